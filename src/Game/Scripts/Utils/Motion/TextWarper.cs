// Bends a label's characters along a curve: each character is lifted by the curve's value at its
// place across the text (times the scale) and turned to follow the curve's slope there. It poses
// the label again whenever the text, the curve's shape, the scale or the offset changes, checked in
// the frames that run anyway, so a still warped text costs nothing. The scale's tenfold unit is
// applied once for the component's life; a disable and re-enable goes on warping.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

public class TextWarper : Behaviour
{
    [SerializeField] private Label? text;
    [SerializeField] private Curve curve = new();
    [SerializeField] private float scale = 1f;
    [SerializeField] private float offset;
    private bool scaled;
    private bool warping;
    private int lastVersion = -1;
    private Rect lastRect;
    private float lastSecondKey = float.NaN;
    private float lastScale = float.NaN;
    private float lastOffset = float.NaN;

    public Label? Text { get => text; set => text = value; }

    public Curve Curve { get => curve; set => curve = value ?? new Curve(); }

    public float Scale { get => scale; set => scale = value; }

    public float Offset { get => offset; set => offset = value; }

    /// <summary>A new curve sharing the given curve's keys.</summary>
    public Curve CopyCurve(Curve curve) => new() { AnimationCurve = curve.AnimationCurve };

    protected override void Awake()
    {
        if (scaled) return;
        scaled = true;
        scale *= 10f;
    }

    protected override void OnEnable()
    {
        warping = true;
        lastVersion = -1; // pose again at once
    }

    protected override void OnDisable() => warping = false;

    protected override void LateUpdate()
    {
        if (!warping || text is null) return;
        var keys = curve.AnimationCurve.Keys;
        var secondKey = keys.Length > 1 ? keys[1].Value : float.NaN;
        var rect = text.RectTransform.Rect;
        if (lastVersion == text.Version && lastRect == rect && SameFloat(secondKey, lastSecondKey) && scale == lastScale && offset == lastOffset) return;
        lastVersion = text.Version;
        lastRect = rect;
        lastSecondKey = secondKey;
        lastScale = scale;
        lastOffset = offset;
        text.SetGlyphPoses(Poses(text.Glyphs, curve, scale, offset));
    }

    /// <summary>The pose of each glyph bent along the curve (evaluated with the offset) at the scale.</summary>
    public static LabelGlyphPose[] Poses(IReadOnlyList<LabelGlyph> glyphs, Curve curve, float scale, float offset)
    {
        var poses = new LabelGlyphPose[glyphs.Count];
        if (glyphs.Count == 0) return poses;
        var minX = float.MaxValue;
        var maxX = float.MinValue;
        foreach (var g in glyphs)
        {
            minX = Math.Min(minX, g.Position.X);
            maxX = Math.Max(maxX, g.Position.X + g.Width);
        }
        var width = maxX - minX;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var m = g.Position.X + g.Width / 2f;
            var b = g.Position.Y;
            var x0 = width > 0 ? (m - minX) / width : 0f;
            var y0 = curve.Evaluate(x0, offset) * scale;
            var x1 = x0 + 0.0001f;
            var y1 = curve.Evaluate(x1, offset) * scale;
            var tangent = new Vector2(x1 * width + minX - m, y1 - y0);
            if (tangent.Length() > 0.00001f) tangent = Vector2.Normalize(tangent);
            var angle = tangent.Length() > 0f ? MathF.Acos(Math.Clamp(tangent.X, -1f, 1f)) * 180f / MathF.PI : 0f;
            if (tangent.Y < 0f) angle = 360f - angle;
            if (angle >= 360f) angle -= 360f;
            var radians = angle * MathF.PI / 180f;
            var fromMiddle = new Vector2((g.Position.X - m) * MathF.Cos(radians), (g.Position.X - m) * MathF.Sin(radians));
            var origin = new Vector2(m, b + y0) + fromMiddle;
            poses[i] = new LabelGlyphPose(origin - g.Position, angle);
        }
        return poses;
    }

    private static bool SameFloat(float a, float b) => a == b || (float.IsNaN(a) && float.IsNaN(b));
}
