// The lucky card: a face-up lucky card may always be tapped. The tap pays the coin streak, takes
// an undo snapshot and enlarges the card's wheel, which spins and stops on a sector picked by
// weight. The sector's card is shown over the lucky card and goes onto the open pile as the new
// open card, its coins (times the bet) are paid, and the lucky card leaves the table. An
// undo-buffer event before the spin, or an undo of the tap at any time, takes back a prize card and
// stops the wheel; once the spin has begun, another buffer event (a card put into the deck, a
// purchase) lets it run to its end, so the card is never left untappable on the table.
using System.Numerics;
using Platform.Objects;
using Platform.Services;
using Platform.Tweens;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public class LuckyCardEffect : Effect
{
    public const float GrowSeconds = 1f;
    public const float GrowScale = 3f;
    public const float ShowPrizeSeconds = 1f;
    public const float RetireSeconds = 0.3f;
    public const float LiftedZ = -2f;
    public const float WheelLiftedZ = -0.1f;
    public const float PrizeZ = -0.2f;

    [SerializeField] private SpinWheel? spinWheel;
    [SerializeField] private int sectorsCount = 6;
    [SerializeField] private List<SectorWeightData> sectorsWeightData = new();
    private bool isActivated;
    private readonly object tweenTarget = new();
    private Card? currentPickedCard;
    private bool subscribed;
    private bool ownerMarked;
    private bool spinUnderway;
    private Action? onUndo;

    public SpinWheel? SpinWheel
    {
        get => spinWheel;
        set => spinWheel = value;
    }

    public int SectorsCount
    {
        get => sectorsCount;
        set => sectorsCount = value;
    }

    public List<SectorWeightData> SectorsWeightData
    {
        get => sectorsWeightData;
        set => sectorsWeightData = value ?? new List<SectorWeightData>();
    }

    public bool IsActivated => isActivated;

    /// <summary>The card won on the wheel, until it reaches the open pile.</summary>
    public Card? CurrentPickedCard => currentPickedCard;

    /// <summary>One possible sector of the wheel: a card value (Joker for a joker), its coins and its weight.</summary>
    [Serializable]
    public sealed class SectorWeightData
    {
        // Fields, not properties, so that a template's copies carry them.
        public CardValues Value;
        public int Coins = 100;
        public float Weight = 0.1f;

        public LuckyWheel.Entry ToEntry() => new(Value, Coins, Weight);
    }

    protected override void OnInitialized()
    {
        // Shown the same on both sides, in front of the card, whichever way the card lies.
        Transform.LocalPosition = FacePosition;
        Transform.LocalEulerAngles = Vector3.Zero;
        Owner?.EffectsParentObject?.SetActive(true);
        if (spinWheel != null)
        {
            spinWheel.OnEndSpin += OnEndSpin;
            spinWheel.Init(GenerateSectors(sectorsCount));
        }
        isActivated = false;
        onUndo ??= OnUndo;
        TalvenorEngine.Game.AddActionToEvent(GameEventNames.CardsDataBufferNotEmpty, onUndo);
        TalvenorEngine.Game.AddActionToEvent(GameEventNames.CardsDataBufferEmpty, onUndo);
        subscribed = true;
    }

    /// <summary>The wheel's sectors: the joker and random others from the weight list, shuffled.</summary>
    public List<WheelSector.SectorData> GenerateSectors(int count)
    {
        var entries = sectorsWeightData.Select(w => w.ToEntry()).ToList();
        return LuckyWheel.GenerateSectors(entries, count, GameRandom.Source).Select(WheelSector.SectorData.From).ToList();
    }

    /// <summary>The tap: once only, the streak pays, a snapshot is taken and the wheel grows and spins.</summary>
    public override void Apply()
    {
        var owner = Owner;
        var table = Gameplay.Instance;
        if (isActivated || owner == null || table is null) return;
        isActivated = true;
        owner.IsInteractable = false;
        ownerMarked = true;
        CardCoinsController.Instance.AddCoins(owner.Transform.Position, -1);
        table.AddCardsDataToBuffer();
        // The snapshot's own buffer event has run by now; from here on the spin is under way.
        spinUnderway = true;
        table.CanTouch = false;
        table.ResetTipTimer();
        table.TimeToTip = Card.TipCountdown;
        owner.Transform.LocalPosition = owner.Transform.LocalPosition with { Z = LiftedZ };
        owner.Transform.SetAsLastSibling();
        owner.IsDrawnOnTop = true;
        AudioService.Instance.PlaySound(EffectSounds.LuckyCardSpin);
        if (spinWheel == null) return;
        var wheel = spinWheel.Transform;
        wheel.LocalScale = Vector3.One;
        Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject)
            .Append(wheel.LocalMoveTo(wheel.LocalPosition with { Z = WheelLiftedZ }, GrowSeconds))
            .Join(wheel.LocalRotateTo(0f, GrowSeconds))
            .Join(wheel.ScaleTo(wheel.LocalScale * GrowScale, GrowSeconds))
            .OnComplete(() => spinWheel.StartSpin());
    }

    private void OnEndSpin(WheelSector.SectorData data)
    {
        var owner = Owner;
        var table = Gameplay.Instance;
        if (owner == null || table is null) return;
        AudioService.Instance.PlaySound(EffectSounds.LuckyCardPrize);
        var record = owner.Data;
        var picked = table.GetCardFromPool(record.Position, Quaternion.Identity, record.SuitScale, data.Suit, data.Value, false,
            data.Value == CardValues.Joker, true, record.Layer + 1, CardEffects.Blank, CardEffectKinds.Blank, 0, CardEffects.Blank,
            CardEffectKinds.Blank, 0, 0);
        if (picked == null) return;
        currentPickedCard = picked;
        picked.TopLyingCards.Clear();
        picked.BottomLyingCards.Clear();
        picked.SetUniversalMat(true);
        picked.Transform.LocalPosition = picked.PointInParentSpace(owner.Transform.Position) with { Z = PrizeZ };
        picked.SetSortingBase(Card.TopSortingOrder + 8);
        picked.Transform.LocalScale = Vector3.Zero;
        picked.Transform.ScaleTo(1f, ShowPrizeSeconds).SetTarget(tweenTarget).SetLink(picked.GameObject)
            .OnComplete(() => PayOut(table, owner, picked, data));
    }

    private void PayOut(Gameplay table, Card owner, Card picked, WheelSector.SectorData data)
    {
        // The spin counts as under way until the lucky card has left, so a move made while it shrinks
        // (a draw, a collected card) does not cut its leaving short and strand it on the table.
        owner.Transform.ScaleTo(0f, RetireSeconds).SetTarget(tweenTarget).SetLink(owner.GameObject).OnComplete(() =>
        {
            spinUnderway = false;
            owner.IsInteractable = true;
            owner.IsDrawnOnTop = false;
            ownerMarked = false;
            Destroy();
            table.TakeCardOffTable(owner);
            owner.Transform.LocalScale = Vector3.One;
        });
        picked.SetUniversalMat(false);
        var coins = (long)data.Coins * LevelBetController.Instance.CurrentBetMultiplier;
        var paid = (int)Math.Min(coins, int.MaxValue);
        ProfileFields.Coins.Add(paid);
        CardCoinsController.Instance.SpawnFlyItem(picked.Transform.Position, paid);
        AudioService.Instance.PlaySound(EffectSounds.Coins);
        table.AddCardToCollection(picked, CardDynamicsTypes.Type1, false, 0);
        currentPickedCard = null;
        table.ResetTipTimer();
        table.TimeToTip = Card.TipCountdown;
        table.CanTouch = true;
    }

    /// <summary>At every undo-buffer event: a prize card not yet on the pile goes back, the wheel stops, the gate opens.</summary>
    private void OnUndo()
    {
        // An undo of the tap returns this card to the pool (and deals its record again on another
        // card) before its event is raised. An event reaching a spin under way while this card is
        // still on the field comes from elsewhere (an adding card or a combo prize putting a card
        // into the deck, a purchase emptying the buffer): cutting the spin then would leave the card
        // face up, untappable and still counted as a move.
        var table = Gameplay.Instance;
        if (spinUnderway && Owner is { } owner && table is not null && table.CardsOnThePlayingField.Contains(owner)) return;
        if (spinUnderway) Unmark();
        spinUnderway = false;
        if (currentPickedCard != null)
        {
            table?.SetCardToPool(currentPickedCard, true);
            currentPickedCard = null;
        }
        spinWheel?.StopSpin();
        if (table is not null)
        {
            table.ResetTipTimer();
            table.TimeToTip = Card.TipCountdown;
            table.CanTouch = true;
        }
        Tweens.Kill(tweenTarget);
    }

    protected override void OnDestroy()
    {
        if (spinWheel != null) spinWheel.OnEndSpin -= OnEndSpin;
        if (subscribed && onUndo is not null)
        {
            TalvenorEngine.Game.RemoveActionFromEvent(GameEventNames.CardsDataBufferNotEmpty, onUndo);
            TalvenorEngine.Game.RemoveActionFromEvent(GameEventNames.CardsDataBufferEmpty, onUndo);
        }
        subscribed = false;
        spinUnderway = false;
        Tweens.Kill(tweenTarget);
        // A card object dealt again after an undo must not keep what the spin did to it.
        Unmark();
        base.OnDestroy();
    }

    private void Unmark()
    {
        if (!ownerMarked || Owner is not { } owner || owner == null) return;
        ownerMarked = false;
        owner.IsInteractable = true;
        owner.IsDrawnOnTop = false;
        owner.Transform.LocalScale = Vector3.One;
    }
}
