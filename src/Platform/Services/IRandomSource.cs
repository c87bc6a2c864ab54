// The one source of randomness the game draws from, injectable so that tests can fix draws.
namespace Platform.Services;

public interface IRandomSource
{
    /// <summary>A whole number from min (inclusive) to max (exclusive); min when max &lt;= min.</summary>
    int Range(int min, int max);

    /// <summary>A number from min to max, both inclusive.</summary>
    float Range(float min, float max);

    /// <summary>A number from 0 (inclusive) to 1 (exclusive).</summary>
    double NextDouble();
}
