// A tween of one value (float, Vector2, Vector3 or Color) read through a getter and written
// through a setter. The start value is read when the tween starts; in "from" mode the given
// value becomes the start, the current value the end, and the start is shown at once.
// Tweeners begin with Ease.OutQuad.
namespace Platform.Tweens;

public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly TweenValueMath<T> math;
    private readonly float duration;
    private readonly T endSetting;
    private T start;
    private T end;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, TweenValueMath<T> math)
        : base(Ease.OutQuad)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        this.getter = getter;
        this.setter = setter;
        this.math = math;
        this.duration = Math.Max(0f, duration);
        endSetting = endValue;
        end = endValue;
    }

    public override float Duration => duration;

    /// <summary>The value the tween plays from; known once it has started (or at once in "from" mode).</summary>
    public T StartValue => start;

    /// <summary>The value the tween plays to; relative and rotation ends are worked out at the start.</summary>
    public T EndValue => end;

    /// <summary>Works out the end from the start and the given end (rotation modes).</summary>
    internal Func<T, T, T>? EndResolver { get; set; }

    /// <summary>Replaces the straight interpolation: (start, end, eased fraction) to value (jumps, punches).</summary>
    internal Func<T, T, float, T>? Shape { get; set; }

    private protected override void Startup()
    {
        if (IsFrom) return;
        start = getter();
        var target = IsRelative ? math.Add(start, endSetting) : endSetting;
        end = EndResolver is { } resolve ? resolve(start, target) : target;
    }

    private protected override void Apply(int loop, float within)
    {
        var fraction = duration > 0 ? within / duration : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) fraction = 1f - fraction;
        var eased = EvaluateEase(fraction);
        var value = Shape is { } shape ? shape(start, end, eased) : math.Lerp(start, end, eased);
        if (LoopType == LoopType.Incremental && loop > 0)
        {
            value = math.Add(value, math.Scale(math.Subtract(end, start), loop));
        }
        setter(value);
    }

    internal override void ApplyFrom()
    {
        if (HasStarted)
        {
            Diagnostics.Log.Warning("From() has no effect on a tween that has already started.");
            return;
        }
        IsFrom = true;
        end = getter();
        ShowFrom();
    }

    internal override void RelativeChanged()
    {
        if (IsFrom && !HasStarted) ShowFrom();
    }

    private void ShowFrom()
    {
        start = IsRelative ? math.Add(end, endSetting) : endSetting;
        setter(start);
    }
}
