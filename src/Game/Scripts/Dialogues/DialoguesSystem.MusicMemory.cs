// The music that played before a dialogue with its own music: the playlist, or the single track
// when no playlist ran, put back when the dialogue closes.
using TalvenorEngine.Audio;

namespace TalvenorEngine.Dialogues;

public partial class DialoguesSystem
{
    private sealed class MusicMemory
    {
        private List<string>? playlist;
        private string? track;

        public void Remember(AudioService audio)
        {
            playlist = new List<string>(audio.CurrentPlaylist);
            track = audio.CurrentMusic;
        }

        public void Restore(AudioService audio)
        {
            if (playlist is null) return;
            if (playlist.Count > 0) audio.SetPlaylist(playlist);
            else if (!string.IsNullOrEmpty(track) && audio.CurrentMusic != track) audio.SetMusic(track);
            playlist = null;
        }
    }
}
