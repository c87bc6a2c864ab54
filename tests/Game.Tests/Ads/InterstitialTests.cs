/*
 * Checks when an interstitial request is granted: after an earlier ad, with interstitials switched
 * off, and when forced. The constructor waits for a loaded interstitial, so a test begins with an
 * ad that could be shown. Request then asks for it and collects the callback's answers in
 * dismissed, while CloseTheAd ends it through the view.
 */
using Game.Tests.Support;
using Pellwick;
using Platform.Engine;
using static Pellwick.AdsManager;

namespace Game.Tests.Ads;

public sealed class InterstitialTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly AdsScene scene = new();
    private readonly List<bool> dismissed = new();

    public InterstitialTests() => scene.WaitUntilInterstitialLoaded();

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    private EResultCode Request() => ShowInter(scene.Caller, dismissed.Add, "level_end");

    private void CloseTheAd()
    {
        Assert.True(scene.Service.IsShowing);
        scene.View.Close();
        Assert.False(scene.Service.IsShowing);
    }

    [Fact]
    public void TheFirstInterstitialIsNeverOnCooldownAndASecondOneSoonAfterIs()
    {
        // The clock is still short of the 30 s cooldown, so a cooldown counted from time zero
        // would refuse this first request.
        Assert.InRange(Time.TimeSinceStart, 0f, 29f);
        Assert.Equal(EResultCode.OK, Request());
        scene.Host.RunSeconds(1f);
        CloseTheAd();
        Assert.Equal([true], dismissed);

        scene.WaitUntilInterstitialLoaded();
        Assert.Equal(EResultCode.ON_COOLDOWN, Request());
        // The range leaves room for the time spent loading the second ad.
        Assert.InRange(CooldownLeft, 28f, 30f);
        scene.Host.RunSeconds(30.1f);
        Assert.Equal(EResultCode.OK, Request());
    }

    [Theory]
    [InlineData(29.5f, EResultCode.ON_COOLDOWN)]
    [InlineData(30f, EResultCode.ON_COOLDOWN)]
    [InlineData(30.05f, EResultCode.OK)]
    public void TheCooldownEndsOnlyOnceMoreThanItsLengthHasPassed(float elapsed, EResultCode expected)
    {
        // Backdating the last show replaces waiting. At exactly 30 s the request is still refused;
        // 30.05 s is past the limit.
        scene.Manager.LastInterShown = Time.TimeSinceStart - elapsed;
        Assert.Equal(expected, Request());
    }

    [Fact]
    public void ARewardedAdsEndRestartsTheInterstitialCooldown()
    {
        scene.WaitUntilRewardedLoaded();
        Assert.Equal(EResultCode.OK, ShowRewarded(scene.Caller, _ => { }, "shop"));
        scene.Host.RunSeconds(5.2f);
        scene.WaitUntilInterstitialLoaded();

        Assert.Equal(EResultCode.ON_COOLDOWN, Request());
        // The interstitial was waited for just above, so this false comes from the cooldown and
        // not from a missing ad.
        Assert.False(HasLoadedAd(EAdType.INTER));
    }

    [Fact]
    public void SwitchedOffInterstitialsAnswerAdsFreeButForcedOnesStillShow()
    {
        CancelAllAds(bDisableInters: true, bDisableBanners: false);
        Assert.Equal(EResultCode.ADS_FREE, Request());
        Assert.Equal(EResultCode.OK, ShowInterForced(scene.Caller, dismissed.Add, "forced"));
        CloseTheAd();
        Assert.Equal([true], dismissed);
    }

    [Fact]
    public void BannersAreRefusedByTheLoadedAdQuestion()
    {
        Assert.False(HasLoadedAd(EAdType.BANNER));
        Assert.Contains("[Feldrun] Can't use this for banners!", log.Of(Platform.Diagnostics.LogKind.Error));
    }
}
