// Moves a world's animators, skeletal animations and particle effects on at the post-update
// phase, after game updates, routines and delayed calls. It is added to the world the first time
// one of them is enabled. Members enabled while it ticks start on the next frame; members
// removed while it ticks are only blanked, and the list is compacted afterwards.
using Platform.Diagnostics;
using Platform.Engine;

namespace Platform.Animation;

internal sealed class AnimationSystem : IEngineSystem
{
    private readonly List<IAnimationTickable?> members = new();
    private int blanks;
    private bool ticking;

    public EnginePhase Phase => EnginePhase.PostUpdate;

    public int Count => members.Count - blanks;

    public static AnimationSystem For(World world)
    {
        var system = world.GetSystem<AnimationSystem>();
        if (system is not null) return system;
        system = new AnimationSystem();
        world.AddSystem(system);
        return system;
    }

    public bool IsBusy
    {
        get
        {
            foreach (var member in members)
            {
                if (member is { IsSettled: false }) return true;
            }
            return false;
        }
    }

    public void Add(IAnimationTickable member) => members.Add(member);

    public void Remove(IAnimationTickable member)
    {
        var at = members.IndexOf(member);
        if (at < 0) return;
        if (ticking)
        {
            members[at] = null;
            blanks++;
        }
        else members.RemoveAt(at);
    }

    public void Tick(World world)
    {
        ticking = true;
        var count = members.Count;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var member = members[i];
                if (member is null) continue;
                try { member.Tick(world.Time); }
                catch (Exception e) { Log.Exception(e); }
            }
        }
        finally
        {
            ticking = false;
        }
        if (blanks == 0) return;
        members.RemoveAll(static m => m is null);
        blanks = 0;
    }
}
