// Plays a dialogue and waits while a dialogue is shown; an empty id is done at once. The action
// plays its dialogue whatever its enabled flag says. A scene without the dialogue system is done
// at once with a warning.
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Tasks;
using TalvenorEngine.Dialogues;

namespace TalvenorEngine.Quests;

[Serializable]
public class DialogueAction : QuestAction
{
    [SerializeField] private string dialogueId = string.Empty;

    public string DialogueId
    {
        get => dialogueId;
        set => dialogueId = value ?? string.Empty;
    }

    public override async Task Execute(QuestData? questData)
    {
        if (string.IsNullOrEmpty(dialogueId)) return;
        var system = DialoguesSystem.Instance;
        if (system is null)
        {
            Log.Warning($"There is no dialogue system to play the dialogue \"{dialogueId}\"; the quest goes on.");
            return;
        }
        await system.StartDialogueAsync(dialogueId);
        await GameTask.WaitWhile(() => EngineObject.IsAlive(system) && system.IsDialogueActive);
    }
}
