// Plays the dialogue asked for with the developer aid once the map has settled, a short moment
// after the map scene starts, as the map's own start-up does.
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Tasks;

namespace TalvenorEngine.Dialogues;

public class DialogueLaunchRunner : Behaviour
{
    private const int SettleMilliseconds = 500;

    protected override void Start()
    {
        if (DialogueLaunch.Take() is not { } id) return;
        _ = Play(id);
    }

    private static async Task Play(string id)
    {
        try
        {
            await GameTask.Delay(SettleMilliseconds);
            if (DialoguesSystem.Instance is { } system) await system.StartDialogueAsync(id);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
