// Base of the components that clip their children, in drawing and in hit tests, to their
// own rectangle (its screen-pixel box).
using Platform.Objects;

namespace Platform.Interface;

public abstract class ClipMask : Behaviour
{
    /// <summary>Whether the graphic on the mask's own object is drawn.</summary>
    internal virtual bool DrawsOwnGraphic => true;
}
