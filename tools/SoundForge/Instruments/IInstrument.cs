namespace SoundForge.Instruments;

/// <summary>Something that renders one note: the returned buffer starts at the note-on and includes its tail.</summary>
public interface IInstrument
{
    /// <param name="frequencyHz">Pitch of the note (percussion may ignore it).</param>
    /// <param name="seconds">Time from note-on to note-off.</param>
    /// <param name="velocity">Loudness, 0 to 1.</param>
    double[] Render(double frequencyHz, double seconds, double velocity);
}
