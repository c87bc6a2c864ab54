// The colours of the card effects: one per effect kind (a lock and its keys share it), and the
// steel, rope, flame and parrot colours.
using System.Numerics;
using Art.Paints;

namespace Art.Painters.Effects;

public static class EffectPalette
{
    /// <summary>Kinds 0 (grey) and 1..10: red, blue, green, purple, orange, teal, pink, yellow, brown, navy.</summary>
    private static readonly Vector4[] Kinds =
    [
        Rgba.Hex("#7C8190"), Rgba.Hex("#C9303E"), Rgba.Hex("#2F6FD1"), Rgba.Hex("#2E9A52"), Rgba.Hex("#8246C2"),
        Rgba.Hex("#E07B1F"), Rgba.Hex("#149C9A"), Rgba.Hex("#D9578E"), Rgba.Hex("#D6A918"), Rgba.Hex("#8A5A35"), Rgba.Hex("#27407F"),
    ];

    public static readonly Vector4 Steel = Rgba.Hex("#D5DAE3");
    public static readonly Vector4 SteelDark = Rgba.Hex("#6C7485");
    public static readonly Vector4 Ink = Rgba.Hex("#1B1D28");
    public static readonly Vector4 Rope = Rgba.Hex("#B98A4E");
    public static readonly Vector4 RopeDark = Rgba.Hex("#6E4B22");
    public static readonly Vector4 FlameOuter = Rgba.Hex("#F0561D");
    public static readonly Vector4 FlameInner = Rgba.Hex("#FFD34A");
    public static readonly Vector4 Wax = Rgba.Hex("#A3182B");
    public static readonly Vector4 WaxDark = Rgba.Hex("#5E0B17");

    public static int KindCount => Kinds.Length;

    public static Vector4 Kind(int kind) => Kinds[Math.Clamp(kind, 0, Kinds.Length - 1)];
}
