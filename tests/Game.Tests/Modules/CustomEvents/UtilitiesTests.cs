/*
 * Checks the general helpers behind the custom events: type and member names in C# form, a stable
 * sort, list output, edit distance, placement names and the shared temporary arrays. The tests
 * call static methods without a host. The array cache keeps static state per element type, so its
 * test uses a private type and depends on the order of its own steps.
 */
using Modules;

namespace Game.Tests.Modules.CustomEvents;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Reflection gives the nested type the arguments of both levels in one list, so the name
    /// builder has to split them up: int belongs to Outer and string to Inner.
    /// </summary>
    private sealed class Outer<T>
    {
        public sealed class Inner<U>
        {
        }
    }

    /// <summary>
    /// The flag asks for namespaces. Without it the declaring types still appear, as in
    /// UtilitiesTests.Outer&lt;&gt;.Inner&lt;&gt;. Open generic types leave their slots empty, with
    /// a comma between two.
    /// </summary>
    public static TheoryData<Type, bool, string> Names => new()
    {
        { typeof(int), true, "int" },
        { typeof(string), false, "string" },
        { typeof(int[,]), true, "int[,]" },
        { typeof(float[][]), true, "float[][]" },
        { typeof(int?), true, "int?" },
        { typeof(int*), true, "int*" },
        { typeof(List<string>), true, "System.Collections.Generic.List<string>" },
        { typeof(Dictionary<int, List<bool>>), false, "Dictionary<int, List<bool>>" },
        { typeof(Dictionary<,>), true, "System.Collections.Generic.Dictionary<,>" },
        { typeof(Outer<int>.Inner<string>), true, "Game.Tests.Modules.CustomEvents.UtilitiesTests.Outer<int>.Inner<string>" },
        { typeof(Outer<>.Inner<>), false, "UtilitiesTests.Outer<>.Inner<>" },
        { typeof(List<>).GetGenericArguments()[0], true, "T" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ReadableTypeNames(Type type, bool fullName, string expected)
    {
        Assert.Equal(expected, type.GetNameCS(fullName));
        // Asked a second time so that a name kept from the first call would be checked too.
        Assert.Equal(expected, type.GetNameCS(fullName));
    }

    [Fact]
    public void ReadableMemberNames()
    {
        Assert.Equal("null", ((System.Reflection.MemberInfo?)null).GetNameCS());
        Assert.Equal("System.Collections.Generic.List<int>.Add", typeof(List<int>).GetMethod("Add").GetNameCS());
    }

    [Fact]
    public void StableInsertionSortKeepsEqualElementsInOrder()
    {
        // Sorted by number this gives e, then b and d for key 1, then a and c for key 2; equal
        // keys keep their list order.
        var items = new List<(int Key, string Tag)> { (2, "a"), (1, "b"), (2, "c"), (1, "d"), (0, "e") };
        Utilities.StableInsertionSort(items, (x, y) => x.Key.CompareTo(y.Key));
        Assert.Equal("ebdac", string.Concat(items.Select(i => i.Tag)));
        var numbers = new List<int> { 3, 1, 2 };
        Utilities.StableInsertionSort(numbers);
        Assert.Equal(new[] { 1, 2, 3 }, numbers);
    }

    [Fact]
    public void DeepToStringListsCountAndElements()
    {
        Assert.Equal("[2]\n[0] = 1\n[1] = null", new object?[] { 1, null }.DeepToString());
        // The separator replaces the line break between the count and the elements.
        Assert.Equal("[1], [0] = x", new[] { "x" }.DeepToString(", "));
        Assert.Equal("[0]", Array.Empty<int>().DeepToString());
        Assert.Equal("null", ((int[]?)null).DeepToString());
    }

    /// <summary>
    /// From kitten to sitting takes three edits: k to s, e to i, and a g at the end. Null counts as
    /// empty text, so null against "ab" costs two insertions.
    /// </summary>
    [Theory]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("flaw", "lawn", 2)]
    [InlineData("", "abc", 3)]
    [InlineData(null, "ab", 2)]
    [InlineData("abc", null, 3)]
    [InlineData(null, null, 0)]
    [InlineData("same", "same", 0)]
    public void LevenshteinDistance(string? a, string? b, int expected) =>
        Assert.Equal(expected, Utilities.CalculateLevenshteinDistance(a, b));

    /// <summary>
    /// The index starts at 0 and the name at 1. Index 10 guards the exception "11th", which ends in
    /// 1 but does not take "st".
    /// </summary>
    [Theory]
    [InlineData(0, "1st")]
    [InlineData(1, "2nd")]
    [InlineData(2, "3rd")]
    [InlineData(3, "4th")]
    [InlineData(10, "11th")]
    public void PlacementNames(int index, string expected) => Assert.Equal(expected, Utilities.GetPlacementName(index));

    /// <summary>
    /// Used by this one test, so its cache is still untouched when the test starts.
    /// </summary>
    private enum CacheOnly
    {
    }

    [Fact]
    public void TempArraysAreSharedPerLengthAndTheTableGrowsInPowersOfTwo()
    {
        Assert.Null(ArrayCache<CacheOnly>.Arrays);
        Assert.Empty(ArrayCache<CacheOnly>.GetTempArray(0));
        Assert.Equal(16, ArrayCache<CacheOnly>.Arrays!.Length);
        var three = ArrayCache<CacheOnly>.GetTempArray(3);
        Assert.Equal(3, three.Length);
        Assert.Same(three, ArrayCache<CacheOnly>.GetTempArray(3));
        // The length is the slot number, so 15 takes the last of 16 slots. Length 16 needs a 17th
        // slot and doubles the table to 32, and 40 takes it to 64.
        ArrayCache<CacheOnly>.GetTempArray(15);
        Assert.Equal(16, ArrayCache<CacheOnly>.Arrays!.Length);
        Assert.Equal(16, ArrayCache<CacheOnly>.GetTempArray(16).Length);
        Assert.Equal(32, ArrayCache<CacheOnly>.Arrays!.Length);
        ArrayCache<CacheOnly>.GetTempArray(40);
        Assert.Equal(64, ArrayCache<CacheOnly>.Arrays!.Length);
        // Growing the table must carry over the arrays already handed out.
        Assert.Same(three, ArrayCache<CacheOnly>.GetTempArray(3));
    }
}
