// The adding card: as soon as its card lies face up and any card is collected, it puts as many
// random cards as its count on top of the deck, one every 0.2 s from 0.5 s on (animated for 2, 3
// or 4 cards), and then leaves the table. While it waits, an undo-buffer event stops whatever it
// has begun.
using System.Numerics;
using Platform.Animation.Skeletal;
using Platform.Engine;
using Platform.Objects;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public class AddingCardEffect : Effect
{
    /// <summary>Seconds each added card takes to reach the top of the deck.</summary>
    public const float AddedCardMoveSeconds = 0.35f;

    /// <summary>How far behind the adding card an added card starts.</summary>
    public const float AddedCardDepth = 0.2f;

    /// <summary>Seconds before the end of the adding animation at which the card leaves the table.</summary>
    public const float LeaveBeforeEnd = 0.3f;

    [SerializeField] private string idleAnim = AddingCardSkeleton.Idle;
    [SerializeField] private string add2CardAnim = AddingCardSkeleton.Add2;
    [SerializeField] private string add3CardAnim = AddingCardSkeleton.Add3;
    [SerializeField] private string add4CardAnim = AddingCardSkeleton.Add4;
    [SerializeField] private EffectCounter? parameterText;
    [SerializeField] private float startedDelay = 0.5f;
    [SerializeField] private float step = 0.2f;
    private bool isActivated;
    private readonly List<DelayedCall> delayedCalls = new();
    private GameObject? tempSkeleton;
    private bool subscribed;
    private Gameplay? subscribedTable;
    private Action? cancel;

    public EffectCounter? ParameterText
    {
        get => parameterText;
        set => parameterText = value;
    }

    public float StartedDelay
    {
        get => startedDelay;
        set => startedDelay = value;
    }

    public float Step
    {
        get => step;
        set => step = value;
    }

    public bool IsActivated => isActivated;

    public string IdleAnim => idleAnim;

    protected override void OnInitialized()
    {
        // Shown the same on both sides, in front of the card, whichever way the card lies.
        Transform.LocalPosition = FacePosition;
        Transform.LocalEulerAngles = Vector3.Zero;
        Owner?.EffectsParentObject?.SetActive(true);
        UpdateLabel(CurrentParameter);
        isActivated = false;
        Subscribe();
    }

    private void Subscribe()
    {
        if (subscribed) return;
        subscribed = true;
        subscribedTable = Gameplay.Instance;
        if (subscribedTable is not null) subscribedTable.CardCollectedFromPlayingField += OnCardCollected;
        cancel ??= Cancel;
        TalvenorEngine.Game.AddActionToEvent(GameEventNames.CardsDataBufferNotEmpty, cancel);
        TalvenorEngine.Game.AddActionToEvent(GameEventNames.CardsDataBufferEmpty, cancel);
    }

    private void Unsubscribe()
    {
        if (!subscribed) return;
        subscribed = false;
        if (subscribedTable is not null) subscribedTable.CardCollectedFromPlayingField -= OnCardCollected;
        subscribedTable = null;
        if (cancel is null) return;
        TalvenorEngine.Game.RemoveActionFromEvent(GameEventNames.CardsDataBufferNotEmpty, cancel);
        TalvenorEngine.Game.RemoveActionFromEvent(GameEventNames.CardsDataBufferEmpty, cancel);
    }

    private void UpdateLabel(int remaining) => parameterText?.SetValue(remaining);

    private void OnCardCollected(bool fromDeck, Card card)
    {
        var owner = Owner;
        var table = Gameplay.Instance;
        if (isActivated || owner == null || !owner.IsActive || table is null) return;
        Activate(table, owner);
    }

    private void Activate(Gameplay table, Card owner)
    {
        isActivated = true;
        Unsubscribe();
        var bottom = UIManager.Instance?.BottomPanel;
        bottom?.HideExtraCardsButton();
        bottom?.HideExitButton();
        table.CanTouch = false;
        owner.IsPlayable = false;
        Transform.LocalPosition -= new Vector3(0f, 0f, 0.1f);

        var duration = 0f;
        var skeleton = SkeletonAnimation;
        if (skeleton != null)
        {
            tempSkeleton = EngineObject.Instantiate(skeleton.GameObject, skeleton.Transform.Parent);
            if (table.PlayableCardsObject is { } playable) tempSkeleton.Transform.SetParent(playable.Transform, true);
            skeleton.GameObject.SetActive(false);
        }

        var n = CurrentParameter;
        DecreaseParameter(n, null);
        var animation = n < 3 ? add2CardAnim : n == 3 ? add3CardAnim : add4CardAnim;
        if (tempSkeleton?.GetComponent<SkeletonAnimation>() is { } copy)
        {
            var entry = copy.AnimationState.SetAnimation(0, animation, false);
            if (entry is not null)
            {
                duration = entry.Duration;
                var playing = tempSkeleton;
                entry.Complete += _ => EngineObject.Destroy(playing);
            }
        }

        var timers = World.Require().Timers;
        for (var k = 0; k < n; k++)
        {
            var remaining = n - k - 1;
            delayedCalls.Add(timers.Schedule(startedDelay + k * step, false, () => AddOneCard(table, owner, remaining)));
        }
        var leaveAt = duration - LeaveBeforeEnd;
        delayedCalls.Add(timers.Schedule(leaveAt, false, () =>
        {
            table.TakeCardOffTable(owner);
            table.CanTouch = true;
        }));
    }

    /// <summary>A random card from behind the adding card onto the top of the deck.</summary>
    private void AddOneCard(Gameplay table, Card owner, int remaining)
    {
        AudioService.Instance.PlaySound(EffectSounds.AddingCard);
        var card = table.CreateRandomCard();
        UpdateLabel(remaining);
        if (card == null) return;
        card.Transform.Position = owner.Transform.Position + new Vector3(0f, 0f, AddedCardDepth);
        table.InsertCardToDeck(card, 0, CardDynamicsTypes.Type1, false, AddedCardMoveSeconds, true);
    }

    /// <summary>An undo-buffer event while waiting: the touch gate opens and whatever was begun stops.</summary>
    private void Cancel()
    {
        if (Gameplay.Instance is { } table) table.CanTouch = true;
        StopDelayedCalls();
        if (tempSkeleton != null) EngineObject.Destroy(tempSkeleton);
        tempSkeleton = null;
    }

    private void StopDelayedCalls()
    {
        foreach (var call in delayedCalls) call.Cancel();
        delayedCalls.Clear();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }
}
