// Paints the card effects' pictures by recipe: the "effect:NAME" pictures and the lock, shackle,
// key, stamp-letter, wheel and counter recipes with their parameters (see ArtKit's header).
namespace Art.Painters.Effects;

/// <summary>
/// Turns a picture name into a call on the painter that draws it, and hands counter and
/// stamp-letter requests to a BadgePainter made for the call with the shared font. The name list
/// and the switch in TryPaint are separate and must be kept in step: a new picture needs an entry
/// in both.
/// </summary>
public sealed class EffectPainter(IGlyphSource font)
{
    /// <summary>The names "effect:NAME" paints.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["duplicate", "rope", "flame", "parrot", "parrot-flight", "parrot-carry", "king-stamp", "adding-card", "adding-fan", "lucky-card", "wheel-arrow"];

    /// <summary>
    /// Returns false for an unknown name and leaves the canvas untouched, so a caller can still
    /// paint something else on it. Case is ignored: "Rope" and "rope" reach the same painter.
    /// </summary>
    public bool TryPaint(ArtCanvas c, string name)
    {
        switch (name.ToLowerInvariant())
        {
            case "duplicate": new BadgePainter(font).Duplicate(c); break;
            case "rope": RopePainter.Rope(c); break;
            case "flame": RopePainter.Flame(c); break;
            case "parrot": ParrotPainter.Perched(c); break;
            case "parrot-flight": ParrotPainter.Flying(c); break;
            case "parrot-carry": ParrotPainter.Carrying(c); break;
            case "king-stamp": StampPainter.Seal(c); break;
            case "adding-card": PrizeCardPainter.AddingCard(c); break;
            case "adding-fan": PrizeCardPainter.AddingFan(c); break;
            case "lucky-card": PrizeCardPainter.LuckyCard(c); break;
            case "wheel-arrow": PrizeCardPainter.WheelArrow(c); break;
            default: return false;
        }
        return true;
    }

    public void Counter(ArtCanvas c, int value) => new BadgePainter(font).Counter(c, value);

    public void StampLetter(ArtCanvas c, string letter, bool collected) => new BadgePainter(font).StampLetter(c, letter, collected);
}
