// What stays the same in every deal of a level: which field cards lie on which (by the table's
// covering rule), which are wild, each card's effect with its kind, parameter and starting
// counter, and which start face up. Built once per level and shared by
// all the deals the bot plays.
using TalvenorEngine;

namespace LevelBot;

public sealed class FieldPlan
{
    public FieldPlan(int number, LevelData level)
    {
        ArgumentNullException.ThrowIfNull(level);
        Number = number;
        Level = level;
        var links = CardCovering.Build(level.CardsData);
        Above = new int[links.Count][];
        Below = new int[links.Count][];
        for (var i = 0; i < links.Count; i++)
        {
            Above[i] = links.Above(i).ToArray();
            Below[i] = links.Below(i).ToArray();
        }
        Wild = level.CardsData.Select(c => c.IsWildCard).ToArray();
        Effects = level.CardsData.Select(c => CardFaceRules.NormalizeEffect(c.Effect)).ToArray();
        Kinds = level.CardsData.Select(c => c.EffectKind).ToArray();
        Parameters = level.CardsData.Select(c => c.EffectParameter).ToArray();
        Counters = level.CardsData.Select(c => c.CurrentEffectParameter).ToArray();
        StartsFaceUp = level.CardsData.Select(c => c.IsActive).ToArray();
    }

    /// <summary>The level number (it picks the scripted first draws).</summary>
    public int Number { get; }

    public LevelData Level { get; }

    public int Count => Wild.Length;

    /// <summary>For each card, the cards that lie on it.</summary>
    public int[][] Above { get; }

    /// <summary>For each card, the cards it lies on.</summary>
    public int[][] Below { get; }

    public bool[] Wild { get; }

    public CardEffects[] Effects { get; }

    public CardEffectKinds[] Kinds { get; }

    /// <summary>Each card's effect parameter, and the running counter it starts with.</summary>
    public int[] Parameters { get; }

    public int[] Counters { get; }

    /// <summary>Whether the level file turns the card face up when the deal ends.</summary>
    public bool[] StartsFaceUp { get; }
}
