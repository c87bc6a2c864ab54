// Everything the window draws with: the fonts (and the text measurer over them), the art kit, the
// texture library over the resource store (its PNG files and sprite catalogue), and the renderer.
// Nothing here touches the GPU until the first frame is drawn.
using Art;
using Desktop.Rendering;
using Desktop.Text;
using Platform.Resources;

namespace Desktop.Hosting;

public sealed class DesktopGraphics : IDisposable
{
    public DesktopGraphics(ResourceStore resources)
    {
        Fonts = new FontLibrary(FontLibrary.DefaultDirectory);
        Measurer = new RaylibTextMeasurer(Fonts);
        Art = new ArtKit(new RaylibGlyphSource(Path.Combine(FontLibrary.DefaultDirectory, "DejaVuSerif-Bold.ttf")));
        // A sprite read from a file outside the packaged resources (the splash's logos) names its file.
        Textures = new TextureLibrary(Art, () => resources.Catalog,
            key => Path.IsPathRooted(key) && File.Exists(key) ? key : resources.TryGetFile(key, ".png", out var file) ? file : null);
        Renderer = new RaylibRenderer(Textures, Fonts);
    }

    public FontLibrary Fonts { get; }

    public RaylibTextMeasurer Measurer { get; }

    public ArtKit Art { get; }

    public TextureLibrary Textures { get; }

    public RaylibRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        Textures.Dispose();
        Fonts.Dispose();
    }
}
