// Everything the window draws with: the fonts (and the text measurer over them), the art kit, the
// texture library over the sprite catalogue, and the renderer. Made after the window opens.
using Desktop.Art;
using Desktop.Rendering;
using Desktop.Text;
using Platform.Rendering;

namespace Desktop.Hosting;

public sealed class DesktopGraphics : IDisposable
{
    public DesktopGraphics(SpriteCatalog catalog)
    {
        Catalog = catalog;
        Fonts = new FontLibrary(FontLibrary.DefaultDirectory);
        Measurer = new RaylibTextMeasurer(Fonts);
        Art = new ArtKit(new RaylibGlyphSource(Path.Combine(FontLibrary.DefaultDirectory, "DejaVuSerif-Bold.ttf")));
        Textures = new TextureLibrary(Art, () => Catalog, TextureFileLocator.Default.Find);
        Renderer = new RaylibRenderer(Textures, Fonts);
    }

    public SpriteCatalog Catalog { get; }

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
