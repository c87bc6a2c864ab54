/*
 * Plays hidden-object minigames through a headless game: the shipped "1" and three small
 * configurations made here. Most tests start one with the table, tap pieces in the picture and run
 * the clock far enough for the flight, the strike and the swap of lines before reading the target
 * panel. Piece, Line and ShownLines look the state up afresh at each call, since finds remove
 * pieces and lines change places. The tests cover winning, misses, tips, skipping and a
 * configuration that can't be won.
 */
using System.Numerics;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Identities;

namespace Game.Tests.Minigames;

/// <summary>The storm-struck quay of minigame "1": finds pressed in the picture fly into their lines.</summary>
public sealed class HiddenObjectsTests : IDisposable
{
    /// <summary>
    /// Six targets and eight pieces, as the shell is wanted three times: 1 + 1 + 3 + 1 + 1 + 1.
    /// </summary>
    private const string AllTargets = """
        [{ "id": "lantern" }, { "id": "anchor" }, { "id": "shell", "count": 3 }, { "id": "bottle" }, { "id": "bell" }, { "id": "compass" }]
        """;

    /// <summary>
    /// "81" wants only shells, so the other pieces belong to no target. "82" wants everything but
    /// shows two lines at a time. "83" asks for a sextant, of which the picture doesn't have enough
    /// pieces.
    /// </summary>
    private readonly MinigameTable table = new(o =>
    {
        o.ResourceChanges["Configs/Minigames/Minigame 81.json"] = Asset("81", 1, """[{ "id": "shell", "count": 3 }]""");
        o.ResourceChanges["Configs/Minigames/Minigame 82.json"] = Asset("82", 2, AllTargets);
        o.ResourceChanges["Configs/Minigames/Minigame 83.json"] = Asset("83", 4, """[{ "id": "lantern" }, { "id": "sextant" }]""");
    });

    public void Dispose() => table.Dispose();

    /// <summary>
    /// With two dollar signs only doubled braces insert values, so the single braces stay as JSON.
    /// The targets are inserted as raw JSON, not as a quoted string.
    /// </summary>
    private static string Asset(string id, int shown, string targets) =>
        $$"""{ "kind": "HiddenObjects", "id": "{{id}}", "behaviour": "Prefabs/Minigames/Hidden Objects 1", "tipCooldown": 0, "activeTargets": {{shown}}, "objects": {{targets}} }""";

    /// <summary>
    /// Counts only pieces still in the picture, so after one shell is found nth 0 gives the next.
    /// ElementAt throws when too few are left.
    /// </summary>
    private static HOObject Piece(HiddenObjectsBehaviour view, string target, int nth = 0) =>
        view.Objects.Where(o => o != null && o.IsOnBoard && o.Id == target).ElementAt(nth);

    private static HOTargetItem Line(HiddenObjectsBehaviour view, string target) => view.TargetsPanel!.TargetItems[target];

    /// <summary>
    /// Lists the active lines in child order, which is the order on the panel, so a swap shows as a
    /// new id in the finished line's place.
    /// </summary>
    private static List<string> ShownLines(HiddenObjectsBehaviour view) =>
        view.TargetsPanel!.TargetItemsRoot!.Children.Where(c => c.GameObject.ActiveSelf)
            .Select(c => c.GameObject.GetComponent<HOTargetItem>()!.ObjectData!.Id).ToList();

    /// <summary>Presses the piece and waits out its flight (1 s), its line's strike (0.7 s) and a swap (0.6 s).</summary>
    private void Find(HOObject piece)
    {
        table.Host.Tap(piece.BoardView!);
        // The three steps add up to 2.3 s, so 2.5 s leaves a little to spare. If any of them is
        // made longer, raise this too, or the next check reads the panel in mid-change.
        table.Host.RunSeconds(2.5f);
    }

