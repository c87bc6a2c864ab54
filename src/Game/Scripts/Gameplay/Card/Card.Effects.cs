// The card's side of card effects: making an effect object from its template under the effects
// parent, what a tap on a face-up, uncovered field card with an effect does (one branch per
// effect), and the calls that apply or remove an effect. The tap road has already applied the
// collecting rule for every effect but the lucky card.
using System.Globalization;
using System.Numerics;
using Platform.Diagnostics;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

public partial class Card
{
    /// <summary>Seconds a card taken by an effect takes to fly onto the effect's card, and again to fly off.</summary>
    public const float EffectFlightSeconds = 0.5f;

    /// <summary>Seconds the table ignores taps while a key flies to its lock.</summary>
    public const float KeyTouchPause = 2f;

    /// <summary>How far in front of its lock a key comes to rest.</summary>
    public static readonly Vector3 KeyOnLockOffset = new(0f, 0f, -0.2f);

    private bool drawnOnTop;

    /// <summary>The resource path of an effect's template.</summary>
    public static string EffectPath(CardEffects type, CardEffectKinds kind) =>
        string.Create(CultureInfo.InvariantCulture, $"Prefabs/Effects/Effect {(int)type} Kind {(int)kind}");

    /// <summary>Drawn above every other card of the table (a lucky card while its wheel turns).</summary>
    public bool IsDrawnOnTop
    {
        get => drawnOnTop;
        set
        {
            drawnOnTop = value;
            sortingBase = int.MinValue;
        }
    }

    /// <summary>The drawing order of a card drawn on top (above the open pile, below the tip pointer).</summary>
    public const int TopSortingOrder = 6000;

    /// <summary>Makes the effect's object from its template and keeps it as the card's effect; nothing for Blank.</summary>
    public void CreateEffect(CardEffects type, CardEffectKinds kind, int parameter, int currentParameter) =>
        CreateEffect(type, kind, parameter, currentParameter, second: false);

    /// <summary>
    /// The second effect a record may name goes into the second slot, so the main effect keeps its
    /// slot; taps apply only the main one.
    /// </summary>
    private void CreateExtraEffect(CardEffects type, CardEffectKinds kind, int parameter, int currentParameter) =>
        CreateEffect(type, kind, parameter, currentParameter, second: true);

    private void CreateEffect(CardEffects type, CardEffectKinds kind, int parameter, int currentParameter, bool second)
    {
        if (type == CardEffects.Blank) return;
        var template = Resources.Load<GameObject>(EffectPath(type, kind));
        if (template is null)
        {
            Log.Warning($"There is no effect template '{EffectPath(type, kind)}'; {Name} carries no effect.");
            return;
        }
        var parent = effectsParentObject?.Transform ?? Transform;
        var copy = EngineObject.Instantiate(template, parent);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalEulerAngles = Vector3.Zero;
        var created = copy.GetComponent<Effect>();
        if (created is null)
        {
            Log.Warning($"The effect template '{EffectPath(type, kind)}' has no effect component.");
            EngineObject.Destroy(copy);
            return;
        }
        if (second) extraEffect = created;
        else effect = created;
        created.Initialize(type, kind, parameter, currentParameter, this);
        sortingBase = int.MinValue;
    }

    /// <summary>A tap on a face-up, uncovered field card with an effect: what follows depends on the effect.</summary>
    public void ApplyEffect(Effect? tapped)
    {
        var table = Gameplay.Instance;
        if (tapped == null || table is null) return;
        switch (tapped.Type)
        {
            case CardEffects.Dublicat:
                ApplyDuplicate(table, tapped);
                break;
            case CardEffects.Block:
                break;
            case CardEffects.Unblock:
                ApplyKey(table, tapped);
                break;
            case CardEffects.Burn:
                ApplyBurn(table, tapped);
                break;
            case CardEffects.RemovingCard:
                ApplyRemovingCard(table, tapped);
                break;
            case CardEffects.KingStamp:
                SpurnAnimation();
                break;
            case CardEffects.LuckyCard:
                tapped.Apply();
                break;
            default:
                DecreaseEffectParameter(tapped.Parameter, () =>
                {
                    table.AddCardToCollection(this, CardDynamicsTypes.Type1, true, -1);
                    tapped.Retire();
                }, false);
                break;
        }
    }

    /// <summary>The open card flies onto this card and away; when the effect applies, a copy stays and this card goes onto the pile.</summary>
    private void ApplyDuplicate(Gameplay table, Effect tapped)
    {
        table.CanTouch = false;
        table.AddCardsDataToBuffer();
        if (table.GetActiveCard() is { } open) TakeAway(table, open, null);
        RemoveEffect(() =>
        {
            table.AddCardToCollection(this, CardDynamicsTypes.Type1, false, -1);
            table.CanTouch = true;
            tapped.Retire();
        }, false);
    }

