/*
 * Renders a fixed 80 ms tick from a decaying sine and filtered noise, taking its pitch from the
 * constructor and only velocity from the note.
 */
using SoundForge.Dsp;

namespace SoundForge.Instruments;

/// <summary>A small woodblock tick: a short damped tone over a burst of band-passed noise.</summary>
public sealed class WoodTick : IInstrument
{
    private readonly Noise noise;
    private readonly double pitchHz;

    public WoodTick(ulong seed, double pitchHz = 1500.0)
    {
        noise = new Noise(seed);
        this.pitchHz = pitchHz;
    }

    public double[] Render(double frequencyHz, double seconds, double velocity)
    {
        int length = SampleRate.Samples(0.08);
        var output = new double[length];
        // The noise band sits above the tone: 1950 Hz for the default 1500 Hz pitch.
        var filter = new StateVariableFilter(pitchHz * 1.3, 2.0);
        for (int i = 0; i < length; i++)
        {
            double t = i / (double)SampleRate.Hz;
            filter.Process(noise.NextBipolar());
            double tone = DetMath.SinCycles(pitchHz * t) * Envelope.Percussive(t, 0.0008, 0.012);
            // The click has half the tone's decay constant, so it colours the onset and leaves the
            // tone to ring.
            double click = filter.Band * Envelope.Percussive(t, 0.0005, 0.006);
            output[i] = (tone + 0.6 * click) * velocity;
        }

        return output;
    }
}
