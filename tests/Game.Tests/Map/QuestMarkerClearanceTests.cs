// Every quest spot of every shipped location, at every height the map scrolls to and on a wide, a
// tall and the portrait window: while its place is on the screen, the marker, closed and opened,
// lies on the screen and under none of the display's counters and buttons, so it can be read and
// tapped.
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using TalvenorEngine;
using TalvenorEngine.Quests;

namespace Game.Tests.Map;

/// <summary>
/// Checks marker placement in two ways. The first test runs the shipped game, makes markers for the
/// spots of a location, scrolls the map in steps and compares screen rectangles: DisplayParts
/// collects the obstacles, Seen cuts them to what their masks leave visible, and Check notes a
/// marker that leaves the screen or overlaps one. Faults are gathered and reported together at the
/// end, so one run shows the whole picture. The second test needs no game: it feeds QuestMarkerRoom
/// a moving place and limits how far the marker may move per step.
/// </summary>
public sealed class QuestMarkerClearanceTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 600)]
    [InlineData(360, 1000)]
    public void EveryMarkerStaysClearOfTheDisplayWhileItsPlaceShows(int width, int height)
    {
        using var game = new GameHost();
        game.World.ScreenWidth = width;
        game.World.ScreenHeight = height;
        game.RunToMapHud();
        var faults = new List<string>();
        var checkedSpots = 0;
        foreach (var location in new[] { "1", "2", "3", "4" })
        {
            ProfileFields.CurrentLocation.Value = location;
            // The map reads the current location when it starts, so the scene is left and entered
            // again after the change.
            game.SwitchTo(Scenes.LEVEL);
            game.SwitchTo(Scenes.MAP);
            game.Host.RunUntil(() => TalvenorEngine.Map.Instance is { QueueFinished: true } && MapHost.Hud is { IsOpen: true, IsSubscribed: true }, "the map of location " + location, 2400);
            CloseWhatStandsInFront();
            game.Host.RunSeconds(1f);

            var view = LocationSystem.Instance.CurrentLocationView!;
            // Markers are created here for the view's quest entities directly, whether or not the
            // quest is available to the player; the place is the panel pivot, or the entity itself
            // where it has none.
            var markers = view.QuestEntities.Values.Select(e => (Id: e.Id, Place: e.PanelPivot ?? e.Transform,
                Marker: MapHost.Markers.CreateQuestItem(e.Data!, e.PanelPivot ?? e.Transform))).ToList();
            foreach (var m in markers) m.Marker.Show();
            game.Host.RunSeconds(0.3f);
            var obstacles = DisplayParts();
            // Without obstacles the overlap checks below would pass without testing anything.
            Assert.NotEmpty(obstacles);

            var scroll = TalvenorEngine.Map.Instance!.Scroll!;
            for (var i = 0; i <= 12; i++)
            {
                // Thirteen even stops from the lowest to the highest position: i = 0 is the
                // minimum, 6 the middle and 12 the maximum.
                scroll.PosY = scroll.MinPos.Y + (scroll.MaxPos.Y - scroll.MinPos.Y) * i / 12f;
                scroll.UpdatePosition();
                foreach (var (id, place, marker) in markers)
                {
                    // A frame has to run after the scroll, and after the previous marker closed,
                    // before positions are read.
                    game.Host.RunFrames(1);
                    var point = Camera.Main!.WorldToScreenPoint(place.Position);
                    var box = ((RectTransform)marker.Transform).GetScreenRect();
                    // A place above or below the window asks nothing of its marker, so it is
                    // neither checked nor counted.
                    if (point.Y < 0 || point.Y > height) continue;
                    checkedSpots++;
                    Check(faults, $"location {location} quest {id} at scroll {i}, closed", box, obstacles, width, height);
                    marker.OpenState(true);
                    game.Host.RunFrames(1);
                    Check(faults, $"location {location} quest {id} at scroll {i}, opened", ((RectTransform)marker.OpenedGroup!.Transform).GetScreenRect(), obstacles, width, height);
                    // Closed again at once, so that the next stop measures the closed shape.
                    marker.CloseState(true);
                }
            }
            foreach (var m in markers) MapHost.Markers.DestroyQuestItem(m.Marker);
        }

        // Guards against an empty pass: if nearly all places were skipped as off the screen, no
        // faults would be found either. A spot counts again at a further stop.
        Assert.True(checkedSpots > 20 * 2, $"only {checkedSpots} marker places were on the screen");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(40)));
    }

    // Dragging the map moves a held marker smoothly: it never jumps nor turns back as its place
    // crosses a bar or the side buttons' column, and it leaves with its place past the screen.
    [Theory]
    [InlineData(-300f)]
    [InlineData(400f)]
    public void AHeldMarkerMovesSmoothlyAsItsPlaceIsDragged(float x)
    {
        // The place runs up a vertical line. At x = 400 it passes through the side column, which
        // spans 300 to 540; at x = -300 it stays clear of it.
        var room = new QuestMarkerRoom(-520, 520, -440, 730, -960, 960, new Rect(300, -260, 240, 820));
        // Relative to the marker's position: 95 to either side, 23 below and 207 above.
        var box = new Rect(-95, -23, 190, 230);
        var last = room.ClosedPlace(new System.Numerics.Vector2(x, -1500), box);
        Assert.True(last.Y + box.YMax < -960, "a place far below the screen takes its marker off it");
        for (var y = -1500f; y <= 1500f; y += 5f)
        {
            var shown = room.ClosedPlace(new System.Numerics.Vector2(x, y), box);
            // The place rises 5 units a step, so the marker may rise by at most 5 times LeaveRate
            // and may never sink; 0.01 allows for float rounding.
            Assert.True(shown.Y >= last.Y && shown.Y - last.Y <= 5f * QuestMarkerRoom.LeaveRate + 0.01f, $"at {y} the marker moved from {last.Y} to {shown.Y}");
            // Sideways movement is tied to the rise: a marker that does not rise may not move
            // sideways either, and the column's width of 240 is spread over SideRamp units of
            // height.
            Assert.True(MathF.Abs(shown.X - last.X) <= (shown.Y - last.Y) * 240f / QuestMarkerRoom.SideRamp + 0.01f, $"at {y} the marker jumped sideways from {last.X} to {shown.X}");
            // While the place is on the screen the whole box stays between -440 and 730, which
            // puts the position between -417 and 523.
            if (y >= -960 && y <= 960) Assert.InRange(shown.Y, -440 + 23, 730 - 207);
            last = shown;
        }
        Assert.True(last.Y + box.Y > 960, "a place far above the screen takes its marker off it");
    }

    private static void Check(List<string> faults, string what, Rect box, List<(string Name, Rect Box)> obstacles, int width, int height)
    {
        if (box.X < 0 || box.Y < 0 || box.XMax > width || box.YMax > height) faults.Add($"{what}: {Show(box)} leaves the {width}x{height} screen");
        foreach (var (name, part) in obstacles)
        {
            // Strict comparisons, so boxes that only share an edge do not overlap: one ending at x
            // = 100 and one starting there pass.
            if (part.X < box.XMax && box.X < part.XMax && part.Y < box.YMax && box.Y < part.YMax) faults.Add($"{what}: {Show(box)} is under {name} {Show(part)}");
        }
    }

    /// <summary>The display's counters and buttons as the player sees them: every shown button and the progress panel.</summary>
    private static List<(string Name, Rect Box)> DisplayParts()
    {
        var hud = MapHost.Hud;
        var parts = hud.GameObject.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy).Select(b => b.GameObject).ToList();
        parts.Add(hud.coinsPanel!.GameObject);
        parts.Add(hud.starsPanel!.GameObject);
        parts.Add(hud.locationProgressPanel!.GameObject);
        // Distinct keeps a panel that is also a button from being listed twice, and parts with
        // nothing left after masking are dropped because they cannot cover a marker.
        return parts.Distinct().Where(p => p.Transform is RectTransform).Select(p => (p.Name, Seen((RectTransform)p.Transform)))
            .Where(p => p.Item2.Width > 0 && p.Item2.Height > 0).ToList();
    }

    /// <summary>The part's screen box cut to the masks above it (the settings column hides its toggles until it opens).</summary>
    private static Rect Seen(RectTransform part)
    {
        var box = part.GetScreenRect();
        for (var t = part.Parent; t is not null; t = t.Parent)
        {
            if (t is RectTransform mask && t.GameObject.GetComponent<RectMask2D>() is { Enabled: true })
            {
                var m = mask.GetScreenRect();
                var min = System.Numerics.Vector2.Max(box.Min, m.Min);
                var max = System.Numerics.Vector2.Min(box.Max, m.Max);
                // Keeps the overlap of the two boxes: a part from 0 to 100 under a mask from 60 to
                // 200 is left with 60 to 100. Without an overlap the box becomes empty, and it
                // stays empty through further masks.
                box = max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : default;
            }
        }
        return box;
    }

    /// <summary>
    /// Clears a dialogue and the windows that a start may have opened, keeping the display and the
    /// marker window, which are the two being measured.
    /// </summary>
    private static void CloseWhatStandsInFront()
    {
        MapHost.Skip();
        foreach (var w in WindowManager.Instance.OpenWindows())
        {
            if (w is not MapHUD and not QuestItemsWindow) w.Close();
        }
    }

    private static string Show(Rect r) => $"{r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0}";
}
