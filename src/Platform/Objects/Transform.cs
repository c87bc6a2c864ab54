// Position, rotation and scale of a game object in its parent's space, and the parent/child
// hierarchy with sibling order. The world is 2D with Y up: rotation is about Z in degrees
// (counter-clockwise positive); Z of a position is kept for ordering only.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;

namespace Platform.Objects;

public class Transform : Component
{
    [SerializeField] private Vector3 localPosition;
    [SerializeField] private Vector3 localEulerAngles;
    [SerializeField] private Vector3 localScale = Vector3.One;

    private Transform? parent;
    private readonly List<Transform> children = new();

    public Transform? Parent => parent;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    /// <summary>Raised after any local value or the parent changes; interface layout listens to it.</summary>
    protected virtual void OnTransformChanged() { }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; OnTransformChanged(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set { localEulerAngles = value; OnTransformChanged(); }
    }

    /// <summary>Rotation about Z in degrees, in the parent's space.</summary>
    public float LocalRotation
    {
        get => localEulerAngles.Z;
        set => LocalEulerAngles = localEulerAngles with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; OnTransformChanged(); }
    }

    /// <summary>The 2D matrix from this object's space to its parent's (row vectors: p' = p * M).</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale.X, localScale.Y)
        * Matrix3x2.CreateRotation(localEulerAngles.Z * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    /// <summary>The 2D matrix from this object's space to world space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var m = LocalMatrix;
            for (var p = parent; p is not null; p = p.parent) m *= p.LocalMatrix;
            return m;
        }
    }

    public Matrix3x2 WorldToLocal => Matrix3x2.Invert(LocalToWorld, out var inv) ? inv : Matrix3x2.Identity;

    private float ParentWorldZ
    {
        get
        {
            float z = 0;
            for (var p = parent; p is not null; p = p.parent) z += p.LocalPosition.Z;
            return z;
        }
    }

    /// <summary>World position; setting it keeps the object where it is asked to be whatever its parents do.</summary>
    public Vector3 Position
    {
        get
        {
            var m = LocalToWorld;
            return new Vector3(m.M31, m.M32, LocalPosition.Z + ParentWorldZ);
        }
        set
        {
            var local2 = value.XY();
            if (parent is not null) local2 = Vector2.Transform(local2, parent.WorldToLocal);
            LocalPosition = new Vector3(local2, value.Z - ParentWorldZ);
        }
    }

    /// <summary>World rotation about Z in degrees.</summary>
    public float Rotation
    {
        get
        {
            var z = localEulerAngles.Z;
            for (var p = parent; p is not null; p = p.parent) z += p.localEulerAngles.Z;
            return z;
        }
        set => LocalRotation = value - (parent?.Rotation ?? 0f);
    }

    public Vector3 EulerAngles
    {
        get => localEulerAngles with { Z = Rotation };
        set => LocalEulerAngles = value with { Z = value.Z - (parent?.Rotation ?? 0f) };
    }

    /// <summary>The product of the scales up the hierarchy (rotation ignored).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p is not null; p = p.parent) s *= p.localScale;
            return s;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocal);

    /// <summary>Moves the object under a new parent (null for the scene root), at the end of its siblings.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == this) throw new InvalidOperationException("A transform cannot be its own parent.");
        for (var p = newParent; p is not null; p = p.parent)
        {
            if (p == this) throw new InvalidOperationException("A transform cannot be parented under its own child.");
        }
        if (newParent is not null && newParent.IsDestroyed) return;
        if (parent == newParent && newParent is not null) return;

        var go = GameObject;
        var wasActive = go.ActiveInHierarchy;
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;

        if (parent is not null) parent.children.Remove(this);
        else go.Scene.RemoveRoot(go);

        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            if (go.Scene != newParent.GameObject.Scene) SetSceneRecursive(newParent.GameObject.Scene);
        }
        else
        {
            go.Scene.AddRoot(go);
        }

        if (worldPositionStays)
        {
            var ps = newParent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            Rotation = worldRot;
            Position = worldPos;
        }
        OnTransformChanged();

        var isActive = go.ActiveInHierarchy;
        if (wasActive != isActive) World.Current?.Lifecycle.OnActiveInHierarchyChanged(go, isActive);
        else if (go.IsLive && isActive) World.Current?.Lifecycle.OnMovedIntoLiveScene(go);
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    internal void SetSceneRecursive(Scenes.Scene scene)
    {
        GameObject.Scene = scene;
        foreach (var child in children) child.SetSceneRecursive(scene);
    }

    public int GetSiblingIndex()
    {
        if (parent is not null) return parent.children.IndexOf(this);
        return GameObject.Scene.RootIndexOf(GameObject);
    }

    public void SetSiblingIndex(int index)
    {
        if (parent is null) { GameObject.Scene.MoveRoot(GameObject, index); return; }
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        OnTransformChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a child by name; a path "a/b" walks down.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
            {
                if (c.GameObject.Name == part) { next = c; break; }
            }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    internal void DetachFromParentForDestroy()
    {
        if (parent is not null) parent.children.Remove(this);
        else GameObject.Scene.RemoveRoot(GameObject);
        parent = null;
    }

    /// <summary>Copies the hierarchy place and local values of the transform this one replaces.</summary>
    internal virtual void TakeOver(Transform old)
    {
        localPosition = old.localPosition;
        localEulerAngles = old.localEulerAngles;
        localScale = old.localScale;
        parent = old.parent;
        children.AddRange(old.children);
        foreach (var c in children) c.parent = this;
        if (parent is not null)
        {
            var at = parent.children.IndexOf(old);
            parent.children[at] = this;
        }
        old.children.Clear();
        old.parent = null;
    }
}
