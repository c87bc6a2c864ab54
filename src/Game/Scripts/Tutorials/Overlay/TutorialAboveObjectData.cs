// The record of one object lifted above the tutorial overlay: what to give back when released.
using System.Numerics;
using Platform.Objects;

public sealed class TutorialAboveObjectData
{
    public TutorialAboveObjectData(GameObject target) => Target = target;

    public GameObject Target { get; }

    public int OriginLayerMask { get; init; }

    public Transform? OriginParent { get; init; }

    public int OriginSiblingIndex { get; init; }

    public Vector3 OriginPosition { get; init; }

    public Vector3 OriginRotation { get; init; }

    public Vector3 OriginScale { get; init; }
}
