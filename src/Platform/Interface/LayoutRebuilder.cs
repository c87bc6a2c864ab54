// Rebuilds interface layouts (layout groups, content size fitters) that were marked dirty.
using Platform.Engine;

namespace Platform.Interface;

public static class LayoutRebuilder
{
    /// <summary>Asks for the layout that the element belongs to to be rebuilt before it is next drawn.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
    }

    internal static void RebuildDirty(World world)
    {
    }
}
