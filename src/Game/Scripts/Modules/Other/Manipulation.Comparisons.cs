// Comparisons and text helpers for scene-data bindings: whole-number comparisons, a date
// ordering, and text joining and length that accept any stored value.
using Modules;

namespace TalvenorEngine;

public static partial class Manipulation
{
    [SceneCallable]
    public static bool Equals(int left, int right) => left == right;

    [SceneCallable]
    public static bool NotEquals(int left, int right) => left != right;

    [SceneCallable]
    public static bool Greater(int left, int right) => left > right;

    [SceneCallable]
    public static bool Less(int left, int right) => left < right;

    [SceneCallable]
    public static bool GreaterOrEquals(int left, int right) => left >= right;

    [SceneCallable]
    public static bool LessOrEquals(int left, int right) => left <= right;

    /// <summary>True when left is strictly later than right.</summary>
    [SceneCallable]
    public static bool CompareDateTime(DateTime left, DateTime right) => left > right;

    /// <summary>The two text forms one after the other; nothing counts as empty text.</summary>
    [SceneCallable]
    public static string CombineString(string? left, string? right) => (left ?? string.Empty) + (right ?? string.Empty);

    [SceneCallable]
    public static string CombineString(object? left, object? right) => ObjectToString(left) + ObjectToString(right);

    /// <summary>The length of the value's text form in UTF-16 units; 0 for nothing.</summary>
    [SceneCallable]
    public static int StringLength(object? value) => ObjectToString(value).Length;
}
