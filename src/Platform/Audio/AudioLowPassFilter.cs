// A low-pass filter on the audio source of the same object: frequencies above the cutoff are
// muffled. 22000 Hz leaves the sound as it is; a disabled filter counts as 22000 Hz.
using Platform.Objects;

namespace Platform.Audio;

public sealed class AudioLowPassFilter : Behaviour
{
    /// <summary>The cutoff at which the filter does nothing.</summary>
    public const float Off = 22000f;

    [SerializeField] private float cutoffFrequency = Off;

    private bool on;

    /// <summary>Cutoff in Hz, from 10 to 22000.</summary>
    public float CutoffFrequency
    {
        get => cutoffFrequency;
        set
        {
            var clamped = Math.Clamp(value, 10f, Off);
            if (cutoffFrequency == clamped) return;
            cutoffFrequency = clamped;
            Refresh();
        }
    }

    /// <summary>The cutoff the source hears: the filter's while it is on, else 22000 Hz.</summary>
    internal float EffectiveCutoff => on ? cutoffFrequency : Off;

    protected internal override void OnEnable()
    {
        on = true;
        Refresh();
    }

    protected internal override void OnDisable()
    {
        on = false;
        Refresh();
    }

    private void Refresh() => GetComponent<AudioSource>()?.RefreshFilter();
}
