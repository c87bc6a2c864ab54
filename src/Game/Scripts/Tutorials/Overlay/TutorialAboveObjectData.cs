// The record of one object lifted above the tutorial overlay: what to give back when released.
using System.Numerics;
using Platform.Objects;
using Platform.Rendering;

public sealed class TutorialAboveObjectData
{
    public TutorialAboveObjectData(GameObject target) => Target = target;

    public GameObject Target { get; }

    public int OriginLayerMask { get; init; }

    /// <summary>The layer of the object and of each of its descendants when lifted.</summary>
    public IReadOnlyList<(GameObject Part, int Layer)> OriginLayers { get; init; } = [];

    /// <summary>The sorting layer each of its sprites was drawn in when lifted.</summary>
    public IReadOnlyList<(SpriteRenderer Renderer, string LayerName)> OriginSortingLayers { get; init; } = [];

    public Transform? OriginParent { get; init; }

    public int OriginSiblingIndex { get; init; }

    public Vector3 OriginPosition { get; init; }

    public Vector3 OriginRotation { get; init; }

    public Vector3 OriginScale { get; init; }
}
