// Waits for a card to be collected from the playing field: any card (index -1) or the one
// registered with that identity index.
using Newtonsoft.Json;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class WaitCardCollectedAction : BaseTutorialAction
{
    [JsonProperty("cardIdentityIndex")] private int cardIdentityIndex = -1;
    private Gameplay? table;

    public WaitCardCollectedAction() { }

    public WaitCardCollectedAction(int cardIdentityIndex) => this.cardIdentityIndex = cardIdentityIndex;

    protected override void Enter()
    {
        table = Gameplay.Instance;
        if (table != null) table.CardCollectedFromPlayingField += OnCollected;
    }

    private void OnCollected(bool fromDeck, Card card)
    {
        if (fromDeck) return;
        if (cardIdentityIndex == -1 || card.GameObject.GetComponent<Identity>() is { } identity && identity.Key.Index == cardIdentityIndex) Finish();
    }

    protected override void Exit()
    {
        if (table != null) table.CardCollectedFromPlayingField -= OnCollected;
        table = null;
    }
}
