// The fluent settings of tweens; each returns the tween itself, keeping its type, so they chain:
// t.SetEase(Ease.OutQuad).SetDelay(0.2f).SetLoops(2, LoopType.Yoyo).OnComplete(done).
// Timing settings are meant for a tween that has not started yet.
using Platform.Objects;

namespace Platform.Tweens;

public static class TweenExtensions
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.CustomEase = null;
        return tween;
    }

    /// <summary>A custom curve from time fraction (0..1) to progress (0 at the start, 1 at the end).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.CustomEase = curve;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Rounds to play (-1 for ever, 0 counts as 1) and how each new round begins.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Plays in real seconds, whatever the time scale.</summary>
    public static T SetRealtime<T>(this T tween, bool realtime = true) where T : Tween
    {
        tween.IsRealtime = realtime;
        return tween;
    }

    /// <summary>The end value is an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.IsRelative = relative;
        tween.RelativeChanged();
        return tween;
    }

    /// <summary>Plays from the given end value to the current value, showing the given value at once.</summary>
    public static T From<T>(this T tween) where T : Tween
    {
        tween.ApplyFrom();
        return tween;
    }

    /// <summary>The tag for Tweens.Kill and Tweens.IsTweening.</summary>
    public static T SetTarget<T>(this T tween, object? tag) where T : Tween
    {
        tween.Target = tag;
        return tween;
    }

    /// <summary>The tween stops quietly (no completion) when this object is destroyed.</summary>
    public static T SetLink<T>(this T tween, EngineObject? owner) where T : Tween
    {
        tween.Link = owner;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs at the end of every round.</summary>
    public static T OnStepComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.StepCompleteCallback = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Runs when the tween ends, completed or killed (not when its linked object is destroyed).</summary>
    public static T OnKill<T>(this T tween, Action? callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }
}
