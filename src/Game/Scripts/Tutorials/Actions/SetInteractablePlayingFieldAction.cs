// Makes every card of the playing field react to taps or not.
using Newtonsoft.Json;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter sets the flag on the cards lying on the field, and only turning them off marks the table
/// as changed, which is what lets the base class's Reset call Restore.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class SetInteractablePlayingFieldAction : TableStateAction
{
    [JsonProperty("interactable")] private bool interactable;

    public SetInteractablePlayingFieldAction() { }

    public SetInteractablePlayingFieldAction(bool interactable) => this.interactable = interactable;

    protected override void Enter()
    {
        if (Table is { } table)
        {
            foreach (var card in table.CardsOnThePlayingField) card.IsInteractable = interactable;
            // Or-ing keeps a mark set by an earlier entry until Reset clears it.
            Changed |= !interactable;
        }
        Finish();
    }

    protected override void Restore()
    {
        if (Table is { } table) foreach (var card in table.CardsOnThePlayingField) card.IsInteractable = true;
    }
}
