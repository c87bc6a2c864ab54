// The profile in memory: a name and a flat, ordered list of fields. Lookups are linear and
// the first match (exact, case-sensitive) wins. Nothing here saves.
using Newtonsoft.Json;

namespace TalvenorEngine;

/// <summary>
/// Finds a profile field by name or id, optionally narrowed by tag, and hands the reading, writing
/// or change listening to the Field it finds. The four single-field lookups carry the rest: the
/// value and action methods run one of them afresh on each call and keep no reference, so a change
/// to the list takes effect at the next call. A miss raises no error: reads give the type's
/// default, while writes and registrations do nothing. ProfileFile.Serialize reads the same two
/// public fields directly when it builds the file's text.
/// </summary>
[Serializable]
public class PlayerData
{
    /// <summary>
    /// Ignored because Json.NET takes public fields as members too; without this the value would be
    /// written twice, as "name" and as "Name".
    /// </summary>
    [JsonIgnore] public string name = string.Empty;
    /// <summary>
    /// Code that assigns this directly skips the null guard of the property, and every lookup here
    /// needs a list to walk.
    /// </summary>
    [JsonIgnore] public List<Field> fields = new();

    [JsonProperty("Name", Order = 1)]
    public string Name { get => name; set => name = value ?? string.Empty; }

    /// <summary>
    /// Required.Always makes Json.NET reject a profile whose "Fields" is missing or null, so the
    /// fallback to an empty list serves assignments from code. The list given is kept, not copied:
    /// later changes to it by the caller show here.
    /// </summary>
    [JsonProperty("Fields", Order = 2, Required = Required.Always)]
    public List<Field> Fields { get => fields; set => fields = value ?? new List<Field>(); }

    public Field? GetFieldWithName(string fieldName)
    {
        foreach (var f in fields) if (f.name == fieldName) return f;
        return null;
    }

    public Field? GetFieldWithName(string fieldName, string fieldTag)
    {
        // With two fields named "a", tagged "x" and then "y", asking for "a" alone gives the
        // first, and asking for "a" with "y" gives the second.
        foreach (var f in fields) if (f.name == fieldName && f.tag == fieldTag) return f;
        return null;
    }

    public Field? GetFieldWithId(int fieldId)
    {
        foreach (var f in fields) if (f.id == fieldId) return f;
        return null;
    }

    public Field? GetFieldWithId(int fieldId, string fieldTag)
    {
        foreach (var f in fields) if (f.id == fieldId && f.tag == fieldTag) return f;
        return null;
    }

    /// <summary>
    /// The result is a new list in profile order, empty when nothing matches. Adding to it leaves
    /// the profile alone, but its Field objects are the profile's own.
    /// </summary>
    public List<Field> GetFieldsWithName(string fieldName) => fields.Where(f => f.name == fieldName).ToList();

    public List<Field> GetFieldsWithTag(string fieldTag) => fields.Where(f => f.tag == fieldTag).ToList();

    public List<Field> GetFieldsWithId(int fieldId) => fields.Where(f => f.id == fieldId).ToList();

    public T GetValueFieldWithName<T>(string fieldName) => Read<T>(GetFieldWithName(fieldName));

    public T GetValueFieldWithName<T>(string fieldName, string fieldTag) => Read<T>(GetFieldWithName(fieldName, fieldTag));

    public T GetValueFieldWithId<T>(int fieldId) => Read<T>(GetFieldWithId(fieldId));

    public T GetValueFieldWithId<T>(int fieldId, string fieldTag) => Read<T>(GetFieldWithId(fieldId, fieldTag));

    /// <summary>
    /// A missing field reads as 0, false or null, so the caller can't tell it from a stored
    /// default; use the GetField lookups where that matters.
    /// </summary>
    private static T Read<T>(Field? field) => field is null ? default! : field.GetValue<T>();

    /// <summary>
    /// Never creates a field. With two arguments the second is the value, even when it is a string:
    /// ("a", "b") writes "b" into the first field named "a", and a tag needs the three-argument
    /// form.
    /// </summary>
    public void SetValueFieldWithName(string fieldName, object? value) => GetFieldWithName(fieldName)?.SetValue(value);

