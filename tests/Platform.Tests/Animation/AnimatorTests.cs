/*
 * Drives an Animator in a headless world, mostly in frames of 0.125 seconds, and checks when clip
 * events fire, how states finish or restart, and how parameters behave. EffectController supplies
 * the states most tests play, and Make puts an Animator and a Recorder on one object. The Recorder
 * notes each event it hears and can run a handler, which lets a test change state or throw in the
 * middle of a frame.
 */
using Platform.Animation;
using Platform.Engine;
using Platform.Hosting;
using Platform.Objects;
using Platform.Tests.Data;

namespace Platform.Tests.Animation;

/// <summary>
/// xUnit creates an instance for each test, so each has its own host and world, disposed
/// afterwards.
/// </summary>
public sealed class AnimatorTests : IDisposable
{
    // An eighth of a second is exact in binary, so event times land on frame boundaries.
    private readonly HeadlessHost host = new(new HeadlessHostOptions { FrameSeconds = 0.125f });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Stores the world time of the frame that delivered the event, which can be later than the
    /// event's place in the clip.
    /// </summary>
    private sealed class Recorder : Behaviour, IAnimationEventReceiver
    {
        public readonly List<(string Name, double At)> Calls = new();
        public Action<AnimationEvent>? OnEvent;

        public void OnAnimationEvent(AnimationEvent animationEvent)
        {
            // Recorded before the handler runs, so a call whose handler throws is still listed.
            Calls.Add((animationEvent.FunctionName, World.Require().Time.Time));
            OnEvent?.Invoke(animationEvent);
        }
    }

    /// <summary>
    /// Idle is added first and is the state an Animator starts in. Apply has two events before its
    /// end, so one long frame can cross both, and the only event of Remove sits exactly at its end.
    /// </summary>
    private static AnimatorController EffectController()
    {
        var controller = new AnimatorController("Effect");
        controller.AddState("Idle", new AnimationClip("Idle", 1f, loop: true)
            .AddEvent(0f, "Begin")
            .AddEvent(0.5f, "Middle"));
        controller.AddState("Apply", new AnimationClip("Apply", 0.5f).AddEvent(0.25f, "Apply").AddEvent(0.375f, "Late"));
        controller.AddState("Remove", new AnimationClip("Remove", 0.5f).AddEvent(0.5f, "Destroy"));
        controller.AddParameter("Dynamics Type", AnimatorParameterKind.Int, 2);
        controller.AddParameter("Open", AnimatorParameterKind.Bool);
        controller.AddParameter("Shake", AnimatorParameterKind.Trigger);
        return controller;
    }

