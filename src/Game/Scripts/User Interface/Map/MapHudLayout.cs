// The look of the map's heads-up display on the map's interface canvas: along the top the coin
// and star counters and the settings button; down the right the story and daily-bonus buttons
// and the coin safe's button; along the bottom the location's progress bar with its gift button
// and rewards pop-up, the Play button with the level number and the offers strip's place. Beneath
// it, the quest markers' window.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine.Quests;

namespace TalvenorEngine;

public static class MapHudLayout
{
    public const string ObjectName = "MapHUD";
    public const string QuestItemsObjectName = "QuestItemsWindow";
    public const string PlayButtonName = "Play Button";
    public const string PlayButtonIdentityId = "PlayButton";
    public const string StoryButtonName = "Story Button";

    /// <summary>Canvas units the right group (story, daily bonus, coin safe) takes at the interface's right edge.</summary>
    public const float RightGroupWidth = 220f;

    /// <summary>The right group's height and the height of its middle above the interface's middle.</summary>
    public const float RightGroupHeight = 700f;
    public const float RightGroupCentreY = 150f;

    /// <summary>Canvas units the top bar (counters, settings) and the bottom bar (progress, Play, offers) take at the interface's edges.</summary>
    public const float TopGroupHeight = 230f;
    public const float BottomGroupHeight = 520f;

    public static QuestItemsWindow BuildQuestItems(Transform canvas)
    {
        var root = WindowLayoutParts.Stretched(QuestItemsObjectName, canvas);
        var window = root.GameObject.AddComponent<QuestItemsWindow>();
        window.root = root;
        return window;
    }

    public static MapHUD Build(Transform canvas)
    {
        var root = WindowLayoutParts.Stretched(ObjectName, canvas);
        root.GameObject.SetActive(false);

        var top = Group("Top Group", root, new Vector2(0f, 1f), new Vector2(1f, 1f), TopGroupHeight);
        var coins = ResourcePanelLayout.BuildCoins(top);
        Place((RectTransform)coins.Transform, new Vector2(0f, 0.5f), new Vector2(70, 0));
        var stars = ResourcePanelLayout.BuildStars(top);
        Place((RectTransform)stars.Transform, new Vector2(0f, 0.5f), new Vector2(500, 0));
        var starsButton = stars.GameObject.AddComponent<Button>();
        starsButton.TargetGraphic = stars.Transform.Find("Background")?.GameObject.GetComponent<Image>();
        var settings = SettingsButtonLayout.Build(top, new Vector2(-30, -30));

        var right = (RectTransform)WindowLayoutParts.Rect("Right Group", root, new Vector2(RightGroupWidth, RightGroupHeight), Vector2.Zero);
        right.AnchorMin = right.AnchorMax = right.Pivot = new Vector2(1f, 0.5f);
        right.AnchoredPosition = new Vector2(0, RightGroupCentreY);
        var story = RoundButton(right, StoryButtonName, "Blue", new Vector2(-30, 220), "Arrow");
        var daily = RoundButton(right, "Daily Bonus Button", "Orange", new Vector2(-30, 20), "Coin");
        var safe = FreeCoinsButtonLayout.Build(right, new Vector2(-10, -215));

        var bottom = Group("Bottom Group", root, new Vector2(0f, 0f), new Vector2(1f, 0f), BottomGroupHeight);
        var progress = BuildProgress(bottom);
        var playRect = WidgetParts.Anchored(PlayButtonName, bottom, new Vector2(0.5f, 0f), new Vector2(520, 210), new Vector2(0, 70));
        var playImage = WindowLayoutParts.SlicedImage(playRect, CardArtCatalog.ButtonPath("Green"));
        var play = WindowLayoutParts.Button(playRect, playImage);
        var playIdentity = playRect.GameObject.AddComponent<TalvenorEngine.Identities.Identity>();
        playIdentity.Key = new TalvenorEngine.Identities.IdentityKey(PlayButtonIdentityId, ObjectName, 0); // what the bets' tutorial points at
        playIdentity.AutoRegister = true;
        var levelRect = WindowLayoutParts.Stretched("Level", playRect);
        levelRect.OffsetMin = new Vector2(20, 20);
        levelRect.OffsetMax = new Vector2(-20, -16);
        var level = WidgetParts.OneLine(WindowLayoutParts.Text(levelRect, 84, Color.White, TextAnchor.MiddleCenter, bold: true), 40);
        var offers = UIMiniOffersPanelLayout.Build(bottom, new Vector2(0f, 0f), new Vector2(30, 70));

        var hud = root.GameObject.AddComponent<MapHUD>();
        hud.topGroup = top;
        hud.rightGroup = right;
        hud.bottomGroup = bottom;
        hud.levelNumberText = level;
        hud.playButton = play;
        hud.playButtonImage = playImage;
        hud.storyButton = story;
        hud.dailyBonusButton = daily;
        hud.settingsButton = settings;
        hud.freeCoinsButton = safe;
        hud.coinsPanel = coins;
        hud.starsPanel = stars;
        hud.starsButton = starsButton;
        hud.locationProgressPanel = progress;
        hud.miniOffersPanel = offers;
        // Last child of the display, so the safe's coins fly over its other parts.
        var flightLayer = WindowLayoutParts.Stretched("Flying Coins", root);
        var flight = flightLayer.GameObject.AddComponent<UIFlyingCoins>();
        flight.From = (RectTransform)safe.Transform;
        flight.To = (RectTransform)coins.Transform;
        flight.Layer = flightLayer;
        hud.Initialize();
        return hud;
    }

