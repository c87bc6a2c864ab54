// The backgrounds of the locations past the harbour, seen from above and taller than the screen:
// "lanes" (the fishermen's quarter, cobbled, the harbour's edge at the top and a creek winding down
// through it), "hill" (fields and meadows climbing from a river at the bottom, a path up to the
// top) and "point" (the cliffs at the harbour mouth: open sea on the left, a grass plateau on the
// right). The creek's and the cliff's lines are public so the location assets can set objects on them.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Map;

public static class TownBackgroundPainter
{
    public static bool TryPaint(ArtCanvas c, string name)
    {
        switch (name.ToLowerInvariant())
        {
            case "lanes": Lanes(c); return true;
            case "hill": Hill(c); return true;
            case "point": Point(c); return true;
            default: return false;
        }
    }

    /// <summary>The creek's middle across the lanes at height y (pixels from the top).</summary>
    public static float CreekX(float y, float w, float h) => w * 0.5f + MathF.Sin(y / h * MathF.PI * 2.5f) * w * 0.28f;

    /// <summary>Where the plateau's cliff edge runs at height y; the sea lies to the left of it.</summary>
    public static float CliffX(float y, float w, float h) => w * 0.3f + MathF.Sin(y / h * MathF.PI * 3f + 0.6f) * w * 0.07f + MathF.Sin(y / 29f) * 4f;

    private static readonly Vector4 Deep = Rgba.Hex("#1F5E86");
    private static readonly Vector4 Shallow = Rgba.Hex("#3F9BB8");
    private static readonly Vector4 Shadow = Rgba.WithAlpha(Rgba.Black, 0.22f);

    private static Vector4 Water(Vector2 p, float t)
    {
        var colour = Rgba.Mix(Deep, Shallow, t);
        var wave = MathF.Sin(p.X / 23f + p.Y / 9f + Noise.Value(p / 60f, 5) * 6f);
        return wave > 0.93f ? Rgba.Lighten(colour, 0.25f) : colour;
    }

    private static Vector4 Grass(Vector2 p)
    {
        var colour = Rgba.Mix(Rgba.Hex("#6FA552"), Rgba.Hex("#4E8A3E"), Noise.Value(p / 40f, 7) * 0.8f);
        return Rgba.Darken(colour, (Noise.Hash((int)p.X, (int)p.Y, 8) - 0.5f) * 0.08f);
    }

    private static void Tree(ArtCanvas c, Vector2 at, float r, int seed)
    {
        c.Fill(new CircleShape(at + new Vector2(4, 5), r), Shadow);
        c.Fill(new CircleShape(at, r), Rgba.Mix(Rgba.Hex("#3C7A34"), Rgba.Hex("#5C9C45"), Noise.Hash(seed, 4, 11)));
        c.Fill(new CircleShape(at - new Vector2(r * 0.3f, r * 0.3f), r * 0.45f), Rgba.WithAlpha(Rgba.Hex("#8CC46A"), 0.6f));
    }

    private static void Roof(ArtCanvas c, Vector2 at, float w, float h, Vector4 colour)
    {
        c.Fill(new RoundedRectShape(at.X - w / 2 + 5, at.Y - h / 2 + 6, at.X + w / 2 + 5, at.Y + h / 2 + 6, 3), Shadow);
        c.Fill(new RoundedRectShape(at.X - w / 2, at.Y - h / 2, at.X + w / 2, at.Y + h / 2, 3), colour);
        c.Fill(new RoundedRectShape(at.X - w / 2, at.Y, at.X + w / 2, at.Y + h / 2, 3), Rgba.Darken(colour, 0.18f));
        c.Fill(new CapsuleShape(new Vector2(at.X - w / 2 + 3, at.Y), new Vector2(at.X + w / 2 - 3, at.Y), 1.5f), Rgba.Darken(colour, 0.35f));
    }

    private static bool Near(Vector2 p, Vector2[] places, float distance) => places.Any(q => Vector2.Distance(p, q) < distance);

