// How a character looks in a dialogue step; kept with the step's data.
namespace TalvenorEngine.Dialogues;

public enum DialogueCharacterEmotion
{
    Common = 0,
    Happy = 1,
    Sad = 2,
    Angry = 3,
}
