// Finds the desktop game's build output: src/Desktop/bin/<configuration>/net10.0/Desktop.dll
// of the repository these tests were built from, in the tests' own configuration.
using System.Reflection;

namespace EndToEnd.Tests.Harness;

public static class DesktopBuild
{
    public static string RepositoryRoot { get; } = FindRoot();

    public static string Configuration { get; } =
        typeof(DesktopBuild).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";

    public static string DesktopDll
    {
        get
        {
            var dll = Path.Combine(RepositoryRoot, "src", "Desktop", "bin", Configuration, "net10.0", "Desktop.dll");
            if (!File.Exists(dll)) throw new FileNotFoundException($"The desktop build is missing; run dotnet build first.", dll);
            return dll;
        }
    }

    /// <summary>The dotnet host running these tests, to run Desktop.dll with the same runtime.</summary>
    public static string DotnetHost
    {
        get
        {
            var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
            if (!string.IsNullOrEmpty(host) && File.Exists(host)) return host;
            var self = Environment.ProcessPath;
            if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
            return "dotnet";
        }
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Tidewater.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException($"No Tidewater.slnx above {AppContext.BaseDirectory}.");
    }
}
