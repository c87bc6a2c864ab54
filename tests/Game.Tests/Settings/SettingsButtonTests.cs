/*
 * Checks the settings button of the interface: a main button slides a panel open and closed, and
 * the music and sound toggles in it work only while it is open. The constructor builds the button
 * in a scene on the audio host and calls Init, which makes it listen and show the saved states.
 * Tests tap, let time run for the slide, and compare the panel height, the toggle images, the mute
 * state of the audio and the flags in the profile file. The last test also runs Dispose followed
 * by a second Init.
 */
using Game.Tests.Audio;
using Game.Tests.Windows;
using Newtonsoft.Json.Linq;
using Platform.Hosting;

namespace Game.Tests.Settings;

public sealed class SettingsButtonTests : IDisposable
{
    private readonly AudioHost audio = new();
    private UISettingsButton settings = null!;

    public SettingsButtonTests()
    {
        InterfaceScene.Load(audio.Host, canvas => settings = SettingsButtonLayout.Build(canvas));
        settings.Init();
    }

    private HeadlessHost Host => audio.Host;

    public void Dispose() => audio.Dispose();

    /// <summary>
    /// Finds the field by name alone and reads the file, so it proves that a toggle was saved and
    /// not just held in memory.
    /// </summary>
    private bool SavedFlag(string name) =>
        (bool)JObject.Parse(File.ReadAllText(audio.ProfilePath))["Fields"]!.First(f => (string?)f["Name"] == name)["Value"]!;

    /// <summary>
    /// Image 0 is the one for muted and image 1 the one for unmuted, so (false, true) means that
    /// music plays.
    /// </summary>
    private (bool Muted, bool Unmuted) MusicImages => (settings.MusicImages[0]!.Enabled, settings.MusicImages[1]!.Enabled);

    /// <summary>
    /// The main button toggles, so this opens the panel only when it is closed. The 0.4 seconds let
    /// the slide finish before a test taps inside it.
    /// </summary>
    private void Open()
    {
        Host.Tap(settings.MainButton!.GameObject);
        Host.RunSeconds(0.4f);
    }

    [Fact]
    public void TheMainButtonSlidesThePanelOpenAndClosed_AndTheTogglesTakeTapsOnlyWhileOpen()
    {
        Assert.Equal(SettingsButtonLayout.ClosedSize, settings.RectTransform!.SizeDelta.Y);
        Assert.False(settings.MusicButton!.Interactable);
        Assert.False(settings.SoundButton!.Interactable);
        settings.MusicButton.OnPointerClick(null!);       // even a click that reaches it does nothing
        Assert.False(AudioHost.Data.GetMusicMuteState());

        Open();
        Assert.True(settings.IsActive);
        Assert.Equal(SettingsButtonLayout.OpenedSize, settings.RectTransform.SizeDelta.Y, 1);
        Assert.Equal(SettingsButtonLayout.Width, settings.RectTransform.SizeDelta.X);
        Assert.True(settings.MusicButton.Interactable);

        Host.Tap(settings.MainButton!.GameObject);
        // Stops in the middle of the slide, where the height must lie strictly between the two end
        // sizes. The 0.2 seconds after that complete it.
        Host.RunSeconds(0.15f);
        Assert.InRange(settings.RectTransform.SizeDelta.Y, SettingsButtonLayout.ClosedSize + 1, SettingsButtonLayout.OpenedSize - 1);
        Host.RunSeconds(0.2f);
        Assert.Equal(SettingsButtonLayout.ClosedSize, settings.RectTransform.SizeDelta.Y, 1);
        Assert.False(settings.MusicButton.Interactable);
    }

    [Fact]
    public void TappingTheMusicToggleTwiceMutesAndUnmutesAndSavesEachTime()
    {
        Open();
        Assert.Equal((false, true), MusicImages);

        Host.Tap(settings.MusicButton!.GameObject);
        Assert.True(AudioHost.Data.GetMusicMuteState());
        Assert.True(audio.Music.Mute);
        Assert.True(SavedFlag("Music Muted"));
        Assert.Equal((true, false), MusicImages);
        // The two toggles are independent: muting music leaves the sound flag as it was.
        Assert.False(AudioHost.Data.GetSoundMuteState());

        Host.Tap(settings.MusicButton.GameObject);
        Assert.False(AudioHost.Data.GetMusicMuteState());
        Assert.False(audio.Music.Mute);
        Assert.False(SavedFlag("Music Muted"));
        Assert.Equal((false, true), MusicImages);
    }

    [Fact]
    public void TheSoundToggleMutesTheAmbientSound_AndInitShowsTheSavedStates()
    {
        Open();
        Host.Tap(settings.SoundButton!.GameObject);
        Assert.True(AudioHost.Data.GetSoundMuteState());
        Assert.True(audio.Enviroment.Mute);
        Assert.True(SavedFlag("Sound Muted"));

        // Called while the panel is open, so it has to slide it shut as well as stop listening.
        settings.Dispose();
        Host.RunSeconds(0.4f);
        Assert.Equal(SettingsButtonLayout.ClosedSize, settings.RectTransform!.SizeDelta.Y, 1);
        Host.Tap(settings.MainButton!.GameObject);       // no longer listening
        Host.RunSeconds(0.4f);
        Assert.False(settings.IsActive);

        settings.Init();
        // The sound images are listed here in reverse order, 1 before 0, so (false, true) means
        // muted. In MusicImages on the next line the same pair means unmuted.
        Assert.Equal((false, true), (settings.SoundImages[1]!.Enabled, settings.SoundImages[0]!.Enabled));
        Assert.Equal((false, true), MusicImages);
    }
}
