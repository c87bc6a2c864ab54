// Lucky cards drop: plain field cards picked at random (up to three) become lucky cards. Their
// lucky-card pictures appear over the middle of the table, spread out in a row, shrink back and fly
// one after another onto their cards, spinning once as they land. A field with fewer plain cards
// gets as many as it has; a field without any is left as it is.
using System.Numerics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Services;
using Platform.Tweens;
using TalvenorEngine;

public class LuckyCardsDropBehaviour : BoosterBehaviour
{
    public const float StartSeconds = 0.3f;
    public const float GrowSeconds = 0.7f;
    public const float GrowScale = 1.5f;
    public const float SpreadSeconds = 1f;
    public const float ShrinkSeconds = 0.3f;
    public const float LandingStepSeconds = 0.1f;
    public const float LandingSeconds = 0.5f;

    /// <summary>Where the pictures appear, in world units.</summary>
    public static readonly Vector3 ShowCentre = new(0f, 0f, -1f);

    /// <summary>World units between neighbouring pictures of the row.</summary>
    public const float RowSpacing = 2f;

    [SerializeField] private int cardsCount = 3;
    private readonly object tweenTarget = new();

    /// <summary>How many plain cards become lucky cards.</summary>
    public int CardsCount
    {
        get => cardsCount;
        set => cardsCount = value;
    }

    public override async Task Apply()
    {
        PlayStartSound();
        var table = Gameplay.Instance;
        if (table is null) return;
        table.CanTouch = false;

        var picked = PickCards(table.CardsOnThePlayingField, cardsCount);
        var effects = new List<(Card Card, Effect Effect)>();
        foreach (var card in picked)
        {
            if (MakeLucky(card) is { } effect) effects.Add((card, effect));
        }
        if (effects.Count == 0) return;

        var n = effects.Count;
        var shrinkAt = StartSeconds + SpreadSeconds;
        var show = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        show.InsertCallback(StartSeconds, () => RaiseOverTable(effects));
        for (var k = 0; k < n; k++)
        {
            var (card, effect) = effects[k];
            var t = effect.Transform;
            var (place, turn) = effect.GetTransformByCardActivity(card.IsFaceUp);
            show.Insert(StartSeconds, t.ScaleTo(GrowScale, GrowSeconds))
                .Insert(StartSeconds, t.MoveXTo(RowSpacing * k - (n - 1), SpreadSeconds))
                .Insert(shrinkAt, t.ScaleTo(1f, ShrinkSeconds));
            var landAt = shrinkAt + LandingStepSeconds * k;
            show.InsertCallback(landAt, () => t.LocalEulerAngles = turn)
                .Insert(landAt, t.LocalMoveTo(place, LandingSeconds))
                .Insert(landAt, t.LocalRotateTo(360f, LandingSeconds, RotateMode.LocalAxisAdd));
        }
        show.OnComplete(() =>
        {
            foreach (var (card, _) in effects)
            {
                if (card != null) card.RefreshSortingOrders();
            }
        });
        await show.AsTask();
    }

    /// <summary>
    /// Up to count cards of the field, each equally likely, among those that carry no effect in
    /// either slot; fewer when the field has fewer such cards.
    /// </summary>
    public static List<Card> PickCards(IReadOnlyList<Card> field, int count)
    {
        var eligible = field.Where(c => c != null && c.Effect == null && c.ExtraEffect == null).ToList();
        var picked = new List<Card>();
        while (picked.Count < count && eligible.Count > 0)
        {
            var at = GameRandom.Range(0, eligible.Count);
            picked.Add(eligible[at]);
            eligible.RemoveAt(at);
        }
        return picked;
    }

    /// <summary>The card becomes a lucky card; its picture starts over the middle of the table, unseen.</summary>
    private static Effect? MakeLucky(Card card)
    {
        card.Data.SetMainEffect(CardEffects.LuckyCard, CardEffectKinds.Kind1, 0);
        card.CreateEffect(CardEffects.LuckyCard, CardEffectKinds.Kind1, 0, 0);
        var effect = card.Effect;
        if (effect == null) return null;
        var t = effect.Transform;
        t.Position = ShowCentre;
        t.LocalEulerAngles = Vector3.Zero;
        t.LocalScale = Vector3.Zero;
        return effect;
    }

    /// <summary>While they fly, the pictures are drawn over every card of the table.</summary>
    private static void RaiseOverTable(List<(Card Card, Effect Effect)> effects)
    {
        foreach (var (_, effect) in effects)
        {
            if (effect == null) continue;
            foreach (var renderer in effect.GetComponentsInChildren<SpriteRenderer>(true)) renderer.SortingOrder = Card.TopSortingOrder + 3;
        }
    }
}
