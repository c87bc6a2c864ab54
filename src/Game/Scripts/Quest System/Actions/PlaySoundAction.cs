// Plays one sound by its id; done at once.
using Platform.Objects;
using TalvenorEngine.Audio;

namespace TalvenorEngine.Quests;

/// <summary>
/// Passes the sound id to the audio service if the action is enabled, and returns a completed task
/// either way, so a waiting step isn't held while the sound plays.
/// </summary>
[Serializable]
public class PlaySoundAction : QuestAction
{
    [SerializeField] private string soundId = string.Empty;

    public string SoundId
    {
        get => soundId;
        set => soundId = value ?? string.Empty;
    }

    public override Task Execute(QuestData? questData)
    {
        if (IsEnabled) AudioService.Instance.PlaySound(soundId);
        return Task.CompletedTask;
    }
}
