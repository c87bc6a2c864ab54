// A timeline of tweens and callbacks played as one tween. Tweens added to a sequence belong
// to it and no longer run on their own; a sequence can hold other sequences. Its duration is
// worked out from its items; its ease shapes its own time, and so the time of everything in
// it. Moving forwards, items are shown in the order they were added and callbacks run as
// their time is crossed; moving backwards (loops, yoyo, overshooting eases) items are shown
// in reverse order and callbacks do not run. Sequences begin with Ease.Linear, and the
// incremental loop type plays like restart. The items' own delays, eases and loops apply
// inside their slots; their pause and realtime settings do not (the sequence's do).
using Platform.Diagnostics;

namespace Platform.Tweens;

public sealed class Sequence : Tween
{
    private readonly List<SequenceEntry> entries = new();
    private double length;
    private double lastStart;
    private double cursor = double.NegativeInfinity;
    private double lockedDuration;

    internal Sequence() : base(Ease.Linear)
    {
    }

    public override float Duration => (float)DurationSeconds;

    internal override double DurationSeconds => HasStarted ? lockedDuration : Measure();

    /// <summary>Adds a tween at the end of the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        if (!CanAdd(tween)) return this;
        var at = DurationSeconds;
        Add(at, tween);
        lastStart = at;
        return this;
    }

    /// <summary>Adds a tween that starts with the last one appended or inserted.</summary>
    public Sequence Join(Tween tween)
    {
        if (!CanAdd(tween)) return this;
        Add(lastStart, tween);
        return this;
    }

    /// <summary>Adds a tween at a time in seconds from the start of the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (!CanAdd(tween)) return this;
        lastStart = Math.Max(0, time);
        Add(lastStart, tween);
        return this;
    }

    /// <summary>Adds a pause at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (!CanChange()) return this;
        length = DurationSeconds + Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a pause at the start, moving everything added so far later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!CanChange()) return this;
        var shift = Math.Max(0, seconds);
        for (var i = 0; i < entries.Count; i++) entries[i] = entries[i] with { Start = entries[i].Start + shift };
        length += shift;
        lastStart += shift;
        return this;
    }

    /// <summary>Adds a callback at the end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!CanChange()) return this;
        entries.Add(new SequenceEntry(DurationSeconds, null, callback));
        return this;
    }

    /// <summary>Adds a callback at a time in seconds from the start of the sequence.</summary>
    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!CanChange()) return this;
        entries.Add(new SequenceEntry(Math.Max(0, time), null, callback));
        return this;
    }

    private bool CanChange()
    {
        if (!IsActive || HasStarted)
        {
            Log.Warning("A sequence cannot change once it has started or ended.");
            return false;
        }
        return true;
    }

    private bool CanAdd(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        for (Tween? s = this; s is not null; s = s.Owner)
        {
            if (ReferenceEquals(s, tween)) throw new InvalidOperationException("A sequence cannot contain itself.");
        }
        if (tween.Owner is not null) throw new InvalidOperationException("The tween already belongs to a sequence.");
        if (!CanChange()) return false;
        if (!tween.IsActive || tween.HasStarted)
        {
            Log.Warning("Only a tween that has not started yet can be added to a sequence.");
            return false;
        }
        if (tween.EffectiveLoops < 0)
        {
            Log.Warning("A tween that loops forever plays once inside a sequence.");
            tween.Loops = 1;
        }
        return true;
    }

    private void Add(double at, Tween tween)
    {
        tween.Owner = this;
        tween.ResetPosition();
        entries.Add(new SequenceEntry(at, tween, null));
    }

    private double Measure()
    {
        var end = length;
        foreach (var e in entries)
        {
            var itemEnd = e.Start + (e.Tween?.TotalSeconds ?? 0);
            if (itemEnd > end) end = itemEnd;
        }
        return end;
    }

    private protected override void Startup() => lockedDuration = Measure();

    private protected override void Apply(int loop, float within)
    {
        var duration = DurationSeconds;
        var fraction = duration > 0 ? (float)(within / duration) : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) fraction = 1f - fraction;
        MoveItems(EvaluateEase(fraction) * duration);
    }

    private protected override void RenderStart() => MoveItems(double.NegativeInfinity);

    private protected override void BeginLoop(int loop)
    {
        if (LoopType != LoopType.Yoyo) MoveItems(double.NegativeInfinity);
    }

    private protected override void Ended(bool runKillCallback)
    {
        foreach (var e in entries) e.Tween?.End(runKillCallback);
    }

    /// <summary>Shows every item at the sequence's own time; stops if a callback moved or ended it.</summary>
    private void MoveItems(double target)
    {
        var from = cursor;
        if (target == from) return;
        cursor = target;
        if (target > from)
        {
            for (var i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                if (e.Tween is { } tween) tween.Goto(target - e.Start);
                else if (from < e.Start && e.Start <= target) Invoke(e.Callback);
                if (!IsActive || cursor != target) return;
            }
        }
        else
        {
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].Tween is { } tween) tween.Goto(target - entries[i].Start);
                if (!IsActive || cursor != target) return;
            }
        }
    }
}
