// Keeps exactly one reminder pending: at every start of the app it cancels every local
// notification, registers the one channel and schedules a localised reminder for the next
// calendar day (local time) at the top of a random hour, 9 to 13 or 17 to 20.
using System.Globalization;
using Platform.Diagnostics;
using Platform.Notifications;
using Platform.Objects;
using Platform.Services;

namespace TalvenorEngine;

public sealed class Notification : Behaviour
{
    public const string ChannelId = "chanel_id";
    public const string Title = GameAssembly.Title;

    public static readonly NotificationChannel Channel = new(ChannelId, "Default Chanel", "Generic notifications", 4);

    /// <summary>The local date and time of tomorrow's reminder, drawn from the game's random source.</summary>
    public static DateTime NextReminderTime(DateTime localNow)
    {
        var hour = GameRandom.Range(0, 2) == 1 ? GameRandom.Range(17, 21) : GameRandom.Range(9, 14);
        return localNow.Date.AddDays(1).AddHours(hour);
    }

    protected override void Start()
    {
        var store = LocalNotificationStore.Current;
        store.CancelAll();
        store.RegisterChannel(Channel);
        var date = NextReminderTime(GameClock.Now);
        Log.Info("Date " + date.ToString(CultureInfo.InvariantCulture));
        var key = "notification_message_" + GameRandom.Range(1, 3).ToString(CultureInfo.InvariantCulture) + "_txt";
        store.Schedule(new LocalNotification
        {
            Title = Title,
            Text = Localizator.GetText(key),
            FireTime = date,
            ChannelId = ChannelId,
        });
        DontDestroyOnLoad(GameObject);
    }
}
