// A developer aid (--debug-cards): whenever the card table settles in a new state, prints where its
// cards are on the window (pixels from the top-left corner), which field cards the open card
// takes and which effect each carries, so a script can click them. One "table" line, then one
// "table-card" line per field card, one "table-layout" line with the boxes (left,top,width,height)
// of the deck's top card, the open card, the bottom bar and each of its buttons as drawn, then one
// "table-hud" line with the coin streak's running total, the combo's count, and whether the undo
// button shows; the hud line ends each report.
using System.Globalization;
using System.Numerics;
using Platform.Engine;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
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
        lines.Add(Layout(deck, open, camera, screenHeight));
        var streak = CardCoinsController.Instance.CurrentCoinsData.Coins;
        var combo = ComboPanel.Instance;
        var undo = UIManager.Instance?.BottomPanel?.UndoButton;
        lines.Add(Invariant($"table-hud streak={streak} combo={combo?.ComboValue ?? 0} ") +
            (undo != null && undo.GameObject.ActiveInHierarchy ? "undo=shown" : "undo=hidden"));
        return string.Join('\n', lines);
    }

    private static string Layout(Card? deck, Card? open, Camera camera, int screenHeight)
    {
        var bar = UIManager.Instance?.BottomPanel;
        var parts = new List<string>
        {
            "deck=" + CardBox(deck, camera, screenHeight),
            "pile=" + CardBox(open, camera, screenHeight),
            "bar=" + ElementBox(bar, screenHeight),
            "exit=" + ElementBox(bar?.ExitButton, screenHeight),
            "joker=" + ElementBox(bar?.JokerButton, screenHeight),
            "extra=" + ElementBox(bar?.ExtraCardsButton, screenHeight),
            "undo=" + ElementBox(bar?.UndoButton, screenHeight),
            "settings=" + ElementBox(bar?.SettingsButton, screenHeight),
        };
        return "table-layout " + string.Join(' ', parts);
    }

    // The side the card shows, as the camera puts it on the window.
    private static string CardBox(Card? card, Camera camera, int screenHeight)
    {
        var side = card is null ? null : card.IsActive ? card.CardSuitAndValueSpriteRenderer ?? card.CardShirtSpriteRenderer : card.CardShirtSpriteRenderer;
        if (side is null) return "none";
        var world = side.Bounds;
        var a = camera.WorldToScreenPoint(new Vector3(world.X, world.Y, 0));
        var b = camera.WorldToScreenPoint(new Vector3(world.XMax, world.YMax, 0));
        return Box(Rect.FromMinMax(Vector2.Min(a.AsVector2(), b.AsVector2()), Vector2.Max(a.AsVector2(), b.AsVector2())), screenHeight);
    }

    private static string ElementBox(Behaviour? element, int screenHeight)
    {
        if (element is null || !element.GameObject.ActiveInHierarchy || element.Transform is not RectTransform rect) return "hidden";
        return Box(rect.GetScreenRect(), screenHeight);
    }

    private static string Box(Rect screen, int screenHeight) =>
        Invariant($"{MathF.Round(screen.X)},{MathF.Round(screenHeight - screen.YMax)},{MathF.Round(screen.Width)},{MathF.Round(screen.Height)}");

    private static string Place(string name, Card? card, Camera camera, int screenHeight)
    {
        if (card is null) return Invariant($"{name}=none");
        var screen = camera.WorldToScreenPoint(card.Transform.Position);
        return Invariant($"{name}={MathF.Round(screen.X)},{MathF.Round(screenHeight - screen.Y)}");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
