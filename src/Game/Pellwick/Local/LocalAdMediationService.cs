// The game's own ad-mediation service: everything stays on this machine. It starts a little
// engine time after it is asked to (never in the same frame), loads ads after a short settable
// delay (or fails them, when told to), and shows rewarded ads and interstitials as the
// sponsored-break view inside the game's window. Each shown ad reports a small impression
// revenue. Banners are kept as state only. Tests reach in through FailLoads, MarkLoaded and
// FailNextDisplay.
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Mathematics;
using Platform.Objects;

namespace Pellwick;

public sealed class LocalAdMediationService : IAdMediationService
{
    public const string RewardedFormat = "REWARDED";
    public const string InterstitialFormat = "INTER";
    public const string BannerFormat = "BANNER";

    private readonly Dictionary<string, int> ready = new(StringComparer.Ordinal);
    private readonly HashSet<string> loading = new(StringComparer.Ordinal);
    private readonly HashSet<string> banners = new(StringComparer.Ordinal);
    private string sdkKey = string.Empty;
    private bool starting;
    private MediationErrorCode? nextDisplayFailure;
    private SponsoredBreakView? view;

    public LocalAdMediationService(LocalMediationSettings? settings = null) => Settings = settings?.Copy() ?? new LocalMediationSettings();

    public event Action<MediationSdkConfiguration>? Initialized;

    public LocalMediationSettings Settings { get; }

    /// <summary>When set, every load fails with no fill (the setting of the same name starts it).</summary>
    public bool FailLoads
    {
        get => Settings.FailLoads;
        set => Settings.FailLoads = value;
    }

    public bool IsInitialized { get; private set; }

    public MediationSdkConfiguration? Configuration { get; private set; }

    public AdFormatEvents Rewarded { get; } = new();

    public AdFormatEvents Interstitial { get; } = new();

    public AdFormatEvents Banner { get; } = new();

    public AdFormatEvents MRec { get; } = new();

    public bool VerboseLogging { get; private set; }

    /// <summary>How many load requests reached the service, per ad unit.</summary>
    public Dictionary<string, int> LoadRequests { get; } = new(StringComparer.Ordinal);

    /// <summary>The banner units shown now.</summary>
    public IReadOnlyCollection<string> VisibleBanners => banners;

    /// <summary>The view of the ad on screen, if one was ever shown.</summary>
    public SponsoredBreakView? View => view;

    public bool IsShowing => view != null && view.IsShowing;

    public void SetSdkKey(string key) => sdkKey = key ?? string.Empty;

    public void InitializeSdk()
    {
        if (IsInitialized || starting) return;
        if (sdkKey.Length == 0)
        {
            Log.Error("[Feldrun] The local ad service was started without an SDK key.");
            return;
        }
        starting = true;
        World.Require().Timers.Schedule(Settings.StartDelaySeconds, realtime: true, () =>
        {
            starting = false;
            IsInitialized = true;
            Configuration = new MediationSdkConfiguration(MediationConsentGeography.Other);
            RaiseInitialized(Configuration);
        });
    }

    public void SetVerboseLogging(bool enabled) => VerboseLogging = enabled;

    public void ShowMediationDebugger() => Log.Info("[Feldrun] Local ad service: the mediation debugger has nothing to show.");

    public void LoadRewardedAd(string adUnitId) => Load(adUnitId, RewardedFormat, Rewarded);

    public bool IsRewardedAdReady(string adUnitId) => IsReady(adUnitId);

    public void ShowRewardedAd(string adUnitId) => Show(adUnitId, RewardedFormat, Rewarded, rewarded: true);

    public void LoadInterstitial(string adUnitId) => Load(adUnitId, InterstitialFormat, Interstitial);

    public bool IsInterstitialReady(string adUnitId) => IsReady(adUnitId);

    public void ShowInterstitial(string adUnitId) => Show(adUnitId, InterstitialFormat, Interstitial, rewarded: false);

    public void CreateBanner(string adUnitId, MediationBannerPosition position) => Load(adUnitId, BannerFormat, Banner);

    public void SetBannerBackgroundColor(string adUnitId, Color color) { }

    public void ShowBanner(string adUnitId)
    {
        if (!banners.Add(adUnitId)) return;
        if (VerboseLogging) Log.Info($"[Feldrun] Local ad service: banner {adUnitId} shown.");
        Banner.RaiseRevenuePaid(adUnitId, Info(adUnitId, BannerFormat, null, Settings.RevenuePerImpression));
    }

    public void HideBanner(string adUnitId) => banners.Remove(adUnitId);

    public void UpdateBannerPosition(string adUnitId, MediationBannerPosition position) { }

