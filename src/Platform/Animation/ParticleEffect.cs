// A simple particle emitter that really draws: while playing it emits particles from its
// object's world position (a burst at the start of each cycle and a steady rate), moves them
// under gravity in world space, fades their colour from start to end over their life and hands
// them to the world's particle renderer. Particles live in a fixed-size array, so a running
// effect allocates nothing per frame. A looping effect plays until stopped; one that does not
// loop stops emitting after Duration and stops playing when its last particle dies. Stop ends
// emission and lets live particles finish; Clear removes them.
// Particles draw from their own random source, seeded once per effect from the world's random
// source (or from RandomSeed when set), so a seeded run draws the same particles.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Services;

namespace Platform.Animation;

public sealed class ParticleEffect : Behaviour, IAnimationTickable
{
    [SerializeField] private int maxParticles = 100;

    private Particle[] particles = Array.Empty<Particle>();
    private int count;
    private float cycleTime;
    private float emitDebt;
    private bool playing;
    private bool emitting;
    private bool burstDue;
    private SeededRandom? random;
    private AnimationSystem? system;
    private ParticleRenderer? renderer;

    /// <summary>Seconds of one emission cycle.</summary>
    [field: SerializeField]
    public float Duration { get; set; } = 5f;

    /// <summary>Starts a new cycle (with its burst) after each Duration instead of stopping.</summary>
    [field: SerializeField]
    public bool Loop { get; set; } = true;

    /// <summary>Plays from the start whenever the effect is enabled.</summary>
    [field: SerializeField]
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Particles emitted per second while emitting.</summary>
    [field: SerializeField]
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    [field: SerializeField]
    public int BurstCount { get; set; }

    /// <summary>World units per second, drawn between min and max for each particle.</summary>
    [field: SerializeField]
    public float StartSpeedMin { get; set; } = 1f;

    [field: SerializeField]
    public float StartSpeedMax { get; set; } = 1f;

    /// <summary>Seconds a particle lives, drawn between min and max.</summary>
    [field: SerializeField]
    public float LifetimeMin { get; set; } = 1f;

    [field: SerializeField]
    public float LifetimeMax { get; set; } = 1f;

    /// <summary>Acceleration in world units per second squared (Y up).</summary>
    [field: SerializeField]
    public Vector2 Gravity { get; set; }

    /// <summary>Width of a particle in world units (a sprite keeps its proportions).</summary>
    [field: SerializeField]
    public float StartSize { get; set; } = 0.1f;

    [field: SerializeField]
    public Color StartColor { get; set; } = Color.White;

    [field: SerializeField]
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The picture of a particle; null draws a solid square.</summary>
    [field: SerializeField]
    public Sprite? Sprite { get; set; }

    /// <summary>Mean emission direction in degrees (90 is up), turned with the object.</summary>
    [field: SerializeField]
    public float Direction { get; set; } = 90f;

    /// <summary>Width in degrees of the emission cone (360 emits all around).</summary>
    [field: SerializeField]
    public float Spread { get; set; } = 360f;

    /// <summary>Particles start at random within this many world units of the object.</summary>
    [field: SerializeField]
    public float EmitRadius { get; set; }

    /// <summary>Drawing order among particle effects (higher draws later, on top).</summary>
    [field: SerializeField]
    public int SortingOrder { get; set; }

    /// <summary>Moves on in real time, ignoring the time scale.</summary>
    [field: SerializeField]
    public bool UseUnscaledTime { get; set; }

    /// <summary>Seed of the effect's random source; 0 draws one from the world's random source.</summary>
    [field: SerializeField]
    public int RandomSeed { get; set; }

