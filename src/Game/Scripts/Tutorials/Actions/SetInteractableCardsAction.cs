// Makes the listed cards (("Card", "Gameplay", index) identities) react to taps or not.
using Newtonsoft.Json;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter sets the flag on each listed identity that carries a Card and records the cards it turned
/// off; the base class's Reset then calls Restore, which turns those cards on again if Changed is
/// set.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class SetInteractableCardsAction : TableStateAction
{
    [JsonProperty("interactable")] private bool interactable;
    [JsonProperty("identites")] private List<IdentityKey> identites = new();
    private readonly List<Card> touched = new();

    public SetInteractableCardsAction() { }

    public SetInteractableCardsAction(bool interactable, List<IdentityKey> identites)
    {
        this.interactable = interactable;
        this.identites = identites;
    }

    protected override void Enter()
    {
        foreach (var identity in TutorialLookup.FindAll(identites))
        {
            if (identity.GameObject.GetComponent<Card>() is not { } card) continue;
            card.IsInteractable = interactable;
            // Only disabled cards need restoring, and the check keeps a card from being listed
            // twice when the step is entered again before a reset.
            if (!interactable && !touched.Contains(card)) touched.Add(card);
            Changed = touched.Count > 0;
        }
        Finish();
    }

    protected override void Restore()
    {
        foreach (var card in touched)
        {
            // Cards can be destroyed during the level, so those are skipped.
            if (card != null && !card.GameObject.IsDestroyed) card.IsInteractable = true;
        }
        touched.Clear();
    }
}
