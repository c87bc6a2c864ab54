// Helpers of the custom-event module: member lookup flags, readable C# type names, collection
// text, a stable sort, edit distance, ordinals, and null-safe firing of events.
using System.Collections;
using System.Reflection;
using System.Text;

namespace Modules;

public static class Utilities
{
    public const string ComponentMenuPrefix = "Utilities/";

    public const BindingFlags AnyAccessBindings =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public const BindingFlags InstanceBindings = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    public const BindingFlags StaticBindings = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    private static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(object)] = "object",
        [typeof(void)] = "void",
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(char)] = "char",
        [typeof(string)] = "string",
        [typeof(short)] = "short",
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(ushort)] = "ushort",
        [typeof(uint)] = "uint",
        [typeof(ulong)] = "ulong",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
    };

    /// <summary>Readable short names by type (keywords for the built-in types).</summary>
    public static readonly Dictionary<Type, string> TypeNames = new(Keywords);

    /// <summary>Readable names with namespaces by type; starts as a copy of the keyword table.</summary>
    public static readonly Dictionary<Type, string> FullTypeNames = new(Keywords);

    private static readonly Dictionary<string, Type> LoadedTypes = new(StringComparer.Ordinal);

    // ---- Firing events that may be absent ----

    public static void InvokeX(this CustomEvent? e) => e?.Invoke();

    public static void InvokeX<T0>(this CustomEvent<T0>? e, T0 parameter0) => e?.Invoke(parameter0);

    public static void InvokeX<T0, T1>(this CustomEvent<T0, T1>? e, T0 parameter0, T1 parameter1) =>
        e?.Invoke(parameter0, parameter1);

    public static void InvokeX<T0, T1, T2>(this CustomEvent<T0, T1, T2>? e, T0 parameter0, T1 parameter1, T2 parameter2) =>
        e?.Invoke(parameter0, parameter1, parameter2);

    public static void InvokeX<T0, T1, T2, T3>(this CustomEvent<T0, T1, T2, T3>? e, T0 parameter0, T1 parameter1, T2 parameter2,
        T3 parameter3) => e?.Invoke(parameter0, parameter1, parameter2, parameter3);

    // ---- Sorting ----

    /// <summary>Insertion sort that keeps equal elements in their order.</summary>
    public static void StableInsertionSort<T>(IList<T> list, Comparison<T> comparison)
    {
        var count = list.Count;
        if (count < 2) return;
        for (var i = 1; i < count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && comparison(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }

    /// <summary>Stable insertion sort by the elements' natural order.</summary>
    public static void StableInsertionSort<T>(IList<T> list) => StableInsertionSort(list, Comparer<T>.Default.Compare);

    // ---- Method names ----

    /// <summary>The declaring type's full name, ".", and the method's name (".ctor" for constructors).</summary>
    public static string GetFullyQualifiedName(MethodBase method) =>
        (method.DeclaringType?.FullName ?? string.Empty) + "." + method.Name;

    public static Type? GetReturnType(MethodBase? method) => method switch
    {
        MethodInfo info => info.ReturnType,
        ConstructorInfo => method.DeclaringType,
        _ => null,
    };

    public static Type? GetReturnType(RegisteredOperation? operation) => operation?.ReturnType;

    /// <summary>
    /// A type already loaded in the process, by the full name stored in scene data: registered
    /// declaring types first, then the loaded assemblies. Nothing is loaded on the way.
    /// </summary>
    public static Type? FindType(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (LoadedTypes.TryGetValue(name, out var cached)) return cached;
        var found = OperationRegistry.FindType(name);
        if (found is null)
        {
            foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            {
                found = assembly.GetType(name, false);
                if (found is not null) break;
            }
        }
        if (found is not null) LoadedTypes[name] = found;
        return found;
    }

    /// <summary>The name stored in scene data for a type (its full name).</summary>
    public static string GetStoredName(Type type) => type.FullName ?? type.Name;

    // ---- Readable names ----

    /// <summary>The type as C# code would name it; cached per type.</summary>
    public static string GetNameCS(this Type? type, bool fullName = true)
    {
        if (type is null) return "null";
        var table = fullName ? FullTypeNames : TypeNames;
        if (table.TryGetValue(type, out var name)) return name;
        var text = new StringBuilder();
        AppendNameCS(text, type, fullName);
        name = text.ToString();
        table[type] = name;
        return name;
    }

    /// <summary>A member as its declaring type's readable name, ".", and its name.</summary>
    public static string GetNameCS(this MemberInfo? member, bool fullName = true)
    {
        switch (member)
        {
            case null:
                return "null";
            case Type type:
                return type.GetNameCS(fullName);
        }
        return member.DeclaringType is null ? member.Name : member.DeclaringType.GetNameCS(fullName) + "." + member.Name;
    }

    public static void AppendNameCS(StringBuilder text, Type? type, bool fullName)
    {
        if (type is null)
        {
            text.Append("null");
            return;
        }
        if (Keywords.TryGetValue(type, out var keyword))
        {
            text.Append(keyword);
            return;
        }
        if (type.IsArray)
        {
            AppendNameCS(text, type.GetElementType(), fullName);
            text.Append('[').Append(',', type.GetArrayRank() - 1).Append(']');
            return;
        }
        if (type.IsPointer)
        {
            AppendNameCS(text, type.GetElementType(), fullName);
            text.Append('*');
            return;
        }
        if (type.IsGenericParameter)
        {
            text.Append(type.Name);
            return;
        }
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying is not null)
        {
            AppendNameCS(text, underlying, fullName);
            text.Append('?');
            return;
        }
        AppendChain(text, type, fullName, type.GetGenericArguments(), type.IsGenericTypeDefinition);
    }

    /// <summary>The type's own name without its arity mark, then its generic arguments in "&lt;" and "&gt;".</summary>
    public static void AppendNameAndGenericArguments(StringBuilder text, Type type, bool fullName)
    {
        var all = type.GetGenericArguments();
        var inherited = type.IsNested && type.DeclaringType is { } d ? d.GetGenericArguments().Length : 0;
        AppendNameAndGenericArguments(text, type, fullName, all, inherited, all.Length, type.IsGenericTypeDefinition);
    }

    private static void AppendChain(StringBuilder text, Type type, bool fullName, Type[] arguments, bool open)
    {
        var inherited = 0;
        if (type.IsNested && type.DeclaringType is { } declaring)
        {
            AppendChain(text, declaring, fullName, arguments, open);
            text.Append('.');
            inherited = declaring.GetGenericArguments().Length;
        }
        else if (fullName && !string.IsNullOrEmpty(type.Namespace))
        {
            text.Append(type.Namespace).Append('.');
        }
        AppendNameAndGenericArguments(text, type, fullName, arguments, inherited, type.GetGenericArguments().Length, open);
    }

    private static void AppendNameAndGenericArguments(StringBuilder text, Type type, bool fullName, Type[] arguments, int from, int to,
        bool open)
    {
        var name = type.Name;
        var tick = name.IndexOf('`');
        text.Append(tick >= 0 ? name[..tick] : name);
        if (to <= from) return;
        text.Append('<');
        for (var i = from; i < to; i++)
        {
            if (i > from) text.Append(open ? "," : ", ");
            if (!open) AppendNameCS(text, arguments[i], fullName);
        }
        text.Append('>');
    }

    // ---- Collection text ----

    /// <summary>"[count]", then each element as separator + "[i] = " + its text; "null" for no collection.</summary>
    public static string DeepToString(this IEnumerable? collection, string separator = "\n") =>
        collection is null ? "null" : collection.GetEnumerator().DeepToString(separator);

    public static string DeepToString(this IEnumerator enumerator, string separator = "\n")
    {
        var text = new StringBuilder();
        AppendDeepToString(text, enumerator, separator);
        return text.ToString();
    }

    public static void AppendDeepToString(StringBuilder text, IEnumerator enumerator, string separator)
    {
        var items = new StringBuilder();
        var count = 0;
        while (enumerator.MoveNext())
        {
            items.Append(separator).Append('[').Append(count).Append("] = ").Append(enumerator.Current?.ToString() ?? "null");
            count++;
        }
        text.Append('[').Append(count).Append(']').Append(items);
    }

    // ---- Texts ----

    /// <summary>Edit distance with unit costs for insertion, deletion and substitution.</summary>
    public static int CalculateLevenshteinDistance(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a)) return b?.Length ?? 0;
        if (string.IsNullOrEmpty(b)) return a.Length;
        var previous = new int[b.Length + 1];
        var current = new int[b.Length + 1];
        for (var j = 0; j <= b.Length; j++) previous[j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            current[0] = i;
            for (var j = 1; j <= b.Length; j++)
            {
                var cost = a[i - 1] == b[j - 1] ? 0 : 1;
                current[j] = Math.Min(Math.Min(current[j - 1] + 1, previous[j] + 1), previous[j - 1] + cost);
            }
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }

    /// <summary>The ordinal of a zero-based index: "1st", "2nd", "3rd", then "4th", "5th" and on.</summary>
    public static string GetPlacementName(int index) => index switch
    {
        0 => "1st",
        1 => "2nd",
        2 => "3rd",
        _ => (index + 1) + "th",
    };
}
