// List and array helpers for scene-data bindings. Each list operation has a form on a plain list
// and a tolerant form on any stored value, which may be a plain list, a JSON array (as the
// profile file gives lists back), a plain array or something else: the tolerant forms never
// fail, and where they cannot change the value in place they return a new plain list, which the
// caller stores back into the profile. An index outside the list never loses the contents.
using Modules;
using Platform.Diagnostics;
using Shape = TalvenorEngine.StoredValues.Shape;

namespace TalvenorEngine;

public static partial class Manipulation
{
    [SceneCallable]
    public static int ListCount(List<int>? list) => list?.Count ?? 0;

    [SceneCallable]
    public static int ListCount(List<float>? list) => list?.Count ?? 0;

    [SceneCallable]
    public static int ListCount(List<double>? list) => list?.Count ?? 0;

    [SceneCallable]
    public static int ListCount(List<string>? list) => list?.Count ?? 0;

    [SceneCallable]
    public static int ListCount(List<object?>? list) => list?.Count ?? 0;

    /// <summary>The count of a list of any element type (cards included).</summary>
    public static int ListCount<T>(List<T>? list) => list?.Count ?? 0;

    [SceneCallable]
    public static object? ObjectoFromList(List<object?>? list, int index) => ObjectoFromList((object?)list, index);

    /// <summary>The element at the index of a list or array; nothing when the index is outside or the value is no list.</summary>
    [SceneCallable]
    public static object? ObjectoFromList(object? list, int index)
    {
        if (list is List<object?> plain) return index >= 0 && index < plain.Count ? plain[index] : null;
        if (StoredValues.ShapeOf(list) == Shape.Other) return null;
        var contents = StoredValues.Contents(list);
        return index >= 0 && index < contents.Count ? contents[index] : null;
    }

    [SceneCallable]
    public static object? FirstObjectoFromList(List<object?>? list) => ObjectoFromList((object?)list, 0);

    [SceneCallable]
    public static object? FirstObjectoFromList(object? list) => ObjectoFromList(list, 0);

    [SceneCallable]
    public static object? LastObjectoFromList(List<object?>? list) => LastObjectoFromList((object?)list);

    [SceneCallable]
    public static object? LastObjectoFromList(object? list)
    {
        if (list is List<object?> plain) return plain.Count > 0 ? plain[^1] : null;
        if (StoredValues.ShapeOf(list) == Shape.Other) return null;
        var contents = StoredValues.Contents(list);
        return contents.Count > 0 ? contents[^1] : null;
    }

    [SceneCallable]
    public static List<object?> AddObjectToList(List<object?>? list, object? value) => AddObjectToList((object?)list, value);

    /// <summary>A plain list grows in place; an array gives a new list of its contents and the value; anything else a list of the value.</summary>
    [SceneCallable]
    public static List<object?> AddObjectToList(object? list, object? value)
    {
        var target = Editable(list);
        target.Add(value);
        return target;
    }

    [SceneCallable]
    public static List<object?> InsterObjectToList(List<object?>? list, int index, object? value) => InsterObjectToList((object?)list, index, value);

    /// <summary>Inserts at an index from 0 to the count; at any other index the contents stay as they were.</summary>
    [SceneCallable]
    public static List<object?> InsterObjectToList(object? list, int index, object? value)
    {
        if (StoredValues.ShapeOf(list) == Shape.Other) return new List<object?> { value };
        var target = Editable(list);
        if (index < 0 || index > target.Count)
        {
            Log.Warning($"Can't insert at index {index} of a list of {target.Count}; the list is left as it was.");
            return target;
        }
        target.Insert(index, value);
        return target;
    }

    [SceneCallable]
    public static List<object?> RemoveObjectFromList(List<object?>? list, object? value) => RemoveObjectFromList((object?)list, value);

    /// <summary>Removes the first element equal to the value; anything that is no list gives a new empty list.</summary>
    [SceneCallable]
    public static List<object?> RemoveObjectFromList(object? list, object? value)
    {
        var target = Editable(list);
        var at = StoredValues.IndexOf(target, value);
        if (at >= 0) target.RemoveAt(at);
        return target;
    }

    [SceneCallable]
    public static List<object?> RemoveObjectFromList(List<object?>? list, int index) => RemoveObjectFromList((object?)list, index);

    /// <summary>Removes the element at an index inside the list; at any other index the contents stay as they were.</summary>
    [SceneCallable]
    public static List<object?> RemoveObjectFromList(object? list, int index)
    {
        var target = Editable(list);
        if (index >= 0 && index < target.Count) target.RemoveAt(index);
        return target;
    }

    /// <summary>Empties a plain list in place; anything else gives a new empty list.</summary>
    [SceneCallable]
    public static List<object?> RemoveObjectsFromList(object? list)
    {
        if (list is not List<object?> plain) return new List<object?>();
        plain.Clear();
        return plain;
    }

    /// <summary>0 for a value that is not an array, else its length.</summary>
    [SceneCallable]
    public static int ArrayLenght(object? value) => value is Array array ? array.Length : 0;

    [SceneCallable]
    public static int ArrayLenght(Array? array) => array?.Length ?? 0;

    [SceneCallable]
    public static object? ObjectFromArray(Array? array, int index) =>
        array is not null && index >= 0 && index < array.Length ? array.GetValue(index) : null;

    /// <summary>The plain list itself, a new list of an array's contents, or a new empty list.</summary>
    private static List<object?> Editable(object? list) =>
        list is List<object?> plain ? plain : StoredValues.Contents(list);
}
