using SoundForge.Dsp;

namespace SoundForge.Catalogue;

/// <summary>Synthesises a clip and masters it for its kind, ready to be quantised.</summary>
public static class ClipRenderer
{
    /// <summary>How far back from its nominal start a loop may begin, to start on a quiet sample.</summary>
    private const double LoopStartSearchSeconds = 0.01;

    public static double[] Render(ClipDefinition clip)
    {
        double[] samples = clip.Render();
        if (clip.Kind == ClipKind.Sound)
        {
            Mastering.PrepareOneShot(samples);
            return samples;
        }

        Mastering.RemoveMean(samples);
        double[] loop = LoopTools.RotateToQuietStart(samples, SampleRate.Samples(LoopStartSearchSeconds));
        Mastering.Normalise(loop, Mastering.TargetPeak);
        return loop;
    }
}
