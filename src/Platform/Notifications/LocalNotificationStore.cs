// The platform's local notifications, kept in "notifications.json" in the writable data
// directory: channels, pending notifications and cancel-all. Every change rewrites the file
// atomically. A file that does not read, or holds a null list or entry, is logged, kept aside
// and treated as empty; a failed write is logged and the game goes on. Nothing is shown by the desktop itself.
using System.Globalization;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Services;

namespace Platform.Notifications;

public sealed class LocalNotificationStore
{
    public const string FileName = "notifications.json";

    private readonly NotificationStoreFile state;

    /// <summary>A store over the file (null keeps it in memory), loading what the file holds.</summary>
    public LocalNotificationStore(string? filePath)
    {
        FilePath = filePath;
        state = Read(filePath);
    }

    public string? FilePath { get; }

    /// <summary>The current world's store, created on first use in the writable data directory.</summary>
    public static LocalNotificationStore Current
    {
        get
        {
            var world = World.Current;
            var store = world?.GetService<LocalNotificationStore>();
            if (store is not null) return store;
            store = new LocalNotificationStore(Path.Combine(AppPaths.Current.PersistentDataPath, FileName));
            world?.SetService(store);
            return store;
        }
    }

    public IReadOnlyList<NotificationChannel> Channels => state.Channels;

    public IReadOnlyList<LocalNotification> Pending => state.Pending;

    /// <summary>Registers a channel, replacing one with the same id.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        state.Channels.RemoveAll(c => c.Id == channel.Id);
        state.Channels.Add(channel);
        Save();
    }

    /// <summary>Adds a pending notification on a registered channel; gives its id, or -1 when the channel is unknown.</summary>
    public int Schedule(LocalNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (state.Channels.All(c => c.Id != notification.ChannelId))
        {
            Log.Warning($"Notification not scheduled: channel '{notification.ChannelId}' is not registered.");
            return -1;
        }
        var id = state.NextId++;
        state.Pending.Add(notification with { Id = id });
        Save();
        return id;
    }

    /// <summary>Cancels every pending notification (and forgets those already shown).</summary>
    public void CancelAll()
    {
        state.Pending.Clear();
        Save();
    }

    private static NotificationStoreFile Read(string? path)
    {
        if (path is null) return new NotificationStoreFile();
        AtomicFile.RemoveStaleTemporaries(path);
        if (!File.Exists(path)) return new NotificationStoreFile();
        string problem;
        try
        {
            var file = GameJson.Deserialize<NotificationStoreFile>(File.ReadAllText(path), path);
            var found = file is null ? "the file holds no store" : Problem(file);
            if (found is null) return file!;
            problem = found;
        }
        catch (Exception e) when (e is DataFileException or IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
        }
        var aside = FileAside.Keep(path, copy: false, GameClock.UtcNow.ToString("yyyyMMddTHHmmssZ", CultureInfo.InvariantCulture), "local notifications");
        Log.Warning($"Local notifications could not be read from {path} ({problem}); starting with none"
            + (aside is null ? "." : $", the file was kept as {aside}."));
        return new NotificationStoreFile();
    }

    /// <summary>What makes a read store unusable (a list or an entry that is null, a channel without an id); null when it is sound.</summary>
    private static string? Problem(NotificationStoreFile file)
    {
        if (file.Channels is null) return "the channel list is null";
        if (file.Pending is null) return "the pending list is null";
        if (file.Channels.Any(c => c is null || c.Id is null)) return "a channel is null or has no id";
        if (file.Pending.Any(n => n is null || n.ChannelId is null)) return "a pending notification is null or has no channel";
        return null;
    }

    private void Save()
    {
        if (FilePath is null) return;
        try
        {
            AtomicFile.WriteAllText(FilePath, GameJson.Serialize(state, indented: true));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Local notifications could not be written to {FilePath}: {e.Message}");
        }
    }
}
