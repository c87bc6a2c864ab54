// Holds the dialogue catalogue loaded from "Configs/Dialogues/DialoguesLibraryData" and the ids
// of the dialogues the player has completed, kept in the profile ("Data" under "Dialogues System").
using Architecture;
using Newtonsoft.Json;
using Platform.Data;
using Platform.Diagnostics;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

public partial class DialoguesDataProvider : SingletonInstance<DialoguesDataProvider>
{
    public const string DATA_PATH = "Configs/Dialogues/DialoguesLibraryData";

    private DialoguesLibraryData? library;
    private List<DialogueData> data = new();
    private DialoguesSaveData? saveData;

    /// <summary>Loads the catalogue, then reads the completed list from the profile.</summary>
    public void Initialize()
    {
        LoadData();
        InitSaveData();
    }

    public void LoadData()
    {
        library = ConfigAssets.Load<DialoguesLibraryData>(DATA_PATH, nameof(DialoguesDataProvider));
        data = library is null ? new List<DialogueData>() : library.Dialogues.Where(d => d is not null).ToList();
    }

    /// <summary>
    /// Reads the saved record. A record that is missing, "{}", unreadable or without a list is
    /// replaced by an empty one and saved at once; unreadable text is kept in the log.
    /// </summary>
    public void InitSaveData()
    {
        var text = Manipulation.ObjectToString(ProfileFields.DialoguesRecord.RawValue);
        DialoguesSaveData? record = null;
        if (text.Length > 0 && text != "{}")
        {
            try
            {
                record = GameJson.Deserialize<DialoguesSaveData>(text, "the saved dialogues record");
            }
            catch (Exception e) when (e is DataFileException or JsonException or InvalidCastException)
            {
                Log.Warning($"{nameof(DialoguesDataProvider)}: the saved dialogues record does not read and is replaced by an empty one; it was: {text}");
            }
        }
        if (record is null || record.Completed is null)
        {
            saveData = new DialoguesSaveData();
            SaveData();
            return;
        }
        saveData = record;
    }

    public void SaveData()
    {
        saveData ??= new DialoguesSaveData();
        ProfileFields.DialoguesRecord.Set(saveData.ToToken());
    }

    public IReadOnlyList<DialogueData> GetAllDialogues() => data;

    /// <summary>The first dialogue with that id; null (with a warning) when there is none.</summary>
    public DialogueData? GetDialogueData(string id) =>
        IsValid(id) ? data.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal)) : null;

    public DialogueData? GetDialogueData(int index) => IsValid(index) ? data[index] : null;

    public bool IsValid(string id)
    {
        if (id is not null && data.Exists(d => string.Equals(d.Id, id, StringComparison.Ordinal))) return true;
        Log.Warning("Dialogue ID is not valid! ID: " + id);
        return false;
    }

    public bool IsValid(int index)
    {
        if (index >= 0 && index < data.Count) return true;
        Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Dialogue index is not valid! Index: {0}", index));
        return false;
    }

    /// <summary>A new list of the completed ids, in the order they were marked.</summary>
    public List<string> GetCompletedDialogues() => saveData?.Completed is { } list ? new List<string>(list) : new List<string>();

    public DialoguesSaveData? GetSaveData() => saveData?.Copy();

    /// <summary>Marks a dialogue of the catalogue completed once and saves; anything else does nothing.</summary>
    public void SetDialogueCompleted(string id)
    {
        if (!IsValid(id)) return;
        saveData ??= new DialoguesSaveData();
        if (saveData.Completed.Contains(id)) return;
        saveData.Completed.Add(id);
        SaveData();
    }

    public bool IsDialogueCompleted(string id) => saveData?.Completed?.Contains(id) == true;

    public List<string>? GetDialoguesIds() => null;
}
