/*
 * Fixes how loosely typed stored values turn into int, bool, DateTime and string. Number and bool
 * conversions throw on input they cannot read, while the date conversion falls back to a value,
 * which for some input is the host clock's time.
 */
using Newtonsoft.Json.Linq;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Modules;

public sealed class StoredValueConversionTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives 2 but 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(" 12 ", 12)]
    [InlineData("-7", -7)]
    [InlineData(true, 1)]
    [InlineData(null, 0)]
    [InlineData(5L, 5)]
    public void ObjectToInt(object? stored, int expected) => Assert.Equal(expected, Manipulation.ObjectToInt(stored));

    [Fact]
    public void ObjectToIntFailures()
    {
        Assert.Throws<OverflowException>(() => Manipulation.ObjectToInt(5_000_000_000L));
        // The double 2.5 is rounded, but text has to spell a whole number.
        Assert.Throws<FormatException>(() => Manipulation.ObjectToInt("2.5"));
        Assert.Throws<InvalidCastException>(() => Manipulation.ObjectToInt(new JArray()));
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData(" false ", false)]
    [InlineData(0L, false)]
    [InlineData(2.0, true)]
    [InlineData(null, false)]
    public void ObjectToBool(object? stored, bool expected) => Assert.Equal(expected, Manipulation.ObjectToBool(stored));

    /// <summary>
    /// Numbers count as true when not zero, yet the text "1" is refused: text has to read as true
    /// or false.
    /// </summary>
    [Fact]
    public void ObjectToBoolRefusesOtherTexts() => Assert.Throws<FormatException>(() => Manipulation.ObjectToBool("1"));

    [Fact]
    public void ObjectToDateTimeNeverFails()
    {
        Assert.Equal(DateTime.MinValue, Manipulation.ObjectToDateTime(null));
        // Null gives DateTime.MinValue, but a value that is no date gives the clock's current
        // time.
        Assert.Equal(host.Clock.GetUtcNow().UtcDateTime, Manipulation.ObjectToDateTime(5));
        var d = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        Assert.Equal(d, Manipulation.ObjectToDateTime(d.ToString("o")));
    }

    [Fact]
    public void ObjectToStringOfARecordIsItsJsonText()
    {
        var record = JObject.Parse("{\"a\":1,\"b\":[true]}");
        var text = Manipulation.ObjectToString(record);
        // The comparison is by structure, so the layout of the JSON text is free to change.
        Assert.True(JToken.DeepEquals(record, JObject.Parse(text)));
        Assert.Equal("True", Manipulation.ObjectToString(true));
        Assert.Equal(string.Empty, Manipulation.ObjectToString(null));
    }
}
