// Every pop-up and panel of the interface: a component that stands in its scene from the start,
// hides its object and registers with the window manager under its own class when it is created,
// and unregisters when it is destroyed. Callers fetch a window by class and open it; the window
// closes itself. Subclasses that override Awake or OnDestroy call the base so registration runs.
using Platform.Objects;

namespace Architecture.WindowManagment;

public abstract class Window : Behaviour
{
    public bool IsInitialized { get; private set; }

    public bool IsOpen { get; private set; }

    protected override void Awake() => Initialize();

    protected override void OnDestroy() => Dispose();

    /// <summary>Hides the object and registers the window; later calls do nothing.</summary>
    public void Initialize()
    {
        if (IsInitialized) return;
        GameObject.SetActive(false);
        WindowManager.Instance.AddWindow(this);
        OnInitialized();
        IsInitialized = true;
    }

    /// <summary>Shows the window in front of its siblings and tells the manager's listeners.</summary>
    public void Open()
    {
        IsOpen = true;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        OnWindowOpened();
        WindowManager.Instance.RaiseWindowOpened(GameObject.Name);
    }

    /// <summary>Hides the window and tells the manager's listeners.</summary>
    public void Close()
    {
        IsOpen = false;
        GameObject.SetActive(false);
        OnWindowClosed();
        WindowManager.Instance.RaiseWindowClosed(GameObject.Name);
    }

    /// <summary>Unregisters the window; runs when its object is destroyed.</summary>
    public void Dispose()
    {
        if (!IsInitialized) return;
        WindowManager.Instance.RemoveWindow(this);
        IsInitialized = false;
        OnDisposed();
    }

    /// <summary>Runs once, when the window registers.</summary>
    protected virtual void OnInitialized() { }

    /// <summary>Runs on every Open, after the object is shown.</summary>
    protected virtual void OnWindowOpened() { }

    /// <summary>Runs on every Close, after the object is hidden.</summary>
    protected virtual void OnWindowClosed() { }

    /// <summary>Runs when the window unregisters on destruction.</summary>
    protected virtual void OnDisposed() { }
}
