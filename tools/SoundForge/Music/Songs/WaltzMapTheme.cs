/*
 * Builds the song over eight chords of six beats, each covering two bars of three. The first loop
 * writes pad, bass and harp per chord, and the second writes the flute tune per bar. The 8 * 6
 * beats of harmony and the 16 * 3 beats of tune must both come to the song's 48, or the parts
 * drift apart at the loop point.
 */
using SoundForge.Instruments;

namespace SoundForge.Music.Songs;

/// <summary>
/// Second map theme: a slow waltz in D major at 84 bpm over a descending ground (D A Bm F#m G D G A, two
/// bars each); harp broken chords, soft pad and bass, and a breathy flute tune. 48 beats, about 34.3 seconds.
/// </summary>
public static class WaltzMapTheme
{
    public static Song Build()
    {
        // At 22050 samples a second, 15750 samples a beat gives 84 beats a minute.
        var song = new Song(samplesPerBeat: 15750, beats: 48, reverbMix: 0.75);
        Track pad = song.AddTrack(new Track("pad", new Pad(seed: 202, attack: 0.9, release: 1.4, cutoffHz: 1600.0), gain: 0.25, reverbSend: 0.6));
        Track bass = song.AddTrack(new Track("bass", new Bass(0.5), gain: 0.36, reverbSend: 0.1));
        Track harp = song.AddTrack(new Track("harp", new Pluck(brightness: 2.4, ring: 0.9), gain: 0.22, reverbSend: 0.55));
        Track flute = song.AddTrack(new Track("flute", new Flute(seed: 203), gain: 0.3, reverbSend: 0.6));

        ChordStep[] ground =
        [
            ChordStep.Of("D3", "A3", "D4", "F#4"),
            ChordStep.Of("A2", "A3", "C#4", "E4"),
            ChordStep.Of("B2", "B3", "D4", "F#4"),
            ChordStep.Of("F#2", "A3", "C#4", "F#4"),
            ChordStep.Of("G2", "B3", "D4", "G4"),
            ChordStep.Of("D2", "A3", "D4", "F#4"),
            ChordStep.Of("G2", "B3", "D4", "G4"),
            ChordStep.Of("A2", "A3", "C#4", "E4"),
        ];
        int[] harpPattern = [0, 1, 2, 3, 2, 1];

        for (int pair = 0; pair < ground.Length; pair++)
        {
            ChordStep step = ground[pair];
            double at = pair * 6;
            pad.Chord(at, 6, step.Voicing, 0.7);
            bass.Add(at, 3, step.Root, 0.9);
            bass.Add(at + 3, 2, step.Root, 0.7);
            bass.Add(at + 5, 1, step.Root + 7, 0.55);
            // Indexes run 0 to 3 but not always upwards in pitch: over the first chord the tones
            // are D4, A3, D4, F#4.
            int[] tones = [step.Root + 12, step.Voicing[0], step.Voicing[1], step.Voicing[2]];
            for (int eighth = 0; eighth < 12; eighth++)
            {
                // Eighths 0 and 6 open the two bars and get 0.6; the other beats get 0.45 and the
                // off-beats 0.35.
                double velocity = eighth % 6 == 0 ? 0.6 : (eighth % 2 == 0 ? 0.45 : 0.35);
                harp.Add(at + eighth * 0.5, 0.5, tones[harpPattern[eighth % 6]], velocity);
            }
        }

        string[] bars =
        [
            "F#5/0/2 E5/2/1", "D5/0/3",
            "C#5/0/2 D5/2/1", "E5/0/3",
            "D5/0/1 F#5/1/2", "E5/0/1 D5/1/2",
            "C#5/0/2 A4/2/1", "C#5/0/3",
            "B4/0/1 D5/1/1 G5/2/1", "F#5/0/2 E5/2/1",
            "F#5/0/2 A5/2/1", "F#5/0/3",
            "G5/0/1 F#5/1/1 E5/2/1", "D5/0/2 B4/2/1",
            "C#5/0/2 B4/2/1", "A4/0/2.5",
        ];
        for (int bar = 0; bar < bars.Length; bar++)
        {
            // Strings are single bars here, so the step is 3 beats, and two strings share each
            // chord.
            flute.Phrase(bar * 3, bars[bar], 0.75);
        }

        return song;
    }
}
