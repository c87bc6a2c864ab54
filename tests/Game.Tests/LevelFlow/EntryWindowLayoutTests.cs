/*
 * Checks the geometry of the start-level window by opening it from the map and comparing the
 * screen rectangles of its parts. OpenAt prepares the profile and the bet, taps the map's play
 * button and waits until the window has come to rest; measuring earlier could catch it in motion.
 * Box turns an interface object into its screen rectangle, and Overlap and Within express the two
 * rules the tests apply to those rectangles. One test covers the bet panel at both ends of its
 * row, the other the boosters, the hard badge, the title and the close button.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.LevelFlow;

/// <summary>
/// The start-level window as the player sees it once it has settled: its round buttons sit clear of
/// the text they explain, of the edges of the panels they belong to and of each other.
/// </summary>
public sealed class EntryWindowLayoutTests : IDisposable
{
    /// <summary>
    /// Has to be a hard level with bets unlocked: the badge test requires the hard icon to be
    /// active, and the bet panel is opened at a raised bet.
    /// </summary>
    private const int HardLevel = 19;
    private readonly GameHost game = new();

    public EntryWindowLayoutTests() => game.RunToMapHud();

    public void Dispose() => game.Dispose();

    private static StartLevelWindow StartWindow => WindowManager.Instance.GetWindow<StartLevelWindow>()!;

    private static Rect Box(Component c) => Box(c.GameObject);

    /// <summary>
    /// The cast limits this to interface objects; one with a plain transform would throw.
    /// </summary>
    private static Rect Box(GameObject go) => ((RectTransform)go.Transform).GetScreenRect();

    /// <summary>
    /// The shared area needs both width and height, so rectangles that merely touch along an edge
    /// do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    /// <summary>
    /// The margin applies on all four sides: with an outer box from 0 to 100 and a margin of 4, the
    /// inner one must lie between 4 and 96.
    /// </summary>
    private static bool Within(Rect inner, Rect outer, float margin) =>
        inner.X >= outer.X + margin && inner.XMax <= outer.XMax - margin && inner.Y >= outer.Y + margin && inner.YMax <= outer.YMax - margin;

    /// <summary>
    /// Level, coins and bet are set before the tap, so the window opens with them already in place.
    /// </summary>
    private void OpenAt(int betIndex)
    {
        ProfileFields.Level.Value = HardLevel;
        ProfileFields.Coins.Value = 60000;
        LevelBetController.Instance.SetBet(betIndex);
        game.Host.Tap(FlowPaths.Find(game.Host, GameHost.MapPlayButton));
        game.Host.RunSeconds(1.5f);
        Assert.True(StartWindow.IsOpen);
    }

    [Theory]
    [InlineData(0)] // the first title chosen, at the row's left end
    [InlineData(3)] // the last one chosen: its information button is the nearest to the panel's
    public void TheBetPanelsButtonsKeepClearOfItsTextAndEdges(int betIndex)
    {
        OpenAt(betIndex);
        var bets = StartWindow.BetRewardsPanel!;
        var backdrop = Box(FlowPaths.Find(game.Host, LevelEntryWindowLayout.StartObjectName + "/Bet Background"));

        var info = Box(bets.InfoButton!);
        Assert.True(Within(info, backdrop, 4), $"the bet information button {info} leaves the backdrop {backdrop}");
        // Plus and minus may be hidden, depending on the bet, and a hidden button is left out of
        // the measurement.
        foreach (var button in new[] { bets.PlusButton!, bets.MinusButton! }.Where(b => b.GameObject.ActiveSelf))
            Assert.True(Within(Box(button), backdrop, 4), $"{button.GameObject.Name} leaves the backdrop");

        // Every title is measured, not only the chosen one, because choosing a title changes how
        // the row is laid out.
        foreach (var title in bets.BetTitlesItems!)
        {
            Assert.True(Within(Box(title), backdrop, 4), $"{title.GameObject.Name} leaves the backdrop");
            Assert.False(Overlap(Box(title), info), $"{title.GameObject.Name} runs under the bet information button");
        }

        var chosen = bets.BetTitlesItems![betIndex];
        var text = chosen.TitleText!;
        var titleInfo = Box(chosen.InfoButton!);
        Assert.True(Within(titleInfo, Box(chosen), 2), "the title's information button leaves its title");
        Assert.False(Overlap(Box(text), titleInfo), "the title's text runs under its information button");
        // Compares the measured text with the width of its label, allowing half a unit for
        // rounding.
        Assert.True(text.TextSize.X <= text.RectTransform.Width + 0.5f, $"\"{text.Text}\" does not fit its title");
    }

    [Fact]
    public void TheBoosterInformationSitsAboveTheRowAndTheHardBadgeBetweenTitleAndBets()
    {
        OpenAt(0);
        var window = StartWindow;
        var backdrop = Box(FlowPaths.Find(game.Host, LevelEntryWindowLayout.StartObjectName + "/Bet Background"));
        var boosters = window.BoostersPanel!;
        var items = boosters.itemsRoot!.Children.Select(c => Box(c.GameObject)).ToList();
        Assert.Equal(3, items.Count);

        var info = Box(boosters.infoButton!);
        Assert.All(items, item => Assert.False(Overlap(item, info), $"the booster information button {info} covers an item {item}"));
        Assert.False(Overlap(info, backdrop), "the booster information button touches the bet backdrop");
        // Y grows upwards here, so the button's lower edge must be at or above the highest top
        // edge among the items. The next check aligns its right edge with the row's, to within one
        // unit.
        Assert.True(info.Y >= items.Max(i => i.YMax), "the booster information button is not above the row");
        Assert.Equal(items.Max(i => i.XMax), info.XMax, 1f);

        var badge = Box(window.HardLevelIcon!);
        Assert.True(window.HardLevelIcon!.ActiveSelf);
        // The badge must overlap neither neighbour. These checks test for clearance only, not for
        // which of the two is higher.
        Assert.False(Overlap(badge, backdrop), "the hard badge runs into the bet backdrop");
        Assert.False(Overlap(badge, Box(FlowPaths.Find(game.Host, LevelEntryWindowLayout.StartObjectName + "/Title"))), "the hard badge runs into the title");
        Assert.False(Overlap(Box(window.CloseButton!), Box(FlowPaths.Find(game.Host, LevelEntryWindowLayout.StartObjectName + "/Title"))),
            "the close button covers the title");
    }
}
