// Waits for the window of that object name to open; one that is open already ends the wait at once.
using Architecture.WindowManagment;
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class WaitWindowOpenedAction : BaseTutorialAction
{
    [JsonProperty("windowId")] private string windowId = string.Empty;

    protected override void Enter()
    {
        if (WindowManager.Instance.IsWindowOpened(windowId))
        {
            Finish();
            return;
        }
        WindowManager.Instance.WindowOpenned += OnOpened;
    }

    private void OnOpened(string name)
    {
        if (string.Equals(name, windowId, StringComparison.Ordinal)) Finish();
    }

    protected override void Exit() => WindowManager.Instance.WindowOpenned -= OnOpened;
}
