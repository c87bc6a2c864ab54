// A small bar along the top of the level screen showing the level number and the player's
// coins, until the level's panels arrive.
using System.Globalization;
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Polls the level number and the coin count in every Update and rewrites a label only when its
/// value differs from the one last shown, so an unchanged frame costs no text work. Build makes the
/// canvas, the panel and both labels, then hands the labels to the component through its
/// properties. A label that is null is skipped, and its value is not recorded as shown.
/// </summary>
public class LevelTopBar : Behaviour
{
    public const string LevelKey = "level_number";

    [SerializeField] private Label? levelLabel;
    [SerializeField] private Label? coinsLabel;
    /// <summary>
    /// Both start at int.MinValue so that a first value of 0 still counts as a change and is
    /// written.
    /// </summary>
    private int shownLevel = int.MinValue;
    private int shownCoins = int.MinValue;

    public Label? LevelLabel
    {
        get => levelLabel;
        set => levelLabel = value;
    }

    public Label? CoinsLabel
    {
        get => coinsLabel;
        set => coinsLabel = value;
    }

    protected override void Update()
    {
        // The table's level wins only when it is above 0. With no table, or one still at 0, the
        // saved progress is shown instead.
        var level = Gameplay.Instance is { } table && table.CurrentLevel > 0 ? table.CurrentLevel : LevelProgressFields.CurrentLevel;
        if (level != shownLevel && levelLabel is not null)
        {
            shownLevel = level;
            levelLabel.Text = Localizator.GetText(LevelKey).Replace("%s", level.ToString(CultureInfo.InvariantCulture));
        }
        var coins = LevelProgressFields.GetInt(LevelProgressFields.Coins, LevelProgressFields.CurrenciesTag);
        if (coins != shownCoins && coinsLabel is not null)
        {
            shownCoins = coins;
            // Grouped without decimals, the same in any device language: 12500 becomes "12,500".
            coinsLabel.Text = coins.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The bar on its own canvas: a panel with the level on the left and a coin with the amount on the right.</summary>
    public static LevelTopBar Build()
    {
        var canvasObject = GameObject.CreateWithTransform<RectTransform>("Level Canvas");
        canvasObject.AddComponent<Canvas>().ReferenceResolution = new Vector2(540, 960);
        var bar = WindowLayoutParts.Rect("Top Bar", canvasObject.Transform, new Vector2(520, 64), Vector2.Zero);
        // Anchors and pivot share the top centre, so the -14 below leaves a gap of 14 units
        // between the screen's top edge and the bar's.
        bar.AnchorMin = bar.AnchorMax = new Vector2(0.5f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.AnchoredPosition = new Vector2(0, -14);
        WindowLayoutParts.SlicedImage(bar, CardArtCatalog.PanelPath(2)).RaycastTarget = false;

        var levelRect = WindowLayoutParts.Rect("Level", bar, new Vector2(260, 56), new Vector2(-110, 0));
        var level = WindowLayoutParts.Text(levelRect, 30, Color.White, TextAnchor.MiddleLeft, bold: true);

        var coinRect = WindowLayoutParts.Rect("Coin Icon", bar, new Vector2(40, 40), new Vector2(80, 0));
        var coin = WindowLayoutParts.SlicedImage(coinRect, CardArtCatalog.IconPath("Coin"));
        // The icon is one whole picture, so the sliced drawing set up by the helper is replaced by
        // a plain one.
        coin.Type = ImageType.Simple;
        coin.RaycastTarget = false;
        var coinsRect = WindowLayoutParts.Rect("Coins", bar, new Vector2(150, 56), new Vector2(180, 0));
        var coins = WindowLayoutParts.Text(coinsRect, 30, Color.White, TextAnchor.MiddleLeft, bold: true);

        var topBar = canvasObject.AddComponent<LevelTopBar>();
        topBar.LevelLabel = level;
        topBar.CoinsLabel = coins;
        return topBar;
    }
}
