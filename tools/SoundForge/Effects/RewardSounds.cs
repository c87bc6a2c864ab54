/*
 * Builds each reward or outcome clip as an array of samples at SampleRate.Hz. A method allocates a
 * silent buffer of fixed length, uses Mix.Add to lay voices from Voices and the instrument classes
 * into it at a start time in seconds and a gain, then applies its finishing effects to the whole
 * buffer. Those effects change the array in place and return it, which is why some results are
 * ignored. Where both are used, the room comes before the taper, because the reverb tail must be
 * faded too. No state is kept between calls; the one shared field is only read.
 */
using SoundForge.Dsp;
using SoundForge.Instruments;

namespace SoundForge.Effects;

/// <summary>Rewards and outcomes: winning and losing, combos, coins, gifts, the safe and the minigame jingle.</summary>
public static class RewardSounds
{
    /// <summary>
    /// Amplitudes of harmonics 1 to 7. Tone fades harmonics out between 9 and 10 kHz; the highest
    /// note used here, 1046.5 Hz, has its seventh near 7.3 kHz, so the full set sounds on every
    /// note.
    /// </summary>
    private static readonly double[] BrassHarmonics = [1.0, 0.5, 0.32, 0.2, 0.12, 0.07, 0.04];

    /// <summary>A bright fanfare: a quick C major arpeggio up to a held chord with bells sparkling on top.</summary>
    public static double[] LevelWin()
    {
        double[] clip = Voices.Silence(1.8);
        var pluck = new Pluck(brightness: 3.0, ring: 0.5);
        double[] arpeggio = [523.25, 659.26, 783.99, 1046.5];
        for (int i = 0; i < arpeggio.Length; i++)
        {
            // Notes start at 0, 0.11, 0.22 and 0.33 s, so the chord at 0.46 s lands just after the
            // run's next step would have (0.44 s).
            double at = i * 0.11;
            Mix.Add(clip, Brass(arpeggio[i], 0.12, 0.5), at, 0.5);
            Mix.Add(clip, pluck.Render(arpeggio[i], 0.15, 0.8), at, 0.5);
        }

        foreach (double f in arpeggio)
        {
            // Each chord note is 0.8 s held plus the 0.6 s Brass adds, so from 0.46 s it would run
            // to 1.86 s, past the 1.8 s buffer. Its own soft end falls outside the clip, and the
            // closing taper provides the fade instead.
            Mix.Add(clip, Brass(f, 0.8, 0.9), 0.46, 0.35);
        }

        Mix.Add(clip, Voices.Chime(1.2, 2093.0, 0.45), 0.46, 0.35);
        Mix.Add(clip, Voices.Chime(1.1, 2637.0, 0.4), 0.55, 0.28);
        // Chime skips partials above 10 kHz, so this highest bell keeps only three of its five
        // (3136 × 3.01 is about 9439 Hz, × 4.17 about 13077 Hz).
        Mix.Add(clip, Voices.Chime(1.0, 3136.0, 0.35), 0.64, 0.22);
        Voices.WithRoom(clip, 0.4);
        return Voices.TaperEnd(clip, 0.3);
    }

    /// <summary>A gentle falling phrase in C minor settling on a low minor dyad.</summary>
    public static double[] LevelLose()
    {
        double[] clip = Voices.Silence(1.5);
        var piano = new ElectricPiano();
        (double Hz, double At, double Length)[] phrase =
        [
            (392.0, 0.0, 0.28),
            (349.23, 0.3, 0.28),
            (311.13, 0.6, 0.28),
            (261.63, 0.9, 0.35),
        ];
        foreach (var note in phrase)
        {
            Mix.Add(clip, piano.Render(note.Hz, note.Length, 0.8), note.At, 0.6);
            // A quiet sine-like layer under the piano, with a 5 Hz vibrato of 0.3 percent. The
            // extra 0.6 s leaves room for the release after note.Length, so neighbouring notes
            // overlap.
            Mix.Add(clip, Voices.Tone(note.Length + 0.6, t => note.Hz * (1.0 + 0.003 * DetMath.SinCycles(5.0 * t)), t => Envelope.Adsr(t, 0.04, 0.3, 0.6, note.Length, 0.12), 1.0, 0.2), note.At, 0.25);
        }

        var pad = new Pad(seed: 3001, attack: 0.15, release: 0.3, cutoffHz: 1200.0);
        // Both pad notes enter at 0.9 s together with the last phrase note, 261.63 Hz, and sit
        // below it.
        Mix.Add(clip, pad.Render(130.81, 0.3, 0.7), 0.9, 0.5);
        Mix.Add(clip, pad.Render(155.56, 0.3, 0.6), 0.9, 0.4);
        Voices.WithRoom(clip, 0.45);
        return Voices.TaperEnd(clip, 0.35);
    }

