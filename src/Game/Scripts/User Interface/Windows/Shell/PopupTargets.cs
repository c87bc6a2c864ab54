// What a pop-up's show and hide animation moves: the veil, the title strip, the close button, the
// content items that grow in turn, the parts that travel in, the groups that fade with them or
// after them, and the whole window with its panel for the grown-in look. A window hands in the
// parts it has; missing ones are passed over.
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public sealed class PopupTargets
{
    public Graphic? Fader { get; init; }

    public CanvasGroup? FaderGroup { get; init; }

    /// <summary>Rests at y 0 in its holder and waits its own height above it.</summary>
    public RectTransform? Title { get; init; }

    public Transform? Close { get; init; }

    public IReadOnlyList<Transform> Items { get; init; } = Array.Empty<Transform>();

    public IReadOnlyList<PopupMove> Moves { get; init; } = Array.Empty<PopupMove>();

    /// <summary>Fade in with the rest of the show.</summary>
    public IReadOnlyList<CanvasGroup> Fades { get; init; } = Array.Empty<CanvasGroup>();

    /// <summary>Fade in once the rest has shown; they fade out with it.</summary>
    public IReadOnlyList<CanvasGroup> FadesAfter { get; init; } = Array.Empty<CanvasGroup>();

    /// <summary>The children of a group, in order: the items that grow in turn.</summary>
    public static IReadOnlyList<Transform> ChildrenOf(Transform? group)
    {
        var items = new List<Transform>();
        if (group is null) return items;
        for (var i = 0; i < group.ChildCount; i++) items.Add(group.GetChild(i));
        return items;
    }
}
