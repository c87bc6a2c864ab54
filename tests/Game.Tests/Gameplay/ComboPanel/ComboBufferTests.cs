using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Gameplay.ComboPanel;

/// <summary>The combo panel's undo history: what taking back gives for each length of history, and clearing it.</summary>
public sealed class ComboBufferTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<ComboElement> slots = new();

    public ComboBufferTests()
    {
        for (var i = 0; i < 3; i++) slots.Add(new GameObject("Slot " + i).AddComponent<ComboElement>());
    }

    public void Dispose() => host.Dispose();

    private static ComboState Counted(int value)
    {
        var state = new ComboState();
        state.Initialize(5);
        state.SetState(new State(5, ComboRewardIds.Coins));
        state.IncreaseComboValue(value);
        return state;
    }

    [Theory]
    [InlineData(0, false, -1, 0)] // nothing kept: an empty state
    [InlineData(1, false, 1, 0)]  // one entry: given and removed
    [InlineData(1, true, 1, 1)]   // ... kept while the open card is wild
    [InlineData(3, false, 2, 1)]  // the newest is dropped, the one before it given and removed
    [InlineData(3, true, 2, 1)]
    public void TakingBackGivesTheStateBeforeTheNewest(int entries, bool wild, int givenValue, int left)
    {
        var buffer = new ComboBuffer(3);
        for (var v = 1; v <= entries; v++) buffer.RememberState(Counted(v), slots);

        var state = buffer.GetLastState(wild);
        var colors = buffer.GetLastElementsState(wild);

        Assert.Equal(givenValue, state.State is null ? -1 : state.ComboValue);
        Assert.Equal(3, colors.Count);
        Assert.Equal(left, buffer.Count);
    }

    [Fact]
    public void AHistoryKeepsCopiesAndClearingKeepsOnlyTheNewest()
    {
        var buffer = new ComboBuffer(3);
        var live = Counted(1);
        buffer.RememberState(live, slots);
        live.IncreaseComboValue(1);
        buffer.RememberState(live, slots);
        live.IncreaseComboValue(1);

        buffer.ClearBuffer();

        Assert.Equal(1, buffer.Count);
        Assert.Equal(2, buffer.GetLastState(false).ComboValue);
        new ComboBuffer(3).ClearBuffer(); // an empty history stays empty
    }
}
