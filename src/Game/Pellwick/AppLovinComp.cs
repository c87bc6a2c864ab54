// Drives the ad-mediation service for the ads manager on the same scene object: starts it with
// the settings' SDK key, loads rewarded ads and interstitials (a failed load is tried again 3 s
// later, without limit), shows them, keeps the hidden banner, and turns the service's
// notifications into this component's callbacks. Once the service has started it initialises
// the analytics manager.
using FeldrunAnalytics;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Objects;

namespace Pellwick;

/// <summary>
/// Sits between the ads manager and the mediation service and holds the ad unit ids and the state
/// of the rewarded ad on show. Init connects to the service and starts it; the service's answer,
/// OnSdkInitialized, subscribes to the formats enabled in the settings and requests the first ads.
/// From then on loading sustains itself: a hidden or undisplayable ad requests the next one, and a
/// failed load schedules another try. Results leave through the public callback fields, which the
/// ads manager subscribes to, and OnDestroy detaches from the service.
/// </summary>
public sealed class AppLovinComp : Behaviour
{
    /// <summary>
    /// Stands in for a missing ad unit id, and is also the value of each id until it is read from
    /// the settings.
    /// </summary>
    public const string EmptyId = "empty";
    public const float LoadRetrySeconds = 3f;

    /// <summary>
    /// Not null means that a rewarded ad's outcome is still unreported. Loading and displaying set
    /// it; the reward, the close and a display failure clear it, which keeps one showing from being
    /// reported twice.
    /// </summary>
    public MediationAdInfo? ShowedInfo;
    public MAXCustomSettings? Settings;
    public string RewardedID = EmptyId;
    public string BannerID = EmptyId;
    public string InterstitialID = EmptyId;
    public bool bShowDebug;
    public Action<bool>? onFinishAdsEvent;
    public Action<MediationAdInfo?, MediationErrorInfo?, AdsManager.EAdType>? onErrorEvent;
    public Action? onInterDismissedEvent;
    public Action? OnBannerInitialized;
    public Action<bool>? onAdLoadedEvent;
    public Action<string, MediationAdInfo?, MediationErrorInfo?>? onBannerLoadedEvent;
    public Action<string, MediationAdInfo>? onBannerRevenueEvent;
    /// <summary>
    /// Each format's id is read from the settings on its first load only, so settings changed later
    /// do not alter the id in use.
    /// </summary>
    public bool isFirstLoad_inter = true;
    public bool isFirstLoad_rew = true;

    private IAdMediationService? service;
    /// <summary>
    /// These flags record which groups of handlers are attached, for UnsubscribeAll. This one also
    /// tells ShowBanner that the banner has been created.
    /// </summary>
    private bool bannersSubscribed;
    private bool rewardedSubscribed;
    private bool intersSubscribed;

    /// <summary>The ad-mediation service reported that it started.</summary>
    public bool bInitialized { get; private set; }

    /// <summary>The service this component drives (the world's, fetched by Init).</summary>
    public IAdMediationService? Service => service;

    public void Init(MAXCustomSettings? CustomSettings)
    {
        Settings = CustomSettings;
        // Without a key the service stays unset, so a later call with proper settings can still
        // start it.
        if (string.IsNullOrEmpty(CustomSettings?.SdkKey))
        {
            Log.Error("[Feldrun] Cant init SDK with a null SDK key!");
            return;
        }
        if (service is not null) return; // already started or starting
        service = AdMediation.Current;
        // Subscribed before the start is requested, so the report cannot slip by unheard.
        service.Initialized += OnSdkInitialized;
        service.SetSdkKey(CustomSettings.SdkKey);
        service.InitializeSdk();
        service.SetVerboseLogging(bShowDebug);
    }

    public bool IsReady(bool bIsRewarded)
    {
        // Until the start has been handled the ids may still be placeholders, so nothing counts as
        // ready.
        if (!bInitialized || service is null) return false;
        return bIsRewarded ? service.IsRewardedAdReady(RewardedID) : service.IsInterstitialReady(InterstitialID);
    }

