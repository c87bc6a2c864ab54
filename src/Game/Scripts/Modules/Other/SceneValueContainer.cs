// A configuration asset holding named actions that scene data registers and fires: each calls
// one registered operation by name on an object. The table is not saved; it lives while the
// asset is loaded.
using Modules;
using Platform.Diagnostics;
using Platform.Objects;

namespace TalvenorEngine;

public class SceneValueContainer : EngineObject
{
    private readonly Dictionary<string, Action> actions = new();

    public Dictionary<string, Action> Actions => actions;

    /// <summary>
    /// Registers, under a name not yet taken, an action that calls the sender's operation named
    /// methodName (found by name alone) with arguments: an array is the argument list, anything
    /// else the one argument. A name with no operation, or several, fails when the action runs.
    /// </summary>
    [SceneCallable]
    public void Subscribe(string nameEvent, EngineObject sender, string methodName, object? arguments)
    {
        if (actions.ContainsKey(nameEvent)) return;
        Log.Info("Subscribe " + nameEvent);
        actions[nameEvent] = () =>
        {
            var operation = OperationRegistry.FindSingle(sender.GetType(), methodName);
            var list = arguments is Array array ? array.Cast<object?>().ToArray() : new[] { arguments };
            operation.Invoke(sender, list);
        };
    }

    [SceneCallable]
    public void EnableEventWithName(string name)
    {
        if (!actions.TryGetValue(name, out var action)) return;
        Log.Info("EnableEventWithName " + name);
        action();
    }

    [SceneCallable]
    public void Unsubscribe(string name)
    {
        if (!actions.Remove(name)) return;
        Log.Info("Unsubscribe " + name);
    }
}
