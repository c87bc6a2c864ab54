// Waits for a tap on the card ("Card", "Gameplay", index); no such card finishes at once.
using Newtonsoft.Json;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter looks the card up once by its index and listens to its click; the handler ends the step,
/// and Exit drops the subscription and the reference.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class WaitCardClickAction : BaseTutorialAction
{
    [JsonProperty("cardIdentityIndex")] private int cardIdentityIndex;
    private Card? card;

    public WaitCardClickAction() { }

    public WaitCardClickAction(int cardIdentityIndex) => this.cardIdentityIndex = cardIdentityIndex;

    protected override void Enter()
    {
        card = TutorialLookup.Find<Card>(new IdentityKey(Card.IdentityId, Card.IdentityTag, cardIdentityIndex));
        if (card == null) Finish();
        else card.CardClicked += OnClicked;
    }

    private void OnClicked(IdentityKey key) => Finish();

    protected override void Exit()
    {
        // The card is null when the lookup failed, so nothing was subscribed and there is nothing
        // to remove.
        if (card != null) card.CardClicked -= OnClicked;
        card = null;
    }
}
