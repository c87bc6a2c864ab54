// One pending local notification: its id, what it shows, when it fires (a local date and time)
// and the channel it is sent on. Icon and repeat stay at their defaults unless set.
namespace Platform.Notifications;

public sealed record LocalNotification
{
    public int Id { get; init; }

    public string Title { get; init; } = string.Empty;

    public string Text { get; init; } = string.Empty;

    /// <summary>Local wall-clock date and time of the device.</summary>
    public DateTime FireTime { get; init; }

    public string ChannelId { get; init; } = string.Empty;

    /// <summary>The icon; null is the app's default icon.</summary>
    public string? SmallIcon { get; init; }

    /// <summary>Null: the notification fires once.</summary>
    public TimeSpan? RepeatInterval { get; init; }
}
