// A screen-space interface surface. By default a root canvas keeps its reference area (portrait
// 1080x1920) whole and centred at any window shape: the scale fits that area inside the screen
// and the root rectangle is the reference area, so what is laid out against its edges stays on
// screen; elements marked `ScreenFill` reach past it to the screen's edges. With the reference
// area not kept, the root rectangle is the whole screen, scaled by the width/height match.
// Canvases draw after the world's sprites,
// in order of SortingOrder (ties: the one enabled first draws first). A canvas nested in
// another is part of its parent's drawing unless it overrides sorting.
using System.Numerics;
using Platform.Engine;
using Platform.Objects;
using Platform.Services;

namespace Platform.Interface;

public sealed class Canvas : Behaviour
{
    [SerializeField] private int sortingOrder;
    [SerializeField] private bool overrideSorting;
    [SerializeField] private Vector2 referenceResolution = new(1080, 1920);
    [SerializeField] private float matchWidthOrHeight = 0.5f;
    [SerializeField] private bool keepReferenceArea = true;

    /// <summary>Higher orders draw on top and are hit first.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set => sortingOrder = value;
    }

    /// <summary>A nested canvas that overrides sorting draws on its own, by its SortingOrder.</summary>
    public bool OverrideSorting
    {
        get => overrideSorting;
        set => overrideSorting = value;
    }

    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set { referenceResolution = value; RefreshRootRect(); }
    }

    /// <summary>0 scales with the screen's width, 1 with its height, between them a logarithmic blend.</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set { matchWidthOrHeight = Math.Clamp(value, 0f, 1f); RefreshRootRect(); }
    }

    /// <summary>The reference area stays whole and centred (the default); off, the root covers the screen by the match.</summary>
    public bool KeepReferenceArea
    {
        get => keepReferenceArea;
        set { keepReferenceArea = value; RefreshRootRect(); }
    }

    /// <summary>Screen pixels per canvas unit (the root canvas's, for a nested one).</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            if (root != this) return root.ScaleFactor;
            return keepReferenceArea
                ? CanvasScaling.FitFactor(ScreenSize, referenceResolution)
                : CanvasScaling.ScaleFactor(ScreenSize, referenceResolution, matchWidthOrHeight);
        }
    }

    public RectTransform RectTransform => InterfaceObjects.RectOf(this);

    /// <summary>No enabled canvas above this one.</summary>
    public bool IsRootCanvas
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c is not null && c.Enabled) return false;
            }
            return true;
        }
    }

    /// <summary>The outermost enabled canvas this one belongs to (itself when it is a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var c = t.GameObject.GetComponent<Canvas>();
                if (c is not null && c.Enabled) root = c;
            }
            return root;
        }
    }

    /// <summary>Whether the canvas is drawn and hit-tested as a surface of its own.</summary>
    public bool IsSortingRoot => IsRootCanvas || overrideSorting;

    internal static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    internal Vector2 RootSize => keepReferenceArea && referenceResolution.X > 0 && referenceResolution.Y > 0
        ? referenceResolution
        : ScreenSize / ScaleFactor;

    /// <summary>How far the screen reaches past the root rectangle on each side, in canvas units (the root canvas's).</summary>
    public Vector2 Bleed
    {
        get
        {
            var root = RootCanvas;
            if (root != this) return root.Bleed;
            return Vector2.Max(Vector2.Zero, (ScreenSize / ScaleFactor - RootSize) / 2);
        }
    }

    internal Vector2 RootCentre => ScreenSize / 2;

    /// <summary>From the canvas's space to screen pixels.</summary>
    internal Matrix3x2 ScreenMatrix
    {
        get
        {
            if (!IsRootCanvas) return RectTransform.LocalToScreen;
            var s = ScaleFactor;
            var m = Matrix3x2.CreateScale(s);
            var c = RootCentre;
            m.M31 = c.X;
            m.M32 = c.Y;
            return m;
        }
    }

    protected internal override void Awake() => InterfaceObjects.RectOf(this);

    protected internal override void OnEnable()
    {
        RefreshRootRect();
        CanvasRegistry.For(World.Require()).Add(this);
    }

    protected internal override void OnDisable() => World.Current?.GetService<CanvasRegistry>()?.Remove(this);

    /// <summary>Keeps a root canvas's transform scale in step with the screen, so world positions read as screen pixels.</summary>
    internal void RefreshRootRect()
    {
        if (IsDestroyed || GameObjectOrNull is null || !IsRootCanvas) return;
        var s = ScaleFactor;
        var scale = new Vector3(s, s, 1);
        var rt = RectTransform;
        if (rt.LocalScale != scale) rt.LocalScale = scale;
    }
}
