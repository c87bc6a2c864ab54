using SoundForge.Dsp;

namespace SoundForge.Effects;

/// <summary>The power-up and booster buttons: joker sparkle, extra-cards fan, undo and the booster burst.</summary>
public static class PowerUpSounds
{
    /// <summary>A quick hollow-bell run up a major scale, a breath of shimmer and a top note.</summary>
    public static double[] Joker()
    {
        double[] clip = Voices.Silence(0.6);
        int[] scale = [84, 86, 88, 89, 91, 93, 95, 96];
        for (int i = 0; i < scale.Length; i++)
        {
            Mix.Add(clip, Voices.FmPing(0.3, DetMath.MidiToHz(scale[i]), 3.0, 0.8, 0.03, 0.12), i * 0.035, 0.45);
        }

        var noise = new Noise(4001);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.4, FilterMode.Band, _ => 6000.0, 0.8, t => Envelope.Percussive(t, 0.01, 0.15)), 0, 0.08);
        Mix.Add(clip, Voices.Chime(0.3, 2093.0, 0.2), 0.3, 0.4);
        Voices.WithRoom(clip, 0.4);
        return Voices.TaperEnd(clip, 0.1);
    }

    /// <summary>A fan of cards: six quick flicks of slightly different colour.</summary>
    public static double[] ExtraCards()
    {
        double[] clip = Voices.Silence(0.5);
        var noise = new Noise(4002);
        var scatter = new Noise(4003);
        for (int i = 0; i < 6; i++)
        {
            double at = i * 0.055 + scatter.Range(0.0, 0.008);
            double centre = scatter.Range(2200.0, 3200.0);
            double level = scatter.Range(0.6, 1.0);
            Mix.Add(clip, CardSounds.Flick(noise, 0.12, centre, level), at);
        }

        return Voices.WithRoom(clip, 0.15);
    }

    /// <summary>A whoosh played backwards: noise and a bell tone swelling up, then cut softly, over a falling glide.</summary>
    public static double[] Undo()
    {
        double[] clip = Voices.Silence(0.5);
        var noise = new Noise(4004);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.5, FilterMode.Band, t => DetMath.ExpLerp(3000.0, 700.0, Math.Min(1.0, t / 0.45)), 1.0, ReverseSwell), 0, 0.8);
        Mix.Add(clip, Voices.Tone(0.5, _ => 1046.5, t => ReverseSwell(t) * ReverseSwell(t)), 0, 0.3);
        Mix.Add(clip, Voices.Tone(0.45, t => DetMath.ExpLerp(900.0, 450.0, t / 0.45), t => Envelope.Swell(t, 0.15, 0.1, 0.2)), 0, 0.2);
        return clip;
    }

    /// <summary>A magic burst: soft boom and noise flash, a bell chord, then scattered sparkles.</summary>
    public static double[] BoosterApply()
    {
        double[] clip = Voices.Silence(0.7);
        var noise = new Noise(4005);
        Mix.Add(clip, Voices.Thump(0.3, 140.0, 60.0, 0.03, 0.08), 0, 0.6);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.3, FilterMode.Band, t => DetMath.ExpLerp(1000.0, 4000.0, Math.Min(1.0, t / 0.2)), 0.7, t => Envelope.Percussive(t, 0.002, 0.08)), 0, 0.5);
        foreach (double f in new[] { 1046.5, 1318.51, 1567.98 })
        {
            Mix.Add(clip, Voices.FmPing(0.65, f, 2.0, 1.0, 0.06, 0.3), 0.02, 0.3);
        }

        int[] scale = [96, 98, 100, 103];
        var scatter = new Noise(4006);
        for (int i = 0; i < 10; i++)
        {
            double at = scatter.Range(0.1, 0.5);
            double hz = DetMath.MidiToHz(scale[(int)(scatter.NextUnit() * scale.Length)]);
            Mix.Add(clip, Voices.Tone(0.12, _ => hz, t => Envelope.Percussive(t, 0.002, 0.04)), at, scatter.Range(0.15, 0.35));
        }

        Voices.WithRoom(clip, 0.45);
        return Voices.TaperEnd(clip, 0.15);
    }

    private static double ReverseSwell(double t)
    {
        const double peak = 0.42;
        if (t < peak)
        {
            double u = t / peak;
            return u * u * Math.Sqrt(u);
        }

        return 1.0 - Envelope.SmoothStep((t - peak) / 0.07);
    }
}
