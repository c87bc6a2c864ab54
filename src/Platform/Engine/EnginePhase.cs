// The points of a frame at which engine systems (input, tweens, animation) are ticked.
namespace Platform.Engine;

public enum EnginePhase
{
    /// <summary>Before starts and updates: pointer input is delivered here.</summary>
    Input,

    /// <summary>After updates and routines: tweens, delayed calls, animators.</summary>
    PostUpdate,

    /// <summary>After late updates, just before deferred destruction.</summary>
    EndOfFrame,
}
