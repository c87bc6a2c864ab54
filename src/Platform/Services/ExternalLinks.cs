// Opens web addresses in the system browser. Only http and https addresses are opened, and the
// browser launcher is started directly with the address as its one argument, never through a
// shell. A world may set its own opener (tests record the addresses instead of opening them).
using System.Diagnostics;
using Platform.Diagnostics;
using Platform.Engine;

namespace Platform.Services;

public sealed class ExternalLinks
{
    private readonly Action<Uri> open;

    public ExternalLinks(Action<Uri> open) => this.open = open;

    /// <summary>The current world's opener, else the system browser.</summary>
    public static ExternalLinks Current => World.Current?.GetService<ExternalLinks>() ?? SystemBrowser;

    public static ExternalLinks SystemBrowser { get; } = new(StartBrowser);

    /// <summary>Opens the address; anything but an absolute http or https address is refused with a warning.</summary>
    public static bool OpenURL(string? address) => Current.Open(address);

    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"Only http and https links can be opened, not '{address}'.");
            return false;
        }
        try
        {
            open(uri);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            Log.Warning($"The link {uri.AbsoluteUri} couldn't be opened: {e.Message}");
            return false;
        }
    }

    private static void StartBrowser(Uri uri)
    {
        var launcher = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(launcher) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        using var process = Process.Start(start);
    }
}
