// Puts a design's effects on its cards, the same way every time (the draws are seeded by the level
// number), so that every level can still be cleared:
//  - a key never lies under or over any lock, however deep (else the lock could never open); each
//    lock gets its keys right away, where it leaves room for them;
//  - a king stamp comes with a fixed Jack, Queen and King that it does not cover, so the three it
//    waits for are always on the field;
//  - effects go on plain cards only (not wild, not fixed, no effect yet), one effect a card;
//  - the whole field can still be cleared (FieldClearance); a placing that gets stuck is drawn again.
using LevelForge.Catalogue;
using TalvenorEngine;

namespace LevelForge.Output;

public static class EffectPlacer
{
    /// <summary>How many seeded tries the placer makes before it gives up on a design.</summary>
    public const int Attempts = 64;

    public static void Place(LevelDesign design, LevelData level)
    {
        ArgumentNullException.ThrowIfNull(design);
        ArgumentNullException.ThrowIfNull(level);
        if (design.Effects.Count == 0) return;
        var plain = level.CardsData.Select(c => new CardData(c)).ToList();
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            for (var i = 0; i < plain.Count; i++) Restore(level.CardsData[i], plain[i]);
            TryPlace(design, level, new Random(design.Number * 7919 + 17 + attempt * 104729));
            if (FieldClearance.StuckCards(level.CardsData).Count == 0) return;
        }
        throw new InvalidOperationException($"level {design.Number}: no placing of its effects leaves a field that can be cleared");
    }

    private static void Restore(CardData card, CardData plain)
    {
        card.Effect = plain.Effect;
        card.EffectKind = plain.EffectKind;
        card.EffectParameter = plain.EffectParameter;
        card.CurrentEffectParameter = plain.CurrentEffectParameter;
        card.IsStatic = plain.IsStatic;
        card.Suit = plain.Suit;
        card.Value = plain.Value;
    }

    private static void TryPlace(LevelDesign design, LevelData level, Random random)
    {
        var cards = level.CardsData;
        var links = CardCovering.Build(cards);
        var under = Closure(cards.Count, links.Below);
        var over = Closure(cards.Count, links.Above);
        var locks = new List<int>();
        var keys = new List<int>();
        var lockCount = 0;

        bool Free(int i) => !cards[i].IsWildCard && !cards[i].IsStatic && cards[i].Effect == CardEffects.Blank;
        bool Fits(int i, EffectPlace place) => place switch
        {
            EffectPlace.Open => links.Above(i).Count == 0,
            EffectPlace.Covered => links.Above(i).Count > 0,
            _ => true,
        };
        int Pick(string what, Func<int, bool> allowed)
        {
            var candidates = Enumerable.Range(0, cards.Count).Where(i => Free(i) && allowed(i)).ToList();
            if (candidates.Count == 0) throw new InvalidOperationException($"level {design.Number}: no card can take {what}");
            return candidates[random.Next(candidates.Count)];
        }
        void Put(int i, CardEffects effect, CardEffectKinds kind, int parameter)
        {
            cards[i].Effect = effect;
            cards[i].EffectKind = kind;
            cards[i].EffectParameter = parameter;
            cards[i].CurrentEffectParameter = parameter;
        }

        foreach (var plan in design.Effects)
        {
            for (var n = 0; n < plan.Count; n++)
            {
                switch (plan.Kind)
                {
                    case EffectPlanKind.Lucky:
                        Put(Pick("a lucky card", i => Fits(i, plan.Place)), CardEffects.LuckyCard, CardEffectKinds.Kind1, 0);
                        break;
                    case EffectPlanKind.Duplicate:
                        Put(Pick("a duplicate", i => Fits(i, plan.Place)), CardEffects.Dublicat, CardEffectKinds.Kind1, 1);
                        break;
                    case EffectPlanKind.Burn:
                        Put(Pick("a burning card", i => Fits(i, plan.Place)), CardEffects.Burn, CardEffectKinds.Kind1, 1);
                        break;
                    case EffectPlanKind.Parrot:
                        Put(Pick("a parrot", i => Fits(i, plan.Place)), CardEffects.RemovingCard, CardEffectKinds.Kind1, plan.Parameter);
                        break;
                    case EffectPlanKind.Adding:
                        Put(Pick("an adding card", i => Fits(i, plan.Place)), CardEffects.AddingCard, CardEffectKinds.Kind1, plan.Parameter);
                        break;
                    case EffectPlanKind.Lock:
                        var kind = (CardEffectKinds)((design.Number + lockCount++) % 10 + 1);
                        // A lock goes where it tangles with no key already placed and leaves room for its own keys.
                        bool Clear(int i, int extraLock) =>
                            !locks.Append(extraLock).Any(l => l == i || under[l].Contains(i) || over[l].Contains(i));
                        var lockAt = Pick("a lock", l => Fits(l, plan.Place) && !keys.Any(k => under[l].Contains(k) || over[l].Contains(k))
                            && Enumerable.Range(0, cards.Count).Count(i => Free(i) && Clear(i, l)) >= plan.Parameter);
                        Put(lockAt, CardEffects.Block, kind, plan.Parameter);
                        locks.Add(lockAt);
                        for (var k = 0; k < plan.Parameter; k++)
                        {
                            var preferred = Enumerable.Range(0, cards.Count).Any(i => Free(i) && Clear(i, lockAt) && Fits(i, plan.Place));
                            var keyAt = Pick("a key", i => Clear(i, lockAt) && (!preferred || Fits(i, plan.Place)));
                            Put(keyAt, CardEffects.Unblock, kind, 1);
                            keys.Add(keyAt);
                        }
                        break;
                    case EffectPlanKind.KingStamp:
                        PlaceStamp(cards, under, over, random, Pick, Put, plan.Place, Fits);
                        break;
                }
            }
        }
    }

    private static void PlaceStamp(List<CardData> cards, HashSet<int>[] under, HashSet<int>[] over, Random random,
        Func<string, Func<int, bool>, int> pick, Action<int, CardEffects, CardEffectKinds, int> put, EffectPlace place, Func<int, EffectPlace, bool> fits)
    {
        // The stamp goes where at least three plain cards lie clear of it; those become its Jack, Queen and King.
        bool Plain(int i) => !cards[i].IsWildCard && !cards[i].IsStatic && cards[i].Effect == CardEffects.Blank;
        int ClearOf(int s) => Enumerable.Range(0, cards.Count).Count(i => i != s && Plain(i) && !under[s].Contains(i));
        // Of the places that would do, one that holds back the fewest cards under it.
        var fewest = Enumerable.Range(0, cards.Count).Where(i => Plain(i) && fits(i, place) && ClearOf(i) >= 3)
            .Select(i => under[i].Count).DefaultIfEmpty(0).Min();
        var stamp = pick("a king stamp", i => fits(i, place) && ClearOf(i) >= 3 && under[i].Count == fewest);
        put(stamp, CardEffects.KingStamp, CardEffectKinds.Kind1, KingStampRule.AllValue);
        var taken = cards.Where(c => c.IsStatic).Select(c => (c.Suit, c.Value)).ToHashSet();
        foreach (var value in new[] { CardValues.Jack, CardValues.Queen, CardValues.King })
        {
            // Its court lies as near the top as the field allows, so the stamp does not wait on a whole pile.
            var free = Enumerable.Range(0, cards.Count).Where(i => Plain(i) && !under[stamp].Contains(i) && i != stamp).ToList();
            var shallowest = free.Min(i => over[i].Count);
            var at = pick("the stamp's " + value, i => !under[stamp].Contains(i) && i != stamp && over[i].Count == shallowest);
            var suits = Enum.GetValues<CardSuits>().Where(s => s != CardSuits.EnumCount && !taken.Contains((s, value))).ToList();
            var suit = suits[random.Next(suits.Count)];
            taken.Add((suit, value));
            cards[at].IsStatic = true;
            cards[at].Suit = suit;
            cards[at].Value = value;
        }
    }

    /// <summary>For each card, every card reached by following the links, however far.</summary>
    public static HashSet<int>[] Closure(int count, Func<int, IReadOnlyList<int>> next)
    {
        var result = new HashSet<int>[count];
        for (var i = 0; i < count; i++)
        {
            var seen = new HashSet<int>();
            var stack = new Stack<int>(next(i));
            while (stack.Count > 0)
            {
                var j = stack.Pop();
                if (!seen.Add(j)) continue;
                foreach (var k in next(j)) stack.Push(k);
            }
            result[i] = seen;
        }
        return result;
    }
}
