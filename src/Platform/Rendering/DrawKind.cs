// What a draw command draws.
namespace Platform.Rendering;

public enum DrawKind
{
    /// <summary>A textured (or, without texture, solid) quad.</summary>
    Quad,

    /// <summary>One run of text in a single font size and colour.</summary>
    Text,

    /// <summary>Starts clipping the following commands to ClipRect.</summary>
    PushClip,

    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
