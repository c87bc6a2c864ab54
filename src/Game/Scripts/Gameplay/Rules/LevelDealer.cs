// Deals a level's faces from a fresh pack, in the table's order of random draws: the field cards
// in file order (a fixed card keeps its face and takes it out of the pack, a random one draws a
// suit and then a value), then the suits of the level's scripted first draws, then the deck,
// where every card draws and a scripted card replaces the draw while the script lasts.
using Platform.Services;

namespace TalvenorEngine;

public static class LevelDealer
{
    /// <summary>The text the table logs when a draw finds no card left in a suit.</summary>
    public static string NoSuitMessage(CardSuits suit) => "Error suit is " + suit;

    public static DealtLevel Deal(int level, LevelData data, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(random);
        var pack = new CardPack();
        var field = new DealtCard[data.CardsData.Count];
        for (var i = 0; i < field.Length; i++)
        {
            var entry = data.CardsData[i];
            if (entry.IsStatic)
            {
                pack.Remove(entry.Suit, entry.Value);
                field[i] = new DealtCard(entry.Suit, entry.Value);
                continue;
            }
            field[i] = DrawRandom(pack, random);
            pack.Remove(field[i].Suit, field[i].Value);
        }
        var scripted = PredictedDeck(level, pack, random);
        var deck = new DealtCard[Math.Max(0, data.CardsInDeckCount)];
        for (var i = 0; i < deck.Length; i++)
        {
            var card = DrawRandom(pack, random);
            if (scripted.Count > 0) card = scripted.Dequeue();
            pack.Remove(card.Suit, card.Value);
            deck[i] = card;
        }
        return new DealtLevel(field, deck);
    }

    /// <summary>The scripted first draws of a level: each a suit drawn from the pack and the scripted value.</summary>
    public static Queue<DealtCard> PredictedDeck(int level, CardPack pack, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(pack);
        var queue = new Queue<DealtCard>();
        foreach (var value in ScriptedDraws.ValuesFor(level)) queue.Enqueue(new DealtCard(pack.GetRandomSuit(random), value));
        return queue;
    }

    /// <summary>A random card of the pack; throws with the table's error text when the pack is empty.</summary>
    public static DealtCard DrawRandom(CardPack pack, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(pack);
        var suit = pack.GetRandomSuit(random);
        if (!pack.TryGetRandomValue(suit, random, out var value)) throw new InvalidOperationException(NoSuitMessage(suit));
        return new DealtCard(suit, value);
    }
}
