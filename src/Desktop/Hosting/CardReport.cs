// A developer aid (--debug-cards): whenever the card table settles in a new state, prints where its
// cards are on the window (pixels from the top-left corner), which field cards the open card
// takes and which effect each carries, so a script can click them. One "table" line, then one
// "table-card" line per field card,
// then one "table-hud" line with the coin streak's running total, the combo's count, and
// whether the undo button shows.
using System.Globalization;
using System.Numerics;
using Platform.Engine;
using Platform.Rendering;
using TalvenorEngine;

namespace Desktop.Hosting;

public sealed class CardReport(TextWriter output)
{
    private (Gameplay Table, int Field, int Deck, int Pile)? last;

    public void Poll(World world)
    {
        var table = Gameplay.Instance;
        var camera = Camera.Main;
        if (table is null || camera is null || !table.LevelStarted || !table.CanTouch) return;
        var all = table.CardsOnThePlayingField.Concat(table.CardsInDeck).Concat(table.CardsInCollection);
        if (all.Any(c => c.IsMove)) return;
        var state = (table, table.CardsOnThePlayingField.Count, table.CardsInDeck.Count, table.CardsInCollection.Count);
        if (last == state) return;
        last = state;
        output.WriteLine(Describe(table, camera, world.ScreenHeight));
        output.Flush();
    }

    public static string Describe(Gameplay table, Camera camera, int screenHeight)
    {
        var lines = new List<string>();
        var open = table.GetActiveCard();
        var deck = table.CardsInDeck.Count > 0 ? table.CardsInDeck[0] : null;
        lines.Add(Invariant($"table level={table.CurrentLevel} open={open?.Data.Value}/{open?.Data.Suit} deck={table.CardsInDeck.Count} ") +
            Place("deck", deck, camera, screenHeight) + " " + Place("pile", open, camera, screenHeight));
        foreach (var card in table.CardsOnThePlayingField)
        {
            lines.Add(Invariant($"table-card value={card.Data.Value} suit={card.Data.Suit} faceup={card.IsActive} ") +
                Invariant($"collectable={card.IsActive && card.IsPlayable && table.CanCollect(card)} ") + Place("at", card, camera, screenHeight) +
                Invariant($" effect={card.Effect?.Type ?? CardEffects.Blank}"));
        }
        var streak = CardCoinsController.Instance.CurrentCoinsData.Coins;
        var combo = ComboPanel.Instance;
        var undo = UIManager.Instance?.BottomPanel?.UndoButton;
        lines.Add(Invariant($"table-hud streak={streak} combo={combo?.ComboValue ?? 0} ") +
            (undo != null && undo.GameObject.ActiveInHierarchy ? "undo=shown" : "undo=hidden"));
        return string.Join('\n', lines);
    }

    private static string Place(string name, Card? card, Camera camera, int screenHeight)
    {
        if (card is null) return Invariant($"{name}=none");
        var screen = camera.WorldToScreenPoint(card.Transform.Position);
        return Invariant($"{name}={MathF.Round(screen.X)},{MathF.Round(screenHeight - screen.Y)}");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