    private static UILocationProgressPanel BuildProgress(RectTransform bottom)
    {
        // Starts to the right of the offers' column at the left edge, which grows up past the bar
        // when two or more offers stand, and ends where the gift button still fits on the screen.
        var rect = WidgetParts.Anchored("Location Progress", bottom, new Vector2(0.5f, 0f), new Vector2(620, 110), new Vector2(0, 330));
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", rect), CardArtCatalog.PanelPath(2));
        var barRect = WindowLayoutParts.Stretched("Bar", rect);
        barRect.OffsetMin = new Vector2(30, 30);
        barRect.OffsetMax = new Vector2(-30, -30);
        WindowLayoutParts.SlicedImage(barRect, CardArtCatalog.PanelPath(4));
        var fillRect = WindowLayoutParts.Stretched("Fill", barRect);
        WindowLayoutParts.Inset(fillRect, 6);
        var fill = WindowLayoutParts.PlainImage(fillRect, WidgetParts.Gold, false);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var text = WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Stretched("Count", barRect), 40, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true), 20);
        var giftRect = WidgetParts.Anchored("Gift Button", rect, new Vector2(1f, 0.5f), new Vector2(140, 140), new Vector2(100, 0));
        var gift = WidgetParts.ColouredButton(giftRect, "Purple");
        WidgetParts.Round((Image)gift.TargetGraphic!);
        var giftIcon = WindowLayoutParts.Stretched("Icon", giftRect);
        WindowLayoutParts.Inset(giftIcon, 22);
        WidgetParts.Icon(giftIcon, "Star");
        var popUp = WidgetParts.Anchored("Rewards Pop-up", rect, new Vector2(1f, 1f), new Vector2(520, 200), new Vector2(60, 190));
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", popUp), CardArtCatalog.PanelPath(1));
        var rewardsRoot = WindowLayoutParts.Stretched("Rewards", popUp);
        WindowLayoutParts.Inset(rewardsRoot, 20);
        var layout = rewardsRoot.GameObject.AddComponent<HorizontalLayoutGroup>();
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.Spacing = 10;
        var panel = rect.GameObject.AddComponent<UILocationProgressPanel>();
        panel.progressFill = fill;
        panel.progressText = text;
        panel.giftButton = gift;
        panel.rewardsPopUp = popUp;
        panel.rewardsRoot = rewardsRoot;
        return panel;
    }

    private static RectTransform Group(string name, RectTransform root, Vector2 anchorMin, Vector2 anchorMax, float height)
    {
        var rect = WindowLayoutParts.Rect(name, root, new Vector2(0, height), Vector2.Zero);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = new Vector2(0.5f, anchorMin.Y);
        rect.SizeDelta = new Vector2(0, height);
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    private static void Place(RectTransform rect, Vector2 anchor, Vector2 offset)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = offset;
    }

    private static Button RoundButton(RectTransform parent, string name, string colour, Vector2 offset, string icon)
    {
        var rect = WidgetParts.Anchored(name, parent, new Vector2(1f, 0.5f), new Vector2(170, 170), offset);
        var button = WidgetParts.ColouredButton(rect, colour);
        WidgetParts.Round((Image)button.TargetGraphic!);
        var iconRect = WindowLayoutParts.Stretched("Icon", rect);
        WindowLayoutParts.Inset(iconRect, 30);
        WidgetParts.Icon(iconRect, icon);
        return button;
    }
}
