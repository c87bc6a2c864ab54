// Opens a window by its class name; with hideOnExit it closes it when the step ends.
#pragma warning disable CS0649 // the authored fields are filled from the tutorial asset
using Architecture.WindowManagment;
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class OpenWindowAction : BaseTutorialAction
{
    [JsonProperty("windowId")] private string windowId = string.Empty;
    [JsonProperty("hideOnExit")] private bool hideOnExit;

    protected override void Enter()
    {
        if (WindowManager.Instance.GetWindow<Window>(windowId) is { IsOpen: false } window) window.Open();
        Finish();
    }

    protected override void Exit()
    {
        if (hideOnExit && WindowManager.Instance.GetWindow<Window>(windowId) is { IsOpen: true } window) window.Close();
    }
}
