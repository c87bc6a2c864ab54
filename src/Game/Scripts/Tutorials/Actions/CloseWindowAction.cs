// Closes a window by its class name when it is open.
using Architecture.WindowManagment;
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class CloseWindowAction : BaseTutorialAction
{
    [JsonProperty("windowId")] private string windowId = string.Empty;

    protected override void Enter()
    {
        if (WindowManager.Instance.GetWindow<Window>(windowId) is { IsOpen: true } window) window.Close();
        Finish();
    }
}