    private static void Lanes(ArtCanvas c)
    {
        float w = c.Width, h = c.Height;
        var quay = h * 0.1f;
        var stone = Rgba.Hex("#D6C8AE");
        c.FillAll(new FuncPaint(p =>
        {
            if (p.Y < quay) return Water(p, p.Y / quay);
            var creek = MathF.Abs(p.X - CreekX(p.Y, w, h));
            if (creek < 24) return Rgba.Mix(Shallow, Deep, 0.3f + (Noise.Value(p / 14f, 3) - 0.5f) * 0.4f);
            if (creek < 31) return Rgba.Hex("#8D8270");
            // Cobbles: a staggered grid of rounded stones with darker joints.
            var row = MathF.Floor(p.Y / 14f);
            var x = p.X + (row % 2) * 9f;
            var cell = new Vector2(x % 18f - 9f, p.Y % 14f - 7f);
            var joint = MathF.Max(MathF.Abs(cell.X) / 9f, MathF.Abs(cell.Y) / 7f);
            var tone = Rgba.Darken(stone, (Noise.Hash((int)MathF.Floor(x / 18f), (int)row, 9) - 0.5f) * 0.16f);
            return joint > 0.84f ? Rgba.Darken(stone, 0.14f) : tone;
        }));
        c.Fill(new RoundedRectShape(-10, quay - 4, w + 10, quay + 14, 4), Rgba.Hex("#8C8A86"));
        c.Fill(new RoundedRectShape(-10, quay + 10, w + 10, quay + 14, 2), Rgba.Darken(Rgba.Hex("#8C8A86"), 0.3f));

        // Gardens and the houses lining the lanes, kept clear of the creek and the places the quests mend.
        var quests = new[] { new Vector2(150, 1500), new Vector2(390, 1350), new Vector2(140, 800), new Vector2(380, 500), new Vector2(CreekX(1150, w, h), 1150) }
            .Select(q => new Vector2(q.X / 540f * w, q.Y / 1920f * h)).ToArray();
        var roofs = new[] { "#C4523C", "#7A8FA8", "#B86A3C", "#5E7C5A", "#A8553F" };
        for (var i = 0; i < 90; i++)
        {
            var at = new Vector2(20 + Noise.Hash(i, 1, 21) * (w - 40), quay + 50 + Noise.Hash(i, 2, 21) * (h - quay - 80));
            if (MathF.Abs(at.X - CreekX(at.Y, w, h)) < 85 || Near(at, quests, 135)) continue;
            if (i % 3 == 0)
            {
                c.Fill(new RoundedRectShape(at.X - 40, at.Y - 26, at.X + 40, at.Y + 26, 8), Grass(at));
                Tree(c, at + new Vector2(-12, -4), 13, i);
                Tree(c, at + new Vector2(14, 6), 10, i + 50);
            }
            else
            {
                Roof(c, at, 70 + Noise.Hash(i, 3, 21) * 40, 46 + Noise.Hash(i, 4, 21) * 20, Rgba.Hex(roofs[i % roofs.Length]));
            }
        }
        // Boats moored at the harbour's edge.
        for (var i = 0; i < 4; i++)
        {
            var x = w * (0.12f + i * 0.24f);
            c.Fill(new EllipseShape(new Vector2(x, quay * 0.55f), 26, 9), i % 2 == 0 ? Rgba.Hex("#2E6FA8") : Rgba.Hex("#C8362E"));
            c.Fill(new EllipseShape(new Vector2(x, quay * 0.55f), 20, 5), Rgba.Hex("#F2E6C8"));
        }
    }

    private static void Hill(ArtCanvas c)
    {
        float w = c.Width, h = c.Height;
        float River(float x) => h * 0.93f + MathF.Sin(x / w * MathF.PI * 2f) * h * 0.012f;
        float PathX(float y) => w * 0.5f + MathF.Sin(y / h * MathF.PI * 4f) * w * 0.16f;
        var crops = new[] { Rgba.Hex("#C9B45A"), Rgba.Hex("#8DB24E"), Rgba.Hex("#A98C52"), Rgba.Hex("#6FA552"), Rgba.Hex("#D3C27A") };
        c.FillAll(new FuncPaint(p =>
        {
            var river = River(p.X);
            if (MathF.Abs(p.Y - river) < 22) return Water(p, 0.6f);
            if (MathF.Abs(p.Y - river) < 30) return Rgba.Hex("#D9C08C");
            if (MathF.Abs(p.X - PathX(p.Y)) < 13 && p.Y < river) return Rgba.Darken(Rgba.Hex("#D9BE84"), (Noise.Value(p / 6f, 2) - 0.5f) * 0.12f);
            // A patchwork of fields on a slightly turned grid; some plots are meadow.
            var q = new Vector2(p.X * 0.96f + p.Y * 0.28f, p.Y * 0.96f - p.X * 0.28f);
            var cx = (int)MathF.Floor(q.X / 130f);
            var cy = (int)MathF.Floor(q.Y / 110f);
            var pick = Noise.Hash(cx, cy, 31);
            var edge = MathF.Min(MathF.Min(q.X - cx * 130f, (cx + 1) * 130f - q.X), MathF.Min(q.Y - cy * 110f, (cy + 1) * 110f - q.Y));
            if (edge < 4) return Rgba.Hex("#4E7A36");
            if (pick < 0.45f) return Grass(p);
            var crop = crops[(int)(pick * 97) % crops.Length];
            var furrow = MathF.Sin(q.X / 5f) > 0.6f ? 0.08f : 0f;
            return Rgba.Darken(crop, furrow + (Noise.Value(p / 30f, 4) - 0.5f) * 0.1f);
        }));
        var quests = new[] { new Vector2(400, 1900), new Vector2(150, 1500), new Vector2(390, 1150), new Vector2(160, 800), new Vector2(380, 420) }
            .Select(q => new Vector2(q.X / 540f * w, q.Y / 2400f * h)).ToArray();
        for (var i = 0; i < 80; i++)
        {
            var at = new Vector2(Noise.Hash(i, 1, 41) * w, Noise.Hash(i, 2, 41) * h * 0.9f);
            if (MathF.Abs(at.X - PathX(at.Y)) < 40 || Near(at, quests, 130)) continue;
            Tree(c, at, 10 + Noise.Hash(i, 3, 41) * 12, i);
        }
        // A pond and a few rocks on the meadows.
        c.Fill(new EllipseShape(new Vector2(w * 0.82f, h * 0.55f), 46, 28), Rgba.Hex("#8D8270"));
        c.Fill(new EllipseShape(new Vector2(w * 0.82f, h * 0.55f), 40, 23), Shallow);
        for (var i = 0; i < 10; i++)
        {
            var at = new Vector2(Noise.Hash(i, 5, 42) * w, Noise.Hash(i, 6, 42) * h * 0.9f);
            if (Near(at, quests, 110)) continue;
            c.Fill(new CircleShape(at + new Vector2(3, 3), 7), Shadow);
            c.Fill(new CircleShape(at, 7), Rgba.Hex("#9A968E"));
        }
    }

