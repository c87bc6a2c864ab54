/*
 * Checks how singleton instances are found, initialised, replaced and lost. Load builds a scene
 * from a callback, in which the order of creation decides which component wakes first. Unique
 * counts its initialisations, Asker requests the instance from its own Awake, and Plain covers the
 * variant that is not a scene component. Destruction is followed by a frame so that it has taken
 * effect before Instance is read again.
 */
using Architecture;
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;

namespace Game.Tests.Architecture;

public sealed class SingletonTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private void Load(Action<Platform.Scenes.Scene> builder)
    {
        host.World.Scenes.Register("S", builder);
        host.World.Scenes.LoadScene("S");
    }

    [Fact]
    public void AnInstanceAskedForBeforeTheSingletonIsCreatedIsInitialisedOnceAndStillKeptAcrossScenes()
    {
        using var log = new LogCapture();
        Unique? seen = null;
        Unique? unique = null;
        Load(_ =>
        {
            // Seen is assigned after AddComponent returns, so this relies on Awake waiting until
            // the builder is done. The asker is created first and therefore asks before unique has
            // woken.
            new GameObject("asker").AddComponent<Asker>().Seen = s => seen = s;
            unique = new GameObject("unique").AddComponent<Unique>();
            unique.DontDestroyOnLoadSetting = true;
        });
        Assert.Same(unique, seen);
        Assert.Equal(1, unique!.Initializations);
        Assert.Empty(log.Of(LogKind.Warning));
        // Early initialisation through Instance must not skip the later move to the persistent
        // scene.
        Assert.Same(host.World.Scenes.Persistent, unique.GameObject.Scene);
        Assert.Same(unique, Unique.Instance);
    }

    [Fact]
    public void AnInactiveSingletonIsFoundAndInitialisedOnce()
    {
        Unique? unique = null;
        Load(_ =>
        {
            var go = new GameObject("unique");
            // Deactivated before the component is added, so its Awake doesn't run and Instance has
            // to find it by searching, inactive objects included.
            go.SetActive(false);
            unique = go.AddComponent<Unique>();
        });
        Assert.Same(unique, Unique.Instance);
        // Activation wakes the component after Instance has already initialised it; the count must
        // stay at 1.
        unique!.GameObject.SetActive(true);
        Assert.Same(unique, Unique.Instance);
        Assert.Equal(1, unique.Initializations);
    }

    [Fact]
    public void TheNewestOfTwoWinsWithOneWarningAndDestroyingTheCurrentOneSearchesAgain()
    {
        using var log = new LogCapture();
        Unique? older = null, newer = null;
        Load(_ =>
        {
            older = new GameObject("older").AddComponent<Unique>();
            newer = new GameObject("newer").AddComponent<Unique>();
        });
        Assert.Equal([$"MonoSingleton({typeof(Unique).FullName}) already created!"], log.Of(LogKind.Warning));
        Assert.Same(newer, Unique.Instance);

        // Removes the current instance, so the next read has to search and finds the older one,
        // which must not be initialised a second time.
        EngineObject.Destroy(newer!.GameObject);
        host.Frame();
        Assert.Same(older, Unique.Instance);
        Assert.Equal(1, older!.Initializations);
    }

    [Fact]
    public void DestroyingTheOlderOneLeavesTheInstanceAndDestroyingTheLastLeavesNone()
    {
        Unique? older = null, newer = null;
        Load(_ =>
        {
            older = new GameObject("older").AddComponent<Unique>();
            newer = new GameObject("newer").AddComponent<Unique>();
        });
        // The older one is no longer current, so its destruction must leave the newer instance in
        // place.
        EngineObject.Destroy(older!.GameObject);
        host.Frame();
        Assert.Same(newer, Unique.Instance);
        EngineObject.Destroy(newer!.GameObject);
        host.Frame();
        Assert.Null(Unique.Instance);
        Assert.False(Unique.Exists);
    }

    [Fact]
    public void APlainSingletonIsCreatedOnceOnFirstAccess()
    {
        Plain.ResetForTests();
        // The counter is static and may already be above zero, so the test compares against its
        // value before the first access.
        var before = Plain.Created;
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);
        Assert.Equal(before + 1, Plain.Created);
    }

    private sealed class Unique : MonoSingleton<Unique>
    {
        /// <summary>
        /// Counts calls to Initialize, so a repeated initialisation shows up as 2.
        /// </summary>
        public int Initializations;

        public override void Initialize() => Initializations++;
    }

    private sealed class Asker : Behaviour
    {
        public Action<Unique?>? Seen;

        /// <summary>
        /// Runs the callback during Awake, the moment at which another singleton in the scene may
        /// not have woken yet.
        /// </summary>
        protected override void Awake() => Seen?.Invoke(Unique.Instance);
    }

    private sealed class Plain : SingletonInstance<Plain>
    {
        public static int Created;

        public Plain() => Created++;
    }
}
