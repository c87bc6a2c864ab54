// Plays a skeletal animation of the location's view on track 0: a loop, or a frozen one-shot that
// holds the frame it starts at, is done at once; any other one-shot when it completes. A name the
// skeleton lacks, a skeleton that goes away (noticed within a second) or an animation replaced
// before it completes ends the wait with a warning, so a quest never waits for an animation that
// cannot finish. The wait itself keeps no frame coming: a stopped skeleton lets the world rest.
using Platform.Animation.Skeletal;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Tasks;

namespace TalvenorEngine.Quests;

[Serializable]
public class SpineAnimationAction : QuestAction
{
    private const int Track = 0;
    private const int RecheckMilliseconds = 1000;

    [SerializeField] private SkeletonAnimation? skeleton;
    [SerializeField] private string animation = string.Empty;
    [SerializeField] private bool freeze;
    [SerializeField] private float startedAnimationPoint;
    [SerializeField] private bool loop;

    public SkeletonAnimation? Skeleton
    {
        get => skeleton;
        set => skeleton = value;
    }

    public string Animation
    {
        get => animation;
        set => animation = value ?? string.Empty;
    }

    public bool Freeze
    {
        get => freeze;
        set => freeze = value;
    }

    public float StartedAnimationPoint
    {
        get => startedAnimationPoint;
        set => startedAnimationPoint = value;
    }

    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    public override async Task Execute(QuestData? questData)
    {
        if (!IsEnabled || skeleton == null) return;
        var target = skeleton;
        target.GameObject.SetActive(true);
        if (loop)
        {
            if (target.PlayAnimatitonLoop(animation, Track) is null) WarnUnknown(target);
            return;
        }
        var completed = false;
        var woken = new TaskCompletionSource();
        var entry = target.PlayAnimatiton(animation, Track, false, startedAnimationPoint, () =>
        {
            completed = true;
            woken.TrySetResult();
        });
        if (entry is null)
        {
            WarnUnknown(target);
            return;
        }
        entry.TimeScale = freeze ? 0f : 1f;
        if (freeze) return;
        // Woken by the completion or the end of the entry; a skeleton that goes away is noticed
        // within a second. The world rests meanwhile unless the animation itself moves.
        entry.End += _ => woken.TrySetResult();
        while (!(completed || entry.IsEnded || !EngineObject.IsAlive(target)))
            await Task.WhenAny(woken.Task, GameTask.Delay(RecheckMilliseconds));
        if (!completed)
            Log.Warning($"The animation \"{animation}\" of {target.GameObject.Name} ended before it completed; the quest goes on.");
    }

    private void WarnUnknown(SkeletonAnimation target) =>
        Log.Warning($"The skeleton of {target.GameObject.Name} has no animation \"{animation}\"; the quest goes on without it.");
}
