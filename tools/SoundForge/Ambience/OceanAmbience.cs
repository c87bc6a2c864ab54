using SoundForge.Dsp;

namespace SoundForge.Ambience;

/// <summary>
/// Gentle surf for the ambient loop: a low rumble of filtered noise under waves that swell, break into a
/// brighter wash and recede with a soft fizz of foam. The wave envelope repeats with the loop, and the
/// render runs on past the end so the overhang can be crossfaded into the start.
/// </summary>
public static class OceanAmbience
{
    public const double LoopSeconds = 20.0;
    private const double OverlapSeconds = 2.0;

    /// <summary>Crest times (s), rise and fall lengths (s) and heights of the waves in one loop.</summary>
    private static readonly (double Crest, double Rise, double Fall, double Height)[] Waves =
    [
        (2.6, 2.4, 3.6, 1.0),
        (7.4, 2.0, 3.2, 0.75),
        (12.3, 2.6, 3.9, 0.95),
        (17.0, 2.1, 3.0, 0.7),
    ];

    public static double[] Render()
    {
        int loopLength = SampleRate.Samples(LoopSeconds);
        int total = loopLength + SampleRate.Samples(OverlapSeconds);
        var output = new double[total];
        var noise = new Noise(7001);
        var rumbleFilter = new StateVariableFilter(180.0, 0.6);
        var washFilter = new StateVariableFilter(600.0, 0.5);
        var washSmoother = new OnePole(2500.0);
        var foamFilter = new StateVariableFilter(3500.0, 0.7);
        var foamSmoother = new OnePole(6000.0);
        double brown = 0.0;

        for (int i = 0; i < total; i++)
        {
            double t = (i % loopLength) / (double)SampleRate.Hz;
            double swell = SwellAt(t);
            double foam = FoamAt(t);

            double white = noise.NextBipolar();
            brown = brown * 0.995 + white * 0.1;
            rumbleFilter.Process(brown);
            double rumble = rumbleFilter.Low * (0.55 + 0.45 * swell);

            washFilter.SetCutoff(350.0 + 1500.0 * swell * swell, 0.5);
            washFilter.Process(noise.NextBipolar());
            double wash = washSmoother.Low(washFilter.Low) * swell;

            foamFilter.Process(noise.NextBipolar());
            double fizz = foamSmoother.Low(foamFilter.High) * foam;

            output[i] = rumble * 0.55 + wash * 0.9 + fizz * 0.14;
        }

        double[] loop = LoopTools.CrossfadeTailIntoStart(output, loopLength);
        return loop;
    }

    /// <summary>Sum of all waves' swells at loop time t, counting the waves of the loops either side.</summary>
    private static double SwellAt(double t)
    {
        double sum = 0.0;
        foreach (var wave in Waves)
        {
            for (int shift = -1; shift <= 1; shift++)
            {
                double local = t - (wave.Crest + shift * LoopSeconds);
                sum += wave.Height * WaveShape(local, wave.Rise, wave.Fall);
            }
        }

        return sum;
    }

    /// <summary>Foam follows the break: it peaks a little after each crest and fades slowly.</summary>
    private static double FoamAt(double t)
    {
        double sum = 0.0;
        foreach (var wave in Waves)
        {
            for (int shift = -1; shift <= 1; shift++)
            {
                double local = t - (wave.Crest + 0.3 + shift * LoopSeconds);
                sum += wave.Height * WaveShape(local, 0.8, wave.Fall * 0.8);
            }
        }

        return sum;
    }

    /// <summary>Raised-cosine rise to the crest at local time 0, then a smooth ease back down.</summary>
    private static double WaveShape(double local, double rise, double fall)
    {
        if (local <= -rise || local >= fall)
        {
            return 0.0;
        }

        if (local < 0.0)
        {
            double u = (local + rise) / rise;
            return Envelope.SmoothStep(u);
        }

        double v = local / fall;
        return (1.0 - v) * (1.0 - v) * (1.0 + 2.0 * v); // smooth cubic fall, zero slope at both ends
    }
}
