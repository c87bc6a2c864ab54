// The entry point for making tweens in the current world: value tweens through a getter and a
// setter, number tweens with a per-step callback, sequences and cancellable delayed calls, and
// the tag queries. Tags match by Equals and only top-level tweens are found (a tween inside a
// sequence goes with its sequence). A tween made during a frame first moves on the next frame.
// Inside another Platform.* namespace the name Tweens means this namespace, not this class: add
// "using Tweens = Platform.Tweens.Tweens;" after the file's namespace line there.
using System.Numerics;
using Platform.Engine;
using Platform.Mathematics;

namespace Platform.Tweens;

public static class Tweens
{
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Register(new Tweener<float>(getter, setter, endValue, duration, TweenValueMaths.Float));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Register(new Tweener<Vector2>(getter, setter, endValue, duration, TweenValueMaths.Vector2));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Register(new Tweener<Vector3>(getter, setter, endValue, duration, TweenValueMaths.Vector3));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Register(new Tweener<Color>(getter, setter, endValue, duration, TweenValueMaths.Color));

    /// <summary>A number going from one value to another, handed to the callback at every step.</summary>
    public static Tweener<float> Virtual(float from, float to, float duration, Action<float> onStep)
    {
        ArgumentNullException.ThrowIfNull(onStep);
        return Register(new Tweener<float>(() => from, onStep, to, duration, TweenValueMaths.Float));
    }

    /// <summary>An empty sequence, to be filled before the next frame.</summary>
    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>Runs the callback after the given scaled (or real) seconds; Kill cancels it.</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool realtime = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var call = Register(new IntervalTween(seconds, callback));
        call.IsRealtime = realtime;
        return call;
    }

    /// <summary>Kills the top-level tweens with the tag; with complete, each jumps to its end first. Returns how many.</summary>
    public static int Kill(object tag, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(tag);
        return Runner()?.Kill(tag, complete) ?? 0;
    }

    /// <summary>Kills every top-level tween of the world. Returns how many.</summary>
    public static int KillAll(bool complete = false) => Runner()?.KillAll(complete) ?? 0;

    /// <summary>Whether an active top-level tween carries the tag.</summary>
    public static bool IsTweening(object tag)
    {
        ArgumentNullException.ThrowIfNull(tag);
        return Runner()?.IsTweening(tag) ?? false;
    }

    /// <summary>Active top-level tweens in the current world (a sequence counts once).</summary>
    public static int ActiveCount => Runner()?.ActiveCount ?? 0;

    private static TweenRunner? Runner() => World.Current is { IsDisposed: false } w ? w.GetSystem<TweenRunner>() : null;

    private static T Register<T>(T tween) where T : Tween
    {
        TweenRunner.For(World.Require()).Add(tween);
        return tween;
    }
}
