using SoundForge.Dsp;

namespace SoundForge.Music;

/// <summary>
/// Renders a song into one loop: every note is mixed in with wrap-around and the room runs circularly,
/// so whatever rings past the end sounds again at the start and the loop has no seam.
/// </summary>
public static class SongRenderer
{
    public static double[] Render(Song song)
    {
        int length = song.LengthSamples;
        var dry = new double[length];
        var send = new double[length];
        foreach (Track track in song.Tracks)
        {
            foreach (NoteEvent note in track.Notes)
            {
                double[] samples = track.Instrument.Render(
                    DetMath.MidiToHz(note.Midi),
                    note.LengthBeats * song.SecondsPerBeat,
                    note.Velocity);
                int start = (int)Math.Round(note.StartBeat * song.SamplesPerBeat);
                Mix.AddCircular(dry, samples, start, track.Gain);
                if (track.ReverbSend > 0.0)
                {
                    Mix.AddCircular(send, samples, start, track.Gain * track.ReverbSend);
                }
            }
        }

        double[] wet = new Reverb(0.82, 0.4).ProcessCircular(send);
        for (int i = 0; i < length; i++)
        {
            dry[i] += wet[i] * song.ReverbMix;
        }

        return dry;
    }
}
