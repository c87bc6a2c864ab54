// The window's textures by key (a sprite's resource path), made on first use and kept: a PNG file
// found for the key wins; otherwise the art kit paints the sprite catalogue's recipe; otherwise a
// magenta placeholder is used and one warning logged. Prefetch starts decoding or painting on
// worker threads so that several new textures are made at once; Warm makes them ahead of need on
// a background thread and keeps them packed (PackedPixels) until a frame asks for them; Get puts
// them on the GPU (the drawing thread only). All are mipmapped and filtered smoothly. A texture
// is known, once on the GPU, by where it is fully opaque (OpacityMap), so the renderer can leave out
// what it hides and draw it without blending.
using System.Collections.Concurrent;
using System.Diagnostics;
using Art;
using Platform.Diagnostics;
using Platform.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

public sealed class TextureLibrary : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Task<TexturePixels>> pending = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> made = new(StringComparer.Ordinal);
    private readonly Dictionary<uint, OpacityMap> opaque = new();
    private readonly ArtKit art;
    private readonly Func<SpriteCatalog?> catalog;
    private readonly Func<string, string?> findFile;
    private Texture2D placeholder;
    private bool hasPlaceholder;

    public TextureLibrary(ArtKit art, Func<SpriteCatalog?> catalog, Func<string, string?> findFile)
    {
        this.art = art;
        this.catalog = catalog;
        this.findFile = findFile;
    }

    public int Count => textures.Count;

    /// <summary>Pictures made (or being made) that no frame has drawn yet.</summary>
    public int AheadCount => pending.Count;

    /// <summary>Bytes the pictures painted ahead take while they wait packed.</summary>
    public long AheadPackedBytes =>
        pending.Values.Sum(t => t.IsCompletedSuccessfully && t.Result.Packed is { } packed ? (long)packed.PackedLength : 0);

    /// <summary>Milliseconds the drawing thread spent waiting for and uploading textures.</summary>
    public double LoadMilliseconds { get; private set; }

    /// <summary>Starts making the texture for a key on a worker thread, unless it is made or under way.</summary>
    public void Prefetch(string key)
    {
        if (textures.ContainsKey(key)) return;
        if (pending.TryGetValue(key, out var waiting))
        {
            // A picture painted ahead is unpacked on a worker thread as soon as a frame asks for it.
            if (waiting.IsCompletedSuccessfully && waiting.Result.Packed is not null)
                pending.TryUpdate(key, Task.Run(() => Unpacked(waiting.Result)), waiting);
            return;
        }
        var source = SourceOf(key);
        pending.TryAdd(key, Task.Run(() => SafeMake(source)));
    }

    /// <summary>Where each key's picture would come from; read on the drawing thread for Warm.</summary>
    public TextureSource SourceOf(string key)
    {
        var file = findFile(key);
        SpriteCatalogEntry? entry = null;
        if (file is null && catalog()?.TryGet(key, out var found) == true) entry = found;
        return new TextureSource(key, file, entry);
    }

    /// <summary>Makes a texture's pixels on the calling thread, unless it is made or under way already.</summary>
    public void Warm(TextureSource source)
    {
        if (made.ContainsKey(source.Key) || pending.ContainsKey(source.Key)) return;
        var task = new Task<TexturePixels>(() => Packed(SafeMake(source)));
        if (pending.TryAdd(source.Key, task)) task.RunSynchronously();
    }

    private TexturePixels SafeMake(TextureSource source)
    {
        try { return Make(source.Key, source.File, source.Entry); }
        catch (Exception e)
        {
            Log.Exception(e);
            return new TexturePixels(null, default, default, false);
        }
    }

    // Pictures painted ahead wait packed; see PackedPixels.
    private static TexturePixels Packed(TexturePixels pixels)
    {
        if (pixels.Painting is not { } painting || pixels.Mips.Data is not { } levels) return pixels;
        return pixels with { Mips = default, Packed = PackedPixels.Pack(levels, painting.Width, painting.Height) };
    }

    private static TexturePixels Unpacked(TexturePixels pixels)
    {
        if (pixels.Packed is not { } packed) return pixels;
        var (levels, count) = MipChain.Build(packed.Unpack(), packed.Width, packed.Height);
        return pixels with { Mips = new MipLevels(levels, count), Packed = null };
    }

    /// <summary>Whether every pixel of the texture (as Get gave it) is fully opaque.</summary>
    public bool IsOpaque(Texture2D texture) => opaque.TryGetValue(texture.Id, out var map) && map.AllOpaque;

    /// <summary>Where the texture (as Get gave it) is fully opaque; null when nowhere.</summary>
    public OpacityMap? OpacityOf(Texture2D texture) => opaque.GetValueOrDefault(texture.Id);

    public Texture2D Get(string key)
    {
        if (textures.TryGetValue(key, out var texture)) return texture;
        var watch = Stopwatch.StartNew();
        Prefetch(key);
        var pixels = Unpacked(pending[key].Result);
        pending.TryRemove(key, out _);
        texture = Upload(key, pixels);
        if (pixels.Opacity is { } map && texture.Id != 0) opaque[texture.Id] = map;
        LoadMilliseconds += watch.Elapsed.TotalMilliseconds;
        textures[key] = texture;
        made[key] = true;
        return texture;
    }

    private TexturePixels Make(string key, string? file, SpriteCatalogEntry? entry)
    {
        if (file is not null)
        {
            var image = Raylib.LoadImage(file);
            if (Raylib.IsImageValid(image))
            {
                var solid = OpacityMap.Of(image);
                Raylib.ImageMipmaps(ref image);
                return new TexturePixels(null, default, image, true, Opacity: solid);
            }
            Log.Warning($"Texture file '{file}' couldn't be loaded.");
        }
        if (entry is not null)
        {
            var painting = art.Paint(entry);
            var (levels, count) = MipChain.Build(painting.Rgba, painting.Width, painting.Height);
            var solid = OpacityMap.Of(painting.Rgba, painting.Width, painting.Height);
            // The chain starts with a copy of the painting, so the painting's own pixels are not kept.
            return new TexturePixels(painting with { Rgba = [] }, new MipLevels(levels, count), default, false, Opacity: solid);
        }
        Log.Warning($"No picture for sprite '{key}': no PNG file and no catalogue entry. Drawing magenta.");
        return new TexturePixels(null, default, default, false);
    }

    private Texture2D Upload(string key, TexturePixels pixels)
    {
        if (pixels.HasFile)
        {
            var texture = Raylib.LoadTextureFromImage(pixels.File);
            Raylib.UnloadImage(pixels.File);
            return Smooth(texture);
        }
        return pixels.Painting is { } painting ? Smooth(Upload(painting, pixels.Mips)) : Placeholder();
    }

    /// <summary>Puts a painting, with its smaller levels when given, into a texture.</summary>
    public static unsafe Texture2D Upload(ArtImage image, MipLevels mips = default)
    {
        var levels = mips.Data ?? image.Rgba;
        fixed (byte* data = levels)
        {
            var raw = new Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = mips.Data is null ? 1 : mips.Count,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.LoadTextureFromImage(raw);
        }
    }

    private static Texture2D Smooth(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private Texture2D Placeholder()
    {
        if (hasPlaceholder) return placeholder;
        var image = Raylib.GenImageColor(8, 8, Color.Magenta);
        placeholder = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        hasPlaceholder = true;
        return placeholder;
    }

    public void Dispose()
    {
        foreach (var (_, task) in pending)
        {
            if (task.Status == TaskStatus.Created) continue;
            if (task.Result.HasFile) Raylib.UnloadImage(task.Result.File);
        }
        pending.Clear();
        foreach (var texture in textures.Values)
        {
            if (!hasPlaceholder || texture.Id != placeholder.Id) Raylib.UnloadTexture(texture);
        }
        textures.Clear();
        opaque.Clear();
        if (hasPlaceholder) Raylib.UnloadTexture(placeholder);
        hasPlaceholder = false;
    }

    private readonly record struct TexturePixels(ArtImage? Painting, MipLevels Mips, Image File, bool HasFile, PackedPixels? Packed = null, OpacityMap? Opacity = null);

    public readonly record struct MipLevels(byte[]? Data, int Count);
}
