/*
 * Follows a rewarded ad from service start through loading, display and countdown to the single
 * true or false the caller receives. Most tests build an AdsScene through Load, wait for the ad,
 * call Request, and then advance the host's clock, since nothing progresses without frames. The
 * answers list records the callbacks, so an empty list means that none came. Result codes report
 * whether a request was accepted; the callback reports how the ad ended.
 */
using Game.Tests.Support;
using Pellwick;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using static Pellwick.AdsManager;

namespace Game.Tests.Ads;

public sealed class RewardedAdTests : IDisposable
{
    private readonly LogCapture log = new();
    private readonly List<bool> answers = new();
    /// <summary>
    /// Stays null in tests that run their own HeadlessHost, which is why Dispose uses a
    /// null-conditional call.
    /// </summary>
    private AdsScene scene = null!;

    public void Dispose()
    {
        scene?.Dispose();
        log.Dispose();
    }

    /// <summary>
    /// Stores the scene in the field as well as returning it, so that Dispose can find it.
    /// </summary>
    private AdsScene Load(Action<LocalMediationSettings>? configure = null) => scene = new AdsScene(configure);

    private EResultCode Request(string placement = "free_coins") => ShowRewarded(scene.Caller, answers.Add, placement);

    [Fact]
    public void ReadyOnlyOnceTheServiceHasStartedSomeEngineTimeLater()
    {
        Load(s => s.StartDelaySeconds = 1f);
        Assert.True(AdsManager.Exist);
        Assert.True(scene.Manager.bReady);
        Assert.False(Ready);

        // 0.9 s is just short of the 1 s start delay; the further 0.2 s brings the total to 1.1 s
        // and passes it.
        scene.Host.RunSeconds(0.9f);
        Assert.False(Ready);
        scene.Host.RunSeconds(0.2f);
        Assert.True(Ready);
    }

    [Fact]
    public void WithoutAnSdkKeyTheServiceNeverStartsAndReadyStaysFalse()
    {
        using var root = new TempDirectory();
        File.WriteAllText(root.File("MAXCustomSettings.json"), "{ \"SdkKey\": \"\" }");
        using var host = new HeadlessHost();
        // The root is added before the scene is loaded, so the settings file is within reach when
        // the manager is created.
        ResourceStore.Current.AddRoot(root.Path);
        host.World.Scenes.Register("Loader", _ => AdsSceneObjects.CreateAdsManager());
        host.World.Scenes.LoadScene("Loader");
        host.RunSeconds(5f);

        Assert.False(Ready);
        Assert.Contains("[Feldrun] Cant init SDK with a null SDK key!", log.Of(LogKind.Error));
        // A service that hasn't started gives the same answer as an ad that hasn't loaded; ERROR
        // is the answer when there is no manager.
        Assert.Equal(EResultCode.NOT_LOADED, ShowRewarded(new GameObject("Caller"), answers.Add, "shop"));
    }

    [Fact]
    public void TheServiceNeverStartsInTheFrameThatAskedForIt()
    {
        Load(s => s.StartDelaySeconds = 0f);
        Assert.False(Ready);
        // Even a zero delay needs one frame, so callers can't count on Ready straight after the
        // manager is created.
        scene.Host.Frame();
        Assert.True(Ready);
    }

