// Turns the overlay's blocker on; with waitClick, waits for a tap on the overlay, ignoring taps
// for the first moments (unscaled) so that a tap meant for what came before does not skip it.
using Newtonsoft.Json;
using Platform.Engine;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class EnableBlockerAction : BaseTutorialAction
{
    [JsonProperty("waitClick")] private bool waitClick;
    [JsonProperty("nonClickableSec")] private float nonClickableSec = 0.5f;
    private float timer;
    private TutorialWindow? listened;

    public EnableBlockerAction() { }

    public EnableBlockerAction(bool waitClick, float nonClickableSec = 0.5f)
    {
        this.waitClick = waitClick;
        this.nonClickableSec = nonClickableSec;
    }

    protected override void Enter()
    {
        var window = Window;
        window?.SetBlocker(true);
        if (!waitClick || window is null)
        {
            Finish();
            return;
        }
        if (nonClickableSec > 0) timer = nonClickableSec;
        listened = window;
        window.Clicked += OnClicked;
    }

    public override void Update()
    {
        if (timer > 0) timer -= Time.UnscaledDeltaTime;
    }

    private void OnClicked()
    {
        if (timer > 0) return;
        Unsubscribe();
        Finish();
    }

    protected override void Exit() => Unsubscribe();

    private void Unsubscribe()
    {
        if (listened != null) listened.Clicked -= OnClicked;
        listened = null;
    }
}
