// Holds the locations of the map (every location asset under "Configs/Locations/", ordered by
// their ids as whole numbers, which is the order the player travels them, so "10" comes after
// "9"), the current location and the completed locations kept in the profile. When the saved
// current location names none of them, the first becomes current and is saved.
using System.Globalization;
using Architecture;
using Platform.Diagnostics;
using TalvenorEngine;

public class LocationsDataProvider : SingletonInstance<LocationsDataProvider>
{
    public const string SAVE_TAG = "Location System";
    public const string CURRENT_LOCATION_SAVE_NAME = "Current Location";
    public const string COMPLETED_LOCATIONS_SAVE_NAME = "Completed Locations";
    public const string DATA_PATH = "Configs/Locations/";

    private List<LocationData> data = new();

    public void Initialize()
    {
        LoadData();
        TrySetDefaultLocation();
    }

    public void LoadData()
    {
        var loaded = ConfigAssets.LoadAll<LocationData>(DATA_PATH, nameof(LocationsDataProvider));
        foreach (var location in loaded.Where(l => OrderOf(l) == long.MaxValue))
            Log.Warning($"Location ID \"{location.Id}\" is not a whole number; it is placed after the numbered locations.");
        // A stable sort: locations with the same number keep the store's order.
        data = loaded.Select((l, i) => (l, i)).OrderBy(p => OrderOf(p.l)).ThenBy(p => p.i).Select(p => p.l).ToList();
    }

    /// <summary>Makes the first location current when the saved one names none; true when it did.</summary>
    public bool TrySetDefaultLocation()
    {
        if (GetCurrentLocation() is not null) return false;
        if (data.Count == 0) return false;
        SetCurrentLocation(0);
        return true;
    }

    public IReadOnlyList<LocationData> GetAllLocations() => data;

    /// <summary>The location at the index; null outside the list.</summary>
    public LocationData? GetLocationData(int index) => index >= 0 && index < data.Count ? data[index] : null;

    /// <summary>The first location with that id; null when there is none.</summary>
    public LocationData? GetLocationData(string? id) => data.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal));

    /// <summary>The index of the first location with that id; -1 when there is none.</summary>
    public int GetLocationIndex(string? id) => data.FindIndex(d => string.Equals(d.Id, id, StringComparison.Ordinal));

    public LocationData? GetCurrentLocation() => GetLocationData(ProfileFields.CurrentLocation.Value);

    /// <summary>The ids of the completed locations in the order of completion, however the profile holds the list.</summary>
    public List<string> GetCompletedLocations()
    {
        var stored = ProfileFields.CompletedLocations.Value;
        if (stored is List<string> plain) return new List<string>(plain);
        return StoredValues.Contents(stored).Select(Manipulation.ObjectToString).ToList();
    }

    /// <summary>Saves the location at the index as the current one; a warning and nothing else for an index outside the list.</summary>
    public void SetCurrentLocation(int index)
    {
        if (IsValid(index)) ProfileFields.CurrentLocation.Value = data[index].Id;
    }

    public void SetCurrentLocation(string id)
    {
        if (IsValid(id)) ProfileFields.CurrentLocation.Value = id;
    }

    public void SetLocationCompleted(int index)
    {
        if (IsValid(index)) AppendCompleted(data[index].Id);
    }

    public void SetLocationCompleted(string id)
    {
        if (IsValid(id)) AppendCompleted(id);
    }

    public bool IsLocationCompleted(int index) => index >= 0 && index < data.Count && GetCompletedLocations().Contains(data[index].Id);

    public bool IsLocationCompleted(string id) => GetLocationIndex(id) >= 0 && GetCompletedLocations().Contains(id);

    public bool IsValid(int index)
    {
        if (index >= 0 && index < data.Count) return true;
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "Location index is not valid! Index: {0}", index));
        return false;
    }

    public bool IsValid(string? id)
    {
        if (GetLocationIndex(id) >= 0) return true;
        Log.Warning("Location ID is not valid! ID: " + id);
        return false;
    }

    private void AppendCompleted(string id)
    {
        var completed = GetCompletedLocations();
        completed.Add(id);
        ProfileFields.CompletedLocations.Value = completed;
    }

    private static long OrderOf(LocationData location) =>
        long.TryParse(location.Id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : long.MaxValue;
}
