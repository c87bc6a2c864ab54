// Key-value preferences private to the game (whole numbers, fractions, texts), kept in
// "prefs.json" in the writable data directory. Changes are held in memory and written at
// the end of the frame in which they were made, or at once by Save; every write replaces the
// file atomically. A file that cannot be read is logged, moved aside and treated as empty.
using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Services;

namespace Platform.Data;

public sealed class PreferenceStore : IEngineSystem
{
    public const string FileName = "prefs.json";

    private static PreferenceStore? detached;
    private readonly object gate = new();
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private bool loaded;
    private bool dirty;

    /// <summary>A store whose file lives in the given directory; the file is read on first use.</summary>
    public PreferenceStore(string directory)
    {
        FilePath = Path.Combine(Path.GetFullPath(directory), FileName);
    }

    /// <summary>The current world's store (created on first use in AppPaths' writable directory and saved at each frame's end).</summary>
    public static PreferenceStore Current
    {
        get
        {
            var world = World.Current;
            if (world is null) return detached ??= new PreferenceStore(AppPaths.Current.PersistentDataPath);
            var store = world.GetService<PreferenceStore>();
            if (store is not null) return store;
            store = new PreferenceStore(AppPaths.Current.PersistentDataPath);
            world.SetService(store);
            world.AddSystem(store);
            return store;
        }
    }

    public string FilePath { get; }

    public EnginePhase Phase => EnginePhase.EndOfFrame;

    /// <summary>True while changes wait to be written.</summary>
    public bool HasUnsavedChanges
    {
        get { lock (gate) return dirty; }
    }

    public int GetInt(string key, int defaultValue = 0) => Get(key) is int i ? i : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key) is float f ? f : defaultValue;

    public void SetFloat(string key, float value) => Set(key, value);

    public string GetString(string key, string defaultValue = "") => Get(key) is string s ? s : defaultValue;

    public void SetString(string key, string value) => Set(key, value ?? string.Empty);

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            EnsureLoaded();
            return values.ContainsKey(key);
        }
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            EnsureLoaded();
            if (values.Remove(key)) dirty = true;
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            EnsureLoaded();
            values.Clear();
            dirty = true;
        }
    }

    /// <summary>Writes the preferences now when anything changed since the last write. A failure is logged.</summary>
    public void Save()
    {
        string text;
        lock (gate)
        {
            if (!dirty) return;
            var root = new JObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal)) root[key] = new JValue(values[key]);
            text = GameJson.Serialize(root, indented: true);
            dirty = false;
            try
            {
                AtomicFile.WriteAllText(FilePath, text);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not write the preferences to {FilePath}: {e.Message}");
            }
        }
    }

    void IEngineSystem.Tick(World world) => Save();

    private object? Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            EnsureLoaded();
            return values.TryGetValue(key, out var value) ? value : null;
        }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            EnsureLoaded();
            values[key] = value;
            dirty = true;
        }
    }

    private void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        AtomicFile.RemoveStaleTemporaries(FilePath);
        if (!File.Exists(FilePath)) return;
        try
        {
            var root = GameJson.Parse(File.ReadAllText(FilePath), FilePath, parseDates: false);
            if (root is not JObject entries) throw new DataFileException(FilePath, 1, 1, "The preferences are not a JSON object.");
            foreach (var (key, token) in entries)
            {
                if (token is not null && ToValue(token) is { } value) values[key] = value;
                else Log.Warning($"Preference '{key}' in {FilePath} has an unsupported value and is ignored.");
            }
        }
        catch (Exception e) when (e is DataFileException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            Log.Error($"Could not read the preferences: {e.Message}");
            MoveAside();
        }
    }

    private static object? ToValue(JToken token) => token.Type switch
    {
        JTokenType.Integer when token.Value<long>() is >= int.MinValue and <= int.MaxValue => (int)token.Value<long>(),
        JTokenType.Float => (float)token.Value<double>(),
        JTokenType.String => token.Value<string>(),
        _ => null,
    };

    private void MoveAside()
    {
        var stamp = GameClock.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        if (FileAside.Keep(FilePath, copy: false, stamp, "preferences") is { } aside)
            Log.Warning($"The unreadable preferences were moved to {aside}.");
    }
}
