// The soak's player: opens a level from the map, plays it on the real table through the input
// queue by the level bot's rules (field cards first, then the deck), now and then uses a power-up
// or leaves through the exit button, taps through the win window or leaves a stuck table through
// the give-up or exit button and the exit window's quit, and comes back to the map. A wait that
// does not end is a stall: it is reported with what was on screen and the run goes back to the
// map through the scene controller.
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Benchmarks;

public sealed class SoakPlayer(HeadlessHost host, int seed)
{
    public const int MaxActions = 600;
    private const int IdleActions = 30;
    // Coins are topped up to this before each level, so power-ups can always be bought.
    private const int CoinFloor = 200_000;

    private readonly Random random = new(seed);
    private Card? lastTapped;
    // SOAK_TRACE=1 prints every action with the table before it.
    private static readonly bool Trace = Environment.GetEnvironmentVariable("SOAK_TRACE") == "1";

    public int Stalls { get; private set; }
    public int NoWayOut { get; private set; }
    public int PowerUps { get; private set; }
    public int Exits { get; private set; }
    // Levels left after the most actions with a move still there (power-ups bought again and again).
    public int Abandoned { get; private set; }

    public static bool OnMap() =>
        World().Scenes.Active.Name == Scenes.MAP && Kernel.Exists && Kernel.Instance!.CurrentContext == Scenes.MAP
        && ScenesController.Exists && !Shown(ScenesController.Instance!.EntryLoader) && !Shown(ScenesController.Instance!.ContextLoader);

    private static Platform.Engine.World World() => Platform.Engine.World.Current!;

    private static bool Shown(LoaderWindow? window) => window != null && window.GameObject.ActiveInHierarchy;

    /// <summary>Opens the level from the map, plays it to its end and comes back to the map; true when it was won.</summary>
    public bool PlayLevel(int level, int round)
    {
        try
        {
            return Play(level, round);
        }
        catch (Exception stall) when (stall is TimeoutException or InvalidOperationException)
        {
            Stalls++;
            Console.Error.WriteLine($"soak: stall in round {round + 1} (level {level}): {stall.Message}; {Screen()}");
            using (host.World.SyncContext.Enter()) ScenesController.Instance!.LoadScene(Scenes.MAP);
            host.RunUntil(OnMap, "the map after a stall", 3000);
            return false;
        }
    }

    private bool Play(int level, int round)
    {
        ProfileFields.Level.Value = level;
        if (ProfileFields.Coins.Value < CoinFloor) ProfileFields.Coins.Value = CoinFloor;
        using (host.World.SyncContext.Enter()) ScenesController.Instance!.LoadScene(Scenes.LEVEL);
        host.RunUntil(() => Gameplay.Instance is { LevelStarted: true } && host.World.Scenes.Active.Name == Scenes.LEVEL, $"level {level} dealt", 3000);
        var table = Gameplay.Instance!;
        var exitAt = random.Next(25) == 0 ? random.Next(2, 30) : -1;
        var idle = 0;
        lastTapped = null;
        for (var action = 0; action < MaxActions && !table.LevelFinished && table.CardsOnThePlayingField.Count > 0; action++)
        {
            host.RunUntil(() => table.LevelFinished || (table.CanTouch && Still(table)), $"level {level} to settle", 1200);
            if (table.LevelFinished || table.CardsOnThePlayingField.Count == 0) break;
            if (action == exitAt && Visible(ExitButton()))
            {
                Exits++;
                Quit(ExitButton()!.GameObject);
                return false;
            }
            var before = Counts(table);
            if (!TryPowerUp(table, stuck: false))
            {
                var card = Next(table);
                if (card is null)
                {
                    // A card that has just reached the pile turns the cards it covered 0.1 s later.
                    host.RunSeconds(Gameplay.CollectedStepSeconds + Gameplay.MoveCheckSeconds);
                    if (table.LevelFinished || table.CardsOnThePlayingField.Count == 0) break;
                    card = Next(table);
                }
                if (card is null && !TryPowerUp(table, stuck: true)) break;
                if (card is not null) TapCard(card);
            }
            host.RunFrames(2);
            if (Trace) CheckLists(table);
            idle = Counts(table) == before ? idle + 1 : 0;
            if (idle >= IdleActions) throw new TimeoutException($"{IdleActions} taps in a row changed nothing on level {level} (the last on {Flags(lastTapped)})");
        }
        if (Trace) Console.Error.WriteLine($"soak: t={host.World.Time.Time:0.00} level {level} ends its play ({Table()})");
        var won = table.CardsOnThePlayingField.Count == 0;
        if (won) TapThroughTheWin();
        else won = Leave(round);
        host.RunUntil(OnMap, $"the map after level {level}", 3000);
        return won;
    }

