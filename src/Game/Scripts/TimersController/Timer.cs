// One countdown of the timers service to an end time in UTC: started by its owner, ticked by the
// service every frame, it recomputes its seconds left about once a second of real time and ends
// once, on the first frame at or after its end time. Its text is the short form shown on the
// coin safe and the offers ("2d 05h", "5h 07m", "7m 05s").
using System.Globalization;
using Platform.Services;

namespace Talvenor.Services.Timers;

public class Timer
{
    private const double SecondsPerDay = 86400;
    private const double SecondsPerHour = 3600;

    private float realtimeSec;

    public Timer(DateTime endTime)
    {
        EndTime = endTime.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(endTime, DateTimeKind.Utc) : endTime.ToUniversalTime();
        Enabled = true;
    }

    public event Action? Started;

    /// <summary>Raised with the new seconds left at each recomputation.</summary>
    public event Action<double>? Updated;

    /// <summary>Raised when the timer ends by ticking or is ended.</summary>
    public event Action? Ended;

    public DateTime EndTime { get; }

    /// <summary>Seconds from now to the end time, as last computed; negative once past.</summary>
    public double SecondsLeft { get; private set; }

    /// <summary>False until started; false again once ended.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A disabled timer does not tick.</summary>
    public bool Enabled { get; set; }

    internal bool IsBeingDeleted { get; set; }

    /// <summary>Real seconds until this timer next has work (a recomputation or its end); null while it does not tick.</summary>
    public double? SecondsUntilDue
    {
        get
        {
            if (!IsActive || !Enabled) return null;
            var toEnd = Math.Max(0, SecondsToEnd());
            return Math.Min(toEnd, Math.Max(0, 1.0 - realtimeSec));
        }
    }

    public void Start()
    {
        IsActive = true;
        SecondsLeft = SecondsToEnd();
        Started?.Invoke();
    }

    /// <summary>One frame of the given real (unscaled) seconds.</summary>
    public void Tick(float realDeltaSeconds)
    {
        if (!IsActive || !Enabled) return;
        if (EndTime > GameClock.UtcNow)
        {
            realtimeSec += realDeltaSeconds;
            if (realtimeSec <= 1f) return;
            realtimeSec -= MathF.Floor(realtimeSec);
            SecondsLeft = SecondsToEnd();
            Updated?.Invoke(SecondsLeft);
            if (EndTime > GameClock.UtcNow) return;
        }
        IsActive = false;
        Ended?.Invoke();
    }

    public void End()
    {
        IsActive = false;
        Ended?.Invoke();
    }

    /// <summary>
    /// The short text of the seconds left. The form is chosen by the whole span, so a whole day
    /// reads "1d 00h" and a whole hour "1h 00m", never as nearly nothing.
    /// </summary>
    public override string ToString() => Format(SecondsLeft);

    public static string Format(double secondsLeft)
    {
        var span = TimeSpan.FromSeconds(secondsLeft);
        var whole = Math.Abs(secondsLeft);
        var format = whole >= SecondsPerDay ? @"d\d\ hh\h" : whole >= SecondsPerHour ? @"h\h\ mm\m" : @"m\m\ ss\s";
        return span.ToString(format, CultureInfo.InvariantCulture);
    }

    private double SecondsToEnd() => (EndTime - GameClock.UtcNow).TotalSeconds;
}
