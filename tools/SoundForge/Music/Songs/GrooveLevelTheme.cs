/*
 * Builds the song by registering each track with its instrument and then filling the tracks with
 * notes bar by bar. AddTrack returns the track it was given, so notes added through the locals end
 * up in the song. One loop lays down the chords, bass, arpeggio and percussion, and a second adds
 * the tune. Positions are in beats, four to a bar, and the 12 bars must match the 48 beats given
 * to the song.
 */
using SoundForge.Instruments;

namespace SoundForge.Music.Songs;

/// <summary>
/// Second level theme: A minor at 90 bpm, Am7 Fmaj7 C G three times; syncopated electric piano, round bass,
/// shaker and rim, a plucked arpeggio in the outer thirds and a vibraphone tune in the middle and last.
/// 48 beats, about 32 seconds.
/// </summary>
public static class GrooveLevelTheme
{
    public static Song Build()
    {
        // 14700 samples a beat at 90 beats a minute means 22050 samples a second; a different
        // sample rate would change the tempo.
        var song = new Song(samplesPerBeat: 14700, beats: 48, reverbMix: 0.55);
        Track piano = song.AddTrack(new Track("piano", new ElectricPiano(), gain: 0.18, reverbSend: 0.4));
        Track bass = song.AddTrack(new Track("bass", new Bass(0.5), gain: 0.42, reverbSend: 0.0));
        Track arp = song.AddTrack(new Track("arp", new Pluck(brightness: 1.6, ring: 0.5), gain: 0.22, reverbSend: 0.45));
        Track vibes = song.AddTrack(new Track("vibes", new Vibraphone(), gain: 0.4, reverbSend: 0.5));
        Track kick = song.AddTrack(new Track("kick", new SoftKick(), gain: 0.34, reverbSend: 0.0));
        Track shaker = song.AddTrack(new Track("shaker", new Shaker(seed: 401), gain: 0.11, reverbSend: 0.1));
        Track rim = song.AddTrack(new Track("rim", new WoodTick(seed: 402, pitchHz: 1300.0), gain: 0.12, reverbSend: 0.3));

        ChordStep[] progression =
        [
            ChordStep.Of("A2", "A3", "C4", "E4", "G4"),
            ChordStep.Of("F2", "F3", "A3", "C4", "E4"),
            ChordStep.Of("C3", "G3", "C4", "E4", "G4"),
            ChordStep.Of("G2", "G3", "B3", "D4", "G4"),
        ];
        int[] arpPattern = [0, 2, 1, 3, 2, 1, 3, 2];

        for (int bar = 0; bar < 12; bar++)
        {
            ChordStep step = progression[bar % 4];
            double at = bar * 4;
            bool withTune = bar >= 4;

            piano.Chord(at, 1.5, step.Voicing, 0.7);
            piano.Chord(at + 2.5, 1.25, step.Voicing, 0.55);

            bass.Add(at, 1.25, step.Root, 0.95);
            // The bass leaps up an octave here, and to the fifth (+ 7) on the last eighth of the
            // bar.
            bass.Add(at + 1.5, 0.5, step.Root + 12, 0.6);
            bass.Add(at + 2.5, 1, step.Root, 0.85);
            bass.Add(at + 3.5, 0.5, step.Root + 7, 0.6);

            if (bar < 4 || bar >= 8)
            {
                for (int eighth = 0; eighth < 8; eighth++)
                {
                    // Pattern entries index the four voiced tones, so each chord needs four. Over
                    // Am7 the bar starts A4, E5, C5, G5 after the octave shift.
                    arp.Add(at + eighth * 0.5, 0.5, step.Voicing[arpPattern[eighth]] + 12, eighth % 2 == 0 ? 0.6 : 0.45);
                }
            }

            kick.Add(at, 0.5, 36, 0.9);
            kick.Add(at + 2.5, 0.5, 36, 0.6);
            // The rim and shaker ignore pitch, so their note number is just 0.
            rim.Add(at + 1, 0.25, 0, withTune ? 0.7 : 0.5);
            rim.Add(at + 3, 0.25, 0, withTune ? 0.7 : 0.5);
            for (int sixteenth = 0; sixteenth < 16; sixteenth++)
            {
                // The accent falls on the off-beat eighths (0.7), then the beats (0.45), with the
                // odd sixteenths quietest (0.25).
                shaker.Add(at + sixteenth * 0.25, 0.25, 0, sixteenth % 4 == 2 ? 0.7 : (sixteenth % 2 == 0 ? 0.45 : 0.25));
            }
        }

        string[] tune =
        [
            "E5/0/1.5 G5/1.5/.5 A5/2/1 G5/3/1",
            "E5/0/2 C5/2/1 D5/3/1",
            "E5/0/1.5 D5/1.5/.5 C5/2/2",
            "D5/0/1 B4/1/1 G4/2/2",
            "A4/0/1 C5/1/1 E5/2/1.5 D5/3.5/.5",
            "C5/0/1.5 A4/1.5/.5 C5/2/1 F5/3/1",
            "E5/0/2 G5/2/1 E5/3/1",
            "D5/0/3",
        ];
        for (int i = 0; i < tune.Length; i++)
        {
            // The eight strings fill bars 4 to 11, the first starting at beat 16. Each item gives
            // a pitch, a start beat within the bar and a length.
            vibes.Phrase((4 + i) * 4, tune[i], 0.75);
        }

        return song;
    }
}
