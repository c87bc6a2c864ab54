// The default look of the two windows that lead into a level: a dark veil, the player's coins and
// stars sliding down from the top, and a cream panel with, from the top, the level title (the close
// button on the panel's corner beside it), a "hard" badge, the bet panel on its navy backdrop, the
// booster choices with their information button above the last one, the cost line ("Cost:", the
// ticket, a plus, the coin and the amount) and a green play button, red for a hard level. Each part
// keeps clear of the next. The replay window adds the captain at the lower left, beside the play
// button, and a line saying that the level was lost where the start window has its hard badge.
using System.Numerics;
using Platform.Animation;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

public static class LevelEntryWindowLayout
{
    public const string StartObjectName = "StartLevelWindow";
    public const string ReplayObjectName = "ReplayLevelWindow";
    public const string BetPanelIdentityId = "BetPanel";
    public const string PlayKey = "play";
    public const string HardKey = "startlevel_window_hard";
    public const string TicketKey = "startlevel_window_ticket";
    public const string CostKey = "startlevel_window_cost";
    public const string LostKey = "replaylevel_window_lost";
    public const float CaptainOpenX = -405f;
    public const float CaptainCloseX = -900f;
    private static readonly Color LostInk = Color.FromBytes(176, 36, 30);

    public static StartLevelWindow BuildStart(Transform parent) => Build<StartLevelWindow>(parent, StartObjectName);