    private void TapCard(Card card)
    {
        lastTapped = card;
        if (Trace) Console.Error.WriteLine($"soak: t={host.World.Time.Time:0.00} tap {card.Data.Value}/{card.Effect?.Type} ({Table()})");
        try
        {
            host.Tap(card.CardCollider!.GameObject);
        }
        catch (InvalidOperationException untappable)
        {
            var zone = Gameplay.Instance!.CardsInDeck.Contains(card) ? "deck" : "field";
            throw new InvalidOperationException($"{zone} card {card.Data.Value}/{card.Effect?.Type} offered but not tappable ({untappable.Message})");
        }
    }

    /// <summary>Traces a card of a zone that is not where its list says, or in two lists.</summary>
    private static void CheckLists(Gameplay table)
    {
        var all = table.CardsOnThePlayingField.Concat(table.CardsInDeck.Take(1)).Concat(table.CardsInCollection).ToList();
        foreach (var twice in all.GroupBy(c => c).Where(g => g.Count() > 1))
            Console.Error.WriteLine($"soak: t={World().Time.Time:0.00} card {twice.Key.Data.Value} #{twice.Key.GetHashCode()} is {twice.Count()} times in the zones");
        var deckY = table.CardsInDeck.Count > 0 ? table.CardsInDeck[0].Transform.LocalPosition.Y : float.NaN;
        foreach (var card in table.CardsOnThePlayingField.Where(c => MathF.Abs(c.Transform.LocalPosition.Y - deckY) < 0.01f))
            Console.Error.WriteLine($"soak: t={World().Time.Time:0.00} field card {card.Data.Value} #{card.GetHashCode()} stands at a deck slot {card.Transform.LocalPosition} (data {card.Data.Position})");
        foreach (var card in all.Where(c => table.CardsInPool.Contains(c) || !c.GameObject.ActiveInHierarchy))
            Console.Error.WriteLine($"soak: t={World().Time.Time:0.00} card {card.Data.Value} #{card.GetHashCode()} in play but pooled={table.CardsInPool.Contains(card)} active={card.GameObject.ActiveInHierarchy} parent={card.Transform.Parent?.GameObject.Name}");
    }

    private static (int, int, int, CardValues?) Counts(Gameplay table) =>
        (table.CardsOnThePlayingField.Count, table.CardsInDeck.Count, table.CardsInCollection.Count, table.GetActiveCard()?.Data.Value);

    /// <summary>No card moves (one an effect carries away is in no list), and no field card waits for its effect to apply.</summary>
    private static bool Still(Gameplay table) =>
        !table.CardsOnThePlayingField.Concat(table.CardsInDeck).Concat(table.CardsInCollection).Any(c => c.IsMove)
        && table.CardsOnThePlayingField.All(c => c.IsPlayable) && !World().FindObjectsOfType<Card>(false).Any(c => c.IsMove);

    private static UserInterfaceElement? ExitButton() => UIManager.Instance?.BottomPanel?.ExitButton;

    private static bool Visible(UserInterfaceElement? element) => element != null && element.GameObject.ActiveInHierarchy && element.Interactable;

    /// <summary>Now and then an undo; on a stuck table, extra cards or a joker when their buttons are offered.</summary>
    private bool TryPowerUp(Gameplay table, bool stuck)
    {
        var bar = UIManager.Instance?.BottomPanel;
        if (bar is null) return false;
        BaseMenuButton? button;
        if (!stuck) button = random.Next(15) == 0 && table.CardBuffer is { } buffer && !buffer.IsEmpty() ? bar.UndoButton : null;
        else button = random.Next(2) == 0 ? bar.ExtraCardsButton : bar.JokerButton;
        if (button is null || !Visible(button) || (button.GetButtonAmount() <= 0 && !button.IsFree && ProfileFields.Coins.Value < button.CurrentPrice)) return false;
        PowerUps++;
        if (Trace) Console.Error.WriteLine($"soak: t={host.World.Time.Time:0.00} power-up {button.Type} ({Table()})");
        host.Tap(button.GameObject);
        return true;
    }

    /// <summary>The field card to take, else the deck's top card.</summary>
    private static Card? Next(Gameplay table) => LevelBotChoice.Pick(table) ?? table.CardsInDeck.FirstOrDefault();

    private void TapThroughTheWin()
    {
        GameWinWindow? window = null;
        host.RunUntil(() => (window = Open<GameWinWindow>()) is { } && window.TapToContinueButton!.Interactable,
            "the win window", 3000);
        host.Tap(window!.TapToContinueButton!.GameObject);
    }

    /// <summary>Leaves a stuck table: the give-up button when it is offered, else the exit button (an effect may have hidden it); true when it was won meanwhile.</summary>
    private bool Leave(int round)
    {
        var exit = ExitButton()!.GameObject;
        var giveUp = host.Find(LevelInterface.GiveUpButtonName);
        for (var i = 0; i < 600 && !exit.ActiveInHierarchy && giveUp is not { ActiveInHierarchy: true } && !Won(); i++) host.Frame();
        if (Won()) return WonMeanwhile();
        if (exit.ActiveInHierarchy || giveUp is { ActiveInHierarchy: true })
        {
            Quit(giveUp is { ActiveInHierarchy: true } ? giveUp : exit);
            return WonMeanwhile();
        }
        // Neither is offered: give up as the button would, and count the table that had no way out
        // (a table where the player stopped with a move left, after the most actions, is not one).
        var table = Gameplay.Instance!;
        if (Next(table) is null)
        {
            NoWayOut++;
            Console.Error.WriteLine($"soak: round {round + 1}: level {ProfileFields.Level.Value} offers no way out ({Table()}); giving up through the level's manager");
        }
        else
        {
            Abandoned++;
        }
        using (host.World.SyncContext.Enter()) UIManager.Instance!.ShowExitConfirmation_GiveUp();
        Quit(null);
        return WonMeanwhile();
    }

