using Platform.Services;

namespace Game.Tests.Support;

/// <summary>
/// A random source that gives queued whole numbers first (each checked against its range), then
/// seeded ones. Given a range, only requests of exactly that range take queued numbers, so a test
/// can fix one kind of draw (the combo draws ask for 0..99) while the deal draws as it likes.
/// </summary>
public sealed class ScriptedRandom(int seed = 7, (int Min, int Max)? onlyRange = null) : IRandomSource
{
    private readonly Queue<int> queued = new();
    private readonly SeededRandom fallback = new(seed);

    /// <summary>The ranges asked for, in order.</summary>
    public List<(int Min, int Max)> Requests { get; } = new();

    public int Pending => queued.Count;

    public ScriptedRandom Enqueue(params int[] values)
    {
        foreach (var v in values) queued.Enqueue(v);
        return this;
    }

    public int Range(int min, int max)
    {
        Requests.Add((min, max));
        if (queued.Count == 0 || (onlyRange is { } only && only != (min, max))) return fallback.Range(min, max);
        var value = queued.Dequeue();
        if (value < min || (max > min && value >= max))
            throw new InvalidOperationException($"Scripted value {value} lies outside [{min}, {max}).");
        return value;
    }

    public float Range(float min, float max) => fallback.Range(min, max);

    public double NextDouble() => fallback.NextDouble();
}
