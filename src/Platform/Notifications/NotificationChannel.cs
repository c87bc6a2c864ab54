// A channel that local notifications are sent on: its id, the name and description the player
// sees in the system's settings, and its importance (4 is high).
namespace Platform.Notifications;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
