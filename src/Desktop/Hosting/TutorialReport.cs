// Tells a watching script what the tutorial overlay shows, one line on standard error each time it
// changes and has finished appearing: "tutorial-step id=ID step=NAME" with the blocker's holes
// ("hole=left,top,width,height" in window pixels from the top-left corner, one per hole, or
// "hole=none"), the bubble's box ("bubble=..." or "bubble=none"), whether the fader dims the
// scene ("fader=1"), how many pointers frame something ("pointers=N") and whether a tap now
// continues ("tap=1", the "tap to continue" label shown). "tutorial-end id=ID" follows a run's
// end. Costs one look at the tutorial system a frame.
using System.Globalization;
using System.Numerics;
using System.Text;
using Platform.Engine;
using Platform.Interface;
using Platform.Mathematics;
using TalvenorEngine.Tutorials;

namespace Desktop.Hosting;

public sealed class TutorialReport(TextWriter output)
{
    private string last = string.Empty;
    private string running = string.Empty;

    public void Poll(World world)
    {
        var system = TutorialSystem.Exists ? TutorialSystem.Instance : null;
        var id = system is { IsAnyTutorialStarted: true } ? system.CurrentTutorial : string.Empty;
        if (id != running && running.Length > 0)
        {
            output.WriteLine("tutorial-end id=" + running);
            output.Flush();
            last = string.Empty;
        }
        running = id;
        if (id.Length == 0 || system?.Window is not { IsOpen: true } window || !Settled(window)) return;
        var line = Describe(id, system.CurrentStep, window, world.ScreenHeight);
        if (line == last) return;
        last = line;
        output.WriteLine(line);
        output.Flush();
    }

    public static string Describe(string id, string step, TutorialWindow window, int screenHeight)
    {
        var text = new StringBuilder("tutorial-step id=").Append(id).Append(" step=").Append(step);
        var blocker = window.Blocker;
        var holes = blocker is { Enabled: true } ? blocker.Areas : [];
        if (holes.Count == 0) text.Append(" hole=none");
        foreach (var hole in holes)
            text.Append(" hole=").Append(Box(RectTransformScreen((RectTransform)blocker!.Transform, hole), screenHeight));
        var bubble = window.Bubble;
        text.Append(" bubble=").Append(bubble is { IsShown: true } && bubble.GameObject.ActiveInHierarchy
            ? Box(((RectTransform)bubble.Transform).GetScreenRect(), screenHeight) : "none");
        text.Append(" fader=").Append(window.Fader is { IsShown: true } ? '1' : '0');
        text.Append(" pointers=").Append(window.Pointers.Count(p => p.IsShown).ToString(CultureInfo.InvariantCulture));
        text.Append(" tap=").Append(window.TapToContinue is { IsShown: true } && window.IsBlocking ? '1' : '0');
        return text.ToString();
    }

    /// <summary>Every widget that is showing has finished coming in (the pointers' pulse and the label's blink go on).</summary>
    private static bool Settled(TutorialWindow window)
    {
        if (window.Bubble is { IsShown: true } bubble && MathF.Abs(bubble.Transform.LocalScale.X - 1f) > 0.001f) return false;
        if (window.Fader is { IsShown: true } fader && (fader.Group?.Alpha ?? 1f) < 0.999f) return false;
        if (window.Finger is { IsShown: true } finger && (finger.Group?.Alpha ?? 1f) < 0.999f) return false;
        foreach (var pointer in window.Pointers)
        {
            if (pointer.IsShown && (pointer.Group?.Alpha ?? 1f) < 0.999f) return false;
        }
        return true;
    }

    private static Rect RectTransformScreen(RectTransform space, Rect local)
    {
        var m = space.LocalToScreen;
        var a = Vector2.Transform(local.Min, m);
        var b = Vector2.Transform(local.Max, m);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>A screen box (Y up) as "left,top,width,height" in window pixels from the top-left corner.</summary>
    private static string Box(Rect screen, int screenHeight) => string.Create(CultureInfo.InvariantCulture,
        $"{MathF.Round(screen.X):0},{MathF.Round(screenHeight - screen.YMax):0},{MathF.Round(screen.Width):0},{MathF.Round(screen.Height):0}");
}
