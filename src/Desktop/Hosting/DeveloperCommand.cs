// One line a script sends the game on standard input (--commands): "screenshot FILE" (a PNG of the
// next frame drawn), "film N PREFIX" (a PNG of each of the next N frames), "sync ID" (answered once the next frame has read the input), "settle ID"
// (answered once the picture has come to rest) or "quit".
namespace Desktop.Hosting;

public sealed record DeveloperCommand(DeveloperCommandKind Kind, string Argument, int Frames = 0)
{
    /// <summary>The longest film one command may ask for.</summary>
    public const int MaxFilmFrames = 600;

    /// <summary>Reads one line; null for a blank line, an unknown command or a missing argument.</summary>
    public static DeveloperCommand? Parse(string line)
    {
        var text = line.Trim();
        var space = text.IndexOf(' ');
        var name = space < 0 ? text : text[..space];
        var argument = space < 0 ? "" : text[(space + 1)..].Trim();
        return name switch
        {
            "screenshot" when argument.Length > 0 => new DeveloperCommand(DeveloperCommandKind.Screenshot, argument),
            "sync" when argument.Length > 0 && !argument.Contains(' ') => new DeveloperCommand(DeveloperCommandKind.Sync, argument),
            "settle" when argument.Length > 0 && !argument.Contains(' ') => new DeveloperCommand(DeveloperCommandKind.Settle, argument),
            "film" when Film(argument) is { } film => film,
            "quit" when argument.Length == 0 => new DeveloperCommand(DeveloperCommandKind.Quit, ""),
            _ => null,
        };
    }

    private static DeveloperCommand? Film(string argument)
    {
        var space = argument.IndexOf(' ');
        if (space < 0) return null;
        var prefix = argument[(space + 1)..].Trim();
        if (!int.TryParse(argument[..space], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var frames)
            || frames is < 1 or > MaxFilmFrames || prefix.Length == 0) return null;
        return new DeveloperCommand(DeveloperCommandKind.Film, prefix, frames);
    }
}
