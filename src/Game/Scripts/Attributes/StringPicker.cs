// Offers the scene author a fixed list of texts for a field, or the texts that a static
// method of a type gives. It changes nothing at run time.
using System.Reflection;
using Platform.Diagnostics;

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = false)]
public sealed class StringPicker : AbstractPicker
{
    public StringPicker(params string[] values) => Values = values ?? [];

    public StringPicker(Type type, string methodName)
    {
        const BindingFlags flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var method = type.GetMethod(methodName, flags, Type.EmptyTypes);
        if (method is null || !typeof(IEnumerable<string>).IsAssignableFrom(method.ReturnType))
        {
            Log.Error(string.Format("Can't find method \"{0}\" in type \"{1}\"", methodName, type));
            Values = [];
            return;
        }
        Values = method.Invoke(null, null) is IEnumerable<string> texts ? texts.ToArray() : [];
    }

    public IReadOnlyList<string> Values { get; }
}