    /// <summary>
    /// The key flies to the first open lock of its kind; on arrival both counters drop by the key's
    /// parameter and a counter that runs out takes its card off the table. The snapshot is taken
    /// before the key moves, so an undo gives back the key and the lock as they were.
    /// </summary>
    private void ApplyKey(Gameplay table, Effect key)
    {
        var lockCard = table.GetCardWithEffect(CardEffects.Block, key.Kind);
        if (lockCard == null) return;
        Gameplay.DisableTouchForTime(KeyTouchPause);
        table.AddCardsDataToBuffer();
        if (cardCollider != null) cardCollider.Enabled = false;
        MoveForTime(PointInMySpace(lockCard.Transform.Position) + KeyOnLockOffset, EffectFlightSeconds, CardDynamicsTypes.Type1, () =>
        {
            lockCard.DecreaseEffectParameter(key.Parameter, null, false);
            DecreaseEffectParameter(key.Parameter, null, false);
        });
    }

    /// <summary>The open card is taken off the pile and burnt on this card's rope.</summary>
    private void ApplyBurn(Gameplay table, Effect rope)
    {
        var open = table.GetActiveCard();
        if (open == null)
        {
            DecreaseEffectParameter(rope.Parameter, null, false);
            return;
        }
        ComboPanel.Instance?.IncreaseCombo(open.Data.Suit);
        table.RemoveCardFromCollection(open, true);
        // The open card under the burnt one may fit nothing: the move check follows the burn, once the
        // rope that burns down has come off (its card takes taps again then).
        TakeAway(table, open, () =>
        {
            DecreaseEffectParameter(rope.Parameter, table.StartMoveCheck, false);
            if (rope != null && rope.CurrentParameter > 0) table.StartMoveCheck();
        });
        TalvenorEngine.Game.InvokeEvent(GameEventNames.CardBurnedOut);
    }

    /// <summary>The open card is taken off the pile and carried away; on its arrival this card goes onto the pile.</summary>
    private void ApplyRemovingCard(Gameplay table, Effect parrot)
    {
        table.AddCardsDataToBuffer();
        void Collect() => DecreaseEffectParameter(parrot.Parameter, () =>
        {
            table.AddCardToCollection(this, CardDynamicsTypes.Type1, false, -1);
            parrot.Retire();
        }, false);
        var open = table.GetActiveCard();
        if (open == null)
        {
            Collect();
            return;
        }
        ComboPanel.Instance?.IncreaseCombo(open.Data.Suit);
        table.RemoveCardFromCollection(open, false);
        TakeAway(table, open, Collect);
    }

    /// <summary>A card flies onto this card, then off to the top out of sight at this card's depth, and returns to the pool.</summary>
    private void TakeAway(Gameplay table, Card taken, Action? onArrival)
    {
        var onto = taken.PointInParentSpace(Transform.Position);
        var parentOfThis = Transform.Parent;
        var offWorld = parentOfThis is null ? TopOutOfSight : parentOfThis.TransformPoint(TopOutOfSight);
        var off = taken.PointInParentSpace(new Vector3(offWorld, Transform.Position.Z));
        taken.MoveForTime(onto, EffectFlightSeconds, CardDynamicsTypes.Type5, () =>
        {
            onArrival?.Invoke();
            taken.MoveForTime(off, EffectFlightSeconds, CardDynamicsTypes.Type5, () => table.SetCardToPool(taken, false));
        });
    }

    /// <summary>A world point in this card's parent space, where its motions run.</summary>
    public Vector3 PointInParentSpace(Vector3 world)
    {
        var parent = Transform.Parent;
        if (parent is null) return world;
        return new Vector3(parent.InverseTransformPoint(world.XY()), world.Z - parent.Position.Z);
    }

    private Vector3 PointInMySpace(Vector3 world) => PointInParentSpace(world);

    /// <summary>Applies the effect, then runs the callback and checks the card's face; without one, the callback at once.</summary>
    public void RemoveEffect(Action? afterApplyEvent, bool isCheck)
    {
        if (effect == null)
        {
            afterApplyEvent?.Invoke();
            return;
        }
        effect.RequestApply(() =>
        {
            afterApplyEvent?.Invoke();
            Check(isCheck);
        });
    }

    /// <summary>Removes the effect without applying it; without one nothing happens (the callback does not run).</summary>
    public void RemoveEffectWithoutApply(Action? afterRemoveEvent, bool isCheck)
    {
        if (effect == null) return;
        effect.Remove(() =>
        {
            afterRemoveEvent?.Invoke();
            Check(isCheck);
        });
    }

    /// <summary>Lowers the effect's counter; without an effect the callback runs at once. isCheck is not used.</summary>
    public void DecreaseEffectParameter(int value, Action? afterDecreaseEvent, bool isCheck)
    {
        if (effect == null)
        {
            afterDecreaseEvent?.Invoke();
            return;
        }
        effect.DecreaseParameter(value, afterDecreaseEvent);
    }

    /// <summary>The card stops carrying an effect that has gone.</summary>
    internal void ForgetEffect(Effect gone)
    {
        if (ReferenceEquals(effect, gone)) effect = null;
        if (ReferenceEquals(extraEffect, gone)) extraEffect = null;
    }

    private void DestroyEffects()
    {
        if (effect != null) EngineObject.Destroy(effect.GameObject);
        if (extraEffect != null) EngineObject.Destroy(extraEffect.GameObject);
        effect = null;
        extraEffect = null;
    }

    /// <summary>What effects may have left on the card object is undone when it is dealt again or leaves the pool: a key's switched-off collider, the lift above the table.</summary>
    internal void ResetEffectMarks()
    {
        if (cardCollider != null) cardCollider.Enabled = true;
        if (drawnOnTop) IsDrawnOnTop = false;
    }
}
