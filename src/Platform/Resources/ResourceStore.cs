// The store of packaged files, loaded by resource path without extension ("Levels/12",
// "Localization/en/strings", "Configs/Audio/AudioLibraryData"). Files come from one or more
// root folders, a later root winning over an earlier one; sprites may also come from the
// procedural sprite catalogue and templates from prefabs registered by code. Loaded assets
// are cached per (type, path). Nothing here throws to the caller: a missing resource warns
// once and gives null, a file that does not read logs an error naming the file and line.
//
// What Load<T> reads, by T:
//   a type with a registered loader  -> that loader (sounds use this)
//   TextAsset                         -> the first of .xml, .json, .txt, .bytes in the winning root
//   Sprite                            -> path + ".png" (size from its header), else a catalogue entry
//   XDocument                         -> path + ".xml", as a node tree
//   GameObject, Prefab, a Component   -> the prefab registered under the path (its template)
//   any other class                   -> path + ".json" deserialised, else path + ".xml" via XmlSerializer
// LoadAll<T> returns what Load<T> would give for every resource path in or below a folder,
// ordered by the ordinal order of the resource paths, each path once.
using System.Xml.Linq;
using Platform.Data;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Objects;
using Platform.Rendering;

namespace Platform.Resources;

public sealed class ResourceStore
{
    private static readonly string[] TextExtensions = [".xml", ".json", ".txt", ".bytes"];
    private static readonly string[] ObjectExtensions = [".json", ".xml"];
    private static readonly string[] PngExtension = [".png"];
    private static readonly string[] XmlExtension = [".xml"];
    private static ResourceStore? detached;

    private readonly object gate = new();
    private readonly List<string> roots = new();
    private readonly Dictionary<(Type Type, string Path), object?> cache = new();
    private readonly HashSet<string> warned = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Prefab> prefabs = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, ResourceLoader> loaders = new();
    private SpriteCatalog catalog = new();

    /// <summary>A store over the given root folders, the later winning; folders may be added later.</summary>
    public ResourceStore(params string[] roots)
    {
        foreach (var root in roots) AddRoot(root);
        Audio.AudioClipLoader.Register(this); // sound clips load by path like every other resource
    }

    /// <summary>The packaged resources beside the executable.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The current world's store, created on first use over the default root.</summary>
    public static ResourceStore Current
    {
        get
        {
            var world = World.Current;
            if (world is null) return detached ??= new ResourceStore(DefaultRoot);
            var store = world.GetService<ResourceStore>();
            if (store is not null) return store;
            store = new ResourceStore(DefaultRoot);
            world.SetService(store);
            return store;
        }
    }

    /// <summary>The root folders, lowest priority first.</summary>
    public IReadOnlyList<string> Roots
    {
        get { lock (gate) return roots.ToArray(); }
    }

    /// <summary>Procedural sprites, found when no PNG file has the same resource path.</summary>
    public SpriteCatalog Catalog
    {
        get => catalog;
        set
        {
            lock (gate)
            {
                catalog = value ?? new SpriteCatalog();
                cache.Clear();
            }
        }
    }

