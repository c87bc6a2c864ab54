// Registers the scenes that builder code authors, and loads them: a load replaces every
// loaded scene except the persistent one, destroying the old objects before the new scene's
// objects are created. All objects of a freshly built scene are created before any starts.
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Objects;

namespace Platform.Scenes;

public sealed class SceneManager
{
    private readonly World world;
    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = new();
    private readonly List<PendingLoad> pending = new();
    private Scene? building;

    internal SceneManager(World world)
    {
        this.world = world;
        Persistent = new Scene("DontDestroyOnLoad", SceneKind.Persistent) { IsLoaded = true };
        Templates = new Scene("Templates", SceneKind.Template) { IsLoaded = true };
        Active = new Scene("Untitled", SceneKind.Normal) { IsLoaded = true };
        loaded.Add(Active);
    }

    /// <summary>Frames an asynchronous load takes before it completes (at least one).</summary>
    public int LoadFrames { get; set; } = 4;

    public Scene Persistent { get; }

    public Scene Templates { get; }

    /// <summary>The scene new objects go to when no scene is being built.</summary>
    public Scene Active { get; private set; }

    /// <summary>Loaded scenes in load order, the persistent scene first.</summary>
    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            yield return Persistent;
            foreach (var s in loaded) yield return s;
        }
    }

    /// <summary>Raised after a scene has been loaded and its objects created.</summary>
    public event Action<Scene>? SceneLoaded;

    internal int TemplateDepth { get; set; }

    internal Scene CreationScene => TemplateDepth > 0 ? Templates : building ?? Active;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Declares a scene by the builder code that creates its objects.</summary>
    public void Register(string name, Action<Scene> builder) => builders[name] = builder;

    /// <summary>Replaces the loaded scenes with the named one at once.</summary>
    public Scene? LoadScene(string name)
    {
        if (!builders.TryGetValue(name, out var builder))
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been registered.");
            return null;
        }
        return Replace(name, builder);
    }

    /// <summary>Starts loading the named scene over the next frames.</summary>
    public SceneLoadOperation? LoadSceneAsync(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been registered.");
            return null;
        }
        var op = new SceneLoadOperation(name);
        pending.Add(new PendingLoad(op, Math.Max(1, LoadFrames)));
        return op;
    }

    internal int PendingLoadCount => pending.Count;

    internal void Tick()
    {
        if (pending.Count == 0) return;
        var load = pending[0];
        load.FramesDone++;
        if (load.FramesDone < load.Frames)
        {
            load.Operation.Progress = 0.9f * load.FramesDone / load.Frames;
            return;
        }
        pending.RemoveAt(0);
        Replace(load.Operation.SceneName, builders[load.Operation.SceneName]);
        load.Operation.Complete();
    }

    private Scene Replace(string name, Action<Scene> builder)
    {
        foreach (var old in loaded.ToArray())
        {
            foreach (var root in old.Roots.ToArray()) world.Lifecycle.DestroyNow(root);
            old.IsLoaded = false;
        }
        loaded.Clear();

        var scene = new Scene(name, SceneKind.Normal);
        loaded.Add(scene);
        Active = scene;
        building = scene;
        world.Lifecycle.BeginBatch();
        try
        {
            builder(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finally
        {
            building = null;
            scene.IsLoaded = true;
            world.Lifecycle.EndBatch();
        }
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root.Scene == Persistent || root.Scene.Kind == SceneKind.Template) return;
        if (root.Transform.Parent is not null)
        {
            Log.Warning("DontDestroyOnLoad only works for root objects.");
            return;
        }
        root.Scene.RemoveRoot(root);
        root.Transform.SetSceneRecursive(Persistent);
        Persistent.AddRoot(root);
    }

    private sealed class PendingLoad(SceneLoadOperation operation, int frames)
    {
        public SceneLoadOperation Operation { get; } = operation;
        public int Frames { get; } = frames;
        public int FramesDone { get; set; }
    }
}
