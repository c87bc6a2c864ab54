// A long run in one process, headless: the whole game from its start-up to the map, then N levels
// played one after the other on the real table through the input queue (the map opens each level
// through the scene controller; the player taps field cards by the level bot's rules and draws
// from the deck, taps through the win window back to the map, and leaves a stuck table through the
// exit button and the exit window's quit). Every 50 levels the heap after a full collection and
// the working set are printed; the run is met when the heap at the end is within 10% of its value
// after the first 50 levels.
using System.Diagnostics;
using System.Globalization;
using Architecture.WindowManagment;
using Pellwick;
using Platform.Hosting;
using TalvenorEngine;

namespace Benchmarks;

public static class SoakBenchmark
{
    public const int DefaultLevels = 1000;
    private const int Every = 50;
    private const int FirstLevel = 3;
    private const int MaxActions = 600;

    public static int Run(IReadOnlyList<string> arguments)
    {
        var levels = arguments.Count > 0 && int.TryParse(arguments[0], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n : DefaultLevels;
        using var host = new HeadlessHost(new HeadlessHostOptions { Seed = 20261229 });
        AdMediation.Use(new LocalAdMediationService(MAXCustomSettings.Load()?.LocalMediation));
        GameBootstrap.Start(host.World);
        host.RunUntil(OnMap, "the map after the start-up", 3000);
        var last = FirstLevel;
        while (LevelFile.Exists(last + 1)) last++;
        var (won, lost) = (0, 0);
        double? heapAtFirst = null;
        var heap = 0.0;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < levels; i++)
        {
            var level = FirstLevel + i % Math.Max(1, last - FirstLevel + 1);
            if (PlayLevel(host, level)) won++;
            else lost++;
            if ((i + 1) % Every != 0 && i + 1 != levels) continue;
            (heap, var workingSet) = Measure();
            heapAtFirst ??= heap;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"soak: {i + 1} levels heap={heap:0.00} MB working-set={workingSet:0.0} MB ({won} won, {lost} left; {clock.Elapsed.TotalSeconds:0} s)"));
        }
        var growth = heapAtFirst is > 0 ? (heap - heapAtFirst.Value) / heapAtFirst.Value * 100 : 0;
        var met = growth <= 10;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak: heap {heapAtFirst:0.00} MB after {Math.Min(Every, levels)} levels, {heap:0.00} MB after {levels} ({growth:+0.0;-0.0}%): {(met ? "met" : "missed")} (within 10%)"));
        return met ? 0 : 1;
    }

    private static bool OnMap() =>
        World().Scenes.Active.Name == Scenes.MAP && Kernel.Exists && Kernel.Instance!.CurrentContext == Scenes.MAP
        && ScenesController.Exists && !Shown(ScenesController.Instance!.EntryLoader) && !Shown(ScenesController.Instance!.ContextLoader);

    private static Platform.Engine.World World() => Platform.Engine.World.Current!;

    private static bool Shown(LoaderWindow? window) => window != null && window.GameObject.ActiveInHierarchy;

    /// <summary>Opens the level from the map, plays it to its end and comes back to the map; true when it was won.</summary>
    private static bool PlayLevel(HeadlessHost host, int level)
    {
        ProfileFields.Level.Value = level;
        using (host.World.SyncContext.Enter()) ScenesController.Instance!.LoadScene(Scenes.LEVEL);
        host.RunUntil(() => Gameplay.Instance is { LevelStarted: true } && host.World.Scenes.Active.Name == Scenes.LEVEL, $"level {level} dealt", 3000);
        var table = Gameplay.Instance!;
        for (var action = 0; action < MaxActions && !table.LevelFinished && table.CardsOnThePlayingField.Count > 0; action++)
        {
            host.RunUntil(() => table.LevelFinished || (table.CanTouch && Still(table)), $"level {level} to settle", 1200);
            if (table.LevelFinished || table.CardsOnThePlayingField.Count == 0) break;
            var card = Pick(table);
            if (card is null && table.CardsInDeck.Count > 0 && !(table.GetActiveCard()?.IsWildCard ?? false)) card = table.CardsInDeck[0];
            if (card is null) break;
            host.Tap(card.CardCollider!.GameObject);
            host.RunFrames(2);
        }
        var won = table.CardsOnThePlayingField.Count == 0;
        if (won) TapThroughTheWin(host);
        else Leave(host);
        host.RunUntil(OnMap, $"the map after level {level}", 3000);
        return won;
    }

    private static bool Still(Gameplay table) =>
        !table.CardsOnThePlayingField.Concat(table.CardsInDeck).Concat(table.CardsInCollection).Any(c => c.IsMove);

    /// <summary>The level bot's choice among the cards that may be taken: plain cards first, then wild ones, then effects that make no move.</summary>
    private static Card? Pick(Gameplay table)
    {
        Card? best = null;
        var bestScore = int.MinValue;
        foreach (var card in table.CardsOnThePlayingField)
        {
            if (!card.IsActive || !card.IsPlayable || !card.IsInteractable || !table.CanCollect(card)) continue;
            var score = (card.Effect?.Type ?? CardEffects.Blank) switch
            {
                CardEffects.Unblock => 3,
                CardEffects.Dublicat => 0,
                CardEffects.Burn => -1,
                CardEffects.LuckyCard => -2,
                _ => card.IsWildCard ? 0 : 1,
            };
            if (score <= bestScore) continue;
            best = card;
            bestScore = score;
        }
        return best;
    }

    private static void TapThroughTheWin(HeadlessHost host)
    {
        GameWinWindow? window = null;
        host.RunUntil(() => (window = WindowManager.Instance.GetWindow<GameWinWindow>()) is { IsOpen: true } && window.TapToContinueButton!.Interactable,
            "the win window", 3000);
        host.Tap(window!.TapToContinueButton!.GameObject);
    }

    /// <summary>Leaves a stuck table: the give-up button when it is offered, else the exit button (an effect may have hidden it).</summary>
    private static void Leave(HeadlessHost host)
    {
        var manager = UIManager.Instance!;
        var exit = manager.BottomPanel!.ExitButton!.GameObject;
        var giveUp = host.Find(LevelInterface.GiveUpButtonName);
        for (var i = 0; i < 600 && !exit.ActiveInHierarchy && giveUp is not { ActiveInHierarchy: true }; i++) host.Frame();
        if (exit.ActiveInHierarchy || giveUp is { ActiveInHierarchy: true }) host.Tap(giveUp is { ActiveInHierarchy: true } ? giveUp : exit);
        else
        {
            // Neither is offered (an effect hid the exit while a move the player would not make is left): give up as the button would.
            var table = Gameplay.Instance!;
            var field = string.Join(" ", table.CardsOnThePlayingField.Select(c => $"{c.Data.Value}{(c.IsActive ? "" : "(down)")}{(c.Effect is { } e ? "/" + e.Type : "")}"));
            Console.Error.WriteLine($"soak: level {ProfileFields.Level.Value} offers no way out (deck {table.CardsInDeck.Count}, open {table.GetActiveCard()?.Data.Value}, field {field}); giving up through the level's manager");
            using (host.World.SyncContext.Enter()) manager.ShowExitConfirmation_GiveUp();
        }
        ExitConfirmationWindow? window = null;
        host.RunUntil(() => (window = WindowManager.Instance.GetWindow<ExitConfirmationWindow>()) is { IsOpen: true, Subscribed: true }, "the exit window", 600);
        host.Tap(window!.QuitButton!.GameObject);
        ReplayLevelWindow? replay = null;
        host.RunUntil(() => OnMap() || ((replay = WindowManager.Instance.GetWindow<ReplayLevelWindow>()) is { IsOpen: true, HandlersAttached: true }),
            "the map or the replay window", 3000);
        if (!OnMap()) host.Tap(replay!.CloseButton!.GameObject);
    }

    private static (double Heap, double WorkingSet) Measure()
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
        using var process = Process.GetCurrentProcess();
        return (heap, process.WorkingSet64 / (1024.0 * 1024.0));
    }
}
