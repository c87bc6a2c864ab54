// The game's only door to advertising: one per process, kept across scene loads. It starts the
// ad-mediation service through its companion AppLovinComp when it is created, answers every
// show request at once with a result code and later calls the caller back (rewarded ads: true
// with the reward, false without), keeps the interstitial cooldown, and raises the ad
// callbacks that the analytics manager turns into events. Logs with "[Feldrun]", never throws.
using System.Collections;
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Objects;

namespace Pellwick;

/// <summary>
/// Routes each show request through static methods to the one live instance, which checks its own
/// rules, stores the caller's object, callback and a fresh ad record, and asks the companion
/// component to show the ad. The outcome returns through the companion's events, which Initialize
/// subscribes to; their handlers clear the stored request, call the caller back, pass the record to
/// the analytics callbacks and restart the cooldown. There is one slot for the pending callback and
/// one for the current record, so a newer request overwrites an older one. Until Awake has run the
/// static methods find no manager, and until Initialize has run no outcome arrives.
/// </summary>
public sealed class AdsManager : Behaviour
{
    /// <summary>
    /// NOT_LOADED is the only answer that makes the substitution methods try the other format.
    /// ADS_FREE and ON_COOLDOWN come from ShowInter alone, and ERROR means that no manager exists.
    /// </summary>
    public enum EResultCode
    {
        OK = 0,
        NOT_LOADED = 1,
        ADS_FREE = 2,
        ON_COOLDOWN = 3,
        ERROR = 4,
    }

    public enum EAdType
    {
        REWARDED = 0,
        INTER = 1,
        BANNER = 2,
    }

    public const string version = "1.2.9";
    public const string ObjectName = "AdsManager";
    public static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(3);

    public bool bInitializeOnStart = true;
    /// <summary>
    /// In seconds. With zero or less, finished ads and RestartInterstitialCooldown leave
    /// LastInterShown untouched.
    /// </summary>
    public int CooldownBetweenInterstitials = 30;
    public bool bUseTermsAndATT;
    public bool bCanShowBanner = true;
    public bool bIntersOn = true;
    /// <summary>
    /// Last result of Ping, copied into banner records; full-screen records start with true
    /// instead.
    /// </summary>
    public bool bHasInternet = true;
    public MAXCustomSettings? feldrunSettings;
    public AppLovinComp? AppLovin;
    /// <summary>
    /// Record of the full-screen ad in progress. ShowAdInner sets it and the finish handlers clear
    /// it, unless a newer request has replaced it meanwhile.
    /// </summary>
    public AdInfo? CurrentAdInfo;
    /// <summary>
    /// Engine time in seconds at which the cooldown last started. Finished rewarded ads move it
    /// too, not just interstitials.
    /// </summary>
    public float LastInterShown;
    public GameObject? AdsInstigatorObj;
    /// <summary>
    /// Raised once at most, and only while AdsInstigatorObj is not null; the finish handlers empty
    /// both before raising it.
    /// </summary>
    public Action<bool>? CallbackPending;
    public Action? OnAdsManagerInitialized;
    public Action? OnNewRewardedLoaded;
    public Action<MediationAdInfo?, MediationErrorInfo?, AdInfo>? OnAdDisplayError;
    public Action<AdInfo>? OnAdShown;
    public Action<AdInfo>? OnAdAvailable;
    public Action<AdInfo>? OnAdStarted;

    private static AdsManager? instance;
    /// <summary>
    /// The component whose events are currently subscribed. It is kept apart from the public
    /// AppLovin field so that Unsubscribe detaches from the same object that Initialize attached
    /// to.
    /// </summary>
    private AppLovinComp? subscribed;

    /// <summary>The initialisation has run.</summary>
    public bool bReady { get; private set; }

    public static string Version => version;

    /// <summary>The manager exists, has initialised, and the ad-mediation service has reported that it started.</summary>
    public static bool Ready =>
        Exist && instance!.bReady && instance.AppLovin != null && instance.AppLovin.bInitialized;

    public static bool Exist => instance != null;

    /// <summary>The one manager; when there is none yet it logs and creates one.</summary>
    public static AdsManager Instance
    {
        get
        {
            if (instance != null) return instance;
            Log.Error("[Feldrun] AdsManager wasn't created yet!");
            // The companion goes on first because the manager's Awake looks it up with
            // GetComponent and may initialise it straight away.
            var go = new GameObject(ObjectName);
            go.AddComponent<AppLovinComp>();
            return go.AddComponent<AdsManager>();
        }
    }

