// Waits for a click on a button found by its identity: an interface button or a power-up button
// of the level's bar (looked up once, taking whichever of the two the identity's object carries);
// nothing found finishes at once, and so does a button that stops being shown (its panel went away,
// say the map's display behind a window the player opened first), so the step never waits for
// what is not there.
using Newtonsoft.Json;
using Platform.Diagnostics;
using Platform.Interface;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class WaitButtonClickAction : BaseTutorialAction
{
    [JsonProperty("identityKey")] private IdentityKey identityKey;
    private Button? button;
    private BaseMenuButton? menuButton;

    public WaitButtonClickAction() { }

    public WaitButtonClickAction(IdentityKey identityKey) => this.identityKey = identityKey;

    protected override void Enter()
    {
        var target = TutorialLookup.Find(identityKey);
        if (target is null) Log.Error(string.Format("Can't find identity with key '{0}'!", identityKey));
        button = target?.GetComponent<Button>();
        if (button != null)
        {
            button.OnClick.AddListener(OnClicked);
            return;
        }
        menuButton = target?.GetComponent<BaseMenuButton>();
        if (menuButton != null)
        {
            menuButton.Clicked += OnClicked;
            return;
        }
        if (target is not null) Log.Error(string.Format("Can't find a button in identity {0}!", identityKey));
        Finish();
    }

    private void OnClicked() => Finish();

    public override void Update()
    {
        var shown = button?.GameObject ?? menuButton?.GameObject;
        if (shown is not null && !shown.ActiveInHierarchy) Finish();
    }

    protected override void Exit()
    {
        button?.OnClick.RemoveListener(OnClicked);
        if (menuButton != null) menuButton.Clicked -= OnClicked;
        button = null;
        menuButton = null;
    }
}
