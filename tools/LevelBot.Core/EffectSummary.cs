// A short text of the effects a level places, for the difficulty report ("lock x2, key x2, lucky").
using System.Globalization;
using TalvenorEngine;

namespace LevelBot;

public static class EffectSummary
{
    private static readonly (CardEffects Effect, string Name)[] Names =
    [
        (CardEffects.Block, "lock"), (CardEffects.Unblock, "key"), (CardEffects.Burn, "burning"), (CardEffects.RemovingCard, "parrot"),
        (CardEffects.KingStamp, "king stamp"), (CardEffects.Dublicat, "duplicate"), (CardEffects.AddingCard, "adding"),
        (CardEffects.LuckyCard, "lucky"),
    ];

    public static string Of(LevelData level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var parts = new List<string>();
        foreach (var (effect, name) in Names)
        {
            var count = level.CardsData.Count(c => CardFaceRules.NormalizeEffect(c.Effect) == effect);
            if (count == 1) parts.Add(name);
            else if (count > 1) parts.Add(string.Create(CultureInfo.InvariantCulture, $"{name} x{count}"));
        }
        return parts.Count == 0 ? "-" : string.Join(", ", parts);
    }

    /// <summary>Whether the level places an obstacle (lock, key, burning card, parrot or king stamp).</summary>
    public static bool HasObstacle(LevelData level) => level.CardsData.Any(c => CardFaceRules.NormalizeEffect(c.Effect) is
        CardEffects.Block or CardEffects.Unblock or CardEffects.Burn or CardEffects.RemovingCard or CardEffects.KingStamp);
}
