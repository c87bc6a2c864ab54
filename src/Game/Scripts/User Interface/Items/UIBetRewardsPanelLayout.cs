// The default look of the bet panel, for the level-entry windows to place over a backdrop of
// Size: a row of four bet titles along the top that widen when chosen (the chosen one shows its
// text and its own information button, each in its own space), the rewards of the chosen bet (a
// coin with the multiplier) centred below between the minus and plus buttons, and the panel's
// information button in its top right corner, clear of the titles and of the backdrop's edge.
using System.Globalization;
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

public static class UIBetRewardsPanelLayout
{
    public const string ObjectName = "Bet Rewards Panel";

    private static readonly Color TitleColor = Color.FromBytes(255, 244, 214);

    /// <summary>Widths of the chosen title and of the others, in this layout's units.</summary>
    public const float ChosenTitleWidth = 420f;
    public const float OtherTitleWidth = 64f;

    /// <summary>The panel's size, which its backdrop in the entry windows matches.</summary>
    public static readonly Vector2 Size = new(900, 280);

    private const float TitleHeight = 84f;
    private const float TitlesY = 80f;
    private const float RewardsY = -50f;
    private const float TitleInfoSize = 56f;

    /// <summary>Builds the panel under an interface parent; call Init on it when its window opens.</summary>
    public static UIBetRewardsPanel Build(Transform parent)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, Size, Vector2.Zero);

        var titles = WindowLayoutParts.Rect("Titles", root, new Vector2(680, TitleHeight), new Vector2(0, TitlesY));
        var row = titles.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 8;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildControlWidth = false;
        row.ChildControlHeight = true;
        row.ChildForceExpandWidth = false;

        var multipliers = LevelBetController.Instance.BetData;
        var items = new UIBetTitleItem[multipliers.Count];
        var views = new CanvasGroup[multipliers.Count];
        for (var i = 0; i < multipliers.Count; i++)
        {
            items[i] = Title(titles, i, multipliers[i]);
            views[i] = View(root, multipliers[i]);
        }

        var panel = root.GameObject.AddComponent<UIBetRewardsPanel>();
        panel.TitleLayoutGroup = titles;
        panel.BetTitlesItems = items;
        panel.BetViews = views;
        // A minus sign (U+2212) is as wide as the plus; the hyphen reads as a dot beside it.
        panel.MinusButton = SmallButton(root, "Minus Button", "Red", "\u2212", new Vector2(-310, RewardsY));
        panel.PlusButton = SmallButton(root, "Plus Button", "Green", "+", new Vector2(310, RewardsY));
        // In line with the titles, past the end of the widest row (four titles, one chosen: 636 wide).
        panel.InfoButton = SmallButton(root, "Info Button", "Blue", "i", new Vector2(Size.X / 2 - 52, TitlesY), 72);
        return panel;
    }

    private static UIBetTitleItem Title(RectTransform row, int index, int multiplier)
    {
        var rect = WindowLayoutParts.Rect("Title " + index.ToString(CultureInfo.InvariantCulture), row, new Vector2(OtherTitleWidth, TitleHeight), Vector2.Zero);
        WindowLayoutParts.SlicedImage(rect, CardArtCatalog.PanelPath(2)).RaycastTarget = false;

        // The narrow tab names its bet; it gives way to the content when the title is chosen.
        var tabRect = WindowLayoutParts.Stretched("Tab", rect);
        var tab = tabRect.GameObject.AddComponent<CanvasGroup>();
        tab.BlocksRaycasts = false;
        WidgetParts.OneLine(WindowLayoutParts.Text(tabRect, 32, TitleColor, TextAnchor.MiddleCenter, bold: true), 18).Text =
            "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        var contentRect = WindowLayoutParts.Stretched("Content", rect);
        var content = contentRect.GameObject.AddComponent<CanvasGroup>();

        // The text and the information button share the title as a row: the button keeps the same
        // margin from the right end as from the top and bottom, the text has the rest (all of it
        // while the button is hidden) and shrinks rather than run under the button.
        var margin = (TitleHeight - TitleInfoSize) / 2;
        var line = contentRect.GameObject.AddComponent<HorizontalLayoutGroup>();
        line.Padding = new RectOffset(Left: margin + 6, Right: margin);
        line.Spacing = 8;
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.ChildControlWidth = true;
        line.ChildControlHeight = false;
        line.ChildForceExpandWidth = false;
        line.ChildForceExpandHeight = false;

        var textRect = WindowLayoutParts.Rect("Text", contentRect, new Vector2(0, TitleHeight - 16), Vector2.Zero);
        var textSize = textRect.GameObject.AddComponent<LayoutElement>();
        textSize.MinWidth = 0;
        textSize.PreferredWidth = 0;
        textSize.FlexibleWidth = 1;
        var text = WidgetParts.OneLine(WindowLayoutParts.Text(textRect, 36, TitleColor, TextAnchor.MiddleCenter, bold: true), 22);
        var info = SmallButton(contentRect, "Info Button", "Blue", "i", Vector2.Zero, TitleInfoSize);
        var infoSize = info.GameObject.AddComponent<LayoutElement>();
        infoSize.MinWidth = infoSize.PreferredWidth = TitleInfoSize;

        var item = rect.GameObject.AddComponent<UIBetTitleItem>();
        item.ContentGroup = content;
        item.TitleText = text;
        item.InfoButton = info;
        item.ActivateSize = ChosenTitleWidth;
        item.DeactivateSize = OtherTitleWidth;
        item.TabGroup = tab;
        content.Alpha = 0f;
        return item;
    }

    private static CanvasGroup View(RectTransform root, int multiplier)
    {
        var rect = WindowLayoutParts.Rect("Rewards x" + multiplier.ToString(CultureInfo.InvariantCulture), root, new Vector2(480, 150), new Vector2(0, RewardsY));
        var group = rect.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        // The coin and a two-character multiplier ("x8", about 110 wide) sit as one centred group.
        var coinRect = WindowLayoutParts.Rect("Coin", rect, new Vector2(110, 110), new Vector2(-60, 0));
        var coin = WindowLayoutParts.SlicedImage(coinRect, CardArtCatalog.IconPath("Coin"));
        coin.Type = ImageType.Simple;
        coin.RaycastTarget = false;
        var labelRect = WindowLayoutParts.Rect("Multiplier", rect, new Vector2(200, 120), new Vector2(105, 0));
        WindowLayoutParts.Text(labelRect, 84, Color.White, TextAnchor.MiddleLeft, bold: true).Text =
            "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        return group;
    }

    private static Button SmallButton(RectTransform parent, string name, string color, string text, Vector2 position, float size = 96)
    {
        var rect = WindowLayoutParts.Rect(name, parent, new Vector2(size, size), position);
        var image = WidgetParts.Round(WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color)));
        var button = WindowLayoutParts.Button(rect, image);
        var labelRect = WindowLayoutParts.Stretched("Label", rect);
        WindowLayoutParts.Text(labelRect, size * 0.6f, Color.White, TextAnchor.MiddleCenter, bold: true).Text = text;
        return button;
    }
}