    /// <summary>Seconds left before the next interstitial may show; -1 without a manager.</summary>
    public static float CooldownLeft => Exist ? instance!.LastInterShown + instance.CooldownBetweenInterstitials - Now : -1f;

    private static float Now => Time.TimeSinceStart;

    // ---- requests ----

    /// <summary>Requests a rewarded ad for the caller's object; only an OK answer calls OnFinishAds later.</summary>
    public static EResultCode ShowRewarded(GameObject? ObjectRef, Action<bool>? OnFinishAds, string Placement)
    {
        if (!Exist)
        {
            Log.Error("[Feldrun] Ads Manager doesn't exist!");
            return EResultCode.ERROR;
        }
        var manager = instance!;
        // The argument picks the format: true asks for a rewarded ad, false for an interstitial.
        // Caller data is stored only after this check, so a refused request leaves a pending one
        // untouched.
        if (manager.AppLovin != null && manager.AppLovin.IsReady(true))
        {
            manager.AdsInstigatorObj = ObjectRef;
            manager.CallbackPending = OnFinishAds;
            manager.ShowAdInner(EAdType.REWARDED, Placement);
            return EResultCode.OK;
        }
        // Nothing is loaded, so a connectivity check starts in the background; the answer below
        // does not wait for it.
        manager.StartPing();
        return EResultCode.NOT_LOADED;
    }

    /// <summary>
    /// Without an object the dismissal handler has nobody to call back, but the analytics callbacks
    /// and the cooldown still run.
    /// </summary>
    public static EResultCode ShowInter(string Placement) => ShowInter(null, null, Placement);

    public static EResultCode ShowInter(GameObject? ObjectRef, Action<bool>? OnAdDismissed, string Placement)
    {
        if (!Exist)
        {
            Log.Error("[Feldrun] Ads Manager doesn't exist!");
            return EResultCode.ERROR;
        }
        var manager = instance!;
        if (!manager.bIntersOn) return EResultCode.ADS_FREE;
        // The comparison includes the limit: with a 30 s cooldown last started at 100, a request
        // at 130 is still refused and one at 130.1 goes on. It comes before the load check, so
        // during the cooldown the answer is ON_COOLDOWN even when nothing is loaded, and
        // ShowInterWithSubstitution then offers no rewarded ad.
        if (Now - manager.LastInterShown <= manager.CooldownBetweenInterstitials) return EResultCode.ON_COOLDOWN;
        if (manager.AppLovin == null || !manager.AppLovin.IsReady(false)) return EResultCode.NOT_LOADED;
        manager.AdsInstigatorObj = ObjectRef;
        manager.CallbackPending = OnAdDismissed;
        manager.ShowAdInner(EAdType.INTER, Placement);
        return EResultCode.OK;
    }

    /// <summary>An interstitial regardless of the on/off switch and the cooldown.</summary>
    public static EResultCode ShowInterForced(GameObject? ObjectRef, Action<bool>? OnAdDismissed, string Placement)
    {
        if (!Exist) return EResultCode.ERROR;
        var manager = instance!;
        if (manager.AppLovin == null || !manager.AppLovin.IsReady(false)) return EResultCode.NOT_LOADED;
        manager.AdsInstigatorObj = ObjectRef;
        manager.CallbackPending = OnAdDismissed;
        manager.ShowAdInner(EAdType.INTER, Placement);
        return EResultCode.OK;
    }

    /// <summary>A rewarded ad, or a forced interstitial (placement + "_i") when none is loaded.</summary>
    public static bool ShowRewardedWithSubstitution(GameObject? GO, Action<bool>? Callback, string Placement)
    {
        // Substitution needs an object, because the finish handlers call back only when one is
        // stored.
        if (GO == null) return false;
        return ShowRewarded(GO, Callback, Placement) switch
        {
            EResultCode.OK => true,
            EResultCode.NOT_LOADED => ShowInterForced(GO, Callback, Placement + "_i") == EResultCode.OK,
            _ => false,
        };
    }

    /// <summary>An interstitial, or a rewarded ad (placement + "_r") when none is loaded.</summary>
    public static bool ShowInterWithSubstitution(GameObject? GO, Action<bool>? Callback, string Placement)
    {
        if (GO == null) return false;
        return ShowInter(GO, Callback, Placement) switch
        {
            EResultCode.OK => true,
            EResultCode.NOT_LOADED => ShowRewarded(GO, Callback, Placement + "_r") == EResultCode.OK,
            _ => false,
        };
    }

