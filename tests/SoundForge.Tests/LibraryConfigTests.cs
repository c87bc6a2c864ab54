/*
 * Checks that the audio library configuration, the expected ids and the WAV files on disk agree.
 * The constructor parses the configuration for each test case, and the tests then query the shared
 * root element. Ids are compared with ExpectedClips, and clip paths with the files, in both
 * directions.
 */
using System.Text.Json;

namespace SoundForge.Tests;

public sealed class LibraryConfigTests
{
    private readonly JsonElement root;

    public LibraryConfigTests()
    {
        string path = RepositoryPaths.ResourceFile("Configs/Audio/AudioLibraryData.json");
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
        // The clone outlives the document, which is disposed when the constructor ends; without it
        // later reads of root would throw.
        root = document.RootElement.Clone();
    }

    [Fact]
    public void ListsExactlyTheClipsTheGameAsksFor()
    {
        // The list names must appear in this order with no others beside them.
        Assert.Equal(["musics", "enviroments", "sounds"], root.EnumerateObject().Select(p => p.Name));
        Assert.Equal(ExpectedClips.Musics, Ids("musics"));
        Assert.Equal(ExpectedClips.Enviroments, Ids("enviroments"));
        Assert.Equal(ExpectedClips.Sounds.Select(s => s.Id).Order(), Ids("sounds").Order());
    }

    [Theory]
    [InlineData("musics", "Audio/Music/", false)]
    [InlineData("enviroments", "Audio/Ambience/", false)]
    [InlineData("sounds", "Audio/Sounds/", true)]
    public void EveryEntryPointsAtItsFileWithSensibleSettings(string list, string folder, bool hasInterval)
    {
        foreach (JsonElement entry in root.GetProperty(list).EnumerateArray())
        {
            string id = entry.GetProperty("id").GetString()!;
            string clip = entry.GetProperty("audioClip").GetString()!;
            // The path is fixed by the id: BUTTON in sounds must give Audio/Sounds/BUTTON.
            Assert.Equal(folder + id, clip);
            Assert.True(File.Exists(RepositoryPaths.ResourceFile(clip + ".wav")), $"{clip}.wav is missing");
            Assert.InRange(entry.GetProperty("volume").GetDouble(), 0.05, 1.0);
            // Sounds must carry an interval, and music and ambience must not, so a stray one fails
            // too.
            Assert.Equal(hasInterval, entry.TryGetProperty("interval", out JsonElement interval));
            if (hasInterval)
            {
                Assert.InRange(interval.GetDouble(), 0.01, 0.5);
            }
        }
    }

    [Theory]
    [InlineData("DIALOGUE_LETTER", 0.03)]
    [InlineData("COINS", 0.1)]
    [InlineData("BUTTON", 0.05)]
    public void RepeatedSoundsMayRestartSoon(string id, double interval)
    {
        // Single throws when the id is missing or listed twice.
        JsonElement entry = root.GetProperty("sounds").EnumerateArray().Single(e => e.GetProperty("id").GetString() == id);

        Assert.Equal(interval, entry.GetProperty("interval").GetDouble(), 6);
    }

    [Fact]
    public void NoAudioFileIsLeftOutOfTheLibrary()
    {
        string audio = RepositoryPaths.ResourceFile("Audio");
        // Brings each file to the form used in the configuration: relative to Audio, forward
        // slashes, and the last four characters (".wav") cut off.
        var onDisk = Directory.EnumerateFiles(audio, "*.wav", SearchOption.AllDirectories)
            .Select(path => "Audio/" + Path.GetRelativePath(audio, path).Replace(Path.DirectorySeparatorChar, '/')[..^4])
            .Order();
        var listed = new[] { "musics", "enviroments", "sounds" }
            .SelectMany(list => root.GetProperty(list).EnumerateArray())
            .Select(entry => entry.GetProperty("audioClip").GetString()!)
            .Order();

        // Fails for an unlisted file, a listed clip without a file, or a clip listed twice.
        Assert.Equal(listed, onDisk);
    }

    private string[] Ids(string list) =>
        root.GetProperty(list).EnumerateArray().Select(e => e.GetProperty("id").GetString()!).ToArray();
}
