// The low-pass filter's arithmetic: a two-stage one-pole filter (12 dB per octave) on interleaved
// stereo float samples. Kept free of the audio device so it can be tested.
namespace Desktop.Audio;

public static class LowPassMath
{
    /// <summary>Cutoffs at or above this leave the sound untouched.</summary>
    public const float Off = 20000f;

    /// <summary>The one-pole smoothing factor for a cutoff at a sample rate (0 mutes, 1 passes).</summary>
    public static float Coefficient(float cutoffHz, float sampleRate)
    {
        if (cutoffHz >= Off) return 1f;
        var c = Math.Clamp(cutoffHz, 10f, sampleRate / 2f);
        return 1f - MathF.Exp(-2f * MathF.PI * c / sampleRate);
    }

    /// <summary>Filters stereo frames in place; state holds four values carried between calls.</summary>
    public static void Process(Span<float> stereo, float coefficient, Span<float> state)
    {
        if (coefficient >= 1f) return;
        float l1 = state[0], r1 = state[1], l2 = state[2], r2 = state[3];
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            l1 += coefficient * (stereo[i] - l1);
            r1 += coefficient * (stereo[i + 1] - r1);
            l2 += coefficient * (l1 - l2);
            r2 += coefficient * (r1 - r2);
            stereo[i] = l2;
            stereo[i + 1] = r2;
        }
        state[0] = l1;
        state[1] = r1;
        state[2] = l2;
        state[3] = r2;
    }
}
