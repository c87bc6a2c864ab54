// A time span saved as text in the constant form ("00:20:00", "1.02:03:04", "-00:00:01.5000000").
// It lives in its own namespace so that TimeSpan in the game's code stays the system's.
using System.Globalization;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Platform.Objects;

namespace TalvenorEngine.Serialization;

[Serializable]
[JsonObject(MemberSerialization.OptIn)]
public class TimeSpan
{
    [NonSerialized] private System.TimeSpan timeSpan;
    [SerializeField] [JsonProperty("timeSpanString")] private string timeSpanString = string.Empty;

    public TimeSpan()
    {
    }

    public TimeSpan(int hours, int minutes, int seconds) => timeSpan = new System.TimeSpan(hours, minutes, seconds);

    public System.TimeSpan Value => timeSpan;

    /// <summary>The saved text (as of the last save or load).</summary>
    public string TimeSpanString
    {
        get => timeSpanString;
        set => timeSpanString = value ?? string.Empty;
    }

    public static implicit operator System.TimeSpan(TimeSpan span) => span.timeSpan;

    public static implicit operator TimeSpan(System.TimeSpan span) => new() { timeSpan = span };

    public void OnBeforeSerialize() => timeSpanString = timeSpan.ToString("c", CultureInfo.InvariantCulture);

    /// <summary>Reads the saved text (the constant form, or hh:mm, or whole days); anything else is zero.</summary>
    public void OnAfterDeserialize() =>
        timeSpan = System.TimeSpan.TryParse(timeSpanString, CultureInfo.InvariantCulture, out var span) ? span : System.TimeSpan.Zero;

    [OnSerializing]
    private void OnSerializing(StreamingContext context) => OnBeforeSerialize();

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => OnAfterDeserialize();
}
