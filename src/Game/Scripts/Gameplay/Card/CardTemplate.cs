// The card template, built by code: a card object with its shadow, the turning face elements (back
// and face pictures), the effects parent, the tip pointer and the collider child tagged "Card"
// that receives taps. Card units are the table's units (a card is 82.25 x 122); the art kit's
// card pictures (2 x 2.8 world units) are scaled to that size.
using System.Numerics;
using Platform.Animation;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Physics;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public static class CardTemplate
{
    public const string Name = "Card";

    /// <summary>The drawn size of the art kit's card pictures in their own units.</summary>
    public static readonly Vector2 ArtSize = new(CardArtCatalog.CardWidth / CardArtCatalog.PixelsPerUnit,
        CardArtCatalog.CardHeight / CardArtCatalog.PixelsPerUnit);

    /// <summary>Where the tip pointer rests, above the card's top edge.</summary>
    public static readonly Vector3 PointerBase = new(0f, 92f, 0f);

    private static readonly Color ShadowColor = new(0f, 0f, 0f, 0.35f);

    /// <summary>A new template; the level scene keeps one and fills its pool from it.</summary>
    public static Prefab Create() => new(Name, Build);

    private static void Build(GameObject root)
    {
        var size = TableGeometry.CardSize;
        var backSprites = BackSprites();

        var shadow = Child(root.Transform, "Shadow");
        shadow.Transform.LocalPosition = CardAnimations.ShadowRest;
        var shadowRenderer = Picture(shadow, backSprites.FirstOrDefault(), size);
        shadowRenderer.Color = ShadowColor;

        var visual = Child(root.Transform, "Visual");
        var main = Child(visual.Transform, "Main Elements");
        var back = Child(main.Transform, "Back");
        var backRenderer = Picture(back, backSprites.FirstOrDefault(), size);
        var face = Child(main.Transform, "Face");
        var faceRenderer = Picture(face, Resources.Load<Sprite>(CardArtCatalog.SuitCardPath(1, 1)), CardData.DefaultSuitScale);
        faceRenderer.Enabled = false;
        var effects = Child(visual.Transform, "Effects");

        var pointer = Child(root.Transform, "Pointer");
        pointer.Transform.LocalPosition = PointerBase;
        var arrow = pointer.AddComponent<SpriteRenderer>();
        arrow.Sprite = Resources.Load<Sprite>(CardArtCatalog.IconPath("Arrow"));
        arrow.SortingOrder = 9000;
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        if (arrow.Sprite is { } arrowSprite && arrowSprite.WorldSize.X > 0)
        {
            var s = 44f / arrowSprite.WorldSize.X;
            arrow.Transform.LocalScale = new Vector3(s, s, 1f);
        }
        pointer.SetActive(false);

        var colliderObject = Child(root.Transform, "Collider");
        colliderObject.Tag = GameplayCardColliderEvents.ColliderTag;
        var box = colliderObject.AddComponent<BoxCollider2D>();
        box.Size = TableGeometry.ColliderSize;
        box.IsTrigger = true;
        var hitOrder = colliderObject.AddComponent<SpriteRenderer>();
        var events = colliderObject.AddComponent<GameplayCardColliderEvents>();

        var card = root.AddComponent<Card>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = CardAnimations.Controller;
        animator.KeepStateOnDisable = true;
        var shirt = root.AddComponent<CardShirt>();
        shirt.SpriteShirt = backSprites;
        shirt.CardRenderer = backRenderer;
        shirt.CardValueRenderer = faceRenderer;

        card.MainElementsObject = main;
        card.CardShadowObject = shadow;
        card.EffectsParentObject = effects;
        card.PointerObject = pointer;
        card.CardShirtSpriteRenderer = backRenderer;
        card.CardSuitAndValueSpriteRenderer = faceRenderer;
        card.CardShadowSpriteRenderer = shadowRenderer;
        card.HitOrderSpriteRenderer = hitOrder;
        card.CardCollider = box;
        card.Animator = animator;
        card.DynamicsCurve = CardMotionCurve.Default;
        events.Card = card;
        main.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
    }

    private static Sprite[] BackSprites()
    {
        var list = new List<Sprite>();
        for (var style = 1; style <= CardArtCatalog.BackCount; style++)
        {
            if (Resources.Load<Sprite>(CardArtCatalog.BackPath(style)) is { } sprite) list.Add(sprite);
        }
        return list.ToArray();
    }

    private static GameObject Child(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        return go;
    }

    /// <summary>A sprite renderer drawing its picture at a size in card units.</summary>
    private static SpriteRenderer Picture(GameObject go, Sprite? sprite, Vector2 size)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        var drawn = sprite?.WorldSize ?? ArtSize;
        go.Transform.LocalScale = new Vector3(size.X / drawn.X, size.Y / drawn.Y, 1f);
        return renderer;
    }
}