    public void ShowRewarded()
    {
        // Checked again at the moment of showing; if the ad has gone, nothing is shown and no
        // event is raised.
        if (service is not null && service.IsRewardedAdReady(RewardedID)) service.ShowRewardedAd(RewardedID);
    }

    public bool ShowInterstitial()
    {
        if (service is null || !service.IsInterstitialReady(InterstitialID)) return false;
        service.ShowInterstitial(InterstitialID);
        return true;
    }

    public void ShowBanner(bool bShow, MediationBannerPosition NewPosition)
    {
        // A request made before the banner exists is dropped, not remembered, so the caller must
        // ask again later.
        if (service is null || !bannersSubscribed) return;
        if (bShow)
        {
            service.UpdateBannerPosition(BannerID, NewPosition);
            service.ShowBanner(BannerID);
        }
        else
        {
            service.HideBanner(BannerID);
        }
    }

    /// <summary>
    /// Reports the ad as closed without reward but does not ask the service to close it. Clearing
    /// ShowedInfo keeps a later hidden notification from reporting the same ad again.
    /// </summary>
    public void CancelRewardedAd()
    {
        FeldrunCallbacks.Raise(onFinishAdsEvent, false);
        ShowedInfo = null;
    }

    /// <summary>
    /// Raises the dismissal only; the service is not asked to close anything.
    /// </summary>
    public void CancelInterAd() => FeldrunCallbacks.Raise(onInterDismissedEvent);

    /// <summary>
    /// Called at the start, after each close or display failure, and by the retry timer.
    /// </summary>
    public void LoadRewardedAd()
    {
        if (service is null) return;
        if (isFirstLoad_rew)
        {
            isFirstLoad_rew = false;
            RewardedID = TakeId(Settings?.RewardedID, "[Feldrun] Rewarded ID in Settings is Empty!");
        }
        service.LoadRewardedAd(RewardedID);
    }

    public void LoadInterstitial()
    {
        if (service is null) return;
        if (isFirstLoad_inter)
        {
            isFirstLoad_inter = false;
            InterstitialID = TakeId(Settings?.InterstitialID, "[Feldrun] Interstitial ID in Settings is Empty!");
        }
        service.LoadInterstitial(InterstitialID);
    }

    /// <summary>Removes this component's service subscriptions (only once the service has started).</summary>
    public void UnsubscribeAll()
    {
        if (service is null) return;
        // Removed even if the service never reported its start, so that it keeps no reference to a
        // destroyed component through this event.
        service.Initialized -= OnSdkInitialized;
        if (!bInitialized) return;
        if (bannersSubscribed)
        {
            service.Banner.Loaded -= OnBannerLoaded;
            service.Banner.LoadFailed -= OnBannerLoadFailed;
            service.Banner.RevenuePaid -= OnBannerRevenuePaid;
            // Clearing the flag makes a second call harmless and turns ShowBanner into a no-op.
            bannersSubscribed = false;
        }
        if (rewardedSubscribed)
        {
            service.Rewarded.Loaded -= OnRewardedLoaded;
            service.Rewarded.LoadFailed -= OnRewardedLoadFailed;
            service.Rewarded.Displayed -= OnRewardedDisplayed;
            service.Rewarded.Hidden -= OnRewardedHidden;
            service.Rewarded.DisplayFailed -= OnRewardedDisplayFailed;
            service.Rewarded.RewardReceived -= OnRewardReceived;
            rewardedSubscribed = false;
        }
        if (intersSubscribed)
        {
            service.Interstitial.Loaded -= OnInterstitialLoaded;
            service.Interstitial.LoadFailed -= OnInterstitialLoadFailed;
            service.Interstitial.Hidden -= OnInterstitialHidden;
            service.Interstitial.DisplayFailed -= OnInterstitialDisplayFailed;
            intersSubscribed = false;
        }
    }

