// A voice that plays nothing but keeps time: its position moves with the backend's clock at
// its pitch while it plays, and a clip that does not loop ends after its length.
namespace Platform.Audio;

/// <summary>
/// Works out its position on demand rather than advancing it: Position adds the clock time since
/// anchorTime, times the pitch, to anchorPosition. Members that change the pitch, the loop mode or
/// the pause state while time runs call Rebase first, so what has already elapsed is counted under
/// the old state. Nothing signals the end of a clip; IsPlaying discovers it when read and then
/// resets the voice.
/// </summary>
internal sealed class SilentAudioVoice : IAudioVoice
{
    private readonly Func<double> clock;
    private double anchorPosition;
    private double anchorTime;
    private bool started;
    private bool paused;
    private bool loop;
    private float pitch = 1f;
    private float volume = 1f;
    private float cutoff = AudioLowPassFilter.Off;

    public SilentAudioVoice(Func<double> clock) => this.clock = clock;

    public AudioClip? Clip { get; private set; }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            Rebase();
            loop = value;
            var length = Clip?.Length ?? 0f;
            // While looping, the position grows past the clip's length. Folding it keeps the
            // current pass going: 7.5 s into a 3 s clip becomes 1.5 s, where the raw value would
            // count as already ended.
            if (!loop && length > 0f) anchorPosition %= length;
        }
    }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            // Banks the time played at the old pitch. Two seconds at pitch 1, then one at pitch 2,
            // give 2 + 1 * 2 = 4.
            Rebase();
            pitch = MathF.Max(0f, value);
        }
    }

    public float LowPassCutoff
    {
        get => cutoff;
        set => cutoff = Math.Clamp(value, 10f, AudioLowPassFilter.Off);
    }

    public bool IsPlaying
    {
        get
        {
            if (!started || paused) return false;
            if (loop || Clip is null || Position() < Clip.Length) return true;
            started = false;
            anchorPosition = 0;
            return false;
        }
    }

    public bool IsPaused => started && paused;

    public float Time
    {
        get
        {
            if (Clip is null || !started) return 0f;
            var length = Clip.Length;
            var position = Position();
            if (loop) return length > 0f ? (float)(position % length) : 0f;
            return position < length ? (float)position : 0f;
        }
    }

    public void Play(AudioClip clip, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Clip = clip;
        this.loop = loop;
        started = true;
        paused = false;
        anchorPosition = 0;
        anchorTime = clock();
    }

    public void Stop()
    {
        started = false;
        paused = false;
        anchorPosition = 0;
    }

    public void Pause()
    {
        // Reading IsPlaying also retires a clip that has run out, so it ends up stopped, not
        // paused.
        if (!IsPlaying) return;
        // Must come before paused is set, because Position then returns the bare anchor and the
        // time since it would be lost.
        Rebase();
        paused = true;
    }

    public void Resume()
    {
        if (!started || !paused) return;
        paused = false;
        // Restarts the count from now, leaving the paused time out of the position.
        anchorTime = clock();
    }

    public void Dispose() => Stop();

    private double Position() => started && !paused ? anchorPosition + (clock() - anchorTime) * pitch : anchorPosition;

    private void Rebase()
    {
        anchorPosition = Position();
        anchorTime = clock();
    }
}
