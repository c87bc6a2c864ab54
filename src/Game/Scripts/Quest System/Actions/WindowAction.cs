// Opens a window by its class name and waits while it is open; done when the window has closed
// (woken by the window manager's closing callback, and looking again a few times a second).
// A name that is no window, a window that stays open until its owner closes it, or a window
// whose object goes away is done at once with a warning, so a quest never waits for ever.
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Objects;

namespace TalvenorEngine.Quests;

[Serializable]
public class WindowAction : QuestAction
{
    [SerializeField] private string windowId = string.Empty;

    public string WindowId
    {
        get => windowId;
        set => windowId = value ?? string.Empty;
    }

    public override async Task Execute(QuestData? questData)
    {
        if (!IsEnabled || string.IsNullOrEmpty(windowId)) return;
        var window = WindowManager.Instance.GetWindow<Window>(windowId);
        if (window is null)
        {
            Log.Warning($"A quest step names the window \"{windowId}\", which is not loaded; the quest goes on.");
            return;
        }
        window.Open();
        if (window is IStandingWindow)
        {
            Log.Warning($"The window \"{windowId}\" stays open until its owner closes it; the quest goes on without waiting for it.");
            return;
        }
        await ActionWait.UntilClosed(window);
        if (!EngineObject.IsAlive(window)) Log.Warning($"The window \"{windowId}\" went away while a quest step waited for it to close.");
    }
}
