/*
 * Checks how the program's arguments become its options. Parse walks the argument array and
 * returns an options object, or throws a CommandLineException whose message names what was wrong.
 * Its second argument is a delegate that supplies the data directory, asked for only when the
 * arguments don't give one. Options that are left out stay null or false, or take a default such
 * as 540 by 960 at 60 frames a second.
 */
using Desktop.Hosting;

namespace Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void DefaultsArePortraitSixtyFramesAndTheGivenDataDirectory()
    {
        var options = CommandLine.Parse([], () => "/tmp/default-data");
        Assert.Equal("/tmp/default-data", options.DataDirectory);
        Assert.Equal((540, 960), (options.Width, options.Height));
        Assert.Equal(60, options.TargetFps);
        Assert.Null(options.ExitAfterSeconds);
        Assert.Null(options.ScreenshotPath);
        Assert.Null(options.SceneName);
        Assert.Null(options.LogFile);
    }

    [Fact]
    public void ReadsEveryOptionInBothSpellings()
    {
        // Values may follow as the next argument or after an equals sign. The delegate throws, so
        // this also proves that the default directory isn't worked out when --data-dir is present.
        var options = CommandLine.Parse(
            ["--data-dir", "/d", "--size=800x600", "--exit-after", "2.5", "--screenshot", "s.png",
             "--scene=Level", "--fps", "30", "--log-file", "extra.log"],
            () => throw new InvalidOperationException("the default isn't needed"));
        Assert.Equal("/d", options.DataDirectory);
        Assert.Equal((800, 600), (options.Width, options.Height));
        Assert.Equal(2.5, options.ExitAfterSeconds);
        Assert.Equal("s.png", options.ScreenshotPath);
        Assert.Equal("Level", options.SceneName);
        Assert.Equal(30, options.TargetFps);
        Assert.Equal("extra.log", options.LogFile);
    }

    [Fact]
    public void TheDeveloperAidsOpenALevelAndReportTheCards()
    {
        var options = CommandLine.Parse(["--level", "12", "--debug-cards", "--exit-after", "3", "--minigame=4"], () => "/d");
        Assert.Equal(12, options.Level);
        // The minigame stays text while the level is a number, so a minigame isn't checked here
        // the way a level is.
        Assert.Equal("4", options.Minigame);
        Assert.Null(CommandLine.Parse([], () => "/d").Minigame);
        Assert.True(options.DebugCards);
        Assert.Equal(3, options.ExitAfterSeconds);
        Assert.Null(CommandLine.Parse([], () => "/d").Level);
        // Zero is a valid dialogue, although --level refuses it; null is what marks the option as
        // absent.
        Assert.Equal("0", CommandLine.Parse(["--dialogue", "0"], () => "/d").Dialogue);
        Assert.Null(CommandLine.Parse([], () => "/d").Dialogue);
        Assert.True(CommandLine.Parse(["--rewards"], () => "/d").Rewards);
        Assert.False(CommandLine.Parse([], () => "/d").DebugCards);
    }

    /// <summary>
    /// Each row gives an option, a bad value and the text the error must mention. NaN needs its own
    /// row because every ordered comparison with it is false, so a plain "not above zero" test
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData("--level", "0", "--level")]
    [InlineData("--level", "two", "--level")]
    [InlineData("--size", "540", "--size")]
    [InlineData("--size", "0x960", "--size")]
    [InlineData("--size", "540x-1", "--size")]
    [InlineData("--size", "axb", "--size")]
    [InlineData("--exit-after", "0", "--exit-after")]
    [InlineData("--exit-after", "soon", "--exit-after")]
    [InlineData("--exit-after", "NaN", "--exit-after")]
    [InlineData("--fps", "0", "--fps")]
    [InlineData("--fps", "60.5", "--fps")]
    [InlineData("--check-frames", "0", "--check-frames")]
    [InlineData("--colour", "blue", "unknown option")]
    public void RejectsBadValuesNamingTheOption(string name, string value, string mention)
    {
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse([name, value], () => "/d"));
        Assert.Contains(mention, e.Message);
        // The message must stay on a single line.
        Assert.DoesNotContain('\n', e.Message);
    }

    [Theory]
    [InlineData("--scene")]
    [InlineData("--data-dir")]
    public void RejectsAnOptionWithoutItsValue(string name)
    {
        // The option is the last argument, so there is nothing after it to take as its value.
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse([name], () => "/d"));
        Assert.Contains("needs a value", e.Message);
    }

    [Fact]
    public void RejectsAStrayArgument()
    {
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(["Demo"], () => "/d"));
    }

    [Fact]
    public void TheHiddenBenchSceneOptionNamesARegisteredBenchmarkScene()
    {
        Assert.Equal(Desktop.Bench.FrameBenchScene.Name, CommandLine.Parse(["--bench-scene", "frame"], () => "/d").BenchScene);
        Assert.Null(CommandLine.Parse([], () => "/d").BenchScene);
        // The error for an unknown scene has to list a valid name, since the usage text leaves
        // this option out.
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(["--bench-scene", "fast"], () => "/d"));
        Assert.Contains("frame", e.Message);
        Assert.DoesNotContain("--bench-scene", CommandLine.Usage);
    }

    [Fact]
    public void LaterOptionsWinOverEarlierOnes()
    {
        var options = CommandLine.Parse(["--fps", "30", "--fps", "120"], () => "/d");
        Assert.Equal(120, options.TargetFps);
    }
}
