// Keeps an offscreen render texture at the size asked for: one of another size is unloaded and a new
// one loaded in its place. The frame cache's base layer and the frame check's fresh frame use it.
using Raylib_cs;

namespace Desktop.Rendering;

public static class OffscreenTarget
{
    /// <summary>Makes <paramref name="texture"/> a loaded texture of that size; false when none could be loaded.</summary>
    public static bool Fit(ref RenderTexture2D texture, ref bool loaded, int width, int height)
    {
        if (loaded && (texture.Texture.Width != width || texture.Texture.Height != height))
        {
            Raylib.UnloadRenderTexture(texture);
            loaded = false;
        }
        if (!loaded)
        {
            texture = Raylib.LoadRenderTexture(width, height);
            loaded = texture.Id != 0;
        }
        return loaded;
    }
}
