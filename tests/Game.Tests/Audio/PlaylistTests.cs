/*
 * Checks how a playlist moves from track to track on real time, and when no change may be pending.
 * The tests set lists through AudioHost.Service and let Changes step the host frame by frame,
 * noting each new CurrentMusic with its time. Expected times are sums of clip lengths plus a few
 * frames of slack, so they depend on the lengths noted beside the track ids.
 */
using Platform.Engine;
using Platform.Tweens;

namespace Game.Tests.Audio;

public sealed class PlaylistTests : IDisposable
{
    private const string A = "MUSIC_MAP_1";      // 26.667 s
    private const string B = "MUSIC_MAP_2";      // 34.286 s
    private const string C = "MUSIC_LEVEL_1";    // 36.571 s

    /// <summary>
    /// Coarse frames keep runs of up to 600 s short; a change is then seen up to a frame late,
    /// which the time ranges below allow for.
    /// </summary>
    private readonly AudioHost audio = new(frameSeconds: 0.05f);

    public void Dispose() => audio.Dispose();

    /// <summary>Runs the given real seconds and lists every change of the current music with the real time it happened.</summary>
    private List<(string Id, double At)> Changes(float seconds)
    {
        var changes = new List<(string, double)>();
        // Starting from the current track means that the music already playing is not reported as
        // a change.
        var last = AudioHost.Service.CurrentMusic;
        var until = audio.Host.World.Time.UnscaledTime + seconds;
        while (audio.Host.World.Time.UnscaledTime < until)
        {
            audio.Host.Frame();
            var now = AudioHost.Service.CurrentMusic;
            if (now != last) changes.Add((now!, audio.Host.World.Time.UnscaledTime));
            last = now;
        }
        return changes;
    }

    [Fact]
    public void AnAlternatingListPlaysEachTrackOnce_ThenChangesAfterEachClipsLengthInRealTime()
    {
        Time.TimeScale = 0f;
        AudioHost.Service.SetPlaylist([A, B, A]);
        Assert.Equal([A, B], AudioHost.Service.CurrentPlaylist);
        Assert.Equal(A, AudioHost.Service.CurrentMusic);

        var changes = Changes(100f);

        // With 26.667 s and 34.286 s the changes fall at about 26.7, 61.0 and 87.6 s; the next
        // would come near 121.9 s, after the 100 s run.
        Assert.Equal([B, A, B], changes.Select(c => c.Id));
        var a = AudioHost.Data.GetMusicData(A)!.AudioClip!.Length;
        var b = AudioHost.Data.GetMusicData(B)!.AudioClip!.Length;
        Assert.InRange(changes[0].At, a, a + 0.11);
        // The slack grows from about two frames to four because the lateness of both changes adds
        // up.
        Assert.InRange(changes[1].At, a + b, a + b + 0.21);
        Assert.Equal("~Music-" + B, audio.Music.GameObject.Name);
        var sinceChange = audio.Host.World.Time.UnscaledTime - changes[2].At;
        Assert.InRange(audio.Music.Time, sinceChange - 0.06, sinceChange + 0.06);   // each track starts from its beginning
    }

    [Fact]
    public void ARandomNextTrackIsNeverTheOneThatJustPlayed()
    {
        AudioHost.Service.SetPlaylist([A, "NOPE", B, A, C]);
        Assert.Equal([A, B, C], AudioHost.Service.CurrentPlaylist);
        Assert.Equal(A, AudioHost.Service.CurrentMusic);

        var played = new[] { A }.Concat(Changes(600f).Select(c => c.Id)).ToList();

        // Even at 36.571 s a track, the longest of the three, 600 s has room for 16 changes, so 15
        // leaves a margin for frame delays.
        Assert.True(played.Count >= 15, $"only {played.Count} tracks played");
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(new[] { A, B, C }.Order(), played.Distinct().Order());
    }

    [Theory]
    [InlineData(A + "," + A)]                    // one distinct track: plain looped music
    [InlineData(A + ",NOPE")]
    [InlineData(A)]                              // one id: plain music, no playlist at all
    public void OneDistinctTrackLoopsWithNoTrackChangePending(string list)
    {
        var ids = list.Split(',');
        AudioHost.Service.SetPlaylist(ids);

        Assert.Equal(A, AudioHost.Service.CurrentMusic);
        // A single id leaves the playlist empty, while two ids that reduce to one track leave that
        // track in it.
        Assert.Equal(ids.Length == 1 ? [] : [A], AudioHost.Service.CurrentPlaylist);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Empty(Changes(60f));
        Assert.True(audio.Music.Loop && audio.Music.IsPlaying);
    }

    [Fact]
    public void AnEmptyListOrAResetLeavesTheMusicPlaying_WithNoTrackChangePending()
    {
        var service = AudioHost.Service;
        service.SetPlaylist([A, B]);
        var playlist = service.CurrentPlaylist;
        service.SetPlaylist([]);
        // The service empties its list in place, so a reference taken earlier sees the change too.
        Assert.Same(playlist, service.CurrentPlaylist);
        Assert.Empty(playlist);
        Assert.Equal(A, service.CurrentMusic);
        Assert.Equal(0, Tweens.ActiveCount);
        Assert.Empty(Changes(60f));
        Assert.True(audio.Music.IsPlaying);

        service.SetPlaylist([B, C]);
        Assert.Equal(B, service.CurrentMusic);
        service.ResetCurrentPlaylist();
        Assert.Empty(service.CurrentPlaylist);
        Assert.Empty(Changes(60f));
        Assert.Equal(B, service.CurrentMusic);
    }

    [Fact]
    public void ANewPlaylistReplacesTheOldOnesPendingChange()
    {
        AudioHost.Service.SetPlaylist([A, B]);
        Changes(20f);
        // A has about 6.7 s left here. If its pending change survived, a switch would show near
        // 26.7 s instead of after the full length of C, near 56.6 s.
        AudioHost.Service.SetPlaylist([C, B]);      // C is longer than what remains of A
        var changes = Changes(40f);

        Assert.Equal([B], changes.Select(c => c.Id));
        Assert.InRange(changes[0].At, 20 + 36.571, 20 + 36.571 + 0.11);
    }
}