    /// <summary>A rising run of glockenspiel pings on a pentatonic scale.</summary>
    public static double[] ComboGet()
    {
        double[] clip = Voices.Silence(0.6);
        double[] notes = [1046.5, 1174.66, 1318.51, 1567.98, 1760.0, 2093.0];
        for (int i = 0; i < notes.Length; i++)
        {
            double tau = i == notes.Length - 1 ? 0.25 : 0.16;
            // Length shrinks by the same 0.05 s that the start moves, so every ping ends at 0.6 s,
            // exactly the clip length. Gain climbs from 0.5 to 0.8, and the last note gets the
            // slower decay. Changing the step means changing both places.
            Mix.Add(clip, Voices.FmPing(0.6 - i * 0.05, notes[i], 2.0, 1.2, 0.05, tau), i * 0.05, 0.5 + 0.06 * i);
        }

        Voices.WithRoom(clip, 0.35);
        return Voices.TaperEnd(clip, 0.12);
    }

    /// <summary>A handful of coins: short metallic FM pings, each doubled slightly out of tune.</summary>
    public static double[] Coins()
    {
        double[] clip = Voices.Silence(0.5);
        (double At, double Hz, double Level)[] pings =
        [
            (0.0, 2350.0, 1.0),
            (0.07, 2800.0, 0.8),
            (0.15, 2550.0, 0.9),
            (0.24, 3000.0, 0.7),
            (0.31, 2700.0, 0.6),
        ];
        foreach (var ping in pings)
        {
            Mix.Add(clip, Voices.FmPing(0.3, ping.Hz, 1.41, 0.8, 0.03, 0.08), ping.At, ping.Level);
            // The copy is 0.6 percent sharp and 4 ms late: 2350 Hz against 2364.1 Hz beats about
            // 14 times a second.
            Mix.Add(clip, Voices.FmPing(0.3, ping.Hz * 1.006, 1.41, 0.6, 0.03, 0.07), ping.At + 0.004, ping.Level * 0.6);
        }

        return Voices.WithRoom(clip, 0.2);
    }

    /// <summary>Magic twinkle: a scatter of high pentatonic sparkles over a soft upward glide.</summary>
    public static double[] StarsBoostersMultiplier()
    {
        double[] clip = Voices.Silence(0.6);
        int[] scale = [84, 86, 88, 91, 93, 96, 98, 100];
        var scatter = new Noise(3002);
        for (int i = 0; i < 14; i++)
        {
            double u = scatter.NextUnit();
            // Raising u to the power 1.5 crowds the sparkles towards the start: u = 0.25 gives
            // 0.056 s and u = 0.5 gives 0.159 s. Starts stay within 0.45 s, so a 0.15 s sparkle
            // still fits the 0.6 s clip.
            double at = 0.45 * u * Math.Sqrt(u);
            // The cast truncates, so 0.99 × 8 = 7.92 picks index 7; this relies on NextUnit
            // staying below 1. Time, pitch and level come from one generator in turn, so
            // reordering the draws changes the pattern.
            double hz = DetMath.MidiToHz(scale[(int)(scatter.NextUnit() * scale.Length)]);
            double level = scatter.Range(0.4, 1.0);
            Mix.Add(clip, Voices.Tone(0.15, _ => hz, t => Envelope.Percussive(t, 0.002, 0.05), 1.0, 0.2), at, level * 0.5);
        }

        Mix.Add(clip, Voices.Tone(0.4, t => DetMath.ExpLerp(800.0, 2400.0, Math.Min(1.0, t / 0.35)), t => Envelope.Swell(t, 0.1, 0.1, 0.2)), 0, 0.2);
        Voices.WithRoom(clip, 0.45);
        return Voices.TaperEnd(clip, 0.1);
    }

