// A skeletal animation on a game object: a skeleton asset, the animation state that plays its
// animations on numbered tracks and the skeleton that wears a skin. It moves on each frame at
// the post-update phase (scaled time unless UnscaledTime), then lets the asset's sampler pose
// the object for what track 0 plays. The current skin's sprite (and the skeleton's tint, once
// set) is shown by a sprite renderer on the same object, when there is one.
using Platform.Engine;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Animation.Skeletal;

public sealed class SkeletonAnimation : Behaviour, IAnimationTickable
{
    [SerializeField] private SkeletonData? skeletonData;
    [SerializeField] private string? initialSkinName;
    [SerializeField] private string? startingAnimation;
    [SerializeField] private bool loop = true;
    [SerializeField] private float timeScale = 1f;
    [SerializeField] private bool unscaledTime;

    private AnimationState? state;
    private Skeleton? skeleton;
    private AnimationSystem? system;
    private bool tinted;

    /// <summary>The asset played; setting it clears the tracks and puts on the starting skin and animation again.</summary>
    public SkeletonData? SkeletonData
    {
        get => skeletonData;
        set
        {
            if (ReferenceEquals(skeletonData, value)) return;
            skeletonData = value;
            if (Awakened) Initialize();
        }
    }

    /// <summary>The skin worn from the start; the asset's default skin when empty.</summary>
    public string? InitialSkinName
    {
        get => initialSkinName;
        set => initialSkinName = value;
    }

    /// <summary>The animation played on track 0 from the start, if any.</summary>
    public string? StartingAnimation
    {
        get => startingAnimation;
        set => startingAnimation = value;
    }

    /// <summary>Whether animations set through AnimationName (and the starting one) loop.</summary>
    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    /// <summary>Playback rate of the whole skeleton: 0 freezes it, 1 plays at normal speed.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = MathF.Max(0f, value);
    }

    /// <summary>Moves on in real time, ignoring the time scale.</summary>
    public bool UnscaledTime
    {
        get => unscaledTime;
        set => unscaledTime = value;
    }

    public AnimationState AnimationState => state ??= new AnimationState(this);

    public Skeleton Skeleton => skeleton ??= new Skeleton(this);

    /// <summary>The animation on track 0. Setting a different name plays it with Loop; null or empty clears the track;
    /// setting the name already playing changes nothing (set null first to restart it).</summary>
    public string? AnimationName
    {
        get => AnimationState.GetCurrent(0)?.AnimationName;
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                AnimationState.ClearTrack(0);
                return;
            }
            if (AnimationName == value) return;
            AnimationState.SetAnimation(0, value, loop);
        }
    }

    /// <summary>The names of the asset's animations, in the order they were added.</summary>
    public IReadOnlyList<string> AnimationNames =>
        skeletonData is null ? Array.Empty<string>() : skeletonData.Animations.Select(a => a.Name).ToArray();

    /// <summary>The sprite of the current skin, or null.</summary>
    public Sprite? CurrentSprite => Skeleton.Skin?.Sprite;

    /// <summary>Raised after the skin or the tint changes.</summary>
    public event Action<SkeletonAnimation>? LookChanged;

    protected internal override void Awake() => Initialize();

    protected internal override void OnEnable()
    {
        system = AnimationSystem.For(World.Require());
        system.Add(this);
        ApplyLook();
    }

    protected internal override void OnDisable()
    {
        system?.Remove(this);
        system = null;
    }

    bool IAnimationTickable.IsSettled => timeScale <= 0f || AnimationState.IsSettled;

    void IAnimationTickable.Tick(FrameTime time) => Advance(unscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);

    /// <summary>Moves the tracks on by the given seconds (before time scales) and poses the object.</summary>
    internal void Advance(float seconds)
    {
        if (IsDestroyed) return;
        AnimationState.Update(seconds * timeScale);
        Sample();
    }

    internal void OnLookChanged(bool colourChanged)
    {
        tinted |= colourChanged;
        ApplyLook();
        try { LookChanged?.Invoke(this); }
        catch (Exception e) { Diagnostics.Log.Exception(e); }
    }

    private void Initialize()
    {
        AnimationState.ClearTracks();
        var data = skeletonData;
        Skeleton.SetSkin((SkeletonSkin?)null);
        if (data is null) return;
        if (string.IsNullOrEmpty(initialSkinName) || !Skeleton.SetSkin(initialSkinName)) Skeleton.SetSkin(data.DefaultSkin);
        if (!string.IsNullOrEmpty(startingAnimation)) AnimationState.SetAnimation(0, startingAnimation, loop);
    }

    private void Sample()
    {
        var sampler = skeletonData?.Sampler;
        var entry = state?.GetCurrent(0);
        if (sampler is null || entry is null) return;
        try { sampler(GameObject, entry.AnimationName, entry.AnimationTime); }
        catch (Exception e) { Diagnostics.Log.Exception(e); }
    }

    // The skin's sprite replaces the renderer's; a skin without one leaves the renderer's own
    // sprite. The tint is passed on only once it was set, so an authored renderer colour stays.
    private void ApplyLook()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer is null) return;
        var sprite = skeleton?.Skin?.Sprite;
        if (sprite is not null && !ReferenceEquals(renderer.Sprite, sprite)) renderer.Sprite = sprite;
        if (tinted) renderer.Color = Skeleton.Color;
    }
}
