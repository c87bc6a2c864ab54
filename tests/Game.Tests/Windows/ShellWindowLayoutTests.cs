/*
 * Checks window layouts by measuring real screen rectangles in a running game. Each theory sets a
 * language or screen size, brings up the map, a level or a minigame, and passes the resulting
 * objects to Faults, which yields one sentence per problem. For pop-ups, CheckEveryShellWindow
 * opens, settles, measures and closes each shell root in turn. The helpers at the end turn
 * transforms and labels into rectangles and answer questions of containment, overlap and ancestry.
 * The device language is process-wide state, so the tests that override it reset it in a finally
 * block.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Windows;

/// <summary>
/// Every window built on the pop-up shell, in the map and in the level, opened and settled as the
/// player sees it: its buttons stay inside the screen, clear of each other and of the text they do
/// not carry themselves.
/// </summary>
public sealed class ShellWindowLayoutTests
{
    /// <summary>
    /// Names that must be present in the map. They are a minimum: a shell window found in the scene
    /// but not listed here is opened and measured too.
    /// </summary>
    private static readonly string[] MapWindows =
    [
        LevelEntryWindowLayout.StartObjectName, StarsInfoWindowLayout.ObjectName, MultiplierInfoWindowLayout.ObjectName,
        BoostersInfoWindowLayout.ObjectName, BuyBoosterWindowLayout.ObjectName, BubbleWindowLayout.ObjectName,
        ShopWindowLayout.ObjectName, OfferWindowLayout.ObjectName, RewardsWindowLayout.ObjectName,
        DailyGiftWindowLayout.ObjectName, FreeCoinsWindowLayout.ObjectName, RateUsWindowLayout.ObjectName,
    ];

    private static readonly string[] LevelWindows =
    [
        ExitConfirmationWindowLayout.ObjectName, LevelEntryWindowLayout.ReplayObjectName, nameof(ComboInfoWindow), ShopWindowLayout.ObjectName,
    ];

    [Theory]
    [InlineData(0, "en", 540, 960)]
    [InlineData(3, "en", 540, 960)]
    [InlineData(0, "de", 540, 960)]
    [InlineData(3, "ru", 540, 960)]
    [InlineData(0, "fr", 540, 960)]
    [InlineData(0, "de", 360, 1000)]
    [InlineData(3, "de", 800, 600)]
    public void TheMapsPopupsKeepTheirButtonsClear(int betIndex, string language, int width, int height)
    {
        // The override is in place before the game is built, so text is made in that language from
        // the start. The game's using declaration belongs to the try block, so the game is
        // disposed before finally clears the override, even when an assertion fails.
        DeviceLanguage.Override = language;
        try
        {
            using var game = new GameHost();
            game.World.ScreenWidth = width;
            game.World.ScreenHeight = height;
            CheckTheMapsPopups(game, betIndex);
        }
        finally
        {
            DeviceLanguage.Override = null;
        }
    }

    private static void CheckTheMapsPopups(GameHost game, int betIndex)
    {
        game.RunToMap();
        ProfileFields.Level.Value = 19;
        ProfileFields.Coins.Value = 60000;
        LevelBetController.Instance.SetBet(betIndex);
        CheckEveryShellWindow(game, MapWindows);
    }

    [Theory]
    [InlineData("en", 540, 960)]
    [InlineData("de", 540, 960)]
    [InlineData("ru", 540, 960)]
    [InlineData("de", 360, 1000)]
    [InlineData("ru", 800, 600)]
    public void TheLevelsPopupsKeepTheirButtonsClear(string language, int width, int height)
    {
        DeviceLanguage.Override = language;
        try
        {
            using var t = new LevelFlowHost(19, TestLevel.Xml(6, new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Nine)));
            t.Game.World.ScreenWidth = width;
            t.Game.World.ScreenHeight = height;
            CheckEveryShellWindow(t.Game, LevelWindows);
        }
        finally
        {
            DeviceLanguage.Override = null;
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 600)]
    [InlineData(360, 1000)]
    public void TheMapDisplayKeepsItsPartsClearWithEveryOfferStanding(int width, int height)
    {
        using var game = new GameHost();
        game.World.ScreenWidth = width;
        game.World.ScreenHeight = height;
        game.RunToMapHud();
        // Unlocking all three offers fills the mini offers panel to its expected three items; the
        // count is asserted before measuring, since a missing offer would make the layout check
        // pass too easily.
        foreach (var offer in new[] { "offer_welcome", "offer_comeback", "offer_boosters" }) StoreController.Instance.UnlockOffer(offer);
        game.Host.RunSeconds(1.5f);
        var hud = WindowManager.Instance.GetWindow<MapHUD>()!;
        Assert.Equal(3, hud.miniOffersPanel!.Items.Count);
        var screen = new Rect(0, 0, width, height);
        // The progress panel is passed separately because Faults otherwise compares buttons with
        // buttons and text, not with plain panels.
        var faults = Faults(hud.GameObject, screen, hud.locationProgressPanel!.GameObject).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("1", "de")]
    [InlineData("2", "ru")]
    [InlineData("3", "de")]
    [InlineData("4", "fr")]
    public void TheMinigamesKeepTheirButtonsClear(string id, string language)
    {
        DeviceLanguage.Override = language;
        try
        {
            using var game = new GameHost();
            game.RunToMapHud();
            using (game.World.SyncContext.Enter()) TalvenorEngine.Minigames.MinigamesSystem.Instance!.LaunchMinigame(id);
            game.Host.RunSeconds(2f);
            // Assert.Single both requires exactly one running minigame and returns it, so the
            // measurements cannot come from a leftover view.
            var view = Assert.Single(EngineObject.FindObjectsOfType<TalvenorEngine.Minigames.MinigameBehaviour>());
            var faults = Faults(view.GameObject, new Rect(0, 0, game.World.ScreenWidth, game.World.ScreenHeight)).ToList();
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        }
        finally
        {
            DeviceLanguage.Override = null;
        }
    }

    private static void CheckEveryShellWindow(GameHost game, string[] expected)
    {
        // Closed windows are inactive objects, so the search has to include those or it would miss
        // nearly everything it is meant to check.
        var roots = EngineObject.FindObjectsOfType<PopupShellRoot>(includeInactive: true).Select(r => r.GameObject).ToList();
        // The first argument is the required subset: a missing expected name fails, an additional
        // root does not.
        Assert.Superset(expected.ToHashSet(), roots.Select(r => r.Name).ToHashSet());
        var screen = new Rect(0, 0, game.World.ScreenWidth, game.World.ScreenHeight);
        // Problems are gathered across all windows and asserted once at the end, so a single
        // failing run lists everything.
        var faults = new List<string>();
        foreach (var root in roots)
        {
            Open(root);
            game.Host.RunSeconds(1.5f);
            // Faults is a lazy iterator and AddRange is what runs it. That has to happen before
            // Close, while the window is still open and settled.
            faults.AddRange(Faults(root, screen).Select(f => root.Name + ": " + f));
            Close(root);
            game.Host.RunSeconds(1f);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Open(GameObject root)
    {
        // The specific classes come before the general Window case, which would otherwise match
        // them first. They need content such as a booster, an offer or rewards before their layout
        // means anything. The default case serves roots with a BaseWindow but no Window component.
        switch (Window(root))
        {
            case BuyBoosterWindow buy:
                buy.OpenWithBossterId(BoostersController.Instance!.Data[0].Id, null);
                break;
            case OfferWindow offer:
                // The offer with the longest title in most languages.
                StoreController.Instance.UnlockOffer("offer_welcome");
                offer.OpenWithOfferId("offer_welcome");
                break;
            case RewardsWindow rewards:
                rewards.OpenWithRewards(RewardsLaunch.Sample, false); // the rewards shown, as after the box
                break;
            case BubbleWindow bubble:
                bubble.OpenWithArgs("A message on two lines of the bubble", 30f);
                break;
            case Window window:
                window.Open();
                break;
            default:
                root.GetComponent<BaseWindow>()!.Display();
                break;
        }
    }

    private static void Close(GameObject root)
    {
        if (Window(root) is { } window) window.Close();
        else root.GetComponent<BaseWindow>()!.Disable();
    }

    /// <summary>
    /// Null means the root carries no Window, which sends Open and Close to the BaseWindow calls.
    /// </summary>
    private static Window? Window(GameObject root) => root.GetComponent<Window>();

    /// <summary>What a player would see as broken: buttons off the screen, over each other, over text
    /// they do not carry, or over a panel (beside the buttons) they do not belong to.</summary>
    private static IEnumerable<string> Faults(GameObject root, Rect screen, params GameObject[] panels)
    {
        // The shell's miss-click button and disabled buttons are left out, so they neither report
        // problems nor count as obstacles for others.
        var buttons = root.GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.Name != PopupShell.MissclickName && b.Interactable)
            .ToList();
        var labels = root.GetComponentsInChildren<Label>().Where(l => !string.IsNullOrWhiteSpace(l.Text) && Shown(l.Transform)).ToList();
        foreach (var label in labels)
        {
            var rect = label.RectTransform.GetScreenRect();
            if (rect.Width <= 0) continue; // sized by its layout group
            // TextSize is in the label's own units while the rectangle is in screen units. A label
            // 400 wide shown 200 wide on screen gives 0.5, so text measuring 300 takes 150 on
            // screen. The extra 1 in the comparison absorbs rounding.
            var scale = label.RectTransform.Width > 0 ? rect.Width / label.RectTransform.Width : 1f;
            if (label.TextSize.Y * scale > rect.Height + 1f || label.TextSize.X * scale > rect.Width + 1f)
                yield return $"the text \"{label.Text}\" of {label.GameObject.Name} ({label.TextSize * scale}) overflows its box {rect}";
        }
        foreach (var button in buttons)
        {
            var box = Box(button.GameObject);
            if (!Within(box, screen)) yield return $"{button.GameObject.Name} {box} leaves the screen {screen}";
            foreach (var other in buttons)
            {
                if (ReferenceEquals(other, button) || Nested(button.Transform, other.Transform)) continue;
                // The loops meet each pair twice, once from either side. The ordinal name
                // comparison keeps one report: "Accept" over "Terms" is reported, "Terms" over
                // "Accept" is not. Equal names pass the test both ways, so that pair is reported
                // twice rather than lost.
                if (Overlap(box, Box(other.GameObject)) && string.CompareOrdinal(button.GameObject.Name, other.GameObject.Name) <= 0)
                    yield return $"{button.GameObject.Name} overlaps {other.GameObject.Name}";
            }
            // Labels below the button are compared only with each other here. The strict ordinal
            // comparison of their texts reports a pair once and stops a label from being compared
            // with itself.
            var own = labels.Where(l => IsUnder(l.Transform, button.Transform)).ToList();
            foreach (var label in own)
            {
                // A badge on the button stays off its caption.
                foreach (var other in own)
                    if (string.CompareOrdinal(label.Text, other.Text) < 0 && !Nested(label.Transform, other.Transform) && Overlap(TextBox(label), TextBox(other)))
                        yield return $"the text \"{label.Text}\" runs into \"{other.Text}\" on {button.GameObject.Name}";
            }
            foreach (var label in labels)
            {
                if (IsUnder(label.Transform, button.Transform))
                {
                    // Its own caption keeps clear of its rounded ends, however long the translation
                    // (a badge reaching past the button is no caption).
                    if (!Within(label.RectTransform.GetScreenRect(), box)) continue;
                    var text = TextBox(label);
                    // Half of the margin share is kept free at each end. With a share of 0.2, a
                    // button 200 wide would keep 20 clear on the left and 20 on the right.
                    var margin = box.Width * WidgetParts.CaptionMargin / 2;
                    if (text.X < box.X + margin || text.XMax > box.XMax - margin)
                        yield return $"the text \"{label.Text}\" {text} reaches the ends of {button.GameObject.Name} {box}";
                    // A button's own label is expected to lie over it, so it must not reach the
                    // covering check below.
                    continue;
                }
                // Text that is an ancestor of the button counts as its background, not as
                // something it hides.
                if (Nested(button.Transform, label.Transform)) continue;
                if (Overlap(box, TextBox(label))) yield return $"{button.GameObject.Name} covers the text \"{label.Text}\" of {label.GameObject.Name}";
            }
            foreach (var panel in panels)
            {
                // A button inside the panel, or one containing it, belongs with it and may overlap
                // it.
                if (Nested(button.Transform, panel.Transform)) continue;
                if (Overlap(box, Box(panel))) yield return $"{button.GameObject.Name} {box} covers the panel {panel.Name} {Box(panel)}";
            }
        }
    }

    /// <summary>False under a group faded out (a state the part swaps in and out).</summary>
    private static bool Shown(Transform transform)
    {
        // The walk starts at the transform itself, so a CanvasGroup on the label counts as well as
        // one on any ancestor.
        for (var t = transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Alpha: <= 0f }) return false;
        return true;
    }

    private static Rect Box(GameObject go) => ((RectTransform)go.Transform).GetScreenRect();

    /// <summary>
    /// Both dimensions of the shared area must exceed half a unit, so boxes that merely touch or
    /// share a strip 0.3 wide do not count as overlapping.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0.5f, Height: > 0.5f };

    /// <summary>
    /// Edges are inclusive: a button flush with the screen border is still inside it.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.XMax <= outer.XMax && inner.Y >= outer.Y && inner.YMax <= outer.YMax;

    private static bool Nested(Transform a, Transform b) => IsUnder(a, b) || IsUnder(b, a);

    /// <summary>
    /// Starts at the parent, so a transform is not under itself. Nested is therefore false for one
    /// object compared with itself, which is why Faults tests for the same button separately.
    /// </summary>
    private static bool IsUnder(Transform child, Transform ancestor)
    {
        for (var t = child.Parent; t is not null; t = t.Parent)
            if (ReferenceEquals(t, ancestor)) return true;
        return false;
    }

    /// <summary>The part of the label's rectangle its text takes, placed by its alignment.</summary>
    private static Rect TextBox(Label label)
    {
        var rect = label.RectTransform.GetScreenRect();
        var scale = label.RectTransform.Width > 0 ? rect.Width / label.RectTransform.Width : 1f;
        // Size is capped at the label's rectangle; text that is too large is left to the overflow
        // check in Faults instead of also appearing as overlaps here.
        var width = MathF.Min(label.TextSize.X * scale, rect.Width);
        var height = MathF.Min(label.TextSize.Y * scale, rect.Height);
        var name = label.Alignment.ToString();
        // The alignment's name decides the side, and a name with neither ending is centred. Text
        // 40 wide in a box from 0 to 100 starts at 0 for Left, 60 for Right and 30 otherwise.
        var x = name.EndsWith("Left", StringComparison.Ordinal) ? rect.X
            : name.EndsWith("Right", StringComparison.Ordinal) ? rect.XMax - width : rect.Center.X - width / 2;
        // Y grows upwards, so upper text hangs from YMax and lower text sits on Y.
        var y = name.StartsWith("Upper", StringComparison.Ordinal) ? rect.YMax - height
            : name.StartsWith("Lower", StringComparison.Ordinal) ? rect.Y : rect.Center.Y - height / 2;
        return new Rect(x, y, width, height);
    }
}
