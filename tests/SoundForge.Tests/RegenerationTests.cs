/*
 * Renders the whole catalogue into a temporary folder and compares each written file with its
 * counterpart in the resources folder, so a change in the tool's output cannot pass unnoticed.
 */
using SoundForge.Catalogue;
using SoundForge.Output;

namespace SoundForge.Tests;

public sealed class RegenerationTests : IDisposable
{
    private readonly string scratch = Path.Combine(Path.GetTempPath(), "soundforge-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void ToolRecreatesTheCommittedFilesByteForByte()
    {
        IReadOnlyList<(string Path, long Bytes)> written = Forge.WriteAll(scratch, ClipCatalogue.All);

        // One file is written beyond one per clip.
        Assert.Equal(ClipCatalogue.All.Count + 1, written.Count);
        foreach ((string relative, _) in written)
        {
            byte[] fresh = File.ReadAllBytes(Path.Combine(scratch, relative));
            byte[] committed = File.ReadAllBytes(RepositoryPaths.ResourceFile(relative));
            Assert.True(fresh.AsSpan().SequenceEqual(committed), $"{relative} differs from a fresh render; rerun the tool and commit");
        }
    }

    public void Dispose()
    {
        // The folder may not exist if rendering failed early, and Delete would then throw.
        if (Directory.Exists(scratch))
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
