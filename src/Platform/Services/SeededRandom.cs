// A random source over System.Random with a known seed.
namespace Platform.Services;

public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random random = new(seed);

    public SeededRandom() : this(Environment.TickCount) { }

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public double NextDouble() => random.NextDouble();
}
