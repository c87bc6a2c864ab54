// Fire-and-forget for tasks: a fault is logged instead of being lost.
using Platform.Diagnostics;

namespace Platform.Tasks;

public static class TaskExtensions
{
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
        {
            Report(task);
            return;
        }
        task.ContinueWith(Report, TaskContinuationOptions.ExecuteSynchronously);
    }

    private static void Report(Task t)
    {
        if (t.IsFaulted && t.Exception is not null)
        {
            foreach (var e in t.Exception.InnerExceptions) Log.Exception(e);
        }
    }
}
