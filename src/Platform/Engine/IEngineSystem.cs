// A part of the engine ticked once per frame at its phase, such as the tween runner.
namespace Platform.Engine;

public interface IEngineSystem
{
    EnginePhase Phase { get; }

    void Tick(World world);

    /// <summary>True while the system has work under way that needs the next frame (a live tween, a playing animation).</summary>
    bool IsBusy => false;

    /// <summary>The unscaled time at which the system next has work while it is not busy, or infinity.</summary>
    double NextDueUnscaled(World world) => double.PositiveInfinity;
}
