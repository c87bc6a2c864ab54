// The celebration of a won level before the win window: the table dims, every card left in the
// deck jumps away under a floating label with its bonus (the labels take their own places in a
// grid over the deck's side of the table, so each stays readable however many there are), then the title types itself while
// fireworks go off and the open pile's cards fly one by one into a row under it, and the title
// shrinks away. The coins were credited when the level completed; this only shows them.
using System.Numerics;
using Architecture.WindowManagment;
using Platform.Animation;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;

public class GameWinScheduler : Behaviour
{
    public const string CardsLayer = "UI";
    public const float StartDelay = 1f;
    public const float FaderAlpha = 0.7f;
    public const float FaderSeconds = 0.3f;
    public const float DeckPause = 0.5f;
    public const float TitlePause = 1f;
    public const float TitleShrinkSeconds = 0.3f;
    public const float SpreadSeconds = 1.5f;
    public const float TypingDelay = 0.3f;
    public const float JumpSeconds = 1f;
    public const float JumpPower = 3f;
    public static readonly Vector3 LabelOffset = new(0f, 2f, -1f);
    public static readonly Vector3 JumpOffset = new(-2f, -5f, 0f);

    /// <summary>The bonus labels' grid: columns across the table, rows upwards, in world units apart.</summary>
    public const int LabelColumns = 4;
    public const int LabelRows = 4;
    public const float LabelColumnStep = 1.3f;
    public const float LabelRowStep = 1.3f;

    private readonly FlyCoinsItem?[] labelCells = new FlyCoinsItem?[LabelColumns * LabelRows];

    [SerializeField] private SpriteRenderer? fader;
    [SerializeField] private Label? titleText;
    [SerializeField] private ParticleEffect[] fireworks = Array.Empty<ParticleEffect>();
    private readonly object tweenTarget = new();
    private string typedText = string.Empty;

    public SpriteRenderer? Fader { get => fader; set => fader = value; }

    public Label? TitleText { get => titleText; set => titleText = value; }

    public ParticleEffect[] Fireworks { get => fireworks; set => fireworks = value ?? Array.Empty<ParticleEffect>(); }

    /// <summary>Raised with each deck card's bonus label as it jumps away (bottom of the deck first).</summary>
    public event Action<Card, int>? DeckCardShown;

    /// <summary>The seconds between two deck cards' jumps for a deck of n cards.</summary>
    public static float DeckStep(int n) => n <= 0 ? 0f : n < 6 ? 0.5f / n : 1.5f / n;

    /// <summary>
    /// Where the k-th of n deck cards' bonus labels appears, from the first label's row above the deck
    /// (its centre across the table): the cells fill a row left to right, then the row above; a label
    /// gets the cell of the one 16 before it, which has flown by then or ends at once.
    /// </summary>
    public static Vector2 DeckLabelPlace(int k, int n)
    {
        var columns = Math.Clamp(n, 1, LabelColumns);
        var cell = k % (LabelColumns * LabelRows);
        var column = cell % columns;
        var row = cell / columns;
        return new Vector2((column - (columns - 1) / 2f) * LabelColumnStep, row * LabelRowStep);
    }

    /// <summary>The label of the k-th deck card shown (from the bottom of the deck): bet × (k + 1) × 10, doubled for a wild card.</summary>
    public static int DeckLabel(int k, bool wild, int multiplier) => multiplier * (k + 1) * 10 * (wild ? 2 : 1);

