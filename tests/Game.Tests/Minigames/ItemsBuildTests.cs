/*
 * Drives the parts-on-places minigame with real pointer drags and taps in a headless game, and
 * checks fitting, going back, the tip and the refusal at start. Each test gets its own
 * MinigameTable, whose options add the configs of ids 92 and 95; the constructor then registers
 * the prefabs those configs name. Play launches a minigame and waits until its view takes input,
 * after which Boat, Part and Place look the live objects up afresh on each use. DragTo works in
 * screen coordinates, so canvas distances are multiplied by the table's Scale first.
 */
using System.Numerics;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Minigames;

namespace Game.Tests.Minigames;

/// <summary>The fishing boat of minigame "2": parts dragged onto their outlined places.</summary>
public sealed class ItemsBuildTests : IDisposable
{
    private const string BrokenPath = "Prefabs/Minigames/Test Broken Boat";
    private const string StrayPath = "Prefabs/Minigames/Test Stray Part";
    /// <summary>
    /// The initializer runs before the constructor body, so the game is already on the map when the
    /// prefabs are registered. That is early enough, because a view's prefab is needed only at its
    /// launch.
    /// </summary>
    private readonly MinigameTable table = new(o =>
    {
        o.ResourceChanges["Configs/Minigames/Minigame 92.json"] = """{ "kind": "ItemsBuild", "id": "92", "behaviour": "Prefabs/Minigames/Test Broken Boat", "tipCooldown": 0 }""";
        o.ResourceChanges["Configs/Minigames/Minigame 95.json"] = """{ "kind": "ItemsBuild", "id": "95", "behaviour": "Prefabs/Minigames/Test Stray Part", "tipCooldown": 0 }""";
    });

    public ItemsBuildTests()
    {
        // No part carries id 9 and no place carries id 7, so this boat cannot be won.
        ResourceStore.Current.RegisterPrefab(BrokenPath, new Prefab("Broken Boat", root => BuildTest(root, places: [9], parts: [7])));
        // Only part 1 has a place; the two parts 7 around it give the tip two wrong choices out of
        // three.
        ResourceStore.Current.RegisterPrefab(StrayPath, new Prefab("Stray Part", root => BuildTest(root, places: [1], parts: [7, 1, 7])));
    }

    public void Dispose() => table.Dispose();

    private ItemsBuildBehaviour Boat => table.Host.Find<ItemsBuildBehaviour>()!;

    private static Vector2 At(Transform t) => MinigameTable.ScreenOf(t);

    /// <summary>
    /// Single throws when the id is missing or held twice, so this lookup does not suit the stray
    /// boat with its two parts 7.
    /// </summary>
    private IBObject Part(int id) => Boat.Objects.Single(o => o.Id == id);

    private IBPlaceholder Place(int id) => Boat.Placeholders.Single(p => p.Id == id);

    /// <summary>Picks the part up at its centre and drops it with its centre at the point.</summary>
    private void DragTo(IBObject part, Vector2 to) => table.Host.Drag(At(part.Transform), to, 12);

    [Fact]
    public void EveryPartDroppedOnItsPlaceFitsAndTheLastOneWinsOnce()
    {
        var boat = table.Play<ItemsBuildBehaviour>("2");
        Assert.Equal(5, boat.Objects.Count);
        Assert.Equal(Localizator.GetText("minigame_2_task"), boat.TitleText!.Text);

        // Looped over a copy, so the loop does not depend on the list staying unchanged while
        // parts are dropped.
        foreach (var part in boat.Objects.ToList())
        {
            var place = Place(part.Id);
            DragTo(part, At(place.Target));
            Assert.True(part.IsApplied, $"part {part.Id} did not fit");
            Assert.True(place.HasObject);
            Assert.False(place.View!.GameObject.ActiveSelf);
            Assert.True(part.AppliedView!.ActiveSelf);
            Assert.False(part.IdleView!.ActiveSelf);
        }
        Assert.True(boat.IsCompleting);
        Assert.True(boat.GameOverGroup!.GameObject.ActiveSelf);
        var won = table.Now;
        boat.OnObjectDroped(1);                 // a further report: the pop plays once
        table.RunUntilFinished();
        Assert.Equal("2", table.Finished.Single().Id);
        // The pop takes 0.3 + 2 + 0.3 s, the hide 0.3 and the fader 0.3, which makes 3.2 s. The
        // margins allow for about one frame early and two late at 60 frames a second.
        Assert.InRange(table.Finished[0].Time - won, 3.2 - 0.02, 3.2 + 0.04);
    }

