// Shared temporary arrays, one per length and element type, so that firing an event allocates
// no argument arrays. An array's contents are valid only until the next request of its length.
namespace Modules;

public static class ArrayCache<T>
{
    private static T[]?[]? arrays;

    /// <summary>The table of cached arrays, indexed by length (null before the first request).</summary>
    public static T[]?[]? Arrays => arrays;

    /// <summary>The shared array of exactly that many elements.</summary>
    public static T[] GetTempArray(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        if (arrays is null || length + 1 >= arrays.Length)
        {
            var size = length <= 15 ? 16 : (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(length + 1));
            if (arrays is null || size > arrays.Length) Array.Resize(ref arrays, size);
        }
        return arrays[length] ??= length == 0 ? Array.Empty<T>() : new T[length];
    }
}
