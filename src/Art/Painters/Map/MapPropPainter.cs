// The objects of the map's locations, each in a broken ("before") and a mended ("after") state,
// painted from above at a slight tilt: pier, lighthouse, boat, market stall and cottage; and the
// quest markers' pictures (a scroll with an exclamation mark, a magnifying glass for minigames).
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Map;

/// <summary>
/// Paints one map object or marker per call, chosen by name in TryPaint, which hands the canvas to
/// a private method with a flag for the object's state. Those methods place shapes by fractions of
/// the canvas width and height, so a picture stretches to whatever size it is given. Shapes are
/// laid from back to front, and later ones deliberately cover the seams of earlier ones, so the
/// order of the fills matters. Apart from the "fader" case, nothing fills the whole canvas, and the
/// area around an object stays as it was. Only three constant colours are shared between calls.
/// </summary>
public static class MapPropPainter
{
    /// <summary>
    /// These colours are parsed once, when the class is first used. Wood and DarkWood are also the
    /// ends of the plank blend in Pier, so changing one shifts several objects.
    /// </summary>
    private static readonly Vector4 Wood = Rgba.Hex("#9A6638");
    private static readonly Vector4 DarkWood = Rgba.Hex("#5E3B1E");
    /// <summary>
    /// Translucent, so the ground shows through. It must be filled before the object that casts it.
    /// </summary>
    private static readonly Vector4 Shadow = Rgba.WithAlpha(Rgba.Black, 0.25f);

    /// <summary>
    /// Returns true once something has been painted and false, with the canvas untouched, for a
    /// name it doesn't know. The name must not be null.
    /// </summary>
    public static bool TryPaint(ArtCanvas c, string name)
    {
        // Lower-casing makes the match ignore case, so new labels must be written in lower case.
        // The invariant form keeps the result the same under every system language, such as
        // Turkish with its dotless i.
        switch (name.ToLowerInvariant())
        {
            case "pier-broken": Pier(c, broken: true); return true;
            case "pier": Pier(c, broken: false); return true;
            case "lighthouse-dark": Lighthouse(c, lit: false); return true;
            case "lighthouse-lit": Lighthouse(c, lit: true); return true;
            case "boat-wreck": Boat(c, wrecked: true); return true;
            case "boat": Boat(c, wrecked: false); return true;
            case "market-ruin": Market(c, ruined: true); return true;
            case "market": Market(c, ruined: false); return true;
            case "cottage-ruin": Cottage(c, ruined: true); return true;
            case "cottage": Cottage(c, ruined: false); return true;
            case "marker": Marker(c); return true;
            case "marker-minigame": MinigameMarker(c); return true;
            // The one name that covers the whole canvas, with a single flat colour and no shapes.
            case "fader": c.FillAll(new SolidPaint(Rgba.Hex("#060E18"))); return true;
            default: return false;
        }
    }

