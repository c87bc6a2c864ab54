// Whole-number arithmetic on a profile field handle: adding to an amount or a counter reads the
// stored number, adds, and stores the sum as a 32-bit integer, saving the profile once.
namespace TalvenorEngine;

public static class ProfileFieldAmounts
{
    /// <summary>Adds the amount (negative subtracts) and saves the profile.</summary>
    public static void Add(this ProfileField<int> field, int amount)
    {
        ArgumentNullException.ThrowIfNull(field);
        field.Value += amount;
    }
}
