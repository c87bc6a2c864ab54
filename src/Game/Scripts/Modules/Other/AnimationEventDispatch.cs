// Maps an animator clip event's function name to the relay operations of the two animation
// event components.
using Platform.Animation;
using Platform.Diagnostics;

namespace TalvenorEngine;

/// <summary>
/// Matches the clip event's function name exactly, case included, and calls one of the four
/// delegates the component passes in, so both components share one routing while each keeps its own
/// event list.
/// </summary>
internal static class AnimationEventDispatch
{
    public static void Run(AnimationEvent e, Action<int> byIndex, Action<string?> byName, Action enable, Action disable)
    {
        switch (e.FunctionName)
        {
            case "EnableEvent":
                byIndex(e.IntParameter);
                break;
            case "EnableEventWithName":
                byName(e.StringParameter);
                break;
            case "Enable":
                enable();
                break;
            case "Disable":
                disable();
                break;
            // Has its own case so that a clip carrying this name ends here quietly instead of
            // reaching the warning below.
            case "PlaySound":
                break;
            default:
                Log.Warning($"The animation event \"{e.FunctionName}\" has no relay.");
                break;
        }
    }
}
