// Entry point of the desktop game: reads the command line, sets up logging in the data directory
// and runs the window until it is closed or --exit-after has passed.
using System.Diagnostics;
using Desktop.Hosting;

namespace Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var sinceMain = Stopwatch.StartNew();
        DesktopOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"Desktop: {e.Message}. {CommandLine.Usage}");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        try
        {
            Directory.CreateDirectory(options.DataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Desktop: the data directory '{options.DataDirectory}' can't be created: {e.Message}");
            return 2;
        }

        var logFiles = new List<string> { Path.Combine(options.DataDirectory, "log.txt") };
        if (options.LogFile is not null) logFiles.Add(options.LogFile);
        using var logs = new LogSinks(logFiles);
        TalvenorEngine.DeviceLanguage.Override ??= SystemLanguage.Code(Environment.GetEnvironmentVariable);
        using var host = new DesktopHost(options, sinceMain);
        return host.Run();
    }
}
