// Makes a location's map view from its data: the background, the painted objects by name, and a
// quest spot per quest whose steps are turned into quest actions on those objects (shown, hidden,
// faded in or out, sounds, a dialogue, a window, a minigame). An object a step names that the view
// lacks is reported and left out of the step.
using System.Numerics;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Rendering;
using TalvenorEngine.Quests;

namespace TalvenorEngine;

/// <summary>
/// Build makes the root with its LocationView, then the background, the scroll pivot, the objects
/// and last the quest spots. The objects must come before the spots, because Steps and Step resolve
/// the names in the step data through the dictionary filled along the way. No step runs here: the
/// actions are only stored on each QuestEntity, and LocationView indexes the spots when it starts.
/// </summary>
public static class LocationViewBuilder
{
    public const float PixelsPerUnit = 100f;
    public const int BackgroundOrder = -50;

    public static LocationView Build(LocationData location, Transform parent)
    {
        var data = location.View;
        var root = new GameObject("Location " + location.Id);
        root.Transform.SetParent(parent, false);
        var view = root.AddComponent<LocationView>();

        var background = new GameObject("Background");
        background.Transform.SetParent(root.Transform, false);
        var renderer = background.AddComponent<SpriteRenderer>();
        renderer.Sprite = MapSprites.Load(location, "Background", data.Background, data.Width, data.Height);
        renderer.SortingOrder = BackgroundOrder;
        // LocationView measures this renderer to fit the camera and to give its bounds; without it
        // the camera is left alone.
        view.background = renderer;

        var pivot = new GameObject("Scroll Pivot");
        pivot.Transform.SetParent(root.Transform, false);
        // A missing coordinate counts as 0, so an empty list puts the pivot at the root's own
        // position and a list holding just 250 gives (2.5, 0).
        pivot.Transform.LocalPosition = Units(data.ScrollPivot.ElementAtOrDefault(0), data.ScrollPivot.ElementAtOrDefault(1));
        view.scrollPivot = pivot.Transform;

        // Names match by exact case, so a step that names "door" doesn't find an object called
        // "Door".
        var objects = new Dictionary<string, SpriteRenderer>(StringComparer.Ordinal);
        foreach (var item in data.Objects)
        {
            var obj = new GameObject(item.Name);
            obj.Transform.SetParent(root.Transform, false);
            obj.Transform.LocalPosition = Units(item.X, item.Y);
            var sprite = obj.AddComponent<SpriteRenderer>();
            sprite.Sprite = MapSprites.Load(location, item.Name, item.Recipe, item.Width, item.Height);
            sprite.SortingOrder = item.Order;
            obj.SetActive(item.Active);
            // The second object stays in the view and is still drawn, but no step can reach it.
            // Inactive objects are registered too, which lets a step show them later.
            if (!objects.TryAdd(item.Name, sprite)) Log.Warning($"Location {location.Id}: two objects named \"{item.Name}\"; steps use the first.");
        }

        // Two spots for one quest are both built here; LocationView keeps the first it meets and
        // reports the other.
        foreach (var spotData in data.Spots)
        {
            var spotObject = new GameObject("Quest Spot " + spotData.Quest);
            spotObject.Transform.SetParent(root.Transform, false);
            spotObject.Transform.LocalPosition = Units(spotData.X, spotData.Y);
            var spot = spotObject.AddComponent<QuestEntity>();
            spot.Id = spotData.Quest;
            spot.InitSteps = Steps(location, spotData.Init, objects);
            spot.CompletedSteps = Steps(location, spotData.Completed, objects);
            spot.ExecuteSteps = Steps(location, spotData.Execute, objects);
        }
        return view;
    }

    /// <summary>
    /// Turns the data's pixels into world units: 250 becomes 2.5. Depth stays 0.
    /// </summary>
    private static Vector3 Units(float x, float y) => new(x / PixelsPerUnit, y / PixelsPerUnit, 0f);

    /// <summary>
    /// A missing list gives an empty array, so a spot never holds null steps.
    /// </summary>
    private static QuestStep[] Steps(LocationData location, List<QuestStepData>? steps, Dictionary<string, SpriteRenderer> objects) =>
        (steps ?? new List<QuestStepData>()).Select(s => Step(location, s, objects)).ToArray();

    private static QuestStep Step(LocationData location, QuestStepData data, Dictionary<string, SpriteRenderer> objects)
    {
        // Runs while the view is built, so a wrong name is reported at load even if its step is
        // never played.
        SpriteRenderer? Find(string name)
        {
            if (objects.TryGetValue(name, out var found)) return found;
            Log.Warning($"Location {location.Id}: a step names the object \"{name}\", which the view lacks.");
            return null;
        }

        // Shows come before hides, so a name in both lists gets two actions with the hide last.
        // ToArray does the lookups once, here; a lazy query would repeat the warnings and make new
        // actions at each pass. With Show "a" and Hide "b", where "b" is missing, the result is
        // one action that activates "a".
        var activity = data.Show.Select(n => (n, true)).Concat(data.Hide.Select(n => (n, false)))
            .Select(p => (Renderer: Find(p.n), Active: p.Item2))
            .Where(p => p.Renderer is not null)
            .Select(p => new ObjectActivityAction { Object = p.Renderer!.GameObject, IsActive = p.Active })
            .ToArray();
        // One FadeSeconds serves both directions, so each action carries it twice and FadeIn tells
        // which way it goes.
        var fades = data.FadeIn.Select(n => (n, true)).Concat(data.FadeOut.Select(n => (n, false)))
            .Select(p => (Renderer: Find(p.n), In: p.Item2))
            .Where(p => p.Renderer is not null)
            .Select(p => new FadeAnimationAction { FaderObject = p.Renderer, FadeIn = p.In, FadeInDuration = data.FadeSeconds, FadeOutDuration = data.FadeSeconds })
            .ToArray();
        var sounds = data.Sounds.Select(id => new PlaySoundAction { SoundId = id }).ToArray();
        // An empty dialogue, window or minigame id becomes a null action rather than an action
        // with no target. Unlike object names, these ids and the sound ids are passed on without
        // being looked up here.
        return new QuestStep
        {
            StepName = data.Name,
            Wait = data.Wait,
            ObjectActivityActions = activity,
            FadeAnimationActions = fades,
            PlaySoundActions = sounds,
            DialogueAction = string.IsNullOrEmpty(data.Dialogue) ? null : new DialogueAction { DialogueId = data.Dialogue },
            WindowAction = string.IsNullOrEmpty(data.Window) ? null : new WindowAction { WindowId = data.Window },
            MinigameAction = string.IsNullOrEmpty(data.Minigame) ? null : new MinigameAction { MinigameId = data.Minigame },
        };
    }
}
