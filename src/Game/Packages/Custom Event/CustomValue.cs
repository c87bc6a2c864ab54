// A named value with two events: setting fires the set event after storing, reading fires the
// get event before returning, so a persistent call on the get event may replace the value first.
namespace Modules;

[Serializable]
public class CustomValue
{
    [Platform.Objects.SerializeField] private string name = string.Empty;
    [Platform.Objects.SerializeField] private object? value;
    [Platform.Objects.SerializeField] private CustomEvent setValueEvent = new();
    [Platform.Objects.SerializeField] private CustomEvent getValueEvent = new();

    public string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    public CustomEvent SetValueEvent => setValueEvent;

    public CustomEvent GetValueEvent => getValueEvent;

    public void SetValue(object? newValue)
    {
        value = newValue;
        setValueEvent.Invoke();
    }

    public object? GetValue()
    {
        getValueEvent.Invoke();
        return value;
    }
}
