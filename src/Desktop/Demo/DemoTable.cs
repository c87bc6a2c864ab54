// The demo table's state and drawing until the engine's sprites and labels take over: two cards
// and a label, and clicks that turn the cards over (see DemoScene for the layout).
using System.Numerics;
using Desktop.Input;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace Desktop.Demo;

public sealed class DemoTable : Behaviour, IRenderCollector
{
    private static readonly HashSet<World> Registered = new();
    private readonly bool[] faceUp = [false, true];

    public int Flips { get; private set; }

    public string LabelText => Flips == 0 ? "Tap the card" : Flips == 1 ? "Flipped 1 time" : $"Flipped {Flips} times";

    protected override void Awake()
    {
        var world = World.Require();
        if (Registered.Add(world)) world.AddRenderCollector(this);
    }

    protected override void Update()
    {
        var world = World.Require();
        var input = world.GetService<LocalInputQueue>();
        if (input is null) return;
        foreach (var down in input.Downs)
        {
            for (var i = 0; i < 2; i++)
            {
                if (!CardRect(world, i).Contains(down)) continue;
                faceUp[i] = !faceUp[i];
                Flips++;
            }
        }
    }

    public void Collect(World world, RenderList list)
    {
        var table = world.FindObjectOfType<DemoTable>(false);
        if (table is null) return;
        float w = world.ScreenWidth, h = world.ScreenHeight;
        list.Add(Quad(TalvenorEngine.CardArtCatalog.FeltPath, new Vector2(w / 2, h / 2), Cover(w, h)));
        for (var i = 0; i < 2; i++)
        {
            var r = CardRect(world, i);
            var path = table.faceUp[i] ? TalvenorEngine.CardArtCatalog.SuitCardPath(1, 12) : TalvenorEngine.CardArtCatalog.BackPath(1);
            list.Add(Quad(path, r.Center, r.Size));
        }
        var scale = Scale(world);
        var size = 44 * scale;
        var text = table.LabelText;
        var measurer = world.GetService<ITextMeasurer>() ?? new EstimatedTextMeasurer();
        var width = measurer.Measure(text, size, true).X;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = text,
            Position = new Vector2(w / 2 - width / 2, h - 110 * scale),
            FontSize = size,
            Bold = true,
            Color = Color.White,
        });
    }

    private static float Scale(World world) => MathF.Min(world.ScreenWidth / 540f, world.ScreenHeight / 960f);

    private static Rect CardRect(World world, int index)
    {
        var s = Scale(world);
        var centre = new Vector2(world.ScreenWidth / 2f + (index == 0 ? -130 : 130) * s, world.ScreenHeight / 2f);
        return new Rect(centre.X - 100 * s, centre.Y - 140 * s, 200 * s, 280 * s);
    }

    private static Vector2 Cover(float w, float h)
    {
        var s = MathF.Max(w / 540f, h / 960f);
        return new Vector2(540 * s, 960 * s);
    }

    private static DrawCommand Quad(string texture, Vector2 centre, Vector2 size) => new()
    {
        Kind = DrawKind.Quad,
        Texture = texture,
        Position = centre,
        Size = size,
        Pivot = new Vector2(0.5f, 0.5f),
        Uv = new Rect(0, 0, 1, 1),
        Color = Color.White,
    };
}
