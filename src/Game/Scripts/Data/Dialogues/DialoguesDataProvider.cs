// Holds the dialogue catalogue loaded from "Configs/Dialogues/DialoguesLibraryData".
using Architecture;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

public class DialoguesDataProvider : SingletonInstance<DialoguesDataProvider>
{
    public const string DATA_PATH = "Configs/Dialogues/DialoguesLibraryData";

    private List<DialogueData> data = new();

    public void Initialize()
    {
        var library = ConfigAssets.Load<DialoguesLibraryData>(DATA_PATH, nameof(DialoguesDataProvider));
        data = library is null ? new List<DialogueData>() : library.Dialogues.ToList();
    }

    public IReadOnlyList<DialogueData> GetAllDialogues() => data;

    /// <summary>The first dialogue with that id; null when there is none.</summary>
    public DialogueData? GetDialogueData(string id) => data.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal));
}
