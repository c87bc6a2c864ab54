// The interface's icons, by name. Symbols (undo, settings, exit, lock, music, sound, close, check,
// arrow) are white with a soft dark edge so they read on any button and take a tint; coin, star,
// key, joker and extra cards are painted in their own colours, as are the reward icons heart
// (a life), ticket (a free round) and undo-badge (the undo power-up on a blue badge).
using System.Numerics;

namespace Art.Painters;

public sealed class IconPainter(IGlyphSource font)
{
    /// <summary>The icon names the kit paints, in lower case.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["coin", "star", "joker", "undo", "extra-cards", "settings", "exit", "lock", "key", "music", "sound", "close", "check", "arrow", "heart", "ticket", "undo-badge"];

    /// <summary>Paints the named icon; returns false for a name the kit doesn't know.</summary>
    public bool TryPaint(ArtCanvas c, string name)
    {
        var s = MathF.Min(c.Width, c.Height) / 128f;
        var offset = new Vector2((c.Width - 128 * s) / 2, (c.Height - 128 * s) / 2);
        var at = new IconFrame(s, offset);
        switch (name.ToLowerInvariant())
        {
            case "coin": ColorIcons.Coin(c, at); break;
            case "star": ColorIcons.Star(c, at); break;
            case "joker": ColorIcons.Joker(c, at); break;
            case "key": ColorIcons.Key(c, at); break;
            case "extra-cards": ColorIcons.ExtraCards(c, at, font); break;
            case "undo": SymbolIcons.Undo(c, at); break;
            case "settings": SymbolIcons.Settings(c, at); break;
            case "exit": SymbolIcons.Exit(c, at); break;
            case "lock": SymbolIcons.Lock(c, at); break;
            case "music": SymbolIcons.Music(c, at); break;
            case "sound": SymbolIcons.Sound(c, at); break;
            case "close": SymbolIcons.Close(c, at); break;
            case "check": SymbolIcons.Check(c, at); break;
            case "arrow": SymbolIcons.Arrow(c, at); break;
            case "heart": RewardIcons.Heart(c, at); break;
            case "ticket": RewardIcons.Ticket(c, at); break;
            case "undo-badge": RewardIcons.UndoBadge(c, at); break;
            default: return false;
        }
        return true;
    }
}