    /// <summary>
    /// Both states draw all nine pairs of posts, and only the planks differ. In the broken state
    /// planks stop after the fifth, at 0.54h, so the last four pairs stand bare.
    /// </summary>
    private static void Pier(ArtCanvas c, bool broken)
    {
        float w = c.Width, h = c.Height;
        var planks = broken ? 5 : 9;
        for (var i = 0; i < 9; i++)
        {
            var y = h * 0.08f + i * h * 0.1f;
            c.Fill(new CircleShape(new Vector2(w * 0.3f, y + h * 0.05f), w * 0.05f), DarkWood);
            c.Fill(new CircleShape(new Vector2(w * 0.7f, y + h * 0.05f), w * 0.05f), DarkWood);
        }
        for (var i = 0; i < planks; i++)
        {
            // Planks are 0.08h deep at a pitch of 0.1h, which leaves a 0.02h slit between them.
            // The mended pier's last plank (i = 8) runs from 0.86h to 0.94h.
            var y = h * 0.06f + i * h * 0.1f;
            // In the broken state planks 1 and 3 are skewed by 9 degrees about the middle of their
            // top edge.
            var tilt = broken && i % 2 == 1 ? 9f : 0f;
            var plank = new RoundedRectShape(w * 0.22f, y, w * 0.78f, y + h * 0.08f, 3).Rotate(tilt, new Vector2(w * 0.5f, y));
            // The shadow is moved from the already rotated plank, so it keeps the tilt. Its offset
            // is in pixels and does not grow with the canvas.
            c.Fill(plank.Move(new Vector2(3, 4)), Shadow);
            // The remainder is taken before the multiplication, so the tones repeat as 0, 0.15 and
            // 0.3 towards dark wood.
            c.Fill(plank, Rgba.Mix(Wood, DarkWood, i % 3 * 0.15f));
        }
        if (!broken)
        {
            c.Fill(new CircleShape(new Vector2(w * 0.2f, h * 0.86f), w * 0.07f), Rgba.Hex("#D8D2C4"));
            c.Fill(new CircleShape(new Vector2(w * 0.8f, h * 0.86f), w * 0.07f), Rgba.Hex("#D8D2C4"));
        }
        else
        {
            // A loose plank lies in the stretch left open below the fifth plank.
            c.Fill(new RoundedRectShape(w * 0.55f, h * 0.7f, w * 0.9f, h * 0.76f, 3).Rotate(32, new Vector2(w * 0.7f, h * 0.73f)), Rgba.Darken(Wood, 0.3f));
        }
    }

    private static void Lighthouse(ArtCanvas c, bool lit)
    {
        float w = c.Width, h = c.Height;
        // The beams come first so that the lamp, drawn later, covers the point at 0.17h where they
        // meet. They fan out to the canvas edges, from 0 to 0.34h.
        if (lit)
        {
            c.Fill(new PolygonShape(new Vector2(w * 0.5f, h * 0.17f), new Vector2(0, 0), new Vector2(0, h * 0.34f)), Rgba.WithAlpha(Rgba.Hex("#FFF2A8"), 0.45f));
            c.Fill(new PolygonShape(new Vector2(w * 0.5f, h * 0.17f), new Vector2(w, 0), new Vector2(w, h * 0.34f)), Rgba.WithAlpha(Rgba.Hex("#FFF2A8"), 0.45f));
        }
        c.Fill(new EllipseShape(new Vector2(w * 0.55f, h * 0.93f), w * 0.32f, h * 0.05f), Shadow);
        c.Fill(new PolygonShape(new Vector2(w * 0.36f, h * 0.92f), new Vector2(w * 0.64f, h * 0.92f), new Vector2(w * 0.58f, h * 0.3f), new Vector2(w * 0.42f, h * 0.3f)), Rgba.Hex("#F4F0E6"));
        // One colour for the bands and the roof, duller while the lamp is out.
        var red = lit ? Rgba.Hex("#C8362E") : Rgba.Hex("#7A4A46");
        for (var i = 0; i < 3; i++)
        {
            // Band tops fall at 0.38h, 0.56h and 0.74h. Each band is 0.02w wider on either side
            // than the one above, which roughly follows the tower's taper; if the tower's corners
            // change, these numbers must change with them.
            var y0 = h * (0.38f + i * 0.18f);
            c.Fill(new PolygonShape(new Vector2(w * (0.41f - i * 0.02f), y0 + h * 0.09f), new Vector2(w * (0.59f + i * 0.02f), y0 + h * 0.09f), new Vector2(w * (0.585f + i * 0.02f), y0), new Vector2(w * (0.415f - i * 0.02f), y0)), red);
        }
        // The gallery reaches down to 0.31h, just past the tower's top at 0.3h, and so hides the
        // join. The lamp room stands on its upper edge at 0.24h.
        c.Fill(new RoundedRectShape(w * 0.38f, h * 0.24f, w * 0.62f, h * 0.31f, 4), Rgba.Hex("#3A3A44"));
        var lamp = lit ? Rgba.Hex("#FFE27A") : Rgba.Hex("#4C5560");
        c.Fill(new RoundedRectShape(w * 0.42f, h * 0.12f, w * 0.58f, h * 0.24f, 3), lamp);
        c.Fill(new PolygonShape(new Vector2(w * 0.36f, h * 0.12f), new Vector2(w * 0.64f, h * 0.12f), new Vector2(w * 0.5f, h * 0.03f)), red);
        // A thin pale streak across the pane, drawn only when unlit; its thickness is fixed in
        // pixels.
        if (!lit) c.Fill(new CapsuleShape(new Vector2(w * 0.44f, h * 0.14f), new Vector2(w * 0.56f, h * 0.22f), 1.5f), Rgba.Hex("#9AA4AE"));
    }

