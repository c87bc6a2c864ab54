namespace SoundForge.Dsp;

/// <summary>
/// A small mono room (four damped combs into two all-passes). Loops are processed circularly: the input
/// is run through twice and the second pass kept, so the tail that rings past the end sounds at the start.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombDelays = [557, 593, 641, 677];
    private static readonly int[] AllPassDelays = [277, 211];

    private readonly double feedback;
    private readonly double damping;

    public Reverb(double feedback = 0.8, double damping = 0.35)
    {
        this.feedback = feedback;
        this.damping = damping;
    }

    /// <summary>The wet signal for a loop, periodic with the loop.</summary>
    public double[] ProcessCircular(double[] input)
    {
        var state = new State(feedback, damping);
        for (int i = 0; i < input.Length; i++)
        {
            state.Next(input[i]);
        }

        var wet = new double[input.Length];
        for (int i = 0; i < input.Length; i++)
        {
            wet[i] = state.Next(input[i]);
        }

        return wet;
    }

    /// <summary>The wet signal for a one-shot clip, cut at the clip's length.</summary>
    public double[] Process(double[] input)
    {
        var state = new State(feedback, damping);
        var wet = new double[input.Length];
        for (int i = 0; i < input.Length; i++)
        {
            wet[i] = state.Next(input[i]);
        }

        return wet;
    }

    private sealed class State
    {
        private readonly double[][] combs;
        private readonly int[] combIndex;
        private readonly double[] combStore;
        private readonly double[][] allPasses;
        private readonly int[] allPassIndex;
        private readonly double feedback;
        private readonly double damping;

        public State(double feedback, double damping)
        {
            this.feedback = feedback;
            this.damping = damping;
            combs = CombDelays.Select(d => new double[d]).ToArray();
            combIndex = new int[CombDelays.Length];
            combStore = new double[CombDelays.Length];
            allPasses = AllPassDelays.Select(d => new double[d]).ToArray();
            allPassIndex = new int[AllPassDelays.Length];
        }

        public double Next(double input)
        {
            double x = input * 0.25;
            double sum = 0.0;
            for (int c = 0; c < combs.Length; c++)
            {
                double[] buffer = combs[c];
                double output = buffer[combIndex[c]];
                combStore[c] = output * (1.0 - damping) + combStore[c] * damping;
                buffer[combIndex[c]] = x + combStore[c] * feedback;
                combIndex[c] = (combIndex[c] + 1) % buffer.Length;
                sum += output;
            }

            for (int a = 0; a < allPasses.Length; a++)
            {
                double[] buffer = allPasses[a];
                double delayed = buffer[allPassIndex[a]];
                double output = delayed - sum;
                buffer[allPassIndex[a]] = sum + delayed * 0.5;
                allPassIndex[a] = (allPassIndex[a] + 1) % buffer.Length;
                sum = output;
            }

            return sum;
        }
    }
}
