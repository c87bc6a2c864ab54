// Holds the tutorial library loaded from "Configs/Tutorials/TutorialsLibraryData" and the ids of
// the tutorials the player has completed, kept in the profile ("Data" under "Tutorial System").
using Architecture;
using Newtonsoft.Json;
using Platform.Data;
using Platform.Diagnostics;

namespace TalvenorEngine.Tutorials;

public partial class TutorialsDataProvider : SingletonInstance<TutorialsDataProvider>
{
    public const string DATA_PATH = "Configs/Tutorials/TutorialsLibraryData";

    private TutorialsLibraryData? data;
    private TutorialsSaveData? saveData;

    /// <summary>Loads the library, then reads the completed list from the profile.</summary>
    public void Initialize()
    {
        LoadData();
        InitSaveData();
    }

    public void LoadData() => data = ConfigAssets.Load<TutorialsLibraryData>(DATA_PATH, nameof(TutorialsDataProvider));

    /// <summary>Replaces the library (tests and tools that author tutorials in code).</summary>
    public void SetData(TutorialsLibraryData? library) => data = library;

    /// <summary>
    /// Reads the saved record. A record that is missing, "{}", unreadable or without a list is
    /// replaced by an empty one and saved at once.
    /// </summary>
    public void InitSaveData()
    {
        var text = Manipulation.ObjectToString(ProfileFields.TutorialRecord.RawValue);
        TutorialsSaveData? record = null;
        if (text.Length > 0 && text != "{}")
        {
            try
            {
                record = GameJson.Deserialize<TutorialsSaveData>(text, "the saved tutorials record");
            }
            catch (Exception e) when (e is DataFileException or JsonException or InvalidCastException)
            {
                Log.Warning($"{nameof(TutorialsDataProvider)}: the saved tutorials record does not read and is replaced by an empty one; it was: {text}");
            }
        }
        if (record?.Completed is null)
        {
            saveData = new TutorialsSaveData();
            SaveData();
            return;
        }
        record.Completed.RemoveAll(id => id is null);
        record.Granted?.RemoveAll(place => place is null);
        saveData = record;
    }

    public void SaveData()
    {
        saveData ??= new TutorialsSaveData();
        ProfileFields.TutorialRecord.Set(saveData.ToToken());
    }

    /// <summary>The loaded library; null before Initialize or when it did not load.</summary>
    public TutorialsLibraryData? GetData() => data;

    /// <summary>The first tutorial of the library with that id, or null.</summary>
    public TutorialData? GetTutorialData(string id)
    {
        if (data is null) return null;
        foreach (var tutorial in data.Tutorials)
        {
            if (tutorial is not null && string.Equals(tutorial.Id, id, StringComparison.Ordinal)) return tutorial;
        }
        return null;
    }

    /// <summary>The enabled tutorials in library order; empty when the library is off.</summary>
    public List<TutorialData> GetEnabledTutorials()
    {
        var list = new List<TutorialData>();
        if (data is null || !data.Enabled) return list;
        foreach (var tutorial in data.Tutorials)
        {
            if (tutorial is not null && tutorial.Enabled) list.Add(tutorial);
        }
        return list;
    }

    public bool IsTutorialCompleted(string id) => saveData is { } record ? record.Completed.Contains(id) : ComboTutorials.IsTutorialCompleted(id);

    /// <summary>Records the id as completed and saves; an id already recorded is not added twice.</summary>
    public void SetTutorialCompleted(string id)
    {
        saveData ??= new TutorialsSaveData();
        if (saveData.Completed.Contains(id)) return;
        saveData.Completed.Add(id);
        SaveData();
    }

    public bool IsGranted(string place) => saveData?.Granted?.Contains(place) ?? false;

    /// <summary>Records that the grant at that place was paid, and saves.</summary>
    public void SetGranted(string place)
    {
        saveData ??= new TutorialsSaveData();
        saveData.Granted ??= new List<string>();
        if (saveData.Granted.Contains(place)) return;
        saveData.Granted.Add(place);
        SaveData();
    }

    public TutorialsSaveData? GetSaveData() => saveData?.Copy();
}