    public static ReplayLevelWindow BuildReplay(Transform parent)
    {
        var window = Build<ReplayLevelWindow>(parent, ReplayObjectName, beforeWake: (root, w) =>
        {
            // The painted figure fills about two thirds of its picture's width: at this size and x it
            // stands between the screen's left edge and the play button.
            var rect = WindowLayoutParts.Rect("Captain", root, new Vector2(340, 465), new Vector2(CaptainCloseX, 0));
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
            rect.Pivot = new Vector2(0.5f, 0f);
            rect.AnchoredPosition = new Vector2(CaptainCloseX, 10);
            var picture = WindowLayoutParts.SlicedImage(rect, CharacterArt.CaptainPath);
            picture.Type = ImageType.Simple;
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            w.CapImage = picture;
            w.CapOpenPositionX = CaptainOpenX;
            w.CapClosePositionX = CaptainCloseX;
            // What sets the replay apart from the start: the level was lost. The line takes the hard
            // badge's place, and the badge moves into the title strip's left end.
            var lost = WindowLayoutParts.Rect("Lost Text", (RectTransform)w.HardLevelIcon!.Transform.Parent!, new Vector2(820, 60), new Vector2(0, 498));
            WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(lost, 44, LostInk, TextAnchor.MiddleCenter, bold: true), 24), LostKey);
            ((RectTransform)w.HardLevelIcon.Transform).AnchoredPosition = new Vector2(-280, 605);
            ((RectTransform)w.HardLevelIcon.Transform).SetAsLastSibling();
            // The window attaches nothing to the hard level's play button; the scene binds it to play.
            w.HardPlayButton?.OnClick.AddListener(() => w.OnPlayClick());
        });
        return window;
    }

    private static T Build<T>(Transform parent, string objectName, Action<RectTransform, T>? beforeWake = null) where T : LevelEntryWindow
    {
        var shell = PopupShell.Build(parent, objectName, new PopupShellOptions
        {
            FaderColor = WindowLayoutParts.FaderColor with { A = 0.7f }, WindowGroup = true, MainName = PopupAnimation.PanelName,
            MainSize = new Vector2(1000, 1360), MainPosition = new Vector2(0, -60),
        });
        var root = shell.Root;

        var resources = WindowLayoutParts.Stretched("Resources Group", root);
        resources.AnchorMin = new Vector2(0f, 1f);
        resources.Pivot = new Vector2(0.5f, 1f);
        resources.SizeDelta = new Vector2(0f, 190f);
        // Opaque, so that the level's own top panel does not show through it behind the replay window.
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", resources), CardArtCatalog.PanelPath(2));
        var coins = (RectTransform)ResourcePanelLayout.BuildCoins(resources).Transform;
        coins.AnchorMin = coins.AnchorMax = coins.Pivot = new Vector2(0f, 0.5f);
        coins.AnchoredPosition = new Vector2(90, 0);
        var stars = (RectTransform)ResourcePanelLayout.BuildStars(resources).Transform;
        stars.AnchorMin = stars.AnchorMax = stars.Pivot = new Vector2(1f, 0.5f);
        stars.AnchoredPosition = new Vector2(-90, 0);

        // In front of the coins and stars bar, as it was laid out before the bar.
        var panel = shell.Main;
        panel.SetAsLastSibling();
        // Panel units, from the top (the panel spans -680..680): title 535..675, hard badge 470..526,
        // bet backdrop 175..455, booster information 78..150, boosters -260..60 (their knobs to -290),
        // cost line -435..-325, play button -645..-475.
        var title = shell.AddTitle(panel, new Vector2(820, 140), new Vector2(0, 605), fontSize: 64);

        // On the corner, clear of the title's right end.
        var close = shell.AddCloseButton(panel, new Vector2(470, 650));

        var betBackground = WindowLayoutParts.Rect("Bet Background", panel, UIBetRewardsPanelLayout.Size, new Vector2(0, 315));
        if (objectName == StartObjectName)
        {
            // What the bets' tutorial points at; registered while the window is open.
            var betIdentity = betBackground.GameObject.AddComponent<TalvenorEngine.Identities.Identity>();
            betIdentity.Key = new TalvenorEngine.Identities.IdentityKey(BetPanelIdentityId, StartObjectName, 0);
            betIdentity.AutoRegister = true;
        }
        WindowLayoutParts.SlicedImage(betBackground, CardArtCatalog.PanelPath(2)).RaycastTarget = false;
        var bets = UIBetRewardsPanelLayout.Build(panel);
        ((RectTransform)bets.Transform).AnchoredPosition = betBackground.AnchoredPosition;
        var boosters = UIBoostersPanelLayout.Build(panel, new Vector2(0, -100));

        // After the bet backdrop, so that nothing is drawn over it.
        var hardRect = WindowLayoutParts.Rect("Hard Level Icon", panel, new Vector2(240, 56), new Vector2(0, 498));
        WindowLayoutParts.SlicedImage(hardRect, CardArtCatalog.ButtonPath("Red")).RaycastTarget = false;
        var hardText = WindowLayoutParts.Stretched("Text", hardRect);
        WindowLayoutParts.Inset(hardText, 6);
        WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(hardText, 34, Color.White, TextAnchor.MiddleCenter, bold: true), 20),
            HardKey);

        var (costGroup, ticket, plus, coin, costText) = CostLine(panel);

        var play = PlayButton(panel, "Play Button", "Green");
        var hardPlay = PlayButton(panel, "Hard Play Button", "Red");

        var animator = root.GameObject.AddComponent<Animator>();
        animator.Controller = PopupAnimation.Grown.Controller;
        return shell.Finish<T>(window =>
        {
            window.TitleText = title;
            window.CostText = costText;
            window.PlayButton = play;
            window.HardPlayButton = hardPlay;
            window.CloseButton = close;
            window.MissclickButton = shell.MissclickButton;
            window.CostGroup = costGroup;
            window.ResourcesGroup = resources;
            window.TicketGroup = ticket;
            window.BetRewardsPanel = bets;
            window.BoostersPanel = boosters;
            window.CostPlusIcon = plus;
            window.CostCoinIcon = coin;
            window.HardLevelIcon = hardRect.GameObject;
            window.Animator = animator;
            beforeWake?.Invoke(root, window);
        });
    }

    private static (RectTransform Group, RectTransform Ticket, GameObject Plus, GameObject Coin, Label Cost) CostLine(RectTransform panel)
    {
        var group = WindowLayoutParts.Rect("Cost Group", panel, new Vector2(900, 110), new Vector2(0, -380));
        var row = group.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 16;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;

        // The line reads as a price: "Cost:", then the ticket and/or the coins it takes.
        var captionRect = WindowLayoutParts.Rect("Caption", group, new Vector2(170, 100), Vector2.Zero);
        WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(captionRect, 44, WindowLayoutParts.Ink, TextAnchor.MiddleRight), 24), CostKey);
        var ticket = WindowLayoutParts.Rect("Ticket Group", group, new Vector2(240, 90), Vector2.Zero);
        WindowLayoutParts.SlicedImage(ticket, CardArtCatalog.ButtonPath("Yellow")).RaycastTarget = false;
        WindowLayoutParts.Localize(WidgetParts.OneLine(WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", ticket), 40, WindowLayoutParts.Ink,
            TextAnchor.MiddleCenter, bold: true), 20), TicketKey);
        var plusRect = WindowLayoutParts.Rect("Plus", group, new Vector2(50, 90), Vector2.Zero);
        WindowLayoutParts.Text(plusRect, 60, WindowLayoutParts.Ink, TextAnchor.MiddleCenter, bold: true).Text = "+";
        var coinRect = WindowLayoutParts.Rect("Coin", group, new Vector2(90, 90), Vector2.Zero);
        WidgetParts.Icon(coinRect, "Coin").RaycastTarget = false;
        var costRect = WindowLayoutParts.Rect("Cost Text", group, new Vector2(220, 100), Vector2.Zero);
        var cost = WidgetParts.OneLine(WindowLayoutParts.Text(costRect, 68, WindowLayoutParts.Ink, TextAnchor.MiddleLeft, bold: true), 30);
        return (group, ticket, plusRect.GameObject, coinRect.GameObject, cost);
    }

    private static Button PlayButton(RectTransform panel, string name, string color)
    {
        var rect = WindowLayoutParts.Rect(name, panel, new Vector2(540, 170), new Vector2(0, -560));
        var button = WindowLayoutParts.Button(rect, WindowLayoutParts.SlicedImage(rect, CardArtCatalog.ButtonPath(color)));
        var label = WidgetParts.OneLine(WindowLayoutParts.Text(WidgetParts.CaptionArea(rect), 72, Color.White, TextAnchor.MiddleCenter, bold: true), 36);
        WindowLayoutParts.Localize(label, PlayKey);
        return button;
    }
}
