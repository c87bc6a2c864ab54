// What is on screen, in words, for a campaign's failure message and its stall check: the active
// scene, the loaders, the open windows, a running dialogue, minigame or tutorial, the table's
// counts, the profile's progress, and the last lines of the log.
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Minigames;
using TalvenorEngine.Tutorials;

namespace Game.Tests.Campaign;

public static class ScreenReport
{
    /// <summary>The windows open now, in the order the world holds them (inactive windows and the display's own parts left out).</summary>
    public static List<Window> OpenWindows(GameHost game) => ScreenLookups.OpenWindows();

    /// <summary>One line that changes whenever anything the player could notice changes: the stall check compares it.</summary>
    public static string Signature(GameHost game, ScreenLookups look)
    {
        var world = game.World;
        var parts = new List<string> { game.ActiveScene, GameHost.Kernel?.CurrentContext ?? "-" };
        if (GameHost.IsShown(GameHost.ScenesController?.EntryLoader)) parts.Add("entry-loader");
        if (GameHost.IsShown(GameHost.ScenesController?.ContextLoader)) parts.Add("context-loader");
        parts.AddRange(OpenWindows(game).Select(w => w.GameObject.Name));
        if (look.Find<DialoguesSystem>(world) is { IsDialogueActive: true } d)
            parts.Add("dialogue:" + d.Window?.bubble?.Text);
        if (look.Find<MinigamesSystem>(world) is { } m && m.CurrentMinigameId.Length > 0)
            parts.Add("minigame:" + m.CurrentMinigameId + ":" + MinigameProgress(m));
        if (look.Find<TutorialSystem>(world) is { IsAnyTutorialStarted: true } t)
            parts.Add("tutorial:" + t.CurrentTutorial + ":" + t.Window?.Bubble?.Text);
        if (TalvenorEngine.Gameplay.Instance is { } table && !table.IsDestroyed)
            parts.Add($"table:{table.CardsOnThePlayingField.Count}/{table.CardsInDeck.Count}/{table.CardsInCollection.Count}/{table.LevelFinished}");
        parts.Add($"profile:{ProfileFields.Level.Value}/{ProfileFields.Coins.Value}/{ProfileFields.Stars.Value}/{ProfileFields.LevelCount.Value}");
        return string.Join("|", parts);
    }

