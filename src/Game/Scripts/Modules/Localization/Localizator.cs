// Every visible text of the game, looked up by key in the string table of the current
// language. The table is loaded once, on the first lookup, from "Localization/<code>/strings"
// with the code Game.GetLanguage gives then; a table that is missing or does not read falls
// back to "Localization/en/strings". A key without text comes back unchanged, so a missing
// translation shows its key. Helpers fill in a number, the player's name and the names of
// dialogue characters. Main thread only.
using System.Text.RegularExpressions;
using Modules;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Resources;
using TalvenorEngine.Dialogues;

namespace TalvenorEngine;

public static class Localizator
{
    public const string PLAYER_SAVE_TAG = "Player";
    public const string PLAYER_NAME_SAVE_NAME = "Player Name";
    public const string FallbackTablePath = "Localization/en/strings";
    public const string DefaultPlayerNameKey = "default_player_name";

    /// <summary>What the profile holds in "Player Name" until the player has typed one.</summary>
    public const string NoNameMarker = "[]";

    private static bool initialized;
    private static Dictionary<string, string> text = new(StringComparer.Ordinal);

    public static bool Initialized => initialized;

    /// <summary>The loaded table, key to text.</summary>
    public static IReadOnlyDictionary<string, string> Text => text;

    /// <summary>The resource path of a language's table ("Localization/sp/strings").</summary>
    public static string TablePath(string languageCode) => "Localization/" + languageCode + "/strings";

    /// <summary>Loads the table of the current language once; later calls do nothing.</summary>
    public static void Initialize()
    {
        if (initialized) return;
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var path = TablePath(Game.GetLanguage());
        if (!TryLoad(path, table))
        {
            table.Clear();
            if (path == FallbackTablePath || !TryLoad(FallbackTablePath, table))
            {
                table.Clear();
                Log.Error($"No string table could be read (tried {path} and {FallbackTablePath}); texts show their keys.");
            }
        }
        text = table;
        initialized = true;
    }

    /// <summary>The key's text; the key itself when the table has no text for it.</summary>
    [SceneCallable]
    public static string GetText(string key)
    {
        Initialize();
        key ??= string.Empty;
        return text.TryGetValue(key, out var value) && value.Length > 0 ? value : key;
    }

    public static string GetDialogueText(string key) => GetText(key);

    /// <summary>
    /// The key's text with every match of the pattern symbol (with one "." right after it, if
    /// any) replaced; the symbol is a regular expression. Callers pass "%s".
    /// </summary>
    public static string GetRegexText(string key, string symbol, string replace) =>
        Regex.Replace(GetText(key), "(" + symbol + "\\.?)", replace);

    /// <summary>The key's text with every "%s" replaced by the player's name (the default name while there is none).</summary>
    public static string GetTextWithPlayerName(string key) => GetText(key).Replace("%s", PlayerName());

    /// <summary>The name shown for a dialogue character; empty for no character.</summary>
    public static string GetCharacterName(DialogueCharacter character) => character switch
    {
        DialogueCharacter.Dog => PlayerName(),
        DialogueCharacter.Lorna or DialogueCharacter.LornaBadge => GetText("character1_name"),
        DialogueCharacter.Capitan => GetText("character2_name"),
        DialogueCharacter.Bertil => GetText("character3_name"),
        DialogueCharacter.MrKesting => GetText("characterdop1_name"),
        DialogueCharacter.Unknowns or DialogueCharacter.BertilSilhouette => GetText("characterdop2_name"),
        DialogueCharacter.Megaphone => GetText("character_speaker_name"),
        _ => string.Empty,
    };

    /// <summary>Forgets the loaded table so the next lookup loads it again; for tests that change language.</summary>
    internal static void ResetForTests()
    {
        initialized = false;
        text = new Dictionary<string, string>(StringComparer.Ordinal);
    }

    // The typed name as stored; the localised default name while the field is empty or holds the no-name marker.
    private static string PlayerName()
    {
        var name = ProfileFields.PlayerName.Value;
        return name.Length == 0 || name == NoNameMarker ? GetText(DefaultPlayerNameKey) : name;
    }

    private static bool TryLoad(string path, Dictionary<string, string> table)
    {
        var asset = Resources.Load<TextAsset>(path);
        if (asset is null) return false;
        var source = asset.SourcePath.Length > 0 ? asset.SourcePath : path;
        try
        {
            StringTableReader.Read(XmlDocumentReader.Load(asset.Bytes, source), source, table);
            return true;
        }
        catch (DataFileException e)
        {
            Log.Error(e.Message);
            return false;
        }
    }
}
