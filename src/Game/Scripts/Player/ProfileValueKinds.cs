// Decides whether a saved value can stand in a template field: it must read the way the
// template's value is read. A whole-number field takes a whole number within the 32-bit range
// (a flag or a text holding one included), never a fraction; a fractional field a finite number;
// a flag field a flag, a number or "True"/"False"; a list field a list; a record field a record.
// No field takes NaN or an infinity. A saved value that fails this would break its reader at
// start-up, so the merge keeps the template value instead.
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace TalvenorEngine;

internal static class ProfileValueKinds
{
    public static bool Fits(object? templateValue, object? savedValue)
    {
        if (savedValue is double d && !double.IsFinite(d)) return false;
        if (savedValue is float f && !float.IsFinite(f)) return false;
        if (savedValue is null || templateValue is null) return true;
        switch (templateValue)
        {
            case bool:
                return Try(() => Manipulation.ObjectToBool(savedValue));
            case long or int or short or byte:
                return IsWholeInRange(savedValue);
            case double or float or decimal:
                return savedValue is not DateTime && Try(() => Manipulation.ObjectToDouble(savedValue)) && double.IsFinite(Manipulation.ObjectToDouble(savedValue));
            case JArray:
                return savedValue is JArray;
            case JObject:
                return savedValue is JObject;
            default:
                return true;
        }
    }

    private static bool IsWholeInRange(object value)
    {
        switch (value)
        {
            case bool:
                return true;
            case sbyte or byte or short or ushort or int or uint or long or ulong:
                var whole = Convert.ToDecimal(value, CultureInfo.InvariantCulture);
                return whole is >= int.MinValue and <= int.MaxValue;
            case double or float:
                var real = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                return double.IsFinite(real) && Math.Floor(real) == real && real is >= int.MinValue and <= int.MaxValue;
            case decimal m:
                return decimal.Truncate(m) == m && m is >= int.MinValue and <= int.MaxValue;
            case string:
                return Try(() => Manipulation.ObjectToInt(value));
            default:
                return false;
        }
    }

    private static bool Try(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }
}
