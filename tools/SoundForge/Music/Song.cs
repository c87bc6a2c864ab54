namespace SoundForge.Music;

/// <summary>A music loop: tempo, length and the tracks that play in it.</summary>
public sealed class Song
{
    private readonly List<Track> tracks = [];

    /// <param name="samplesPerBeat">Whole samples per beat, so every bar starts on an exact sample.</param>
    /// <param name="beats">Length of the loop in beats.</param>
    /// <param name="reverbMix">Level of the room's return.</param>
    public Song(int samplesPerBeat, int beats, double reverbMix = 0.5)
    {
        SamplesPerBeat = samplesPerBeat;
        Beats = beats;
        ReverbMix = reverbMix;
    }

    public int SamplesPerBeat { get; }

    public int Beats { get; }

    public double ReverbMix { get; }

    public int LengthSamples => SamplesPerBeat * Beats;

    public double SecondsPerBeat => SamplesPerBeat / (double)Dsp.SampleRate.Hz;

    public IReadOnlyList<Track> Tracks => tracks;

    public Track AddTrack(Track track)
    {
        tracks.Add(track);
        return track;
    }
}
