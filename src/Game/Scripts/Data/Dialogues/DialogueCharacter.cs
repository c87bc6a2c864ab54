// The characters who speak in dialogues; their display names come from the string tables.
namespace TalvenorEngine.Dialogues;

public enum DialogueCharacter
{
    None = 0,
    Dog = 1,
    Lorna = 2,
    Capitan = 3,
    Bertil = 4,
    MrKesting = 5,
    Unknowns = 6,
    Megaphone = 7,
    BertilSilhouette = 8,
    LornaBadge = 9,
}
