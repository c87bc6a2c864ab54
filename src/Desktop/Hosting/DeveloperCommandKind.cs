// What a developer command asks of the window (see DeveloperCommand).
namespace Desktop.Hosting;

public enum DeveloperCommandKind
{
    Screenshot,
    Sync,
    Settle,
    Quit,
}
