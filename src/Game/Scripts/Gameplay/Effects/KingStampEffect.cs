// The king stamp: seals its card face down until a Jack, a Queen and a King have been collected
// from the playing field, in any order. Each of the three counts once (a second Queen changes
// nothing); its picture on the seal lights up. When all three are in, the counter reaches 0, the
// seal breaks ("Apply", then "Remove") and the card turns face up when nothing lies on it.
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Services;
using Platform.Tweens;

namespace TalvenorEngine;

public class KingStampEffect : Effect
{
    public const float SwayAngle = 15f;
    public const float SwayMinSeconds = 1.2f;
    public const float SwayMaxSeconds = 1.8f;
    public const float FadeSeconds = 0.2f;

    [SerializeField] private Transform? valuesRoot;
    [SerializeField] private Transform? kingRoot;
    [SerializeField] private Transform? queenRoot;
    [SerializeField] private Transform? jackRoot;
    [SerializeField] private SpriteRenderer? kingCollectedImage;
    [SerializeField] private SpriteRenderer? queenCollectedImage;
    [SerializeField] private SpriteRenderer? jackCollectedImage;
    [SerializeField] private int allValue = KingStampRule.AllValue;
    [SerializeField] private List<int> kingValues = [.. KingStampRule.KingValues];
    [SerializeField] private List<int> queenValues = [.. KingStampRule.QueenValues];
    [SerializeField] private List<int> jackValues = [.. KingStampRule.JackValues];
    private readonly object tweenTarget = new();
    private Gameplay? subscribedTable;

    public Transform? ValuesRoot
    {
        get => valuesRoot;
        set => valuesRoot = value;
    }

    public Transform? KingRoot
    {
        get => kingRoot;
        set => kingRoot = value;
    }

    public Transform? QueenRoot
    {
        get => queenRoot;
        set => queenRoot = value;
    }

    public Transform? JackRoot
    {
        get => jackRoot;
        set => jackRoot = value;
    }

    public SpriteRenderer? KingCollectedImage
    {
        get => kingCollectedImage;
        set => kingCollectedImage = value;
    }

    public SpriteRenderer? QueenCollectedImage
    {
        get => queenCollectedImage;
        set => queenCollectedImage = value;
    }

    public SpriteRenderer? JackCollectedImage
    {
        get => jackCollectedImage;
        set => jackCollectedImage = value;
    }

    /// <summary>The sum of the values collected so far (Jack 11, Queen 12, King 13).</summary>
    public int CollectedSum => allValue - CurrentParameter;

    public bool HasCollected(CardValues value) => KingStampRule.SumsHolding(value, kingValues, queenValues, jackValues).Contains(CollectedSum);

    protected override void OnInitialized()
    {
        subscribedTable = Gameplay.Instance;
        if (subscribedTable is not null) subscribedTable.CardCollectedFromPlayingField += OnCardCollected;
        SetParameter(allValue);
        if (CurrentParameter == 0) CurrentParameter = allValue;
        UpdateView(at: true);
        if (Owner != null) Owner.IsActive = false;
        Sway();
    }

    private void OnCardCollected(bool fromDeck, Card card)
    {
        if (fromDeck || card == null) return;
        var value = card.Data.Value;
        if (!KingStampRule.Counts(CollectedSum, value, kingValues, queenValues, jackValues)) return;
        DecreaseParameter((int)value, null);
        UpdateView(at: false);
    }

    /// <summary>The seal breaks: it is taken off, and the card turns face up when nothing lies on it.</summary>
    public override void Apply()
    {
        base.Apply();
        var card = Owner;
        Remove(() => card?.Check());
    }

    private void UpdateView(bool at)
    {
        Fade(kingCollectedImage, HasCollected(CardValues.King), at);
        Fade(queenCollectedImage, HasCollected(CardValues.Queen), at);
        Fade(jackCollectedImage, HasCollected(CardValues.Jack), at);
    }

    private void Fade(SpriteRenderer? image, bool shown, bool at)
    {
        if (image == null) return;
        var alpha = shown ? 1f : 0f;
        if (at)
        {
            image.Color = image.Color with { A = alpha };
            return;
        }
        image.FadeTo(alpha, FadeSeconds).SetTarget(tweenTarget).SetLink(image.GameObject);
    }

    private void Sway()
    {
        foreach (var root in new[] { valuesRoot, kingRoot, queenRoot, jackRoot })
        {
            if (root == null) continue;
            root.LocalRotation = SwayAngle;
            root.LocalRotateTo(0f, GameRandom.Range(SwayMinSeconds, SwayMaxSeconds)).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo)
                .SetTarget(tweenTarget).SetLink(root.GameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (subscribedTable is not null) subscribedTable.CardCollectedFromPlayingField -= OnCardCollected;
        subscribedTable = null;
        Tweens.Kill(tweenTarget);
        base.OnDestroy();
    }
}
