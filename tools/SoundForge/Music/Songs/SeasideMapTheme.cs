/*
 * Builds the song from a four-chord progression played twice, with one loop for pad, bass and harp
 * and another for the melody. Harmony repeats after four bars, but the melody has eight separate
 * bars, so each chord is heard under two different phrases. Both loops must cover the same 32
 * beats.
 */
using SoundForge.Instruments;

namespace SoundForge.Music.Songs;

/// <summary>
/// First map theme: F major at 72 bpm, I–vi–IV–V twice; a warm pad, a walking-down bass, a quiet harp
/// arpeggio and a plucked melody. 32 beats, about 26.7 seconds.
/// </summary>
public static class SeasideMapTheme
{
    public static Song Build()
    {
        // At 22050 samples a second, 18375 samples a beat gives 72 beats a minute.
        var song = new Song(samplesPerBeat: 18375, beats: 32, reverbMix: 0.7);
        Track pad = song.AddTrack(new Track("pad", new Pad(seed: 101), gain: 0.3, reverbSend: 0.6));
        Track bass = song.AddTrack(new Track("bass", new Bass(0.6), gain: 0.42, reverbSend: 0.05));
        Track harp = song.AddTrack(new Track("harp", new Pluck(brightness: 1.2, ring: 0.6), gain: 0.2, reverbSend: 0.5));
        Track melody = song.AddTrack(new Track("melody", new Pluck(brightness: 2.2, ring: 1.1), gain: 0.42, reverbSend: 0.5));

        ChordStep[] progression =
        [
            ChordStep.Of("F2", "A3", "C4", "F4"),
            ChordStep.Of("D2", "A3", "D4", "F4"),
            ChordStep.Of("Bb1", "Bb3", "D4", "F4"),
            ChordStep.Of("C2", "G3", "C4", "E4"),
        ];
        int[] harpPattern = [0, 1, 2, 3, 2, 1, 2, 1];

        for (int bar = 0; bar < 8; bar++)
        {
            ChordStep step = progression[bar % 4];
            double at = bar * 4;
            pad.Chord(at, 4, step.Voicing, 0.8);
            bass.Add(at, 2.5, step.Root, 0.9);
            // The fifth on beat 3 leads into the next bar; in the last bar it is G2, just before
            // the loop returns to F2.
            bass.Add(at + 3, 1, step.Root + 7, 0.6);
            // The voicings have three tones, so the root an octave up supplies the fourth that the
            // pattern needs. Over F this gives F3, A3, C4, F4.
            int[] tones = [step.Root + 12, step.Voicing[0], step.Voicing[1], step.Voicing[2]];
            for (int eighth = 0; eighth < 8; eighth++)
            {
                double velocity = eighth % 2 == 0 ? 0.55 : 0.4;
                harp.Add(at + eighth * 0.5, 0.5, tones[harpPattern[eighth]], velocity);
            }
        }

        string[] bars =
        [
            "C5/0/1 A4/1/.5 C5/1.5/.5 F5/2/1.5 E5/3.5/.5",
            "D5/0/1.5 C5/1.5/.5 A4/2/2",
            "Bb4/0/.5 D5/.5/.5 F5/1/1 D5/2/.5 C5/2.5/.5 Bb4/3/1",
            "E5/0/1.5 D5/1.5/.5 C5/2/1.5 G4/3.5/.5",
            "A4/0/1 C5/1/.5 F5/1.5/1.5 G5/3/.5 F5/3.5/.5",
            "D5/0/1 F5/1/1 E5/2/.5 D5/2.5/.5 A4/3/1",
            "D5/0/1.5 C5/1.5/.5 Bb4/2/.5 A4/2.5/.5 G4/3/1",
            "G4/0/1 Bb4/1/1 E5/2/2",
        ];
        for (int bar = 0; bar < bars.Length; bar++)
        {
            // Each string is one bar: the first puts C5 at beat 0 for one beat, then A4 at beat 1
            // for half a beat.
            melody.Phrase(bar * 4, bars[bar], 0.8);
        }

        return song;
    }
}
