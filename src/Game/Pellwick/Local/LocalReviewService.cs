// The review flow's local stand-in: nothing leaves the machine. Each step completes on a later
// frame (a delayed call of the world), with success or with the error set for it; a test can
// also hold a step so that it never answers.
using Platform.Engine;

namespace Pellwick;

public sealed class LocalReviewService : IReviewService
{
    /// <summary>The error the next requests answer with; 0 is success.</summary>
    public int RequestError { get; set; }

    /// <summary>The error the next launches answer with; 0 is success.</summary>
    public int LaunchError { get; set; }

    /// <summary>While set, steps never complete (a store that does not answer).</summary>
    public bool NeverAnswer { get; set; }

    /// <summary>Steps asked for so far: requests and launches.</summary>
    public int Requests { get; private set; }

    public int Launches { get; private set; }

    public ReviewStep RequestReviewFlow()
    {
        Requests++;
        return Later(RequestError, new object());
    }

    public ReviewStep LaunchReviewFlow(object? reviewInfo)
    {
        Launches++;
        return Later(reviewInfo is null ? (int)ReviewErrorCode.InvalidRequest : LaunchError, null);
    }

    private ReviewStep Later(int error, object? result)
    {
        var step = new ReviewStep();
        if (NeverAnswer) return step;
        var world = World.Current;
        if (world is null)
        {
            step.Complete(error, error == 0 ? result : null);
            return step;
        }
        // A delay of zero runs at the next frame's delayed calls, never within the asking frame.
        world.Timers.Schedule(0f, true, () => step.Complete(error, error == 0 ? result : null));
        return step;
    }
}