    /// <summary>
    /// Answers whether a request for this format would go through now, without starting a ping. The
    /// interstitial case repeats the switch, load and cooldown tests of ShowInter, so a change to
    /// one must be made in the other.
    /// </summary>
    public static bool HasLoadedAd(EAdType AdType)
    {
        if (!Exist) return false;
        var manager = instance!;
        var comp = manager.AppLovin;
        switch (AdType)
        {
            case EAdType.REWARDED:
                return comp != null && comp.IsReady(true);
            case EAdType.INTER:
                return manager.bIntersOn && comp != null && comp.IsReady(false) && Now - manager.LastInterShown > manager.CooldownBetweenInterstitials;
            default:
                Log.Error("[Feldrun] Can't use this for banners!");
                return false;
        }
    }

    public static void ToggleBanner(bool bShow, MediationBannerPosition NewPosition)
    {
        if (!Exist)
        {
            Log.Error("[Feldrun] Ads Manager doesn't exist!");
            return;
        }
        var manager = instance!;
        if (manager.AppLovin == null) return;
        // Once banners are cancelled, a request to show becomes a request to hide.
        manager.AppLovin.ShowBanner(bShow && manager.bCanShowBanner, NewPosition);
    }

    /// <summary>Turns interstitials and/or banners off until the app restarts.</summary>
    public static void CancelAllAds(bool bDisableInters, bool bDisableBanners)
    {
        if (!Exist)
        {
            Log.Error("[Feldrun] Ads Manager doesn't exist!");
            return;
        }
        var manager = instance!;
        if (bDisableInters) manager.bIntersOn = false;
        if (!bDisableBanners) return;
        manager.bCanShowBanner = false;
        // Clearing the flag alone would leave a visible banner on screen, so it is hidden here as
        // well. The position has no effect when hiding.
        if (manager.AppLovin != null) manager.AppLovin.ShowBanner(false, MediationBannerPosition.BottomCenter);
    }

    /// <summary>
    /// The configured length, not the time left; CooldownLeft gives that.
    /// </summary>
    public static int GetCooldownBetweenInters() => Exist ? instance!.CooldownBetweenInterstitials : 0;

    public static void RestartInterstitialCooldown()
    {
        if (Exist) instance!.RestartCooldown();
    }

    /// <summary>Runs the initialisation by hand when the manager was told not to on creation.</summary>
    public static void InitApplovin()
    {
        // Calling this again is allowed: the event subscriptions are replaced rather than doubled
        // and a started service is not started twice, but the interstitial cooldown is reset to
        // elapsed.
        if (Exist) instance!.Initialize();
    }

    public static bool IsGDPR()
    {
        // False therefore also means that the service has not started yet and the region is not
        // known.
        if (!Ready) return false;
        return instance!.AppLovin!.Service?.Configuration?.ConsentFlowUserGeography == MediationConsentGeography.Gdpr;
    }

    public static void ShowCMPFlow()
    {
        if (!Ready) return;
        instance!.AppLovin!.Service?.ShowConsentFlow(error =>
        {
            if (error is not null) Log.Error($"[Feldrun] The consent flow failed: {error.Code} {error.Message}");
        });
    }

    /// <summary>Destroys the manager's scene object (now, or at the end of the frame) and forgets it.</summary>
    public static void Destroy(bool immediate)
    {
        if (!Exist) return;
        var go = instance!.GameObject;
        // Forgotten before the object goes, so Exist is false at once even when destruction waits
        // for the end of the frame, and a new manager can take the place meanwhile.
        instance = null;
        if (immediate) EngineObject.DestroyImmediate(go);
        else EngineObject.Destroy(go);
    }

    // ---- life cycle ----

    protected override void Awake()
    {
        // The first manager wins. A later one removes its whole scene object, companion included,
        // without having initialised or subscribed to anything.
        if (instance == null)
        {
            instance = this;
            DontDestroyOnLoad(GameObject);
            AppLovin = GetComponent<AppLovinComp>();
            if (bInitializeOnStart) Initialize();
            return;
        }
        EngineObject.Destroy(GameObject); // qualified: a game object also converts to the bool of Destroy(immediate)
        Log.Error("[Feldrun] Two AdsManagers at the same time!");
    }

