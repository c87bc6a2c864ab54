using SoundForge.Dsp;

namespace SoundForge.Effects;

/// <summary>Short interface sounds: the window click, the dialogue letter blip, the bubble pop and the refusal buzz.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft wooden pluck with a faint click on top.</summary>
    public static double[] Button()
    {
        double[] clip = Voices.Silence(0.08);
        Mix.Add(clip, Voices.Tone(0.08, t => DetMath.ExpLerp(1250.0, 950.0, Math.Min(1.0, t / 0.015)), t => Envelope.Percussive(t, 0.001, 0.014), 1.0, 0.3, 0.1), 0);
        Mix.Add(clip, Voices.Tone(0.08, _ => 420.0, t => Envelope.Percussive(t, 0.001, 0.02)), 0, 0.5);
        var noise = new Noise(1001);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.01, FilterMode.Band, _ => 3000.0, 1.0, t => Envelope.Percussive(t, 0.0005, 0.003)), 0, 0.3);
        return clip;
    }

    /// <summary>A tiny rounded blip for each letter typed out in a speech bubble.</summary>
    public static double[] DialogueLetter()
    {
        return Voices.Tone(0.04, t => DetMath.ExpLerp(880.0, 820.0, t / 0.04), t => Envelope.Percussive(t, 0.003, 0.01), 1.0, 0.15);
    }

    /// <summary>A bubble popping: a quick upward sweep with a tiny tick at the start.</summary>
    public static double[] Pop()
    {
        double[] clip = Voices.Silence(0.1);
        Mix.Add(clip, Voices.Tone(0.1, t => DetMath.ExpLerp(350.0, 1400.0, Math.Min(1.0, t / 0.035)), t => Envelope.Percussive(t, 0.002, 0.025), 1.0, 0.1), 0);
        var noise = new Noise(1002);
        Mix.Add(clip, Voices.FilteredNoise(noise, 0.01, FilterMode.Band, _ => 1500.0, 1.2, t => Envelope.Percussive(t, 0.0005, 0.003)), 0, 0.15);
        return clip;
    }

    /// <summary>Two soft low buzzes, the second a little lower, over a muffled thud.</summary>
    public static double[] Mistake()
    {
        double[] clip = Voices.Silence(0.25);
        double[] buzzHarmonics = [1.0, 0.0, 0.3, 0.0, 0.12, 0.0, 0.05];
        Mix.Add(clip, Voices.Tone(0.11, t => 150.0 * (1.0 - 0.05 * t / 0.11), t => Envelope.Swell(t, 0.006, 0.05, 0.045), buzzHarmonics), 0);
        Mix.Add(clip, Voices.Tone(0.13, t => 125.0 * (1.0 - 0.06 * t / 0.13), t => Envelope.Swell(t, 0.006, 0.06, 0.055), buzzHarmonics), 0.12);
        Mix.Add(clip, Voices.Thump(0.1, 110.0, 70.0, 0.03, 0.04), 0, 0.5);
        Mix.Add(clip, Voices.Thump(0.12, 100.0, 60.0, 0.03, 0.045), 0.12, 0.5);
        return Voices.Darken(clip, 1500.0);
    }
}
