// A profile field: a BaseObject whose value-changed listeners run, in the order added, on
// every set (even when the value does not change). Listeners added or removed while the
// list is being raised are safe: new ones wait for the next change, removed ones are skipped.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
public class Field : BaseObject
{
    [NonSerialized] private List<FieldListener> valueChangedAction = new();

    [JsonIgnore]
    public IReadOnlyList<FieldListener> Listeners => valueChangedAction;

    public override void SetValue(object? newValue)
    {
        base.SetValue(newValue);
        if (valueChangedAction.Count == 0) return;
        foreach (var listener in valueChangedAction.ToArray())
        {
            if (!listener.Removed) listener.Invoke();
        }
    }

    public void AddValueChangedAction(Action action) => valueChangedAction.Add(FieldListener.Plain(action));

    public void AddValueChangedAction(object sender, string methodName, object? arguments) =>
        valueChangedAction.Add(FieldListener.Named(sender, methodName, arguments));

    /// <summary>Removes every plain entry equal to the callback (same receiver and operation).</summary>
    public void RemoveValueChangedAction(Action action) => RemoveWhere(l => !l.IsNamedCall && l.Action!.Equals(action));

    /// <summary>Removes every named-call entry with this sender, method name and equal arguments.</summary>
    public void RemoveValueChangedAction(object sender, string methodName, object? arguments) =>
        RemoveWhere(l => l.MatchesNamed(sender, methodName, arguments));

    private void RemoveWhere(Func<FieldListener, bool> match)
    {
        var kept = new List<FieldListener>(valueChangedAction.Count);
        foreach (var l in valueChangedAction)
        {
            if (match(l)) l.Removed = true;
            else kept.Add(l);
        }
        valueChangedAction = kept;
    }
}