    protected override void OnDestroy()
    {
        // Only the registered manager clears the field; a rejected duplicate or an already
        // forgotten manager must not wipe out the live one.
        if (ReferenceEquals(instance, this)) instance = null;
        Unsubscribe();
    }

    private void Initialize()
    {
        // Puts the last showing one full cooldown before time zero, so with 30 s it becomes -30
        // and any time after 0 passes the check in ShowInter.
        LastInterShown = -CooldownBetweenInterstitials;
        feldrunSettings = MAXCustomSettings.Load();
        if (AppLovin == null)
        {
            Log.Error("[Feldrun] AdsManager has no AppLovinComp on its object!");
            return;
        }
        AppLovin.Init(feldrunSettings);
        // Removes the handlers of an earlier run first; otherwise each outcome would be handled
        // twice.
        Unsubscribe();
        subscribed = AppLovin;
        AppLovin.onFinishAdsEvent += OnRewardedFinished;
        AppLovin.onAdLoadedEvent += OnAdLoaded;
        AppLovin.onInterDismissedEvent += OnInterDismissed;
        AppLovin.onErrorEvent += OnDisplayError;
        AppLovin.onBannerRevenueEvent += OnBannerRevenue;
        AppLovin.onBannerLoadedEvent += OnBannerLoaded;
        // Set even when Init refused to start for lack of an SDK key, which is why Ready also
        // checks the companion's bInitialized. Without a companion this line is not reached.
        bReady = true;
        FeldrunCallbacks.Raise(OnAdsManagerInitialized);
    }

    private void Unsubscribe()
    {
        var comp = subscribed;
        subscribed = null;
        if (comp == null) return;
        comp.onFinishAdsEvent -= OnRewardedFinished;
        comp.onAdLoadedEvent -= OnAdLoaded;
        comp.onInterDismissedEvent -= OnInterDismissed;
        comp.onErrorEvent -= OnDisplayError;
        comp.onBannerRevenueEvent -= OnBannerRevenue;
        comp.onBannerLoadedEvent -= OnBannerLoaded;
    }

    private void RestartCooldown()
    {
        if (CooldownBetweenInterstitials > 0) LastInterShown = Now;
    }

    // ---- showing ----

    private void ShowAdInner(EAdType AdType, string Placement)
    {
        // The record must exist before the show call, because the service's notifications for this
        // ad are matched to it.
        CurrentAdInfo = new AdInfo(Placement, AdType, true, "available");
        FeldrunCallbacks.Raise(OnAdAvailable, CurrentAdInfo);
        FeldrunCallbacks.Raise(OnAdStarted, CurrentAdInfo);
        if (AppLovin == null) return;
        switch (AdType)
        {
            case EAdType.REWARDED: AppLovin.ShowRewarded(); break;
            case EAdType.INTER: AppLovin.ShowInterstitial(); break;
        }
    }

    private void OnRewardedFinished(bool IsFinished)
    {
        // Taken before the caller is called back, since the callback may request another ad and so
        // replace CurrentAdInfo. The identity check at the end then leaves the newer record in
        // place.
        var record = CurrentAdInfo;
        if (AdsInstigatorObj != null)
        {
            AdsInstigatorObj = null;
            var callback = CallbackPending;
            // Both slots are emptied before the callback runs, so that a request made inside it is
            // not erased afterwards.
            CallbackPending = null;
            FeldrunCallbacks.Raise(callback, IsFinished);
        }
        else
        {
            Log.Error("[Feldrun] Ads Instigator was destroyed or nulled");
        }
        if (record is null) return;
        record.Availability = IsFinished ? "watched" : "canceled";
        FeldrunCallbacks.Raise(OnAdShown, record);
        // A rewarded ad starts the interstitial cooldown as well, whether it was watched, canceled
        // or failed to display.
        if (CooldownBetweenInterstitials >= 1) LastInterShown = Now;
        if (ReferenceEquals(CurrentAdInfo, record)) CurrentAdInfo = null;
    }

    private void OnInterDismissed()
    {
        var record = CurrentAdInfo;
        if (AdsInstigatorObj != null)
        {
            AdsInstigatorObj = null;
            var callback = CallbackPending;
            CallbackPending = null;
            // Interstitials have no reward to miss, so the caller gets true however the ad ended,
            // including a display failure passed on by OnDisplayError.
            FeldrunCallbacks.Raise(callback, true);
        }
        if (CooldownBetweenInterstitials >= 1) LastInterShown = Now;
        if (record is null) return;
        FeldrunCallbacks.Raise(OnAdShown, record);
        if (ReferenceEquals(CurrentAdInfo, record)) CurrentAdInfo = null;
    }

