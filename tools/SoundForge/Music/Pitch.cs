/*
 * Turns a note name into a MIDI number by reading a letter, an optional accidental and a signed
 * octave, and throws FormatException when one of them does not fit.
 */
namespace SoundForge.Music;

/// <summary>Note names such as "C4", "F#5" or "Bb3" to MIDI numbers (C4 = 60).</summary>
public static class Pitch
{
    public static int Parse(string name)
    {
        if (name.Length < 2)
        {
            throw new FormatException($"Not a note name: '{name}'.");
        }

        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note name: '{name}'."),
        };

        int index = 1;
        if (name[index] == '#')
        {
            semitone++;
            index++;
        }
        else if (name[index] == 'b')
        {
            // The semitone may leave 0 to 11 here, which carries into the next octave: Cb4 gives
            // 59, the same as B3.
            semitone--;
            index++;
        }

        if (!int.TryParse(name.AsSpan(index), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int octave))
        {
            throw new FormatException($"Not a note name: '{name}'.");
        }

        // Octave -1 starts at 0, hence the + 1: F#5 is 6 * 12 + 6 = 78.
        return (octave + 1) * 12 + semitone;
    }
}
