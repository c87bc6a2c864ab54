/*
 * Tests UserInterfaceElement on a headless host: which moments of its life and of pointer input
 * fire the CustomEvent of the same name, and how events are invoked by name, on a condition, from
 * scene data and after a delay. Several tests go through LoadElementScene, which gives the element
 * one event for each name in Moments. Such an event notes its own name on the probe, so
 * probe.Notes is an ordered record that a test compares with the expected list. The probe field
 * starts out null and is set by the scene callback or by the test itself, which has to happen
 * before NotingEvents builds calls on it.
 */
using System.Numerics;
using Game.Tests.Modules.CustomEvents;
using Modules;
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;
using static Game.Tests.Modules.CustomEvents.Calls;

namespace Game.Tests.UserInterface;

using TheGame = TalvenorEngine.Game;

public sealed class UserInterfaceElementTests : IDisposable
{
    /// <summary>
    /// The element finds its events by these exact strings, so a misspelt name here would show up
    /// as a missing note, not as an error.
    /// </summary>
    private static readonly string[] Moments =
    {
        "Awake", "Start", "On Enable", "On Disable", "On Pointer Click", "On Pointer Enter", "On Pointer Exit",
    };

    private readonly HeadlessHost host = new();
    private EventProbe probe = null!;

    public UserInterfaceElementTests()
    {
        // The game state is static and outlives a test, while xUnit builds a new instance of this
        // class for each case; resetting here keeps one case's state out of the next.
        TheGame.ResetForTests();
        // Calls name their operation by a string such as "Note", so the assembly that declares the
        // probe is registered before any event is invoked.
        OperationRegistry.RegisterAssembly(typeof(EventProbe).Assembly);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The override is empty and does not call the base method, which is what silences the "On
    /// Enable" event.
    /// </summary>
    public sealed class QuietOnEnable : UserInterfaceElement
    {
        protected override void OnEnable()
        {
        }
    }

    /// <summary>Each named event notes its own name on the probe.</summary>
    private List<CustomEvent> NotingEvents(params string[] names) =>
        names.Select(n => new CustomEvent(n).With(Call(probe, "Note", Text(n)))).ToList();

    /// <summary>A scene with an event system, a canvas and a 200 x 200 element in its middle.</summary>
    private T LoadElementScene<T>() where T : UserInterfaceElement
    {
        T? element = null;
        host.World.Scenes.Register("Elements", _ =>
        {
            // Created first, because NotingEvents below passes the current value of the probe
            // field into its calls.
            probe = new GameObject("probe").AddComponent<EventProbe>();
            new GameObject("EventSystem").AddComponent<EventSystem>();
            var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas").AddComponent<Canvas>();
            var go = GameObject.CreateWithTransform<RectTransform>("Element", canvas.Transform);
            ((RectTransform)go.Transform).SizeDelta = new Vector2(200, 200);
            go.AddComponent<Image>();
            element = go.AddComponent<T>();
            // Set after AddComponent, yet the tests still see "Awake" noted: during a scene load
            // the element wakes after this callback has finished.
            element.Events = NotingEvents(Moments);
        });
        // LoadScene runs the callback before it returns, so element is set by the next line.
        host.World.Scenes.LoadScene("Elements");
        return element!;
    }

    [Fact]
    public void LifecycleMomentsFireTheirEvents()
    {
        var element = LoadElementScene<UserInterfaceElement>();
        // Start waits for the first frame; without it the element would be switched off before
        // "Start" could be noted.
        host.Frame();
        element.GameObject.SetActive(false);
        element.GameObject.SetActive(true);
        Assert.Equal(new[] { "Awake", "On Enable", "Start", "On Disable", "On Enable" }, probe.Notes);
    }

    [Fact]
    public void ADerivedHookReplacesThatMomentsEvent()
    {
        var element = LoadElementScene<QuietOnEnable>();
        host.Frame();
        element.GameObject.SetActive(false);
        // The element was enabled on load, but "On Enable" is missing from the list, while the
        // moments that are not overridden still fire.
        Assert.Equal(new[] { "Awake", "Start", "On Disable" }, probe.Notes);
    }

    [Fact]
    public void PointerInputFiresItsEventsUnlessTheGameStateOrTheElementRefuses()
    {
        var element = LoadElementScene<UserInterfaceElement>();
        new GameObject("Game").AddComponent<TheGame>();
        host.Frame();
        // Drops the notes from loading, so that the lists below hold pointer events alone.
        probe.Notes.Clear();
        var centre = HeadlessInput.ScreenPointOf(element.GameObject);

        TheGame.SetState(GameState.Waiting);
        host.Tap(element.GameObject);
        // A direct call bypasses the event system, so this shows that the element itself refuses
        // the click while the game is Waiting.
        element.OnPointerClick(null!);
        Assert.Empty(probe.Notes);

        TheGame.SetState(GameState.Interacting);
        host.Tap(element.GameObject);
        // The corner lies outside the centred 200 x 200 element, so the move there gives the exit;
        // the tap before it gave both the enter and the click.
        host.PointerMove(Vector2.Zero);
        Assert.Equal(new[] { "On Pointer Enter", "On Pointer Click", "On Pointer Exit" }, probe.Notes);

        probe.Notes.Clear();
        // Interactable blocks the pointer events only: the enter, click and exit below leave no
        // note, but switching the object off still fires "On Disable".
        element.Interactable = false;
        host.PointerMove(centre);
        host.Tap(element.GameObject);
        host.PointerMove(Vector2.Zero);
        element.GameObject.SetActive(false);
        Assert.Equal(new[] { "On Disable" }, probe.Notes);
    }

    [Fact]
    public void InvokeEventFiresOnlyTheFirstEventOfThatName()
    {
        var element = new GameObject("element").AddComponent<UserInterfaceElement>();
        probe = new GameObject("probe").AddComponent<EventProbe>();
        element.Events = new List<CustomEvent>
        {
            new CustomEvent("Hide").With(Call(probe, "Note", Text("first"))),
            new CustomEvent("Hide").With(Call(probe, "Note", Text("second"))),
            new CustomEvent("Show").With(Call(probe, "Note", Text("show"))),
        };
        element.InvokeEvent("Hide");
        // An unknown, an empty and a null name are all accepted quietly, with no note and no
        // exception.
        element.InvokeEvent("Missing");
        element.InvokeEvent("");
        element.InvokeEvent(null);
        // InvokeIf fires on true and InvokeElse on false, so the first two of these four calls do
        // nothing and the last two note "show" twice.
        element.InvokeIf(false, "Show");
        element.InvokeElse(true, "Show");
        element.InvokeIf(true, "Show");
        element.InvokeElse(false, "Show");
        Assert.Equal(new[] { "first", "show", "show" }, probe.Notes);
    }

    [Fact]
    public void SceneDataCallsTheElementsRegisteredOperations()
    {
        var target = new GameObject("target").AddComponent<UserInterfaceElement>();
        // Has to come before NotingEvents on the next line, which reads the probe field.
        probe = new GameObject("probe").AddComponent<EventProbe>();
        target.Events = NotingEvents("Hide");
        // Operations are given by name with typed arguments, and a property is set through its
        // "set_" name. One Invoke runs the three calls, and each is checked below by what it
        // changed.
        new CustomEvent().With(
            Call(target, "InvokeEvent", Text("Hide")),
            Call(target, "set_Interactable", new PersistentArgument { Type = PersistentArgumentType.Bool, Bool = false }),
            Call(target, "SetActive", new PersistentArgument { Type = PersistentArgumentType.Bool, Bool = false })).Invoke();
        Assert.Equal(new[] { "Hide" }, probe.Notes);
        Assert.False(target.Interactable);
        Assert.False(target.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnInstantiatedTemplateCallsIntoItsOwnCopy()
    {
        var template = new Prefab("Panel", root =>
        {
            // The event refers to the template's own probe. Instantiate has to redirect that
            // reference to the probe of the copy, which the notes below prove.
            var templateProbe = root.AddComponent<EventProbe>();
            var element = root.AddComponent<UserInterfaceElement>();
            element.Events = new List<CustomEvent> { new CustomEvent("Start").With(Call(templateProbe, "Note", Text("started"))) };
        });
        var copy = template.Instantiate();
        host.Frame();
        var copyProbe = copy.GetComponent<EventProbe>()!;
        Assert.Equal(new[] { "started" }, copyProbe.Notes);
        // Stays empty because the copy's call did not reach the template and the template's own
        // Start did not fire.
        Assert.Empty(template.Template.GetComponent<EventProbe>()!.Notes);
        // The event objects must be separate too, or a change to the copy's event would alter the
        // template.
        Assert.NotSame(template.Template.GetComponent<UserInterfaceElement>()!.Events[0], copy.GetComponent<UserInterfaceElement>()!.Events[0]);
    }

    [Fact]
    public void InvokeWithDelayWaitsGameTimeAndToleratesNoAction()
    {
        var element = new GameObject("element").AddComponent<UserInterfaceElement>();
        var fired = 0;
        var withAction = element.StartRoutine(element.InvokeWithDelay(0.5f, () => fired++));
        // A null action still waits out the whole delay: the routine is unfinished at 0.4 s and
        // done at 0.6 s, just like the one with an action.
        var withoutAction = element.StartRoutine(element.InvokeWithDelay(0.5f, null));
        host.RunSeconds(0.4f);
        Assert.Equal(0, fired);
        Assert.False(withoutAction.IsDone);
        host.RunSeconds(0.2f);
        Assert.Equal(1, fired);
        Assert.True(withAction.IsDone);
        Assert.True(withoutAction.IsDone);
    }

    [Fact]
    public void TextPanelShowsTextAndValues()
    {
        var go = GameObject.CreateWithTransform<RectTransform>("panel");
        var panel = go.AddComponent<TextPanel>();
        panel.Text = go.AddComponent<Label>();
        panel.SetText("hello");
        Assert.Equal("hello", panel.Text.Text);
        // The cast picks the object overload, which shows the value as text.
        panel.SetText((object)12);
        Assert.Equal("12", panel.Text.Text);
    }
}