    public void SetValueFieldWithName(string fieldName, string fieldTag, object? value) => GetFieldWithName(fieldName, fieldTag)?.SetValue(value);

    public void SetValueFieldWithId(int fieldId, object? value) => GetFieldWithId(fieldId)?.SetValue(value);

    public void SetValueFieldWithId(int fieldId, string fieldTag, object? value) => GetFieldWithId(fieldId, fieldTag)?.SetValue(value);

    /// <summary>
    /// The action goes to the Field found at this moment, not to the name, so register only once
    /// the field is in the list.
    /// </summary>
    public void AddValueChangedActionFieldWithName(string fieldName, Action action) => GetFieldWithName(fieldName)?.AddValueChangedAction(action);

    public void AddValueChangedActionFieldWithName(string fieldName, string fieldTag, Action action) =>
        GetFieldWithName(fieldName, fieldTag)?.AddValueChangedAction(action);

    public void AddValueChangedActionFieldWithName(string fieldName, object sender, string methodName, object? arguments) =>
        GetFieldWithName(fieldName)?.AddValueChangedAction(sender, methodName, arguments);

    public void AddValueChangedActionFieldWithName(string fieldName, string fieldTag, object sender, string methodName, object? arguments) =>
        GetFieldWithName(fieldName, fieldTag)?.AddValueChangedAction(sender, methodName, arguments);

    public void AddValueChangedActionFieldWithId(int fieldId, Action action) => GetFieldWithId(fieldId)?.AddValueChangedAction(action);

    public void AddValueChangedActionFieldWithId(int fieldId, string fieldTag, Action action) =>
        GetFieldWithId(fieldId, fieldTag)?.AddValueChangedAction(action);

    public void AddValueChangedActionFieldWithId(int fieldId, object sender, string methodName, object? arguments) =>
        GetFieldWithId(fieldId)?.AddValueChangedAction(sender, methodName, arguments);

    public void AddValueChangedActionFieldWithId(int fieldId, string fieldTag, object sender, string methodName, object? arguments) =>
        GetFieldWithId(fieldId, fieldTag)?.AddValueChangedAction(sender, methodName, arguments);

    /// <summary>
    /// Repeats the lookup, so it reaches the Field that was given the action only while the same
    /// arguments still find that one first.
    /// </summary>
    public void RemoveValueChangedActionFieldWithName(string fieldName, Action action) => GetFieldWithName(fieldName)?.RemoveValueChangedAction(action);

    public void RemoveValueChangedActionFieldWithName(string fieldName, string fieldTag, Action action) =>
        GetFieldWithName(fieldName, fieldTag)?.RemoveValueChangedAction(action);

    public void RemoveValueChangedActionFieldWithName(string fieldName, object sender, string methodName, object? arguments) =>
        GetFieldWithName(fieldName)?.RemoveValueChangedAction(sender, methodName, arguments);

    public void RemoveValueChangedActionFieldWithName(string fieldName, string fieldTag, object sender, string methodName, object? arguments) =>
        GetFieldWithName(fieldName, fieldTag)?.RemoveValueChangedAction(sender, methodName, arguments);

    public void RemoveValueChangedActionFieldWithId(int fieldId, Action action) => GetFieldWithId(fieldId)?.RemoveValueChangedAction(action);

    public void RemoveValueChangedActionFieldWithId(int fieldId, string fieldTag, Action action) =>
        GetFieldWithId(fieldId, fieldTag)?.RemoveValueChangedAction(action);

    public void RemoveValueChangedActionFieldWithId(int fieldId, object sender, string methodName, object? arguments) =>
        GetFieldWithId(fieldId)?.RemoveValueChangedAction(sender, methodName, arguments);

    public void RemoveValueChangedActionFieldWithId(int fieldId, string fieldTag, object sender, string methodName, object? arguments) =>
        GetFieldWithId(fieldId, fieldTag)?.RemoveValueChangedAction(sender, methodName, arguments);
}
