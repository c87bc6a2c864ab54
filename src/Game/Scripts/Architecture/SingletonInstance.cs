// A plain object that exists once per run: created on first access, never destroyed.
namespace Architecture;

public abstract class SingletonInstance<T> where T : SingletonInstance<T>, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    /// <summary>Forgets the instance so the next access creates a fresh one; for tests that restart the game.</summary>
    internal static void ResetForTests() => instance = null;

    /// <summary>Drops the instance (one whose start failed half-way) so that the next access makes a fresh, empty one.</summary>
    public static void Discard() => instance = null;
}
