// One window test's world: its own X server, a temporary data directory and screenshot folder,
// and the game processes it launches. Disposing ends every process and removes the folders.
// Unless asked for a fresh player, the data directory starts with a profile whose tutorials are
// all completed, so that tests not about the tutorials meet none.
namespace EndToEnd.Tests.Harness;

public sealed class WindowSession : IDisposable
{
    /// <summary>How long a test waits for any one thing the game should say before it fails.</summary>
    public static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(60);
    private readonly List<GameProcess> games = new();

    /// <param name="tutorialsCompleted">Start from a profile whose tutorials are all completed (the
    /// default); false starts a fresh player on an empty data directory, whom the tutorials meet.</param>
    public WindowSession(bool tutorialsCompleted = true)
    {
        WindowTools.RequireOrSkip();
        Folder = Path.Combine(Path.GetTempPath(), "tidewater-e2e-" + Guid.NewGuid().ToString("N"));
        DataDirectory = Path.Combine(Folder, "data");
        Directory.CreateDirectory(DataDirectory);
        if (tutorialsCompleted) Tidewater.Testing.CompletedTutorialsProfile.WriteInto(DataDirectory, DesktopBuild.DesktopDll);
        Server = XvfbServer.Start();
    }

    public XvfbServer Server { get; }

    /// <summary>The temporary folder of this session; screenshots go here.</summary>
    public string Folder { get; }

    /// <summary>The profile folder handed to the game with --data-dir.</summary>
    public string DataDirectory { get; }

    /// <summary>Starts the game at 540x960 (unless the options give a size) on this session's display
    /// with its data directory, taking developer commands on its standard input.</summary>
    public GameProcess Launch(params string[] options)
    {
        var arguments = new List<string> { "--data-dir", DataDirectory, "--commands" };
        if (!options.Contains("--size")) arguments.AddRange(["--size", "540x960"]);
        arguments.AddRange(options);
        var game = GameProcess.Start(Server.Display, arguments);
        games.Add(game);
        return game;
    }

    public string PathFor(string fileName) => Path.Combine(Folder, fileName);

    public void Dispose()
    {
        foreach (var g in games) g.Dispose();
        Server.Dispose();
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
