// Makes every card of the deck react to taps or not.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter sets the flag on the whole deck, and only turning it off marks the table as changed, so an
/// enabling action restores nothing at the run's end.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class SetInteractableDeckAction : TableStateAction
{
    [JsonProperty("interactable")] private bool interactable;

    public SetInteractableDeckAction() { }

    public SetInteractableDeckAction(bool interactable) => this.interactable = interactable;

    protected override void Enter()
    {
        if (Table is { } table)
        {
            foreach (var card in table.CardsInDeck) card.IsInteractable = interactable;
            // Or-ing keeps a mark set by an earlier entry until Reset clears it.
            Changed |= !interactable;
        }
        Finish();
    }

    protected override void Restore()
    {
        if (Table is { } table) foreach (var card in table.CardsInDeck) card.IsInteractable = true;
    }
}
