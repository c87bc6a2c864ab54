// When a key may be collected: only while a lock of its kind lies face up with no card on it.
namespace TalvenorEngine;

public static class LockAndKey
{
    /// <summary>Whether this field card is a lock that opens a key of the given kind now.</summary>
    public static bool Opens(CardEffects effect, CardEffectKinds kind, bool faceUpUncovered, CardEffectKinds keyKind) =>
        effect == CardEffects.Block && kind == keyKind && faceUpUncovered;

    /// <summary>Whether any of the field cards is a lock that opens a key of the given kind now.</summary>
    public static bool AnyOpens<T>(IEnumerable<T> field, Func<T, CardEffects> effect, Func<T, CardEffectKinds> kind,
        Func<T, bool> faceUpUncovered, CardEffectKinds keyKind)
    {
        ArgumentNullException.ThrowIfNull(field);
        foreach (var card in field)
        {
            if (Opens(effect(card), kind(card), faceUpUncovered(card), keyKind)) return true;
        }
        return false;
    }
}
