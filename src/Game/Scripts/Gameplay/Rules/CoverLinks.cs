// The covering links of a field by card index: the cards lying on each card and under it.
namespace TalvenorEngine;

public sealed class CoverLinks
{
    private readonly List<int>[] above;
    private readonly List<int>[] below;

    public CoverLinks(int count)
    {
        above = new List<int>[count];
        below = new List<int>[count];
        for (var i = 0; i < count; i++)
        {
            above[i] = new List<int>();
            below[i] = new List<int>();
        }
    }

    public int Count => above.Length;

    /// <summary>The cards that lie on card i.</summary>
    public IReadOnlyList<int> Above(int i) => above[i];

    /// <summary>The cards that card i lies on.</summary>
    public IReadOnlyList<int> Below(int i) => below[i];

    public void Link(int upper, int lower)
    {
        if (!above[lower].Contains(upper)) above[lower].Add(upper);
        if (!below[upper].Contains(lower)) below[upper].Add(lower);
    }
}