    /// <summary>A lid lifting: a rising whoosh opening onto a G major chime arpeggio.</summary>
    public static double[] DailyGift()
    {
        double[] clip = Voices.Silence(0.9);
        var noise = new Noise(3003);
        // The swell peaks at 0.2 s, just as the first chime enters, and has died by 0.3 s. The
        // clamp holds the cutoff at 3000 Hz after 0.25 s.
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.3, FilterMode.Band, t => DetMath.ExpLerp(400.0, 3000.0, Math.Min(1.0, t / 0.25)), 1.0, t => Envelope.Swell(t, 0.2, 0.0, 0.1)), 0, 0.5);
        double[] chord = [783.99, 987.77, 1174.66, 1567.98];
        for (int i = 0; i < chord.Length; i++)
        {
            // Later chimes are shorter by their delay, so all of them end at 0.9 s with the clip.
            Mix.Add(clip, Voices.Chime(0.7 - i * 0.06, chord[i], 0.35), 0.2 + i * 0.06, 0.45);
        }

        Mix.Add(clip, Voices.Chime(0.45, 1975.53, 0.3), 0.45, 0.3);
        Voices.WithRoom(clip, 0.4);
        return Voices.TaperEnd(clip, 0.2);
    }

    /// <summary>The safe's latch: two metallic clicks and a thunk, then a two-note chime.</summary>
    public static double[] SafeOpen()
    {
        double[] clip = Voices.Silence(0.7);
        var noise = new Noise(3004);
        foreach (double at in new[] { 0.0, 0.09 })
        {
            Mix.Add(clip, Voices.FmPing(0.05, 1200.0, 2.7, 2.0, 0.01, 0.015), at, 0.5);
            Mix.Add(clip, Voices.FilteredNoise(noise, 0.02, FilterMode.High, _ => 3000.0, 0.8, t => Envelope.Percussive(t, 0.0003, 0.003)), at, 0.4);
        }

        // Placed at 0.09 s to coincide with the second click.
        Mix.Add(clip, Voices.Thump(0.12, 180.0, 110.0, 0.02, 0.04), 0.09, 0.6);
        Mix.Add(clip, Voices.Chime(0.48, 1046.5, 0.3), 0.22, 0.5);
        Mix.Add(clip, Voices.Chime(0.4, 1567.98, 0.28), 0.3, 0.4);
        Voices.WithRoom(clip, 0.3);
        return Voices.TaperEnd(clip, 0.15);
    }

    /// <summary>A locked door tried: a dull clunk with a damped metal rattle, twice.</summary>
    public static double[] SafeClosed()
    {
        double[] clip = Voices.Silence(0.3);
        var noise = new Noise(3005);
        Mix.Add(clip, Voices.Thump(0.3, 130.0, 70.0, 0.03, 0.06), 0);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.08, FilterMode.Low, _ => 500.0, 0.7, t => Envelope.Percussive(t, 0.001, 0.03)), 0, 0.5);
        Mix.Add(clip, Voices.FmPing(0.06, 600.0, 1.5, 1.5, 0.01, 0.02), 0, 0.4);
        Mix.Add(clip, Voices.FmPing(0.06, 620.0, 1.5, 1.5, 0.01, 0.02), 0.11, 0.3);
        Mix.Add(clip, Voices.Thump(0.15, 120.0, 70.0, 0.03, 0.04), 0.11, 0.4);
        // Filtering the finished mix dulls both hits alike. Every voice ends within 0.3 s and has
        // its own soft end, so no taper is needed.
        return Voices.Darken(clip, 2500.0);
    }

    /// <summary>A short victory jingle: marimba pick-up notes to a bright vibraphone chord.</summary>
    public static double[] MinigameWin()
    {
        double[] clip = Voices.Silence(1.2);
        var marimba = new Marimba(seed: 3006);
        var vibes = new Vibraphone();
        (double Hz, double At, double Length)[] run =
        [
            (783.99, 0.0, 0.1),
            (1046.5, 0.09, 0.1),
            (1318.51, 0.18, 0.1),
            (1567.98, 0.3, 0.2),
        ];
        foreach (var note in run)
        {
            Mix.Add(clip, marimba.Render(note.Hz, note.Length, 0.9), note.At, 0.5);
        }

        foreach (double f in new[] { 1046.5, 1318.51, 1567.98, 2093.0 })
        {
            // The chord enters at 0.5 s, when the last run note's length (0.3 + 0.2) is up.
            Mix.Add(clip, vibes.Render(f, 0.5, 0.8), 0.5, 0.28);
        }

        Mix.Add(clip, Voices.Chime(0.7, 2093.0, 0.35), 0.5, 0.3);
        Voices.WithRoom(clip, 0.35);
        return Voices.TaperEnd(clip, 0.3);
    }

    /// <summary>
    /// Holds the note for the given seconds, then allows 0.6 s more for the 0.15 s release, so a
    /// 0.12 s note returns 0.72 s of samples. The vibrato, 0.3 percent at 5.5 Hz, eases in over 0.3
    /// s, leaving short notes steadier than held ones. Velocity scales loudness only; the 3500 Hz
    /// low-pass is the same at every velocity.
    /// </summary>
    private static double[] Brass(double hz, double seconds, double velocity)
    {
        return Voices.Darken(
            Voices.Tone(seconds + 0.6, t => hz * (1.0 + 0.003 * DetMath.SinCycles(5.5 * t) * Envelope.SmoothStep(t / 0.3)), t => Envelope.Adsr(t, 0.02, 0.2, 0.7, seconds, 0.15) * velocity, BrassHarmonics),
            3500.0);
    }
}
