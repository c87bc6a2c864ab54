// Local stand-in for the social platform's app-events service: initialising it only writes the
// log; nothing leaves the machine.
using Platform.Diagnostics;

public static class SocialAppEvents
{
    public static bool IsInitialized { get; private set; }

    public static void Init(Action? onInitComplete = null, Action<bool>? onHideUnity = null)
    {
        if (IsInitialized)
        {
            Log.Info("[Feldrun] Social platform app events are already initialized.");
            return;
        }
        IsInitialized = true;
        Log.Info("[Feldrun] Social platform app events initialized (local stand-in).");
        onInitComplete?.Invoke();
    }
}
