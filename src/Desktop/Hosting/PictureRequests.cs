// The pictures a script has asked the window for: single frames ("screenshot FILE") and runs of
// consecutive frames ("film N PREFIX", written as PREFIX-1.png ... PREFIX-N.png).
namespace Desktop.Hosting;

public sealed class PictureRequests
{
    private readonly List<string> asked = new();
    private string filmPrefix = "";
    private int filmLeft;
    private int filmNext;

    /// <summary>Whether the next frame is to be pictured.</summary>
    public bool Pending => asked.Count > 0 || filmLeft > 0;

    public void Ask(string path) => asked.Add(path);

    /// <summary>Pictures each of the next frames drawn, replacing a film still running.</summary>
    public void Film(int frames, string prefix)
    {
        filmPrefix = prefix;
        filmLeft = frames;
        filmNext = 1;
    }

    /// <summary>The files to write for the frame being drawn now, or null when none.</summary>
    public List<string>? TakeForThisFrame()
    {
        if (!Pending) return null;
        var files = new List<string>(asked);
        asked.Clear();
        if (filmLeft > 0)
        {
            files.Add($"{filmPrefix}-{filmNext++}.png");
            filmLeft--;
        }
        return files;
    }
}
