// The map's location backgrounds, taller than the screen: "harbour" is a storm-struck harbour
// town seen from above, the open sea at the top, the harbour basin with its sea wall, the beach,
// the town's green with a winding sandy road at the bottom. Sizes are read from the canvas, so a
// location may be two or three screens tall.
using System.Numerics;
using Art.Paints;
using Art.Shapes;

namespace Art.Painters.Map;

public static class MapBackgroundPainter
{
    public static bool TryPaint(ArtCanvas c, string name)
    {
        if (!string.Equals(name, "harbour", StringComparison.OrdinalIgnoreCase)) return false;
        Harbour(c);
        return true;
    }

    private static void Harbour(ArtCanvas c)
    {
        float w = c.Width, h = c.Height;
        var deep = Rgba.Hex("#1F5E86");
        var shallow = Rgba.Hex("#3F9BB8");
        var sand = Rgba.Hex("#E6CF98");
        var grass = Rgba.Hex("#6FA552");
        var darkGrass = Rgba.Hex("#4E8A3E");
        float Shore(float x) => h * 0.52f + MathF.Sin(x / w * MathF.PI * 2.2f) * h * 0.025f + MathF.Sin(x / 37f) * 3f;
        float Grass(float x) => Shore(x) + h * 0.06f + MathF.Sin(x / w * MathF.PI * 3.1f + 1.3f) * h * 0.012f;
        c.FillAll(new FuncPaint(p =>
        {
            var shore = Shore(p.X);
            Vector4 colour;
            if (p.Y < shore)
            {
                var t = Math.Clamp(p.Y / shore, 0f, 1f);
                colour = Rgba.Mix(deep, shallow, t * t);
                var wave = MathF.Sin(p.X / 23f + p.Y / 9f + Noise.Value(p / 60f, 5) * 6f);
                if (wave > 0.93f) colour = Rgba.Lighten(colour, 0.25f);
                if (shore - p.Y < 14f) colour = Rgba.Mix(colour, Rgba.White, (14f - (shore - p.Y)) / 14f * 0.6f);
            }
            else if (p.Y < Grass(p.X))
            {
                colour = Rgba.Darken(sand, (Noise.Value(p / 7f, 6) - 0.5f) * 0.12f);
            }
            else
            {
                var m = Noise.Value(p / 40f, 7);
                colour = Rgba.Mix(grass, darkGrass, m * 0.8f);
                colour = Rgba.Darken(colour, (Noise.Hash((int)p.X, (int)p.Y, 8) - 0.5f) * 0.08f);
            }
            return colour;
        }));

        // The sea wall that closes the harbour basin, with its gap for boats.
        var stone = Rgba.Hex("#8C8A86");
        var wallY = h * 0.3f;
        c.Fill(new RoundedRectShape(-10, wallY, w * 0.42f, wallY + 26, 10), stone);
        c.Fill(new RoundedRectShape(w * 0.58f, wallY, w + 10, wallY + 26, 10), stone);
        c.Fill(new RoundedRectShape(-10, wallY + 20, w * 0.42f, wallY + 26, 4), Rgba.Darken(stone, 0.3f));
        c.Fill(new RoundedRectShape(w * 0.58f, wallY + 20, w + 10, wallY + 26, 4), Rgba.Darken(stone, 0.3f));

        // The winding road from the beach down through the town.
        var road = Rgba.Hex("#D9BE84");
        var points = new List<Vector2>();
        for (var i = 0; i <= 24; i++)
        {
            var y = Grass(w * 0.5f) - 10 + (h - Grass(w * 0.5f) + 20) * i / 24f;
            points.Add(new Vector2(w * 0.5f + MathF.Sin(i / 24f * MathF.PI * 3f) * w * 0.22f, y));
        }
        for (var i = 0; i + 1 < points.Count; i++) c.Fill(new CapsuleShape(points[i], points[i + 1], 26), road);

        // Trees and bushes scattered over the green, clear of the road.
        for (var i = 0; i < 60; i++)
        {
            var x = Noise.Hash(i, 1, 11) * w;
            var y = Grass(x) + 30 + Noise.Hash(i, 2, 11) * (h - Grass(x) - 40);
            var nearRoad = points.Any(q => Vector2.Distance(q, new Vector2(x, y)) < 70);
            if (nearRoad) continue;
            var r = 12 + Noise.Hash(i, 3, 11) * 14;
            c.Fill(new CircleShape(new Vector2(x + 4, y + 5), r), Rgba.WithAlpha(Rgba.Black, 0.2f));
            c.Fill(new CircleShape(new Vector2(x, y), r), Rgba.Mix(Rgba.Hex("#3C7A34"), Rgba.Hex("#5C9C45"), Noise.Hash(i, 4, 11)));
            c.Fill(new CircleShape(new Vector2(x - r * 0.3f, y - r * 0.3f), r * 0.45f), Rgba.WithAlpha(Rgba.Hex("#8CC46A"), 0.6f));
        }

        // Rocks and foam along the sea's edge at the top.
        for (var i = 0; i < 14; i++)
        {
            var x = Noise.Hash(i, 5, 12) * w;
            var y = Noise.Hash(i, 6, 12) * h * 0.22f;
            var r = 8 + Noise.Hash(i, 7, 12) * 12;
            c.Fill(new CircleShape(new Vector2(x, y), r + 4), Rgba.WithAlpha(Rgba.White, 0.5f));
            c.Fill(new CircleShape(new Vector2(x, y), r), Rgba.Hex("#6E6A66"));
        }
    }
}
