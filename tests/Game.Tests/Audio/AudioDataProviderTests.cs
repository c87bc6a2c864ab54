/*
 * Checks the audio library's lookups and the two mute settings against the packaged data that
 * AudioHost loads. Sounds, music and ambient entries are held apart, and an id is found only
 * through the lookups that cover its kind. The mute test follows a change from the setter to its
 * event and into the profile file on disk, and confirms that setting the same value again has no
 * effect.
 */
using TalvenorEngine.Audio;

namespace Game.Tests.Audio;

public sealed class AudioDataProviderTests : IDisposable
{
    private readonly AudioHost audio = new();

    public void Dispose() => audio.Dispose();

    // Every sound id the game's code plays, and the one ambient id it sets.
    public static TheoryData<string> CodeSoundIds => new()
    {
        "BUTTON", "CARD_WITHDRAWAL", "MISTAKE", "DEAL_OF_CARDS", "LEVEL_WIN", "LEVEL_LOSE", "COMBO_GET", "COINS",
        "CARD_EFFECT_1_DUPLICATE", "CARD_EFFECT_2_ROPE", "CARD_EFFECT_3_REMOVING_CARD", "CARD_EFFECT_4_KING_STAMP",
        "CARD_EFFECT_3_REMOVING_CARD_CARROT", "CARD_EFFECT_5_ADDING_CARD", "CARD_EFFECT_6_LUCKY_CARD_1",
        "CARD_EFFECT_6_LUCKY_CARD_2", "STARS_BOOSTERS_MULTIPLIER", "DAILY_GIFT", "SAFE_OPEN", "SAFE_CLOSED", "POP",
        "MG_HO_WIN", "DIALOGUE_LETTER",
    };

    [Theory]
    [MemberData(nameof(CodeSoundIds))]
    public void TheLibraryHoldsEverySoundTheCodePlays_WithAClipThatLoads(string id)
    {
        var sound = AudioHost.Data.GetSoundData(id);
        Assert.NotNull(sound);
        // The general lookup must hand back the same object as the sound lookup, not an equal
        // copy.
        Assert.Same(sound, AudioHost.Data.GetAudioData(id));
        // A missing clip gives a null length, and comparing null with 0 is false, so this fails
        // for an absent clip as well as for an empty one.
        Assert.True(sound.AudioClip?.Length > 0f, $"the clip of {id} did not load");
        Assert.InRange(sound.Volume, 0.01f, 1f);
        Assert.True(sound.Interval > 0f);
    }

    [Fact]
    public void EntriesKeepTheirFields_AndEachKindIsLookedUpInItsOwnList()
    {
        var data = AudioHost.Data;
        var button = data.GetSoundData("BUTTON")!;
        Assert.Equal(("Audio/Sounds/BUTTON", 0.7f, 0.05f), (button.AudioClipPath, button.Volume, button.Interval));
        Assert.Equal(0.08f, button.AudioClip!.Length, 3);

        var ocean = data.GetEnviromentData("ENVIROMENT_OCEAN");
        Assert.Equal(0.35f, ocean!.Volume);
        Assert.True(ocean.AudioClip?.Length > 0f);
        // The general lookup covers sounds and music but not ambient entries, which need their own
        // method.
        Assert.Null(data.GetAudioData("ENVIROMENT_OCEAN"));

        var music = data.GetMusicData("MUSIC_MAP_1");
        Assert.True(music?.AudioClip?.Length > 0f);
        Assert.Same(music, data.GetAudioData("MUSIC_MAP_1"));
        Assert.Null(data.GetMusicData("BUTTON"));
        Assert.Null(data.GetSoundData("MUSIC_MAP_1"));

        // Covers an unknown id, an empty one and one in the wrong case: BUTTON exists, but button
        // is not found.
        foreach (var unknown in new[] { "NOPE", "", "button" })
        {
            Assert.Null(data.GetAudioData(unknown));
            Assert.Null(data.GetEnviromentData(unknown));
        }
        // A null id is answered with null as well, and none of these misses may write to the log.
        Assert.Null(data.GetMusicData(null));
        Assert.Empty(audio.Messages);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingAMuteWritesTheProfileAndRaisesItsEventOnce_AndSettingItAgainDoesNeither(bool music)
    {
        var data = AudioHost.Data;
        var raised = new List<string>();
        // Both events write to one list with a prefix, so a setter that raised the wrong event
        // would be noticed.
        data.MusicMuteStateChanged += v => raised.Add("music " + v);
        data.SoundMuteStateChanged += v => raised.Add("sound " + v);
        var name = music ? AudioDataProvider.MUSIC_MUTED_SAVE_NAME : AudioDataProvider.SOUND_MUTED_SAVE_NAME;
        // Picks the setter and getter for the setting under test, so one body serves both cases.
        Action<bool> set = music ? data.SetMusicMuteState : data.SetSoundMuteState;
        Func<bool> get = music ? data.GetMusicMuteState : data.GetSoundMuteState;
        var kind = music ? "music" : "sound";

        Assert.False(get());
        set(false);                                   // already false
        Assert.Empty(raised);

        // With the file gone, its return after the next call proves that the setter itself wrote
        // the profile.
        File.Delete(audio.ProfilePath);
        set(true);
        Assert.Equal([kind + " True"], raised);
        Assert.True(get());
        // Compares raw text, so the field order, the indentation and plain newline endings are
        // part of what is checked, along with the entry's id.
        Assert.Contains($"\"Name\": \"{name}\",\n      \"Tag\": \"Settings\",\n      \"Id\": {(music ? 28 : 29)},\n      \"Value\": true",
            File.ReadAllText(audio.ProfilePath));

        // Deleted again, so that a write without a change would bring the file back.
        File.Delete(audio.ProfilePath);
        set(true);                                    // no change: no event, no write
        Assert.Single(raised);
        Assert.False(File.Exists(audio.ProfilePath));

        set(false);
        Assert.Equal([kind + " True", kind + " False"], raised);
        Assert.False(get());
        Assert.True(File.Exists(audio.ProfilePath));
        // The other setting must still be false; the two are stored separately.
        Assert.False(music ? data.GetSoundMuteState() : data.GetMusicMuteState());
    }
}
