// The ids of the older tutorial pages the player has finished, kept in the profile as a list of
// whole numbers ("Completed Tutorials" under "Tutorial").
namespace TalvenorEngine;

public static class CompletedTutorialPages
{
    /// <summary>The finished page ids in the order finished, however the profile holds the list.</summary>
    public static List<int> Read()
    {
        var stored = ProfileFields.CompletedTutorials.Value;
        if (stored is List<int> plain) return new List<int>(plain);
        var ids = new List<int>();
        foreach (var value in StoredValues.Contents(stored))
        {
            try
            {
                ids.Add(Manipulation.ObjectToInt(value));
            }
            catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
            {
                // An entry that is not a whole number names no page.
            }
        }
        return ids;
    }

    public static bool Contains(int id) => Read().Contains(id);

    /// <summary>Records a finished page once: a page already listed is not listed again.</summary>
    public static void Add(int id)
    {
        var ids = Read();
        if (ids.Contains(id)) return;
        ids.Add(id);
        ProfileFields.CompletedTutorials.Value = ids;
    }
}
