// The map display: Play's rule (level 1 at once, a later level's start window or the coming-soon
// bubble, grey without a level file, red on a hard level), the slides that answer taps only once
// in, the nesting count of close requests, and an open on an open display that sets nothing twice.
using Architecture.WindowManagment;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Map;

/// <summary>
/// Builds a MapHost in the constructor, which runs the game up to the map display, and lets it go
/// in Dispose, so xUnit gives a test case its own running game. A test sets profile values, then
/// acts through taps, the display's own open and close calls or the map's nested requests. Slides
/// take game time, so frames have to run between an action and the check of its result. Reopen is
/// how a level changed under an open display gets onto its button.
/// </summary>
public sealed class MapHudTests : IDisposable
{
    private readonly MapHost map;

    /// <summary>
    /// A null resource is left out, as in MapFixture.HideShipped, so level 1 has no file here and
    /// its start is shown not to depend on one.
    /// </summary>
    public MapHudTests() => map = new MapHost(o => o.ResourceChanges["Levels/1.xml"] = null);

    public void Dispose() => map.Dispose();

    private HeadlessHost Host => map.Host;

    private static void Reopen()
    {
        MapHost.Hud.CloseWithAnimation();
        MapHost.Hud.OpenWithAnimation();
    }

    [Fact]
    public void LevelOneStartsWithoutALevelFileAndCountsTheStart()
    {
        ProfileFields.Level.Value = 1;
        Host.Tap(MapHost.Hud.playButton!.GameObject);
        Assert.Equal(1, ProfileFields.LevelCount.Value);
        Host.RunUntil(() => map.Game.ActiveScene == Scenes.LEVEL, "the level", 600);
    }

    /// <summary>
    /// Grey is a flag on the image, not a texture: level 500 keeps the green picture with Grayscale
    /// set, 15 swaps it for the red one, and its neighbour 14 stays plain green.
    /// </summary>
    [Theory]
    [InlineData(500, true, false)]
    [InlineData(15, false, true)]
    [InlineData(14, false, false)]
    public void ThePlayButtonIsGreyWithoutALevelFileAndRedOnAHardLevel(int level, bool grey, bool hard)
    {
        ProfileFields.Level.Value = level;
        Reopen();
        // The button listens only after the slide-in, so the tap further down would be lost
        // without this wait.
        Host.RunSeconds(0.5f);
        var image = MapHost.Hud.playButtonImage!;
        Assert.Equal(grey, image.Grayscale);
        Assert.Equal(CardArtCatalog.ButtonPath(hard ? "Red" : "Green"), image.Sprite!.Texture);
        Assert.Contains(level.ToString(System.Globalization.CultureInfo.InvariantCulture), MapHost.Hud.levelNumberText!.Text);

        Host.Tap(MapHost.Hud.playButton!.GameObject);
        var bubble = WindowManager.Instance.GetWindow<BubbleWindow>()!;
        Assert.Equal(grey, bubble.IsOpen);
        Assert.Equal(!grey, WindowManager.Instance.GetWindow<StartLevelWindow>()!.IsOpen);
        if (grey)
        {
            Host.RunSeconds(2.5f);
            Assert.False(bubble.IsOpen);
        }
    }

    [Fact]
    public void TheButtonsAnswerOnlyOnceTheSlideInHasEnded()
    {
        ProfileFields.Level.Value = 1;
        MapHost.Hud.CloseWithAnimation();
        Assert.False(MapHost.Hud.IsSubscribed);
        Host.RunSeconds(0.5f);
        Assert.False(MapHost.Hud.IsOpen);
        // Closed means slid up by the group's own height, compared to one decimal; the open
        // position is 0.
        Assert.Equal(MapHost.Hud.topGroup!.Height, MapHost.Hud.topGroup.AnchoredPosition.Y, 1);

        MapHost.Hud.OpenWithAnimation();
        Host.RunSeconds(0.1f);
        MapHost.Hud.playButton!.OnClick.Invoke();   // mid-slide: nothing listens yet
        Assert.Equal(0, ProfileFields.LevelCount.Value);
        Host.RunSeconds(0.4f);
        Assert.True(MapHost.Hud.IsSubscribed);
        Assert.Equal(0f, MapHost.Hud.bottomGroup!.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void CloseRequestsNestAndAnOpenOnAnOpenDisplaySetsNothingUpTwice()
    {
        // The display listens to this event while it is set up, so an unchanged listener count
        // shows that a repeated open subscribed nothing again.
        var ended = LocationSystem.Instance.QuestComplitingEnded;
        var listeners = ended.ListenerCount;
        MapHost.Hud.OpenWithAnimation();
        MapHost.Hud.OpenWithAnimation();
        Assert.Equal(listeners, ended.ListenerCount);

        var m = MapHost.Map;
        // Two closes need two opens: after the first open one request still stands and the display
        // stays shut, the second brings it back, and the third, one too many, must leave the count
        // at 0 and not at -1.
        m.CloseMapHUD();
        m.CloseMapHUD();
        m.OpenMapHUD();
        Host.RunSeconds(0.5f);
        Assert.False(MapHost.Hud.IsOpen);
        m.OpenMapHUD();
        Host.RunSeconds(0.5f);
        Assert.True(MapHost.Hud.IsOpen);
        m.OpenMapHUD();
        Assert.Equal(0, m.SmartCloseCount);
        Assert.True(MapHost.Hud.IsOpen);
        Assert.Equal(listeners, ended.ListenerCount);
    }
}
