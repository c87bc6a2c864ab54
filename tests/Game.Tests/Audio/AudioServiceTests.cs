/*
 * Checks how the audio service drives its two long-lived sources, one for music and one for
 * ambient sound. Setting an id renames the source's object and changes its clip and volume, while
 * the source itself stays the same across tracks and scene switches. Unknown ids leave everything
 * as it was, and mute changes made through the data provider reach the sources at once.
 */
using Platform.Audio;
using Platform.Objects;

namespace Game.Tests.Audio;

public sealed class AudioServiceTests : IDisposable
{
    private readonly AudioHost audio = new();

    public void Dispose() => audio.Dispose();

    [Fact]
    public void MusicAndAmbientLoopOnTheirOwnNamedSources_AndOutliveASceneSwitch()
    {
        // Before an id is set the names carry no suffix.
        Assert.Equal("~Music", audio.Music.GameObject.Name);
        Assert.Equal("~Enviroment", audio.Enviroment.GameObject.Name);
        Assert.Equal(22000f, audio.Music.GetComponent<AudioLowPassFilter>()!.CutoffFrequency);

        AudioHost.Service.SetMusic("MUSIC_MAP_1");
        AudioHost.Service.SetEnviroment("ENVIROMENT_OCEAN");
        // Held in locals so that the later checks can prove these are the same components and not
        // replacements.
        var music = audio.Music;
        var ambient = audio.Enviroment;
        Assert.Equal(("~Music-MUSIC_MAP_1", "MUSIC_MAP_1"), (music.GameObject.Name, AudioHost.Service.CurrentMusic));
        Assert.Equal(("~Enviroment-ENVIROMENT_OCEAN", "ENVIROMENT_OCEAN"), (ambient.GameObject.Name, AudioHost.Service.CurrentEnviroment));
        // The volumes come from the library entries: 0.6 for this track and 0.35 for the ocean
        // sound.
        Assert.Equal((0.6f, true, true, "MUSIC_MAP_1"), (music.Volume, music.Loop, music.IsPlaying, music.Clip!.Name));
        Assert.Equal((0.35f, true, true, "ENVIROMENT_OCEAN"), (ambient.Volume, ambient.Loop, ambient.IsPlaying, ambient.Clip!.Name));

        audio.Host.World.Scenes.Register("Map", _ => new GameObject("Map Root"));
        audio.Host.RunSeconds(30f);                   // past the end of both clips: they loop
        audio.Host.World.Scenes.LoadScene("Map");
        // A frame runs after the switch so that objects dropped with the old scene would be gone
        // before the sources are looked up.
        audio.Host.Frame();

        Assert.Same(music, audio.Music);
        Assert.Same(ambient, audio.Enviroment);
        Assert.True(music.IsPlaying && ambient.IsPlaying);

        AudioHost.Service.SetMusic("MUSIC_LEVEL_1");  // a new music starts from its beginning on the same source
        Assert.Same(music, audio.Music);
        Assert.Equal(("~Music-MUSIC_LEVEL_1", 0f, 0.5f), (music.GameObject.Name, music.Time, music.Volume));
    }

    [Fact]
    public void IdsThatAreNotInTheLibraryAreIgnoredWithoutAMessage()
    {
        var service = AudioHost.Service;
        // Starts from a valid track, so that the bad ids below have something they could wrongly
        // replace.
        service.SetMusic("MUSIC_MAP_2");
        audio.Host.Frame();
        // Counted after a frame, as a baseline: an ignored id must not leave a new object behind,
        // not even a silent one-shot.
        var objects = EngineObject.FindObjectsOfType<GameObject>().Count;

        service.SetMusic("NOPE");
        service.SetMusic("BUTTON");                   // a sound is not a music
        service.SetEnviroment("MUSIC_MAP_1");
        service.PlaySound("NOPE");
        // The ambient id exists, but not as a sound, so PlaySound must treat it like an unknown
        // one.
        service.PlaySound("ENVIROMENT_OCEAN");
        // Two calls cover lists of several ids and of one; with no known id in them the current
        // playlist stays empty and the music plays on.
        service.SetPlaylist(["NOPE", "ALSO_NOPE"]);
        service.SetPlaylist(["NOPE"]);
        audio.Host.Frame();

        // No valid ambient id was ever set, so the current one is still null.
        Assert.Equal(("MUSIC_MAP_2", null), (service.CurrentMusic, service.CurrentEnviroment));
        Assert.Equal("~Music-MUSIC_MAP_2", audio.Music.GameObject.Name);
        Assert.Equal("~Enviroment", audio.Enviroment.GameObject.Name);
        Assert.True(audio.Music.IsPlaying);
        Assert.Empty(service.CurrentPlaylist);
        Assert.Equal(objects, EngineObject.FindObjectsOfType<GameObject>().Count);
        Assert.Empty(audio.Messages);
    }

    [Fact]
    public void TheAmbientFollowsTheSoundMute_AndTheMusicTheMusicMute_AtOnce()
    {
        var service = AudioHost.Service;
        service.SetMusic("MUSIC_MAP_1");
        service.SetEnviroment("ENVIROMENT_OCEAN");
        var (music, ambient) = (audio.Music, audio.Enviroment);
        Assert.False(music.Mute || ambient.Mute);

        AudioHost.Data.SetSoundMuteState(true);
        // Ambient sound belongs to the sound setting, so the music stays audible here.
        Assert.Equal((false, true), (music.Mute, ambient.Mute));

        AudioHost.Data.SetMusicMuteState(true);
        Assert.Equal((true, true), (music.Mute, ambient.Mute));

        AudioHost.Data.SetSoundMuteState(false);
        Assert.Equal((true, false), (music.Mute, ambient.Mute));
        // Muting silences the sources without stopping them; both still play after the changes.
        Assert.True(music.IsPlaying && ambient.IsPlaying);

        // A new music and a new ambient sound take the settings as they are now.
        AudioHost.Data.SetSoundMuteState(true);
        AudioHost.Data.SetMusicMuteState(false);
        // The setters above have already updated both sources. Flipping the flags by hand makes
        // them disagree with the settings, so the right values below can only come from SetMusic
        // and SetEnviroment.
        music.Mute = true;
        ambient.Mute = false;
        service.SetMusic("MUSIC_MAP_2");
        // The same ambient id as before: setting it again must still apply the mute state.
        service.SetEnviroment("ENVIROMENT_OCEAN");
        Assert.Equal((false, true), (music.Mute, ambient.Mute));
    }
}
