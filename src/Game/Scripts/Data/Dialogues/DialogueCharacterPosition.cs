// Where a character stands in the dialogue window; the value is the index of its slot and name plate.
namespace TalvenorEngine.Dialogues;

public enum DialogueCharacterPosition
{
    LeftPrimary = 0,
    RightPrimary = 1,
    LeftSecondary = 2,
    RightSecondary = 3,
}
