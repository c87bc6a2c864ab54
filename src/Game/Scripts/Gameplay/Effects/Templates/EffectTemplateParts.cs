// The pieces every effect template is built from: the root with its effect component and
// animator, the "Visual" child the clips pose, pictures sized in card units (a card is
// 82.25 x 122), and the counter badge. Parts keep small steps toward the viewer so that, drawn
// at the card's one effect order, the later part lies on top.
using System.Numerics;
using Platform.Animation;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public static class EffectTemplateParts
{
    public const string PlateName = "Plate";
    public const string ShackleName = "Shackle";
    public const string KeyName = "Key";
    public const string BadgeName = "Badge";
    public const string RopeName = "Rope";
    public const string FlameName = "Flame";
    public const string CounterName = "Counter";

    /// <summary>One step toward the viewer between stacked parts.</summary>
    public const float Layer = 0.01f;

    /// <summary>Where the rope's lit end rests on a burning card.</summary>
    public static readonly Vector3 FlameRest = new(-30f, 47f, -2 * Layer);

    /// <summary>A counter badge's size in card units.</summary>
    public const float CounterSize = 24f;

    public static Vector2 CardSize => TableGeometry.CardSize;

    /// <summary>The template's root: the effect component and an animator with the type's clips.</summary>
    public static (T Effect, GameObject Visual) Root<T>(GameObject root, CardEffects type, Effect.PlaceType placement, bool isObstacle)
        where T : Effect
    {
        var effect = root.AddComponent<T>();
        effect.Placement = placement;
        effect.IsObstacle = isObstacle;
        var animator = root.AddComponent<Animator>();
        animator.Controller = EffectClips.For(type);
        effect.Animator = animator;
        var visual = Child(root.Transform, EffectClips.VisualName);
        return (effect, visual);
    }

    public static GameObject Child(Transform parent, string name, Vector3 local = default)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = local;
        return go;
    }

    /// <summary>A picture drawn at a size in card units.</summary>
    public static SpriteRenderer Picture(GameObject go, string path, Vector2 size)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        var sprite = Resources.Load<Sprite>(path);
        renderer.Sprite = sprite;
        var drawn = sprite?.WorldSize ?? Vector2.One;
        if (drawn.X > 0 && drawn.Y > 0) go.Transform.LocalScale = new Vector3(size.X / drawn.X, size.Y / drawn.Y, 1f);
        return renderer;
    }

    /// <summary>A new child showing a picture.</summary>
    public static SpriteRenderer Picture(Transform parent, string name, string path, Vector2 size, Vector3 local = default) =>
        Picture(Child(parent, name, local), path, size);

    /// <summary>A part the clips may scale: a holder at the place with the picture on a child, so the clips' scale multiplies the picture's size.</summary>
    public static GameObject ScalablePicture(Transform parent, string name, string path, Vector2 size, Vector3 local = default)
    {
        var holder = Child(parent, name, local);
        Picture(holder.Transform, "Picture", path, size);
        return holder;
    }

    /// <summary>A counter badge at a place on the card.</summary>
    public static EffectCounter Counter(Transform parent, Vector3 local, int shownFrom = 1)
    {
        var go = Child(parent, CounterName, local);
        var counter = go.AddComponent<EffectCounter>();
        counter.Badge = Picture(Child(go.Transform, BadgeName), CardArtCatalog.EffectCounterPath(0), new Vector2(CounterSize, CounterSize));
        counter.Badge.Enabled = false;
        counter.ShownFrom = shownFrom;
        return counter;
    }

    /// <summary>The kind's number, clamped to the painted kinds.</summary>
    public static int KindNumber(CardEffectKinds kind) => Math.Clamp((int)kind, 0, CardArtCatalog.EffectKindCount - 1);
}