    /// <summary>A level decided under the exit window closes it: a win is tapped through as any other.</summary>
    private bool WonMeanwhile()
    {
        if (OnMap() || Gameplay.Instance is not { LevelFinished: true, CardsOnThePlayingField.Count: 0 }) return false;
        TapThroughTheWin();
        return true;
    }

    /// <summary>Taps the button (when given) and the exit window's quit; then waits for the map, or closes the replay window.</summary>
    private void Quit(GameObject? button)
    {
        if (button != null) host.Tap(button);
        ExitConfirmationWindow? window = null;
        host.RunUntil(() => (window = Open<ExitConfirmationWindow>()) is { Subscribed: true } || Won(), "the exit window", 600);
        if (window is not { Subscribed: true }) return;
        host.Tap(window.QuitButton!.GameObject);
        ReplayLevelWindow? replay = null;
        host.RunUntil(() => OnMap() || ((replay = Open<ReplayLevelWindow>()) is { HandlersAttached: true }) || Won(),
            "the map or the replay window", 3000);
        if (replay is { HandlersAttached: true } && !OnMap()) host.Tap(replay.CloseButton!.GameObject);
    }

    private static bool Won() => Gameplay.Instance is { LevelFinished: true, CardsOnThePlayingField.Count: 0 };

    /// <summary>The open window of the class, looked up without the window manager's error for a scene that has none.</summary>
    private static T? Open<T>() where T : Window => World().FindObjectsOfType<T>(true).FirstOrDefault(w => w.IsOpen);

    private static string Table()
    {
        var table = Gameplay.Instance;
        if (table is null) return "no table";
        var field = string.Join(" ", table.CardsOnThePlayingField.Select(c =>
            $"{c.Data.Value}{(c.IsActive ? "" : "(down)")}{(c.IsPlayable ? "" : "(unplayable)")}{(c.IsInteractable ? "" : "(untouchable)")}"
            + $"{(c.Effect is { } e ? "/" + e.Type + (e.Type is CardEffects.Block or CardEffects.Unblock ? e.Kind.ToString() : "") : c.Data.Effect != CardEffects.Blank ? "/(" + c.Data.Effect + ")" : "")}"));
        return $"deck {table.CardsInDeck.Count}, open {table.GetActiveCard()?.Data.Value}, touch {(table.CanTouch ? "open" : "closed")}, "
            + $"finished {table.LevelFinished}, field {field}";
    }

    private static string Flags(Card? card) => card is null ? "nothing" :
        $"{card.Data.Value}: interactable {card.IsInteractable}, playable {card.IsPlayable}, moving {card.IsMove}, turning {card.IsRotate}, "
        + $"covered by {card.TopLyingCards.Count}, game state {TalvenorEngine.Game.GetState()}, in deck {card.IsInDeck}, layer {card.Data.Layer}, at {card.Transform.LocalPosition}; over its centre: {Under(card)}";

    /// <summary>The other live card colliders over the card's centre, with the zone their card is in.</summary>
    private static string Under(Card card)
    {
        var table = Gameplay.Instance!;
        var centre = card.CardCollider!.GetComponent<Platform.Physics.Collider2D>()!.Bounds.Center;
        var over = World().FindObjectsOfType<Card>(false).Where(c => c != card && c.CardCollider?.GetComponent<Platform.Physics.Collider2D>() is { IsActiveAndEnabled: true } box
            && box.Bounds.Contains(centre));
        return string.Join(", ", over.Select(c => $"{c.Data.Value} (layer {c.Data.Layer}, covers it {c.BottomLyingCards.Contains(card)}) in {(table.CardsOnThePlayingField.Contains(c) ? "field" : table.CardsInDeck.Contains(c) ? "deck #" + table.CardsInDeck.IndexOf(c) : table.CardsInCollection.Contains(c) ? "pile" : table.CardsInPool.Contains(c) ? "pool" : "no zone")} at {c.Transform.LocalPosition} parent {c.Transform.Parent?.GameObject.Name}"));
    }

    private static string Screen()
    {
        var windows = string.Join(", ", World().FindObjectsOfType<Window>(true).Where(w => w.IsOpen).Select(w => w.GetType().Name));
        return $"scene {World().Scenes.Active.Name}, context {(Kernel.Exists ? Kernel.Instance!.CurrentContext : "-")}, open windows [{windows}], "
            + $"exit button {(Visible(ExitButton()) ? "shown" : "hidden")}, table: {Table()}";
    }
}
