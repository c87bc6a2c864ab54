// The lucky card's wheel by itself, on a bare headless host: its sectors round the wheel and where
// the arrow stops after a spin.
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Effects;

/// <summary>The wheel by itself: its sectors round the wheel and where the arrow stops.</summary>
public sealed class SpinWheelTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void WithFourSectorsASpinThatWinsSectorTwoEndsThreeTurnsPastItsMiddle()
    {
        var wheel = new GameObject("Wheel").AddComponent<SpinWheel>();
        var sectors = new GameObject("Sectors");
        sectors.Transform.SetParent(wheel.Transform, false);
        for (var i = 0; i < 5; i++)
        {
            var sector = new GameObject("Sector " + i).AddComponent<WheelSector>();
            sector.Transform.SetParent(sectors.Transform, false);
        }
        var arrow = new GameObject("Arrow");
        arrow.Transform.SetParent(wheel.Transform, false);
        wheel.SectorsContent = sectors.Transform;
        wheel.Arrow = arrow.Transform;
        float[] weights = [0f, 0f, 1f, 0f];
        wheel.Init(weights.Select((w, i) => new WheelSector.SectorData(i, CardSuits.Hearts, CardValues.Ace + i, 100, w)).ToList());
        WheelSector.SectorData? won = null;
        wheel.OnEndSpin += d => won = d;

        Assert.Equal(-90f, wheel.AnglePerItem);
        Assert.False(sectors.Transform.GetChild(4).GameObject.ActiveSelf);
        Assert.Equal(-135f, sectors.Transform.GetChild(2).LocalRotation);
        wheel.StartSpin();
        host.RunUntil(() => won is not null, "the spin to end", 400);

        Assert.Equal(2, won!.Id);
        Assert.Equal(-1215f, arrow.Transform.LocalRotation, 3);
        Assert.False(wheel.Spinning);
    }
}
