// The one service that keeps the game's countdowns (the coin safe's and the offers'): created in
// the loader scene and kept across scene switches, so a countdown started at the loader still
// ticks on the map. Every frame it ticks each timer, walking a copy of the list, so a timer that
// is deleted from inside its own end callback neither breaks the walk nor skips the next one; and
// it asks the world to wake it for the next recomputation or end, so a resting window keeps time.
using Platform.Engine;

namespace Talvenor.Services.Timers;

public class TimersService : MonoSingleton<TimersService>
{
    private readonly List<Timer> timers = new();
    private Timer[] walk = Array.Empty<Timer>();

    public event Action<Timer>? TimerAdded;
    public event Action<Timer>? TimerDeleted;
    public event Action<Timer>? TimerStarted;
    public event Action<Timer>? TimerUpdated;
    public event Action<Timer>? TimerEnded;

    /// <summary>The timers in creation order.</summary>
    public IReadOnlyList<Timer> Timers => timers;

    /// <summary>
    /// Real seconds until some timer next recomputes or ends; null while no timer ticks, so a still
    /// screen need not be redrawn for the countdowns.
    /// </summary>
    public double? SecondsUntilNextWork
    {
        get
        {
            double? next = null;
            foreach (var timer in timers)
            {
                if (timer.SecondsUntilDue is { } due && (next is null || due < next)) next = due;
            }
            return next;
        }
    }

    public override void Initialize() => timers.Clear();

    /// <summary>An enabled, inactive timer to the UTC end time, appended to the list; started at once when asked.</summary>
    public Timer CreateTimer(DateTime endTimeUtc, bool autoStart)
    {
        var timer = new Timer(endTimeUtc);
        timers.Add(timer);
        TimerAdded?.Invoke(timer);
        if (autoStart) StartTimer(timer);
        return timer;
    }

    public void StartTimer(Timer timer)
    {
        timer.Start();
        TimerStarted?.Invoke(timer);
    }

    /// <summary>
    /// Ends the timer (its end callback runs once more, even when it had ended) and removes it. A
    /// timer already deleted, or being deleted (its end callback deleting it again), is left alone.
    /// </summary>
    public void DeleteTimer(Timer timer)
    {
        if (timer.IsBeingDeleted || !timers.Contains(timer)) return;
        timer.IsBeingDeleted = true;
        try { timer.End(); }
        finally
        {
            timers.Remove(timer);
            TimerDeleted?.Invoke(timer);
        }
    }

    protected override void Update()
    {
        if (timers.Count == 0) return;
        if (walk.Length != timers.Count) walk = new Timer[timers.Count];
        timers.CopyTo(walk);
        var delta = Time.UnscaledDeltaTime;
        foreach (var timer in walk)
        {
            // A timer deleted earlier in this walk (by another timer's callback) is not ticked again.
            if (!timers.Contains(timer)) continue;
            timer.Tick(delta);
            TimerUpdated?.Invoke(timer);
            if (!timer.IsActive) TimerEnded?.Invoke(timer);
        }
        Array.Clear(walk);
        // A window that draws on demand rests between the countdowns' recomputations; it wakes for the next one.
        if (SecondsUntilNextWork is { } due) World.Current?.Demand.WakeInRealtime((float)due);
    }
}
