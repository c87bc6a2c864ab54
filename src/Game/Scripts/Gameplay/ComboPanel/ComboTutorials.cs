// Whether a tutorial is completed, read from the tutorials' saved record in the profile (the
// field "Data" under "Tutorial System": {"Completed": [ids]}). The combo panel asks this for its
// fixed first combos, whether or not a tutorial system is loaded.
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Diagnostics;

namespace TalvenorEngine;

public static class ComboTutorials
{
    public static bool IsTutorialCompleted(string id)
    {
        var text = Manipulation.ObjectToString(ProfileFields.TutorialRecord.Value);
        if (text.Length == 0) return false;
        try
        {
            if (JToken.Parse(text) is not JObject record || record["Completed"] is not JArray completed) return false;
            foreach (var entry in completed)
            {
                if (entry.Type == JTokenType.String && (string?)entry == id) return true;
            }
        }
        catch (JsonException e)
        {
            Log.Warning($"The saved tutorial record can't be read: {e.Message}");
        }
        return false;
    }
}
