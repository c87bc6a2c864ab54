/*
 * Checks that pointer events also reach objects in the world through their 2D colliders, and how
 * the interface takes precedence over them. The constructor sets up an event system, a camera and
 * a card whose parent, the table, records clicks. Tests tap the card and read the shared log to
 * see who received the click.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;
using Platform.Tests.Interface;

namespace Platform.Tests.Input;

public sealed class WorldPointerTests : IDisposable
{
    // Camera at the origin with size 5 on 540x960: 96 pixels per unit, world (1, 0) is screen (366, 480).
    private readonly HeadlessHost host = new();
    private readonly List<string> log = new();
    private readonly GameObject card;

    public WorldPointerTests()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        new GameObject("Camera").AddComponent<Camera>();
        var table = new GameObject("table");
        // The table has the handler but no collider, and the card has the collider but no handler,
        // so a logged click proves that the event climbed from one to the other.
        table.AddComponent<ClickRecorder>().Log = log;
        card = new GameObject("card");
        card.Transform.SetParent(table.Transform);
        card.Transform.Position = new Vector3(1, 0, 0);
        card.AddComponent<BoxCollider2D>();
        host.Frame();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TapsOnWorldCollidersBubbleLikeInterfaceEvents()
    {
        host.Tap(card);
        Assert.Equal(new[] { "table.Click" }, log);
        // One unit right of the centre is 270 + 96 = 366 pixels, and the hit reports the matching
        // world x of 1.
        Assert.True(EventSystem.Raycast(new Vector2(366, 480), out var hit));
        Assert.False(hit.IsInterface);
        Assert.Equal(1f, hit.WorldPosition.X, 3);
        Assert.False(EventSystem.IsPointerOverInterface);
    }

    [Fact]
    public void InterfaceElementsCoverTheWorldUnlessTheyLetThePointerThrough()
    {
        var canvas = Ui.Canvas();
        // At canvas scale 0.5 this size covers the whole 540x960 screen, card included.
        var panel = Ui.Image("panel", canvas, size: new Vector2(1080, 1920));
        panel.GameObject.AddComponent<ClickRecorder>().Log = log;
        host.Tap(card);
        Assert.Equal(new[] { "panel.Click" }, log);

        // The panel is still drawn and still has its handler, but the pointer now passes through
        // to the collider.
        panel.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        host.Tap(card);
        Assert.Equal(new[] { "panel.Click", "table.Click" }, log);
    }

    [Fact]
    public void TheGateLeavesWorldCollidersAlone()
    {
        // Refuses all objects, yet the click arrives, because the gate is asked about interface
        // elements and not about world colliders.
        EventSystem.InputGate = _ => false;
        try
        {
            host.Tap(card);
            Assert.Equal(new[] { "table.Click" }, log);
        }
        finally
        {
            // The gate is static and Dispose does not reset it here, so it has to be cleared even
            // when an assertion fails.
            EventSystem.InputGate = null;
        }
    }
}
