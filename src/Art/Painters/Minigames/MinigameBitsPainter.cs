// The small pictures every minigame shares: the tip button (a spyglass on a brass disc, bright when
// ready and dimmed while it cools down), the tip pointer (a glowing star), the miss marker (a red
// cross), the glow behind a found piece and the banner's laurel of stars.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Minigames;

/// <summary>
/// Paints the minigames' shared small pictures by name, which MinigamePainter falls back on when
/// none of its own cases match. TryPaint fits a 100-unit square into the middle of the canvas and
/// hands that frame to one private method per picture, with the glow filled in place. The methods
/// give positions through f.P and lengths through f.L, so the pictures scale with the canvas. Later
/// fills cover earlier ones, so each method works from back to front: shadow, rim, face, highlight.
/// </summary>
public static class MinigameBitsPainter
{
    /// <summary>
    /// TryPaint doesn't read this list, so a name added here also needs a case in its switch.
    /// </summary>
    public static readonly IReadOnlyList<string> Names = ["tip", "tip-dim", "pointer", "miss", "glow"];

    /// <summary>
    /// Letter case is ignored. An unknown name returns false before anything is filled, which lets
    /// the caller report the error over an untouched canvas.
    /// </summary>
    public static bool TryPaint(ArtCanvas c, string name)
    {
        // s is canvas units per design unit, taken from the shorter side, and the frame's offset
        // centres the square: 200 by 100 gives s = 1 and an offset of (50, 0).
        var s = MathF.Min(c.Width, c.Height) / 100f;
        var f = new IconFrame(s, new Vector2((c.Width - 100 * s) / 2, (c.Height - 100 * s) / 2));
        switch (name.ToLowerInvariant())
        {
            case "tip": Tip(c, f, dim: false); return true;
            case "tip-dim": Tip(c, f, dim: true); return true;
            case "pointer": Pointer(c, f); return true;
            case "miss": Miss(c, f); return true;
            case "glow":
                c.Fill(new CircleShape(f.P(50, 50), f.L(46)), new RadialGradientPaint(f.P(50, 50), f.L(46), Rgba.WithAlpha(Rgba.Hex("#FFF2B0"), 0.95f), Rgba.WithAlpha(Rgba.Hex("#FFC94A"), 0f)));
                return true;
            default: return false;
        }
    }

    private static void Tip(ArtCanvas c, IconFrame f, bool dim)
    {
        // Mixes a colour with grey for the dimmed button. W is put back from v, so dimming changes
        // the hue but not the transparency.
        Vector4 Tone(Vector4 v) => dim ? Rgba.Mix(v, Rgba.Hex("#6C6A66"), 0.7f) with { W = v.W } : v;
        c.Fill(new CircleShape(f.P(50, 53), f.L(46)), new Vector4(0, 0, 0, 0.35f), softness: f.L(5));
        c.Fill(new CircleShape(f.P(50, 50), f.L(46)), Tone(Rgba.Hex("#5A3A14")));
        c.Fill(new CircleShape(f.P(50, 50), f.L(43)), new RadialGradientPaint(f.P(40, 38), f.L(60), Tone(Rgba.Hex("#FBE39A")), Tone(Rgba.Hex("#B07A22"))));
        c.Fill(new CircleShape(f.P(50, 50), f.L(36)), new RadialGradientPaint(f.P(50, 50), f.L(36), Tone(Rgba.Hex("#2B4D6E")), Tone(Rgba.Hex("#16283C"))));
        // A spyglass: the long brass tube with its eyepiece, raised towards the top right.
        var tube = new CapsuleShape(f.P(30, 70), f.P(64, 36), f.L(8));
        // The grown dark copy goes down first, so only its outer 1.5 units stay visible as a rim
        // around the tube. The lens does the same.
        c.Fill(tube.Grow(f.L(1.5f)), Tone(Rgba.Hex("#3A2710")));
        c.Fill(tube, new LinearGradientPaint(f.P(26, 60), f.P(40, 74), Tone(Rgba.Hex("#FBE39A")), Tone(Rgba.Hex("#A7741F"))));
        var lens = new CapsuleShape(f.P(62, 38), f.P(72, 28), f.L(11));
        c.Fill(lens.Grow(f.L(1.5f)), Tone(Rgba.Hex("#3A2710")));
        c.Fill(lens, Tone(Rgba.Hex("#C99A3A")));
        c.Fill(new CircleShape(f.P(74, 26), f.L(7)), Tone(Rgba.Hex("#BFE6F2")));
        c.Fill(new CircleShape(f.P(72, 24), f.L(2.5f)), Tone(Rgba.White));
        c.Fill(new CapsuleShape(f.P(46, 54), f.P(50, 50), f.L(9)).Outline(f.L(1.2f)), Tone(Rgba.Hex("#5A3A14")));
        if (!dim)
        {
            // Only the ready button sparkles. The third number sets both star radii: r = 4 gives 8
            // outside and 2.4 inside.
            foreach (var (x, y, r) in new[] { (28f, 30f, 4f), (80f, 64f, 3f) })
                c.Fill(PolygonShape.Star(f.P(x, y), f.L(r * 2), f.L(r * 0.6f), 4), Rgba.Hex("#FFF6CF"));
        }
    }

    private static void Pointer(ArtCanvas c, IconFrame f)
    {
        c.Fill(new CircleShape(f.P(50, 50), f.L(48)), new RadialGradientPaint(f.P(50, 50), f.L(48), Rgba.WithAlpha(Rgba.Hex("#FFF4C2"), 0.9f), Rgba.WithAlpha(Rgba.Hex("#FFB938"), 0f)));
        var star = PolygonShape.Star(f.P(50, 50), f.L(34), f.L(14), 5, -90);
        c.Fill(star.Grow(f.L(2)), Rgba.Hex("#9A5A10"));
        c.Fill(star, new RadialGradientPaint(f.P(46, 42), f.L(36), Rgba.Hex("#FFFBE6"), Rgba.Hex("#FFC233")));
    }

    private static void Miss(ArtCanvas c, IconFrame f)
    {
        // Both arms are joined into one shape so that the shadow and the pale rim follow the whole
        // cross. Painted arm by arm, the second rim would cut across the first arm.
        var cross = new CapsuleShape(f.P(24, 24), f.P(76, 76), f.L(9)).Union(new CapsuleShape(f.P(76, 24), f.P(24, 76), f.L(9)));
        c.Fill(cross.Move(new Vector2(f.L(2), f.L(3))), new Vector4(0, 0, 0, 0.35f), softness: f.L(4));
        c.Fill(cross.Grow(f.L(3)), Rgba.Hex("#FFF3E6"));
        c.Fill(cross, Rgba.Hex("#D2352B"));
    }
}
