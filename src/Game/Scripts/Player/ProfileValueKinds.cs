// Decides whether a saved value can stand in a template field: it must be readable the way
// the template's value is read (a number field needs something that converts to a number,
// a list field a list, a record field a record). A saved value that fails this would break
// its reader at start-up, so the merge keeps the template value instead.
using Newtonsoft.Json.Linq;

namespace TalvenorEngine;

internal static class ProfileValueKinds
{
    public static bool Fits(object? templateValue, object? savedValue)
    {
        if (savedValue is null || templateValue is null) return true;
        switch (templateValue)
        {
            case bool:
                return Try(() => Manipulation.ObjectToBool(savedValue));
            case long or int or short or byte or double or float or decimal:
                return savedValue is not DateTime && Try(() => Manipulation.ObjectToDouble(savedValue));
            case JArray:
                return savedValue is JArray;
            case JObject:
                return savedValue is JObject;
            default:
                return true;
        }
    }

    private static bool Try(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }
}