    /// <summary>Adds a root folder that wins over those added before (re-adding one moves it to the top).</summary>
    public void AddRoot(string directory)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        lock (gate)
        {
            roots.Remove(full);
            roots.Add(full);
            cache.Clear();
        }
    }

    /// <summary>Makes a code-built template loadable as GameObject, Prefab or one of its components.</summary>
    public void RegisterPrefab(string path, Prefab prefab)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        if (!Accept(path, folder: false, out var key)) return;
        lock (gate) prefabs[key] = prefab;
    }

    /// <summary>
    /// Loads assets of type T with the given function, which receives a checked resource path and
    /// gives null when there is no such asset. The extensions (".wav", ".ogg") are the files
    /// LoadAll considers; TryGetFile finds them. Replaces the built-in reading of T, if any.
    /// </summary>
    public void RegisterLoader<T>(Func<string, T?> loader, params string[] extensions) where T : class
    {
        ArgumentNullException.ThrowIfNull(loader);
        var normalized = extensions.Select(NormalizeExtension).Distinct(StringComparer.Ordinal).ToArray();
        lock (gate)
        {
            loaders[typeof(T)] = new ResourceLoader(path => loader(path), normalized);
            foreach (var key in cache.Keys.Where(k => k.Type == typeof(T)).ToList()) cache.Remove(key);
        }
    }

    /// <summary>The asset at the resource path, or null (with one warning per path) when there is none.</summary>
    public T? Load<T>(string path) where T : class => Load(typeof(T), path) as T;

    public object? Load(Type type, string path)
    {
        if (!Accept(path, folder: false, out var key)) return null;
        var value = LoadCore(type, key, out var missing);
        if (missing) WarnOnce($"Resource not found: {key}");
        return value;
    }

    /// <summary>
    /// Every asset of type T in or below the folder ("" for all), in ordinal order of resource paths,
    /// each path once (the later root's file winning). Hidden files are not listed.
    /// </summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        if (!Accept(folder, folder: true, out var prefix)) return [];
        var type = typeof(T);
        lock (gate)
        {
            var paths = new SortedSet<string>(StringComparer.Ordinal);
            var extensions = ExtensionsFor(type);
            if (extensions.Count > 0)
            {
                foreach (var root in roots) CollectFiles(root, prefix, extensions, paths);
            }
            if (!loaders.ContainsKey(type))
            {
                if (type == typeof(Sprite))
                {
                    foreach (var entry in catalog.Entries) AddIfUnder(entry.Path, prefix, paths);
                }
                if (IsTemplateType(type))
                {
                    foreach (var key in prefabs.Keys) AddIfUnder(key, prefix, paths);
                }
            }
            var found = new List<T>();
            foreach (var path in paths)
            {
                if (LoadCore(type, path, out _) is T asset) found.Add(asset);
            }
            return found.ToArray();
        }
    }

    /// <summary>True when Load would give an asset; never warns about a missing one.</summary>
    public bool Exists<T>(string path) where T : class =>
        Accept(path, folder: false, out var key) && LoadCore(typeof(T), key, out _) is T;

    /// <summary>The file of the winning root for the resource path and extension ("png" or ".png").</summary>
    public bool TryGetFile(string path, string extension, out string fullPath)
    {
        fullPath = string.Empty;
        if (!Accept(path, folder: false, out var key)) return false;
        lock (gate) return FindFile(key, [NormalizeExtension(extension)], out fullPath);
    }

    /// <summary>Drops every cached asset; the next load reads the files again.</summary>
    public void UnloadUnused()
    {
        lock (gate) cache.Clear();
    }

    /// <summary>Drops cached assets and forgets which missing paths were already reported.</summary>
    public void ClearCache()
    {
        lock (gate)
        {
            cache.Clear();
            warned.Clear();
        }
    }

    private object? LoadCore(Type type, string key, out bool missing)
    {
        missing = false;
        lock (gate)
        {
            if (cache.TryGetValue((type, key), out var cached)) return cached;
            object? value;
            var failed = true;
            try
            {
                (value, failed) = LoadUncached(type, key);
            }
            catch (DataFileException e)
            {
                Log.Error(e.Message);
                value = null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not read resource {key}: {e.Message}");
                value = null;
            }
            catch (Exception e)
            {
                Log.Exception(e);
                value = null;
            }
            if (value is null && !failed)
            {
                missing = true;
                return null;
            }
            // Templates are owned by their prefab; a file that failed stays failed until the cache is cleared.
            if (loaders.ContainsKey(type) || !IsTemplateType(type)) cache[(type, key)] = value;
            return value;
        }
    }

    private (object? Value, bool Failed) LoadUncached(Type type, string key)
    {
        if (loaders.TryGetValue(type, out var loader)) return (loader.Load(key), false);
        if (type == typeof(TextAsset)) return (LoadText(key), false);
        if (type == typeof(Sprite)) return LoadSprite(key);
        if (type == typeof(XDocument)) return (LoadXmlDocument(key), false);
        if (IsTemplateType(type)) return (LoadTemplate(type, key), false);
        return LoadObject(type, key);
    }

    private TextAsset? LoadText(string key) =>
        FindFile(key, TextExtensions, out var file) ? new TextAsset(ResourcePath.NameOf(key), File.ReadAllBytes(file), file) : null;

    private (object? Value, bool Failed) LoadSprite(string key)
    {
        var hasEntry = catalog.TryGet(key, out var entry);
        if (FindFile(key, PngExtension, out var file))
        {
            if (!PngHeader.TryReadSize(file, out var width, out var height))
            {
                Log.Error($"{file}: not a PNG image (its header does not read).");
                return (null, true);
            }
            // A PNG replaces the painting of a catalogue entry but keeps its scale and nine-slice borders.
            return (new Sprite(key, width, height, hasEntry ? entry.PixelsPerUnit : 100f) { Border = hasEntry ? entry.Border : default }, false);
        }
        if (!hasEntry) return (null, false);
        return (new Sprite(key, entry.Width, entry.Height, entry.PixelsPerUnit) { Border = entry.Border }, false);
    }

    private XDocument? LoadXmlDocument(string key) =>
        FindFile(key, XmlExtension, out var file) ? XmlDocumentReader.Load(File.ReadAllBytes(file), file) : null;

    private object? LoadTemplate(Type type, string key)
    {
        if (!prefabs.TryGetValue(key, out var prefab)) return null;
        if (type == typeof(Prefab)) return prefab;
        var template = prefab.Template;
        return type == typeof(GameObject) ? template : template.GetComponent(type);
    }

    private (object? Value, bool Failed) LoadObject(Type type, string key)
    {
        if (!FindFile(key, ObjectExtensions, out var file)) return (null, false);
        var value = file.EndsWith(".json", StringComparison.Ordinal)
            ? GameJson.Deserialize(File.ReadAllText(file), type, file)
            : XmlObjectReader.Read(File.ReadAllBytes(file), type, file);
        if (value is not null) return (value, false);
        Log.Error($"{file}: holds no {type.Name}.");
        return (null, true);
    }

    private bool FindFile(string key, IReadOnlyList<string> extensions, out string file)
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            foreach (var extension in extensions)
            {
                var candidate = Path.Combine(roots[i], key + extension);
                if (!File.Exists(candidate)) continue;
                file = candidate;
                return true;
            }
        }
        file = string.Empty;
        return false;
    }

    private IReadOnlyList<string> ExtensionsFor(Type type)
    {
        if (loaders.TryGetValue(type, out var loader)) return loader.Extensions;
        if (type == typeof(TextAsset)) return TextExtensions;
        if (type == typeof(Sprite)) return PngExtension;
        if (type == typeof(XDocument)) return XmlExtension;
        if (IsTemplateType(type)) return [];
        return ObjectExtensions;
    }

    private static void CollectFiles(string root, string prefix, IReadOnlyList<string> extensions, SortedSet<string> paths)
    {
        var folder = prefix.Length == 0 ? root : Path.Combine(root, prefix);
        if (!Directory.Exists(folder)) return;
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var file in Directory.EnumerateFiles(folder, "*", options))
        {
            var extension = Path.GetExtension(file);
            if (!extensions.Contains(extension, StringComparer.Ordinal)) continue;
            var relative = Path.GetRelativePath(root, file)[..^extension.Length].Replace(Path.DirectorySeparatorChar, '/');
            if (ResourcePath.TryNormalize(relative, folder: false, out var key)) paths.Add(key);
        }
    }

    private static void AddIfUnder(string path, string prefix, SortedSet<string> paths)
    {
        if (ResourcePath.TryNormalize(path, folder: false, out var key) && ResourcePath.IsUnder(key, prefix)) paths.Add(key);
    }

    private static bool IsTemplateType(Type type) =>
        type == typeof(GameObject) || type == typeof(Prefab) || typeof(Component).IsAssignableFrom(type);

    private static string NormalizeExtension(string extension) =>
        extension.Length == 0 || extension[0] == '.' ? extension : "." + extension;

    private bool Accept(string? path, bool folder, out string key)
    {
        if (ResourcePath.TryNormalize(path, folder, out key)) return true;
        WarnOnce($"Resource path refused (it must be relative, without '.', '..' or ':'): {path}");
        return false;
    }

    private void WarnOnce(string message)
    {
        lock (gate)
        {
            if (!warned.Add(message)) return;
        }
        Log.Warning(message);
    }
}