    protected override void Awake()
    {
        SortingLayers.Register(CardsLayer);
        if (fader != null) fader.Color = fader.Color with { A = 0f };
        if (titleText != null) titleText.Alpha = 0f;
        foreach (var firework in fireworks)
        {
            if (firework != null) firework.GameObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        Tweens.Kill(tweenTarget);
        TalvenorEngine.Game.AddActionToEvent(GameEventNames.CompleteLevelSuccessfully, OnLevelWon);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(tweenTarget);
        TalvenorEngine.Game.RemoveActionFromEvent(GameEventNames.CompleteLevelSuccessfully, OnLevelWon);
    }

    private void OnLevelWon()
    {
        var table = Gameplay.Instance;
        if (table is null) return;
        table.EnableTips = false;
        table.CanTouch = false;
        var panels = UIManager.Instance;
        panels?.BottomPanel?.GameObject.SetActive(false);
        panels?.TopPanel?.GameObject.SetActive(false);
        var deckHeldCards = table.CardsInDeck.Count > 0;
        Tweens.DelayedCall(StartDelay, () => Celebrate(table, deckHeldCards)).SetTarget(tweenTarget);
    }

    private void Celebrate(Gameplay table, bool deckHeldCards)
    {
        foreach (var card in table.CardsInDeck.Concat(table.CardsInCollection))
        {
            card.GameObject.SetLayer(CardsLayer);
            if (!card.IsWildCard) card.IsActive = false;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        var at = 0f;
        if (fader != null) sequence.Insert(at, Tweens.To(() => fader.Color.A, a => fader.Color = fader.Color with { A = a }, FaderAlpha, FaderSeconds));
        at += FaderSeconds;
        at = ShowDeck(sequence, at, table);
        if (deckHeldCards) at += DeckPause;
        at = ShowPile(sequence, at, table);
        at += TitlePause;
        if (titleText != null) sequence.Insert(at, titleText.Transform.ScaleTo(0f, TitleShrinkSeconds));
        at += TitleShrinkSeconds;
        sequence.InsertCallback(at, () => WindowManager.Instance.OpenWindow<GameWinWindow>());
    }

    /// <summary>The deck's cards jump away from the bottom of the deck up, each under its bonus label; returns when the last has started.</summary>
    private float ShowDeck(Sequence sequence, float at, Gameplay table)
    {
        var deck = table.CardsInDeck.ToList();
        var n = deck.Count;
        var step = DeckStep(n);
        var multiplier = LevelBetController.Instance.CurrentBetMultiplier;
        for (var k = 0; k < n; k++)
        {
            var card = deck[n - 1 - k];
            var label = DeckLabel(k, card.IsWildCard, multiplier);
            var index = k;
            sequence.InsertCallback(at + k * step, () => JumpAway(table, card, label, index, n));
        }
        return at + Math.Max(0, n - 1) * step;
    }

    private void JumpAway(Gameplay table, Card card, int label, int k, int n)
    {
        if (card == null) return;
        var position = card.Transform.Position;
        var place = DeckLabelPlace(k, n);
        var cell = k % labelCells.Length;
        labelCells[cell]?.Finish();
        labelCells[cell] = CardCoinsController.Instance.SpawnFlyItem(
            new Vector3(place.X, position.Y + LabelOffset.Y + place.Y, position.Z + LabelOffset.Z), label);
        AudioService.Instance.PlaySound("COINS");
        DeckCardShown?.Invoke(card, label);
        card.Transform.JumpTo(position + JumpOffset, JumpPower, 1, JumpSeconds).SetTarget(tweenTarget)
            .OnComplete(() => table.SetCardToPool(card, true));
    }

    /// <summary>The title types itself, the fireworks go off and the open pile flies under the title; returns at the last timed start.</summary>
    private float ShowPile(Sequence sequence, float at, Gameplay table)
    {
        var end = at;
        if (titleText != null)
        {
            sequence.InsertCallback(at, () =>
            {
                typedText = titleText.Text;
                titleText.Text = string.Empty;
                titleText.Alpha = 1f;
            });
            var length = Math.Max(1, TitleLength());
            for (var i = 0; i < length; i++)
            {
                var shown = i + 1;
                var time = at + TypingDelay + i * SpreadSeconds / length;
                sequence.InsertCallback(time, () => titleText.Text = typedText[..Math.Min(shown, typedText.Length)]);
                end = Math.Max(end, time);
            }
        }
        var live = fireworks.Where(f => f != null).ToArray();
        for (var j = 0; j < live.Length; j++)
        {
            var firework = live[j];
            var time = at + TypingDelay + j * SpreadSeconds / live.Length;
            sequence.InsertCallback(time, () =>
            {
                firework.GameObject.SetActive(true);
                firework.Play(withChildren: true);
            });
            end = Math.Max(end, time);
        }
        var pile = table.CardsInCollection.ToList();
        var m = pile.Count;
        for (var i = 0; i < m; i++)
        {
            var card = pile[i];
            var index = i;
            var time = at + i * SpreadSeconds / m;
            sequence.InsertCallback(time, () => FlyUnderTitle(table, card, index, m));
            end = Math.Max(end, time);
        }
        return end;
    }

    private int TitleLength() => titleText == null ? 0 : (typedText.Length > 0 ? typedText.Length : titleText.Text.Length);

    private void FlyUnderTitle(Gameplay table, Card card, int i, int m)
    {
        if (card == null) return;
        var (x, y, width) = TitleInCardSpace(card.Transform.Parent);
        var interval = width / m;
        var target = new Vector3(x - width / 2 + interval * i, y, card.Transform.LocalPosition.Z);
        card.Transform.ScaleTo(0.5f, 0.1f).SetDelay(0.2f).SetTarget(tweenTarget);
        card.Transform.LocalMoveTo(target, 0.3f).SetTarget(tweenTarget).OnComplete(() => table.SetCardToPool(card, true));
        AudioService.Instance.PlaySound("DEAL_OF_CARDS");
    }

    /// <summary>The title's centre and width in the card's parent space, from where the title shows on the screen.</summary>
    private (float X, float Y, float Width) TitleInCardSpace(Transform? parent)
    {
        if (titleText?.Transform is not RectTransform rect || Camera.Main is not { } camera || parent is null) return (0f, 0f, 0f);
        var screen = rect.GetScreenRect();
        var left = parent.InverseTransformPoint(camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Center.Y, 0f)).XY());
        var right = parent.InverseTransformPoint(camera.ScreenToWorldPoint(new Vector3(screen.XMax, screen.Center.Y, 0f)).XY());
        return ((left.X + right.X) / 2f, (left.Y + right.Y) / 2f, right.X - left.X);
    }
}
