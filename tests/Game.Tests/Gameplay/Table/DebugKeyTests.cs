/*
 * With the debug setting on, F11 clears the field and F10 then puts one card back; with it off,
 * F11 changes nothing.
 */
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Input;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

public sealed class DebugKeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDebugKeysWorkOnlyWithTheDebugSetting(bool debug)
    {
        using var t = new TableHost(5, TestLevel.Xml(4, new TestCard(-150, 100, CardValues.Nine), new TestCard(150, 100, CardValues.Two)));
        TalvenorEngine.Game.Instance!.Settings!.IsDebug = debug;
        t.RunDeal();
        t.Settle();

        t.Host.PressKey(KeyCode.F11);
        Assert.Equal(debug ? 0 : 2, t.Table.CardsOnThePlayingField.Count);
        if (!debug) return;

        t.Host.RunSeconds(0.2f);
        t.Host.PressKey(KeyCode.F10);
        Assert.Single(t.Table.CardsOnThePlayingField);
        // The Nine is the current value again, so the card back on the field is the Two.
        Assert.Equal(CardValues.Nine, t.Table.CurrentValue);
    }
}
