// What a developer command asks of the window (see DeveloperCommand).
namespace Desktop.Hosting;

public enum DeveloperCommandKind
{
    Screenshot,
    Film,
    Sync,
    Settle,
    Quit,
}
