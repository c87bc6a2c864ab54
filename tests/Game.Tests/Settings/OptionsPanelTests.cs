/*
 * Checks the options panel against the stored settings: which card back is framed, which of the on
 * and off buttons are shown, and how Display and HidePanel switch them. Each test calls Load
 * first, which stores a card back and then builds the panel in a scene on the audio host. Later
 * steps tap buttons or call the panel directly, then look at its objects, at the player data and,
 * for the card back, at the profile file.
 */
using Game.Tests.Audio;
using Game.Tests.Windows;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Settings;

using Player = TalvenorEngine.Player;

public sealed class OptionsPanelTests : IDisposable
{
    private readonly AudioHost audio = new();
    /// <summary>
    /// Set by the callback inside Load, so it is null until a test has called that.
    /// </summary>
    private OptionsPanel panel = null!;

    private HeadlessHost Host => audio.Host;

    public void Dispose() => audio.Dispose();

    /// <summary>
    /// The setting is stored before the scene is built, because the panel is expected to come up
    /// with the stored card back framed. The parameter is an object so that a test can store
    /// something other than a number; null stores 0.
    /// </summary>
    private void Load(object? shirt = null)
    {
        Player.SetValueFieldWithName("ShirtCard", "Settings", shirt ?? 0);
        InterfaceScene.Load(Host, canvas => panel = OptionsPanelLayout.Build(canvas));
    }

    /// <summary>
    /// Indexes of the active frames. Giving a list lets a test prove that one frame is on and the
    /// others are off.
    /// </summary>
    private int[] Framed => panel.Border.Select((b, i) => (b, i)).Where(x => x.b!.ActiveSelf).Select(x => x.i).ToArray();

    [Fact]
    public void TheChosenCardBackIsFramedAloneAndStored()
    {
        Load(shirt: 1);
        Assert.Equal([1], Framed);

        panel.MarkShirt(2);
        Assert.Equal([2], Framed);
        Assert.Equal(2, Player.GetFieldWithName("ShirtCard", "Settings")!.GetValue());
        Assert.Contains("\"Value\": 2", File.ReadAllText(audio.ProfilePath));

        // Object names count from 1 and frames from 0, so tapping "Card Back 1" frames index 0.
        var back = Host.Find("Card Back 1")!;
        Host.Tap(back);
        Assert.Equal([0], Framed);
    }

    [Fact]
    public void AStoredCardBackWithoutAFrameShowsNone()
    {
        // A number without a frame leaves the panel unframed, unlike a value that is not a number,
        // which falls back to index 0.
        Load(shirt: 7);
        Assert.Empty(Framed);
    }

    [Fact]
    public void AStoredCardBackThatIsNotANumberFramesTheDefaultBack()
    {
        Load(shirt: "blue");
        Assert.Equal([0], Framed);
    }

    [Fact]
    public void TheOnAndOffButtonsStoreTheMuteSettingsAndSwapPlaces()
    {
        Load();
        // The on button is visible while music plays, and tapping it mutes; the off button then
        // takes its place.
        Assert.True(panel.MusicOnButtonObject!.GameObject.ActiveSelf);
        Assert.False(panel.MusicOffButtonObject!.GameObject.ActiveSelf);

        Host.Tap(panel.MusicOnButtonObject.GameObject);          // its click event calls SetMusicMuteState(true) by name
        Assert.True(AudioHost.Data.GetMusicMuteState());
        Assert.True(audio.Music.Mute);
        Assert.False(panel.MusicOnButtonObject.GameObject.ActiveSelf);
        Assert.True(panel.MusicOffButtonObject.GameObject.ActiveSelf);

        Host.Tap(panel.MusicOffButtonObject.GameObject);
        Assert.False(AudioHost.Data.GetMusicMuteState());

        panel.SetSoundMuteState(true);
        Assert.True(AudioHost.Data.GetSoundMuteState());
        Assert.True(panel.SoundOffButtonObject!.GameObject.ActiveSelf);
        Assert.False(panel.SoundOnButtonObject!.GameObject.ActiveSelf);
    }

    [Fact]
    public void DisplayHidesTheShownButtonsAndTheChooser_ThenShowsThemAgain()
    {
        Load();
        panel.Display();
        Assert.False(panel.MusicOnButtonObject!.GameObject.ActiveSelf);
        Assert.False(panel.SoundOnButtonObject!.GameObject.ActiveSelf);
        Assert.False(panel.ShirtPanel!.ActiveSelf);

        panel.Display();
        Assert.True(panel.MusicOnButtonObject.GameObject.ActiveSelf);
        Assert.True(panel.SoundOnButtonObject.GameObject.ActiveSelf);
        // Showing again restores just the button that fits the mute state. Music is not muted
        // here, so the off button stays hidden.
        Assert.False(panel.MusicOffButtonObject!.GameObject.ActiveSelf);
        Assert.True(panel.ShirtPanel.ActiveSelf);

        panel.HidePanel();
        Assert.False(panel.MusicOnButtonObject.GameObject.ActiveSelf);
        Assert.False(panel.ShirtPanel.ActiveSelf);
    }
}
