// The objects that the quests past the harbour mend, each in its broken ("before") and its mended
// ("after") state, in the same slight tilt as the harbour's: the lanes' well, creek bridge, bakery,
// workshop and chapel; the hill's windmill, orchard, goat barn, greenhouse and inn; the point's
// cliff stairs, signal mast, lifeboat house, bandstand and festival lanterns.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Map;

/// <summary>
/// Turns a prop's name into fills on the canvas it is handed. TryPaint reads the state from the
/// name's ending and the object from what comes before the first dash, then calls the painter for
/// that object, which draws one of two states. Painters place shapes as fractions of the canvas
/// width and height, so a picture stretches with its canvas, while some corner radii, thin lines
/// and shadow offsets are fixed canvas units. Later fills cover earlier ones, so the order of the
/// calls is the depth of the picture. The colours and the set of broken names are the shared state,
/// and neither is written after start-up.
/// </summary>
public static class TownPropPainter
{
    private static readonly Vector4 Wood = Rgba.Hex("#9A6638");
    private static readonly Vector4 DarkWood = Rgba.Hex("#5E3B1E");
    private static readonly Vector4 Stone = Rgba.Hex("#A8A29A");
    private static readonly Vector4 Rubble = Rgba.Hex("#7E766C");
    private static readonly Vector4 Glass = Rgba.Hex("#8FC8E8");
    private static readonly Vector4 Warm = Rgba.Hex("#FFD86A");
    /// <summary>
    /// Black at a quarter strength, so the ground shows through it; it has to be filled before the
    /// object that casts it.
    /// </summary>
    private static readonly Vector4 Shadow = Rgba.WithAlpha(Rgba.Black, 0.25f);

    /// <summary>
    /// Returns true once a painter has run, and false, with the canvas untouched, for a name it
    /// doesn't know. A plain name such as "well" means the mended state; "well-broken" means the
    /// broken one.
    /// </summary>
    public static bool TryPaint(ArtCanvas c, string name)
    {
        // The six endings are compared as written, in lower case, whereas the object's own name
        // may be in any case: "WELL-broken" still gives the broken well. A new kind of ending must
        // be added here, or its names count as mended.
        var mended = !(name.EndsWith("-broken") || name.EndsWith("-ruin") || name.EndsWith("-silent") || name.EndsWith("-fallen") || name.EndsWith("-down") || name.EndsWith("-dark"));
        var dash = name.IndexOf('-');
        // A mended name is kept whole, so "well-new" stays "well-new", matches no case below and
        // is refused. A broken name is cut at its first dash: "bakery-ruin" becomes "bakery".
        var thing = (mended || dash < 0 ? name : name[..dash]).ToLowerInvariant();
        // Each object accepts just its own ending. Without this check "well-ruin" would be cut to
        // "well" and painted as the broken well; with it, the name is refused.
        if (!mended && !Broken.Contains(name.ToLowerInvariant())) return false;
        switch (thing)
        {
            case "well": Well(c, mended); return true;
            case "bridge": Bridge(c, mended); return true;
            // Bakery, workshop and inn share one painter. The sign's name does more than pick the
            // emblem: it also decides the window colour, the bench beside the wall and the scatter
            // of the ruin's planks.
            case "bakery": House(c, mended, "#F0D9B0", "#B8553A", sign: "bread", chimney: true); return true;
            case "workshop": House(c, mended, "#D8C8A8", "#6E7F8E", sign: "saw", chimney: false); return true;
            case "chapel": Chapel(c, mended); return true;
            case "windmill": Windmill(c, mended); return true;
            case "orchard": Orchard(c, mended); return true;
            case "barn": Barn(c, mended); return true;
            case "greenhouse": Greenhouse(c, mended); return true;
            case "inn": House(c, mended, "#F3E7CF", "#5E7C5A", sign: "mug", chimney: true); return true;
            case "stairs": Stairs(c, mended); return true;
            case "mast": Mast(c, mended); return true;
            case "boathouse": Boathouse(c, mended); return true;
            case "bandstand": Bandstand(c, mended); return true;
            case "lanterns": Lanterns(c, mended); return true;
            default: return false;
        }
    }

    /// <summary>
    /// The accepted broken names, looked up in lower case, so entries must be lower case too. A new
    /// prop with a broken state needs its entry here as well as its case in TryPaint.
    /// </summary>
    private static readonly HashSet<string> Broken =
    [
        "well-broken", "bridge-broken", "bakery-ruin", "workshop-ruin", "chapel-silent", "windmill-broken", "orchard-fallen",
        "barn-ruin", "greenhouse-broken", "inn-ruin", "stairs-broken", "mast-down", "boathouse-ruin", "bandstand-ruin", "lanterns-dark",
    ];

    /// <summary>
    /// The soft patch an object stands on, centred a little right of the middle at 0.54. Here y and
    /// rx are fractions of the canvas; with the defaults the patch runs from 0.12 to 0.96 of the
    /// width. Call it before drawing the object, or it darkens the object's foot.
    /// </summary>
    private static void Ground(ArtCanvas c, float y = 0.9f, float rx = 0.42f) =>
        c.Fill(new EllipseShape(new Vector2(c.Width * 0.54f, c.Height * y), c.Width * rx, c.Height * 0.07f), Shadow);

    /// <summary>
    /// Scatters loose planks whose centres lie in the band from y0 to y1, both fractions of the
    /// height. Position and tilt are worked out from the plank's index and the seed, so a different
    /// seed gives a ruin its own scatter.
    /// </summary>
    private static void Debris(ArtCanvas c, int count, float y0, float y1, int seed)
    {
        float w = c.Width, h = c.Height;
        for (var i = 0; i < count; i++)
        {
            // The second argument to Hash keeps x, y and angle apart for the same plank. A hash
            // running from 0 to 1 puts the centre between 0.15 and 0.85 of the width and the tilt
            // between -80 and 80 degrees.
            var at = new Vector2(w * (0.15f + Noise.Hash(i, 1, seed) * 0.7f), h * (y0 + Noise.Hash(i, 2, seed) * (y1 - y0)));
            var angle = Noise.Hash(i, 3, seed) * 160 - 80;
            // The plank is built level around its centre and then turned about that same point, so
            // the tilt doesn't shift it.
            var plank = new RoundedRectShape(at.X - w * 0.09f, at.Y - h * 0.012f, at.X + w * 0.09f, at.Y + h * 0.012f, 2).Rotate(angle, at);
            // The shadow is the already turned plank, moved, so it keeps the plank's angle. Each
            // plank is shadowed just before it is drawn, which lets it shade the ones beneath.
            c.Fill(plank.Move(new Vector2(2, 3)), Shadow);
            c.Fill(plank, i % 2 == 0 ? Wood : Rgba.Darken(Wood, 0.3f));
        }
    }

