/*
 * Checks how an amount becomes label text, both through UIResourceItem.SetAmount and through the
 * Convert extension that gives the short form. The full form groups digits in threes after the
 * prefix. The short form keeps at most two decimals and cuts the rest off without rounding: 2 147
 * 483 647 gives 2.14B, not 2.15B, and 1005 gives 1K.
 */
using Game.Tests.Windows;
using Platform.Hosting;
using Platform.Interface;
using TalvenorEngine;

namespace Game.Tests.Widgets;

/// <summary>The amount texts of reward and price labels, in full and short.</summary>
public sealed class AmountTextTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0L, "", false, "0")]
    [InlineData(999L, "", false, "999")]
    [InlineData(1000L, "", false, "1 000")]
    [InlineData(1000L, "x", false, "x1 000")]
    [InlineData(-1234567L, "", false, "-1 234 567")]
    [InlineData(3_000_000_000L, "", false, "3 000 000 000")]
    [InlineData(1500L, "x", true, "x1.5K")]
    [InlineData(999L, "", true, "999")]
    [InlineData(3_000_000_000L, "", true, "3B")]
    [InlineData(long.MaxValue, "", true, "9.22ab")]
    public void AnItemShowsThePrefixAndTheAmountInFullOrShort(long amount, string prefix, bool convert, string expected)
    {
        UIResourceItem item = null!;
        InterfaceScene.Load(host, canvas => item = ResourceItemLayout.Build(canvas, "Coin", prefix, convert));

        item.SetAmount(amount);

        Assert.Equal(expected, item.AmountText!.Text);
        // The item keeps the exact number whatever the label shows: 1500 stays 1500 behind
        // "x1.5K".
        Assert.Equal(amount, item.Amount);
    }

    [Theory]
    [InlineData(999L, "999")]
    [InlineData(-5000L, "-5000")]
    [InlineData(1050L, "1.05K")]
    [InlineData(1005L, "1K")]
    [InlineData(2_147_483_647L, "2.14B")]
    [InlineData(2_147_483_648L, "2.14B")]
    [InlineData(5_000_000_000_000L, "5T")]
    [InlineData(1_234_000_000_000_000L, "1.23aa")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void TheShortFormGoesOnPastThe32BitRange(long amount, string expected)
    {
        // Negative amounts are not shortened, so -5000 stays "-5000" and even long.MinValue is
        // written out.
        Assert.Equal(expected, amount.Convert());
        // The int overload must agree with the long one; larger amounts are left out because the
        // cast would change their value.
        if (amount is >= int.MinValue and <= int.MaxValue) Assert.Equal(expected, ((int)amount).Convert());
    }
}