    public void ShowConsentFlow(Action<MediationConsentError?> onCompleted) =>
        onCompleted?.Invoke(new MediationConsentError(1, "The local ad service has no consent flow."));

    /// <summary>Test hook: one more rewarded ad of the unit is ready at once, with its loaded notification.</summary>
    public void MarkRewardedLoaded(string adUnitId) => MarkLoaded(adUnitId, RewardedFormat, Rewarded);

    /// <summary>Test hook: one more interstitial of the unit is ready at once, with its loaded notification.</summary>
    public void MarkInterstitialLoaded(string adUnitId) => MarkLoaded(adUnitId, InterstitialFormat, Interstitial);

    /// <summary>Test hook: the next show request fails to display with this code (and uses up its ad).</summary>
    public void FailNextDisplay(MediationErrorCode code) => nextDisplayFailure = code;

    public int ReadyCount(string adUnitId) => ready.GetValueOrDefault(adUnitId);

    private void MarkLoaded(string adUnitId, string formatName, AdFormatEvents format)
    {
        ready[adUnitId] = ReadyCount(adUnitId) + 1;
        format.RaiseLoaded(adUnitId, Info(adUnitId, formatName, null, 0));
    }

    private bool IsReady(string adUnitId) => IsInitialized && ReadyCount(adUnitId) > 0;

    private void Load(string adUnitId, string formatName, AdFormatEvents format)
    {
        LoadRequests[adUnitId] = LoadRequests.GetValueOrDefault(adUnitId) + 1;
        if (!loading.Add(adUnitId)) return; // one request per unit at a time, as the real services do
        var delay = MathF.Max(0f, Settings.LoadDelaySeconds);
        var waterfall = new MediationWaterfallInfo("local", "local-default", (long)(delay * 1000));
        World.Require().Timers.Schedule(delay, realtime: true, () =>
        {
            loading.Remove(adUnitId);
            if (!IsInitialized || Settings.FailLoads)
            {
                var reason = IsInitialized ? "No ad to show." : "The service has not started.";
                format.RaiseLoadFailed(adUnitId, new MediationErrorInfo(MediationErrorCode.NoFill, reason, reason, waterfall));
                return;
            }
            if (formatName != BannerFormat) ready[adUnitId] = ReadyCount(adUnitId) + 1;
            format.RaiseLoaded(adUnitId, Info(adUnitId, formatName, waterfall, 0));
        });
    }

    // Like a real service, the outcome of a show request is reported on a later frame.
    private void Show(string adUnitId, string formatName, AdFormatEvents format, bool rewarded)
    {
        var info = Info(adUnitId, formatName, null, Settings.RevenuePerImpression);
        if (IsShowing)
        {
            Post(() => format.RaiseDisplayFailed(adUnitId, Error(MediationErrorCode.FullscreenAdAlreadyShowing, "An ad is already on screen."), info));
            return;
        }
        if (!IsReady(adUnitId))
        {
            Post(() => format.RaiseDisplayFailed(adUnitId, Error(MediationErrorCode.FullscreenAdNotReady, "No ad is loaded."), info));
            return;
        }
        ready[adUnitId] = ReadyCount(adUnitId) - 1;
        if (nextDisplayFailure is { } code)
        {
            nextDisplayFailure = null;
            Post(() => format.RaiseDisplayFailed(adUnitId, Error(code, "The ad could not be shown."), info));
            return;
        }
        if (view == null) view = SponsoredBreakLayout.Build();
        view.Play(Settings.AdSeconds, watched =>
        {
            if (watched && rewarded) format.RaiseRewardReceived(adUnitId, new MediationReward("coins", 1), info);
            format.RaiseHidden(adUnitId, info);
        });
        Post(() =>
        {
            format.RaiseDisplayed(adUnitId, info);
            format.RaiseRevenuePaid(adUnitId, info);
        });
    }

    private static void Post(Action notification) => World.Require().Timers.Schedule(0f, realtime: true, notification);

    private MediationAdInfo Info(string adUnitId, string formatName, MediationWaterfallInfo? waterfall, double revenue) =>
        new(adUnitId, formatName, Settings.NetworkName, null, revenue, waterfall);

    private static MediationErrorInfo Error(MediationErrorCode code, string message) => new(code, message, string.Empty, null);

    private void RaiseInitialized(MediationSdkConfiguration configuration)
    {
        if (Initialized is null) return;
        foreach (var handler in Initialized.GetInvocationList())
        {
            try { ((Action<MediationSdkConfiguration>)handler)(configuration); }
            catch (Exception e) { Log.Exception(e); }
        }
    }
}
