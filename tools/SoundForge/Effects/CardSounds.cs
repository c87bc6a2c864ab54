using SoundForge.Dsp;

namespace SoundForge.Effects;

/// <summary>Sounds of cards moving on the table: collecting, dealing and the card effects.</summary>
public static class CardSounds
{
    /// <summary>A card sliding off the table: a rising filtered-noise swish ending in a tiny tick.</summary>
    public static double[] CardWithdrawal()
    {
        double[] clip = Voices.Silence(0.2);
        var noise = new Noise(2001);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.19, FilterMode.Band, t => DetMath.ExpLerp(900.0, 4000.0, Math.Min(1.0, t / 0.15)), 0.9, t => Envelope.Swell(t, 0.05, 0.02, 0.11)), 0);
        Mix.Add(clip, Voices.Tone(0.025, _ => 2600.0, t => Envelope.Percussive(t, 0.0005, 0.004)), 0.165, 0.35);
        return clip;
    }

    /// <summary>A quick card flick: a snap and a short downward swish.</summary>
    public static double[] DealOfCards() => Flick(new Noise(2002), 0.12, 2800.0, 1.0);

    /// <summary>A copy shimmering into being: beating high partials with a fast tremolo and a rising glint.</summary>
    public static double[] Duplicate()
    {
        double[] clip = Voices.Silence(0.5);
        double[] notes = [880.0, 1318.5, 1760.0, 2217.5];
        foreach (double f in notes)
        {
            foreach (double detune in new[] { 0.997, 1.004 })
            {
                double hz = f * detune;
                Mix.Add(clip, Voices.Tone(0.5, _ => hz, t => Envelope.Swell(t, 0.04, 0.1, 0.34) * (0.65 + 0.35 * DetMath.SinCycles(16.0 * t))), 0, 0.18);
            }
        }

        Mix.Add(clip, Voices.Tone(0.35, t => DetMath.ExpLerp(600.0, 1800.0, t / 0.35), t => Envelope.Swell(t, 0.1, 0.05, 0.2)), 0, 0.15);
        return Voices.WithRoom(clip, 0.4);
    }

    /// <summary>Fire catching: a rushing whoosh with a low roar and scattered crackles.</summary>
    public static double[] Rope()
    {
        double[] clip = Voices.Silence(0.6);
        var noise = new Noise(2003);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.6, FilterMode.Band, t => 500.0 + 1300.0 * Envelope.Swell(t, 0.2, 0.05, 0.3), 0.8, t => Envelope.Swell(t, 0.15, 0.1, 0.34)), 0);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.6, FilterMode.Low, _ => 300.0, 0.7, t => Envelope.Swell(t, 0.1, 0.15, 0.33)), 0, 0.7);
        var scatter = new Noise(2004);
        for (int i = 0; i < 26; i++)
        {
            double at = scatter.Range(0.02, 0.52);
            double level = scatter.Range(0.25, 0.8);
            double tau = scatter.Range(0.0008, 0.0025);
            double colour = scatter.Range(1800.0, 5000.0);
            Mix.Add(clip, Voices.FilteredNoise(noise, 0.015, FilterMode.High, _ => colour, 0.7, t => Envelope.Percussive(t, 0.0002, tau)), at, level);
        }

        return clip;
    }

    /// <summary>A bird's two-part squawk-chirp: warbling pitch arcs with a few soft harmonics.</summary>
    public static double[] RemovingCard()
    {
        double[] clip = Voices.Silence(0.4);
        double[] throat = [1.0, 0.25, 0.08];
        Mix.Add(clip, Voices.Tone(0.14, t => (1800.0 + 1400.0 * DetMath.SinCycles(0.5 * t / 0.14)) * (1.0 + 0.04 * DetMath.SinCycles(35.0 * t)), t => Envelope.Swell(t, 0.01, 0.08, 0.05), throat), 0);
        Mix.Add(clip, Voices.Tone(0.17, t => SecondChirpPitch(t) * (1.0 + 0.05 * DetMath.SinCycles(30.0 * t)), t => Envelope.Swell(t, 0.012, 0.09, 0.068), throat), 0.18);
        var noise = new Noise(2005);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.35, FilterMode.Band, _ => 2500.0, 1.5, t => Envelope.Swell(t, 0.01, 0.05, 0.08) + 0.6 * Envelope.Swell(t - 0.18, 0.01, 0.08, 0.08)), 0, 0.08);
        return Voices.WithRoom(clip, 0.25);
    }

    /// <summary>Something shooting off: a rising whoosh and glide after a small launch thump.</summary>
    public static double[] RemovingCardCarrot()
    {
        double[] clip = Voices.Silence(0.4);
        var noise = new Noise(2006);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.4, FilterMode.Band, t => DetMath.ExpLerp(300.0, 3500.0, Math.Min(1.0, t / 0.3)), 1.5, t => Envelope.Swell(t, 0.12, 0.05, 0.22)), 0);
        Mix.Add(clip, Voices.Tone(0.38, t => DetMath.ExpLerp(220.0, 880.0, Math.Min(1.0, t / 0.3)), t => Envelope.Swell(t, 0.08, 0.1, 0.2)), 0, 0.25);
        Mix.Add(clip, Voices.Thump(0.12, 160.0, 90.0, 0.02, 0.03), 0, 0.5);
        return clip;
    }

    /// <summary>A heavy rubber stamp: deep pitch-dropping thud, a muffled impact and a wooden knock.</summary>
    public static double[] KingStamp()
    {
        double[] clip = Voices.Silence(0.3);
        var noise = new Noise(2007);
        Mix.Add(clip, Voices.Thump(0.3, 155.0, 45.0, 0.03, 0.09), 0);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.1, FilterMode.Low, _ => 800.0, 0.7, t => Envelope.Percussive(t, 0.0005, 0.02)), 0, 0.6);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.08, FilterMode.Band, _ => 900.0, 3.0, t => Envelope.Percussive(t, 0.0005, 0.015)), 0, 0.8);
        return Voices.Saturate(clip, 1.5);
    }

    /// <summary>A card popping in, then a bright shimmer settling.</summary>
    public static double[] AddingCard()
    {
        double[] clip = Voices.Silence(0.35);
        Mix.Add(clip, Voices.Tone(0.07, t => DetMath.ExpLerp(500.0, 1500.0, Math.Min(1.0, t / 0.03)), t => Envelope.Percussive(t, 0.002, 0.02), 1.0, 0.1), 0);
        foreach (double f in new[] { 1318.5, 1661.2, 1975.5 })
        {
            Mix.Add(clip, Voices.Tone(0.3, _ => f, t => Envelope.Percussive(t, 0.02, 0.09) * (0.7 + 0.3 * DetMath.SinCycles(14.0 * t))), 0.04, 0.3);
        }

        return Voices.WithRoom(clip, 0.35);
    }

    /// <summary>A prize wheel spinning down: mechanical ticks further and further apart over a fading whir.</summary>
    public static double[] LuckyWheel()
    {
        double[] clip = Voices.Silence(1.5);
        var noise = new Noise(2008);
        double at = 0.0;
        double gap = 0.045;
        int tick = 0;
        while (at < 1.42)
        {
            double pitch = tick % 2 == 0 ? 2000.0 : 1800.0;
            Mix.Add(clip, Voices.Tone(0.03, _ => pitch, t => Envelope.Percussive(t, 0.0005, 0.006)), at, 0.7);
            Mix.Add(clip, Voices.FilteredNoise(noise, 0.02, FilterMode.Band, _ => 3000.0, 2.0, t => Envelope.Percussive(t, 0.0003, 0.003)), at, 0.5);
            at += gap;
            gap *= 1.08;
            tick++;
        }

        Mix.Add(clip, Voices.FilteredNoise(noise, 1.5, FilterMode.Band, t => 700.0 - 250.0 * t / 1.5, 1.0, t => Envelope.Percussive(t, 0.05, 0.5)), 0, 0.15);
        return clip;
    }

    /// <summary>The wheel stops on a prize: two bright bell dings.</summary>
    public static double[] LuckyPrize()
    {
        double[] clip = Voices.Silence(0.7);
        Mix.Add(clip, Voices.Chime(0.7, 1318.5, 0.3), 0);
        Mix.Add(clip, Voices.Chime(0.61, 1975.5, 0.25), 0.09, 0.7);
        Mix.Add(clip, Voices.FmPing(0.6, 659.3, 2.0, 1.0, 0.05, 0.2), 0, 0.3);
        return Voices.WithRoom(clip, 0.35);
    }

    /// <summary>A card flicked off the deck: a snap and a short swish whose colour is given.</summary>
    internal static double[] Flick(Noise noise, double seconds, double centreHz, double level)
    {
        double[] clip = Voices.Silence(seconds);
        Mix.Add(clip, Voices.FilteredNoise(noise, seconds, FilterMode.Band, t => DetMath.ExpLerp(centreHz * 1.25, centreHz * 0.7, Math.Min(1.0, t / 0.06)), 1.2, t => Envelope.Percussive(t, 0.003, 0.025)), 0, level);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.02, FilterMode.High, _ => 4000.0, 0.8, t => Envelope.Percussive(t, 0.0005, 0.004)), 0, 0.5 * level);
        Mix.Add(clip, Voices.Tone(0.06, _ => 300.0, t => Envelope.Percussive(t, 0.001, 0.015)), 0, 0.2 * level);
        return clip;
    }

    private static double SecondChirpPitch(double t)
    {
        const double up = 0.06;
        return t < up
            ? DetMath.ExpLerp(2200.0, 3000.0, t / up)
            : DetMath.ExpLerp(3000.0, 1500.0, Math.Min(1.0, (t - up) / 0.11));
    }
}
