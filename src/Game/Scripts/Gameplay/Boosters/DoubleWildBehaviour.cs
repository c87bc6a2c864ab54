// Double wild: the table dims, two jokers come out of the pool in the middle of the table, grow and
// fan apart, turn back and go into the deck at random places (never as the next draw).
using System.Numerics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tweens;
using TalvenorEngine;

public class DoubleWildBehaviour : BoosterBehaviour
{
    public const float FaderAlpha = 0.4f;
    public const float FadeSeconds = 0.3f;
    public const float StartSeconds = 0.3f;
    public const float SpreadSeconds = 1f;
    public const float SpreadScale = 1.5f;
    public const float SpreadDistance = 30f;
    public const float TiltDegrees = 20f;
    public const float SettleSeconds = 0.3f;

    /// <summary>Where the jokers appear, in the table's units; the second lies just in front of the first.</summary>
    public static readonly Vector3 FirstJokerStart = new(0f, 0f, -20f);
    public static readonly Vector3 SecondJokerStart = new(0f, 0f, -20.1f);

    /// <summary>The veil sits under the jokers and over every other card.</summary>
    public const int FaderSortingOrder = Card.TopSortingOrder - 10;

    [SerializeField] private SpriteRenderer? fader;
    private readonly object tweenTarget = new();

    /// <summary>The picture that dims the table while the jokers show.</summary>
    public SpriteRenderer? Fader
    {
        get => fader;
        set => fader = value;
    }

    public override async Task Apply()
    {
        PlayStartSound();
        var table = Gameplay.Instance;
        if (table is null) return;
        table.CanTouch = false;
        FadeTo(FaderAlpha);

        var first = table.GetJokerFromPool();
        var second = table.GetJokerFromPool();
        if (first is null || second is null)
        {
            FadeTo(0f);
            return;
        }
        Prepare(first, FirstJokerStart);
        Prepare(second, SecondJokerStart);
        var a = first.Transform;
        var b = second.Transform;

        var show = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject)
            .AppendInterval(StartSeconds)
            .Append(a.ScaleTo(SpreadScale, SpreadSeconds))
            .Join(b.ScaleTo(SpreadScale, SpreadSeconds))
            .Join(a.LocalMoveXTo(a.LocalPosition.X - SpreadDistance, SpreadSeconds))
            .Join(a.LocalRotateTo(TiltDegrees, SpreadSeconds))
            .Join(b.LocalMoveXTo(b.LocalPosition.X + SpreadDistance, SpreadSeconds))
            .Join(b.LocalRotateTo(-TiltDegrees, SpreadSeconds).OnComplete(() => FadeTo(0f)))
            .Append(a.LocalRotateTo(0f, SettleSeconds))
            .Join(a.ScaleTo(1f, SettleSeconds))
            .Join(b.LocalRotateTo(0f, SettleSeconds))
            .Join(b.ScaleTo(1f, SettleSeconds))
            .OnComplete(() =>
            {
                IntoDeck(table, first);
                IntoDeck(table, second);
            });
        await show.AsTask();
    }

    private void FadeTo(float alpha)
    {
        if (fader == null) return;
        fader.FadeTo(alpha, FadeSeconds).SetTarget(tweenTarget).SetLink(GameObject);
    }

    private static void Prepare(Card joker, Vector3 start)
    {
        joker.GameObject.SetActive(true);
        joker.SetUniversalMat(true);
        joker.IsDrawnOnTop = true;
        joker.SetSortingBase(Card.TopSortingOrder);
        joker.Transform.LocalPosition = start;
        joker.Transform.LocalScale = Vector3.Zero;
    }

    private static void IntoDeck(Gameplay table, Card joker)
    {
        if (joker == null) return;
        joker.SetUniversalMat(false);
        joker.IsDrawnOnTop = false;
        joker.SetRotation(Quaternion.Identity);
        table.InsertCardToDeck(joker, CardDynamicsTypes.Type1, false, false);
    }
}
