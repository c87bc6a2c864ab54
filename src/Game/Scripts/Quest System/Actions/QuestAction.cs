// One scripted effect of a quest step (show an object, fade a sprite, play an animation or a
// sound, a dialogue, a window, a minigame), authored in the location's view. Executing it gives
// a task that completes when the effect is over; a step starts its actions together and may wait
// for them. A disabled action completes at once without effect (the dialogue action plays anyway).
using Platform.Objects;

namespace TalvenorEngine.Quests;

[Serializable]
public abstract class QuestAction
{
    [SerializeField] private bool isEnabled = true;

    public bool IsEnabled
    {
        get => isEnabled;
        set => isEnabled = value;
    }

    public abstract Task Execute(QuestData? questData);
}
