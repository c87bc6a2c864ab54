// The measures of the portrait card table in field units. Field units are the pixels of the
// 540 x 960 table: the origin is the centre of the screen, Y points up, a card is drawn 82.25 x 122
// (its face picture's size) and its collider, which decides covering and takes taps, leaves a
// 5-unit border free, so cards whose rounded edges merely touch do not cover each other. Field
// cards keep wholly inside FieldBounds, which leaves the top panel, the row of the deck and the
// open pile, and the bottom panel free.
using System.Numerics;

namespace TalvenorEngine;

public static class TableGeometry
{
    public const float TableWidth = 540f;
    public const float TableHeight = 960f;

    /// <summary>Height kept free for the panel along the top edge.</summary>
    public const float TopPanelHeight = 100f;

    /// <summary>Height kept free for the panel along the bottom edge.</summary>
    public const float BottomPanelHeight = 90f;

    /// <summary>Centre line of the deck and the open pile, between the field and the bottom panel.</summary>
    public const float DeckRowY = -315f;

    /// <summary>The size of a card on the field, equal to the default face size of a card record.</summary>
    public static Vector2 CardSize => CardData.DefaultSuitScale;

    /// <summary>The card's collider: the drawn card less a 5-unit border on every side.</summary>
    public static Vector2 ColliderSize => CardSize - new Vector2(10f, 10f);

    /// <summary>The area every field card lies wholly within: (min x, min y, max x, max y).</summary>
    public static (float MinX, float MinY, float MaxX, float MaxY) FieldBounds { get; } = (-262f, -232f, 262f, 372f);

    /// <summary>Where the deck's next card lies, the step between deck slots, and the bottom of the open pile.</summary>
    public static Vector3 DeckPosition { get; } = new(-95f, DeckRowY, 0f);

    public static Vector3 DeckStep { get; } = new(-3.5f, 0f, 0.1f);

    public static Vector3 CollectionPosition { get; } = new(75f, DeckRowY, 0f);

    /// <summary>Whether a card drawn at the footprint's place and turn lies wholly inside the field bounds.</summary>
    public static bool IsInsideField(CardFootprint footprint)
    {
        var (minX, minY, maxX, maxY) = (footprint with { Size = CardSize }).Bounds();
        var bounds = FieldBounds;
        return minX >= bounds.MinX && minY >= bounds.MinY && maxX <= bounds.MaxX && maxY <= bounds.MaxY;
    }
}
