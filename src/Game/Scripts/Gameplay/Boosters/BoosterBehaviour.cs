// The show of one booster when a level is dealt: an object made from the booster's template under
// the level's booster controller, which plays its sound and does the booster's work on the table.
// Apply completes when the show is over; the controller waits for it before the next booster.
using Platform.Objects;
using TalvenorEngine.Audio;

public abstract class BoosterBehaviour : Behaviour
{
    [SerializeField] private string soundId = string.Empty;

    /// <summary>The sound played when the booster starts.</summary>
    public string SoundId
    {
        get => soundId;
        set => soundId = value ?? string.Empty;
    }

    /// <summary>Carries the booster out; completes when its show is over.</summary>
    public virtual Task Apply() => Task.CompletedTask;

    protected void PlayStartSound()
    {
        if (!string.IsNullOrEmpty(soundId)) AudioService.Instance.PlaySound(soundId);
    }
}
