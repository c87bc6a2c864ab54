/*
 * Plays two minigames with pointer drags and checks them against two sources: the report lines on
 * standard error, which give positions and state, and window pictures, which must show the same
 * result. Each test launches its own session, waits until the highest id of the first report has
 * appeared, and reads coordinates with Latest and Int. It then drags one piece at a time, waiting
 * after each drag for that piece to be reported in place or for the win. A picture is judged by
 * the share of pixels in a rectangle that pass a colour predicate. The banner is pictured after
 * the won line and before waiting for the finished line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

/// <summary>The items-build and picture minigames played in the real window with --minigame: the parts
/// and rings found from the game's reports on standard error, each part dragged onto its outlined place
/// and each ring turned upright around the centre with real pointer drags; pictures before and after,
/// and the win pop's banner seen. While the rings turn, every third frame the window's frame cache
/// (which draws again only what changed) is compared with a whole redraw, pixel by pixel.</summary>
public sealed partial class MinigameWindowTests
{
    /// <summary>The win banner in the middle of the window, in window pixels at 540x960.</summary>
    private static readonly PixelRect Banner = new(120, 380, 300, 80);

    /// <summary>
    /// Positions may be negative, so x, y, px and py accept a minus sign. The fitted flag is
    /// captured as a word and compared with the text "True".
    /// </summary>
    [GeneratedRegex(@"minigame-part id=(?<id>\d+) at=(?<x>-?\d+),(?<y>-?\d+) place=(?<px>-?\d+),(?<py>-?\d+) fitted=(?<fitted>\w+)")]
    private static partial Regex PartLine();

    [GeneratedRegex(@"minigame-ring id=(?<id>\d+) at=(?<x>-?\d+),(?<y>-?\d+) inner=(?<inner>\d+) outer=(?<outer>\d+) angle=(?<angle>-?\d+) upright=(?<upright>\w+)")]
    private static partial Regex RingLine();

    [SkippableFact]
    public void TheBoatIsPutBackTogetherByDraggingEachPartOntoItsPlace()
    {
        using var session = new WindowSession();
        var game = session.Launch("--minigame", "2", "--exit-after", "150");
        game.WaitForWindow(WindowSession.WindowTimeout);
        // Latest gives an empty list for fewer than five lines, and the Single call for the mast
        // would then throw, so the fifth part must have been reported first.
        game.WaitForError("minigame-part id=5", WindowSession.WindowTimeout);
        var before = Picture(game, session, "boat-before.png");

        var parts = Latest(PartLine(), game.StandardError, 5);
        var mast = parts.Single(p => p.Groups["id"].Value == "1");
        // A box 8 wide and 80 high centred on the mast's target place, used for both the before
        // and the after picture.
        var mastPlace = new PixelRect(Int(mast, "px") - 4, Int(mast, "py") - 40, 8, 80);
        // Without this check the wood found at the end could have been there from the start, and
        // would prove nothing about the drag.
        Assert.True(before.Fraction(mastPlace, IsWood) < 0.2, $"The mast already stands: {before.Average(mastPlace)}.");

        foreach (var part in parts)
        {
            var id = part.Groups["id"].Value;
            game.Drag(Line((Int(part, "x"), Int(part, "y")), (Int(part, "px"), Int(part, "py")), 8));
            // Either sign ends the wait, so the part that completes the boat does not depend on
            // another part report following the win.
            game.WaitForError(all => all.Contains("minigame-won id=2", StringComparison.Ordinal)
                || Latest(PartLine(), all, 5).Any(p => p.Groups["id"].Value == id && p.Groups["fitted"].Value == "True"),
                $"part {id} fitted", WindowSession.WindowTimeout);
        }

        game.WaitForError("minigame-won id=2", WindowSession.WindowTimeout);
        var after = Picture(game, session, "boat-after.png");
        Assert.True(after.Fraction(mastPlace, IsWood) > 0.5, $"No mast on the boat: {after.Average(mastPlace)}.\n" + game.Describe());
        Assert.True(after.Fraction(Banner, IsCream) > 0.3, $"No win banner: {after.Average(Banner)}.");
        game.WaitForError("minigame-finished id=2", WindowSession.WindowTimeout);
    }

    [SkippableFact]
    public void TheLighthousePictureIsMendedByTurningEachRingUpright()
    {
        using var session = new WindowSession();
        var game = session.Launch("--minigame", "4", "--exit-after", "150", "--check-frames", "3");
        game.WaitForWindow(WindowSession.WindowTimeout);
        game.WaitForError("minigame-ring id=4", WindowSession.WindowTimeout);
        Picture(game, session, "rings-before.png");

        foreach (var ring in Latest(RingLine(), game.StandardError, 4))
        {
            var id = ring.Groups["id"].Value;
            var (cx, cy) = (Int(ring, "x"), Int(ring, "y"));
            // Halfway between the inner and outer edge, so the pointer grabs the ring's own band:
            // inner 40 and outer 80 give 60.
            var radius = (Int(ring, "inner") + Int(ring, "outer")) / 2f;
            var turn = -Int(ring, "angle");
            // Keeps each step to 8 degrees or less, with at least 3 steps. A reported angle of -90
            // gives a turn of 90, ceil(11.25) = 12 steps of 7.5 degrees and 13 points.
            var steps = Math.Max(3, (int)MathF.Ceiling(MathF.Abs(turn) / 8f));
            var path = Enumerable.Range(0, steps + 1).Select(i =>
            {
                // The drag starts at 90 degrees, the top of the ring. Window y grows downwards,
                // hence cy minus the sine below, which makes a positive turn run anticlockwise on
                // screen.
                var degrees = 90f + turn * i / (float)steps;
                var r = degrees * MathF.PI / 180f;
                return ((int)MathF.Round(cx + radius * MathF.Cos(r)), (int)MathF.Round(cy - radius * MathF.Sin(r)));
            }).ToList();
            game.Drag(path);
            game.WaitForError(all => all.Contains("minigame-won id=4", StringComparison.Ordinal)
                || Latest(RingLine(), all, 4).Any(r => r.Groups["id"].Value == id && r.Groups["upright"].Value == "True"),
                $"ring {id} upright", WindowSession.WindowTimeout);
        }

        game.WaitForError("minigame-won id=4", WindowSession.WindowTimeout);
        var after = Picture(game, session, "rings-after.png");
        Assert.True(after.Fraction(Banner, IsCream) > 0.3, $"No win banner: {after.Average(Banner)}.\n" + game.Describe());
        var sky = new PixelRect(255, 225, 30, 20);      // the outer ring's top: the night sky, upright
        Assert.True(after.Fraction(sky, IsNight) > 0.6, $"The outer ring is not upright: {after.Average(sky)}.");
        game.WaitForError("minigame-finished id=4", WindowSession.WindowTimeout);
        game.Quit();
        var check = FrameCheckLine().Match(game.StandardError);
        // Zero compared frames would also give zero differing pixels, so the frame count must be
        // above zero for the result to mean anything.
        Assert.True(check.Success && Int(check, "frames") > 0 && Int(check, "pixels") == 0,
            $"The frame cache drew other pixels than a whole redraw: {(check.Success ? check.Value : "no frame-check line")}.");
    }

    [GeneratedRegex(@"frame-check frames=(?<frames>\d+) differing-frames=\d+ differing-pixels=(?<pixels>\d+)")]
    private static partial Regex FrameCheckLine();

    /// <summary>The last full report of that many lines.</summary>
    private static List<Match> Latest(Regex line, string all, int count)
    {
        // Too few matches give an empty list, which keeps the polling conditions false instead of
        // failing them. With 12 matches and a count of 5, the first 7 are skipped.
        var found = line.Matches(all);
        return found.Count < count ? new List<Match>() : found.Skip(found.Count - count).ToList();
    }

    /// <summary>
    /// Multiplies before dividing, so the integer steps end exactly on the target: from 10 to 30 in
    /// 8 steps, step 3 gives 10 + 60 / 8 = 17 and step 8 gives 30. The list holds steps + 1 points.
    /// </summary>
    private static List<(int X, int Y)> Line((int X, int Y) from, (int X, int Y) to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => (from.X + (to.X - from.X) * i / steps, from.Y + (to.Y - from.Y) * i / steps)).ToList();

    private static PngImage Picture(GameProcess game, WindowSession session, string name)
    {
        var path = session.PathFor(name);
        // A failed capture skips the test rather than failing it, even when drags have already
        // been made.
        Skip.IfNot(game.Capture(path), "The game could not picture its window.");
        return PngImage.Load(path);
    }

    /// <summary>
    /// Throws on the empty text of a group that did not match, so a match that may have failed
    /// needs its Success checked first.
    /// </summary>
    private static int Int(Match m, string group) => int.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture);

    private static bool IsWood(Rgba p) => p.R > 110 && p.R > p.B + 40 && p.G > p.B;

    private static bool IsCream(Rgba p) => p.R > 210 && p.G > 190 && p.B > 130 && p.R >= p.B;

    private static bool IsNight(Rgba p) => p.B > p.R + 20 && p.R < 110;
}
