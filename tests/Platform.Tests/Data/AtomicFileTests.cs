/*
 * Checks that AtomicFile either replaces a file completely or leaves things as they were. The
 * temporary folder is not created up front, so the first test also shows that missing parent
 * folders are made.
 */
using Platform.Data;

namespace Platform.Tests.Data;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "atomic-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void ReplacesTheWholeFileAndLeavesNoTemporaryFile()
    {
        var path = Path.Combine(folder, "nested", "Data");
        AtomicFile.WriteAllText(path, "a much longer first content");
        AtomicFile.WriteAllText(path, "caf\u00e9");

        Assert.Equal("caf\u00e9", File.ReadAllText(path));
        // The accented letter takes two bytes, so 3 + 2 = 5; a mark would make it 8.
        Assert.Equal(5, new FileInfo(path).Length); // UTF-8, no byte-order mark
        Assert.Equal(new[] { path }, Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void AFailedWriteKeepsTheTargetAndCleansUp()
    {
        var target = Path.Combine(folder, "Data");
        Directory.CreateDirectory(target); // a folder in the way: the rename must fail

        // The failure may be an IOException or an UnauthorizedAccessException, and both derive
        // from SystemException.
        Assert.ThrowsAny<SystemException>(() => AtomicFile.WriteAllText(target, "x"));
        Assert.True(Directory.Exists(target));
        Assert.Empty(Directory.GetFiles(folder));
    }
}
