// Draws the world's live particle effects as quads through the main camera, after the world's
// sprites and before the interface canvases, in the effects' SortingOrder (then the order they
// started in). It is added to the world on the first effect that plays; without a camera it
// draws nothing. Each particle is one quad in screen pixels; its colour moves from the effect's
// start colour to its end colour over the particle's life. Nothing is allocated per frame.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Rendering;

namespace Platform.Animation;

public sealed class ParticleRenderer : IRenderCollector
{
    /// <summary>Render collector order: above the world's sprites (0), under the canvases (1000).</summary>
    public const int RenderOrder = 500;

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private readonly List<ParticleEffect> effects = new();

    private ParticleRenderer()
    {
    }

    /// <summary>The world's particle renderer, added to its services and render collectors on first use.</summary>
    public static ParticleRenderer For(World world)
    {
        var renderer = world.GetService<ParticleRenderer>();
        if (renderer is not null) return renderer;
        renderer = new ParticleRenderer();
        world.SetService(renderer);
        world.AddRenderCollector(renderer, RenderOrder);
        return renderer;
    }

    /// <summary>How many effects are listed for drawing.</summary>
    public int EffectCount => effects.Count;

    internal void Add(ParticleEffect effect)
    {
        if (!effects.Contains(effect)) effects.Add(effect);
    }

    internal void Remove(ParticleEffect effect) => effects.Remove(effect);

    public void Collect(World world, RenderList list)
    {
        if (effects.Count == 0) return;
        var camera = world.GetService<CameraRegistry>()?.Main;
        if (camera is null) return;
        var screen = new Vector2(Math.Max(1, world.ScreenWidth), Math.Max(1, world.ScreenHeight));
        var centre = camera.Transform.Position.XY();
        var ppu = camera.PixelsPerWorldUnit;
        var half = screen / 2f;
        SortByOrder();
        foreach (var effect in effects)
        {
            if (!effect.IsActiveAndEnabled) continue;
            var sprite = effect.Sprite;
            var width = effect.StartSize * ppu;
            if (width <= 0f) continue;
            var height = sprite is null || sprite.PixelWidth <= 0 ? width : width * sprite.PixelHeight / sprite.PixelWidth;
            var reach = MathF.Max(width, height);
            var start = effect.StartColor;
            var end = effect.EndColor;
            foreach (ref readonly var p in effect.LiveParticles)
            {
                var at = (p.Position - centre) * ppu + half;
                if (at.X + reach < 0 || at.Y + reach < 0 || at.X - reach > screen.X || at.Y - reach > screen.Y) continue;
                var colour = Color.Lerp(start, end, Math.Clamp(p.Age / p.Lifetime, 0f, 1f));
                if (colour.A <= 0f) continue;
                list.Add(new DrawCommand
                {
                    Kind = DrawKind.Quad,
                    Texture = sprite?.Texture,
                    Position = at,
                    Size = new Vector2(width, height),
                    Pivot = Centre,
                    Uv = sprite?.Uv ?? WholeTexture,
                    Color = colour,
                });
            }
        }
    }

    // Insertion sort: stable, and the list is nearly always already in order.
    private void SortByOrder()
    {
        for (var i = 1; i < effects.Count; i++)
        {
            var item = effects[i];
            var j = i - 1;
            while (j >= 0 && effects[j].SortingOrder > item.SortingOrder)
            {
                effects[j + 1] = effects[j];
                j--;
            }
            effects[j + 1] = item;
        }
    }
}
