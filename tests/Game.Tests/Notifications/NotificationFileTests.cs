/*
 * Writes a damaged notification file into a temporary data directory, starts a whole game on it
 * and checks what the store, the directory and the log hold once the map is reached. The file has
 * to be in place before GameHost is created.
 */
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Notifications;
using TalvenorEngine;

namespace Game.Tests.Notifications;

/// <summary>A "notifications.json" with a null list or entry: start-up reaches the map, the store starts empty and the original is kept aside.</summary>
public sealed class NotificationFileTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Theory]
    [InlineData("{ \"NextId\": 4, \"Channels\": null, \"Pending\": [] }")]
    [InlineData("{ \"NextId\": 4, \"Channels\": [], \"Pending\": null }")]
    [InlineData("{ \"NextId\": 4, \"Channels\": null, \"Pending\": null }")]
    [InlineData("{ \"NextId\": 4, \"Channels\": [ null ], \"Pending\": [] }")]
    [InlineData("{ \"NextId\": 4, \"Channels\": [], \"Pending\": [ null ] }")]
    public void ANullListIsReadAsAnEmptyStoreAndTheOriginalIsKeptAside(string content)
    {
        var path = Path.Combine(dir.Path, LocalNotificationStore.FileName);
        File.WriteAllText(path, content);
        using var game = new GameHost(new GameHostOptions { DataDirectory = dir.Path });
        game.RunToMap();

        var store = LocalNotificationStore.Current;
        // The channel and the one pending notification come from the start-up itself, since the
        // file supplies neither.
        Assert.Equal([Notification.Channel], store.Channels);
        Assert.Single(store.Pending);
        // Exactly one copy may exist; the wildcard covers its varying suffix.
        var aside = Assert.Single(Directory.GetFiles(dir.Path, LocalNotificationStore.FileName + ".unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // The warning must name the copy's full path, so that a reader of the log can find it.
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains(aside, StringComparison.Ordinal));
        Assert.Empty(game.Log.Of(LogKind.Exception));
    }
}
