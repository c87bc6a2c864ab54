// Static access to the current world's random source, for game code.
using Platform.Engine;

namespace Platform.Services;

public static class GameRandom
{
    private static readonly IRandomSource Fallback = new SeededRandom(1);

    public static IRandomSource Source => World.Current?.Random ?? Fallback;

    public static int Range(int min, int max) => Source.Range(min, max);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static float Value => (float)Source.NextDouble();
}
