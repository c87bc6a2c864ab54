// How the list helpers see a stored value: a plain list as itself, a JSON array or a plain
// array as the list of its contents (JSON numbers, texts, flags and dates unwrapped to plain
// values), and stored values compared by value, so the whole number 2 read back from the file
// as a 64-bit integer equals the 2 that code passes.
using System.Collections;
using Newtonsoft.Json.Linq;

namespace TalvenorEngine;

internal static class StoredValues
{
    public enum Shape
    {
        PlainList,
        JsonArray,
        PlainArray,
        Other,
    }

    public static Shape ShapeOf(object? value) => value switch
    {
        List<object?> => Shape.PlainList,
        JArray => Shape.JsonArray,
        Array => Shape.PlainArray,
        _ => Shape.Other,
    };

    /// <summary>A new plain list of a JSON array's or a plain array's contents; empty for anything else.</summary>
    public static List<object?> Contents(object? value)
    {
        switch (value)
        {
            case JArray json:
                var fromJson = new List<object?>(json.Count);
                foreach (var token in json) fromJson.Add(Unwrap(token));
                return fromJson;
            case Array array:
                var fromArray = new List<object?>(array.Length);
                foreach (var element in array) fromArray.Add(element);
                return fromArray;
            case List<object?> list:
                return new List<object?>(list);
            default:
                return new List<object?>();
        }
    }

    public static object? Unwrap(object? value) => value is JValue j ? j.Value : value;

    /// <summary>Equal numbers of any kind, equal JSON nodes, or values equal by their own rule.</summary>
    public static bool ValuesEqual(object? a, object? b)
    {
        a = Unwrap(a);
        b = Unwrap(b);
        if (a is null || b is null) return a is null && b is null;
        if (IsWhole(a) && IsWhole(b)) return Convert.ToDecimal(a) == Convert.ToDecimal(b);
        if (IsNumber(a) && IsNumber(b)) return Convert.ToDouble(a) == Convert.ToDouble(b);
        if (a is JToken ta && b is JToken tb) return JToken.DeepEquals(ta, tb);
        return a.Equals(b);
    }

    public static int IndexOf(IList list, object? value)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ValuesEqual(list[i], value)) return i;
        }
        return -1;
    }

    private static bool IsWhole(object v) => v is sbyte or byte or short or ushort or int or uint or long or ulong;

    private static bool IsNumber(object v) => IsWhole(v) || v is float or double or decimal;
}
