// Loads the configuration assets of the data providers by resource path. A missing asset, or
// one that does not read, is reported as an error naming the path, and the provider goes on
// with nothing loaded, so the game still starts.
using Platform.Diagnostics;
using Platform.Resources;

namespace TalvenorEngine;

internal static class ConfigAssets
{
    /// <summary>The asset at the path, or null after an error naming the path.</summary>
    public static T? Load<T>(string path, string owner) where T : class
    {
        var asset = Resources.Load<T>(path);
        if (asset is null) Log.Error($"{owner}: the configuration \"{path}\" is missing or does not read; nothing was loaded from it.");
        return asset;
    }

    /// <summary>Every asset under the folder in the store's order; none found is reported by the folder's path.</summary>
    public static List<T> LoadAll<T>(string folder, string owner) where T : class
    {
        var assets = Resources.LoadAll<T>(folder);
        if (assets.Length == 0) Log.Error($"{owner}: no configuration was found under \"{folder}\".");
        return assets.ToList();
    }
}
