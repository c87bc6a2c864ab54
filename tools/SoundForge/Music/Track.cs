using System.Globalization;
using SoundForge.Instruments;

namespace SoundForge.Music;

/// <summary>The notes one instrument plays in a song, its level and how much of it goes to the room.</summary>
public sealed class Track
{
    private readonly List<NoteEvent> notes = [];

    public Track(string name, IInstrument instrument, double gain, double reverbSend)
    {
        Name = name;
        Instrument = instrument;
        Gain = gain;
        ReverbSend = reverbSend;
    }

    public string Name { get; }

    public IInstrument Instrument { get; }

    public double Gain { get; }

    public double ReverbSend { get; }

    public IReadOnlyList<NoteEvent> Notes => notes;

    public Track Add(double startBeat, double lengthBeats, int midi, double velocity)
    {
        notes.Add(new NoteEvent(startBeat, lengthBeats, midi, velocity));
        return this;
    }

    /// <summary>Plays the same notes together.</summary>
    public Track Chord(double startBeat, double lengthBeats, IEnumerable<int> midis, double velocity)
    {
        foreach (int midi in midis)
        {
            Add(startBeat, lengthBeats, midi, velocity);
        }

        return this;
    }

    /// <summary>
    /// Adds notes written as "name/beat/length" separated by spaces, beats counted from
    /// <paramref name="offsetBeats"/>; e.g. "C5/0/1 A4/1/.5".
    /// </summary>
    public Track Phrase(double offsetBeats, string text, double velocity)
    {
        foreach (string token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = token.Split('/');
            if (parts.Length != 3)
            {
                throw new FormatException($"Expected name/beat/length, got '{token}'.");
            }

            double beat = double.Parse(parts[1], CultureInfo.InvariantCulture);
            double length = double.Parse(parts[2], CultureInfo.InvariantCulture);
            Add(offsetBeats + beat, length, Pitch.Parse(parts[0]), velocity);
        }

        return this;
    }
}