    private static void Boat(ArtCanvas c, bool wrecked)
    {
        float w = c.Width, h = c.Height;
        var hull = new PolygonShape(new Vector2(w * 0.1f, h * 0.45f), new Vector2(w * 0.9f, h * 0.45f), new Vector2(w * 0.78f, h * 0.72f), new Vector2(w * 0.22f, h * 0.72f));
        // Hull and rim turn by the same angle about the same centre, so they stay joined. An angle
        // of 0 leaves the mended boat level.
        var tilt = wrecked ? 14f : 0f;
        var centre = new Vector2(w * 0.5f, h * 0.6f);
        // Pale foam takes the place of the dark ground shadow used by the other objects. Its top
        // at 0.71h tucks under the level hull's bottom at 0.72h.
        c.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 0.78f), w * 0.42f, h * 0.07f), Rgba.WithAlpha(Rgba.White, 0.35f));
        c.Fill(hull.Rotate(tilt, centre), wrecked ? Rgba.Darken(Wood, 0.35f) : Rgba.Hex("#2E6FA8"));
        c.Fill(new RoundedRectShape(w * 0.12f, h * 0.44f, w * 0.88f, h * 0.5f, 3).Rotate(tilt, centre), wrecked ? DarkWood : Rgba.Hex("#F2E6C8"));
        if (wrecked)
        {
            c.Fill(new CircleShape(new Vector2(w * 0.6f, h * 0.6f), w * 0.06f), Rgba.Hex("#2A2018"));
            c.Fill(new CapsuleShape(new Vector2(w * 0.45f, h * 0.45f), new Vector2(w * 0.7f, h * 0.2f), w * 0.02f), DarkWood);
            // Stops here so that the wreck gets neither the upright mast nor the sails and flag.
            // Anything meant for both states must be drawn above this branch.
            return;
        }
        c.Fill(new CapsuleShape(new Vector2(w * 0.5f, h * 0.45f), new Vector2(w * 0.5f, h * 0.08f), w * 0.02f), DarkWood);
        // The sails start 0.03w either side of the mast's centre line, so they stand beside it.
        c.Fill(new PolygonShape(new Vector2(w * 0.53f, h * 0.1f), new Vector2(w * 0.53f, h * 0.42f), new Vector2(w * 0.85f, h * 0.4f)), Rgba.Hex("#FFF8EA"));
        c.Fill(new PolygonShape(new Vector2(w * 0.47f, h * 0.16f), new Vector2(w * 0.47f, h * 0.42f), new Vector2(w * 0.22f, h * 0.4f)), Rgba.Hex("#F0E2C4"));
        c.Fill(new PolygonShape(new Vector2(w * 0.5f, h * 0.06f), new Vector2(w * 0.62f, h * 0.09f), new Vector2(w * 0.5f, h * 0.12f)), Rgba.Hex("#D43C32"));
    }

    private static void Market(ArtCanvas c, bool ruined)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new EllipseShape(new Vector2(w * 0.52f, h * 0.9f), w * 0.44f, h * 0.07f), Shadow);
        c.Fill(new RoundedRectShape(w * 0.14f, h * 0.55f, w * 0.86f, h * 0.88f, 6), ruined ? Rgba.Darken(Wood, 0.4f) : Wood);
        // The left post is the same in both states; the right one is drawn in each branch, leaning
        // inwards in the ruin and upright otherwise.
        c.Fill(new CapsuleShape(new Vector2(w * 0.16f, h * 0.88f), new Vector2(w * 0.16f, h * 0.3f), w * 0.025f), DarkWood);
        if (ruined)
        {
            c.Fill(new CapsuleShape(new Vector2(w * 0.84f, h * 0.88f), new Vector2(w * 0.62f, h * 0.5f), w * 0.025f), DarkWood);
            c.Fill(new PolygonShape(new Vector2(w * 0.1f, h * 0.34f), new Vector2(w * 0.6f, h * 0.52f), new Vector2(w * 0.5f, h * 0.62f), new Vector2(w * 0.05f, h * 0.44f)), Rgba.Hex("#8A7A6A"));
            // Four scraps, each 0.08w wide at a pitch of 0.13w: the first spans 0.3w to 0.38w, the
            // last 0.69w to 0.77w.
            for (var i = 0; i < 4; i++) c.Fill(new RoundedRectShape(w * (0.3f + i * 0.13f), h * 0.8f, w * (0.38f + i * 0.13f), h * 0.86f, 2), Rgba.Hex("#6B5A44"));
            return;
        }
        c.Fill(new CapsuleShape(new Vector2(w * 0.84f, h * 0.88f), new Vector2(w * 0.84f, h * 0.3f), w * 0.025f), DarkWood);
        for (var i = 0; i < 6; i++)
        {
            // Six strips of 0.14w join edge to edge from 0.08w to 0.92w, each ending in a point at
            // 0.44h. Coming after the posts, they hide the post tops at 0.3h. Changing the count
            // or the width means changing the other.
            var x0 = w * (0.08f + i * 0.14f);
            c.Fill(new PolygonShape(new Vector2(x0, h * 0.2f), new Vector2(x0 + w * 0.14f, h * 0.2f), new Vector2(x0 + w * 0.14f, h * 0.38f), new Vector2(x0 + w * 0.07f, h * 0.44f), new Vector2(x0, h * 0.38f)),
                i % 2 == 0 ? Rgba.Hex("#D8443A") : Rgba.Hex("#FFF4E2"));
        }
        var fish = Rgba.Hex("#9FB8C8");
        for (var i = 0; i < 4; i++)
        {
            // The pitch of 0.15w is a tail's reach of 0.09w plus the next body's half length of
            // 0.06w, so neighbouring fish just touch. The tail starts 0.05w out, inside the body,
            // which leaves no gap.
            var cx = w * (0.28f + i * 0.15f);
            c.Fill(new EllipseShape(new Vector2(cx, h * 0.6f), w * 0.06f, h * 0.03f), fish);
            c.Fill(new PolygonShape(new Vector2(cx + w * 0.05f, h * 0.6f), new Vector2(cx + w * 0.09f, h * 0.57f), new Vector2(cx + w * 0.09f, h * 0.63f)), fish);
        }
        c.Fill(new CircleShape(new Vector2(w * 0.4f, h * 0.72f), w * 0.05f), Rgba.Hex("#F2A23A"));
        c.Fill(new CircleShape(new Vector2(w * 0.56f, h * 0.72f), w * 0.05f), Rgba.Hex("#8CC04A"));
    }

    private static void Cottage(ArtCanvas c, bool ruined)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new EllipseShape(new Vector2(w * 0.54f, h * 0.9f), w * 0.42f, h * 0.07f), Shadow);
        var wall = ruined ? Rgba.Hex("#B8AD9A") : Rgba.Hex("#F3E7CF");
        c.Fill(new RoundedRectShape(w * 0.16f, h * 0.45f, w * 0.84f, h * 0.88f, 4), wall);
        // The ruin keeps the left part of the roof, gets a dark hole in the upper right wall and a
        // fallen beam, and returns before the windows and chimney.
        if (ruined)
        {
            c.Fill(new PolygonShape(new Vector2(w * 0.1f, h * 0.47f), new Vector2(w * 0.45f, h * 0.2f), new Vector2(w * 0.55f, h * 0.47f)), Rgba.Hex("#7D4A36"));
            c.Fill(new PolygonShape(new Vector2(w * 0.55f, h * 0.45f), new Vector2(w * 0.84f, h * 0.45f), new Vector2(w * 0.84f, h * 0.6f)), Rgba.Hex("#5A5048"));
            c.Fill(new RoundedRectShape(w * 0.42f, h * 0.66f, w * 0.58f, h * 0.88f, 2), Rgba.Hex("#3A3028"));
            c.Fill(new CapsuleShape(new Vector2(w * 0.6f, h * 0.88f), new Vector2(w * 0.9f, h * 0.8f), w * 0.03f), DarkWood);
            return;
        }
        // The eaves at 0.48h hang over the wall's top at 0.45h, so no gap shows between them.
        c.Fill(new PolygonShape(new Vector2(w * 0.08f, h * 0.48f), new Vector2(w * 0.5f, h * 0.12f), new Vector2(w * 0.92f, h * 0.48f)), Rgba.Hex("#C4523C"));
        // Shares the roof's peak and right corner, so it darkens only a slice of the right slope;
        // it has to follow the full roof.
        c.Fill(new PolygonShape(new Vector2(w * 0.5f, h * 0.12f), new Vector2(w * 0.92f, h * 0.48f), new Vector2(w * 0.8f, h * 0.48f)), Rgba.Hex("#A03E2E"));
        c.Fill(new RoundedRectShape(w * 0.43f, h * 0.64f, w * 0.57f, h * 0.88f, 3), Rgba.Hex("#6A4226"));
        c.Fill(new RoundedRectShape(w * 0.22f, h * 0.56f, w * 0.36f, h * 0.68f, 2), Rgba.Hex("#8FC8E8"));
        c.Fill(new RoundedRectShape(w * 0.64f, h * 0.56f, w * 0.78f, h * 0.68f, 2), Rgba.Hex("#8FC8E8"));
        // Across the chimney's width the roof line falls from about 0.26h to 0.33h, so a foot at
        // 0.32h meets the slope.
        c.Fill(new RoundedRectShape(w * 0.66f, h * 0.16f, w * 0.74f, h * 0.32f, 2), Rgba.Hex("#7A6A5A"));
    }

    private static void Marker(ArtCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new RoundedRectShape(w * 0.2f, h * 0.14f, w * 0.8f, h * 0.86f, w * 0.08f), Rgba.Hex("#F6E7C1"));
        // The two rollers are wider than the sheet and cover its ends at 0.14h and 0.86h, so they
        // must be filled after it.
        c.Fill(new RoundedRectShape(w * 0.14f, h * 0.1f, w * 0.86f, h * 0.2f, w * 0.05f), Rgba.Hex("#C99A52"));
        c.Fill(new RoundedRectShape(w * 0.14f, h * 0.8f, w * 0.86f, h * 0.9f, w * 0.05f), Rgba.Hex("#C99A52"));
        c.Fill(new CapsuleShape(new Vector2(w * 0.5f, h * 0.3f), new Vector2(w * 0.5f, h * 0.58f), w * 0.07f), Rgba.Hex("#C8362E"));
        c.Fill(new CircleShape(new Vector2(w * 0.5f, h * 0.7f), w * 0.075f), Rgba.Hex("#C8362E"));
    }

    private static void MinigameMarker(ArtCanvas c)
    {
        float w = c.Width, h = c.Height;
        // The handle goes first so that the rim covers its upper end.
        c.Fill(new CapsuleShape(new Vector2(w * 0.58f, h * 0.58f), new Vector2(w * 0.84f, h * 0.84f), w * 0.08f), Rgba.Hex("#6A4226"));
        c.Fill(new CircleShape(new Vector2(w * 0.42f, h * 0.42f), w * 0.3f), Rgba.Hex("#E8C15A"));
        // A smaller disc on the same centre leaves a rim 0.07w wide, 0.3w less 0.23w. The glint
        // goes on last, towards the upper left.
        c.Fill(new CircleShape(new Vector2(w * 0.42f, h * 0.42f), w * 0.23f), Rgba.Hex("#BFE6F4"));
        c.Fill(new CircleShape(new Vector2(w * 0.34f, h * 0.34f), w * 0.07f), Rgba.WithAlpha(Rgba.White, 0.8f));
    }
}
