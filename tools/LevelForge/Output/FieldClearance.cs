// Whether a field can be cleared at all, whatever the faces and the deck: cards leave one by one
// once nothing lies on them, a key only while a lock of its kind lies open (and a lock once its
// keys are used), a stamped card only after a fixed Jack, Queen and King have left. A field that
// gets stuck this way is stuck in every deal (two keys and locks can hold each other up through
// the cards between them).
using TalvenorEngine;

namespace LevelForge.Output;

public static class FieldClearance
{
    /// <summary>The cards that can never leave; empty when the field can be cleared.</summary>
    public static IReadOnlyList<int> StuckCards(IReadOnlyList<CardData> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        var links = CardCovering.Build(cards);
        var n = cards.Count;
        var left = new bool[n];
        var counters = cards.Select(c => c.EffectParameter).ToArray();
        var courtsOut = new HashSet<CardValues>();
        bool Open(int i) => !left[i] && links.Above(i).All(a => left[a]);
        void Leave(int i)
        {
            left[i] = true;
            if (cards[i].IsStatic && KingStampRule.IsCourt(cards[i].Value)) courtsOut.Add(cards[i].Value);
        }

        for (var progress = true; progress;)
        {
            progress = false;
            for (var i = 0; i < n; i++)
            {
                if (!Open(i)) continue;
                switch (CardFaceRules.NormalizeEffect(cards[i].Effect))
                {
                    case CardEffects.Block:
                        continue;
                    case CardEffects.Unblock:
                        var kind = cards[i].EffectKind;
                        var lockAt = Enumerable.Range(0, n).FirstOrDefault(l => cards[l].Effect == CardEffects.Block && cards[l].EffectKind == kind && Open(l), -1);
                        if (lockAt < 0) continue;
                        Leave(i);
                        counters[lockAt] -= Math.Max(1, cards[i].EffectParameter);
                        if (counters[lockAt] <= 0) Leave(lockAt);
                        break;
                    case CardEffects.KingStamp when courtsOut.Count < 3:
                        continue;
                    default:
                        Leave(i);
                        break;
                }
                progress = true;
            }
        }
        return Enumerable.Range(0, n).Where(i => !left[i]).ToList();
    }
}
