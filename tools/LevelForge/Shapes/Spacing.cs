// The steps shapes lay cards at, in field units. A card lies on the cards of the row behind it at
// half a step to either side (HalfStep) and a row further (RowStep) apart; two rows apart, or one
// and a half steps aside, colliders no longer meet, so every card lies on exactly the cards it
// is drawn over.
namespace LevelForge.Shapes;

public static class Spacing
{
    /// <summary>Horizontal offset between a card and each of the two cards it lies on.</summary>
    public const float HalfStep = 35f;

    /// <summary>A half step at which the cards of one row lie side by side, their corners and badges all in sight.</summary>
    public const float SideBySideHalfStep = 44f;

    /// <summary>The narrowest half step that keeps a card off the cards one and a half steps aside.</summary>
    public const float TightHalfStep = 24.5f;

    /// <summary>Vertical distance between rows.</summary>
    public const float RowStep = 62f;

    /// <summary>The narrowest row distance that keeps rows two apart from touching.</summary>
    public const float TightRowStep = 57f;

    /// <summary>The height the centres of a field's rows may spread over: the field less one card.</summary>
    public const float FieldHeightForRows = 604f - 122f;

    /// <summary>Vertical distance between the cards of a column, each lying on the one above.</summary>
    public const float ColumnStep = 44f;
}
