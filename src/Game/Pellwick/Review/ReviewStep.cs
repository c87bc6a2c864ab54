// One step of the review flow in progress: done once it completes, with its error code (0 on
// success) and, for a request, the review information to launch with.
namespace Pellwick;

public sealed class ReviewStep
{
    public bool IsDone { get; private set; }

    /// <summary>The step's error code; 0 on success. Meaningful once done.</summary>
    public int Error { get; private set; }

    /// <summary>What a successful request returned, for the launch.</summary>
    public object? Result { get; private set; }

    public void Complete(int error, object? result = null)
    {
        if (IsDone) return;
        Error = error;
        Result = result;
        IsDone = true;
    }
}
