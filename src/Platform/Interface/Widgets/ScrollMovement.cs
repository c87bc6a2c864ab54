// What a scroll view does at the ends of its content.
namespace Platform.Interface;

public enum ScrollMovement
{
    /// <summary>The content can move anywhere.</summary>
    Unrestricted,

    /// <summary>The content can be pulled past its ends, with growing resistance, and springs back.</summary>
    Elastic,

    /// <summary>The content stops at its ends.</summary>
    Clamped,
}
