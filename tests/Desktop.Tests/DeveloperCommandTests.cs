// The commands a window test sends on standard input, and the lines that are not commands.
using Desktop.Hosting;

namespace Desktop.Tests;

/// <summary>
/// Parse returns null for a line that isn't a command, so a bad line is told apart from a command
/// without an exception.
/// </summary>
public sealed class DeveloperCommandTests
{
    /// <summary>
    /// Blanks at both ends of the line are dropped, but those inside a screenshot path are kept.
    /// </summary>
    [Theory]
    [InlineData("screenshot /tmp/a b.png", DeveloperCommandKind.Screenshot, "/tmp/a b.png")]
    [InlineData("  sync 12 ", DeveloperCommandKind.Sync, "12")]
    [InlineData("settle x", DeveloperCommandKind.Settle, "x")]
    [InlineData("quit", DeveloperCommandKind.Quit, "")]
    public void ReadsEachCommandAndItsArgument(string line, DeveloperCommandKind kind, string argument) =>
        Assert.Equal(new DeveloperCommand(kind, argument), DeveloperCommand.Parse(line));

    /// <summary>
    /// The first word after "film" is the frame count and the whole rest is the prefix, blanks
    /// included.
    /// </summary>
    [Fact]
    public void AFilmNamesItsFramesAndItsPrefix() =>
        Assert.Equal(new DeveloperCommand(DeveloperCommandKind.Film, "/tmp/my film", 30), DeveloperCommand.Parse("film 30 /tmp/my film"));

    /// <summary>
    /// Command names are case-sensitive, sync takes exactly one word, and quit takes none. A film
    /// needs both a count and a prefix, and counts of 0 and 601 are both out of range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("screenshot")]
    [InlineData("sync")]
    [InlineData("sync 1 2")]
    [InlineData("quit now")]
    [InlineData("Quit")]
    [InlineData("jump 3")]
    [InlineData("film 0 /tmp/f")]
    [InlineData("film 601 /tmp/f")]
    [InlineData("film -3 /tmp/f")]
    [InlineData("film 3")]
    public void RefusesWhatIsNotACommand(string line) => Assert.Null(DeveloperCommand.Parse(line));

    [Fact]
    public void TheCommandsOptionTurnsTheChannelOn()
    {
        Assert.True(CommandLine.Parse(["--commands"], () => "/d").Commands);
        Assert.False(CommandLine.Parse([], () => "/d").Commands);
    }
}
