// The ad-mediation service the ads manager talks to: it starts with an SDK key, loads and shows
// rewarded ads and interstitials by ad-unit id, keeps a banner, and reports everything through
// per-format notifications. The game ships a local stand-in (LocalAdMediationService).
using Platform.Mathematics;

namespace Pellwick;

public interface IAdMediationService
{
    /// <summary>Raised once, on the main thread, when the service has started.</summary>
    event Action<MediationSdkConfiguration>? Initialized;

    bool IsInitialized { get; }

    /// <summary>What the service reported when it started; null before.</summary>
    MediationSdkConfiguration? Configuration { get; }

    AdFormatEvents Rewarded { get; }

    AdFormatEvents Interstitial { get; }

    AdFormatEvents Banner { get; }

    AdFormatEvents MRec { get; }

    void SetSdkKey(string sdkKey);

    /// <summary>Starts the service; it reports Initialized on a later frame.</summary>
    void InitializeSdk();

    void SetVerboseLogging(bool enabled);

    void ShowMediationDebugger();

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    void CreateBanner(string adUnitId, MediationBannerPosition position);

    void SetBannerBackgroundColor(string adUnitId, Color color);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void UpdateBannerPosition(string adUnitId, MediationBannerPosition position);

    /// <summary>Shows the consent flow to an existing user; the callback gets the error, if any.</summary>
    void ShowConsentFlow(Action<MediationConsentError?> onCompleted);
}