    private static void Well(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        Ground(c, 0.86f, 0.36f);
        // The collapsed well shares nothing with the standing one but its ground shadow, so it is
        // drawn in full here and leaves early.
        if (!mended)
        {
            c.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 0.72f), w * 0.3f, h * 0.12f), Rgba.Hex("#6A5A44"));
            for (var i = 0; i < 7; i++)
                c.Fill(new CircleShape(new Vector2(w * (0.2f + Noise.Hash(i, 1, 61) * 0.6f), h * (0.6f + Noise.Hash(i, 2, 61) * 0.25f)), w * 0.06f), Rubble);
            c.Fill(new CapsuleShape(new Vector2(w * 0.25f, h * 0.62f), new Vector2(w * 0.7f, h * 0.5f), w * 0.025f), Rgba.Hex("#4E6A30"));
            c.Fill(new CapsuleShape(new Vector2(w * 0.4f, h * 0.7f), new Vector2(w * 0.8f, h * 0.76f), w * 0.02f), DarkWood);
            return;
        }
        c.Fill(new RoundedRectShape(w * 0.2f, h * 0.55f, w * 0.8f, h * 0.85f, w * 0.08f), Stone);
        // Stones are set 0.145 apart and are 0.13 wide, leaving a thin joint. The middle row is
        // pushed 0.07 along, about half a stone, so the joints don't line up. The shade steps
        // through 0.08, 0.13 and 0.18 by column plus row, so neighbours differ.
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 4; i++)
            c.Fill(new RoundedRectShape(w * (0.22f + i * 0.145f + row % 2 * 0.07f), h * (0.58f + row * 0.09f), w * (0.35f + i * 0.145f + row % 2 * 0.07f), h * (0.65f + row * 0.09f), 3), Rgba.Darken(Stone, 0.08f + (i + row) % 3 * 0.05f));
        // The water is centred on the top edge of the stonework, at 0.55, and hides that straight
        // edge so the well looks round. The posts come after it and stand in front.
        c.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 0.55f), w * 0.3f, h * 0.06f), Rgba.Hex("#2A4E6A"));
        c.Fill(new CapsuleShape(new Vector2(w * 0.24f, h * 0.55f), new Vector2(w * 0.24f, h * 0.2f), w * 0.03f), DarkWood);
        c.Fill(new CapsuleShape(new Vector2(w * 0.76f, h * 0.55f), new Vector2(w * 0.76f, h * 0.2f), w * 0.03f), DarkWood);
        // Drawn after the posts, whose tops at 0.2 it hides.
        c.Fill(new PolygonShape(new Vector2(w * 0.12f, h * 0.24f), new Vector2(w * 0.5f, h * 0.06f), new Vector2(w * 0.88f, h * 0.24f)), Rgba.Hex("#B8553A"));
        // The rope ends at 0.4, just where the bucket below begins, so the two must be moved
        // together.
        c.Fill(new CapsuleShape(new Vector2(w * 0.5f, h * 0.26f), new Vector2(w * 0.5f, h * 0.4f), 1.5f), Rgba.Hex("#4A3A2A"));
        c.Fill(new RoundedRectShape(w * 0.43f, h * 0.4f, w * 0.57f, h * 0.5f, 3), Wood);
    }

    private static void Bridge(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        // What is left is a stone end on either bank, with the gap between 0.22 and 0.78 of the
        // width; the planks lie at the height of the lost deck.
        if (!mended)
        {
            c.Fill(new RoundedRectShape(w * 0.02f, h * 0.38f, w * 0.22f, h * 0.64f, 5), Stone);
            c.Fill(new RoundedRectShape(w * 0.78f, h * 0.38f, w * 0.98f, h * 0.64f, 5), Stone);
            Debris(c, 4, 0.45f, 0.7f, 62);
            return;
        }
        c.Fill(new RoundedRectShape(w * 0.04f, h * 0.4f, w * 0.96f, h * 0.68f, 8).Move(new Vector2(4, 6)), Shadow);
        c.Fill(new RoundedRectShape(w * 0.04f, h * 0.4f, w * 0.96f, h * 0.68f, 8), Stone);
        // Ten slabs, 0.07 wide and 0.089 apart. The last ends at 0.13 + 9 * 0.089 = 0.931, inside
        // the deck's edge at 0.96.
        for (var i = 0; i < 10; i++)
            c.Fill(new RoundedRectShape(w * (0.06f + i * 0.089f), h * 0.43f, w * (0.13f + i * 0.089f), h * 0.65f, 2), Rgba.Darken(Stone, 0.05f + i % 3 * 0.05f));
        c.Fill(new RoundedRectShape(w * 0.04f, h * 0.3f, w * 0.96f, h * 0.36f, 3), DarkWood);
        c.Fill(new RoundedRectShape(w * 0.04f, h * 0.72f, w * 0.96f, h * 0.78f, 3), DarkWood);
        // Six posts on each side, from 0.08 to 0.92 of the width. The far ones reach down to 0.42
        // and the near ones start at 0.66, so both overlap the deck (0.4 to 0.68) and tie the
        // rails to it.
        for (var i = 0; i < 6; i++)
        {
            var x = w * (0.08f + i * 0.168f);
            c.Fill(new CapsuleShape(new Vector2(x, h * 0.3f), new Vector2(x, h * 0.42f), w * 0.012f), DarkWood);
            c.Fill(new CapsuleShape(new Vector2(x, h * 0.66f), new Vector2(x, h * 0.78f), w * 0.012f), DarkWood);
        }
    }

    /// <summary>
    /// Paints a building with a sign, whole or in ruins. The colours are hex strings; the ruin uses
    /// the same two, darkened, so it can be recognised as the same house. The ruin has no sign of
    /// its own.
    /// </summary>
    private static void House(ArtCanvas c, bool mended, string wallHex, string roofHex, string sign, bool chimney)
    {
        float w = c.Width, h = c.Height;
        Ground(c);
        var wall = mended ? Rgba.Hex(wallHex) : Rgba.Darken(Rgba.Hex(wallHex), 0.3f);
        c.Fill(new RoundedRectShape(w * 0.14f, h * 0.45f, w * 0.86f, h * 0.88f, 4), wall);
        var roof = Rgba.Hex(roofHex);
        // The ruin keeps the left part of the roof, and a wedge of rubble covers the wall's upper
        // right corner. Door and window become dark holes at the same places as in the whole
        // house, so the two states line up.
        if (!mended)
        {
            c.Fill(new PolygonShape(new Vector2(w * 0.08f, h * 0.47f), new Vector2(w * 0.38f, h * 0.22f), new Vector2(w * 0.5f, h * 0.47f)), Rgba.Darken(roof, 0.35f));
            c.Fill(new PolygonShape(new Vector2(w * 0.6f, h * 0.45f), new Vector2(w * 0.86f, h * 0.45f), new Vector2(w * 0.86f, h * 0.58f)), Rubble);
            c.Fill(new RoundedRectShape(w * 0.42f, h * 0.64f, w * 0.58f, h * 0.88f, 2), Rgba.Hex("#3A3028"));
            c.Fill(new RoundedRectShape(w * 0.2f, h * 0.56f, w * 0.34f, h * 0.68f, 2), Rgba.Hex("#2E2A26"));
            // The seed comes from the length of the sign's name: "bread" gives 35, while "saw" and
            // "mug" both give 21, so those two ruins share one scatter.
            Debris(c, 3, 0.78f, 0.92f, sign.Length * 7);
            // The fallen chimney lies at the foot of the wall, turned about its own centre (0.76,
            // 0.84).
            if (chimney) c.Fill(new RoundedRectShape(w * 0.66f, h * 0.8f, w * 0.86f, h * 0.88f, 2).Rotate(-12, new Vector2(w * 0.76f, h * 0.84f)), Rgba.Hex("#8A5A4A"));
            return;
        }
        // The chimney must come before the roof, which hides its foot: the roof's edge passes 0.26
        // of the height at the chimney's left side and 0.34, the chimney's lower end, at its
        // right.
        if (chimney)
        {
            c.Fill(new RoundedRectShape(w * 0.66f, h * 0.14f, w * 0.76f, h * 0.34f, 2), Rgba.Hex("#8A5A4A"));
            // Three puffs that drift right and up as they widen (0.04, 0.052, 0.064 of the width)
            // and fade (0.55, 0.43, 0.31).
            for (var i = 0; i < 3; i++) c.Fill(new CircleShape(new Vector2(w * (0.72f + i * 0.05f), h * (0.1f - i * 0.03f)), w * (0.04f + i * 0.012f)), Rgba.WithAlpha(Rgba.White, 0.55f - i * 0.12f));
        }
        c.Fill(new PolygonShape(new Vector2(w * 0.06f, h * 0.48f), new Vector2(w * 0.5f, h * 0.14f), new Vector2(w * 0.94f, h * 0.48f)), roof);
        // The shaded strip of the roof reuses the ridge and the right eave of the triangle above,
        // so a change to the roof's shape must be made in both.
        c.Fill(new PolygonShape(new Vector2(w * 0.5f, h * 0.14f), new Vector2(w * 0.94f, h * 0.48f), new Vector2(w * 0.8f, h * 0.48f)), Rgba.Darken(roof, 0.2f));
        c.Fill(new RoundedRectShape(w * 0.42f, h * 0.64f, w * 0.58f, h * 0.88f, 3), Rgba.Hex("#6A4226"));
        c.Fill(new RoundedRectShape(w * 0.2f, h * 0.56f, w * 0.34f, h * 0.68f, 2), sign == "mug" ? Warm : Glass);
        c.Fill(new RoundedRectShape(w * 0.66f, h * 0.56f, w * 0.8f, h * 0.68f, 2), sign == "mug" ? Warm : Glass);
        // The shop's hanging sign.
        c.Fill(new CapsuleShape(new Vector2(w * 0.86f, h * 0.5f), new Vector2(w * 0.98f, h * 0.5f), 2), DarkWood);
        c.Fill(new CircleShape(new Vector2(w * 0.93f, h * 0.58f), w * 0.065f), Rgba.Hex("#F6E7C1"));
        // The same centre as the round board above; the emblem is placed from it, so the two must
        // stay equal.
        var at = new Vector2(w * 0.93f, h * 0.58f);
        // The mug has no case of its own: it is the default, and so is the emblem for a sign name
        // not listed here.
        switch (sign)
        {
            case "bread": c.Fill(new EllipseShape(at, w * 0.045f, h * 0.02f), Rgba.Hex("#C88A3A")); break;
            case "saw": c.Fill(new PolygonShape(at + new Vector2(-w * 0.04f, h * 0.015f), at + new Vector2(w * 0.04f, h * 0.015f), at + new Vector2(w * 0.04f, -h * 0.02f)), Rgba.Hex("#8A96A0")); break;
            default: c.Fill(new RoundedRectShape(at.X - w * 0.025f, at.Y - h * 0.025f, at.X + w * 0.025f, at.Y + h * 0.025f, 2), Rgba.Hex("#C88A3A")); break;
        }
        // The workshop also gets a small bench, left of the house and in front of its wall, which
        // starts at 0.14.
        if (sign == "saw")
        {
            c.Fill(new RoundedRectShape(w * 0.02f, h * 0.8f, w * 0.16f, h * 0.84f, 2), Wood);
            c.Fill(new CapsuleShape(new Vector2(w * 0.04f, h * 0.84f), new Vector2(w * 0.02f, h * 0.92f), 1.5f), DarkWood);
            c.Fill(new CapsuleShape(new Vector2(w * 0.14f, h * 0.84f), new Vector2(w * 0.16f, h * 0.92f), 1.5f), DarkWood);
        }
    }

    /// <summary>
    /// Walls, roofs and tower are the same in both states; the bell alone tells them apart, hanging
    /// in the tower or lying on the ground.
    /// </summary>
    private static void Chapel(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        Ground(c, 0.92f);
        var wall = Rgba.Hex("#F4F0E6");
        c.Fill(new RoundedRectShape(w * 0.14f, h * 0.6f, w * 0.86f, h * 0.9f, 4), wall);
        c.Fill(new PolygonShape(new Vector2(w * 0.08f, h * 0.62f), new Vector2(w * 0.5f, h * 0.44f), new Vector2(w * 0.92f, h * 0.62f)), Rgba.Hex("#7A8FA8"));
        // The tower is drawn after the low roof so that it stands in front of it, and the dark
        // opening after the tower so that the bell has a background.
        c.Fill(new RoundedRectShape(w * 0.34f, h * 0.2f, w * 0.66f, h * 0.62f, 3), Rgba.Darken(wall, 0.04f));
        c.Fill(new PolygonShape(new Vector2(w * 0.3f, h * 0.21f), new Vector2(w * 0.5f, h * 0.04f), new Vector2(w * 0.7f, h * 0.21f)), Rgba.Hex("#5E7090"));
        c.Fill(new RoundedRectShape(w * 0.4f, h * 0.26f, w * 0.6f, h * 0.4f, w * 0.1f), Rgba.Hex("#2E2A26"));
        c.Fill(new RoundedRectShape(w * 0.43f, h * 0.74f, w * 0.57f, h * 0.9f, w * 0.07f), Rgba.Hex("#6A4226"));
        var bell = Rgba.Hex("#D8A53A");
        if (mended)
        {
            c.Fill(new PolygonShape(new Vector2(w * 0.44f, h * 0.37f), new Vector2(w * 0.56f, h * 0.37f), new Vector2(w * 0.53f, h * 0.29f), new Vector2(w * 0.47f, h * 0.29f)), bell);
            c.Fill(new CircleShape(new Vector2(w * 0.5f, h * 0.38f), w * 0.02f), Rgba.Darken(bell, 0.3f));
            // The ringing is shown by two 140 degree arcs of one circle around the bell, with gaps
            // of 40 degrees between them.
            c.Fill(new ArcShape(new Vector2(w * 0.5f, h * 0.33f), w * 0.2f, 200, 340, w * 0.012f), Rgba.WithAlpha(Warm, 0.8f));
            c.Fill(new ArcShape(new Vector2(w * 0.5f, h * 0.33f), w * 0.2f, 20, 160, w * 0.012f), Rgba.WithAlpha(Warm, 0.8f));
            return;
        }
        c.Fill(new PolygonShape(new Vector2(w * 0.66f, h * 0.94f), new Vector2(w * 0.84f, h * 0.9f), new Vector2(w * 0.8f, h * 0.82f), new Vector2(w * 0.7f, h * 0.84f)), Rgba.Darken(bell, 0.25f));
        c.Fill(new CapsuleShape(new Vector2(w * 0.4f, h * 0.5f), new Vector2(w * 0.2f, h * 0.56f), 2), DarkWood);
    }

    /// <summary>
    /// The tower keeps its shape in both states; the state changes the cap and window colours and,
    /// above all, the sails, which are worked out from the hub.
    /// </summary>
    private static void Windmill(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        Ground(c, 0.93f, 0.32f);
        c.Fill(new PolygonShape(new Vector2(w * 0.32f, h * 0.92f), new Vector2(w * 0.68f, h * 0.92f), new Vector2(w * 0.6f, h * 0.4f), new Vector2(w * 0.4f, h * 0.4f)), Rgba.Hex("#E8DCC4"));
        c.Fill(new PolygonShape(new Vector2(w * 0.36f, h * 0.42f), new Vector2(w * 0.64f, h * 0.42f), new Vector2(w * 0.5f, h * 0.3f)), mended ? Rgba.Hex("#B8553A") : Rgba.Hex("#7A5A4A"));
        c.Fill(new RoundedRectShape(w * 0.45f, h * 0.8f, w * 0.55f, h * 0.92f, w * 0.05f), Rgba.Hex("#6A4226"));
        c.Fill(new RoundedRectShape(w * 0.46f, h * 0.56f, w * 0.54f, h * 0.63f, 2), mended ? Glass : Rgba.Hex("#2E2A26"));
        var hub = new Vector2(w * 0.5f, h * 0.38f);
        for (var i = 0; i < 4; i++)
        {
            // Sails are a quarter turn apart, starting at 20 degrees when mended and at 35 when
            // broken, so the wheel also stands differently.
            var angle = (mended ? 20f : 35f) + i * 90f;
            // The broken mill has lost its fourth sail, the one at 305 degrees; it lies on the
            // ground instead, drawn last.
            if (!mended && i == 3) continue;
            var dir = new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
            // The sail arm's direction turned by a quarter, used to give the cloth its width along
            // one side of the arm.
            var side = new Vector2(-dir.Y, dir.X);
            // Lengths are taken from the width for both axes, so the sails stay equally long at
            // any angle even if the canvas isn't square. In the broken mill the second arm is a
            // stump of 0.26 instead of 0.44.
            var length = w * (mended || i != 1 ? 0.44f : 0.26f);
            c.Fill(new CapsuleShape(hub, hub + dir * length, w * 0.015f), DarkWood);
            var sail = mended ? Rgba.Hex("#FFF8EA") : Rgba.Hex("#B8AD9A");
            var reach = mended ? 1f : 0.55f;
            // A four-cornered cloth from 0.08 of the width out from the hub to the arm's tip. Its
            // outer edge is 0.1 wide when mended but 0.055 when broken, so the torn cloth tapers.
            c.Fill(new PolygonShape(hub + dir * w * 0.08f, hub + dir * length, hub + dir * length + side * w * 0.1f * reach, hub + dir * w * 0.08f + side * w * 0.1f), sail);
        }
        // Comes after the sails to cover the point where the arms meet.
        c.Fill(new CircleShape(hub, w * 0.04f), DarkWood);
        if (!mended) c.Fill(new PolygonShape(new Vector2(w * 0.7f, h * 0.95f), new Vector2(w * 0.95f, h * 0.9f), new Vector2(w * 0.9f, h * 0.84f)), Rgba.Hex("#B8AD9A"));
    }

    /// <summary>
    /// Draws one tree around the centre of its crown, sized by r; the crown itself has a radius of
    /// 0.8 r. A fallen tree is a trunk lying to the right with a dull crown, and fruit is ignored
    /// for it.
    /// </summary>
    private static void AppleTree(ArtCanvas c, Vector2 at, float r, bool fruit, bool fallen)
    {
        if (fallen)
        {
            c.Fill(new CapsuleShape(at + new Vector2(0, r * 0.9f), at + new Vector2(r * 1.6f, r * 0.6f), r * 0.16f), DarkWood);
            c.Fill(new EllipseShape(at + new Vector2(r * 1.9f, r * 0.5f), r * 0.7f, r * 0.5f), Rgba.Hex("#6E7A3A"));
            return;
        }
        c.Fill(new EllipseShape(at + new Vector2(r * 0.2f, r * 1.1f), r * 0.8f, r * 0.25f), Shadow);
        // The trunk runs up to the crown's centre and is drawn first, so the crown hides its upper
        // end.
        c.Fill(new CapsuleShape(at + new Vector2(0, r * 1.1f), at, r * 0.14f), DarkWood);
        c.Fill(new CircleShape(at, r * 0.8f), Rgba.Hex("#4E8A3E"));
        c.Fill(new CircleShape(at - new Vector2(r * 0.25f, r * 0.25f), r * 0.4f), Rgba.Hex("#6FAE52"));
        if (!fruit) return;
        for (var i = 0; i < 5; i++)
        {
            // An angle in radians. Five steps of 1.3 reach 5.2, short of the full circle at about
            // 6.28, so the apples go once round without meeting. At half of r they stay within the
            // crown.
            var a = i * 1.3f;
            c.Fill(new CircleShape(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.5f, r * 0.12f), Rgba.Hex("#D8443A"));
        }
    }

    /// <summary>
    /// Nine posts with their feet at y, a fraction of the height, and a rail across them.
    /// </summary>
    private static void Fence(ArtCanvas c, float y, bool broken)
    {
        float w = c.Width, h = c.Height;
        for (var i = 0; i < 9; i++)
        {
            var x = w * (0.06f + i * 0.11f);
            // In a broken fence posts 1, 4 and 7 lean by 30 degrees. They turn about their foot,
            // so they stay rooted at y.
            var tilt = broken && i % 3 == 1 ? 30f : 0f;
            c.Fill(new RoundedRectShape(x - 3, h * (y - 0.1f), x + 3, h * y, 2).Rotate(tilt, new Vector2(x, h * y)), Rgba.Hex("#E8DCC4"));
        }
        // The whole rail spans the fence; the broken one stops at 0.45 of the width and is tilted
        // about its left end.
        if (!broken) c.Fill(new RoundedRectShape(w * 0.05f, h * (y - 0.07f), w * 0.95f, h * (y - 0.05f), 2), Rgba.Hex("#E8DCC4"));
        else c.Fill(new RoundedRectShape(w * 0.05f, h * (y - 0.07f), w * 0.45f, h * (y - 0.05f), 2).Rotate(8, new Vector2(w * 0.05f, h * y)), Rgba.Hex("#E8DCC4"));
    }

    private static void Orchard(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new RoundedRectShape(w * 0.04f, h * 0.12f, w * 0.96f, h * 0.9f, 14), Rgba.WithAlpha(mended ? Rgba.Hex("#8CC46A") : Rgba.Hex("#9A8C5A"), 0.55f));
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < 3; i++)
        {
            // Two rows of three, the lower one shifted right by 0.1 so its trees stand between
            // those above.
            var at = new Vector2(w * (0.2f + i * 0.3f + row * 0.1f), h * (0.3f + row * 0.3f));
            // In the damaged orchard the trees with an even column plus row have fallen: the first
            // and third above and the middle one below, three of six. Those still standing bear no
            // fruit.
            AppleTree(c, at, w * 0.1f, mended, !mended && (i + row) % 2 == 0);
        }
        // The flag is turned round because Fence asks whether it is broken, not whether it is
        // mended.
        Fence(c, 0.95f, !mended);
    }

    private static void Barn(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        Ground(c);
        var red = mended ? Rgba.Hex("#B8423A") : Rgba.Hex("#6E4A42");
        c.Fill(new RoundedRectShape(w * 0.12f, h * 0.42f, w * 0.88f, h * 0.88f, 4), red);
        // Thin grooves across the front, drawn before the door so that its frame covers the ones
        // behind it.
        for (var i = 0; i < 8; i++) c.Fill(new RoundedRectShape(w * (0.14f + i * 0.093f), h * 0.44f, w * (0.15f + i * 0.093f), h * 0.86f, 1), Rgba.Darken(red, 0.2f));
        c.Fill(new RoundedRectShape(w * 0.36f, h * 0.56f, w * 0.64f, h * 0.88f, 3), Rgba.Hex("#F4F0E6"));
        // The inside of the frame is a closed red door when mended and a dark opening when ruined.
        c.Fill(new RoundedRectShape(w * 0.39f, h * 0.59f, w * 0.61f, h * 0.88f, 2), mended ? Rgba.Darken(red, 0.15f) : Rgba.Hex("#2E2A26"));
        if (mended)
        {
            c.Fill(new PolygonShape(new Vector2(w * 0.04f, h * 0.45f), new Vector2(w * 0.3f, h * 0.16f), new Vector2(w * 0.7f, h * 0.16f), new Vector2(w * 0.96f, h * 0.45f)), Rgba.Hex("#5A5048"));
            // Two goats at the door.
            foreach (var x in new[] { 0.2f, 0.78f })
            {
                // The middle of the goat's body; head and horns are offset from it to the right,
                // so both goats face the same way.
                var at = new Vector2(w * x, h * 0.9f);
                c.Fill(new EllipseShape(at, w * 0.07f, h * 0.035f), Rgba.Hex("#F4F0E6"));
                c.Fill(new CircleShape(at + new Vector2(w * 0.07f, -h * 0.03f), w * 0.03f), Rgba.Hex("#E8DCC4"));
                c.Fill(new CapsuleShape(at + new Vector2(w * 0.08f, -h * 0.055f), at + new Vector2(w * 0.06f, -h * 0.075f), 1.5f), Rgba.Hex("#7A6A5A"));
            }
            return;
        }
        c.Fill(new PolygonShape(new Vector2(w * 0.04f, h * 0.45f), new Vector2(w * 0.3f, h * 0.2f), new Vector2(w * 0.42f, h * 0.3f), new Vector2(w * 0.3f, h * 0.45f)), Rgba.Hex("#4A4038"));
        Debris(c, 4, 0.82f, 0.95f, 65);
    }

    private static void Greenhouse(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        Ground(c);
        var frame = Rgba.Hex("#F4F0E6");
        // Walls and roof are shaped once, before the states part, because the wall's shape serves
        // for both the glass and the frame around it.
        var body = new RoundedRectShape(w * 0.1f, h * 0.45f, w * 0.9f, h * 0.88f, 3);
        var roof = new PolygonShape(new Vector2(w * 0.08f, h * 0.46f), new Vector2(w * 0.5f, h * 0.2f), new Vector2(w * 0.92f, h * 0.46f));
        // The state decides what fills the frame. The plants come after the glass and so aren't
        // tinted by it; the broken house has no roof glass, only splinters near the ground.
        if (mended)
        {
            c.Fill(body, Rgba.WithAlpha(Glass, 0.85f));
            c.Fill(roof, Rgba.WithAlpha(Rgba.Lighten(Glass, 0.2f), 0.9f));
            for (var i = 0; i < 6; i++) c.Fill(new CircleShape(new Vector2(w * (0.2f + i * 0.12f), h * 0.8f), w * 0.05f), Rgba.Hex("#4E8A3E"));
            c.Fill(new CapsuleShape(new Vector2(w * 0.2f, h * 0.3f), new Vector2(w * 0.36f, h * 0.26f), w * 0.015f), Rgba.WithAlpha(Rgba.White, 0.7f));
        }
        else
        {
            c.Fill(body, Rgba.WithAlpha(Rgba.Hex("#5A6A5A"), 0.5f));
            for (var i = 0; i < 9; i++)
            {
                var at = new Vector2(w * (0.15f + Noise.Hash(i, 1, 66) * 0.7f), h * (0.85f + Noise.Hash(i, 2, 66) * 0.1f));
                c.Fill(new PolygonShape(at, at + new Vector2(w * 0.05f, -h * 0.01f), at + new Vector2(w * 0.02f, h * 0.02f)), Rgba.WithAlpha(Glass, 0.9f));
            }
        }
        // The frame follows the glass in both states, so its bars lie on top of panes and plants.
        c.Fill(body.Outline(w * 0.02f), frame);
        c.Fill(new PolygonShape(new Vector2(w * 0.08f, h * 0.46f), new Vector2(w * 0.5f, h * 0.2f), new Vector2(w * 0.5f, h * 0.23f), new Vector2(w * 0.12f, h * 0.46f)), frame);
        // The right rafter mirrors the left one and is missing from the broken house.
        if (mended) c.Fill(new PolygonShape(new Vector2(w * 0.92f, h * 0.46f), new Vector2(w * 0.5f, h * 0.2f), new Vector2(w * 0.5f, h * 0.23f), new Vector2(w * 0.88f, h * 0.46f)), frame);
        // Bars at 0.3, 0.5 and 0.7 of the width split the wall, 0.1 to 0.9, into four equal panes.
        for (var i = 1; i < 4; i++) c.Fill(new CapsuleShape(new Vector2(w * (0.1f + i * 0.2f), h * 0.45f), new Vector2(w * (0.1f + i * 0.2f), h * 0.88f), w * 0.01f), frame);
    }

    private static void Stairs(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        // Ten steps from the top down, 0.09 of the height apart and 0.07 deep. Each starts 0.012
        // further left than the one above, so the flight slants.
        for (var i = 0; i < 10; i++)
        {
            // Four steps are missing, which opens a gap from 0.33 to 0.69 of the height; the
            // rubble below is placed to fall within it.
            if (!mended && i is >= 3 and <= 6) continue;
            var y = h * (0.06f + i * 0.09f);
            var x0 = w * (0.3f - i * 0.012f);
            var step = new RoundedRectShape(x0, y, x0 + w * 0.44f, y + h * 0.07f, 3);
            c.Fill(step.Move(new Vector2(3, 4)), Shadow);
            c.Fill(step, Rgba.Darken(Stone, i % 2 * 0.08f));
        }
        if (!mended)
        {
            for (var i = 0; i < 5; i++) c.Fill(new CircleShape(new Vector2(w * (0.3f + Noise.Hash(i, 1, 67) * 0.5f), h * (0.38f + Noise.Hash(i, 2, 67) * 0.24f)), w * 0.05f), Rubble);
            return;
        }
        c.Fill(new CapsuleShape(new Vector2(w * 0.8f, h * 0.06f), new Vector2(w * 0.72f, h * 0.94f), w * 0.018f), DarkWood);
        for (var i = 0; i < 6; i++)
        {
            // The divisor is a float so that t runs 0, 0.2 and so on to 1; whole-number division
            // would leave the first five posts at the top. The line it follows must match the
            // handrail above.
            var t = i / 5f;
            var top = Vector2.Lerp(new Vector2(w * 0.8f, h * 0.06f), new Vector2(w * 0.72f, h * 0.94f), t);
            c.Fill(new CapsuleShape(top, top + new Vector2(0, h * 0.05f), w * 0.012f), DarkWood);
        }
    }

    private static void Mast(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 0.93f), w * 0.3f, h * 0.04f), Shadow);
        c.Fill(new RoundedRectShape(w * 0.36f, h * 0.88f, w * 0.64f, h * 0.95f, 3), Stone);
        // The stone foot is common to both states; here the pole has toppled to the right, with
        // its flag beside it.
        if (!mended)
        {
            c.Fill(new CapsuleShape(new Vector2(w * 0.4f, h * 0.88f), new Vector2(w * 0.98f, h * 0.7f), w * 0.03f), Rgba.Darken(Wood, 0.2f));
            c.Fill(new PolygonShape(new Vector2(w * 0.7f, h * 0.8f), new Vector2(w * 0.86f, h * 0.84f), new Vector2(w * 0.74f, h * 0.9f)), Rgba.Hex("#8A4A42"));
            return;
        }
        c.Fill(new CapsuleShape(new Vector2(w * 0.5f, h * 0.9f), new Vector2(w * 0.5f, h * 0.05f), w * 0.025f), Wood);
        c.Fill(new CapsuleShape(new Vector2(w * 0.25f, h * 0.22f), new Vector2(w * 0.75f, h * 0.22f), w * 0.015f), Wood);
        var flags = new[] { "#D8443A", "#F2C94A", "#2E6FA8", "#F4F0E6" };
        // Flags hang alternately left and right of the pole, each 0.08 lower than the last,
        // starting below the crossbar at 0.22. The count must match the colour list.
        for (var i = 0; i < 4; i++)
        {
            var y = h * (0.26f + i * 0.08f);
            var x = i % 2 == 0 ? w * 0.26f : w * 0.56f;
            c.Fill(new RoundedRectShape(x, y, x + w * 0.18f, y + h * 0.06f, 2), Rgba.Hex(flags[i]));
        }
        c.Fill(new PolygonShape(new Vector2(w * 0.52f, h * 0.04f), new Vector2(w * 0.8f, h * 0.07f), new Vector2(w * 0.52f, h * 0.1f)), Rgba.Hex("#D8443A"));
        c.Fill(new CapsuleShape(new Vector2(w * 0.5f, h * 0.1f), new Vector2(w * 0.1f, h * 0.88f), 1), Rgba.WithAlpha(DarkWood, 0.7f));
        c.Fill(new CapsuleShape(new Vector2(w * 0.5f, h * 0.1f), new Vector2(w * 0.9f, h * 0.88f), 1), Rgba.WithAlpha(DarkWood, 0.7f));
    }

    private static void Boathouse(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        Ground(c, 0.86f);
        // The slipway is present in both states and is drawn first, so the mended wall hides its
        // upper end.
        c.Fill(new RoundedRectShape(w * 0.38f, h * 0.7f, w * 0.62f, h * 1f, 2), Rgba.Darken(Wood, 0.2f));
        if (!mended)
        {
            Debris(c, 8, 0.4f, 0.85f, 68);
            c.Fill(new PolygonShape(new Vector2(w * 0.2f, h * 0.5f), new Vector2(w * 0.5f, h * 0.3f), new Vector2(w * 0.6f, h * 0.45f)), Rgba.Hex("#4A4038"));
            return;
        }
        c.Fill(new RoundedRectShape(w * 0.14f, h * 0.36f, w * 0.86f, h * 0.8f, 4), Wood);
        for (var i = 0; i < 7; i++) c.Fill(new RoundedRectShape(w * 0.14f, h * (0.38f + i * 0.06f), w * 0.86f, h * (0.385f + i * 0.06f), 1), DarkWood);
        c.Fill(new PolygonShape(new Vector2(w * 0.06f, h * 0.4f), new Vector2(w * 0.5f, h * 0.08f), new Vector2(w * 0.94f, h * 0.4f)), Rgba.Hex("#5A6A7A"));
        // The doorway covers the board lines and gives the boat a dark background, so it must stay
        // between the two.
        c.Fill(new RoundedRectShape(w * 0.3f, h * 0.5f, w * 0.7f, h * 0.8f, 3), Rgba.Hex("#2E2A26"));
        // The red lifeboat on its slipway.
        c.Fill(new PolygonShape(new Vector2(w * 0.36f, h * 0.66f), new Vector2(w * 0.64f, h * 0.66f), new Vector2(w * 0.6f, h * 0.78f), new Vector2(w * 0.4f, h * 0.78f)), Rgba.Hex("#D8443A"));
        c.Fill(new RoundedRectShape(w * 0.36f, h * 0.64f, w * 0.64f, h * 0.67f, 2), Rgba.Hex("#F4F0E6"));
        c.Fill(new CircleShape(new Vector2(w * 0.5f, h * 0.22f), w * 0.06f), Rgba.Hex("#F4F0E6"));
        c.Fill(new CircleShape(new Vector2(w * 0.5f, h * 0.22f), w * 0.035f), Rgba.Hex("#D8443A"));
    }

    private static void Bandstand(ArtCanvas c, bool mended)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new EllipseShape(new Vector2(w * 0.52f, h * 0.86f), w * 0.46f, h * 0.1f), Shadow);
        c.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 0.82f), w * 0.44f, h * 0.1f), Stone);
        // A lighter ellipse, slightly smaller and higher than the one before, so the rim of stone
        // left showing reads as the platform's thickness.
        c.Fill(new EllipseShape(new Vector2(w * 0.5f, h * 0.79f), w * 0.42f, h * 0.09f), Rgba.Lighten(Stone, 0.15f));
        if (!mended)
        {
            c.Fill(new CapsuleShape(new Vector2(w * 0.18f, h * 0.8f), new Vector2(w * 0.18f, h * 0.5f), w * 0.02f), Rgba.Hex("#E8DCC4"));
            c.Fill(new CapsuleShape(new Vector2(w * 0.82f, h * 0.8f), new Vector2(w * 0.7f, h * 0.56f), w * 0.02f), Rgba.Hex("#E8DCC4"));
            c.Fill(new PolygonShape(new Vector2(w * 0.3f, h * 0.86f), new Vector2(w * 0.7f, h * 0.74f), new Vector2(w * 0.8f, h * 0.84f)), Rgba.Hex("#5E7090"));
            return;
        }
        // The posts end at 0.42, which the roof, drawn next, hides.
        foreach (var x in new[] { 0.14f, 0.38f, 0.62f, 0.86f })
            c.Fill(new CapsuleShape(new Vector2(w * x, h * 0.8f), new Vector2(w * x, h * 0.42f), w * 0.02f), Rgba.Hex("#F4F0E6"));
        c.Fill(new PolygonShape(new Vector2(w * 0.04f, h * 0.44f), new Vector2(w * 0.5f, h * 0.12f), new Vector2(w * 0.96f, h * 0.44f)), Rgba.Hex("#2E6F6A"));
        for (var i = 0; i < 6; i++)
        {
            var x = w * (0.06f + i * 0.16f);
            c.Fill(new PolygonShape(new Vector2(x, h * 0.44f), new Vector2(x + w * 0.16f, h * 0.44f), new Vector2(x + w * 0.08f, h * 0.5f)), i % 2 == 0 ? Rgba.Hex("#D8443A") : Rgba.Hex("#F4F0E6"));
        }
        c.Fill(new CircleShape(new Vector2(w * 0.5f, h * 0.12f), w * 0.03f), Rgba.Hex("#D8A53A"));
        // Music stands.
        foreach (var x in new[] { 0.34f, 0.5f, 0.66f })
        {
            c.Fill(new CapsuleShape(new Vector2(w * x, h * 0.78f), new Vector2(w * x, h * 0.66f), 1.2f), Rgba.Hex("#3A3A44"));
            c.Fill(new RoundedRectShape(w * (x - 0.04f), h * 0.63f, w * (x + 0.04f), h * 0.67f, 1), Rgba.Hex("#3A3A44"));
        }
    }

    /// <summary>
    /// Here lit plays the part that mended plays in the other painters.
    /// </summary>
    private static void Lanterns(ArtCanvas c, bool lit)
    {
        float w = c.Width, h = c.Height;
        c.Fill(new RoundedRectShape(w * 0.04f, h * 0.3f, w * 0.96f, h * 0.92f, 20), Rgba.WithAlpha(Rgba.Hex("#D9BE84"), 0.9f));
        // The order matters, since the strings below pick posts by index: near left, near right,
        // far left, far right, far middle.
        var posts = new[] { new Vector2(0.1f, 0.88f), new Vector2(0.9f, 0.88f), new Vector2(0.1f, 0.36f), new Vector2(0.9f, 0.36f), new Vector2(0.5f, 0.3f) };
        foreach (var p in posts)
        {
            var at = new Vector2(w * p.X, h * p.Y);
            c.Fill(new CapsuleShape(at, at - new Vector2(0, h * 0.22f), w * 0.012f), DarkWood);
        }
        var colours = new[] { "#F2C94A", "#D8443A", "#F28A3A", "#8ACB5A", "#F4F0E6" };
        // Four strings, one per turn. The first joins posts 0 and 1. The second would run from 1
        // to 2 and is replaced by 0 to 2. The third joins 2 and 3, and the last goes from 3 to 4,
        // because (3 + 1) % 4 is 0.
        for (var a = 0; a < posts.Length - 1; a++)
        {
            var from = new Vector2(w * posts[a].X, h * posts[a].Y - h * 0.21f);
            var to = new Vector2(w * posts[(a + 1) % 4 == 0 ? 4 : a + 1].X, h * posts[(a + 1) % 4 == 0 ? 4 : a + 1].Y - h * 0.21f);
            if (a == 1) (from, to) = (new Vector2(w * posts[0].X, h * posts[0].Y - h * 0.21f), new Vector2(w * posts[2].X, h * posts[2].Y - h * 0.21f));
            // Five lamps at sixths of the string, leaving out both ends so that none sits on a
            // post.
            for (var i = 1; i < 6; i++)
            {
                var t = i / 6f;
                // The sine makes the string sag: nothing at the posts and 0.05 of the height at
                // the middle, where t is 0.5.
                var at = Vector2.Lerp(from, to, t) + new Vector2(0, MathF.Sin(t * MathF.PI) * h * 0.05f);
                if (lit)
                {
                    c.Fill(new CircleShape(at, w * 0.05f), Rgba.WithAlpha(Warm, 0.35f));
                    // Adding the string's number shifts the colours, so each string shows the five
                    // in a different starting order.
                    c.Fill(new EllipseShape(at, w * 0.022f, h * 0.018f), Rgba.Hex(colours[(i + a) % colours.Length]));
                }
                else c.Fill(new EllipseShape(at, w * 0.018f, h * 0.015f), Rgba.Hex("#7A7268"));
            }
        }
        // The stall and the tables in the square.
        c.Fill(new RoundedRectShape(w * 0.3f, h * 0.6f, w * 0.7f, h * 0.74f, 4), Wood);
        if (lit)
        {
            // The awning's five triangles touch edge to edge from 0.28 to 0.28 + 5 * 0.088 = 0.72,
            // slightly wider than the stall.
            for (var i = 0; i < 5; i++) c.Fill(new PolygonShape(new Vector2(w * (0.28f + i * 0.088f), h * 0.5f), new Vector2(w * (0.368f + i * 0.088f), h * 0.5f), new Vector2(w * (0.324f + i * 0.088f), h * 0.58f)), i % 2 == 0 ? Rgba.Hex("#D8443A") : Rgba.Hex("#F4F0E6"));
            c.Fill(new CircleShape(new Vector2(w * 0.5f, h * 0.2f), w * 0.08f), Rgba.WithAlpha(Warm, 0.4f));
        }
        else Debris(c, 3, 0.76f, 0.86f, 69);
    }
}
