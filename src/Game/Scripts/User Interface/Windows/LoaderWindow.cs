// A full-screen window shown while a scene loads: it animates in and out and tells the caller
// when the animation has ended.
using Platform.Objects;

public abstract class LoaderWindow : Behaviour
{
    /// <summary>Animates the window in; the callback runs when the animation ends.</summary>
    public abstract void Show(Action? callback = null);

    /// <summary>Animates the window out; the callback runs when the animation ends.</summary>
    public abstract void Hide(Action? callback = null);
}
