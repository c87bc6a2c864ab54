// Reads a stored value as a 64-bit whole number for amounts and counters that may pass the
// 32-bit range (coins from an old or edited file, a long run of rewards). It follows the rules of
// Manipulation.ObjectToInt, but a value beyond the 64-bit range stops at the nearest end
// instead of failing, and a real that is not a number reads as 0. A text that is no number
// still fails with a format error, as it does for ObjectToInt.
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json.Linq;

namespace TalvenorEngine;

internal static class WholeNumbers
{
    public static long ToInt64(object? value)
    {
        if (value is JValue j) value = j.Value;
        switch (value)
        {
            case null:
                return 0;
            case bool b:
                return b ? 1 : 0;
            case ulong u:
                return u > long.MaxValue ? long.MaxValue : (long)u;
            case sbyte or byte or short or ushort or int or uint or long:
                return Convert.ToInt64(value, CultureInfo.InvariantCulture);
            case float or double:
                return FromReal(Math.Round(Convert.ToDouble(value, CultureInfo.InvariantCulture), MidpointRounding.ToEven));
            case decimal d:
                return FromReal((double)Math.Round(d, MidpointRounding.ToEven));
            case BigInteger big:
                return Saturate(big);
            case string s:
                if (long.TryParse(s, NumberStyles.Integer, CultureInfo.CurrentCulture, out var parsed)) return parsed;
                if (BigInteger.TryParse(s, NumberStyles.Integer, CultureInfo.CurrentCulture, out var huge)) return Saturate(huge);
                throw new FormatException($"\"{s}\" is not a whole number.");
            default:
                throw new InvalidCastException($"Can't convert {value.GetType().Name} to a whole number.");
        }
    }

    /// <summary>The value as a 32-bit integer when it fits, else as a 64-bit one, so stored kinds change only when they must.</summary>
    public static object Box(long value) => value is >= int.MinValue and <= int.MaxValue ? (object)(int)value : value;

    /// <summary>The sum, stopping at the ends of the 64-bit range instead of wrapping.</summary>
    public static long Add(long left, long right)
    {
        var sum = unchecked(left + right);
        if (((left ^ sum) & (right ^ sum)) < 0) return left < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    private static long FromReal(double d)
    {
        if (double.IsNaN(d)) return 0;
        if (d >= 9.2233720368547758E+18) return long.MaxValue;
        if (d <= -9.2233720368547758E+18) return long.MinValue;
        return (long)d;
    }

    private static long Saturate(BigInteger big) =>
        big > long.MaxValue ? long.MaxValue : big < long.MinValue ? long.MinValue : (long)big;
}