    private void OnAdLoaded(bool isRewarded)
    {
        if (isRewarded) FeldrunCallbacks.Raise(OnNewRewardedLoaded);
    }

    /// <summary>
    /// Reports the failure to analytics, then either shows another ad for the same request or ends
    /// the request through the companion's normal finish event, so that the caller still gets an
    /// answer.
    /// </summary>
    private void OnDisplayError(MediationAdInfo? serviceInfo, MediationErrorInfo? error, EAdType AdType)
    {
        FeldrunCallbacks.Raise(OnAdDisplayError, serviceInfo, error, CurrentAdInfo ?? new AdInfo("unknown", AdType, true, "available"));
        // A missing error counts as worth retrying. The two excluded codes concern full-screen
        // showing itself, not the particular ad, so another loaded ad would not help.
        var retry = error is null || (error.Code != MediationErrorCode.FullscreenAdNotAllowed && error.Code != MediationErrorCode.FullscreenAdAlreadyShowing);
        if (AppLovin == null) return;
        if (AdType == EAdType.REWARDED)
        {
            // A retry needs an ad that is ready now, a current record and a waiting callback. The
            // request keeps its record, which goes out again as "waited", and its callback stays
            // pending for the second showing.
            if (retry && AppLovin.IsReady(true) && CurrentAdInfo is not null && CallbackPending is not null)
            {
                CurrentAdInfo.Availability = "waited";
                FeldrunCallbacks.Raise(OnAdAvailable, CurrentAdInfo);
                AppLovin.ShowRewarded();
                return;
            }
            // Raising the companion's event reaches OnRewardedFinished like an ordinary close
            // without reward, along with any other subscriber.
            FeldrunCallbacks.Raise(AppLovin.onFinishAdsEvent, false);
            AppLovin.ShowedInfo = null;
            return;
        }
        if (retry && AppLovin.IsReady(false) && CurrentAdInfo is not null)
        {
            CurrentAdInfo.Availability = "waited";
            FeldrunCallbacks.Raise(OnAdAvailable, CurrentAdInfo);
            AppLovin.ShowInterstitial();
            return;
        }
        FeldrunCallbacks.Raise(AppLovin.onInterDismissedEvent);
    }

    private void OnBannerLoaded(string unit, MediationAdInfo? info, MediationErrorInfo? error)
    {
        // A null info is how the companion reports a failed load, giving "not_available".
        // OnAdStarted follows only for a loaded banner while banners are allowed.
        var record = new AdInfo("banner", EAdType.BANNER, bHasInternet, info is not null ? "available" : "not_available");
        FeldrunCallbacks.Raise(OnAdAvailable, record);
        if (info is not null && bCanShowBanner) FeldrunCallbacks.Raise(OnAdStarted, record);
    }

    /// <summary>
    /// Each revenue notification counts as one shown banner, with a new record because banners
    /// never use CurrentAdInfo.
    /// </summary>
    private void OnBannerRevenue(string unit, MediationAdInfo info) =>
        FeldrunCallbacks.Raise(OnAdShown, new AdInfo("banner", EAdType.BANNER, bHasInternet, "available"));

    // ---- connectivity ----

    private void StartPing()
    {
        if (!IsActiveAndEnabled) return;
        StartRoutine(Ping(), nameof(Ping));
    }

    private IEnumerator Ping()
    {
        // Stays true when the settings give no address to check, so a missing address counts as
        // online.
        var online = true;
        var address = feldrunSettings?.ConnectivityCheckAddress;
        if (!string.IsNullOrWhiteSpace(address))
        {
            var check = ConnectivityCheck.HasInternetAsync(address, PingTimeout);
            yield return check; // the world rests until the answer comes
            online = check.Result;
            if (!online) Log.Warning("[Feldrun] Some problem with connection.");
        }
        // A refused request creates no record, so when none is current only bHasInternet changes.
        if (CurrentAdInfo is not null)
        {
            CurrentAdInfo.HasInternet = online;
            CurrentAdInfo.Availability = "not_available";
            FeldrunCallbacks.Raise(OnAdAvailable, CurrentAdInfo);
        }
        bHasInternet = online;
    }
}