    protected override void OnDestroy() => UnsubscribeAll();

    private void OnSdkInitialized(MediationSdkConfiguration configuration)
    {
        // Ignores a report that arrives after destruction, and a repeated one, which would attach
        // each handler twice.
        if (IsDestroyed || service is null || bInitialized) return;
        var settings = Settings!;
        if (settings.bShowMediationDebugger) service.ShowMediationDebugger();
        if (settings.bUseBanners)
        {
            // In each of the three blocks the handlers are attached before the first create or
            // load call, so that an early answer is not missed.
            service.Banner.Loaded += OnBannerLoaded;
            service.Banner.LoadFailed += OnBannerLoadFailed;
            service.Banner.RevenuePaid += OnBannerRevenuePaid;
            bannersSubscribed = true;
            BannerID = TakeId(settings.BannerID, "[Feldrun] Banner ID in Settings is Empty!");
            service.CreateBanner(BannerID, MediationBannerPosition.BottomCenter);
            service.SetBannerBackgroundColor(BannerID, settings.BannerBackground);
            // The banner is created ahead of need and kept hidden until ShowBanner asks for it.
            service.HideBanner(BannerID);
            FeldrunCallbacks.Raise(OnBannerInitialized);
        }
        if (settings.bUseRewardeds)
        {
            service.Rewarded.Loaded += OnRewardedLoaded;
            service.Rewarded.LoadFailed += OnRewardedLoadFailed;
            service.Rewarded.Displayed += OnRewardedDisplayed;
            service.Rewarded.Hidden += OnRewardedHidden;
            service.Rewarded.DisplayFailed += OnRewardedDisplayFailed;
            service.Rewarded.RewardReceived += OnRewardReceived;
            rewardedSubscribed = true;
            LoadRewardedAd();
        }
        if (settings.bUseInters)
        {
            service.Interstitial.Loaded += OnInterstitialLoaded;
            service.Interstitial.LoadFailed += OnInterstitialLoadFailed;
            service.Interstitial.Hidden += OnInterstitialHidden;
            service.Interstitial.DisplayFailed += OnInterstitialDisplayFailed;
            intersSubscribed = true;
            LoadInterstitial();
        }
        Log.Info("[Feldrun] The ad-mediation service is initialized.");
        if (AnalyticsManager.Exist)
        {
            var analytics = AnalyticsManager.Instance;
            // With automatic initialisation off, the analytics manager is left for other code to
            // initialise.
            if (analytics.bUseAutoInit) analytics.Init();
        }
        else
        {
            Log.Error("[Feldrun] Error in initializing Analytics! It doesn't exist on Scene!");
        }
        // Set after the subscriptions, first loads and analytics, so code that sees Ready finds
        // them done, and before the wake-up below, so that those woken see the new value.
        bInitialized = true;
        World.Current?.Demand.WakeIn(0f); // whoever waits quietly for the ads to be ready looks at once
    }

    /// <summary>
    /// A null or empty id is logged and replaced by "empty", and the load or banner call still goes
    /// out with it; another id is returned unchanged.
    /// </summary>
    private static string TakeId(string? id, string emptyMessage)
    {
        if (!string.IsNullOrEmpty(id)) return id;
        Log.Error(emptyMessage);
        return EmptyId;
    }

    private void Debug(string message)
    {
        if (bShowDebug) Log.Info("[Feldrun] " + message);
    }

    /// <summary>
    /// Each failure schedules one new attempt: a load failing at 10 s is requested again at 13 s,
    /// and if that fails at 14 s, again at 17 s. The timer is not cancelled on destruction, so the
    /// check is made when it fires.
    /// </summary>
    private void RetryLater(Action load)
    {
        World.Require().Timers.Schedule(LoadRetrySeconds, realtime: true, () =>
        {
            if (!IsDestroyed) load();
        });
    }