    /// <summary>The full description: what is shown, then the log's last lines.</summary>
    public static string Describe(GameHost game, int logLines = 20)
    {
        var lines = new List<string>
        {
            $"scene {game.ActiveScene} (kernel context {GameHost.Kernel?.CurrentContext ?? "none"}), engine time {game.World.Time.UnscaledTime:0.00} s, clock {game.Host.Clock.GetUtcNow():u}",
            "loaders: " + (GameHost.IsShown(GameHost.ScenesController?.EntryLoader) ? "entry " : "") + (GameHost.IsShown(GameHost.ScenesController?.ContextLoader) ? "context" : "none shown"),
            "open windows: " + string.Join(", ", OpenWindows(game).Select(Describe)),
        };
        if (DialoguesSystem.Exists && DialoguesSystem.Instance is { IsDialogueActive: true } d)
            lines.Add($"dialogue playing: \"{d.Window?.bubble?.Text}\"");
        if (MinigamesSystem.Exists && MinigamesSystem.Instance is { } m && m.CurrentMinigameId.Length > 0)
            lines.Add($"minigame {m.CurrentMinigameId}: {MinigameProgress(m)}");
        if (TutorialSystem.Exists && TutorialSystem.Instance is { } t && t.IsAnyTutorialStarted)
            lines.Add($"tutorial {t.CurrentTutorial} running, blocking {t.Window?.IsBlocking}, bubble \"{t.Window?.Bubble?.Text}\"");
        if (TalvenorEngine.Map.Exists && TalvenorEngine.Map.Instance is { } map)
            lines.Add($"map: start-up queue finished {map.QueueFinished}, location changing {map.LocationChanging}, display close requests {map.SmartCloseCount}, completing a quest {LocationSystem.Instance.IsCompletingQuest}");
        if (TalvenorEngine.Gameplay.Instance is { } table && !table.IsDestroyed)
            lines.Add($"table: level started {table.LevelStarted}, finished {table.LevelFinished}, can touch {table.CanTouch}, field {table.CardsOnThePlayingField.Count}, deck {table.CardsInDeck.Count}, open card {table.GetActiveCard()?.Data.Value}"
                + $"; moving: {string.Join(" ", table.CardsOnThePlayingField.Concat(table.CardsInDeck).Concat(table.CardsInCollection).Where(c => c.IsMove).Select(c => $"{c.Data.Value}{(table.CardsInDeck.Contains(c) ? "(deck)" : table.CardsInCollection.Contains(c) ? "(pile)" : "(field)")}"))}"
                + "; field cards " + string.Join(" ", table.CardsOnThePlayingField.Take(30).Select(c => $"{c.Data.Value}{(c.IsActive ? "" : "(down)")}{(c.IsPlayable ? "" : "(covered)")}{(c.Effect is { } e ? "/" + e.Type : "")}")));
        lines.Add("profile: " + (Player.Instance?.Data is null ? "none in memory" : ProgressLedger.FromMemory().ToString()));
        lines.Add("last log lines:");
        var log = game.Log.Messages;
        for (var i = Math.Max(0, log.Count - logLines); i < log.Count; i++) lines.Add($"  [{log[i].Kind}] {log[i].Message}");
        return string.Join(Environment.NewLine, lines);
    }

    private static string Describe(Window w) => w is MapHUD hud ? $"MapHUD (answering {hud.IsSubscribed})" : w.GameObject.Name;

    /// <summary>The minigame view the system shows, if any.</summary>
    public static MinigameBehaviour? MinigameView(MinigamesSystem system) =>
        system.BehaviourParent?.GetComponentInChildren<MinigameBehaviour>();

    private static string MinigameProgress(MinigamesSystem system) =>
        MinigameView(system) switch
        {
            HiddenObjectsBehaviour ho => $"hidden objects, {ho.TargetsPanel?.TargetItems.Values.Count(l => l.IsCompleted)} lines done",
            ItemsBuildBehaviour ib => $"items build, {ib.Placeholders.Count(p => p.HasObject)} of {ib.Placeholders.Count} placed",
            PictureBehaviour pb => $"picture, {pb.Segments.Count(s => s.IsApplied)} of {pb.Segments.Count} upright",
            NoteBehaviour => "note",
            null => "no view",
            var other => other.GetType().Name,
        };

    /// <summary>
    /// Errors the game logs by design: every start-up's (the analytics manager is initialised by the
    /// ads manager once the ad service has started and again by the start-up's own step, whose second
    /// call only says so), and an ad asked for before the ad service has loaded one, which a player
    /// meets in the first seconds after a start (often, when the game is killed and started again).
    /// </summary>
    public static readonly IReadOnlyList<string> ExpectedErrors =
    [
        "[Feldrun] Analytics is trying to initialize for the second time. Check if there is a logic error!",
        "Can't load AD for Shop. Code: NOT_LOADED",
        "Can't load AD for Free Coins. Code: NOT_LOADED",
        "Can't load AD for Replay. Code: NOT_LOADED",
    ];

    /// <summary>The log's errors and exceptions from the given index on, the expected ones left out.</summary>
    public static IEnumerable<string> ErrorsSince(GameHost game, int from)
    {
        var messages = game.Log.Messages;
        for (var i = from; i < messages.Count; i++)
        {
            var (kind, message) = messages[i];
            if (kind is LogKind.Error or LogKind.Exception && !ExpectedErrors.Contains(message)) yield return $"[{kind}] {message}";
        }
    }
}
