// The painted pictures of the game's characters that the level windows and the dialogues show:
// the captain, Lorna, Bertil and the dog, standing figures drawn by the art kit
// ("character:name=...", with ";mood=..." for a look other than the common one). A PNG file at
// the same resource path replaces the painted picture.
using Platform.Rendering;
using TalvenorEngine.Dialogues;

namespace TalvenorEngine;

public static class CharacterArt
{
    public const int Width = 320;
    public const int Height = 440;

    public const string CaptainPath = "Sprites/Characters/Captain";
    public const string LornaPath = "Sprites/Characters/Lorna";
    public const string BertilPath = "Sprites/Characters/Bertil";
    public const string DogPath = "Sprites/Characters/Dog";

    /// <summary>Resource paths with the art kit's character name for each.</summary>
    public static readonly IReadOnlyList<(string Path, string Name)> Characters =
    [
        (CaptainPath, "captain"), (LornaPath, "lorna"), (BertilPath, "bertil"), (DogPath, "dog"),
    ];

    /// <summary>The dialogue characters that have figures, with their pictures' paths.</summary>
    public static readonly IReadOnlyList<(DialogueCharacter Character, string Path)> DialogueFigures =
    [
        (DialogueCharacter.Dog, DogPath), (DialogueCharacter.Lorna, LornaPath), (DialogueCharacter.Capitan, CaptainPath),
        (DialogueCharacter.Bertil, BertilPath),
    ];

    /// <summary>The looks other than the common one, each a picture of its own.</summary>
    public static readonly IReadOnlyList<DialogueCharacterEmotion> Moods =
        [DialogueCharacterEmotion.Happy, DialogueCharacterEmotion.Sad, DialogueCharacterEmotion.Angry];

    /// <summary>The picture of a dialogue character with a look ("Sprites/Characters/Lorna Happy"); null for a character without a figure.</summary>
    public static string? DialoguePath(DialogueCharacter character, DialogueCharacterEmotion emotion)
    {
        foreach (var (who, path) in DialogueFigures)
        {
            if (who != character) continue;
            return emotion == DialogueCharacterEmotion.Common ? path : path + " " + emotion;
        }
        return null;
    }

    public static void Register(SpriteCatalog catalog)
    {
        foreach (var (path, name) in Characters)
        {
            catalog.Register(path, Width, Height, "character:name=" + name, CardArtCatalog.PixelsPerUnit);
            foreach (var mood in Moods)
            {
                catalog.Register(path + " " + mood, Width, Height, "character:name=" + name + ";mood=" + mood.ToString().ToLowerInvariant(),
                    CardArtCatalog.PixelsPerUnit);
            }
        }
    }
}
