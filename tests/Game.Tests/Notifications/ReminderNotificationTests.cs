/*
 * Starts the app headless under a fixed clock and time zone and checks the one reminder this
 * leaves in the local notification store: its day, hour, text, channel and saved form. Start
 * builds each such host over the test's own data directory, so a second Start in the same test
 * meets what the first one saved. Two tests need no saved state and make a plain host: one draws
 * many reminder times directly, the other loads the object that starts the social platform.
 */
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Pellwick;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Notifications;
using Platform.Services;
using TalvenorEngine;

namespace Game.Tests.Notifications;

public sealed class ReminderNotificationTests : IDisposable
{
    /// <summary>
    /// Two ranges with both ends included, 9 to 13 and 17 to 20. Keep the list in rising order,
    /// because the draw test compares it with the sorted hours it has seen.
    /// </summary>
    private static readonly int[] AllowedHours = [9, 10, 11, 12, 13, 17, 18, 19, 20];

    private readonly TempDirectory data = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        data.Dispose();
    }

    /// <summary>Starts the app once: a host over the shared data directory whose loader holds the notification object.</summary>
    private HeadlessHost Start(DateTimeOffset utcNow, TimeSpan zoneOffset, int seed = 7)
    {
        var host = new HeadlessHost(new HeadlessHostOptions { DataDirectory = data.Path, Seed = seed });
        // The clock has to be in place before the scene is loaded, since the reminder's day is
        // counted from it. The custom zone keeps the result independent of the zone of the machine
        // running the test.
        host.World.Clock = new ManualClock(utcNow, TimeZoneInfo.CreateCustomTimeZone("Test", zoneOffset, "Test", "Test"));
        host.World.Scenes.Register("Loader", _ => AdsSceneObjects.CreateNotification());
        host.World.Scenes.LoadScene("Loader");
        // Callers read the store as soon as this method returns, so the frame that lets the loaded
        // object start is run here.
        host.Frame();
        return host;
    }

    /// <summary>
    /// The first three rows roll over a month, a year and into a leap day. In the last two the
    /// local date differs from the UTC date: counting from UTC would give 1 April and 2 April, the
    /// wrong day both times.
    /// </summary>
    [Theory]
    [InlineData("2026-03-31T23:30:00Z", 0, "2026-04-01")]
    [InlineData("2026-12-31T00:05:00Z", 0, "2027-01-01")]
    [InlineData("2028-02-28T12:00:00Z", 0, "2028-02-29")]
    [InlineData("2026-03-31T20:00:00Z", 10, "2026-04-02")] // already 1 April, 06:00, where the player is
    [InlineData("2026-04-01T02:00:00Z", -5, "2026-04-01")] // still 31 March, 21:00, where the player is
    public void TheReminderIsForTheNextLocalCalendarDayAtTheTopOfAnAllowedHour(string utc, int offsetHours, string day)
    {
        using var host = Start(DateTimeOffset.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), TimeSpan.FromHours(offsetHours));

        var store = LocalNotificationStore.Current;
        var reminder = Assert.Single(store.Pending);
        Assert.Equal(DateTime.Parse(day, System.Globalization.CultureInfo.InvariantCulture), reminder.FireTime.Date);
        Assert.Contains(reminder.FireTime.Hour, AllowedHours);
        // Taking the whole hours away must leave nothing: 17:00:00 leaves zero, while 17:00:05
        // would leave five seconds and fail.
        Assert.Equal(TimeSpan.Zero, reminder.FireTime.TimeOfDay - TimeSpan.FromHours(reminder.FireTime.Hour));
        Assert.Equal(Notification.ChannelId, reminder.ChannelId);
        Assert.Equal([Notification.Channel], store.Channels);
        Assert.Matches("^notification_message_[12]_txt$", KeyOf(reminder.Text));
        Assert.Contains(log.Of(LogKind.Log), m => m.StartsWith("Date ", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryStartCancelsWhatIsPendingAndLeavesOneReminderInTheStoreFile()
    {
        var start = new DateTimeOffset(2026, 5, 10, 8, 0, 0, TimeSpan.Zero);
        using (var first = Start(start, TimeSpan.Zero, seed: 1))
        {
            // Gives the second start two pending entries to clear, this one and the first start's
            // own reminder.
            LocalNotificationStore.Current.Schedule(new LocalNotification { ChannelId = Notification.ChannelId, Text = "left over" });
            Assert.Equal(2, LocalNotificationStore.Current.Pending.Count);
        }
        // Six hours later is 14:00 on the same day, so the new reminder is still due on 11 May.
        using var second = Start(start.AddHours(6), TimeSpan.Zero, seed: 2);

        // With dates left unparsed, FireTime stays the text written in the file, which the prefix
        // check below relies on.
        var file = (JObject)GameJson.Parse(File.ReadAllText(Path.Combine(data.Path, LocalNotificationStore.FileName)), "store", parseDates: false);
        var pending = Assert.Single((JArray)file["Pending"]!);
        // The saved words are written out here and not taken from the constants, so a changed
        // constant shows up as a changed file.
        Assert.Equal("chanel_id", (string?)pending["ChannelId"]);
        Assert.Equal(GameAssembly.Title, (string?)pending["Title"]);
        Assert.StartsWith("2026-05-11T", (string?)pending["FireTime"]);
        var channel = Assert.Single((JArray)file["Channels"]!);
        Assert.Equal("Default Chanel", (string?)channel["Name"]);
        Assert.Equal("Generic notifications", (string?)channel["Description"]);
        Assert.Equal(4, (int)channel["Importance"]!);
    }

    [Fact]
    public void TheHourIsDrawnFromBothRangesAndNeverOutsideThem()
    {
        using var host = new HeadlessHost();
        var seen = new HashSet<int>();
        // The final comparison is for equality, so an hour that is never drawn fails just as a
        // foreign one does; 400 draws over nine hours make a miss by chance very unlikely.
        for (var i = 0; i < 400; i++)
        {
            var at = Notification.NextReminderTime(new DateTime(2026, 6, 1, 15, 42, 0));
            Assert.Equal(new DateTime(2026, 6, 2), at.Date);
            seen.Add(at.Hour);
        }
        Assert.Equal(AllowedHours, seen.Order());
    }

    [Fact]
    public void TheSocialPlatformStartsWhenItsObjectStarts()
    {
        using var host = new HeadlessHost();
        host.World.Scenes.Register("Loader", _ => AdsSceneObjects.CreateFacebookInitializer());
        host.World.Scenes.LoadScene("Loader");
        host.Frame();
        Assert.True(SocialAppEvents.IsInitialized);
    }

    // The text shown is the table's text of one of the two keys; give back which one.
    private static string KeyOf(string text)
    {
        foreach (var key in new[] { "notification_message_1_txt", "notification_message_2_txt" })
        {
            if (Localizator.GetText(key) == text && text != key) return key;
        }
        return text;
    }
}