    private void OnRewardedLoaded(string unit, MediationAdInfo info)
    {
        Debug("Rewarded ad loaded: " + unit);
        ShowedInfo = info;
        FeldrunCallbacks.Raise(onAdLoadedEvent, true);
    }

    private void OnRewardedLoadFailed(string unit, MediationErrorInfo error)
    {
        Debug($"Rewarded ad failed to load: {unit} ({error.Code})");
        RetryLater(LoadRewardedAd);
    }

    private void OnRewardedDisplayed(string unit, MediationAdInfo info)
    {
        Debug("Rewarded ad displayed: " + unit);
        // Set again here because the outcome of an earlier ad may have cleared the value stored at
        // load time.
        ShowedInfo = info;
    }

    private void OnRewardReceived(string unit, MediationReward reward, MediationAdInfo info)
    {
        Debug($"Rewarded ad granted {reward.Amount} {reward.Label}: {unit}");
        // Read before it is cleared. With it cleared, the hidden notification that follows a
        // reward stays silent, so the caller gets a single true.
        var earned = ShowedInfo is not null;
        ShowedInfo = null;
        FeldrunCallbacks.Raise(onFinishAdsEvent, earned);
    }

    private void OnRewardedHidden(string unit, MediationAdInfo info)
    {
        Debug("Rewarded ad hidden: " + unit);
        // Still set means that no reward came: displayed then hidden reports false, while
        // displayed, rewarded, hidden has already reported true.
        if (ShowedInfo is not null)
        {
            ShowedInfo = null;
            FeldrunCallbacks.Raise(onFinishAdsEvent, false);
        }
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed(string unit, MediationErrorInfo error, MediationAdInfo info)
    {
        Debug($"Rewarded ad failed to display: {unit} ({error.Code})");
        // Raised first, so the manager can show another ready ad or finish the request with false
        // before the state is cleared and a new load is requested.
        FeldrunCallbacks.Raise(onErrorEvent, info, error, AdsManager.EAdType.REWARDED);
        ShowedInfo = null;
        LoadRewardedAd();
    }

    private void OnInterstitialLoaded(string unit, MediationAdInfo info)
    {
        Debug("Interstitial loaded: " + unit);
        FeldrunCallbacks.Raise(onAdLoadedEvent, false);
    }

    private void OnInterstitialLoadFailed(string unit, MediationErrorInfo error)
    {
        Log.Warning("OnInterstitialFailedEvent");
        RetryLater(LoadInterstitial);
    }

    private void OnInterstitialHidden(string unit, MediationAdInfo info)
    {
        Debug("Interstitial hidden: " + unit);
        // The next load is requested before the dismissal is reported, so it is already under way
        // when the caller's callback runs.
        LoadInterstitial();
        FeldrunCallbacks.Raise(onInterDismissedEvent);
    }

    private void OnInterstitialDisplayFailed(string unit, MediationErrorInfo error, MediationAdInfo info)
    {
        LoadInterstitial();
        // The false or true of the rewarded path has no counterpart here; the manager either shows
        // another interstitial or raises the dismissal event itself.
        FeldrunCallbacks.Raise(onErrorEvent, info, error, AdsManager.EAdType.INTER);
        Log.Warning("InterstitialFailedToDisplayEvent");
    }

    /// <summary>
    /// Success and failure share one event: a loaded banner carries info and a null error, a failed
    /// one a null info and the error.
    /// </summary>
    private void OnBannerLoaded(string unit, MediationAdInfo info) =>
        FeldrunCallbacks.Raise(onBannerLoadedEvent, unit, info, (MediationErrorInfo?)null);

    private void OnBannerLoadFailed(string unit, MediationErrorInfo error) =>
        FeldrunCallbacks.Raise(onBannerLoadedEvent, unit, (MediationAdInfo?)null, error);

    private void OnBannerRevenuePaid(string unit, MediationAdInfo info) => FeldrunCallbacks.Raise(onBannerRevenueEvent, unit, info);
}
