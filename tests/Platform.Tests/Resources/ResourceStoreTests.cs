/*
 * Checks how a ResourceStore finds, converts, caches and reports assets kept under two root
 * folders, packaged and patch. Each test writes small files below those roots, asks for them by a
 * path without extension, and compares the object returned with the warnings and errors in the
 * log. The constructor registers the store as a service of the host's world, so the static facade
 * and ResourceStore.Current reach the same store and cache as the field does. xUnit builds a new
 * instance per test case, so files, cached assets and log entries don't carry over through the
 * fields.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Xml.Linq;
using Platform.Hosting;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using Platform.Tests.Data;
using Facade = Platform.Resources.Resources;

namespace Platform.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly LogCapture log = new();
    private readonly string packaged;
    private readonly string patch;
    private readonly ResourceStore store;

    /// <summary>
    /// Field initialisers run first, so the host and the log capture already exist here. The order
    /// of the two roots matters: patch comes second and so overrides packaged. The two folders
    /// needn't exist yet, because Write and WritePng create what they need.
    /// </summary>
    public ResourceStoreTests()
    {
        packaged = Path.Combine(host.DataDirectory, "packaged");
        patch = Path.Combine(host.DataDirectory, "patch");
        store = new ResourceStore(packaged, patch);
        // Without this the facade calls in the tests would not reach the store under test, and the
        // Same checks between facade and store would fail.
        host.World.SetService(store);
    }

    public void Dispose()
    {
        log.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Replaces the file if it exists and creates missing folders. The relative part keeps its
    /// forward slashes through Path.Combine, so an assertion that builds its expected path the same
    /// way matches as a string.
    /// </summary>
    private static void Write(string root, string relative, string text)
    {
        var file = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Writes just the 33-byte start of a PNG: 8 signature bytes, a 4-byte length of 13, the 4
    /// letters IHDR, 13 header bytes and 4 checksum bytes left at zero. There is no pixel data and
    /// no valid checksum, so a sprite loads from it only while the store reads no more than the
    /// header's size.
    /// </summary>
    private static void WritePng(string root, string relative, int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        // PNG stores its numbers high byte first, with the width at offset 16 and the height at
        // 20; a width of 37 becomes 0, 0, 0, 37.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        var file = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>
    /// The rows cover four extensions a TextAsset may come from; the caller's path names none of
    /// them.
    /// </summary>
    [Theory]
    [InlineData("Levels/12.xml")]
    [InlineData("Localization/en/strings.json")]
    [InlineData("Notes/readme.txt")]
    [InlineData("Data/blob.bytes")]
    public void TextAssetsAreFoundByPathWithoutExtension_TheLaterRootWinning(string file)
    {
        // Cuts at the last dot, so "Levels/12.xml" is requested as "Levels/12".
        var path = file[..file.LastIndexOf('.')];
        Write(packaged, file, "packaged");
        Assert.Equal("packaged", store.Load<TextAsset>(path)!.Text);

        Write(patch, file, "patched");
        // A loaded asset is cached, as the Same check below shows, so the first result has to be
        // dropped before the newly written patch file can be seen.
        store.UnloadUnused();
        var asset = Facade.Load<TextAsset>(path)!;
        Assert.Equal("patched", asset.Text);
        Assert.Equal(Path.GetFileNameWithoutExtension(file), asset.Name);
        Assert.Equal(Path.Combine(patch, file), asset.SourcePath);
        Assert.Same(asset, store.Load<TextAsset>(path));
        // GetExtension gives the extension with its dot, while other tests pass "txt" or "wav"
        // without one; TryGetFile has to take both forms.
        Assert.True(store.TryGetFile(path, Path.GetExtension(file), out var full) && full == asset.SourcePath);
    }

    [Fact]
    public void AMissingResourceWarnsOnceAndGivesNull()
    {
        Assert.False(store.Exists<TextAsset>("Levels/99"));
        Assert.Null(store.Load<TextAsset>("Levels/99"));
        Assert.Null(store.Load<Sprite>("Levels/99"));
        // Three queries for two types leave a single warning, so the report is made once per path
        // and not once per call or per type.
        Assert.Equal(new[] { "Resource not found: Levels/99" }, log.Warnings);
    }

    /// <summary>
    /// The rows are climbing out at the start, climbing out from a subfolder, a rooted path, a
    /// drive path, an empty segment and a "." segment. The last two would stay inside the root but
    /// are refused as well.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("Levels/../../x")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win")]
    [InlineData("Levels//12")]
    [InlineData("./Levels/12")]
    public void PathsThatCouldLeaveTheRootsAreRefused(string path)
    {
        // This file sits beside the packaged folder, exactly where "../x" and "Levels/../../x"
        // lead. A null result therefore shows that the path was refused, not that nothing was
        // there.
        Write(host.DataDirectory, "x.txt", "outside");
        // Likewise a real target for "Levels//12" and "./Levels/12", which the file system would
        // otherwise resolve to it.
        Write(packaged, "Levels/12.txt", "inside");

        Assert.Null(store.Load<TextAsset>(path));
        Assert.False(store.TryGetFile(path, "txt", out _));
        Assert.Empty(store.LoadAll<TextAsset>(path));
        // The three refusals above share one warning, and it quotes the path as it was given.
        Assert.Single(log.Warnings);
        Assert.Contains(path, log.Warnings[0]);
    }

    [Fact]
    public void LoadAllGivesEveryPathInOrBelowTheFolderOnceInOrdinalOrder()
    {
        // Ordinal order compares character codes: '1' comes before '2', so 10 precedes 2, and 'B'
        // (66) comes before 'b' (98). A numeric or culture-aware sort would give another sequence.
        foreach (var name in new[] { "Levels/2.xml", "Levels/10.xml", "Levels/b/1.txt", "Levels/B.json" }) Write(packaged, name, "packaged " + name);
        Write(patch, "Levels/2.xml", "patched Levels/2.xml");
        // Shares the leading text "Levels" with the requested folder, so it would slip in if the
        // folder were matched as a bare string prefix.
        Write(packaged, "LevelsExtra/3.xml", "not in the folder");
        Write(packaged, "Levels/skip.png", "not a text asset");

        var texts = store.LoadAll<TextAsset>("Levels/").Select(t => t.Text);
        Assert.Equal(new[] { "packaged Levels/10.xml", "patched Levels/2.xml", "packaged Levels/B.json", "packaged Levels/b/1.txt" }, texts);
        // The five are Levels/10, Levels/2, Levels/B, Levels/b/1 and LevelsExtra/3; Levels/2
        // exists in both roots but counts once.
        Assert.Equal(5, store.LoadAll<TextAsset>("").Length); // the whole store: every text path once, not the picture
    }

    /// <summary>
    /// Its value shows that the prefab's build action ran, and since Card alone carries it, it also
    /// shows that LoadAll filters by component.
    /// </summary>
    public sealed class Marker : Behaviour
    {
        public int Value;
    }

    [Fact]
    public void ARegisteredPrefabLoadsAsItsTemplate()
    {
        var prefab = new Prefab("Card", go => go.AddComponent<Marker>().Value = 7);
        store.RegisterPrefab("Prefabs/Cards/Card", prefab);
        store.RegisterPrefab("Prefabs/Effects/Effect 2 Kind 1", new Prefab("Lock", _ => { }));

        // One registered path answers to three kinds of type: GameObject gives the template,
        // Prefab gives the registration itself, and a component type gives that component on the
        // template.
        var template = Facade.Load<GameObject>("Prefabs/Cards/Card");
        Assert.Same(prefab.Template, template);
        Assert.Same(prefab, store.Load<Prefab>("Prefabs/Cards/Card"));
        Assert.Equal(7, store.Load<Marker>("Prefabs/Cards/Card")!.Value);
        Assert.Equal("Card(Clone)", EngineObject.Instantiate(template!).Name);
        // Names come from the Prefab and not from the path, so "Effect 2 Kind 1" appears as
        // "Lock". The order follows the paths, Cards before Effects.
        Assert.Equal(new[] { "Card", "Lock" }, store.LoadAll<GameObject>("Prefabs").Select(g => g.Name));
        Assert.Single(store.LoadAll<Marker>("Prefabs"));
    }

    /// <summary>
    /// Covers the three origins of a sprite: a file alone (Coin), a catalogue entry alone (Card
    /// Back), and both together (Window).
    /// </summary>
    [Fact]
    public void SpritesComeFromPngHeadersOrTheCatalogue()
    {
        WritePng(packaged, "Sprites/Icons/Coin.png", 37, 21);
        WritePng(packaged, "Sprites/Panels/Window.png", 300, 200);
        Write(packaged, "Sprites/Icons/Broken.png", "not a picture");
        // The 64 by 32 here disagrees with the 300 by 200 file on purpose, so that the assertion
        // on Window can tell which source supplied the size.
        store.Catalog.Register(new SpriteCatalogEntry("Sprites/Panels/Window", 64, 32, "panel", 50f) { Border = new Vector4(8) });
        store.Catalog.Register("Sprites/Cards/Card Back", 164, 244, "card-back");

        var coin = store.Load<Sprite>("Sprites/Icons/Coin")!;
        // With no catalogue entry the scale falls back to 100 pixels per unit, and the name is the
        // last segment of the path.
        Assert.Equal(("Sprites/Icons/Coin", "Coin", 37, 21, 100f), (coin.Texture, coin.Name, coin.PixelWidth, coin.PixelHeight, coin.PixelsPerUnit));

        var back = store.Load<Sprite>("Sprites/Cards/Card Back")!;
        Assert.Equal((164, 244), (back.PixelWidth, back.PixelHeight));

        var window = store.Load<Sprite>("Sprites/Panels/Window")!; // the file's size, the entry's scale and borders
        Assert.Equal((300, 200, 50f, new Vector4(8)), (window.PixelWidth, window.PixelHeight, window.PixelsPerUnit, window.Border));

        Assert.Null(store.Load<Sprite>("Sprites/Icons/Broken"));
        Assert.Contains(log.Errors, e => e.Contains("Broken.png"));
        // Broken.png was found but could not be read, which is an error; the "not found" warning
        // is kept for paths with nothing behind them.
        Assert.Empty(log.Warnings);

        // Card Back is listed although it has no file, and Broken is left out instead of appearing
        // as null.
        Assert.Equal(new[] { "Sprites/Cards/Card Back", "Sprites/Icons/Coin", "Sprites/Panels/Window" }, store.LoadAll<Sprite>("Sprites").Select(s => s.Texture));
    }

    /// <summary>
    /// Plain target for deserialisation. The defaults differ from the values in the files, so a
    /// property that was not read shows up as 1 or an empty list.
    /// </summary>
    public sealed class AudioLibraryData
    {
        public List<string> Clips { get; set; } = new();
        public double Volume { get; set; } = 1;
    }

    [Fact]
    public void ConfigurationAssetsAreReadFromJsonOrXml()
    {
        // The "$type" entry names another type, yet the result must still be an AudioLibraryData:
        // the type comes from the caller's type argument, not from the file.
        Write(packaged, "Configs/Audio/AudioLibraryData.json", "{ \"Clips\": [\"click\", \"win\"], \"Volume\": 0.5, \"$type\": \"System.Object\" }");
        Write(packaged, "Configs/Audio/Other.xml", "<AudioLibraryData><Volume>0.25</Volume></AudioLibraryData>");

        var library = Facade.Load<AudioLibraryData>("Configs/Audio/AudioLibraryData")!;
        Assert.Equal(new[] { "click", "win" }, library.Clips);
        Assert.Equal(0.5, library.Volume);
        Assert.Same(library, store.Load<AudioLibraryData>("Configs/Audio/AudioLibraryData"));
        Assert.Equal(0.25, store.Load<AudioLibraryData>("Configs/Audio/Other")!.Volume);
        Assert.Equal(new[] { 0.5, 0.25 }, store.LoadAll<AudioLibraryData>("Configs").Select(c => c.Volume));
    }

    [Fact]
    public void StringTablesLoadAsDocuments()
    {
        Write(packaged, "Localization/en/strings.xml", "<Table><Row><Cell><Data>play</Data></Cell><Cell><Data>Play</Data></Cell></Row></Table>");
        var doc = store.Load<XDocument>("Localization/en/strings")!;
        // Single demands exactly one Row; its first cell holds the key "play" and its last the
        // text "Play".
        Assert.Equal("Play", doc.Descendants("Row").Single().Elements().Last().Value);
    }

    [Theory]
    [InlineData("Configs/Broken.json", "{\n  \"Volume\": 0.5,\n  \"Clips\": [\n}", 4)]
    [InlineData("Configs/Broken.xml", "<AudioLibraryData>\n  <Volume>loud</Volume>\n</AudioLibraryData>", 2)]
    public void AMalformedFileLogsOneErrorNamingTheFileAndLine(string file, string content, int line)
    {
        Write(packaged, file, content);

        Assert.Null(store.Load<AudioLibraryData>("Configs/Broken"));
        // Asking again must neither return an object nor log again, hence the single error
        // expected after two loads and an Exists call.
        Assert.Null(store.Load<AudioLibraryData>("Configs/Broken"));
        Assert.False(store.Exists<AudioLibraryData>("Configs/Broken"));

        var error = Assert.Single(log.Errors);
        // Expects the full file path followed directly by "(line,"; whatever comes after the comma
        // is left open.
        Assert.Contains(Path.Combine(packaged, file) + $"({line},", error);
        Assert.Empty(log.Warnings);
    }

    /// <summary>
    /// Stands for a type the store cannot build by itself. It records the path it was asked for and
    /// the file found, so the test can check both.
    /// </summary>
    public sealed class FakeClip(string path, string file)
    {
        public string Path { get; } = path;
        public string File { get; } = file;
    }

    [Fact]
    public void RegisteredLoadersReadTheirOwnTypes()
    {
        Write(packaged, "Audio/Music/Theme.ogg", "");
        Write(packaged, "Audio/Sounds/Click.wav", "");
        Write(packaged, "Audio/Sounds/Notes.txt", "");
        var calls = 0;
        // The loader gets the path without extension and looks up the file itself through the
        // store. The extensions listed at the end, accepted with or without a dot, tell LoadAll
        // which files belong to this type, which is why Notes.txt is not offered.
        store.RegisterLoader(path =>
        {
            calls++;
            if (path.EndsWith("Crash", StringComparison.Ordinal)) throw new InvalidOperationException("decoder failed");
            foreach (var extension in new[] { "wav", "ogg" })
            {
                if (store.TryGetFile(path, extension, out var file)) return new FakeClip(path, file);
            }
            // Returning null means nothing was found, and the store turns that into its usual
            // "Resource not found" warning.
            return null;
        }, "wav", ".ogg");

        var click = store.Load<FakeClip>("Audio/Sounds/Click")!;
        Assert.Equal(Path.Combine(packaged, "Audio/Sounds/Click.wav"), click.File);
        Assert.Same(click, store.Load<FakeClip>("Audio/Sounds/Click"));
        // The second load was answered from the cache, without calling the loader again.
        Assert.Equal(1, calls);
        Assert.Equal(new[] { "Audio/Music/Theme", "Audio/Sounds/Click" }, store.LoadAll<FakeClip>("Audio").Select(c => c.Path));

        // An exception in a loader is logged as an error and becomes null. It adds no "not found"
        // warning, as the exact list of warnings below confirms.
        Assert.Null(store.Load<FakeClip>("Audio/Crash"));
        Assert.Contains(log.Errors, e => e.Contains("decoder failed"));
        Assert.Null(store.Load<FakeClip>("Audio/None"));
        Assert.Equal(new[] { "Resource not found: Audio/None" }, log.Warnings);
    }

    [Fact]
    public void TheCurrentStoreIsTheWorldsOrADefaultOverThePackagedFolder()
    {
        Assert.Same(store, ResourceStore.Current);
        // A second host makes its own world current, and that world has no store registered.
        // Current then creates one over the Resources folder beside the program and has to keep
        // it, so that the next read returns the same object.
        using var other = new HeadlessHost();
        var created = ResourceStore.Current;
        Assert.Same(created, ResourceStore.Current);
        Assert.Equal(new[] { Path.Combine(AppContext.BaseDirectory, "Resources") }, created.Roots);
    }
}
