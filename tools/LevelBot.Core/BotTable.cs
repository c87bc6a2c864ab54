// One deal of a level in play, as the bot sees it: the field cards still there with their shown
// values, how many cards lie on each, the deck still to draw and the open card. Collecting and
// drawing follow the table's rules.
using TalvenorEngine;

namespace LevelBot;

public sealed class BotTable
{
    private readonly FieldPlan plan;
    private readonly CardValues[] values;
    private readonly int[] coveredBy;
    private readonly bool[] gone;
    private readonly DealtCard[] deck;
    private int nextDeckCard;

    public BotTable(FieldPlan plan, DealtLevel dealt)
    {
        ArgumentNullException.ThrowIfNull(plan);
        ArgumentNullException.ThrowIfNull(dealt);
        this.plan = plan;
        values = new CardValues[plan.Count];
        coveredBy = new int[plan.Count];
        gone = new bool[plan.Count];
        for (var i = 0; i < plan.Count; i++)
        {
            values[i] = CardFaceRules.FaceValue(dealt.Field[i].Value, plan.Wild[i], plan.Effects[i]);
            coveredBy[i] = plan.Above[i].Length;
        }
        deck = dealt.Deck.ToArray();
        FieldLeft = plan.Count;
        // The deal ends by turning the first deck card onto the open pile.
        OpenValue = CardValues.Joker;
        if (deck.Length > 0) Draw();
    }

    public CardValues OpenValue { get; private set; }

    /// <summary>True while the open card is a wild card, when the deck refuses to be drawn from.</summary>
    public bool OpenIsWild { get; private set; }

    public int FieldLeft { get; private set; }

    public int DeckLeft => deck.Length - nextDeckCard;

    public bool Won => FieldLeft == 0;

    public int FieldCount => values.Length;

    public bool IsThere(int card) => !gone[card];

    public bool IsWild(int card) => plan.Wild[card];

    /// <summary>Lies face up with no card on it: the only cards a tap reaches.</summary>
    public bool IsFaceUpUncovered(int card) => !gone[card] && coveredBy[card] == 0;

    public CardValues ValueOf(int card) => values[card];

    public bool CanCollect(int card)
    {
        if (!IsFaceUpUncovered(card)) return false;
        var effect = plan.Effects[card];
        var lockOpen = effect == CardEffects.Unblock && LockOpenFor(plan.Kinds[card]);
        return CollectingRule.CanCollect(OpenValue, values[card], effect, lockOpen, faceUpUncovered: true);
    }

    /// <summary>How many cards collecting this one would leave with no card on them.</summary>
    public int WouldUncover(int card)
    {
        var count = 0;
        foreach (var below in plan.Below[card])
        {
            if (!gone[below] && coveredBy[below] == 1) count++;
        }
        return count;
    }

    public void Collect(int card)
    {
        if (!CanCollect(card)) throw new InvalidOperationException($"card {card} cannot be collected now");
        gone[card] = true;
        FieldLeft--;
        foreach (var below in plan.Below[card]) coveredBy[below]--;
        OpenValue = values[card];
        OpenIsWild = plan.Wild[card];
    }

    public bool CanDraw => DeckLeft > 0 && !OpenIsWild;

    public void Draw()
    {
        if (DeckLeft == 0) throw new InvalidOperationException("the deck is empty");
        OpenValue = deck[nextDeckCard++].Value;
        OpenIsWild = false;
    }

    private bool LockOpenFor(CardEffectKinds kind)
    {
        for (var i = 0; i < plan.Count; i++)
        {
            if (LockAndKey.Opens(plan.Effects[i], plan.Kinds[i], IsFaceUpUncovered(i), kind)) return true;
        }
        return false;
    }
}