    private static void Point(ArtCanvas c)
    {
        float w = c.Width, h = c.Height;
        c.FillAll(new FuncPaint(p =>
        {
            var edge = CliffX(p.Y, w, h);
            if (p.X < edge - 26)
            {
                var t = Math.Clamp(p.X / MathF.Max(1, edge - 26), 0, 1);
                var colour = Water(p, t * t);
                if (edge - 26 - p.X < 12) colour = Rgba.Mix(colour, Rgba.White, (12 - (edge - 26 - p.X)) / 12f * 0.6f);
                return colour;
            }
            if (p.X < edge)
            {
                // The cliff face, banded rock lit from the right.
                var band = MathF.Sin(p.Y / 9f + Noise.Value(p / 12f, 3) * 4f) * 0.06f;
                return Rgba.Darken(Rgba.Mix(Rgba.Hex("#6E6258"), Rgba.Hex("#9A8C7C"), (p.X - edge + 26) / 26f), band);
            }
            return Grass(p);
        }));
        // The cove with its beach at the bottom left, where the lifeboat is kept.
        c.Fill(new EllipseShape(new Vector2(w * 0.2f, h * 0.9f), w * 0.28f, h * 0.07f), Rgba.Hex("#E6CF98"));
        c.Fill(new EllipseShape(new Vector2(w * 0.14f, h * 0.91f), w * 0.2f, h * 0.05f), Shallow);
        // The path along the plateau and its stones.
        for (var i = 0; i < 30; i++)
        {
            var y = h * (0.15f + i * 0.027f);
            var x = CliffX(y, w, h) + w * 0.3f + MathF.Sin(i * 0.5f) * w * 0.08f;
            c.Fill(new CircleShape(new Vector2(x, y), 16), Rgba.Hex("#D9BE84"));
        }
        var quests = new[] { new Vector2(180, 1500), new Vector2(440, 1150), new Vector2(130, 1700), new Vector2(340, 820), new Vector2(330, 400) }
            .Select(q => new Vector2(q.X / 540f * w, q.Y / 1920f * h)).ToArray();
        for (var i = 0; i < 50; i++)
        {
            var at = new Vector2(Noise.Hash(i, 1, 51) * w, Noise.Hash(i, 2, 51) * h);
            if (at.X < CliffX(at.Y, w, h) + 24 || Near(at, quests, 120)) continue;
            if (i % 4 == 0)
            {
                c.Fill(new CircleShape(at, 6), Rgba.Hex("#F4F0E6"));
                c.Fill(new CircleShape(at, 2.5f), Rgba.Hex("#F2C94A"));
            }
            else Tree(c, at, 9 + Noise.Hash(i, 3, 51) * 9, i);
        }
        // Rocks and foam in the sea.
        for (var i = 0; i < 12; i++)
        {
            var y = Noise.Hash(i, 6, 52) * h * 0.85f;
            var x = Noise.Hash(i, 5, 52) * (CliffX(y, w, h) - 60);
            var r = 7 + Noise.Hash(i, 7, 52) * 10;
            c.Fill(new CircleShape(new Vector2(x, y), r + 4), Rgba.WithAlpha(Rgba.White, 0.5f));
            c.Fill(new CircleShape(new Vector2(x, y), r), Rgba.Hex("#6E6A66"));
        }
    }
}
