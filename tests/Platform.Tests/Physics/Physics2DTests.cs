/*
 * Checks which 2D colliders a point hits and in what order. MakeCard places a sprite with a box
 * collider, the tests query Physics2D or one collider, and Names turns hits into object names for
 * comparison. Ordering rests on sorting layers that the constructor registers from back to front,
 * so they must exist before a card uses them. Queries see changed transforms and enabled flags
 * without a frame; only deferred destruction needs one.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;

namespace Platform.Tests.Physics;

public sealed class Physics2DTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public Physics2DTests() => SortingLayers.Register("Physics.Table", "Physics.Cards");

    public void Dispose() => host.Dispose();

    private static BoxCollider2D MakeCard(string name, Vector3 position, string layer = "Physics.Cards", int order = 0, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.Transform.SetParent(parent, false);
        // Position is set after parenting, so it is the world position whatever the parent's
        // transform.
        go.Transform.Position = position;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(name, 100, 100);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return go.AddComponent<BoxCollider2D>();
    }

    private static string[] Names(Collider2D[] hits) => hits.Select(h => h.Name).ToArray();

    [Fact]
    public void HitsComeTopMostFirst_TheReverseOfDrawingOrder()
    {
        // The table has the highest order, 99, but a lower layer, so it comes last: the layer is
        // compared before the order. Its 10 by 10 size keeps it under both points probed near the
        // origin.
        MakeCard("table", new Vector3(0, 0, 5), "Physics.Table", order: 99).Size = new Vector2(10, 10);
        MakeCard("low", new Vector3(0.2f, 0, 0), order: 1);
        var high = MakeCard("high", new Vector3(-0.2f, 0, 3), order: 2);
        MakeCard("high, nearer", new Vector3(0, 0.2f, 1), order: 2);
        // Ties with "high" on layer, order and Z, so creation order decides: the later one is
        // drawn on top and is hit first.
        MakeCard("high, same place, later", new Vector3(-0.2f, 0, 3), order: 2);

        // A child collider with no sprite of its own ranks with its parent's sprite, then by its nearer Z.
        var badge = new GameObject("badge");
        badge.Transform.SetParent(high.Transform, false);
        badge.Transform.LocalPosition = new Vector3(0, 0, -0.5f);
        badge.AddComponent<CircleCollider2D>().Radius = 0.3f;

        // The badge sits at Z 3 - 0.5 = 2.5, which puts it ahead of "high" at 3. It still follows
        // the later twin, because the parent's sprite is compared first and that ranks below the
        // twin's.
        Assert.Equal(new[] { "high, nearer", "high, same place, later", "badge", "high", "low", "table" },
            Names(Physics2D.OverlapPointAll(Vector2.Zero)));
        Assert.Equal("high, nearer", Physics2D.OverlapPoint(Vector2.Zero)!.Name);
        // "low" reaches from -0.3 to 0.7 across and down to -0.5, so it contains this point.
        // "high" ends at x = 0.3 and "high, nearer" at 0.5.
        Assert.Equal(new[] { "low", "table" }, Names(Physics2D.OverlapPointAll(new Vector2(0.65f, -0.45f))));
        Assert.Empty(Physics2D.OverlapPointAll(new Vector2(20, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(20, 0)));
    }

    [Fact]
    public void ARotatedScaledBoxIsHitInItsOwnShape()
    {
        var box = MakeCard("diamond", Vector3.Zero);
        // The offset is scaled and turned with the box: a unit box centred at 0.5 covers 0 to 1
        // locally, and scale 2 makes that 0 to 2 along the diagonal.
        box.Offset = new Vector2(0.5f, 0);
        box.Transform.LocalRotation = 45;
        box.Transform.LocalScale = new Vector3(2, 1, 1);

        // The box runs from 0 to 2 world units along the 45-degree line, half a unit across it.
        var along = Vector2.Normalize(new Vector2(1, 1));
        var across = new Vector2(-along.Y, along.X);
        Assert.True(box.OverlapPoint(along * 1.9f));
        Assert.True(box.OverlapPoint(along * 1f + across * 0.45f));
        Assert.False(box.OverlapPoint(along * 2.1f));
        Assert.False(box.OverlapPoint(along * 1f + across * 0.55f));
        // The point lies about 0.92 along the diagonal but 0.78 to its side, beyond the half width
        // of 0.5. The upright bounds reach from about -0.35 to 1.77 on both axes and do contain
        // it.
        Assert.False(box.OverlapPoint(new Vector2(1.2f, 0.1f))); // inside its bounds, outside the box
        Assert.True(box.Bounds.Contains(new Vector2(1.2f, 0.1f)));

        // A box with no width has no area, so even its own origin is a miss.
        box.Transform.LocalScale = new Vector3(0, 1, 1);
        Assert.False(box.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void ACircleGrowsWithItsLargerScale()
    {
        var go = new GameObject("coin");
        go.Transform.Position = new Vector3(1, 1, 0);
        go.Transform.LocalScale = new Vector3(1, 3, 1);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = 0.5f;
        // The radius is 0.5 * 3 = 1.5 although the probe runs along X, whose scale is 1. From the
        // centre at x = 1 the points are 1.4 and 1.6 away.
        Assert.True(circle.OverlapPoint(new Vector2(2.4f, 1)));
        Assert.False(circle.OverlapPoint(new Vector2(2.6f, 1)));
    }

    [Fact]
    public void DisabledInactiveDestroyedAndMaskedOutCollidersAreNotHit()
    {
        var disabled = MakeCard("disabled", Vector3.Zero);
        var inactive = MakeCard("inactive", Vector3.Zero);
        var destroyed = MakeCard("destroyed", Vector3.Zero);
        var ui = MakeCard("ui", Vector3.Zero);
        ui.GameObject.Layer = LayerNames.UI;
        MakeCard("plain", Vector3.Zero);

        disabled.Enabled = false;
        inactive.GameObject.SetActive(false);
        EngineObject.Destroy(destroyed.GameObject);
        // Needed for the destroyed card, which would otherwise stay until the end of the frame.
        host.Frame();

        // Both sides are sorted, since this test is about which colliders are hit and not their
        // order.
        Assert.Equal(new[] { "plain", "ui" }.Order(), Names(Physics2D.OverlapPointAll(Vector2.Zero)).Order());
        Assert.Equal(new[] { "plain" }, Names(Physics2D.OverlapPointAll(Vector2.Zero, LayerNames.GetMask("Default"))));
        Assert.Equal("ui", Physics2D.OverlapPoint(Vector2.Zero, 1 << LayerNames.UI)!.Name);
        Assert.False(disabled.OverlapPoint(Vector2.Zero));

        disabled.Enabled = true;
        // Re-enabling takes effect at the next query, without a frame in between.
        Assert.Contains(disabled, Physics2D.OverlapPointAll(Vector2.Zero));
    }

    [Fact]
    public void LayerNamesMapBothWays()
    {
        Assert.Equal(0, LayerNames.NameToLayer("Default"));
        Assert.Equal(5, LayerNames.NameToLayer("UI"));
        Assert.Equal(-1, LayerNames.NameToLayer("Nowhere"));
        Assert.Equal("UI", LayerNames.LayerToName(5));
        Assert.Equal(string.Empty, LayerNames.LayerToName(40));
        // An unknown name adds no bit, leaving 1 + 32 = 33. Shifting by its -1 would instead set
        // bit 31, as C# uses just the low five bits of the shift count.
        Assert.Equal((1 << 0) | (1 << 5), LayerNames.GetMask("Default", "UI", "Nowhere"));
    }
}
