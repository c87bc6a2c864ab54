// What the local notification store keeps on disk: the registered channels and the pending
// notifications, with the id the next notification will get.
namespace Platform.Notifications;

internal sealed class NotificationStoreFile
{
    public int NextId { get; set; } = 1;

    public List<NotificationChannel> Channels { get; set; } = new();

    public List<LocalNotification> Pending { get; set; } = new();
}
