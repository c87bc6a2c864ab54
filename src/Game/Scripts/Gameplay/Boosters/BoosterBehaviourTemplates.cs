// The booster behaviours' templates, built by code and registered in the resource store at
// "Prefabs/Gameplay/Boosters/" + id + "Behaviour": double wild with the veil over the table,
// lucky cards drop, and the obstacle smasher with its walking smith (hidden until he walks).
using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.Animation.Skeletal;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public static class BoosterBehaviourTemplates
{
    public const string Folder = "Prefabs/Gameplay/Boosters/";

    /// <summary>Every booster starts with this sound.</summary>
    public const string ApplySound = "BOOSTER_APPLY";

    /// <summary>The smith walks over everything on the table, below the tip pointer.</summary>
    public const int SmasherSortingOrder = 7000;

    private static readonly Color FaderColor = new(1f, 1f, 1f, 0f);

    private static readonly ConditionalWeakTable<ResourceStore, object> Registered = new();

    /// <summary>The resource path of a booster's behaviour template.</summary>
    public static string Path(string id) => Folder + id + "Behaviour";

    /// <summary>Registers the three templates in the store, once per store.</summary>
    public static void Register(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (Registered.TryGetValue(store, out _)) return;
        Registered.Add(store, new object());
        Add(store, BoosterTypes.DoubleWild, BuildDoubleWild);
        Add(store, BoosterTypes.ObstacleSmasher, BuildObstacleSmasher);
        Add(store, BoosterTypes.LuckyCardsDrop, BuildLuckyCardsDrop);
    }

    private static void Add(ResourceStore store, BoosterTypes type, Action<GameObject> build)
    {
        var id = type.ToString();
        store.RegisterPrefab(Path(id), new Prefab(id + "Behaviour", build));
    }

    private static void BuildDoubleWild(GameObject root)
    {
        var behaviour = root.AddComponent<DoubleWildBehaviour>();
        behaviour.SoundId = ApplySound;
        var veil = new GameObject("Fader");
        veil.Transform.SetParent(root.Transform, false);
        var fader = veil.AddComponent<SpriteRenderer>();
        fader.Sprite = Resources.Load<Sprite>(BoosterShowArt.FaderPath);
        fader.Color = FaderColor;
        fader.SortingOrder = DoubleWildBehaviour.FaderSortingOrder;
        veil.AddComponent<CameraCover>();
        behaviour.Fader = fader;
    }

    private static void BuildLuckyCardsDrop(GameObject root)
    {
        var behaviour = root.AddComponent<LuckyCardsDropBehaviour>();
        behaviour.SoundId = ApplySound;
    }

    private static void BuildObstacleSmasher(GameObject root)
    {
        var behaviour = root.AddComponent<ObstacleSmasherBehaviour>();
        behaviour.SoundId = ApplySound;
        var smith = new GameObject("Smith");
        smith.Transform.SetParent(root.Transform, false);
        smith.Transform.LocalPosition = new Vector3(0f, 0f, ObstacleSmasherBehaviour.WalkZ);
        var renderer = smith.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.Load<Sprite>(BoosterShowArt.SmasherPath(1));
        renderer.SortingOrder = SmasherSortingOrder;
        var skeleton = smith.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = SmasherSkeleton.Create();
        skeleton.Loop = true;
        behaviour.Skeleton = skeleton;
        smith.SetActive(false);
    }
}
