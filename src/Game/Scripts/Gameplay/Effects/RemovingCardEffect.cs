// The removing card: a parrot sits on its card and, while the card lies face up, counts the
// cards collected from the playing field (the collection that uncovers it does not count). When
// the count runs out the parrot flies off the card, snatches a card out of the deck (the open card
// when the deck holds only wild cards) and carries it off the screen; then it sits down again and
// counts from the level's number. With nothing it may take, it stays and counts again.
using System.Numerics;
using Platform.Animation.Skeletal;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Services;
using Platform.Tweens;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public class RemovingCardEffect : Effect
{
    public const float FlightStepSeconds = 1f;
    public const float RiseScale = 2.5f;
    public const float CarryScale = 2f;
    public const float LeaveX = -15f;

    /// <summary>The drawing order of the flying parrot, above every card.</summary>
    public const int FlightSortingOrder = 7000;

    [SerializeField] private SkeletonAnimation? parrotSkeleton;
    [SerializeField] private string parrotIdleAnim = ParrotSkeleton.Idle;
    [SerializeField] private string parrotFlightAnim = ParrotSkeleton.Flight;
    [SerializeField] private string parrotFlightWithCardAnim = ParrotSkeleton.FlightWithCard;
    [SerializeField] private EffectCounter? parameterText;
    private bool prevIsActive;
    private Gameplay? subscribedTable;
    private GameObject? flyingCopy;
    private readonly object tweenTarget = new();

    public SkeletonAnimation? ParrotSkeletonAnimation
    {
        get => parrotSkeleton;
        set => parrotSkeleton = value;
    }

    public EffectCounter? ParameterText
    {
        get => parameterText;
        set => parameterText = value;
    }

    public string ParrotIdleAnim => parrotIdleAnim;

    /// <summary>True while the parrot is away with a card.</summary>
    public bool IsFlying => flyingCopy != null;

    protected override void OnInitialized()
    {
        prevIsActive = Owner?.Data.IsActive ?? false;
        subscribedTable = Gameplay.Instance;
        if (subscribedTable is not null) subscribedTable.CardCollectedFromPlayingField += OnCardCollected;
        UpdateLabel();
    }

    private void OnCardCollected(bool fromDeck, Card card)
    {
        var table = Gameplay.Instance;
        var owner = Owner;
        if (table is null || !table.LevelStarted || owner == null || !owner.IsActive) return;
        if (!prevIsActive)
        {
            prevIsActive = true;
            UpdateLabel();
            return;
        }
        if (!fromDeck)
        {
            CurrentParameter -= 1;
            if (CurrentParameter <= 0) Launch(table);
        }
        UpdateLabel();
    }

    private void UpdateLabel() => parameterText?.SetValue(CurrentParameter);

    /// <summary>The card the parrot takes: a random deck card that is not wild, else the open card when one lies beneath it.</summary>
    public static Card? PickTarget(Gameplay table)
    {
        var deck = table.CardsInDeck;
        if (deck.Exists(c => !c.IsWildCard))
        {
            while (true)
            {
                var card = deck[GameRandom.Range(0, deck.Count)];
                if (!card.IsWildCard) return card;
            }
        }
        return table.CardsInCollection.Count >= 2 ? table.GetActiveCard() : null;
    }

    private void Launch(Gameplay table)
    {
        var target = PickTarget(table);
        if (target == null || parrotSkeleton == null)
        {
            CurrentParameter = Parameter;
            return;
        }
        AudioService.Instance.PlaySound(EffectSounds.RemovingCardCarrot);
        table.CanTouch = false;

        var source = parrotSkeleton.GameObject;
        var copy = EngineObject.Instantiate(source, source.Transform.Parent);
        flyingCopy = copy;
        var t = copy.Transform;
        t.Position = source.Transform.Position - new Vector3(0f, 0f, 0.1f);
        t.Rotation = 0f;
        foreach (var renderer in copy.GetComponentsInChildren<SpriteRenderer>(true)) renderer.SortingOrder = FlightSortingOrder;
        var flight = copy.GetComponent<SkeletonAnimation>();
        if (flight != null) flight.AnimationName = parrotFlightAnim;
        source.SetActive(false);

        var scale = t.LocalScale;
        var targetAt = target.Transform.Position;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(copy);
        sequence.Append(t.MoveTo(new Vector3(0f, 0f, -1f), FlightStepSeconds).SetEase(Ease.InOutQuad));
        sequence.Join(t.ScaleTo(scale * RiseScale, FlightStepSeconds).SetEase(Ease.InOutQuad));
        sequence.Append(t.ScaleTo(scale * CarryScale, FlightStepSeconds).SetEase(Ease.InOutQuad));
        sequence.Join(t.MoveXTo(targetAt.X, FlightStepSeconds).SetEase(Ease.InOutQuad));
        sequence.Join(t.MoveYTo(targetAt.Y + 1f, FlightStepSeconds).SetEase(Ease.InOutQuad));
        sequence.AppendCallback(() =>
        {
            if (flight != null) flight.AnimationName = parrotFlightWithCardAnim;
            Snatch(table, target);
        });
        sequence.Append(t.MoveXTo(LeaveX, FlightStepSeconds).SetEase(Ease.InOutQuad));
        sequence.OnComplete(() => Land(table));
    }

    /// <summary>The parrot takes the card: out of the deck (which closes up), or off the open pile (the card beneath opens).</summary>
    private static void Snatch(Gameplay table, Card target)
    {
        if (target == null) return;
        if (table.CardsInCollection.Contains(target)) table.RemoveCardFromCollection(target, false);
        table.SetCardToPool(target, true);
        table.AdjustCardsInDeck();
    }

    private void Land(Gameplay table)
    {
        if (flyingCopy != null) EngineObject.Destroy(flyingCopy);
        flyingCopy = null;
        parrotSkeleton?.GameObject.SetActive(true);
        CurrentParameter = Parameter;
        table.CanTouch = true;
        UpdateLabel();
        if (table.CardsInDeck.Count == 0) TalvenorEngine.Game.InvokeEvent(GameEventNames.OutOfCardsInDeck);
    }

    protected override void OnDestroy()
    {
        if (subscribedTable is not null) subscribedTable.CardCollectedFromPlayingField -= OnCardCollected;
        subscribedTable = null;
        Tweens.Kill(tweenTarget);
        if (flyingCopy != null) EngineObject.Destroy(flyingCopy);
        flyingCopy = null;
        base.OnDestroy();
    }
}
