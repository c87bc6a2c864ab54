/*
 * Tests EnterNameWindow, which slides in with two characters, takes the player's name and saves it
 * to the profile. The profile lives in a temporary directory, so SavedName can read the file and
 * show what was really written. The calls list collects the HUD hooks and the window manager's
 * closing event in one place, which lets a test check their order as well as their number. The HUD
 * hooks, the window manager and the audio services are static, so Dispose clears them for the next
 * test.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Audio;

namespace Game.Tests.Windows;

using Player = TalvenorEngine.Player;

public sealed class EnterNameWindowTests : IDisposable
{
    private readonly TempDirectory dir = new();
    private readonly ProfileHost profile;
    private readonly List<string> calls = new();
    private readonly LogCapture log = new();
    private EnterNameWindow window = null!;

    public EnterNameWindowTests()
    {
        WindowManager.ResetForTests();
        ResetAudio();
        profile = new ProfileHost(dir.Path);
        // Comes after ResetAudio, which would otherwise discard what is loaded here.
        AudioDataProvider.Instance.Initialize();
        MapHudLink.Closing = () => calls.Add("hud closes");
        MapHudLink.Opening = () => calls.Add("hud opens");
        WindowManager.Instance.WindowClosed += name => calls.Add("closed " + name);
        InterfaceScene.Load(Host, canvas => window = EnterNameWindowLayout.Build(canvas));
    }

    private HeadlessHost Host => profile.Host;

    public void Dispose()
    {
        log.Dispose();
        // The hooks are static delegates that add to this instance's list; left in place, they
        // would be called by windows of later tests.
        MapHudLink.Closing = null;
        MapHudLink.Opening = null;
        profile.Dispose();
        dir.Dispose();
        WindowManager.ResetForTests();
        ResetAudio();
    }

    private static void ResetAudio()
    {
        AudioService.ResetForTests();
        AudioDataProvider.ResetForTests();
    }

    /// <summary>The button sounds playing now (each lasts a few frames).</summary>
    private static int ButtonSounds() => EngineObject.FindObjectsOfType<AudioSource>().Count(s => s.GameObject.Name == "~Sound-BUTTON");

    private string SavedName()
    {
        var file = JObject.Parse(File.ReadAllText(profile.ProfilePath));
        // The field is found by name and tag together. Single throws if it is missing or stored
        // twice, so a duplicate entry fails the test as well.
        return (string)file["Fields"]!.Single(f => (string)f["Name"]! == "Player Name" && (string)f["Tag"]! == "Player")["Value"]!;
    }

    [Fact]
    public void ItWaitsOffScreenAndSlidesInWithTheCharactersWhenOpened()
    {
        var left = window.leftCharacter!;
        var right = window.rightCharacter!;
        Assert.Equal(EnterNameWindowLayout.ClosedY, window.window!.AnchoredPosition.Y);
        // Each character waits one full width out to its own side: the left one at minus its
        // width, the right one at plus its width.
        Assert.Equal(-left.Width, left.AnchoredPosition.X);
        Assert.Equal(right.Width, right.AnchoredPosition.X);
        Assert.Equal(0f, window.charactersGroup!.Alpha);
        Assert.Equal(0f, window.fader!.Alpha);

        WindowManager.Instance.OpenWindow<EnterNameWindow>();
        // Counted before any frame is run, because the sound is gone after a few frames.
        Assert.Equal(1, ButtonSounds());
        Assert.Equal(["hud closes"], calls);
        Host.RunSeconds(0.35f);

        Assert.Equal(EnterNameWindowLayout.OpenedY, window.window.AnchoredPosition.Y, 3);
        Assert.Equal(0f, left.AnchoredPosition.X, 3);
        Assert.Equal(0f, right.AnchoredPosition.X, 3);
        Assert.Equal(1f, window.charactersGroup.Alpha, 3);
        Assert.Equal(0.5f, window.fader.Alpha, 3);
        Assert.Equal("What's your name?", window.window.Find("Title")!.GetComponent<Platform.Interface.Label>()!.Text);
        Assert.Empty(log.Of(LogKind.Warning));
        Assert.Empty(log.Of(LogKind.Error));
    }

    [Theory]
    [InlineData("Ann")]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("  Zoë O'Neil  ")]
    public void AcceptingStoresTheTextAsTypedAndSavesAtOnce(string typed)
    {
        window.Open();
        Host.RunSeconds(0.35f);
        // For the empty case the input is not touched at all, and accepting must still store an
        // empty name.
        if (typed.Length > 0)
        {
            Host.Tap(window.inputField!.GameObject);
            Host.TypeText(typed);
        }

        Host.Tap(window.acceptButton!.GameObject);

        // The text comes back unchanged: the outer spaces are not trimmed, and "[]" stays plain
        // text although it would also be valid JSON.
        Assert.Equal(typed, Player.GetValueFieldWithName<string>("Player Name", "Player"));
        // Read from the file straight after the tap, so the save cannot be left for later or for
        // the closing of the window.
        Assert.Equal(typed, SavedName());
    }

    [Fact]
    public void AcceptHidesOnceAndTheWindowSlidesAwayAndBringsTheHudBack()
    {
        window.Open();
        Host.RunSeconds(0.35f);
        Host.Tap(window.inputField!.GameObject);
        Host.TypeText("Ann");
        // Lets earlier button sounds end; the zero below makes sure the next count is the accept
        // sound alone.
        Host.RunSeconds(0.2f);
        Assert.Equal(0, ButtonSounds());
        Host.Tap(window.acceptButton!.GameObject);
        Assert.Equal(1, ButtonSounds());
        Host.RunSeconds(0.1f);
        // The window is already sliding away. Changing the text, tapping again and calling Hide
        // must neither save "Bob" nor play another sound.
        window.inputField.Text = "Bob";
        Host.Tap(window.acceptButton.GameObject);
        window.Hide();
        Assert.Equal(0, ButtonSounds());
        Host.RunUntil(() => !window.IsOpen, "the window closes", 60);

        Assert.Equal("Ann", SavedName());
        // The whole list is compared, so each call came exactly once, and the HUD opens before the
        // window reports that it has closed.
        Assert.Equal(["hud closes", "hud opens", "closed " + EnterNameWindowLayout.ObjectName], calls);
        Assert.Equal(EnterNameWindowLayout.ClosedY, window.window!.AnchoredPosition.Y, 3);
        Assert.Equal(-window.leftCharacter!.Width, window.leftCharacter.AnchoredPosition.X, 3);
        // The accept listener is removed on closing; otherwise the next opening would make one tap
        // accept twice.
        Assert.Equal(0, window.acceptButton.OnClick.ListenerCount);
    }
}