    [Fact]
    public void WatchedToTheEndTheCallerHearsTrueOnceAndTheViewHides()
    {
        Load();
        scene.WaitUntilRewardedLoaded();

        Assert.Equal(EResultCode.OK, Request());
        var view = scene.View;
        Assert.True(view.GameObject.ActiveSelf);
        // The label shows whole seconds rounded up: 5 s at the start, and after about 2.1 s the
        // remaining 2.9 s reads as 3 s.
        Assert.Equal("5 s", view.countdownLabel!.Text);
        scene.Host.Frame();
        var drawn = new RenderList();
        scene.Host.World.CollectDrawing(drawn);
        var commands = drawn.Commands.ToArray();
        Assert.Contains(commands, c => c.Text == SponsoredBreakLayout.Title);
        Assert.Contains(commands, c => c.Texture == "Sprites/Interface/Panel 1");
        Assert.Contains(commands, c => c.Texture == "Sprites/Interface/Button Red");
        Assert.Contains(commands, c => c.Texture == "Sprites/Interface/Icons/Close");
        Assert.Empty(log.Of(LogKind.Warning));
        scene.Host.RunSeconds(2.1f);
        Assert.Equal("3 s", view.countdownLabel.Text);
        // 2.1 s of 5 s is 0.42; the range allows for the extra frame run before drawing.
        Assert.InRange(view.progressBar!.Value, 0.4f, 0.45f);
        Assert.Empty(answers);

        // Brings the total to about 5.1 s, just past the end of the countdown.
        scene.Host.RunSeconds(3f);
        Assert.Equal([true], answers);
        Assert.False(view.GameObject.ActiveSelf);
        Assert.Null(scene.Manager.CurrentAdInfo);
        // The extra second would expose a second callback after the ad has finished.
        scene.Host.RunSeconds(1f);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void TheCountdownRunsInRealTimeWhateverTheTimeScale()
    {
        Load();
        scene.WaitUntilRewardedLoaded();
        // With a scale of 0 a countdown on scaled time would never move. The scale is static, so
        // the finally block puts it back even when an assertion throws.
        Platform.Engine.Time.TimeScale = 0f;
        try
        {
            Assert.Equal(EResultCode.OK, Request());
            scene.Host.RunSeconds(5.1f);
            Assert.Equal([true], answers);
        }
        finally
        {
            Platform.Engine.Time.TimeScale = 1f;
        }
    }

    [Fact]
    public void ClosedEarlyTheCallerHearsFalseAndTapsBeneathTheViewAreSwallowed()
    {
        var clicks = 0;
        scene = new AdsScene(build: () =>
        {
            var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas").AddComponent<Canvas>();
            var rect = (RectTransform)GameObject.CreateWithTransform<RectTransform>("Under", canvas.Transform).Transform;
            // Anchors from zero to one with no size delta stretch the button over the whole
            // canvas, so a tap anywhere outside the ad view would reach it.
            rect.AnchorMin = System.Numerics.Vector2.Zero;
            rect.AnchorMax = System.Numerics.Vector2.One;
            rect.SizeDelta = System.Numerics.Vector2.Zero;
            var image = rect.GameObject.AddComponent<Image>();
            rect.GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        });
        scene.WaitUntilRewardedLoaded();
        var under = scene.Host.Find("Under")!;
        // Proves that the button reacts while no ad is showing. Without this, the unchanged count
        // further down could simply mean a dead button.
        scene.Host.Tap(under);
        Assert.Equal(1, clicks);

        Assert.Equal(EResultCode.OK, Request());
        scene.Host.RunSeconds(1f);
        // This point lies over the button but away from the close button: the click count stays at
        // 1 and the ad gives no answer.
        scene.Host.Tap(new System.Numerics.Vector2(20, 20));
        Assert.Equal(1, clicks);
        Assert.Empty(answers);

        scene.Host.Tap(scene.View.CloseButton!.GameObject);
        Assert.Equal([false], answers);
        Assert.False(scene.View.GameObject.ActiveSelf);
        // Runs past the 5 s the ad would have lasted, to show that closing it also stops a later
        // true from arriving.
        scene.Host.RunSeconds(6f);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void WhileTheAdIsStillLoadingTheAnswerIsNotLoadedAndTheCallbackNeverComes()
    {
        Load(s => s.LoadDelaySeconds = 2f);
        scene.WaitUntilReady();

        Assert.Equal(EResultCode.NOT_LOADED, Request());
        Assert.Null(scene.Manager.CurrentAdInfo);
        // Long enough for the 2 s load to finish. The ad becomes available, but the refused
        // request was not queued, so nothing is shown and no callback comes.
        scene.Host.RunSeconds(10f);
        Assert.True(HasLoadedAd(EAdType.REWARDED));
        Assert.Empty(answers);
        Assert.False(scene.Service.IsShowing);
    }

    [Fact]
    public void WithoutAManagerTheAnswerIsErrorWithALog()
    {
        using var host = new HeadlessHost();
        // A host without an AdsScene has no manager; the static call must cope with that and with
        // a null caller.
        Assert.Equal(EResultCode.ERROR, ShowRewarded(null, answers.Add, "shop"));
        Assert.Contains("[Feldrun] Ads Manager doesn't exist!", log.Of(LogKind.Error));
    }

    [Fact]
    public void AFailedLoadIsTriedAgainThreeSecondsLaterUntilItSucceeds()
    {
        Load(s => { s.FailLoads = true; s.LoadDelaySeconds = 0.5f; });
        scene.WaitUntilReady();
        // Reads the count of load requests for the rewarded unit, with 0 when none was made.
        int Requests() => scene.Service.LoadRequests.GetValueOrDefault(AdsScene.RewardedUnit);
        Assert.Equal(1, Requests());

        scene.Host.RunSeconds(0.5f + 2.9f);   // failed at 0.5 s, retry due 3 s after that
        Assert.Equal(1, Requests());
        // Now at 3.6 s, just after the retry at 3.5 s. That one fails at 4.0 s, so the third
        // request is due at 7.0 s and the next run stops at 7.1 s.
        scene.Host.RunSeconds(0.2f);
        Assert.Equal(2, Requests());
        scene.Host.RunSeconds(3.5f);
        Assert.Equal(3, Requests());
        Assert.False(HasLoadedAd(EAdType.REWARDED));

        // The third request went out at about 7.0 s and takes 0.5 s, so it is still pending when
        // failures are switched off here.
        scene.Service.FailLoads = false;
        scene.Host.RunSeconds(3.5f);
        Assert.True(HasLoadedAd(EAdType.REWARDED));
        var count = Requests();
        // Several retry periods pass without a new request, so a successful load ends the retries.
        scene.Host.RunSeconds(10f);
        Assert.Equal(count, Requests());
    }

    [Theory]
    [InlineData(MediationErrorCode.FullscreenAdAlreadyShowing)]
    [InlineData(MediationErrorCode.FullscreenAdNotAllowed)]
    public void ADisplayFailureThatCannotBeRetriedAnswersFalseAtOnce(MediationErrorCode code)
    {
        Load();
        scene.WaitUntilRewardedLoaded();
        scene.Service.MarkRewardedLoaded(AdsScene.RewardedUnit); // a second ad would be there
        // Must be armed before the request, because it affects the next display.
        scene.Service.FailNextDisplay(code);

        // OK only says that the request was accepted. The display failure shows up afterwards,
        // through the callback, and the spare ad is not used for these two codes.
        Assert.Equal(EResultCode.OK, Request());
        scene.Host.RunFrames(2);
        Assert.Equal([false], answers);
        Assert.False(scene.Service.IsShowing);
        Assert.Null(scene.Manager.CurrentAdInfo);
    }

    [Fact]
    public void ADisplayFailureWithASecondAdLoadedShowsThatAdForTheSameRequest()
    {
        Load();
        scene.WaitUntilRewardedLoaded();
        // Provides the spare ad that the retry needs; without it the same error code ends in
        // false.
        scene.Service.MarkRewardedLoaded(AdsScene.RewardedUnit);
        scene.Service.FailNextDisplay(MediationErrorCode.Unspecified);

        Assert.Equal(EResultCode.OK, Request("shop"));
        scene.Host.RunFrames(2);
        Assert.True(scene.Service.IsShowing);
        // The replacement runs under the same request, and both the ad info and the metrics event
        // record it as waited.
        Assert.Equal("waited", scene.Manager.CurrentAdInfo!.Availability);
        Assert.Equal("waited", scene.Last("metrics", "video_ads_available")["result"]);

        // Covers the full 5 s of the replacement ad; the caller gets one true and hears nothing of
        // the failed first display.
        scene.Host.RunSeconds(5.2f);
        Assert.Equal([true], answers);
        Assert.Equal("watched", scene.Last("metrics", "video_ads_watch")["result"]);
    }

    [Fact]
    public void ADisplayFailureWithNoOtherAdAnswersFalse()
    {
        // The long load delay keeps a replacement from arriving within the two frames below, so
        // there is no second ad to fall back on.
        Load(s => s.LoadDelaySeconds = 5f);
        scene.WaitUntilRewardedLoaded();
        scene.Service.FailNextDisplay(MediationErrorCode.Unspecified);

        Assert.Equal(EResultCode.OK, Request());
        scene.Host.RunFrames(2);
        Assert.Equal([false], answers);
        var error = scene.Last("metrics", "ad_display_error");
        Assert.Equal("Local House Ads", error["network"]);
        Assert.Equal("Unspecified", error["error_code"]);
        Assert.Equal("free_coins", error["placement"]);
    }

    [Fact]
    public void ACallerDestroyedBeforeTheEndIsNotCalledBack()
    {
        Load();
        scene.WaitUntilRewardedLoaded();
        Assert.Equal(EResultCode.OK, Request());
        // The caller goes away while the ad is running. The ad still plays out and its watched
        // metric is sent, but the callback is dropped with an error in the log.
        EngineObject.Destroy(scene.Caller);
        scene.Host.RunSeconds(5.2f);

        Assert.Empty(answers);
        Assert.Contains("[Feldrun] Ads Instigator was destroyed or nulled", log.Of(LogKind.Error));
        Assert.Equal("watched", scene.Last("metrics", "video_ads_watch")["result"]);
    }

    [Fact]
    public void ASecondManagerIsDestroyedWithAnError()
    {
        Load();
        var first = scene.Manager;
        AdsSceneObjects.CreateAdsManager();
        // A frame has to pass for the duplicate's destruction to take effect before the managers
        // are counted.
        scene.Host.Frame();

        Assert.Same(first, AdsManager.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>());
        Assert.Contains("[Feldrun] Two AdsManagers at the same time!", log.Of(LogKind.Error));
    }
}
