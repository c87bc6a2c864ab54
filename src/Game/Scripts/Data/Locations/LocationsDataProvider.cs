// Holds the locations of the map (every location asset under "Configs/Locations/", in the order
// the resource store lists them, which is the order the player travels them) and the current
// location kept in the profile. When the saved current location names none of them, the first
// becomes current and is saved.
using Architecture;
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

    public void LoadData() => data = ConfigAssets.LoadAll<LocationData>(DATA_PATH, nameof(LocationsDataProvider));

    /// <summary>Makes the first location current when the saved one names none; true when it did.</summary>
    public bool TrySetDefaultLocation()
    {
        if (GetCurrentLocation() is not null) return false;
        SetCurrentLocation(0);
        return true;
    }

    public IReadOnlyList<LocationData> GetAllLocations() => data;

    /// <summary>The location at the index; null outside the list.</summary>
    public LocationData? GetLocationData(int index) => index >= 0 && index < data.Count ? data[index] : null;

    /// <summary>The first location with that id; null when there is none.</summary>
    public LocationData? GetLocationData(string id) => data.Find(d => string.Equals(d.Id, id, StringComparison.Ordinal));

    public LocationData? GetCurrentLocation() =>
        GetLocationData(ProfileFields.CurrentLocation.Value);

    /// <summary>Saves the location at the index as the current one; nothing for an index outside the list.</summary>
    public void SetCurrentLocation(int index)
    {
        var location = GetLocationData(index);
        if (location is null) return;
        ProfileFields.CurrentLocation.Value = location.Id;
    }
}