    /// <summary>Capacity of the particle array; taking effect on the next Play.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set => maxParticles = Math.Max(1, value);
    }

    /// <summary>Playing: emitting, or (when the cycle ended by itself) waiting for its particles to die.</summary>
    public bool IsPlaying => playing;

    public bool IsEmitting => emitting;

    public int ParticleCount => count;

    internal ReadOnlySpan<Particle> LiveParticles => particles.AsSpan(0, count);

    /// <summary>Playing or showing particles, this effect or (with children) any effect below it.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (playing || count > 0) return true;
        if (!withChildren) return false;
        foreach (var child in Children())
        {
            if (child.playing || child.count > 0) return true;
        }
        return false;
    }

    /// <summary>Starts emitting from the start of a cycle; an effect already emitting goes on.</summary>
    public void Play(bool withChildren = true)
    {
        PlaySelf();
        if (!withChildren) return;
        foreach (var child in Children()) child.PlaySelf();
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop(bool withChildren = true)
    {
        StopSelf();
        if (!withChildren) return;
        foreach (var child in Children()) child.StopSelf();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true)
    {
        count = 0;
        if (withChildren)
        {
            foreach (var child in Children()) child.count = 0;
        }
    }

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int particleCount)
    {
        EnsureBuffer();
        for (var i = 0; i < particleCount; i++) EmitOne();
        if (count > 0) Register();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake)
        {
            count = 0;
            playing = emitting = false;
            PlaySelf();
        }
        else if (playing || count > 0) Register();
    }

    protected internal override void OnDisable() => Unregister();

    bool IAnimationTickable.IsSettled => !IsAlive(withChildren: false);

    void IAnimationTickable.Tick(FrameTime time) => Advance(UseUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);

    /// <summary>Moves particles and emission on by the given seconds.</summary>
    internal void Advance(float seconds)
    {
        if (IsDestroyed) return;
        var dt = MathF.Max(0f, seconds);
        MoveParticles(dt);
        if (emitting) Emit(dt);
        if (!emitting && count == 0)
        {
            playing = false;
            Unregister();
        }
    }

    private void MoveParticles(float dt)
    {
        if (dt <= 0f) return;
        var gravity = Gravity;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                i--;
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
        }
    }

    private void Emit(float dt)
    {
        if (burstDue)
        {
            burstDue = false;
            for (var i = 0; i < BurstCount; i++) EmitOne();
        }
        if (dt <= 0f) return;
        cycleTime += dt;
        emitDebt += MathF.Max(0f, EmissionRate) * dt;
        var due = (int)emitDebt;
        emitDebt -= due;
        for (var i = 0; i < due; i++) EmitOne();
        if (cycleTime < Duration) return;
        if (!Loop || Duration <= 0f)
        {
            emitting = false;
            return;
        }
        cycleTime %= Duration;
        for (var i = 0; i < BurstCount; i++) EmitOne();
    }

    private static int DrawSeed() => World.Current?.Random.Range(1, int.MaxValue) ?? Environment.TickCount;

    private void EmitOne()
    {
        if (count >= particles.Length) return;
        var rng = random ??= new SeededRandom(RandomSeed != 0 ? RandomSeed : DrawSeed());
        var t = Transform;
        var origin = t.Position.XY();
        if (EmitRadius > 0f)
        {
            var a = rng.Range(0f, MathF.Tau);
            var r = EmitRadius * MathF.Sqrt((float)rng.NextDouble());
            origin += new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        var half = Math.Clamp(Spread, 0f, 360f) / 2f;
        var angle = (Direction + t.Rotation + rng.Range(-half, half)) * MathF.PI / 180f;
        var speed = rng.Range(StartSpeedMin, MathF.Max(StartSpeedMin, StartSpeedMax));
        particles[count++] = new Particle
        {
            Position = origin,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = MathF.Max(1e-3f, rng.Range(LifetimeMin, MathF.Max(LifetimeMin, LifetimeMax))),
        };
    }

    private void PlaySelf()
    {
        if (IsDestroyed || emitting) return;
        EnsureBuffer();
        playing = emitting = true;
        cycleTime = 0f;
        emitDebt = 0f;
        burstDue = BurstCount > 0;
        Register();
    }

    private void StopSelf()
    {
        emitting = false;
        playing = false;
        burstDue = false;
    }

    private void EnsureBuffer()
    {
        if (particles.Length == maxParticles) return;
        var resized = new Particle[maxParticles];
        count = Math.Min(count, maxParticles);
        Array.Copy(particles, resized, count);
        particles = resized;
    }

    private IEnumerable<ParticleEffect> Children()
    {
        foreach (var effect in GetComponentsInChildren<ParticleEffect>())
        {
            if (!ReferenceEquals(effect, this)) yield return effect;
        }
    }

    private void Register()
    {
        if (system is not null || !EnabledCalled) return;
        var world = World.Require();
        system = AnimationSystem.For(world);
        system.Add(this);
        renderer = ParticleRenderer.For(world);
        renderer.Add(this);
    }

    private void Unregister()
    {
        system?.Remove(this);
        system = null;
        renderer?.Remove(this);
        renderer = null;
    }
}
