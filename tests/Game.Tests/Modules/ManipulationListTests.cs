/*
 * Checks the Manipulation helpers that read and change lists whose static type is just object:
 * plain lists, arrays, JSON arrays, null and values that are no list. A plain list of objects is
 * changed in place and returned, while other inputs give a new list, so callers have to use the
 * returned one. Reads outside the list give null, and changes outside it leave the contents as
 * they were.
 */
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Platform.Diagnostics;
using TalvenorEngine;

namespace Game.Tests.Modules;

/// <summary>The list helpers on every shape a stored list can arrive in.</summary>
public sealed class ManipulationListTests
{
    /// <summary>A JSON array as the profile file gives it back (whole numbers as 64-bit integers).</summary>
    private static JArray Json(params object[] values) => JArray.Parse(Newtonsoft.Json.JsonConvert.SerializeObject(values));

    [Fact]
    public void AddingToAJsonArrayGivesANewPlainListAndLeavesTheArrayAsItWas()
    {
        var stored = Json(1, 2);

        var result = Manipulation.AddObjectToList(stored, 3);

        // The stored numbers come out as 64-bit and the added one stays 32-bit, so the result
        // mixes both types.
        Assert.Equal(new object?[] { 1L, 2L, 3 }, result);
        Assert.Equal("[1,2]", stored.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void APlainListChangesInPlace_OtherValuesGiveNewLists()
    {
        var plain = new List<object?> { "a", "b" };
        // Step by step the list is a b c, then z a b c, then z a c after removing the value "b",
        // and a c after removing index 0.
        Assert.Same(plain, Manipulation.AddObjectToList(plain, "c"));
        Assert.Same(plain, Manipulation.InsterObjectToList(plain, 0, "z"));
        Assert.Same(plain, Manipulation.RemoveObjectFromList(plain, "b"));
        // An int selects the overload that removes by index; the string above selects removal by
        // value.
        Assert.Same(plain, Manipulation.RemoveObjectFromList(plain, 0));
        Assert.Equal(new object?[] { "a", "c" }, plain);

        // Null, text and a JSON object count as no list, so the new list starts empty. Text is not
        // split into characters.
        Assert.Equal(new object?[] { 5 }, Manipulation.AddObjectToList((object?)null, 5));
        Assert.Equal(new object?[] { 5 }, Manipulation.AddObjectToList("text", 5));
        Assert.Equal(new object?[] { 5 }, Manipulation.InsterObjectToList(new JObject(), 0, 5));
        Assert.Empty(Manipulation.RemoveObjectFromList(12, 12));
        Assert.Equal(new object?[] { "x", 2, "y" }, Manipulation.InsterObjectToList(new object[] { "x", "y" }, 1, 2));

        // Clearing follows the same rule: a plain list is emptied and returned, a JSON array gives
        // a new empty list.
        Assert.Same(plain, Manipulation.RemoveObjectsFromList(plain));
        Assert.Empty(plain);
        Assert.Empty(Manipulation.RemoveObjectsFromList(Json(1)));
    }

    /// <summary>
    /// Index 3 is one past the end and -1 lies before the start; both give null instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(2, "c")]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void ReadingByIndexIsTheSameForEveryKindOfList(int index, string? expected)
    {
        Assert.Equal(expected, Manipulation.ObjectoFromList(new List<object?> { "a", "b", "c" }, index));
        Assert.Equal(expected, Manipulation.ObjectoFromList(Json("a", "b", "c"), index));
        Assert.Equal(expected, Manipulation.ObjectoFromList(new[] { "a", "b", "c" }, index));
        // Text can be indexed in C# but is not treated as a list here, so even index 0 gives null.
        Assert.Null(Manipulation.ObjectoFromList("abc", index));
    }

    [Fact]
    public void FirstAndLastAreNothingForAnEmptyListOrAValueThatIsNoList()
    {
        Assert.Equal(1L, Manipulation.FirstObjectoFromList(Json(1, 2)));
        Assert.Equal(2L, Manipulation.LastObjectoFromList(Json(1, 2)));
        // An empty list has no last index, so the result is null and not an error.
        Assert.Null(Manipulation.LastObjectoFromList(new List<object?>()));
        Assert.Null(Manipulation.FirstObjectoFromList(Json()));
        Assert.Null(Manipulation.LastObjectoFromList(7));
    }

    [Fact]
    public void RemovingByValueMatchesStoredNumbersOfAnyKind()
    {
        // The file gives whole numbers back as 64-bit integers; code passes 32-bit ones.
        Assert.Equal(new object?[] { 1L, 3L }, Manipulation.RemoveObjectFromList(Json(1, 2, 3), (object)2));
        // The 32-bit 2 matches the 64-bit 2, while 2.5 stays, so the comparison does not cut off
        // decimals.
        Assert.Equal(new object?[] { 1, 2.5 }, Manipulation.RemoveObjectFromList(new List<object?> { 1, 2.5, 2L }, (object)2));
        Assert.Equal(new object?[] { "a", "b" }, Manipulation.RemoveObjectFromList(new List<object?> { "a", "b" }, "c"));
    }

    [Fact]
    public void AnIndexOutsideTheListNeverLosesItsContents()
    {
        using var log = new LogCapture();
        // Index 2 equals the count and is already outside. The array still comes back as a full
        // list and not an empty one.
        Assert.Equal(new object?[] { "a", "b" }, Manipulation.RemoveObjectFromList(new object[] { "a", "b" }, 2));
        Assert.Equal(new object?[] { "a", "b" }, Manipulation.RemoveObjectFromList(Json("a", "b"), -1));
        Assert.Equal(new object?[] { "a", "b" }, Manipulation.InsterObjectToList(Json("a", "b"), 3, "c"));
        var plain = new List<object?> { "a" };
        Assert.Same(plain, Manipulation.InsterObjectToList(plain, 2, "c"));
        Assert.Equal(new object?[] { "a" }, plain);
        // The four calls above log two warnings between them.
        Assert.Equal(2, log.Of(LogKind.Warning).Count());
    }

    [Fact]
    public void CountsAndArrayReads()
    {
        Assert.Equal(3, Manipulation.ListCount(new List<int> { 1, 2, 3 }));
        Assert.Equal(0, Manipulation.ListCount((List<string>?)null));
        Assert.Equal(2, Manipulation.ListCount(new List<Version> { new(), new() }));
        // The cast picks the overload for an unknown value. Just real arrays have a length there:
        // text and JSON arrays give 0.
        Assert.Equal(3, Manipulation.ArrayLenght((object?)new[] { 1, 2, 3 }));
        Assert.Equal(0, Manipulation.ArrayLenght((object?)"abc"));
        Assert.Equal(0, Manipulation.ArrayLenght((object?)Json(1)));
        Assert.Equal(2, Manipulation.ObjectFromArray(new[] { 1, 2 }, 1));
        // Index 2 is one past the end and gives null, as with lists.
        Assert.Null(Manipulation.ObjectFromArray(new[] { 1, 2 }, 2));
    }
}