    [Fact]
    public void APartDroppedOnAnotherPlaceOrTooFarFromItsOwnGoesBackAndCanBeTakenAgain()
    {
        table.Play<ItemsBuildBehaviour>("2");
        var buoy = Part(4);
        var origin = buoy.Transform.Position;
        // The position alone would not show a part put back at another depth among its siblings,
        // so the index is kept as well.
        var sibling = buoy.Transform.GetSiblingIndex();

        DragTo(buoy, At(Place(3).Target));      // the plank's place
        Assert.False(buoy.IsApplied);
        Assert.Equal(origin, buoy.Transform.Position);
        Assert.Equal(sibling, buoy.Transform.GetSiblingIndex());
        // With the raycast target left off, the part could not be picked up by the next drag.
        Assert.True(buoy.Image!.RaycastTarget);

        // Picked up near its edge and let go with the pointer still on its place, but its centre too far off.
        var scale = table.Scale;
        // The part keeps its offset from the pointer: gripped 60 units left of its centre and
        // released 50 units right of the place, it ends with its centre 110 units off.
        var grab = At(buoy.Transform) - new Vector2(60 * scale, 0);
        var place = At(Place(4).Target);
        table.Host.Drag(grab, place + new Vector2(50 * scale, 0), 12);
        Assert.False(buoy.IsApplied);
        Assert.Equal(origin, buoy.Transform.Position);

        // Held at its centre this time, the part ends about 22 units off (20 across, 10 up),
        // against 110 before.
        DragTo(buoy, place + new Vector2(20 * scale, 10 * scale));      // close enough
        Assert.True(buoy.IsApplied);
        var fitted = buoy.Transform.Position;
        table.Host.Drag(At(buoy.Transform), At(buoy.Transform) + new Vector2(200, -200), 12);
        Assert.Equal(fitted, buoy.Transform.Position);      // a part in place moves no more
    }

    [Fact]
    public void PartsDoNotMoveBeforeTheMinigameHasShown()
    {
        // Launch returns without waiting, unlike Play. Ten frames are about 0.17 s, well inside
        // the 0.6 s of fader and show, so the view exists but takes no input yet.
        table.Launch("2");
        table.Host.RunFrames(10);
        var part = Part(4);
        var origin = part.Transform.Position;
        table.Host.Drag(At(part.Transform), At(Place(4).Target), 6);
        Assert.False(part.IsApplied);
        Assert.Equal(origin, part.Transform.Position);
    }

    [Fact]
    public void TheTipMovesALoosePartToItsPlaceAndBackWhileItAndTheCooldownStandStill()
    {
        var boat = table.Play<ItemsBuildBehaviour>("2");
        // Fitting parts 1 to 4 leaves part 5 as the only loose one, which fixes what the tip must
        // choose.
        for (var id = 1; id <= 4; id++) DragTo(Part(id), At(Place(id).Target));
        var lamp = Part(5);
        var origin = lamp.Transform.Position;
        var tip = boat.TipButton!;
        table.Host.RunUntil(() => tip.CurrentTime <= 0f, "the tip ready", 1500);
        table.Host.Tap(tip.GameObject);
        Assert.Same(lamp, boat.TipPiece);
        Assert.False(lamp.IsActive);
        // Read just after the tap restarted the cooldown; the value must stay exactly this for as
        // long as the tip is moving the part.
        var cooldown = tip.CurrentTime;

        table.Host.RunSeconds(1.5f);
        Assert.True(Vector3.Distance(lamp.Transform.Position, Place(5).Target.Position) < 1f);
        table.Host.Drag(At(lamp.Transform), At(lamp.Transform) + new Vector2(100, 0), 6);     // held by the tip
        Assert.False(lamp.IsApplied);
        Assert.Equal(cooldown, tip.CurrentTime);

        // Together with the 1.5 s already run this covers the tip's whole 4 s, so the part must be
        // back and free again.
        table.Host.RunSeconds(2.5f);            // 1.5 s there, 1 s held, 1.5 s back
        Assert.Null(boat.TipPiece);
        Assert.True(lamp.IsActive);
        Assert.True(Vector3.Distance(origin, lamp.Transform.Position) < 0.5f);
        Assert.True(tip.CurrentTime < cooldown);            // cooling down again
        DragTo(lamp, At(Place(5).Target));
        Assert.True(lamp.IsApplied);
    }

