// Makes a power-up button of the level's bar free (or not); a run that ends takes the gift back.
using Newtonsoft.Json;
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

/// <summary>
/// Enter finds the bar's button by an identity built from ButtonId and ButtonsTag, sets its free
/// flag and finishes. The button is remembered only when it was made free, so that Reset takes back
/// just what this action gave.
/// </summary>
[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class SetFreeGameplayPowerUpAction : BaseTutorialAction
{
    public const string ButtonsTag = "GameHUD";

    [JsonProperty("powerUp")] private PowerUpTypes powerUp;
    [JsonProperty("isFree")] private bool isFree;
    private BaseMenuButton? changed;

    public SetFreeGameplayPowerUpAction() { }

    public SetFreeGameplayPowerUpAction(PowerUpTypes powerUp, bool isFree)
    {
        this.powerUp = powerUp;
        this.isFree = isFree;
    }

    public static string ButtonId(PowerUpTypes powerUp) => powerUp switch
    {
        PowerUpTypes.Joker => "JokerPanel",
        PowerUpTypes.Undo => "UndoPanel",
        PowerUpTypes.ExtraCards => "ExtraCardsPanel",
        _ => string.Empty,
    };

    protected override void Enter()
    {
        if (TutorialLookup.Find<BaseMenuButton>(new IdentityKey(ButtonId(powerUp), ButtonsTag, 0)) is { } button)
        {
            button.IsFree = isFree;
            // Setting a button to not free leaves nothing to undo, so any earlier memory of it is
            // dropped.
            changed = isFree ? button : null;
        }
        Finish();
    }

    protected override void Reset()
    {
        // The level's bar may be gone by the time the run ends, so a destroyed button is skipped.
        if (changed != null && !changed.GameObject.IsDestroyed) changed.IsFree = false;
        changed = null;
    }
}
