// One deal of a level in play, as the bot sees it: the field cards still there with their shown
// values and effects, how many cards lie on each, the deck still to draw and the open pile.
// Collecting, drawing and every card effect follow the table's rules:
//  - a key goes to an open lock of its kind and both counters drop; a used-up card leaves;
//  - a duplicate becomes the open card and a plain copy stays where it lay;
//  - a burning card burns the open card (the pile's previous card opens, or a deck card when none)
//    and stays as a plain card; a removing card does the same and then goes onto the pile;
//  - a lucky card spins its wheel: the prize card opens, and the lucky card leaves;
//  - after every card that reaches the pile: a face-up adding card puts its cards on top of the
//    deck and leaves; a face-up parrot counts field collections (not the one that uncovered it)
//    and carries off a random deck card (the open card when the deck has none) when it runs out;
//    a king stamp counts each of Jack, Queen and King once and then lets its card turn up.
using Platform.Services;
using TalvenorEngine;

namespace LevelBot;

public sealed class BotTable
{
    private static readonly LuckyWheel.Entry[] WheelEntries =
        LuckyCardEffectTemplate.Weights.Select(w => new LuckyWheel.Entry(w.Value, w.Coins, w.Weight)).ToArray();

    private readonly FieldPlan plan;
    private readonly IRandomSource random;
    private readonly CardValues[] values;
    private readonly bool[] wild;
    private readonly CardEffects[] effects;
    private readonly int[] counters;
    private readonly bool[] sealedByStamp;
    private readonly bool[] parrotSeenUp;
    private readonly int[] coveredBy;
    private readonly bool[] gone;
    private readonly List<DealtCard> deck;
    private readonly List<(CardValues Value, bool Wild)> pile = new();
    private CardValues openValue = CardValues.Joker;

    public BotTable(FieldPlan plan, DealtLevel dealt, IRandomSource? effectRandom = null)
    {
        ArgumentNullException.ThrowIfNull(plan);
        ArgumentNullException.ThrowIfNull(dealt);
        this.plan = plan;
        random = effectRandom ?? new SeededRandom(0);
        var n = plan.Count;
        values = new CardValues[n];
        wild = new bool[n];
        effects = new CardEffects[n];
        counters = new int[n];
        sealedByStamp = new bool[n];
        parrotSeenUp = new bool[n];
        coveredBy = new int[n];
        gone = new bool[n];
        for (var i = 0; i < n; i++)
        {
            values[i] = CardFaceRules.FaceValue(dealt.Field[i].Value, plan.Wild[i], plan.Effects[i]);
            wild[i] = plan.Wild[i];
            effects[i] = plan.Effects[i];
            counters[i] = plan.Counters[i];
            coveredBy[i] = plan.Above[i].Length;
            if (effects[i] == CardEffects.KingStamp)
            {
                sealedByStamp[i] = true;
                if (counters[i] == 0) counters[i] = KingStampRule.AllValue;
            }
            parrotSeenUp[i] = plan.StartsFaceUp[i];
        }
        deck = dealt.Deck.ToList();
        FieldLeft = n;
        // The deal ends by turning the first deck card onto the open pile.
        if (deck.Count > 0) Draw();
    }

    public CardValues OpenValue => openValue;

    /// <summary>True while the open card is a wild card, when the deck refuses to be drawn from.</summary>
    public bool OpenIsWild => pile.Count > 0 && pile[^1].Wild;

    public int FieldLeft { get; private set; }

    public int DeckLeft => deck.Count;

    public bool Won => FieldLeft == 0;

    public int FieldCount => values.Length;

    public bool IsThere(int card) => !gone[card];

    public bool IsWild(int card) => wild[card];

    public CardEffects EffectOf(int card) => effects[card];

    public int CounterOf(int card) => counters[card];

    /// <summary>Lies face up with no card on it: the only cards a tap reaches (a stamped card lies face down).</summary>
    public bool IsFaceUpUncovered(int card) => !gone[card] && coveredBy[card] == 0 && !sealedByStamp[card];

    public CardValues ValueOf(int card) => values[card];

    public bool CanCollect(int card)
    {
        if (!IsFaceUpUncovered(card)) return false;
        var effect = effects[card];
        if (effect == CardEffects.KingStamp) return false;
        var lockOpen = effect == CardEffects.Unblock && OpenLock(plan.Kinds[card]) >= 0;
        return CollectingRule.CanCollect(openValue, values[card], effect, lockOpen, faceUpUncovered: true);
    }

    /// <summary>Whether a king stamp on the field still waits for a card of this value.</summary>
    public bool StampWants(CardValues value)
    {
        if (!KingStampRule.IsCourt(value)) return false;
        for (var i = 0; i < values.Length; i++)
        {
            if (!gone[i] && effects[i] == CardEffects.KingStamp && KingStampRule.Counts(KingStampRule.AllValue - counters[i], value)) return true;
        }
        return false;
    }

    /// <summary>How many cards taking this one away would leave with no card on them (a key counts its lock's too when it opens).</summary>
    public int WouldUncover(int card)
    {
        var count = Uncovered(card);
        if (effects[card] == CardEffects.Unblock && OpenLock(plan.Kinds[card]) is var l and >= 0 && counters[l] <= plan.Parameters[card])
            count += Uncovered(l) + 1;
        return effects[card] is CardEffects.Dublicat or CardEffects.Burn ? 0 : count;
    }

