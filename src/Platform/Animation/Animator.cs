// Plays the states of an animator controller on its game object. A state is entered by name
// with Play; each frame (post-update phase, scaled time unless UpdateInRealtime) its clip moves
// on, the clip's sampler poses the object and the clip's events whose time was crossed go to
// every IAnimationEventReceiver on the object, once per loop cycle. A non-looping state stays at
// its end and raises StateFinished once. Parameters are plain values for game code and art hooks:
// no transitions run here.
// Enabling the animator enters the default state, unless a state was played while it was off;
// turning it off and on again restarts the default state unless KeepStateOnDisable is set.
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Objects;

namespace Platform.Animation;

public sealed class Animator : Behaviour, IAnimationTickable
{
    [SerializeField] private AnimatorController? controller;
    [SerializeField] private float speed = 1f;
    [SerializeField] private bool updateInRealtime;
    [SerializeField] private bool keepStateOnDisable;

    private Dictionary<string, ParameterValue>? values;
    private AnimatorState? current;
    private double stateTime;
    private bool freshState;
    private bool finished;
    private int playVersion;
    private bool playedWhileOff;
    private bool wasDisabled;
    private AnimationSystem? system;

    /// <summary>The controller played; setting it resets parameters and enters its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            controller = value;
            values = null;
            current = null;
            if (EnabledCalled) EnterDefaultState();
        }
    }

    /// <summary>Playback rate of every state (0 pauses).</summary>
    public float Speed
    {
        get => speed;
        set => speed = MathF.Max(0f, value);
    }

    /// <summary>Moves on in real time, ignoring the time scale.</summary>
    public bool UpdateInRealtime
    {
        get => updateInRealtime;
        set => updateInRealtime = value;
    }

    /// <summary>Keeps the current state and position when the animator is turned off and on.</summary>
    public bool KeepStateOnDisable
    {
        get => keepStateOnDisable;
        set => keepStateOnDisable = value;
    }

    /// <summary>Raised with the state's name when a non-looping state reaches its end.</summary>
    public event Action<string>? StateFinished;

    /// <summary>Raised with the parameter's name whenever a parameter's value changes.</summary>
    public event Action<Animator, string>? OnParameterChanged;

    public string? CurrentStateName => current?.Name;

    public AnimatorState? CurrentState => current;

    /// <summary>Position in the current state in cycles: 0..1 in the first cycle, growing past 1 as a loop repeats.</summary>
    public float CurrentNormalizedTime
    {
        get
        {
            if (current is null) return 0f;
            var length = current.Clip.Length;
            if (length <= 0f) return 1f;
            return (float)(stateTime / length);
        }
    }

    /// <summary>Seconds into the current state (at the state's own rate).</summary>
    public float CurrentStateTime => (float)stateTime;

    /// <summary>True when the named state is current and is looping or has not reached its end.</summary>
    public bool IsPlaying(string stateName) => current is not null && current.Name == stateName && (IsLooping(current) || !finished);

    /// <summary>True when the named state is current, playing or held at its end.</summary>
    public bool IsInState(string stateName) => current is not null && current.Name == stateName;

    public bool HasState(string stateName) => controller?.FindState(stateName) is not null;

    /// <summary>Enters the named state at a normalized time (0 = its start); an unknown state is reported and ignored.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (IsDestroyed) return;
        var state = controller?.FindState(stateName);
        if (state is null)
        {
            Log.Warning(controller is null
                ? $"Animator on '{Name}' has no controller; cannot play state \"{stateName}\"."
                : $"Animator on '{Name}' has no state \"{stateName}\" in controller \"{controller.Name}\".");
            return;
        }
        Enter(state, normalizedTime);
        if (!EnabledCalled) playedWhileOff = true;
    }

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterKind.Bool, value ? 1 : 0);

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterKind.Int, value);

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterKind.Float, value);

    public void SetTrigger(string name) => Set(name, AnimatorParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, AnimatorParameterKind.Trigger, 0);

    /// <summary>The value of a bool or trigger parameter.</summary>
    public bool GetBool(string name) => Get(name, AnimatorParameterKind.Bool) != 0;

    public int GetInteger(string name) => (int)Get(name, AnimatorParameterKind.Int);

    public float GetFloat(string name) => (float)Get(name, AnimatorParameterKind.Float);

    public bool HasParameter(string name) => controller?.FindParameter(name) is not null;

    protected internal override void OnEnable()
    {
        system = AnimationSystem.For(World.Require());
        system.Add(this);
        var restart = current is null || (wasDisabled && !keepStateOnDisable);
        if (restart && !playedWhileOff) EnterDefaultState();
        playedWhileOff = false;
    }

    protected internal override void OnDisable()
    {
        system?.Remove(this);
        system = null;
        wasDisabled = true;
    }

    void IAnimationTickable.Tick(FrameTime time) => Advance(updateInRealtime ? time.UnscaledDeltaTime : time.DeltaTime);

    // A looping state is left to the picture; a state that ends (and raises StateFinished) is not.
    bool IAnimationTickable.IsSettled => current is null || speed <= 0f || (IsLooping(current) ? !freshState : finished);

    /// <summary>Moves the current state on by the given seconds (before speed factors).</summary>
    internal void Advance(float seconds)
    {
        var state = current;
        if (state is null || IsDestroyed) return;
        var clip = state.Clip;
        var length = clip.Length;
        var loop = IsLooping(state);
        var rate = speed * MathF.Max(0f, clip.Speed) * MathF.Max(0f, state.Speed);
        var from = stateTime;
        var to = from + MathF.Max(0f, seconds) * rate;
        if (!loop) to = Math.Min(to, length);
        var inclusive = freshState;
        freshState = false;
        if (to == from && !inclusive) return;
        stateTime = to;
        var version = playVersion;

        Sample(state, to, length, loop);
        if (version != playVersion) return;
        if (!FireEvents(clip, from, to, inclusive, loop, version)) return;
        if (loop || finished || to < length) return;
        finished = true;
        try { StateFinished?.Invoke(state.Name); }
        catch (Exception e) { Log.Exception(e); }
    }

    private static bool IsLooping(AnimatorState state) => state.Clip.Loop && state.Clip.Length > 0f;

    private void Enter(AnimatorState state, float normalizedTime)
    {
        current = state;
        var length = state.Clip.Length;
        var start = Math.Max(0.0, normalizedTime) * length;
        if (!IsLooping(state)) start = Math.Min(start, length);
        stateTime = start;
        freshState = true;
        finished = false;
        playVersion++;
    }

    private void EnterDefaultState()
    {
        var name = controller?.DefaultState;
        var state = name is null ? null : controller!.FindState(name);
        if (state is null)
        {
            current = null;
            return;
        }
        Enter(state, 0f);
    }

    private void Sample(AnimatorState state, double time, float length, bool loop)
    {
        var sampler = state.Clip.Sampler;
        if (sampler is null) return;
        double normalized;
        if (length <= 0f) normalized = 1;
        else if (loop) normalized = time / length - Math.Floor(time / length);
        else normalized = Math.Clamp(time / length, 0, 1);
        try { sampler(GameObject, (float)normalized); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>Fires the events in (from, to] (or [from, to] for a state just entered); false when a handler changed state.</summary>
    private bool FireEvents(AnimationClip clip, double from, double to, bool inclusive, bool loop, int version)
    {
        var events = clip.Events;
        if (events.Count == 0) return true;
        if (!loop)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                if (e.Time > to) break;
                if (e.Time < from || (e.Time == from && !inclusive)) continue;
                if (!Dispatch(e, version)) return false;
            }
            return true;
        }

        // Looping: an event's moment in cycle c is c * length + its time (kept below one length,
        // so an event at the very end counts as the start of the next cycle).
        double length = clip.Length;
        var first = (long)Math.Floor(from / length);
        var last = (long)Math.Floor(to / length);
        if (last - first > MaxCyclesPerStep) first = last - MaxCyclesPerStep;
        for (var cycle = first; cycle <= last; cycle++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var local = e.Time >= length ? 0 : e.Time;
                var at = cycle * length + local;
                if (at > to || at < from || (at == from && !inclusive)) continue;
                if (!Dispatch(e, version)) return false;
            }
        }
        return true;
    }

    private const int MaxCyclesPerStep = 8;

    private bool Dispatch(AnimationEvent e, int version)
    {
        var go = GameObjectOrNull;
        if (go is null || go.IsDestroyed) return false;
        foreach (var receiver in go.GetComponents<IAnimationEventReceiver>())
        {
            try { receiver.OnAnimationEvent(e); }
            catch (Exception ex) { Log.Exception(ex); }
            if (version != playVersion || IsDestroyed) return false;
        }
        return true;
    }

    private Dictionary<string, ParameterValue> Values
    {
        get
        {
            if (values is not null) return values;
            values = new Dictionary<string, ParameterValue>(StringComparer.Ordinal);
            if (controller is null) return values;
            foreach (var p in controller.Parameters) values[p.Name] = new ParameterValue(p.Kind, p.DefaultValue);
            return values;
        }
    }

    private void Set(string name, AnimatorParameterKind kind, double value)
    {
        if (!TryFind(name, kind, out var slot)) return;
        if (slot.Value == value) return;
        Values[name] = slot with { Value = value };
        try { OnParameterChanged?.Invoke(this, name); }
        catch (Exception e) { Log.Exception(e); }
        var hook = current?.OnParameterChanged;
        if (hook is null) return;
        try { hook(this, name); }
        catch (Exception e) { Log.Exception(e); }
    }

    private double Get(string name, AnimatorParameterKind kind) => TryFind(name, kind, out var slot) ? slot.Value : 0;

    private bool TryFind(string name, AnimatorParameterKind kind, out ParameterValue slot)
    {
        if (!Values.TryGetValue(name, out slot))
        {
            Log.Warning($"Animator on '{Name}' has no parameter \"{name}\".");
            return false;
        }
        var compatible = slot.Kind == kind || (kind == AnimatorParameterKind.Bool && slot.Kind == AnimatorParameterKind.Trigger);
        if (compatible) return true;
        Log.Warning($"Animator parameter \"{name}\" on '{Name}' is a {slot.Kind}, not a {kind}.");
        return false;
    }

    private readonly record struct ParameterValue(AnimatorParameterKind Kind, double Value);
}
