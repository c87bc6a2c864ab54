// A countdown label: writes the time left until its end time (on the local clock of the world)
// as numbers with their localised unit words ("1d 0h 0m 5s" in English), and fires the named
// event "End Time" once when the end time is reached; a new end time arms it again.
using Modules;
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;
using Platform.Services;

namespace TalvenorEngine.Timers;

public class Timer : UserInterfaceElement
{
    public const string EndTimeEvent = "End Time";
    public const string DaysKey = "timer_days_txt";
    public const string HoursKey = "timer_hours_txt";
    public const string MinutesKey = "timer_minets_txt";
    public const string SecondsKey = "timer_seconds_txt";

    [SerializeField] private bool isEnable = true;
    [SerializeField] private Label? timerText;
    [SerializeField] private DateTime endTime;

    private bool endFired;

    [SceneCallable]
    public bool IsEnable
    {
        get => isEnable;
        set => isEnable = value;
    }

    public Label? TimerText
    {
        get => timerText;
        set => timerText = value;
    }

    /// <summary>The end time on the local clock; setting a new one arms "End Time" again.</summary>
    public DateTime EndTime
    {
        get => endTime;
        set
        {
            if (value != endTime) endFired = false;
            endTime = value;
        }
    }

    [SceneCallable]
    public void Initialize(DateTime time) => EndTime = time;

    public void Initialize(DateTime time, Action? callback)
    {
        EndTime = time;
        endFired = false;
        isEnable = true;
        callback?.Invoke();
    }

    /// <summary>A stored value converted to a date-time; nothing when it is absent.</summary>
    [SceneCallable]
    public void Initialize(object? value)
    {
        if (value is null) return;
        EndTime = Manipulation.ObjectToDateTime(value);
        endFired = false;
        isEnable = true;
    }

    public void Initialize(object? value, Action? callback)
    {
        if (value is null) return;
        EndTime = (DateTime)value;
        endFired = false;
        isEnable = true;
        callback?.Invoke();
    }

    [SceneCallable]
    public void SetText(string text)
    {
        if (timerText != null) timerText.Text = text;
    }

    /// <summary>The label's text for the time left: number and unit word for each part from the largest one that is not zero.</summary>
    public static string Compose(TimeSpan left)
    {
        var text = "";
        if (left.Days > 0) text += Part(left.Days, DaysKey);
        if (left.Days > 0 || left.Hours > 0) text += Part(left.Hours, HoursKey);
        if (left.Days > 0 || left.Hours > 0 || left.Minutes > 0) text += Part(left.Minutes, MinutesKey);
        return text + Part(left.Seconds, SecondsKey);
    }

    protected override void Update()
    {
        if (!isEnable) return;
        var now = GameClock.Now;
        if (endTime <= now)
        {
            if (endFired) return;
            endFired = true;
            InvokeEvent(EndTimeEvent);
            return;
        }
        var left = endTime - now;
        var text = Compose(left);
        if (timerText != null && timerText.Text != text) timerText.Text = text;
        // The text changes when the next whole second is past; a window that draws on demand wakes for it.
        var toNextSecond = left.TotalSeconds - Math.Floor(left.TotalSeconds);
        World.Current?.Demand.WakeInRealtime((float)(toNextSecond > 0 ? toNextSecond : 1.0));
    }

    private static string Part(int value, string key) => value.ToString(System.Globalization.CultureInfo.InvariantCulture) + Localizator.GetText(key);
}