    private int Uncovered(int card)
    {
        var count = 0;
        foreach (var below in plan.Below[card])
        {
            if (!gone[below] && coveredBy[below] == 1) count++;
        }
        return count;
    }

    /// <summary>A tap on a field card that the rule allows: what follows depends on its effect.</summary>
    public void Collect(int card)
    {
        if (!CanCollect(card)) throw new InvalidOperationException($"card {card} cannot be collected now");
        switch (effects[card])
        {
            case CardEffects.Unblock:
                UseKey(card);
                break;
            case CardEffects.Dublicat:
                // The open card flies off; the card goes onto the pile and a plain copy stays in its place.
                TakeOpenCard(refill: false);
                effects[card] = CardEffects.Blank;
                PutOnPile(values[card], wild[card], fromDeck: false);
                break;
            case CardEffects.Burn:
                TakeOpenCard(refill: true);
                effects[card] = CardEffects.Blank;
                break;
            case CardEffects.RemovingCard:
                TakeOpenCard(refill: true);
                Leave(card);
                PutOnPile(values[card], wild[card], fromDeck: false);
                break;
            case CardEffects.LuckyCard:
                SpinLuckyCard(card);
                break;
            default:
                Leave(card);
                PutOnPile(values[card], wild[card], fromDeck: false);
                break;
        }
    }

    public bool CanDraw => DeckLeft > 0 && !OpenIsWild;

    public void Draw()
    {
        if (DeckLeft == 0) throw new InvalidOperationException("the deck is empty");
        var card = deck[0];
        deck.RemoveAt(0);
        PutOnPile(card.Value, false, fromDeck: true);
    }

    private void UseKey(int key)
    {
        var l = OpenLock(plan.Kinds[key]);
        var parameter = plan.Parameters[key];
        counters[l] = Math.Max(0, counters[l] - parameter);
        counters[key] = Math.Max(0, counters[key] - parameter);
        if (counters[key] == 0) Leave(key);
        if (counters[l] == 0) Leave(l);
    }

    private int OpenLock(CardEffectKinds kind)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (LockAndKey.Opens(effects[i], plan.Kinds[i], IsFaceUpUncovered(i), kind)) return i;
        }
        return -1;
    }

    private void SpinLuckyCard(int card)
    {
        var sectors = LuckyWheel.GenerateSectors(WheelEntries, CardArtCatalog.WheelSectorCount, random);
        var prize = sectors[LuckyWheel.Pick(sectors, false, random)];
        effects[card] = CardEffects.Blank;
        PutOnPile(prize.Value, prize.Value == CardValues.Joker, fromDeck: false);
        Leave(card);
    }

    /// <summary>The open card is taken off the pile; with refill, an emptied pile draws the next deck card.</summary>
    private void TakeOpenCard(bool refill)
    {
        if (pile.Count == 0) return;
        pile.RemoveAt(pile.Count - 1);
        if (pile.Count > 0) openValue = pile[^1].Value;
        else if (refill && deck.Count > 0) Draw();
    }

    private void Leave(int card)
    {
        if (gone[card]) return;
        gone[card] = true;
        FieldLeft--;
        foreach (var below in plan.Below[card]) coveredBy[below]--;
    }

    private void PutOnPile(CardValues value, bool isWild, bool fromDeck)
    {
        pile.Add((value, isWild));
        openValue = value;
        AfterCollection(value, fromDeck);
    }

    /// <summary>What the watching effects do once a card has reached the pile.</summary>
    private void AfterCollection(CardValues value, bool fromDeck)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (gone[i]) continue;
            switch (effects[i])
            {
                case CardEffects.KingStamp when !fromDeck:
                    var sum = KingStampRule.AllValue - counters[i];
                    if (!KingStampRule.Counts(sum, value)) break;
                    counters[i] -= (int)value;
                    if (counters[i] > 0) break;
                    effects[i] = CardEffects.Blank;
                    sealedByStamp[i] = false;
                    break;
                case CardEffects.RemovingCard when IsFaceUpUncovered(i):
                    if (!parrotSeenUp[i])
                    {
                        parrotSeenUp[i] = true;
                        break;
                    }
                    if (fromDeck) break;
                    counters[i]--;
                    if (counters[i] > 0) break;
                    counters[i] = plan.Parameters[i];
                    Snatch();
                    break;
                case CardEffects.AddingCard when IsFaceUpUncovered(i):
                    for (var k = 0; k < counters[i]; k++)
                        deck.Insert(0, new DealtCard((CardSuits)random.Range(0, 4), (CardValues)random.Range(1, 14)));
                    effects[i] = CardEffects.Blank;
                    Leave(i);
                    break;
            }
        }
    }

    /// <summary>The parrot takes a random deck card, or the open card when the deck is empty and a card lies beneath it.</summary>
    private void Snatch()
    {
        if (deck.Count > 0)
        {
            deck.RemoveAt(random.Range(0, deck.Count));
            return;
        }
        if (pile.Count >= 2) TakeOpenCard(refill: false);
    }
}