    [Fact]
    public void FindingEveryPieceCountsDownSwapsInTheWaitingTargetsAndWins()
    {
        var view = table.Play<HiddenObjectsBehaviour>("1");
        Assert.Equal(8, view.Objects.Count);
        // Four lines fit, so the bell and the compass wait. They come in one by one, in the order
        // of the configuration, as the lantern and the anchor are finished.
        Assert.Equal(["lantern", "anchor", "shell", "bottle"], ShownLines(view));
        Assert.Equal(Localizator.GetText("minigame_1_itemname_3") + " (3)", Line(view, "shell").Text!.Text);

        Find(Piece(view, "lantern"));
        Assert.True(Line(view, "lantern").IsCompleted);
        Assert.Equal(["bell", "anchor", "shell", "bottle"], ShownLines(view));        // the finished line gave way
        Find(Piece(view, "anchor"));
        Assert.Equal(["bell", "compass", "shell", "bottle"], ShownLines(view));

        var shell = Line(view, "shell");
        Find(Piece(view, "shell"));
        Assert.Equal(Localizator.GetText("minigame_1_itemname_3") + " (2)", shell.Text!.Text);
        Find(Piece(view, "shell"));
        // The number is shown only while more than one piece is left: "(3)", "(2)", then the bare
        // name. The line isn't complete until the third shell.
        Assert.Equal(Localizator.GetText("minigame_1_itemname_3"), shell.Text.Text);
        Assert.False(shell.IsCompleted);
        Find(Piece(view, "shell"));
        Assert.True(shell.IsCompleted);
        Assert.Equal(["bell", "compass", "shell", "bottle"], ShownLines(view));      // three left: the struck line stays
        Assert.True(shell.StrokeRT!.Width > 0f);

        Find(Piece(view, "bottle"));
        Find(Piece(view, "bell"));
        Assert.False(view.IsCompleting);
        // The last piece is tapped without Find, whose 2.5 s wait could run past the moment the
        // win pop starts. That moment is needed here to time the finish, which must follow 3.2 s
        // later, give or take a few frames.
        table.Host.Tap(Piece(view, "compass").BoardView!);
        table.Host.RunUntil(() => view.IsCompleting, "the win pop");
        var won = table.Now;
        Assert.Equal(4, ShownLines(view).Count);
        Assert.All(view.TargetsPanel!.Lines, l => Assert.True(l.IsCompleted));
        table.RunUntilFinished();
        Assert.InRange(table.Finished.Single().Time - won, 3.2 - 0.02, 3.2 + 0.04);
    }

    [Fact]
    public void APressOffAPieceOrOnAWaitingTargetsPieceIsAMissAndTwoPressesInAFrameCountOnce()
    {
        var view = table.Play<HiddenObjectsBehaviour>("1");
        var miss = view.Missclick!;
        var picture = (Platform.Interface.RectTransform)miss.Transform;
        // 0.4 of the height above the centre is still inside the picture, whose edge is at 0.5.
        // Scale turns the picture's units into screen pixels.
        table.Host.Tap(picture.ScreenCenter + new Vector2(0, picture.Height * 0.4f * table.Scale));    // the sky
        Assert.Equal(1, miss.Shown);

        var bell = Piece(view, "bell");        // its line waits
        table.Host.Tap(bell.BoardView!);
        Assert.Equal(2, miss.Shown);
        table.Host.RunSeconds(2f);
        Assert.True(bell.IsOnBoard);
        Assert.False(Line(view, "bell").IsActive);
        Assert.Empty(view.GetComponentsInChildren<HOMissclickView>());        // the markers have gone

        var lantern = Piece(view, "lantern");
        var anchor = Piece(view, "anchor");
        // Both clicks are made directly, with no frame run between them. Only the first may count:
        // the anchor must stay in the picture with its line open.
        view.OnObjectClicked(lantern);
        view.OnObjectClicked(anchor);       // a second finger in the same frame
        table.Host.RunSeconds(2f);
        Assert.True(Line(view, "lantern").IsCompleted);
        Assert.True(anchor.IsOnBoard);
        Assert.False(Line(view, "anchor").IsCompleted);
    }

