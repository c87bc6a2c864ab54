/*
 * Checks how pointer input becomes interface events: which element is hit, which object receives
 * each event and in what order. The constructor builds an event system and one canvas, and a test
 * adds elements, drives the host with Tap, Click, Drag or single pointer steps, then compares the
 * result. Elements made by Element carry a Recorder that writes to one shared log, so the order
 * across objects is visible. Buttons and toggles are checked through their own listeners instead.
 * EventSystem.InputGate is static and outlives a test, which is why Dispose clears it.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tests.Interface;

namespace Platform.Tests.Input;

public sealed class EventSystemTests : IDisposable
{
    // 540x960 screen, canvas scale 0.5: canvas point (x, y) from the centre is screen (270 + x/2, 480 + y/2).
    private static readonly Vector2 Centre = new(270, 480);
    private readonly HeadlessHost host = new();
    private readonly List<string> log = new();
    private readonly Canvas canvas;
    private readonly GameObject eventSystem;

    public EventSystemTests()
    {
        eventSystem = new GameObject("EventSystem");
        eventSystem.AddComponent<EventSystem>();
        canvas = Ui.Canvas();
        // One frame runs before the test body, so the event system and the canvas have been
        // through their start-up when input arrives.
        host.Frame();
    }

    public void Dispose()
    {
        // The gate is static, so one left behind by a failing test would silence elements in the
        // tests that follow.
        EventSystem.InputGate = null;
        host.Dispose();
    }

    /// <summary>
    /// Turns a canvas point relative to the centre into screen pixels. At scale 0.5, Screen(300, 0)
    /// is (420, 480).
    /// </summary>
    private static Vector2 Screen(float x, float y) => Centre + new Vector2(x, y) / 2;

    /// <summary>
    /// Makes an image that records all its pointer events in the shared log. Position is relative
    /// to the parent and size is in canvas units, so the default 100 covers 50 pixels.
    /// </summary>
    private Image Element(string name, Component parent, float x = 0, float y = 0, float size = 100)
    {
        var image = Ui.Image(name, parent, new Vector2(x, y), new Vector2(size, size));
        image.GameObject.AddComponent<Recorder>().Log = log;
        return image;
    }

    /// <summary>
    /// Name of the object hit at a screen point, or null when the ray meets nothing.
    /// </summary>
    private string? HitAt(Vector2 screen) => EventSystem.Raycast(screen, out var hit) ? hit.Target.Name : null;

    [Fact]
    public void TheHitTestFindsTheTopMostElement()
    {
        // The layout in canvas units: back spans -200 to 200, first and second lie on top of each
        // other from -50 to 50 inside it, and over spans 250 to 350 on a canvas of higher order.
        var back = Element("back", canvas, size: 400);
        var first = Element("first", back);
        Element("second", back);
        var top = Ui.Canvas("top", order: 1);
        var over = Element("over", top, x: 300);

        Assert.Equal("second", HitAt(Centre));           // later sibling over earlier
        Assert.Equal("over", HitAt(Screen(300, 0)));      // higher canvas first
        Assert.Equal("back", HitAt(Screen(150, 0)));      // the parent under its children

        // Child 1 is second, so with it out of the way the sibling below it is found.
        back.transform().GetChild(1).GetComponent<Image>()!.RaycastTarget = false;
        Assert.Equal("first", HitAt(Centre));             // not a raycast target: passes through

        var group = first.GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        Assert.Equal("back", HitAt(Centre));              // the group lets the pointer through

        over.Enabled = false;
        Assert.Equal("back", HitAt(Screen(150, 0)));
        // 500 is beyond the edges of back and over, so nothing is left to hit.
        Assert.Null(HitAt(Screen(500, 0)));
    }

    [Fact]
    public void MasksClipHitsToTheirRectangle()
    {
        // Content reaches 300 units from the centre but its viewport only 100. The point at 200 is
        // therefore inside content's own rectangle and still falls through to back, because the
        // mask cuts it off.
        var back = Element("back", canvas, size: 800);
        var viewport = Ui.Rect("viewport", canvas, size: new Vector2(200, 200));
        viewport.GameObject.AddComponent<RectMask2D>();
        Element("content", viewport, size: 600);
        Assert.Equal("content", HitAt(Centre));
        Assert.Equal("back", HitAt(Screen(200, 0)));
        Assert.NotNull(back);
    }

    [Fact]
    public void ANonInteractableGroupStopsThePointerButDeliversNothing()
    {
        // This element lies beneath the button and would log if the pointer passed through, so the
        // empty log shows that the button still blocks while its group is not interactable.
        Element("under", canvas, size: 400);
        var button = Ui.Image("button", canvas, size: new Vector2(100, 100)).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var group = button.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        host.Tap(Centre);
        Assert.Equal(0, clicks);
        Assert.Empty(log);
        // The disabled state shows as a tint on the button's own image, and the tint returns to
        // white once the group is interactable again.
        Assert.Equal(new Color(0.78f, 0.78f, 0.78f, 0.5f), button.GetComponent<Image>()!.Tint);

        group.Interactable = true;
        host.Tap(Centre);
        Assert.Equal(1, clicks);
        Assert.Equal(Color.White, button.GetComponent<Image>()!.Tint);
    }

    [Fact]
    public void ABlockerStopsEverythingExceptInsideItsHoles()
    {
        var inHole = Ui.Image("inHole", canvas, new Vector2(-200, 0)).GameObject.AddComponent<Button>();
        var outside = Ui.Image("outside", canvas, new Vector2(200, 0)).GameObject.AddComponent<Button>();
        var clicked = new List<string>();
        inHole.OnClick.AddListener(() => clicked.Add("inHole"));
        outside.OnClick.AddListener(() => clicked.Add("outside"));

        var overlay = Ui.Canvas("overlay", order: 10);
        var blocker = Ui.Rect("blocker", overlay).Stretch().GameObject.AddComponent<InputBlocker>();
        // The hole follows the rectangle of inHole; a tap there passes the blocker, while one on
        // outside is swallowed by it.
        blocker.SetHoles(inHole.RectTransform);

        host.Tap(inHole.GameObject);
        host.Tap(outside.GameObject);
        Assert.Equal(new[] { "inHole" }, clicked);
        // The last tap landed on the blocker, which counts as interface although it delivered no
        // click.
        Assert.True(EventSystem.IsPointerOverInterface);

        // Closing the first hole makes the next tap on inHole add nothing. The new hole is given
        // in screen pixels, not as a RectTransform, and lets outside through.
        blocker.ClearHoles();
        blocker.ScreenHoles.Add(outside.RectTransform.GetScreenRect());
        host.Tap(inHole.GameObject);
        host.Tap(outside.GameObject);
        Assert.Equal(new[] { "inHole", "outside" }, clicked);

        // A coloured blocker draws around its hole: below, left, right and above it.
        blocker.Color = new Color(0, 0, 0, 0.6f);
        var list = new RenderList();
        host.World.CollectDrawing(list);
        // Filtering by the blocker's colour leaves out the quads of the two buttons beneath it.
        var quads = list.Commands.ToArray().Where(c => c.Kind == DrawKind.Quad && c.Color == new Color(0, 0, 0, 0.6f)).ToArray();
        Assert.Equal(4, quads.Length);
        // The four quads have to cover the screen without overlap, leaving out the 100-unit hole,
        // which is 50 pixels wide: 518400 - 2500 = 515900.
        Assert.Equal(540 * 960 - 50 * 50, quads.Sum(q => q.Size.X * q.Size.Y), 1);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(9.5f, true)]
    [InlineData(15f, false)]
    public void AClickNeedsTheUpOnThePressedObjectWithinTheDragThreshold(float moved, bool clicks)
    {
        // 400 units are 200 pixels, so even a move of 15 pixels ends on the same object and the
        // distance alone decides. The cases place the drag threshold between 9.5 and 15 pixels.
        var big = Ui.Image("big", canvas, size: new Vector2(400, 400)).GameObject.AddComponent<ClickRecorder>();
        big.Log = log;
        host.PointerDown(Centre);
        host.PointerMove(Centre + new Vector2(moved, 0));
        host.PointerUp(Centre + new Vector2(moved, 0));
        Assert.Equal(clicks ? new[] { "big.Click" } : Array.Empty<string>(), log);
    }

    [Fact]
    public void APressAndAReleaseInOneFrameAreAClickOnButtonsTogglesAndDownHandlers()
    {
        var button = Ui.Image("button", canvas, new Vector2(-200, 0)).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        var toggle = Ui.Image("toggle", canvas, new Vector2(200, 0)).GameObject.AddComponent<Toggle>();
        Element("pad", canvas, y: 300);

        // Click puts the press and the release into a single frame, so handlers must see both
        // edges although the pointer is never held at a frame's end.
        host.Click(button.GameObject);
        host.Click(toggle.GameObject);
        host.Click(Screen(0, 300));

        Assert.Equal(1, clicks);
        Assert.True(toggle.IsOn);
        // Button and toggle have no Recorder, so the log holds the pad's events alone, in their
        // full order.
        Assert.Equal(new[] { "pad.Enter", "pad.Down", "pad.Up", "pad.Click" }, log);
        // The state has to end as released even though both changes were applied in one frame.
        Assert.False(InputQueue.For(host.World).State.PointerHeld);
        host.Click(button.GameObject);
        Assert.Equal(2, clicks); // the next quick click is not taken for the first one's double
    }

    [Fact]
    public void UpOverAnotherObjectIsNoClick()
    {
        Element("a", canvas, x: -200);
        Element("b", canvas, x: 200);
        host.PointerDown(Screen(-200, 0));
        host.PointerUp(Screen(200, 0));
        // The release also moves the pointer, so a is left and b entered. The first four entries
        // are checked in order, while a.Up is merely required to be somewhere in the log.
        Assert.Equal(new[] { "a.Enter", "a.Down", "a.Exit", "b.Enter" }, log.Take(4));
        Assert.Contains("a.Up", log);
        // The object that was pressed keeps the release; b sees the pointer arrive but gets
        // neither Up nor Click.
        Assert.DoesNotContain(log, e => e.EndsWith("Click") || e.StartsWith("b.Down") || e.StartsWith("b.Up"));
    }

    [Fact]
    public void DraggingDeliversDropBeforeEndDrag()
    {
        Element("card", canvas, x: -200);
        Element("slot", canvas, x: 200);
        // 200 pixels in four steps pass the drag threshold at the first one, which gives BeginDrag
        // and a Drag together, hence four Drag entries for four steps.
        host.Drag(Screen(-200, 0), Screen(200, 0), steps: 4);
        // Enter and Exit also fire on the way and are dropped here, because this test is about the
        // order of press, drag and drop. No Click appears, since a drag took place.
        var events = log.Where(e => !e.EndsWith("Enter") && !e.EndsWith("Exit")).ToArray();
        Assert.Equal(new[] { "card.Down", "card.BeginDrag", "card.Drag", "card.Drag", "card.Drag", "card.Drag", "card.Up", "slot.Drop", "card.EndDrag" }, events);
    }

    [Fact]
    public void EventsBubbleToTheNearestParentWithAHandler()
    {
        // Neither parent has a graphic, so the ray hits icon, which has no handler. The click
        // climbs to parent and stops there; grand would log a second entry if it went on.
        var grand = Ui.Rect("grand", canvas);
        grand.GameObject.AddComponent<ClickRecorder>().Log = log;
        var parent = Ui.Rect("parent", grand);
        parent.GameObject.AddComponent<ClickRecorder>().Log = log;
        Ui.Image("icon", parent);
        host.Tap(Centre);
        Assert.Equal(new[] { "parent.Click" }, log);
    }

    [Fact]
    public void AScrollViewTakesTheDragFromAButtonInsideIt()
    {
        // The list takes part as a plain drag handler. The button is hit first but does not handle
        // drags, so the drag goes to its parent.
        var list = Element("list", canvas, size: 600);
        var button = Ui.Image("button", list).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Drag(Centre, Centre + new Vector2(0, 40), steps: 4);
        Assert.Equal(0, clicks);
        Assert.Contains("list.BeginDrag", log);
        Assert.Contains("list.EndDrag", log);
        // Once the drag starts, the button must drop its pressed state as well as its click.
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void TheInputGateSilencesGatedInterfaceElements()
    {
        Element("under", canvas, size: 400);
        var button = Ui.Image("button", canvas).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // The gate returns false for the button alone. The button still stops the pointer, so
        // under logs nothing even though the gate would let it through.
        EventSystem.InputGate = go => go.Name != "button";
        host.Tap(Centre);
        Assert.Equal(0, clicks);
        Assert.Empty(log);
        EventSystem.InputGate = null;
        host.Tap(Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void WithoutAnActiveEventSystemNothingIsDelivered()
    {
        Element("a", canvas);
        eventSystem.SetActive(false);
        host.Tap(Centre);
        Assert.Empty(log);
        // Raw input works without the event system, so the release is still seen. The full name is
        // needed because Input alone means the namespace Platform.Tests.Input here.
        Assert.True(Platform.Input.Input.GetMouseButtonUp(0));
        eventSystem.SetActive(true);
        host.Tap(Centre);
        Assert.Contains("a.Click", log);
    }

    [Fact]
    public void EnterAndExitFollowThePointerAcrossTheHierarchy()
    {
        var outer = Element("outer", canvas, size: 400);
        Element("inner", outer);
        Element("other", canvas, x: 400);
        host.PointerMove(Screen(150, 0));
        host.PointerMove(Centre);
        host.PointerMove(Screen(150, 0));
        host.PointerMove(Screen(400, 0));
        // Moving onto inner does not leave outer, since inner is its child, and moving back does
        // not enter outer again. Outer is left when the pointer reaches other, which is outside
        // it.
        Assert.Equal(new[] { "outer.Enter", "inner.Enter", "inner.Exit", "outer.Exit", "other.Enter" }, log);
    }

    [Fact]
    public void ListenersChangedWhileInvokingTakeEffectNextTime()
    {
        var button = Ui.Image("button", canvas).GameObject.AddComponent<Button>();
        var calls = new List<string>();
        void Second() => calls.Add("second");
        void Fourth() => calls.Add("fourth");
        // Declared before it is assigned because the lambda has to name itself in order to remove
        // itself.
        Action? first = null;
        first = () =>
        {
            calls.Add("first");
            button.OnClick.RemoveListener(first!);
            // The method group makes a new delegate here, but delegates with the same target and
            // method are equal, so the listener added below is found. It still runs in this round,
            // because removal counts from the next one.
            button.OnClick.RemoveListener(Second);
        };
        button.OnClick.AddListener(first);
        button.OnClick.AddListener(Second);
        // An exception from one listener must neither stop the later ones nor come out of Tap.
        button.OnClick.AddListener(() => throw new InvalidOperationException("listener fault"));
        button.OnClick.AddListener(() => { calls.Add("third"); button.OnClick.AddListener(Fourth); });
        host.Tap(button.GameObject);
        Assert.Equal(new[] { "first", "second", "third" }, calls);
        calls.Clear();
        host.Tap(button.GameObject);
        // After the first tap the faulting listener, the third and Fourth are left. The third adds
        // Fourth once more in this round, but that second entry would not run until the next.
        Assert.Equal(new[] { "third", "fourth" }, calls);
        button.OnClick.RemoveAllListeners();
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    [Fact]
    public void ButtonsAndTogglesRespectInteractable()
    {
        var button = Ui.Image("button", canvas, new Vector2(-200, 0)).GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        button.Interactable = false;
        host.Tap(button.GameObject);
        Assert.Equal(0, clicks);

        var toggle = Ui.Image("toggle", canvas, new Vector2(200, 0)).GameObject.AddComponent<Toggle>();
        var check = Ui.Image("check", toggle);
        toggle.Graphic = check;
        var states = new List<bool>();
        toggle.OnValueChanged.AddListener(states.Add);
        // Assigning the graphic to a toggle that is off hides it at once, through the tint's
        // alpha.
        Assert.Equal(0f, check.Tint.A);
        host.Tap(toggle.GameObject);
        Assert.True(toggle.IsOn);
        Assert.Equal(1f, check.Tint.A);
        // The check mark is a child without a handler of its own, so the tap climbs to the toggle
        // and switches it off.
        host.Tap(check.GameObject);
        Assert.False(toggle.IsOn);
        toggle.SetIsOnWithoutNotify(true);
        // Two taps give two entries; the silent change in between the last tap and this check adds
        // none.
        Assert.Equal(new[] { true, false }, states);
    }

    /// <summary>
    /// Tap refuses a target the pointer could not reach, and its message names the cause: inactive,
    /// without a graphic, or off the screen.
    /// </summary>
    [Fact]
    public void TappingAnObjectThatCannotBeHitSaysWhy()
    {
        var hidden = Ui.Image("hidden", canvas);
        hidden.GameObject.SetActive(false);
        var e = Assert.Throws<InvalidOperationException>(() => host.Tap(hidden.GameObject));
        Assert.Contains("'hidden'", e.Message);
        Assert.Contains("not active", e.Message);

        var bare = Ui.Rect("bare", canvas);
        Assert.Contains("graphic", Assert.Throws<InvalidOperationException>(() => host.Tap(bare.GameObject)).Message);

        // 5000 units put the centre at x = 270 + 2500 = 2770, far beyond the 540 pixels of the
        // screen.
        var far = Ui.Image("far", canvas, new Vector2(5000, 0));
        Assert.Contains("off the", Assert.Throws<InvalidOperationException>(() => host.Tap(far.GameObject)).Message);
        // Find looks an object up whether or not it could be tapped, inactive ones included.
        Assert.Same(far.GameObject, host.Find("far"));
        Assert.Same(hidden.GameObject, host.Find("hidden"));
        Assert.NotNull(host.Find<Canvas>());
    }
}

internal static class ComponentExtensions
{
    /// <summary>
    /// Forwards to Component.Transform, so that the hierarchy can be reached from an Image
    /// reference under a lower-case name.
    /// </summary>
    public static Transform transform(this Component c) => c.Transform;
}