    /// <summary>
    /// Assigning the controller fires nothing yet; the first events come with the next frame, by
    /// which time the Recorder is in place.
    /// </summary>
    private (Animator Animator, Recorder Recorder) Make(AnimatorController controller)
    {
        var go = new GameObject("effect");
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, go.AddComponent<Recorder>());
    }

    [Fact]
    public void LoopingClipFiresEachEventOncePerCycleAtItsTime()
    {
        var (animator, recorder) = Make(EffectController());
        Assert.Equal("Idle", animator.CurrentStateName);

        host.RunSeconds(2.5f);
        // The event at time 0 is heard in the first frame, at 0.125. Later cycles start exactly on
        // a frame, so Begin then comes at 1.0 and 2.0.
        Assert.Equal(new[]
        {
            ("Begin", 0.125), ("Middle", 0.5), ("Begin", 1.0), ("Middle", 1.5), ("Begin", 2.0), ("Middle", 2.5),
        }, recorder.Calls);

        // One long frame crossing two cycles still fires each event once per cycle.
        recorder.Calls.Clear();
        // The step runs from 2.5 to 4.5 and crosses 3.0, 3.5, 4.0 and 4.5. The Middle at 2.5 has
        // already fired and must not come again.
        host.World.Step(2f);
        Assert.Equal(new[] { "Begin", "Middle", "Begin", "Middle" }, recorder.Calls.Select(c => c.Name));
        // For a looping state the normalized time keeps counting whole cycles: four and a half
        // here.
        Assert.Equal(4.5f, animator.CurrentNormalizedTime, 3);
    }

    [Fact]
    public void NonLoopingStateFiresItsEndEventThenFinishesAndHolds()
    {
        var (animator, recorder) = Make(EffectController());
        var finished = new List<string>();
        // The finish goes into the same list as the events, so the assertion can prove that
        // Destroy is heard before StateFinished.
        animator.StateFinished += name =>
        {
            finished.Add(name);
            recorder.Calls.Add(("finished:" + name, 0));
        };
        // This frame delivers Idle's Begin; clearing the list afterwards leaves just what Remove
        // causes.
        host.Frame();
        recorder.Calls.Clear();

        animator.Play("Remove");
        Assert.True(animator.IsPlaying("Remove"));
        // Twice the clip's length, so a repeated end event or finish would show up.
        host.RunSeconds(1f);

        Assert.Equal(new[] { "Destroy", "finished:Remove" }, recorder.Calls.Select(c => c.Name));
        Assert.Equal(new[] { "Remove" }, finished);
        Assert.False(animator.IsPlaying("Remove"));
        // A finished state stays current and holds its last pose, so IsInState remains true after
        // IsPlaying has turned false.
        Assert.True(animator.IsInState("Remove"));
        Assert.Equal(1f, animator.CurrentNormalizedTime);

        // Playing it again from the start runs it again.
        animator.Play("Remove");
        host.RunSeconds(0.5f);
        Assert.Equal(2, finished.Count);
    }

    [Fact]
    public void AHandlerThatChangesStateStopsTheOldClipsLaterEvents()
    {
        var (animator, recorder) = Make(EffectController());
        recorder.OnEvent = e =>
        {
            // Runs while the frame's events are still being delivered. Apply fires at 0.25 and
            // Late would follow at 0.375, but its state has been left by then.
            if (e.FunctionName == "Apply") animator.Play("Remove");
        };
        animator.Play("Apply");
        host.World.Step(1f); // one frame spanning both Apply events
        Assert.Equal(new[] { "Apply" }, recorder.Calls.Select(c => c.Name));
        Assert.Equal("Remove", animator.CurrentStateName);
        // The new state gets nothing of the frame's remaining time and starts moving with the next
        // frame.
        Assert.Equal(0f, animator.CurrentNormalizedTime);
    }

    [Fact]
    public void UnknownStateIsReportedByNameAndChangesNothing()
    {
        using var log = new LogCapture();
        var (animator, _) = Make(EffectController());
        animator.Play("Disappearance");
        Assert.Contains(log.Warnings, w => w.Contains("\"Disappearance\""));
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void ParametersKeepValuesAndReportChanges()
    {
        using var log = new LogCapture();
        var (animator, _) = Make(EffectController());
        var changes = new List<string>();
        var stateHook = new List<string>();
        animator.OnParameterChanged += (_, name) => changes.Add(name);
        // The hook reads the parameter back inside the callback, so the text "Dynamics Type=3"
        // proves that the value is stored before the change is reported.
        animator.Controller!.FindState("Idle")!.OnParameterChanged = (a, name) => stateHook.Add($"{name}={a.GetInteger("Dynamics Type")}");

        Assert.Equal(2, animator.GetInteger("Dynamics Type"));
        animator.SetInteger("Dynamics Type", 2); // unchanged: no report
        animator.SetInteger("Dynamics Type", 3);
        animator.SetBool("Open", true);
        animator.SetTrigger("Shake");
        Assert.True(animator.GetBool("Shake"));
        animator.ResetTrigger("Shake");

        Assert.Equal(3, animator.GetInteger("Dynamics Type"));
        Assert.True(animator.GetBool("Open"));
        Assert.False(animator.GetBool("Shake"));
        // Setting and resetting the trigger each count as a change, hence Shake twice. Writing 2
        // over 2 adds nothing.
        Assert.Equal(new[] { "Dynamics Type", "Open", "Shake", "Shake" }, changes);
        Assert.Equal("Dynamics Type=3", stateHook[0]);
        // Has to come before the two bad writes below, which do warn.
        Assert.Empty(log.Warnings);

        animator.SetFloat("Missing", 1f);
        // A write of the wrong type is refused: the value stays 3 and the warning names the
        // parameter's real kind, Int.
        animator.SetFloat("Dynamics Type", 1f);
        Assert.Equal(3, animator.GetInteger("Dynamics Type"));
        Assert.Contains(log.Warnings, w => w.Contains("\"Missing\""));
        Assert.Contains(log.Warnings, w => w.Contains("\"Dynamics Type\"") && w.Contains("Int"));
    }

    [Fact]
    public void SamplerPosesTheObjectByNormalizedTime_AndRealtimeAnimatorsIgnoreTheTimeScale()
    {
        var samples = new List<float>();
        var clip = new AnimationClip("Grow", 1f).WithSampler((go, t) =>
        {
            samples.Add(t);
            go.Transform.LocalScale = new System.Numerics.Vector3(1 + t, 1 + t, 1);
        });
        var controller = new AnimatorController();
        // At double speed a frame of 0.125 seconds moves the 1-second clip by 0.25, so it ends
        // after four frames and the other half second adds no sample.
        controller.AddState(clip).Speed = 2f;
        var (animator, _) = Make(controller);

        host.RunSeconds(1f);
        // Checked before more animators are made, because they share this clip and would add to
        // the same list.
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, samples); // held at the end: no more samples
        Assert.Equal(2f, animator.Transform.LocalScale.X);

        var (realtime, _) = Make(controller);
        realtime.UpdateInRealtime = true;
        var (scaled, _) = Make(controller);
        Time.TimeScale = 0f;
        host.RunSeconds(0.25f);
        // Two frames of 0.125 at speed 2 give 0.5. The scaled animator plays the same controller
        // and stays at 0, so the position belongs to the animator.
        Assert.Equal(0.5f, realtime.CurrentNormalizedTime);
        Assert.Equal(0f, scaled.CurrentNormalizedTime);
    }

    [Fact]
    public void EnablingRestartsTheDefaultStateUnlessAStateWasPlayedWhileOff()
    {
        var (animator, _) = Make(EffectController());
        animator.Play("Remove");
        host.Frame();

        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.GameObject.SetActive(false);
        // Played while the object is off, this state replaces the restart of the default one on
        // enabling.
        animator.Play("Apply");
        animator.GameObject.SetActive(true);
        Assert.Equal("Apply", animator.CurrentStateName);

        animator.KeepStateOnDisable = true;
        // One frame moves Apply by 0.125 of its 0.5 seconds, which is the 0.25 that must survive
        // being switched off and on.
        host.Frame();
        animator.GameObject.SetActive(false);
        animator.GameObject.SetActive(true);
        Assert.Equal("Apply", animator.CurrentStateName);
        Assert.Equal(0.25f, animator.CurrentNormalizedTime);
    }

    [Fact]
    public void AFaultInAReceiverIsLoggedAndTheOtherReceiversStillHearTheEvent()
    {
        using var log = new LogCapture();
        var (animator, recorder) = Make(EffectController());
        // The thrower sits between two plain recorders, so the one after it, index 2, shows that
        // delivery goes on past the exception.
        var thrower = animator.GameObject.AddComponent<Recorder>();
        thrower.OnEvent = _ => throw new InvalidOperationException("broken handler");
        animator.GameObject.AddComponent<Recorder>();
        host.Frame();
        Assert.Single(recorder.Calls);
        Assert.Single(animator.GetComponents<Recorder>()[2].Calls);
        Assert.Contains(log.Errors, e => e.Contains("broken handler"));
    }

    [Fact]
    public void TemplatesNeverPlay_EachCopyStartsInTheDefaultStateWithItsOwnParameters()
    {
        var controller = EffectController();
        var prefab = new Prefab("Effect 2 Kind 2", go =>
        {
            go.AddComponent<Animator>().Controller = controller;
            go.AddComponent<Recorder>();
            // Play is called on the template too, yet it must emit nothing, while its copies start
            // out playing.
            go.AddComponent<ParticleEffect>().Play();
        });
        var template = prefab.Template;
        var a = prefab.Instantiate<Animator>()!;
        var b = prefab.Instantiate<Animator>()!;
        // Both copies share one controller, so b still reading 2 shows that parameter values are
        // held per animator.
        a.SetInteger("Dynamics Type", 5);
        a.Play("Apply");
        host.Frame();

        Assert.Empty(template.GetComponent<Recorder>()!.Calls);
        Assert.Equal(0, template.GetComponent<ParticleEffect>()!.ParticleCount);
        Assert.True(b.GetComponent<ParticleEffect>()!.IsPlaying);
        Assert.Equal("Idle", b.CurrentStateName);
        Assert.Equal(2, b.GetInteger("Dynamics Type"));
        Assert.Equal(5, a.GetInteger("Dynamics Type"));
        Assert.Equal(new[] { "Begin" }, b.GetComponent<Recorder>()!.Calls.Select(c => c.Name));
    }
}
