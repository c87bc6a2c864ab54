// The default look of the bet panel, for the level-entry windows to place: a row of four bet
// titles that widen when chosen, the rewards of the chosen bet (a coin with the multiplier) below,
// and minus, plus and information buttons beside them.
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

    /// <summary>Builds the panel under an interface parent; call Init on it when its window opens.</summary>
    public static UIBetRewardsPanel Build(Transform parent)
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, new Vector2(820, 300), Vector2.Zero);

        var titles = WindowLayoutParts.Rect("Titles", root, new Vector2(820, 84), new Vector2(0, 110));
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
            items[i] = Title(titles, i);
            views[i] = View(root, multipliers[i]);
        }

        var panel = root.GameObject.AddComponent<UIBetRewardsPanel>();
        panel.TitleLayoutGroup = titles;
        panel.BetTitlesItems = items;
        panel.BetViews = views;
        panel.MinusButton = SmallButton(root, "Minus Button", "Red", "-", new Vector2(-330, -40));
        panel.PlusButton = SmallButton(root, "Plus Button", "Green", "+", new Vector2(330, -40));
        panel.InfoButton = SmallButton(root, "Info Button", "Blue", "i", new Vector2(330, -150));
        return panel;
    }

    private static UIBetTitleItem Title(RectTransform row, int index)
    {
        var rect = WindowLayoutParts.Rect("Title " + index.ToString(CultureInfo.InvariantCulture), row, new Vector2(OtherTitleWidth, 84), Vector2.Zero);
        WindowLayoutParts.SlicedImage(rect, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var contentRect = WindowLayoutParts.Stretched("Content", rect);
        var content = contentRect.GameObject.AddComponent<CanvasGroup>();
        var textRect = WindowLayoutParts.Stretched("Text", contentRect);
        WindowLayoutParts.Inset(textRect, 10);
        textRect.OffsetMin = new Vector2(28, 10);
        var text = WindowLayoutParts.Text(textRect, 36, TitleColor, TextAnchor.MiddleLeft, bold: true);
        var info = SmallButton(contentRect, "Info Button", "Blue", "i", Vector2.Zero, 56);
        var infoRect = (RectTransform)info.Transform;
        infoRect.AnchorMin = infoRect.AnchorMax = new Vector2(1f, 0.5f);
        infoRect.AnchoredPosition = new Vector2(-30, 0);

        var item = rect.GameObject.AddComponent<UIBetTitleItem>();
        item.ContentGroup = content;
        item.TitleText = text;
        item.InfoButton = info;
        item.ActivateSize = ChosenTitleWidth;
        item.DeactivateSize = OtherTitleWidth;
        content.Alpha = 0f;
        return item;
    }

    private static CanvasGroup View(RectTransform root, int multiplier)
    {
        var rect = WindowLayoutParts.Rect("Rewards x" + multiplier.ToString(CultureInfo.InvariantCulture), root, new Vector2(520, 150), new Vector2(0, -40));
        var group = rect.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        var coinRect = WindowLayoutParts.Rect("Coin", rect, new Vector2(110, 110), new Vector2(-90, 0));
        var coin = WindowLayoutParts.SlicedImage(coinRect, CardArtCatalog.IconPath("Coin"));
        coin.Type = ImageType.Simple;
        coin.RaycastTarget = false;
        var labelRect = WindowLayoutParts.Rect("Multiplier", rect, new Vector2(240, 120), new Vector2(90, 0));
        WindowLayoutParts.Text(labelRect, 84, Color.White, TextAnchor.MiddleLeft, bold: true).Text =
            "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        return group;
    }

    private static Button SmallButton(RectTransform parent, string name, string color, string text, Vector2 position, float size = 96)
    {
        var rect = WindowLayoutParts.Rect(name, parent, new Vector2(size, size), position);
        var image = WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color));
        var button = WindowLayoutParts.Button(rect, image);
        var labelRect = WindowLayoutParts.Stretched("Label", rect);
        WindowLayoutParts.Text(labelRect, size * 0.6f, Color.White, TextAnchor.MiddleCenter, bold: true).Text = text;
        return button;
    }
}
