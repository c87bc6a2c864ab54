// Waits for the window of that object name to open.
using Architecture.WindowManagment;
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class WaitWindowOpenedAction : BaseTutorialAction
{
    [JsonProperty("windowId")] private string windowId = string.Empty;

    protected override void Enter() => WindowManager.Instance.WindowOpenned += OnOpened;

    private void OnOpened(string name)
    {
        if (string.Equals(name, windowId, StringComparison.Ordinal)) Finish();
    }

    protected override void Exit() => WindowManager.Instance.WindowOpenned -= OnOpened;
}
