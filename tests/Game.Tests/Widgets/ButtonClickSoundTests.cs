/*
 * Checks that ButtonClickSound plays the sound named by its SoundId when its button is tapped, and
 * stays silent while the component is disabled.
 */
using Game.Tests.Audio;
using Game.Tests.Windows;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Widgets;

public sealed class ButtonClickSoundTests : IDisposable
{
    private readonly AudioHost audio = new();
    private ButtonClickSound sound = null!;

    public ButtonClickSoundTests() => InterfaceScene.Load(audio.Host, canvas => sound = ClickSoundButtonLayout.Build(canvas, "Play Button", "play"));

    public void Dispose() => audio.Dispose();

    [Fact]
    public void EachClickPlaysTheSoundWhileTheAdapterIsEnabled()
    {
        audio.Host.Tap(sound.GameObject);
        Assert.Single(audio.Sounds("BUTTON"));

        // Gives the first sound time to end, so that the empty check below cannot pick it up.
        audio.Host.RunSeconds(0.5f);
        sound.Enabled = false;
        audio.Host.Tap(sound.GameObject);
        Assert.Empty(audio.Sounds("BUTTON"));

        // Changed while the component is disabled; the next tap after enabling must use the new
        // id.
        sound.SoundId = "POP";
        sound.Enabled = true;
        audio.Host.Tap(sound.GameObject);
        Assert.Single(audio.Sounds("POP"));
    }
}
