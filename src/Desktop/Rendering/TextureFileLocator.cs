// Finds the PNG file for a texture key (a sprite's resource path), if the game ships one: in the
// resources folder beside the executable.
namespace Desktop.Rendering;

public sealed class TextureFileLocator(string resourceRoot)
{
    public static TextureFileLocator Default => new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public string? Find(string key)
    {
        if (key.Length == 0 || key.Contains("..", StringComparison.Ordinal)) return null;
        var path = Path.Combine(resourceRoot, key + ".png");
        return File.Exists(path) ? path : null;
    }
}
