/*
 * Builds the song in a single pass over 16 bars, each taking its chord from a four-bar progression
 * and writing notes to every track. The second half swaps the marimba pattern and adds shaker and
 * rim, so the two halves share harmony but differ in texture. Positions are in beats from the
 * start of the loop, and 16 bars of four beats fill the 64 given to the song.
 */
using SoundForge.Instruments;

namespace SoundForge.Music.Songs;

/// <summary>
/// First level theme: G major at 105 bpm, G Em C D four times; bouncing bass, marimba arpeggios in eighths,
/// soft kick and off-beat hats, with a shaker and rim ticks joining in the second half. 64 beats, about 36.6 s.
/// </summary>
public static class MarimbaLevelTheme
{
    public static Song Build()
    {
        // At 22050 samples a second, 12600 samples a beat is 22050 * 60 / 12600 = 105 beats a
        // minute.
        var song = new Song(samplesPerBeat: 12600, beats: 64, reverbMix: 0.45);
        Track pad = song.AddTrack(new Track("pad", new Pad(seed: 301, attack: 0.8, release: 1.0, cutoffHz: 1400.0), gain: 0.16, reverbSend: 0.4));
        Track bass = song.AddTrack(new Track("bass", new Bass(0.45), gain: 0.4, reverbSend: 0.0));
        Track marimba = song.AddTrack(new Track("marimba", new Marimba(seed: 302), gain: 0.36, reverbSend: 0.35));
        Track kick = song.AddTrack(new Track("kick", new SoftKick(), gain: 0.38, reverbSend: 0.0));
        Track hat = song.AddTrack(new Track("hat", new SoftHat(seed: 303), gain: 0.18, reverbSend: 0.1));
        Track shaker = song.AddTrack(new Track("shaker", new Shaker(seed: 304), gain: 0.14, reverbSend: 0.1));
        Track rim = song.AddTrack(new Track("rim", new WoodTick(seed: 305, pitchHz: 1700.0), gain: 0.1, reverbSend: 0.3));

        ChordStep[] progression =
        [
            ChordStep.Of("G2", "G4", "B4", "D5", "G5"),
            ChordStep.Of("E2", "E4", "G4", "B4", "E5"),
            ChordStep.Of("C2", "E4", "G4", "C5", "E5"),
            ChordStep.Of("D2", "F#4", "A4", "D5", "F#5"),
        ];
        int[] firstPattern = [0, 1, 2, 1, 3, 1, 2, 1];
        int[] secondPattern = [0, 2, 1, 3, 2, 0, 3, 1];

        for (int bar = 0; bar < 16; bar++)
        {
            ChordStep step = progression[bar % 4];
            double at = bar * 4;
            bool secondHalf = bar >= 8;
            // The pad takes the lowest three tones an octave down, leaving the upper register to
            // the marimba: G4, B4, D5 become G3, B3, D4.
            pad.Chord(at, 4, step.Voicing.Take(3).Select(n => n - 12), 0.6);

            bass.Add(at, 0.75, step.Root, 0.95);
            bass.Add(at + 1.5, 0.5, step.Root, 0.7);
            bass.Add(at + 2, 0.75, step.Root, 0.85);
            bass.Add(at + 3, 0.5, step.Root + 7, 0.7);
            bass.Add(at + 3.5, 0.5, step.Root + 12, 0.6);

            // Over G the first pattern opens G4, B4, D5, B4 and the second G4, D5, B4, G5. Both
            // need indexes 0 to 3, matching the four voiced tones.
            int[] pattern = secondHalf ? secondPattern : firstPattern;
            for (int eighth = 0; eighth < 8; eighth++)
            {
                double velocity = eighth % 2 == 0 ? 0.8 : 0.55;
                marimba.Add(at + eighth * 0.5, 0.5, step.Voicing[pattern[eighth]], velocity);
            }

            kick.Add(at, 0.5, 36, 0.9);
            kick.Add(at + 2, 0.5, 36, 0.75);
            for (int beat = 0; beat < 4; beat++)
            {
                // The off-beat hit carries the rhythm at 0.8, while the one on the beat is a faint
                // 0.3 under the kick.
                hat.Add(at + beat + 0.5, 0.25, 0, 0.8);
                hat.Add(at + beat, 0.25, 0, 0.3);
            }

            // Bar 8 is the first of the second half, so these parts enter at beat 32.
            if (secondHalf)
            {
                for (int sixteenth = 0; sixteenth < 16; sixteenth++)
                {
                    shaker.Add(at + sixteenth * 0.25, 0.25, 0, sixteenth % 2 == 0 ? 0.6 : 0.35);
                }

                rim.Add(at + 1, 0.25, 0, 0.7);
                rim.Add(at + 3, 0.25, 0, 0.7);
            }
        }

        return song;
    }
}
