// Static access to the current world's resource store, for game code.
namespace Platform.Resources;

public static class Resources
{
    public static T? Load<T>(string path) where T : class => ResourceStore.Current.Load<T>(path);

    public static T[] LoadAll<T>(string folder) where T : class => ResourceStore.Current.LoadAll<T>(folder);

    public static bool Exists<T>(string path) where T : class => ResourceStore.Current.Exists<T>(path);

    public static void UnloadUnusedAssets() => ResourceStore.Current.UnloadUnused();
}
