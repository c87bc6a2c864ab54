using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Level;

public sealed class LevelFileTests : IDisposable
{
    private readonly TempDirectory install = new();
    private readonly HeadlessHost host;

    public LevelFileTests() => host = new HeadlessHost(new HeadlessHostOptions { InstallDataPath = install.Path });

    public void Dispose()
    {
        host.Dispose();
        install.Dispose();
    }

    private string WriteInstalled(int level, string text)
    {
        var path = LevelFile.InstalledPath(level);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void TheInstalledFileLiesUnderTheDataPath()
    {
        Assert.Equal(install.Path + "/Resources/Levels/12.xml", LevelFile.InstalledPath(12));
        Assert.Equal("Levels/12", LevelFile.ResourcePath(12));
    }

    [Fact]
    public void TheInstalledFileWinsOverThePackagedLevel()
    {
        Assert.True(Resources.Exists<TextAsset>("Levels/1"));
        Assert.NotEqual(99, LevelFile.Load(1)!.CardsInDeckCount);

        WriteInstalled(1, "<LevelData><CardsData /><CardsInDeckCount>99</CardsInDeckCount></LevelData>");

        Assert.Equal(99, LevelFile.Load(1)!.CardsInDeckCount);
    }

    [Fact]
    public void AnInstalledFileAloneMakesALevel()
    {
        Assert.False(LevelFile.Exists(500));
        WriteInstalled(500, "<LevelData><CardsInDeckCount>3</CardsInDeckCount></LevelData>");
        Assert.True(LevelFile.Exists(500));
    }

    [Fact]
    public void ALevelWithNoFileIsNoLevelAndNoComplaint()
    {
        using var log = new LogCapture();
        Assert.Null(LevelFile.Load(0));
        Assert.False(LevelFile.Exists(1000));
        Assert.DoesNotContain(log.Messages, m => m.Kind is LogKind.Warning or LogKind.Error);
    }

    [Theory]
    [InlineData("<LevelData><CardsData>\n<CardData><Layer>x</Layer></CardData></CardsData></LevelData>", 2)]
    [InlineData("<LevelData>\n<CardsData>\n<CardData>", 3)]
    [InlineData("<Level><CardsInDeckCount>3</CardsInDeckCount></Level>", 1)]
    public void AMalformedInstalledFileIsReportedWithItsPathAndLineAndIsNoLevel(string text, int line)
    {
        var path = WriteInstalled(2, text);
        using var log = new LogCapture();

        Assert.Null(LevelFile.Load(2));
        Assert.False(LevelFile.Exists(2));
        var error = Assert.Single(log.Of(LogKind.Error).Distinct());
        Assert.StartsWith($"{path}({line},", error);
    }

    [Fact]
    public void AMalformedPackagedLevelIsReportedWithItsFileAndIsNoLevel()
    {
        using var extra = new TempDirectory();
        Directory.CreateDirectory(extra.File("Levels"));
        File.WriteAllText(extra.File("Levels/901.xml"), "<LevelData>\n<CardsInDeckCount>many</CardsInDeckCount></LevelData>");
        ResourceStore.Current.AddRoot(extra.Path);
        using var log = new LogCapture();

        Assert.False(LevelFile.Exists(901));
        Assert.Contains(log.Of(LogKind.Error), m => m.StartsWith(extra.File("Levels/901.xml") + "(2,", StringComparison.Ordinal));
    }
}