    [Fact]
    public void TheTipPointsAtAPieceStillInThePictureAndThePointerGoesASecondAfterArriving()
    {
        var view = table.Play<HiddenObjectsBehaviour>("81");
        // In "81" the lantern is a piece without a target. The log must warn of it by name, and
        // the end of this test shows that pressing it counts as a miss.
        Assert.Contains(table.Game.Log.Of(LogKind.Warning), m => m.Contains("\"lantern\"", StringComparison.Ordinal) && m.Contains("miss", StringComparison.Ordinal));
        var first = Piece(view, "shell");
        Find(first);
        Assert.False(EngineObject.IsAlive(first));

        table.Host.Tap(view.TipButton!.GameObject);
        var pointer = view.LastTipPointer!;
        var target = view.LastTipTarget!;
        Assert.Equal("shell", target.Id);
        Assert.True(target.IsOnBoard);
        // The pointer must be at the piece by 1.55 s and still alive. The second check comes at
        // 2.65 s, more than a second after the latest arrival allowed, when it must be gone.
        table.Host.RunSeconds(1.55f);
        Assert.True(Vector3.Distance(pointer.Transform.Position, target.Transform.Position) < 1f);
        Assert.True(EngineObject.IsAlive(pointer));
        table.Host.RunSeconds(1.1f);
        Assert.False(EngineObject.IsAlive(pointer));

        var misses = view.Missclick!.Shown;
        table.Host.Tap(view.Objects.First(o => o.Id == "lantern").BoardView!);     // a piece of no target
        Assert.Equal(misses + 1, view.Missclick.Shown);
    }

    [Fact]
    public void WithTwoLinesAtATimeEveryFindableTargetHasItsLineShown()
    {
        var view = table.Play<HiddenObjectsBehaviour>("82");
        // The shell stands three times, once for each of its pieces. Before each find, every line
        // that can be found must be visible, so a target can't become findable while its line is
        // still waiting for room.
        foreach (var target in new[] { "lantern", "anchor", "shell", "shell", "shell", "bottle", "bell", "compass" })
        {
            Assert.All(view.TargetsPanel!.Lines.Where(l => l.IsActive), l => Assert.True(l.GameObject.ActiveSelf, l.ObjectData!.Id + " is findable but hidden"));
            var piece = Piece(view, target);
            Assert.True(Line(view, target).IsActive, target + " is not findable");
            Find(piece);
        }
        Assert.True(view.IsCompleting);
    }

    [Fact]
    public void PiecesRegisterInOrderAndASkipMidFlightEndsWithoutThePop()
    {
        var view = table.Play<HiddenObjectsBehaviour>("1");
        var manager = IdentityManager.Instance;
        // The identity index must equal the piece's position in Objects, so that code asking for
        // piece i by identity gets the same one.
        for (var i = 0; i < view.Objects.Count; i++)
            Assert.Same(view.Objects[i], manager.GetIdentity<HOObject>(HOObject.IdentityId, HOObject.IdentityTag, i));

        table.Host.Tap(Piece(view, "lantern").BoardView!);
        // Skip is pressed while the lantern is still flying. The minigame must finish without
        // showing the win group, and the interrupted flight must not throw.
        table.Host.Tap(view.SkipButton!.GameObject);
        table.RunUntilFinished();
        Assert.False(view.GameOverGroup!.GameObject.ActiveSelf);
        Assert.Empty(table.Game.Log.Of(LogKind.Exception));
        // Two more frames let the view's removal take effect. After that no piece may be left
        // registered, at any index.
        table.Host.RunFrames(2);
        Assert.Null(manager.GetIdentity(HOObject.IdentityId, HOObject.IdentityTag, IdentityKey.AnyIndex));
    }

    [Fact]
    public void ATargetWithoutEnoughPiecesIsRefusedWhenTheMinigameStarts()
    {
        // Launch is used because no view is expected. The refused minigame must still report that
        // it finished, exactly once, and the log must name the target that falls short.
        table.Launch("83");
        Assert.Equal(["83"], table.Finished.Select(f => f.Id));
        Assert.Contains(table.Game.Log.Messages, m => m.Message.Contains("\"sextant\"", StringComparison.Ordinal) && m.Message.Contains("never be won", StringComparison.Ordinal));
    }
}
