// A named, tagged value with a numeric id: the shape of one profile field in the file.
using Newtonsoft.Json;

namespace TalvenorEngine;

[Serializable]
public class BaseObject
{
    [JsonIgnore] public string name = string.Empty;
    [JsonIgnore] public string tag = string.Empty;
    [JsonIgnore] public int id;
    [JsonIgnore] public object? value;

    [JsonProperty("Name", Order = 1)]
    public string Name { get => name; set => name = value ?? string.Empty; }

    [JsonProperty("Tag", Order = 2)]
    public string Tag { get => tag; set => tag = value ?? string.Empty; }

    [JsonProperty("Id", Order = 3)]
    public int Id { get => id; set => id = value; }

    [JsonProperty("Value", Order = 4)]
    public object? Value { get => value; set => this.value = value; }

    public virtual object? GetValue() => value;

    public virtual void SetValue(object? newValue) => value = newValue;

    /// <summary>The value as a T: null gives default for reference kinds; another kind fails with a cast error.</summary>
    public T GetValue<T>()
    {
        if (value is null)
        {
            if (default(T) is null) return default!;
            throw new InvalidCastException($"Field '{name}' holds no value; it can't be read as {typeof(T).Name}.");
        }
        if (value is T t) return t;
        throw new InvalidCastException($"Field '{name}' holds a {value.GetType().Name}, not a {typeof(T).Name}.");
    }
}
