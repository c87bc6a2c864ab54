// What a campaign has to show for itself at one moment: the level reached, the coins and stars,
// the completed quests and locations and the current location, read either from the profile in
// memory or from the profile file as it lies on disk (what a restart would find).
using Newtonsoft.Json.Linq;
using TalvenorEngine;

namespace Game.Tests.Campaign;

public sealed record ProgressSnapshot(
    int Level,
    int Coins,
    int Stars,
    IReadOnlyList<string> CompletedQuests,
    IReadOnlyList<string> CompletedLocations,
    string CurrentLocation)
{
    /// <summary>The profile the running game holds.</summary>
    public static ProgressSnapshot FromGame() => new(
        ProfileFields.Level.Value,
        ProfileFields.Coins.Value,
        ProfileFields.Stars.Value,
        QuestsDataProvider.Instance.GetCompletedQuests(),
        LocationsDataProvider.Instance.GetCompletedLocations(),
        ProfileFields.CurrentLocation.Value ?? string.Empty);

    /// <summary>The profile file as it is on disk; null when there is none or it does not read.</summary>
    public static ProgressSnapshot? FromFile(string path)
    {
        if (!File.Exists(path)) return null;
        JToken root;
        try { root = JToken.Parse(File.ReadAllText(path)); }
        catch (Newtonsoft.Json.JsonException) { return null; }
        if (root["Fields"] is not JArray fields) return null;
        JToken? Field(string name, string tag) =>
            fields.FirstOrDefault(f => (string?)f["Name"] == name && (string?)f["Tag"] == tag)?["Value"];
        int Whole(IProfileField field) => Field(field.Name, field.Tag) is { Type: JTokenType.Integer or JTokenType.Float } v ? (int)(double)v : 0;
        IReadOnlyList<string> List(string name, string tag) => Field(name, tag) switch
        {
            JArray a => a.Select(t => (string?)t ?? string.Empty).ToList(),
            JValue { Type: JTokenType.String } s when ((string?)s)?.TrimStart().StartsWith('[') == true =>
                JArray.Parse((string)s!).Select(t => (string?)t ?? string.Empty).ToList(),
            _ => [],
        };
        return new ProgressSnapshot(
            Whole(ProfileFields.Level),
            Whole(ProfileFields.Coins),
            Whole(ProfileFields.Stars),
            List(QuestsDataProvider.COMPLETED_QUESTS_SAVE_NAME, QuestsDataProvider.SAVE_TAG),
            List(LocationsDataProvider.COMPLETED_LOCATIONS_SAVE_NAME, LocationsDataProvider.SAVE_TAG),
            (string?)Field(LocationsDataProvider.CURRENT_LOCATION_SAVE_NAME, LocationsDataProvider.SAVE_TAG) ?? string.Empty);
    }

    public override string ToString() =>
        $"level {Level}, coins {Coins}, stars {Stars}, quests [{string.Join(",", CompletedQuests)}], locations [{string.Join(",", CompletedLocations)}], at {CurrentLocation}";
}
