// Waits for a click on a button found by its identity: an interface button or a power-up button
// of the level's bar; nothing found finishes at once, so the step never waits for what is not there.
using Newtonsoft.Json;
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
        button = TutorialLookup.Find<Button>(identityKey);
        if (button != null)
        {
            button.OnClick.AddListener(OnClicked);
            return;
        }
        menuButton = TutorialLookup.Find<BaseMenuButton>(identityKey);
        if (menuButton != null)
        {
            menuButton.Clicked += OnClicked;
            return;
        }
        Finish();
    }

    private void OnClicked() => Finish();

    protected override void Exit()
    {
        button?.OnClick.RemoveListener(OnClicked);
        if (menuButton != null) menuButton.Clicked -= OnClicked;
        button = null;
        menuButton = null;
    }
}
