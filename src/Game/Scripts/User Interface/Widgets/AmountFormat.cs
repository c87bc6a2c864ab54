// The two texts of an amount on reward and price labels: the short form (1.5K) and the full
// number with a blank between groups of three digits counted from the right (1 000, -12 345).
using System.Globalization;
using System.Text;

public static class AmountFormat
{
    public static string Short(long amount) => amount.Convert();

    public static string Grouped(long amount)
    {
        var digits = amount.ToString(CultureInfo.InvariantCulture);
        var sign = digits[0] == '-' ? 1 : 0;
        var text = new StringBuilder(digits.Length + digits.Length / 3);
        text.Append(digits, 0, sign);
        for (var i = sign; i < digits.Length; i++)
        {
            if (i > sign && (digits.Length - i) % 3 == 0) text.Append(' ');
            text.Append(digits[i]);
        }
        return text.ToString();
    }
}
