// The player at the table, by the level bot's rules: of the field cards that may be taken, a plain
// one first, then a wild one, then an effect; else a draw from the deck; with no move left, now
// and then a power-up (extra cards or a joker, an undo once in a while), else the give-up button or
// the exit button. A level counts as played when it is dealt, and as won or lost once its table has
// gone, by whether the profile's level moved on.
using Game.Tests.Support;
using Platform.Hosting;
using TalvenorEngine.Quests;
using TalvenorEngine;

namespace Game.Tests.Campaign;

public sealed partial class CampaignPlayer
{
    private TalvenorEngine.Gameplay? countedTable;
    private int levelAtDeal;
    private readonly CardFlightWatch flights = new();

    /// <summary>Once the table the player dealt has gone, its level counts as won when the profile's level moved on, else as lost.</summary>
    private void CountOutcome()
    {
        if (countedTable is null || (!countedTable.IsDestroyed && TalvenorEngine.Gameplay.Instance == countedTable)) return;
        if (ProfileFields.Level.Value > levelAtDeal) Stats.LevelsWon++;
        else Stats.LevelsLost++;
        countedTable = null;
    }

    private bool PlayTable()
    {
        if (TalvenorEngine.Gameplay.Instance is not { } table || table.IsDestroyed) return Wait("the table");
        if (!table.LevelStarted) return Wait("the deal");
        if (countedTable != table)
        {
            CountOutcome();
            countedTable = table;
            levelAtDeal = ProfileFields.Level.Value;
            Stats.LevelsPlayed++;
            levelsSinceDayChange++;
        }
        if (table.LevelFinished) return Wait("the level's end to show");
        if (!table.CanTouch) return Wait("the table to take taps");
        // Cards in flight are waited for, a few seconds at most: a player plays on past a card that never lands.
        var anyMoving = table.CardsOnThePlayingField.Concat(table.CardsInDeck).Concat(table.CardsInCollection).Any(c => c.IsMove);
        if (flights.ShouldWait(anyMoving, Now, Stats.Steps, out var overdue)) return Wait("the cards to settle");
        if (overdue)
        {
            Stats.CardsNeverLanded++;
            var moving = table.CardsOnThePlayingField.Concat(table.CardsInDeck).Concat(table.CardsInCollection).Where(c => c.IsMove)
                .Select(c => $"{c.Data.Value} {(table.CardsInDeck.Contains(c) ? "in the deck" : table.CardsInCollection.Contains(c) ? "on the pile" : "on the field")}");
            Did($"play on past a card that has not landed for {CardFlightWatch.MaxSettleSeconds} s ({string.Join(", ", moving)})");
        }
        if (table.CardsOnThePlayingField.Count == 0) return Wait("the win");

        var panel = UIManager.Instance?.BottomPanel;
        if (panel?.UndoButton is { } undo && table.CardsInCollection.Count > 1 && Chance(Options.PowerUpChance / 40) && Affordable(undo)
            && Tap(undo.GameObject, "the undo")) return Count(s => s.PowerUpsUsed++);
        if (panel?.ExitButton is { } leave && table.CardsInCollection.Count > 3 && Chance(0.004) && Tap(leave.GameObject, "the exit button mid-level")) return true;
        if (LevelBotChoice.Pick(table) is { } card) return TapCard(card);
        var open = table.GetActiveCard();
        // The deck refuses a draw over a wild open card only while that card could take a field card.
        if (table.CardsInDeck.Count > 0 && (!(open?.IsWildCard ?? false) || !table.CheckForAvailableTurns()))
        {
            if (panel?.JokerButton is { } joker && Chance(Options.PowerUpChance / 8) && Affordable(joker) && Tap(joker.GameObject, "the joker"))
                return Count(s => s.PowerUpsUsed++);
            return Tap(table.CardsInDeck[0].CardCollider?.GameObject, "the deck");
        }
        if (panel?.ExtraCardsButton is { } extra && Chance(Options.PowerUpChance) && Affordable(extra) && Tap(extra.GameObject, "the extra cards"))
            return Count(s => s.PowerUpsUsed++);
        if (look.Named(Game.World, LevelInterface.GiveUpButtonName) is { ActiveInHierarchy: true } giveUp && Tap(giveUp, "give up")) return true;
        if (panel?.ExitButton is { } exit && Tap(exit.GameObject, "the exit button")) return true;
        return Wait("a way out of a table with no move left (neither the give-up nor the exit button is shown)");
    }

    /// <summary>Taps a field card where it shows: the middle of its collider, or another point of it when a card lying over it takes the middle.</summary>
    private bool TapCard(Card card)
    {
        var collider = card.CardCollider;
        if (collider is null || Platform.Rendering.Camera.Main is not { } camera) return Wait("the card's collider");
        var box = collider.Bounds;
        for (var i = 0; i < 25; i++)
        {
            var (u, v) = (0.5f + ((i % 5) - 2) * 0.2f, 0.5f + ((i / 5) - 2) * 0.2f);
            if (i == 0) (u, v) = (0.5f, 0.5f);
            var world = new System.Numerics.Vector3(box.X + box.Width * u, box.Y + box.Height * v, 0);
            var screen = camera.WorldToScreenPoint(world);
            var point = new System.Numerics.Vector2(screen.X, screen.Y);
            if (!Platform.Input.EventSystem.Raycast(point, out var hit) || hit.Target != collider.GameObject) continue;
            Did($"tap the card {card.Data.Value}");
            Host.Tap(point);
            return true;
        }
        return Tap(collider.GameObject, $"the card {card.Data.Value}, though no part of it takes a tap");
    }

    private static bool Affordable(BaseMenuButton button) =>
        button.IsUnlocked && button.GameObject.ActiveInHierarchy && ProfileFields.Coins.Value >= button.CurrentPrice + 3000;
}
