// Date-time arithmetic for scene-data bindings and the older lives. The span is the saved time
// span; the tolerant forms take the span and the time as any stored value and fall back to the
// given time (or the current UTC time) instead of failing.
using System.Globalization;
using Modules;
using Platform.Services;
using SavedSpan = TalvenorEngine.Serialization.TimeSpan;

namespace TalvenorEngine;

public static partial class Manipulation
{
    /// <summary>The current UTC time plus the span.</summary>
    [SceneCallable]
    public static DateTime AddTime(SavedSpan? span) => AddTime(GameClock.UtcNow, span);

    /// <summary>The current UTC time plus the span; the current UTC time when the value is no span or the sum is out of range.</summary>
    [SceneCallable]
    public static DateTime AddTime(object? span) => AddTime(GameClock.UtcNow, span);

    [SceneCallable]
    public static DateTime AddTime(DateTime time, SavedSpan? span) => span is null ? time : time + span.Value;

    /// <summary>The time plus the span; the time itself when the value is no span or the sum is out of range.</summary>
    [SceneCallable]
    public static DateTime AddTime(DateTime time, object? span) => TrySpan(span, out var s) && TryAdd(time, s, out var sum) ? sum : time;

    /// <summary>The stored date-time (nothing meaning now) plus the span; the current UTC time when anything fails.</summary>
    [SceneCallable]
    public static DateTime AddTime(object? time, SavedSpan? span) =>
        TryTime(time, out var t) && TryAdd(t, span?.Value ?? System.TimeSpan.Zero, out var sum) ? sum : GameClock.UtcNow;

    /// <summary>As the form with a saved span; a span of nothing gives the time itself (now for nothing).</summary>
    [SceneCallable]
    public static DateTime AddTime(object? time, object? span)
    {
        if (!TryTime(time, out var t)) return GameClock.UtcNow;
        if (span is null) return t;
        return TrySpan(span, out var s) && TryAdd(t, s, out var sum) ? sum : GameClock.UtcNow;
    }

    private static bool TrySpan(object? value, out System.TimeSpan span)
    {
        switch (value)
        {
            case SavedSpan saved:
                span = saved.Value;
                return true;
            case System.TimeSpan plain:
                span = plain;
                return true;
            default:
                span = default;
                return false;
        }
    }

    private static bool TryTime(object? value, out DateTime time)
    {
        time = GameClock.UtcNow;
        value = StoredValues.Unwrap(value);
        switch (value)
        {
            case null:
                return true;
            case DateTime or DateTimeOffset:
                time = ObjectToDateTime(value);
                return true;
            case string text:
                return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.RoundtripKind, out time);
            default:
                return false;
        }
    }

    private static bool TryAdd(DateTime time, System.TimeSpan span, out DateTime sum)
    {
        var ticks = time.Ticks + (decimal)span.Ticks;
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
        {
            sum = time;
            return false;
        }
        sum = new DateTime((long)ticks, time.Kind);
        return true;
    }
}
