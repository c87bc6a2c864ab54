using Platform.Engine;
using Platform.Objects;

namespace Game.Tests.Audio;

public sealed class OneShotSoundTests : IDisposable
{
    private readonly AudioHost audio = new();

    public void Dispose() => audio.Dispose();

    // BUTTON lasts 0.08 s and may repeat after 0.05 s; CARD_WITHDRAWAL lasts 0.2 s and may repeat after 0.05 s.
    [Theory]
    [InlineData("BUTTON", 1, 1)]                 // within the interval while the first plays: dropped
    [InlineData("CARD_WITHDRAWAL", 6, 2)]        // past the interval while the first plays: a second object
    [InlineData("BUTTON", 6, 1)]                 // the first has ended and is gone: the new one plays at once
    public void ARepeatWithinTheIntervalWhileTheFirstPlaysCreatesNoObject(string id, int framesBetween, int objects)
    {
        AudioHost.Service.PlaySound(id);
        var first = Assert.Single(audio.Sounds(id));
        Assert.True(first.IsPlaying);
        audio.Host.RunFrames(framesBetween);

        AudioHost.Service.PlaySound(id);
        var sounds = audio.Sounds(id);
        Assert.Equal(objects, sounds.Count);
        Assert.True(sounds[^1].IsPlaying);

        audio.Host.RunUntil(() => audio.Sounds(id).Count == 0, "every " + id + " to be cleaned up", 60);
        AudioHost.Service.PlaySound(id);             // nothing is held back once they ended
        Assert.Single(audio.Sounds(id));
    }

    [Fact]
    public void AOneShotIsCleanedUpAfterItsLengthInRealTime_EvenWhileTheGameIsPaused()
    {
        Time.TimeScale = 0f;
        audio.Host.World.Scenes.Register("Level", _ => { });
        AudioHost.Service.PlaySound("LEVEL_WIN");    // 1.8 s
        var source = Assert.Single(audio.Sounds("LEVEL_WIN"));
        Assert.Equal((0.9f, false, "LEVEL_WIN"), (source.Volume, source.Loop, source.Clip!.Name));

        audio.Host.RunSeconds(1f);
        audio.Host.World.Scenes.LoadScene("Level");
        audio.Host.RunSeconds(0.7f);
        Assert.True(source.IsPlaying);
        Assert.Single(audio.Sounds("LEVEL_WIN"));

        audio.Host.RunSeconds(0.15f);
        Assert.Empty(audio.Sounds("LEVEL_WIN"));
        Assert.True(source.GameObject.IsDestroyed);
    }

    [Fact]
    public void AOneShotTakesTheSoundMuteWhenItStarts_AndKeepsIt()
    {
        AudioHost.Data.SetMusicMuteState(true);
        AudioHost.Service.PlaySound("POP");
        AudioHost.Data.SetSoundMuteState(true);
        AudioHost.Service.PlaySound("COINS");
        AudioHost.Data.SetSoundMuteState(false);

        Assert.False(Assert.Single(audio.Sounds("POP")).Mute);
        Assert.True(Assert.Single(audio.Sounds("COINS")).Mute);
    }
}
