// The registry of the loaded windows, one per concrete class, and the callbacks raised with a
// window object's name when it opens or closes (tutorials listen to them). Lives for the whole
// run; misuse is logged with a fixed text and the caller carries on. A window whose object went
// with its scene without ever waking (so it never unregistered) counts as gone.
using Platform.Diagnostics;

namespace Architecture.WindowManagment;

public class WindowManager : SingletonInstance<WindowManager>
{
    private readonly WindowCallbacks windowOpenned = new();
    private readonly WindowCallbacks windowClosed = new();
    private readonly Dictionary<Type, Window> windows = new();
    private readonly WindowClasses classes = new();

    /// <summary>Raised with the window object's name after a window opened.</summary>
    public event Action<string> WindowOpenned
    {
        add => windowOpenned.Add(value);
        remove => windowOpenned.Remove(value);
    }

    /// <summary>Raised with the window object's name after a window closed.</summary>
    public event Action<string> WindowClosed
    {
        add => windowClosed.Add(value);
        remove => windowClosed.Remove(value);
    }

    /// <summary>The window registered under exactly the class T (not a subclass), or null with an error.</summary>
    public T? GetWindow<T>() where T : Window
    {
        if (TryGetLive(typeof(T), out var window)) return (T)window;
        Log.Error("Can't find window with type: " + typeof(T).Name);
        return null;
    }

    /// <summary>The window registered under the class named by the id ("ShopWindow"), or null with an error.</summary>
    public T? GetWindow<T>(string windowId) where T : Window
    {
        var type = string.IsNullOrEmpty(windowId) ? null : classes.Find(windowId);
        if (type is null)
        {
            Log.Error("There is no window class named: " + windowId);
            return null;
        }
        if (TryGetLive(type, out var window)) return window as T;
        Log.Error("Can't find window with type: " + type.Name);
        return null;
    }

    /// <summary>Opens the window of class T and returns it; null (with the lookup's error) when none is loaded.</summary>
    public T? OpenWindow<T>() where T : Window
    {
        var window = GetWindow<T>();
        window?.Open();
        return window;
    }

    public void CloseWindow<T>() where T : Window => GetWindow<T>()?.Close();

    public bool IsWindowOpened<T>() where T : Window => GetWindow<T>()?.IsOpen ?? false;

    /// <summary>The loaded windows that are open now.</summary>
    public List<Window> OpenWindows() => windows.Values.Where(w => !w.IsDestroyed && w.IsOpen).ToList();

    /// <summary>Whether a loaded window whose object has that name is open; false, with nothing logged, when none is loaded.</summary>
    public bool IsWindowOpened(string objectName) =>
        windows.Values.Any(w => !w.IsDestroyed && w.IsOpen && string.Equals(w.GameObject.Name, objectName, StringComparison.Ordinal));

    internal void AddWindow(Window window)
    {
        var type = window.GetType();
        TryGetLive(type, out _);
        if (!windows.TryAdd(type, window))
        {
            Log.Error("Window " + type.Name + " already added!");
            return;
        }
        classes.Remember(type);
    }

    /// <summary>Removes the class's entry when it is this window; a refused second window leaves the first registered.</summary>
    internal void RemoveWindow(Window window)
    {
        var type = window.GetType();
        if (!windows.TryGetValue(type, out var registered))
        {
            if (window.IsDestroyed) return; // dropped already as gone
            Log.Error("Window " + type.Name + " already removed!");
            return;
        }
        if (ReferenceEquals(registered, window)) windows.Remove(type);
    }

    // The registered window of exactly that class, dropping one whose object is destroyed.
    private bool TryGetLive(Type type, out Window window)
    {
        if (!windows.TryGetValue(type, out window!)) return false;
        if (!window.IsDestroyed) return true;
        windows.Remove(type);
        return false;
    }

    internal void RaiseWindowOpened(string windowName) => windowOpenned.Raise(windowName);

    internal void RaiseWindowClosed(string windowName) => windowClosed.Raise(windowName);
}
