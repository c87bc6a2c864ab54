// Tells a watching script what the map shows and where, in window pixels from the top-left corner,
// so it can click there: "map-location id=ID" once a location's view stands clear of the fader,
// "map-marker quest=ID x=X y=Y" for each quest marker grown in whenever it first shows or comes
// to stand somewhere new (not while the map glides), "map-marker-open quest=ID complete=X,Y" once
// an opened marker's panel has faded in, "map-hud play=X,Y" once the display has slid in and
// answers taps, and "map-minigame id=ID skip=X,Y" once a quest's minigame takes input (its skip
// button, or a note's close button). Only frames that run are looked at, so a resting map costs nothing.
using System.Globalization;
using System.Numerics;
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Minigames;
using TalvenorEngine.Quests;

namespace Desktop.Hosting;

public sealed class MapReport(TextWriter output)
{
    private readonly Dictionary<UIQuestItem, (int X, int Y)> told = new();
    private readonly HashSet<UIQuestItem> openTold = new();
    private readonly List<string> lines = new();
    private readonly List<UIQuestItem> gone = new();
    private Dictionary<UIQuestItem, (int X, int Y)> seen = new();
    private Dictionary<UIQuestItem, (int X, int Y)> now = new();
    private QuestItemsWindow? markers;
    private MapHUD? hud;
    private TalvenorEngine.Map? map;
    private string? location;
    private bool hudTold;
    private MinigameBehaviour? minigame;
    private bool minigameTold;

    /// <summary>Call after each frame that ran.</summary>
    public void Poll(World world)
    {
        if (world.Scenes.Active.Name != Scenes.MAP || !TalvenorEngine.Map.Exists || TalvenorEngine.Map.Instance is not { IsDestroyed: false } current)
            return;
        if (!ReferenceEquals(current, map)) Reset(current);
        var height = world.ScreenHeight;
        lines.Clear();
        TellLocation(current);
        TellHud(height);
        TellMarkers(height);
        TellMinigame(height);
        if (lines.Count == 0) return;
        foreach (var line in lines) output.WriteLine(line);
        output.Flush();
    }

    private void Reset(TalvenorEngine.Map current)
    {
        map = current;
        markers = EngineObject.FindObjectOfType<QuestItemsWindow>(includeInactive: true);
        hud = EngineObject.FindObjectOfType<MapHUD>(includeInactive: true);
        location = null;
        hudTold = false;
        told.Clear();
        openTold.Clear();
        seen.Clear();
        minigame = null;
        minigameTold = false;
    }

    private void TellLocation(TalvenorEngine.Map current)
    {
        var view = LocationSystem.Instance.CurrentLocationView;
        var id = LocationsDataProvider.Instance.GetCurrentLocation()?.Id;
        if (id is null || view == null || view.IsDestroyed || current.LocationChanging) return;
        if (id == location) return;
        location = id;
        lines.Add("map-location id=" + id);
    }

    private void TellHud(int height)
    {
        var ready = hud is { IsDestroyed: false, IsOpen: true, IsSubscribed: true, IsSliding: false } && hud.PlayButton != null;
        if (!ready)
        {
            hudTold = false;
            return;
        }
        if (hudTold) return;
        hudTold = true;
        lines.Add("map-hud play=" + Text(Point(hud!.PlayButton!.Transform, height)));
    }

    // A marker is told once it has grown in and stood still for two frames in a row at a new place.
    private void TellMarkers(int height)
    {
        now.Clear();
        if (markers is { IsDestroyed: false, IsOpen: true })
        {
            foreach (var item in markers.Items)
            {
                if (item == null || item.IsDestroyed || item.IsDestroing || item.Data is null || !item.GameObject.ActiveInHierarchy) continue;
                if (item.Transform.LocalScale.X < 0.999f || item.Transform.LocalScale.X > 1.001f || item.MainButton == null) continue;
                now[item] = Point(item.MainButton.Transform, height);
            }
        }
        gone.Clear();
        foreach (var item in told.Keys)
        {
            if (!now.ContainsKey(item)) gone.Add(item);
        }
        foreach (var item in gone) told.Remove(item);
        openTold.RemoveWhere(k => !now.ContainsKey(k) || !k.IsOpenState);
        foreach (var (item, place) in now)
        {
            var id = item.Data!.Id;
            if (seen.TryGetValue(item, out var before) && before == place && (!told.TryGetValue(item, out var last) || last != place))
            {
                told[item] = place;
                lines.Add(string.Create(CultureInfo.InvariantCulture, $"map-marker quest={id} x={place.X} y={place.Y}"));
            }
            var panel = item.OpenedGroup;
            if (item.IsOpenState && !openTold.Contains(item) && panel != null && panel.GameObject.ActiveInHierarchy && panel.Alpha >= 1f
                && item.CompleteButton is { } complete && complete.GameObject.ActiveInHierarchy)
            {
                openTold.Add(item);
                lines.Add($"map-marker-open quest={id} complete=" + Text(Point(complete.Transform, height)));
            }
        }
        (seen, now) = (now, seen);
    }

    private void TellMinigame(int height)
    {
        var id = MinigamesSystem.Exists ? MinigamesSystem.Instance?.CurrentMinigameId ?? string.Empty : string.Empty;
        if (id.Length == 0)
        {
            minigame = null;
            minigameTold = false;
            return;
        }
        if (minigame == null || minigame.IsDestroyed)
        {
            minigame = EngineObject.FindObjectOfType<MinigameBehaviour>();
            minigameTold = false;
        }
        if (minigame == null || minigameTold) return;
        var (playing, button) = minigame switch
        {
            HiddenObjectsBehaviour hidden => (hidden.IsPlaying, hidden.SkipButton),
            ItemsBuildBehaviour build => (build.IsPlaying, build.SkipButton),
            PictureBehaviour picture => (picture.IsPlaying, picture.SkipButton),
            NoteBehaviour note => (note.IsCloseHooked, note.CloseButton),
            _ => (false, null),
        };
        if (!playing || button == null || !button.GameObject.ActiveInHierarchy) return;
        minigameTold = true;
        lines.Add($"map-minigame id={id} skip=" + Text(Point(button.Transform, height)));
    }

    private static (int X, int Y) Point(Transform transform, int height)
    {
        var centre = transform is RectTransform rect ? rect.ScreenCenter : new Vector2(transform.Position.X, transform.Position.Y);
        return ((int)MathF.Round(centre.X), (int)MathF.Round(height - centre.Y));
    }

    private static string Text((int X, int Y) point) => string.Create(CultureInfo.InvariantCulture, $"{point.X},{point.Y}");
}
