// The values of the first deck cards that some levels fix, so that their openings are always
// the same: the first of them becomes the first open card.
namespace TalvenorEngine;

public static class ScriptedDraws
{
    private static readonly CardValues[] Level1 = [CardValues.Two];
    private static readonly CardValues[] Level2 = [CardValues.Four, CardValues.Ten, CardValues.Three, CardValues.Seven, CardValues.King];
    private static readonly CardValues[] Level3 = [CardValues.Jack];
    private static readonly CardValues[] AceFirst = [CardValues.Ace];
    private static readonly CardValues[] Level9 = [CardValues.Four];

    /// <summary>The scripted values of a level's first deck cards, in drawing order; empty for most levels.</summary>
    public static IReadOnlyList<CardValues> ValuesFor(int level) => level switch
    {
        1 => Level1,
        2 => Level2,
        3 => Level3,
        6 or 30 or 45 => AceFirst,
        9 => Level9,
        _ => [],
    };
}
