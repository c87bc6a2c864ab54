// A part of the engine ticked once per frame at its phase, such as the tween runner.
namespace Platform.Engine;

public interface IEngineSystem
{
    EnginePhase Phase { get; }

    void Tick(World world);
}
