// Obstacle smasher: the smith walks across the screen from left to right with his hammer while
// the obstacles of the playing field (locks, keys, ropes, parrots, king stamps) come off their
// cards one after another, the leftmost first. A card whose lock or key is gone is dealt a value
// of its own, since only the lock or key had made it a blank card that is never collected.
using System.Numerics;
using Platform.Animation.Skeletal;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tweens;
using TalvenorEngine;

public class ObstacleSmasherBehaviour : BoosterBehaviour
{
    public const float WalkSeconds = 3f;

    /// <summary>How far beyond the screen's edges, in world units, the walk starts and ends.</summary>
    public const float OffScreen = 12f;

    public const float WalkZ = -1f;
    public const float FirstSmashSeconds = 0.3f;

    /// <summary>Seconds over which the obstacles come off, whatever their number.</summary>
    public const float SmashingSeconds = 1.5f;

    [SerializeField] private SkeletonAnimation? skeleton;
    private readonly object tweenTarget = new();

    /// <summary>The walking smith.</summary>
    public SkeletonAnimation? Skeleton
    {
        get => skeleton;
        set => skeleton = value;
    }

    public override async Task Apply()
    {
        PlayStartSound();
        var (left, right) = ScreenEdges();
        var show = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        if (skeleton != null)
        {
            var walker = skeleton.Transform;
            skeleton.GameObject.SetActive(true);
            walker.Position = new Vector3(left - OffScreen, 0f, WalkZ);
            skeleton.AnimationName = SmasherSkeleton.Walk;
            show.Insert(0f, walker.MoveTo(new Vector3(right + OffScreen, 0f, walker.Position.Z), WalkSeconds).SetEase(Ease.Linear)
                .OnComplete(() => skeleton.GameObject.SetActive(false)));
        }
        else
        {
            show.AppendInterval(WalkSeconds);
        }

        var obstacles = Obstacles(Gameplay.Instance);
        var step = obstacles.Count > 0 ? SmashingSeconds / obstacles.Count : 0f;
        for (var k = 0; k < obstacles.Count; k++)
        {
            var card = obstacles[k];
            show.InsertCallback(FirstSmashSeconds + k * step, () => Smash(card));
        }
        await show.AsTask();
    }

    /// <summary>The field cards whose effect is an obstacle, from left to right.</summary>
    public static List<Card> Obstacles(Gameplay? table) => table is null
        ? new List<Card>()
        : table.CardsOnThePlayingField.Where(c => c != null && c.Effect is { IsObstacle: true }).OrderBy(c => c.Transform.Position.X).ToList();

    /// <summary>The world x of the screen's left and right edges.</summary>
    private static (float Left, float Right) ScreenEdges()
    {
        var camera = Camera.Main;
        if (camera is null) return (0f, 0f);
        return (camera.ViewportToWorldPoint(Vector3.Zero).X, camera.ViewportToWorldPoint(new Vector3(1f, 1f, 0f)).X);
    }

    private static void Smash(Card card)
    {
        if (card == null || card.Effect == null) return;
        var stripped = card.Effect.Type;
        card.RemoveEffectWithoutApply(() => Unburden(card, stripped), false);
    }

    /// <summary>The card plays as a plain card from now on; a former lock or key card is dealt a value.</summary>
    private static void Unburden(Card card, CardEffects stripped)
    {
        var record = card.Data;
        record.SetMainEffect(CardEffects.Blank, CardEffectKinds.Blank, 0);
        if (stripped is not (CardEffects.Block or CardEffects.Unblock) || record.IsWildCard || Gameplay.Instance is not { } table) return;
        record.Value = table.GetRandomValue();
        card.LoadAppearance();
    }
}
