// Conversions of stored profile values. A value written in this run keeps its kind, but one
// read back from the profile file arrives in the JSON reader's kinds (64-bit integers,
// doubles, texts, dates, JSON arrays and objects), so readers convert instead of casting.
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Services;

namespace TalvenorEngine;

public static partial class Manipulation
{
    private static object? Unwrap(object? value) => value is JValue j ? j.Value : value;

    /// <summary>Empty text for nothing, else the value's text form; a JSON record gives its JSON text.</summary>
    public static string ObjectToString(object? value)
    {
        value = Unwrap(value);
        return value switch
        {
            null => string.Empty,
            JToken token => token.ToString(Formatting.None),
            IFormattable f => f.ToString(null, CultureInfo.CurrentCulture),
            _ => value.ToString() ?? string.Empty,
        };
    }

    public static bool ObjectToBool(object? value)
    {
        value = Unwrap(value);
        return value switch
        {
            null => false,
            bool b => b,
            string s => bool.Parse(s),
            sbyte or byte or short or ushort or int or uint or long or ulong => Convert.ToDecimal(value) != 0,
            float or double or decimal => Convert.ToDouble(value) != 0,
            _ => throw new InvalidCastException($"Can't convert {value.GetType().Name} to bool."),
        };
    }

    /// <summary>Whole numbers as they are (overflow outside 32 bits), reals rounded half to even, texts parsed.</summary>
    public static int ObjectToInt(object? value)
    {
        value = Unwrap(value);
        return value switch
        {
            null => 0,
            bool b => b ? 1 : 0,
            string s => int.Parse(s, NumberStyles.Integer, CultureInfo.CurrentCulture),
            sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal =>
                Convert.ToInt32(value, CultureInfo.InvariantCulture),
            _ => throw new InvalidCastException($"Can't convert {value.GetType().Name} to int."),
        };
    }

    public static float ObjectToFloat(object? value) => (float)ToReal(value, s => float.Parse(s, NumberStyles.Float, CultureInfo.CurrentCulture));

    public static double ObjectToDouble(object? value) => ToReal(value, s => double.Parse(s, NumberStyles.Float, CultureInfo.CurrentCulture));

    private static double ToReal(object? value, Func<string, double> parse)
    {
        value = Unwrap(value);
        return value switch
        {
            null => 0,
            bool b => b ? 1 : 0,
            string s => parse(s),
            float f => f,
            sbyte or byte or short or ushort or int or uint or long or ulong or double or decimal =>
                Convert.ToDouble(value, CultureInfo.InvariantCulture),
            _ => throw new InvalidCastException($"Can't convert {value.GetType().Name} to a number."),
        };
    }

    /// <summary>Nothing gives the smallest date; a date itself; a text parsed; anything else now (UTC). Never fails.</summary>
    public static DateTime ObjectToDateTime(object? value)
    {
        value = Unwrap(value);
        switch (value)
        {
            case null:
                return DateTime.MinValue;
            case DateTime d:
                return d;
            case DateTimeOffset o:
                return o.UtcDateTime;
            case string s when DateTime.TryParse(s, CultureInfo.CurrentCulture, DateTimeStyles.RoundtripKind, out var parsed):
                return parsed;
            default:
                return GameClock.UtcNow;
        }
    }

    public static bool GetBoolParam(bool flag) => flag;

    public static object BoolToObject(bool value) => value;

    public static object IntToObject(int value) => value;

    public static object FloatToObject(float value) => value;

    public static object DoubleToObject(double value) => value;

    public static object StringToObject(string value) => value;

    public static object?[] ObjectsToObjectsArray(object? a) => new[] { a };

    public static object?[] ObjectsToObjectsArray(object? a, object? b) => new[] { a, b };

    public static object?[] ObjectsToObjectsArray(object? a, object? b, object? c) => new[] { a, b, c };

    public static object?[] ObjectsToObjectsArray(object? a, object? b, object? c, object? d) => new[] { a, b, c, d };

    public static object?[] ObjectsToObjectsArray(object? a, object? b, object? c, object? d, object? e) => new[] { a, b, c, d, e };
}
