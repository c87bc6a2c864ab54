namespace SoundForge.Dsp;

/// <summary>Seeded white noise (xorshift64*), so every clip that uses noise renders the same each run.</summary>
public sealed class Noise
{
    private ulong state;

    public Noise(ulong seed)
    {
        state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
        if (state == 0)
        {
            state = 1;
        }
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextUnit()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        ulong v = state * 0x2545F4914F6CDD1DUL;
        return (v >> 11) * (1.0 / 9007199254740992.0);
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public double NextBipolar() => NextUnit() * 2.0 - 1.0;

    /// <summary>Uniform in [min, max).</summary>
    public double Range(double min, double max) => min + (max - min) * NextUnit();
}
