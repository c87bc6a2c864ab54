/*
 * Runs ParticleEffect in a headless world and checks both its own particle counts and the quads
 * that reach the render list. Make builds a quiet effect for a test to configure and play.
 * ParticleQuads and Single then pick the particles out of the drawing as untextured commands less
 * than 100 wide. A camera must exist for anything to be drawn.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Hosting;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Tests.Animation;

public sealed class ParticleEffectTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessHostOptions { FrameSeconds = 0.125f });
    private readonly RenderList drawn = new();

    /// <summary>
    /// Field initialisers run before this body, so the host's world is ready to take the camera.
    /// </summary>
    public ParticleEffectTests() => new GameObject("Main Camera").AddComponent<Camera>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Stop and Clear come before the setup so that emission begins with the test's own Play, using
    /// the values the setup chose.
    /// </summary>
    private static ParticleEffect Make(string name, Action<ParticleEffect> setup, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.Transform.SetParent(parent, false);
        var effect = go.AddComponent<ParticleEffect>();
        effect.Stop();
        effect.Clear();
        setup(effect);
        return effect;
    }

    private int ParticleQuads()
    {
        // Each call replaces the list's content, which is why the same list can show 12 quads and
        // later 0.
        host.World.CollectDrawing(drawn);
        var n = 0;
        foreach (var c in drawn.Commands)
        {
            // A StartSize of 0.5 is drawn 48 wide, so particles of much more than one unit would
            // be missed here.
            if (c.Texture is null && c.Size.X < 100) n++; // the camera's background fills the screen
        }
        return n;
    }

    [Fact]
    public void BurstEmitsDrawsAndDiesThenTheEffectStopsPlaying()
    {
        var effect = Make("sparks", e =>
        {
            e.Loop = false;
            e.Duration = 0.25f;
            e.EmissionRate = 0;
            e.BurstCount = 12;
            // Equal minimum and maximum take the randomness out of the lifetime.
            e.LifetimeMin = e.LifetimeMax = 0.5f;
        });
        effect.Play();
        host.Frame();
        Assert.Equal(12, effect.ParticleCount);
        Assert.Equal(12, ParticleQuads());
        Assert.True(effect.IsPlaying);

        // At 0.375 seconds the 0.25-second cycle is over but the particles, which live 0.5, are
        // not. The next run reaches 0.625 and outlasts them.
        host.RunSeconds(0.25f);
        Assert.False(effect.IsEmitting);
        Assert.True(effect.IsPlaying); // its cycle is over, its particles still live
        host.RunSeconds(0.25f);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);
        Assert.False(effect.IsAlive());
        Assert.Equal(0, ParticleQuads());
    }

    [Fact]
    public void SteadyEmissionIsBoundedByCapacity()
    {
        var effect = Make("smoke", e =>
        {
            e.EmissionRate = 100;
            e.LifetimeMin = e.LifetimeMax = 10f;
            e.MaxParticles = 16;
        });
        effect.Play();
        // 100 a second for one second would make 100. With a lifetime of 10 seconds none die, so
        // just the cap holds the count at 16.
        host.RunSeconds(1f);
        Assert.Equal(16, effect.ParticleCount);
        Assert.Equal(16, ParticleQuads());
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void StopLetsParticlesFinish_ClearRemovesThem_BothReachChildren()
    {
        var parent = Make("coins", e =>
        {
            e.EmissionRate = 40;
            e.LifetimeMin = e.LifetimeMax = 1f;
        });
        var child = Make("glints", e =>
        {
            e.EmissionRate = 40;
            e.LifetimeMin = e.LifetimeMax = 1f;
        }, parent.Transform);
        parent.Play();
        host.RunSeconds(0.5f);
        Assert.True(child.IsPlaying);
        // 40 a second for half a second. Play was called on the parent alone.
        Assert.Equal(20, child.ParticleCount);

        parent.Stop();
        Assert.False(parent.IsPlaying);
        Assert.False(child.IsPlaying);
        host.RunSeconds(0.25f);
        // After 0.75 seconds even the oldest particle is younger than its lifetime of 1.
        Assert.Equal(20, child.ParticleCount); // no new ones, the old ones live on
        Assert.True(parent.IsAlive());

        parent.Clear(withChildren: false);
        Assert.Equal(0, parent.ParticleCount);
        // The child's particles still count, since IsAlive includes children unless told
        // otherwise.
        Assert.True(parent.IsAlive());
        Assert.False(parent.IsAlive(withChildren: false));
        parent.Clear();
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void ParticlesFallUnderGravityAndFadeToTheEndColour()
    {
        var effect = Make("drop", e =>
        {
            e.Loop = false;
            e.EmissionRate = 0;
            e.BurstCount = 1;
            e.StartSpeedMin = e.StartSpeedMax = 0;
            e.Gravity = new Vector2(0, -4);
            e.LifetimeMin = e.LifetimeMax = 1f;
            e.StartSize = 0.5f;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0);
        });
        effect.Transform.Position = new Vector3(1, 2, 0);
        effect.Play();
        host.Frame();
        var first = Single();
        // World units are drawn at 96 pixels around the screen centre (270, 480), so (1, 2) lands
        // at (366, 672). Gravity has not moved the particle in its first frame.
        Assert.Equal(new Vector2(270 + 96, 480 + 192), first.Position);
        Assert.Equal(new Vector2(48, 48), first.Size);
        Assert.Equal(1f, first.Color.A);

        host.RunSeconds(0.5f);
        var later = Single();
        // Y grows upward in draw positions, so falling means a smaller Y.
        Assert.True(later.Position.Y < first.Position.Y);
        Assert.Equal(first.Position.X, later.Position.X);
        // Half of the 1-second life has passed, so alpha is halfway from 1 to 0.
        Assert.Equal(0.5f, later.Color.A, 3);
    }

    private DrawCommand Single()
    {
        host.World.CollectDrawing(drawn);
        return Assert.Single(drawn.Commands.ToArray(), c => c.Texture is null && c.Size.X < 100);
    }

    [Fact]
    public void ASeededRunDrawsTheSameParticles_AnotherSeedOthers()
    {
        // Draw makes a host per seed, so the shared one goes first. The class disposes it again
        // afterwards, which HeadlessHost must tolerate.
        host.Dispose();
        string Draw(int seed)
        {
            using var run = new HeadlessHost(new HeadlessHostOptions { FrameSeconds = 0.125f, Seed = seed });
            new GameObject("Main Camera").AddComponent<Camera>();
            var effect = Make("sparks", e =>
            {
                e.EmissionRate = 0;
                e.BurstCount = 8;
                // Radius and full spread give the seed something to decide; without them the
                // particles could coincide for different seeds.
                e.EmitRadius = 2f;
                e.Spread = 360f;
            });
            effect.Play();
            run.Frame();
            var list = new RenderList();
            run.World.CollectDrawing(list);
            var points = new List<string>();
            foreach (var c in list.Commands)
            {
                if (c.Texture is null && c.Size.X < 100) points.Add(c.Position.ToString());
            }
            return string.Join(";", points);
        }
        var first = Draw(7);
        // Two runs that drew nothing would also compare equal, so the first must hold points.
        Assert.NotEmpty(first);
        Assert.Equal(first, Draw(7));
        Assert.NotEqual(first, Draw(8));
    }
}
