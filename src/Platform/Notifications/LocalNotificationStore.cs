// The platform's local notifications, kept in "notifications.json" in the writable data
// directory: channels, pending notifications and cancel-all. Every change rewrites the file
// atomically. A file that does not read is logged and treated as empty; a failed write is
// logged and the game goes on. Nothing is shown by the desktop itself.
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
        if (path is null || !File.Exists(path)) return new NotificationStoreFile();
        try
        {
            return GameJson.Deserialize<NotificationStoreFile>(File.ReadAllText(path), path) ?? new NotificationStoreFile();
        }
        catch (Exception e) when (e is DataFileException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Local notifications could not be read from {path}; starting with none: {e.Message}");
            return new NotificationStoreFile();
        }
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
