// Times every frame of a won level's celebration in the window for the hidden --bench-win: the
// start-up opens level 5, and once it is dealt and still, and the pictures have had their time to be
// painted ahead, the bench collects every field card (as the debug key F11 does), then times each frame (input, World.Step, World.CollectDrawing and the
// drawing with its buffer swap) until the win window has shown and counted its coins up. At the end
// it prints on standard error
//   bench win frames=N max-frame-ms=M mean-frame-ms=A over-16ms=K
using System.Diagnostics;
using System.Globalization;
using Architecture.WindowManagment;
using TalvenorEngine;

namespace Desktop.Bench;

public sealed class WinBench(TextWriter output)
{
    public const int Level = 5;
    public const double FrameBudgetMs = 16.0;
    private const float CountUpSeconds = 1.2f;

    /// <summary>Seconds after launch before the win, as a player would take at least, so the pictures are painted ahead.</summary>
    public const float WinAfterSeconds = 8f;

    private readonly Stopwatch watch = new();
    private readonly List<double> frames = new();
    private bool won;
    private bool done;
    private double shownAt = -1;

    public void BeginFrame() => watch.Restart();

    /// <summary>Ends a frame's timing and moves the celebration on; the frame of the win itself is not timed.</summary>
    public void EndFrame(Platform.Engine.World world)
    {
        var ms = watch.Elapsed.TotalMilliseconds;
        if (done) return;
        if (!won)
        {
            var table = Gameplay.Instance;
            if (world.Time.UnscaledTime < WinAfterSeconds || table is not { LevelStarted: true, CanTouch: true } || Moving(table)) return;
            while (table.CardsOnThePlayingField.Count > 0)
                table.AddCardToCollection(table.CardsOnThePlayingField[0], CardDynamicsTypes.Blank, true, -1);
            won = true;
            return;
        }
        frames.Add(ms);
        var window = WindowManager.Instance.IsWindowOpened<GameWinWindow>() ? WindowManager.Instance.GetWindow<GameWinWindow>() : null;
        if (shownAt < 0 && window is { IsOpen: true, TapToContinueButton.Interactable: true }) shownAt = world.Time.UnscaledTime;
        if (shownAt >= 0 && world.Time.UnscaledTime - shownAt >= CountUpSeconds) Finish();
    }

    /// <summary>Prints the figures, also when the run ends before the window has counted up.</summary>
    public void Finish()
    {
        if (done) return;
        done = true;
        var max = frames.Count == 0 ? 0 : frames.Max();
        var mean = frames.Count == 0 ? 0 : frames.Average();
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench win frames={frames.Count} max-frame-ms={max:0.000} mean-frame-ms={mean:0.000} over-16ms={frames.Count(f => f > FrameBudgetMs)} complete={(shownAt >= 0 ? 1 : 0)}"));
        output.Flush();
    }

    private static bool Moving(Gameplay table) =>
        table.CardsOnThePlayingField.Concat(table.CardsInDeck).Concat(table.CardsInCollection).Any(c => c.IsMove);
}
