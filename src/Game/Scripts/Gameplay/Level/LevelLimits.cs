// The sizes a level file may ask for. A file beyond them is refused like a file that does not
// read, so a hostile or broken file cannot hang the table or exhaust memory in the deal. The
// limits lie well above every packaged level (at most 29 field cards, 39 deck cards, effect
// counts up to 36, layers up to 8, all cards inside the table and turned only in its plane).
using System.Globalization;
using System.Numerics;

namespace TalvenorEngine;

public static class LevelLimits
{
    public const int MaxFieldCards = 300;
    /// <summary>The deck is dealt from one pack.</summary>
    public const int MaxDeckCards = 52;
    public const int MaxEffectParameter = 99;
    public const int MaxLayer = 200;

    /// <summary>How far from the table's centre a card's place may lie: the table's half width and half height.</summary>
    public const float MaxX = TableGeometry.TableWidth / 2f;

    public const float MaxY = TableGeometry.TableHeight / 2f;

    /// <summary>How far a card may lie in front of or behind the table's plane.</summary>
    public const float MaxDepth = 100f;

    /// <summary>How far a rotation may stray from a unit turn about the table's normal.</summary>
    public const float RotationTolerance = 0.01f;

    /// <summary>What in the level is beyond a limit, naming the limit; null when the level is within them all.</summary>
    public static string? Check(LevelData level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var field = level.CardsData.Count;
        if (field > MaxFieldCards) return $"{field} field cards, beyond the limit of {MaxFieldCards}.";
        var deck = level.CardsInDeckCount;
        if (deck < 0 || deck > MaxDeckCards) return $"a deck of {deck} cards, outside the limit of 0 to {MaxDeckCards}.";
        for (var i = 0; i < field; i++)
        {
            var fault = Check(level.CardsData[i]);
            if (fault is not null) return $"field card {i + 1}: {fault}";
        }
        return null;
    }

    private static string? Check(CardData card)
    {
        if (card is null) return "an empty entry.";
        if (Parameter("effect parameter", card.EffectParameter) is { } a) return a;
        if (Parameter("extra effect parameter", card.ExtraEffectParameter) is { } b) return b;
        if (Parameter("current effect parameter", card.CurrentEffectParameter) is { } c) return c;
        if (card.Layer < 0 || card.Layer > MaxLayer) return $"layer {card.Layer}, outside the limit of 0 to {MaxLayer}.";
        var p = card.Position;
        if (!Within(p.X, MaxX) || !Within(p.Y, MaxY) || !Within(p.Z, MaxDepth))
            return $"position ({Number(p.X)}, {Number(p.Y)}, {Number(p.Z)}), outside the table's limit of ±{Number(MaxX)} by ±{Number(MaxY)} by ±{Number(MaxDepth)}.";
        var q = card.Rotation;
        if (!IsTableTurn(q))
            return $"rotation ({Number(q.X)}, {Number(q.Y)}, {Number(q.Z)}, {Number(q.W)}), not a turn in the table's plane (a unit rotation about z, within {Number(RotationTolerance)}).";
        if (card.Suit is < 0 or >= CardSuits.EnumCount || card.Value is < 0 or >= CardValues.EnumCount)
            return $"suit {card.Suit} and value {card.Value}, not a card's.";
        if (card.Effect is < 0 or >= CardEffects.EnumCount || card.ExtraEffect is < 0 or >= CardEffects.EnumCount ||
            card.EffectKind is < 0 or >= CardEffectKinds.EnumCount || card.ExtraEffectKind is < 0 or >= CardEffectKinds.EnumCount)
            return $"effects {card.Effect} {card.EffectKind} and {card.ExtraEffect} {card.ExtraEffectKind}, not a card's.";
        return null;
    }

    private static string? Parameter(string name, int value) =>
        value is < 0 or > MaxEffectParameter ? $"{name} {value}, outside the limit of 0 to {MaxEffectParameter}." : null;

    // Written so that NaN fails too.
    private static bool Within(float value, float limit) => value >= -limit && value <= limit;

    private static bool IsTableTurn(Quaternion q) =>
        Within(q.X, RotationTolerance) && Within(q.Y, RotationTolerance) && Within(q.Length() - 1f, RotationTolerance);

    private static string Number(float value) =>
        value.ToString(MathF.Abs(value) < 1e6f ? "0.###" : "0.###E+0", CultureInfo.InvariantCulture);
}