    [Fact]
    public void ABoatWithAPlaceNoPartCanFillIsRefusedWhenItStarts()
    {
        table.Launch("92");
        // No frame has run since the launch, so the refusal has to be reported from within the
        // launch call itself.
        Assert.Equal(["92"], table.Finished.Select(f => f.Id));
        Assert.Contains(table.Game.Log.Messages, m => m.Message.Contains("could never be won", StringComparison.Ordinal));
        Assert.Contains(table.Game.Log.Of(LogKind.Error), m => m.Contains("failed to start", StringComparison.Ordinal));
        Assert.Contains(table.Game.Log.Of(LogKind.Warning), m => m.Contains("part 7", StringComparison.Ordinal) && m.Contains("no place", StringComparison.Ordinal));
        table.Host.RunFrames(2);
        Assert.Null(table.Host.Find<ItemsBuildBehaviour>());
    }

    [Fact]
    public void TheTipNeverShowsAPartThatHasNoPlace()
    {
        var view = table.Play<ItemsBuildBehaviour>("95");
        var tip = view.TipButton!;
        for (var i = 0; i < 6; i++)
        {
            // The config's cooldown is 0, so the tip is ready in each round. An even pick among
            // all three parts would give part 1 six times running only once in 729 tries.
            table.Host.Tap(tip.GameObject);
            Assert.Equal(1, view.TipPiece!.Id);
            // Slightly longer than the tip's 4 s, so the next tap finds no tip still under way.
            table.Host.RunSeconds(4.1f);
            Assert.Null(view.TipPiece);
        }
        Assert.All(view.Objects.Where(o => o.Id == 7), p => Assert.True(p.IsActive));
    }

    // A bare view with places and parts of the given ids, and a tip button.
    private static void BuildTest(GameObject root, int[] places, int[] parts)
    {
        root.AddComponent<Platform.Interface.RectTransform>();
        var view = root.AddComponent<ItemsBuildBehaviour>();
        // Places and parts get no image and stay at the root's origin, which is enough because the
        // tests that use them never drag them.
        foreach (var id in places)
        {
            var place = new GameObject("Place").AddComponent<IBPlaceholder>();
            place.Transform.SetParent(root.Transform, false);
            place.Id = id;
            view.Placeholders.Add(place);
        }
        foreach (var id in parts)
        {
            var part = new GameObject("Part").AddComponent<IBObject>();
            part.Transform.SetParent(root.Transform, false);
            part.Id = id;
            view.Objects.Add(part);
        }
        // The tip gets a size and a graphic so that a tap has something to land on.
        var tip = GameObject.CreateWithTransform<Platform.Interface.RectTransform>("Tip", root.Transform);
        ((Platform.Interface.RectTransform)tip.Transform).SizeDelta = new Vector2(100, 100);
        var image = tip.AddComponent<Platform.Interface.Image>();
        var button = tip.AddComponent<Platform.Interface.Button>();
        button.TargetGraphic = image;
        view.TipButton = tip.AddComponent<TipButton>();
        view.TipButton.Button = button;
    }
}
