// The short text of an amount shown on price and counter labels: 999, 1K, 1.23K, 10.5K,
// 2.14B. Digits past the first two decimals are dropped, never rounded up.
using System.Globalization;
using System.Text;
using Modules;

public static class IntExtension
{
    private static readonly List<string> suffixes = new();

    /// <summary>The value as is below 1000 (every negative number included), else abbreviated.</summary>
    [SceneCallable]
    public static string Convert(this int value) => Convert((long)value);

    /// <summary>The same for amounts past the 32-bit range (the largest reaches "ab").</summary>
    [SceneCallable]
    public static string Convert(this long value)
    {
        var s = value.ToString(CultureInfo.InvariantCulture);
        if (s.Length < 4 || value < 1000) return s;
        var n = s.Length - 1;
        var k = n % 3 + 1;
        var t = (s[..k] + "." + s.Substring(k, 2)).TrimEnd('0').TrimEnd('.');
        return t + GetSuffixes()[n / 3];
    }

    /// <summary>"", "K", "M", "B", "T", then "aa" to "zz" and "AA" to "ZZ"; built on first use.</summary>
    public static IReadOnlyList<string> GetSuffixes()
    {
        if (suffixes.Count > 0) return suffixes;
        suffixes.AddRange(["", "K", "M", "B", "T"]);
        AddPairs('a');
        AddPairs('A');
        return suffixes;
    }

    private static void AddPairs(char first)
    {
        var pair = new StringBuilder(2);
        for (var i = 0; i < 26; i++)
        {
            for (var j = 0; j < 26; j++)
            {
                pair.Clear().Append((char)(first + i)).Append((char)(first + j));
                suffixes.Add(pair.ToString());
            }
        }
    }
}
