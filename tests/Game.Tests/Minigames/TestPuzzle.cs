/*
 * Supplies a small minigame with which the tests exercise the shared outline without the rules of
 * a real one. Register puts the prefab under TemplatePath, and Build makes the view and hands the
 * outline the title, board, side panel, buttons and banner it works with. A test then calls Solve,
 * which marks a piece and reports progress; the outline asks IsWon and starts the win once the
 * whole Solved array is true.
 */
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Minigames;

namespace Game.Tests.Minigames;

/// <summary>
/// A minigame of the tests' own, played through the shared outline: a row of pieces, each solved by
/// a call; won when all are solved. Its tip counts the tips shown.
/// </summary>
public sealed class TestPuzzle : MinigameOutline<PictureMinigameData>
{
    public const string TemplatePath = "Prefabs/Minigames/Test Puzzle";
    public const int PieceCount = 3;

    public bool[] Solved { get; } = new bool[PieceCount];

    public int Tips { get; private set; }

    public int Initializations { get; private set; }

    /// <summary>
    /// Taken from the launched config, so a test sets the cooldown through its JSON; without data
    /// it is 0.
    /// </summary>
    protected override float TipCooldown => currentData?.TipCooldown ?? 0f;

    public void Solve(int piece)
    {
        // Calls outside play are dropped, so a piece cannot be solved while the fader or the show
        // runs. The index must lie from 0 to PieceCount - 1, or the array access below throws.
        if (!IsPlaying) return;
        Solved[piece] = true;
        ReportProgress();
    }

    protected override void InitializePieces()
    {
        Initializations++;
        // The array is cleared in place, so a reference a test already holds shows the reset too.
        Array.Clear(Solved);
    }

    protected override bool IsWon() => Solved.All(s => s);

    protected override void ShowTip()
    {
        // The draw considers only unsolved pieces; a negative result means there was none to show,
        // and the tip is not counted.
        if (DrawPiece(PieceCount, i => !Solved[i]) >= 0) Tips++;
    }

    /// <summary>Registers the puzzle's template: title, board, side panel with the skip and tip buttons, the game-over banner.</summary>
    public static void Register(ResourceStore store) => store.RegisterPrefab(TemplatePath, new Prefab("Test Puzzle", Build));

    private static void Build(GameObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        // Anchors from corner to corner with a zero size delta stretch the root over its whole
        // parent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var puzzle = root.AddComponent<TestPuzzle>();

        var title = WindowLayoutParts.Rect("Title", rect, new Vector2(540, 120), Vector2.Zero);
        puzzle.TitleRect = title;
        puzzle.TitleText = WindowLayoutParts.Text(title, 40, Color.White, TextAnchor.MiddleCenter);

        var board = WindowLayoutParts.Rect("Board", rect, new Vector2(400, 400), Vector2.Zero);
        puzzle.Board = board.GameObject.AddComponent<CanvasGroup>();

        var side = WindowLayoutParts.Rect("Side Panel", rect, new Vector2(120, 600), new Vector2(200, 0));
        puzzle.SidePanel = side;

        var skip = WindowLayoutParts.Rect("Skip", side, new Vector2(100, 80), new Vector2(0, 150));
        puzzle.SkipButton = WindowLayoutParts.Button(skip, WindowLayoutParts.PlainImage(skip, Color.White, raycastTarget: true));

        var tip = WindowLayoutParts.Rect("Tip", side, new Vector2(100, 100), new Vector2(0, -150));
        var tipButton = tip.GameObject.AddComponent<TipButton>();
        tipButton.Button = WindowLayoutParts.Button(tip, WindowLayoutParts.PlainImage(tip, Color.White, raycastTarget: true));
        var fill = WindowLayoutParts.Stretched("Fill", tip);
        // The fill covers the button, so it must not be a raycast target, or it could take the
        // taps meant for the image beneath.
        tipButton.FillImage = WindowLayoutParts.PlainImage(fill, Color.White, raycastTarget: false);
        puzzle.TipButton = tipButton;

        var banner = WindowLayoutParts.Rect("Game Over", rect, new Vector2(300, 100), Vector2.Zero);
        puzzle.GameOverGroup = banner.GameObject.AddComponent<CanvasGroup>();
    }
}
