// The notifications of one ad format (rewarded, interstitial, banner, medium rectangle). The
// mediation service raises them on the main thread; a handler that throws is logged and the
// other handlers still run.
using Platform.Diagnostics;

namespace Pellwick;

/// <summary>
/// Carries one format's ad outcomes from LocalAdMediationService to subscribers, with all events
/// raised through Each. A successful show raises Displayed, then RevenuePaid, and Hidden once the
/// break ends; a refused show raises DisplayFailed instead.
/// </summary>
public sealed class AdFormatEvents
{
    public event Action<string, MediationAdInfo>? Loaded;

    public event Action<string, MediationErrorInfo>? LoadFailed;

    public event Action<string, MediationAdInfo>? Displayed;

    public event Action<string, MediationAdInfo>? Hidden;

    public event Action<string, MediationErrorInfo, MediationAdInfo>? DisplayFailed;

    /// <summary>
    /// Raised just before Hidden, and only when a rewarded ad's countdown ran out; closing early
    /// skips it.
    /// </summary>
    public event Action<string, MediationReward, MediationAdInfo>? RewardReceived;

    /// <summary>
    /// For banners it comes from ShowBanner, without a Displayed before it.
    /// </summary>
    public event Action<string, MediationAdInfo>? RevenuePaid;

    internal void RaiseLoaded(string unit, MediationAdInfo info) => Each(Loaded, h => h(unit, info));

    internal void RaiseLoadFailed(string unit, MediationErrorInfo error) => Each(LoadFailed, h => h(unit, error));

    internal void RaiseDisplayed(string unit, MediationAdInfo info) => Each(Displayed, h => h(unit, info));

    internal void RaiseHidden(string unit, MediationAdInfo info) => Each(Hidden, h => h(unit, info));

    internal void RaiseDisplayFailed(string unit, MediationErrorInfo error, MediationAdInfo info) =>
        Each(DisplayFailed, h => h(unit, error, info));

    internal void RaiseRewardReceived(string unit, MediationReward reward, MediationAdInfo info) =>
        Each(RewardReceived, h => h(unit, reward, info));

    internal void RaiseRevenuePaid(string unit, MediationAdInfo info) => Each(RevenuePaid, h => h(unit, info));

    /// <summary>
    /// T is the event's own delegate type, so one loop serves every signature; the lambda passed as
    /// call supplies the arguments.
    /// </summary>
    private static void Each<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers is null) return;
        // The list is fixed when the loop starts, so a handler that unsubscribes another during
        // the raise affects only later raises.
        foreach (var handler in handlers.GetInvocationList())
        {
            try { call((T)handler); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
