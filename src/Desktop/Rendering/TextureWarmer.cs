// Paints the sprite catalogue's pictures ahead of need, one at a time on a low-priority
// background thread, so that the first level doesn't wait for dozens of cards at once. Whatever
// the game asks for first is still made at once by the texture library itself.
namespace Desktop.Rendering;

public sealed class TextureWarmer : IDisposable
{
    private readonly TextureLibrary library;
    private readonly IReadOnlyList<TextureSource> sources;
    private readonly Thread thread;
    private volatile bool stopping;

    public TextureWarmer(TextureLibrary library, IReadOnlyList<TextureSource> sources)
    {
        this.library = library;
        this.sources = sources;
        thread = new Thread(Run) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Texture warmer" };
        thread.Start();
    }

    /// <summary>Whether pictures are still being painted ahead.</summary>
    public bool Running => thread.IsAlive;

    private void Run()
    {
        foreach (var source in sources)
        {
            if (stopping) return;
            library.Warm(source);
        }
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }
}
