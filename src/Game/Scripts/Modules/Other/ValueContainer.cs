// A scene component that keeps one named value for scene-data bindings (nothing until set).
// Name is the container's authored name; the game object's name is GameObject.Name.
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class ValueContainer : Behaviour
{
    [SerializeField] private string name = string.Empty;
    [SerializeField] private object? value;

    [SceneCallable]
    public new string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    [SceneCallable]
    public object? Value
    {
        get => value;
        set => this.value = value;
    }

    [SceneCallable]
    public object? GetValue() => value;

    [SceneCallable]
    public void SetValue(int newValue) => value = newValue;

    [SceneCallable]
    public void SetValue(float newValue) => value = newValue;

    [SceneCallable]
    public void SetValue(string newValue) => value = newValue;

    [SceneCallable]
    public void SetValue(object? newValue) => value = newValue;

    /// <summary>Stores nothing.</summary>
    [SceneCallable]
    public void Reset() => value = null;
}
