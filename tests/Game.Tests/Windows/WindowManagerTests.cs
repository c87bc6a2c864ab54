/*
 * Pins down how the window manager registers, finds, opens, closes and forgets windows, using
 * small scenes on a headless host. Load builds a scene from a delegate and Add puts a window on a
 * new object; the tests then work through the manager and read the probe's hook counters, the
 * captured log and the names its events raised. The manager is shared by the process, so it is
 * reset before each test subscribes and again after the host is disposed.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;

namespace Game.Tests.Windows;

public sealed class WindowManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();
    private readonly List<string> opened = new();
    private readonly List<string> closed = new();

    public WindowManagerTests()
    {
        WindowManager.ResetForTests();
        Manager.WindowOpenned += opened.Add;
        Manager.WindowClosed += closed.Add;
    }

    /// <summary>
    /// Read afresh on each use, so no test holds on to an instance from before a reset.
    /// </summary>
    private static WindowManager Manager => WindowManager.Instance;

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
        WindowManager.ResetForTests();
    }

    /// <summary>
    /// Registers the builder under the scene name, loads it and runs one frame, after which tests
    /// use the built windows. A name may be registered again with another builder, as the scene
    /// switch test does with "Map".
    /// </summary>
    private void Load(string scene, Action builder)
    {
        host.World.Scenes.Register(scene, _ => builder());
        host.World.Scenes.LoadScene(scene);
        host.Frame();
    }

    private static T Add<T>(string objectName, Transform? parent = null) where T : Window
    {
        var go = new GameObject(objectName);
        // The parent is set before the component is added, so the window is already in its place
        // in the hierarchy when it initializes.
        if (parent is not null) go.Transform.SetParent(parent);
        return go.AddComponent<T>();
    }

    [Fact]
    public void AWindowHidesAndRegistersOnCreationAndIsFoundByClassAndByClassName()
    {
        ProbeWindow? window = null;
        Load("Map", () => window = Add<ProbeWindow>("Probe Object"));

        Assert.False(window!.GameObject.ActiveSelf);
        Assert.True(window.IsInitialized);
        Assert.False(window.IsOpen);
        Assert.Same(window, Manager.GetWindow<ProbeWindow>());
        Assert.Same(window, Manager.GetWindow<Window>("ProbeWindow"));
        Assert.Same(window, Manager.GetWindow<ProbeWindow>("ProbeWindow"));
        // A repeated Initialize has no effect: the hook counter stays at 1.
        window.Initialize();
        Assert.Equal(1, window.Initialized);
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Theory]
    [InlineData(null, "Can't find window with type: OtherWindow")]
    [InlineData("OtherWindow", "Can't find window with type: OtherWindow")]
    [InlineData("ProbeWindow", "Can't find window with type: ProbeWindow")]
    [InlineData("NoSuchWindow", "There is no window class named: NoSuchWindow")]
    [InlineData("", "There is no window class named: ")]
    public void AMissingWindowIsLoggedAndGivesNull(string? windowId, string expected)
    {
        // Only the subclass is present. "ProbeWindow" therefore names a real class with no window
        // of exactly that class, while "NoSuchWindow" names no class and gets the other message. A
        // null id selects the lookup by type argument.
        Load("Map", () => Add<DerivedProbeWindow>("Derived"));

        var found = windowId is null ? Manager.GetWindow<OtherWindow>() : Manager.GetWindow<Window>(windowId);

        Assert.Null(found);
        Assert.Equal([expected], log.Of(LogKind.Error));
    }

    [Fact]
    public void ASubclassIsNotFoundUnderItsBaseAndOpeningAMissingWindowCarriesOn()
    {
        DerivedProbeWindow? derived = null;
        Load("Map", () => derived = Add<DerivedProbeWindow>("Derived"));

        Assert.Null(Manager.GetWindow<ProbeWindow>());
        Assert.Null(Manager.OpenWindow<OtherWindow>());
        Manager.CloseWindow<OtherWindow>();
        Assert.False(Manager.IsWindowOpened<OtherWindow>());
        Assert.Same(derived, Manager.GetWindow<DerivedProbeWindow>());
        // One error each from the failed GetWindow, OpenWindow, CloseWindow and IsWindowOpened
        // calls; the successful lookup of the subclass adds none.
        Assert.Equal(4, log.Of(LogKind.Error).Count());
        Assert.All(log.Of(LogKind.Error), m => Assert.StartsWith("Can't find window with type: ", m));
        Assert.Empty(opened);
    }

    [Fact]
    public void OpeningShowsInFrontOfSiblingsAndRaisesWithTheObjectNameEveryTime()
    {
        ProbeWindow? window = null;
        Load("Map", () =>
        {
            var parent = new GameObject("Canvas").Transform;
            window = Add<ProbeWindow>("Probe Object", parent);
            Add<OtherWindow>("Other Object", parent);
            new GameObject("Decor").Transform.SetParent(parent);
        });

        Assert.Same(window, Manager.OpenWindow<ProbeWindow>());
        Assert.True(window!.GameObject.ActiveSelf);
        Assert.True(window.IsOpen);
        Assert.True(Manager.IsWindowOpened<ProbeWindow>());
        // The parent has three children, so index 2 is the last one, in front of its siblings.
        // Opening moved the window there from index 0.
        Assert.Equal(2, window.Transform.GetSiblingIndex());
        Manager.OpenWindow<OtherWindow>();
        Manager.OpenWindow<ProbeWindow>();
        Assert.Equal(2, window.Transform.GetSiblingIndex());
        // The window was still open at the second call, yet the hook ran and the event was raised
        // again.
        Assert.Equal(2, window.Opened);
        Assert.Equal(["Probe Object", "Other Object", "Probe Object"], opened);

        Manager.CloseWindow<ProbeWindow>();
        Assert.False(window.GameObject.ActiveSelf);
        Assert.False(window.IsOpen);
        Assert.Equal(1, window.Closed);
        Assert.Equal(["Probe Object"], closed);
    }

    [Fact]
    public void ListenersChangedWhileRaisingTakeEffectFromTheNextRaise()
    {
        ProbeWindow? window = null;
        Load("Map", () => window = Add<ProbeWindow>("Probe Object"));
        var calls = new List<string>();
        Action<string> late = n => calls.Add("late " + n);
        Action<string> removed = n => calls.Add("removed " + n);
        Action<string>? once = null;
        once = n =>
        {
            calls.Add("once " + n);
            Manager.WindowOpenned -= once!;
            Manager.WindowOpenned -= removed;
            Manager.WindowOpenned += late;
        };
        // Subscribed ahead of the others, so their calls show that a throwing listener does not
        // stop the raise. It throws on both openings, hence the two logged exceptions.
        Manager.WindowOpenned += n => throw new InvalidOperationException("listener fault");
        Manager.WindowOpenned += once;
        Manager.WindowOpenned += removed;

        window!.Open();
        window.Open();

        // No "removed" entry appears, so a listener taken off by an earlier one is skipped even in
        // the raise under way, whereas the added one is first called on the second opening.
        Assert.Equal(["once Probe Object", "late Probe Object"], calls);
        Assert.Equal(["Probe Object", "Probe Object"], opened);
        Assert.Equal(2, log.Of(LogKind.Exception).Count());
    }

    [Fact]
    public void ASecondWindowOfAClassIsRefusedAndItsDestructionKeepsTheFirst()
    {
        ProbeWindow? first = null, second = null;
        Load("Map", () =>
        {
            first = Add<ProbeWindow>("First");
            second = Add<ProbeWindow>("Second");
        });
        Assert.Equal(["Window ProbeWindow already added!"], log.Of(LogKind.Error));

        // The refused window shares its class with the registered one, so its destruction must not
        // clear that class's entry. The frame lets the destruction take effect before the lookup.
        EngineObject.Destroy(second!.GameObject);
        host.Frame();
        Assert.Same(first, Manager.GetWindow<ProbeWindow>());

        // The first Dispose unregisters the window and runs its hook; the repeated Dispose and the
        // explicit removal add just one error between them and no second hook call.
        first!.Dispose();
        first.Dispose();
        Manager.RemoveWindow(first);
        Assert.Equal(["Window ProbeWindow already added!", "Window ProbeWindow already removed!"], log.Of(LogKind.Error));
        Assert.Equal(1, first.Disposed);
    }

    [Fact]
    public void ASceneSwitchUnregistersTheOldWindowsAndRegistersTheNewOnes()
    {
        ProbeWindow? old = null;
        Load("Map", () => old = Add<ProbeWindow>("Probe Object"));
        old!.Open();

        OtherWindow? next = null;
        Load("Level", () => next = Add<OtherWindow>("Other Object"));

        Assert.Equal(1, old.Disposed);
        Assert.False(old.IsInitialized);
        Assert.Same(next, Manager.GetWindow<OtherWindow>());
        // Checked before the lookups of the old window, since those log errors themselves.
        Assert.Empty(log.Of(LogKind.Error));
        Assert.Null(Manager.GetWindow<ProbeWindow>());
        Assert.Null(Manager.GetWindow<Window>("ProbeWindow"));
        Assert.Equal(["Can't find window with type: ProbeWindow", "Can't find window with type: ProbeWindow"], log.Of(LogKind.Error));

        ProbeWindow? again = null;
        Load("Map", () => again = Add<ProbeWindow>("Probe Object"));
        Assert.Same(again, Manager.GetWindow<ProbeWindow>());
        // Returning to the scene gives a new window with its own count, registered without
        // conflict because the old one was removed.
        Assert.Equal(1, again!.Initialized);
    }

    [Fact]
    public void AWindowLeftInactiveInItsSceneNeverRegisters()
    {
        Load("Map", () =>
        {
            var go = new GameObject("Hidden Probe");
            // Deactivated before the component is added, so the window never gets the activation
            // that would register it.
            go.SetActive(false);
            go.AddComponent<ProbeWindow>();
        });

        Assert.Null(Manager.GetWindow<ProbeWindow>());
    }
}
