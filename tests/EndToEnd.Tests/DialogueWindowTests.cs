using EndToEnd.Tests.Harness;
using EndToEnd.Tests.Images;

namespace EndToEnd.Tests;

/// <summary>The opening dialogue played in the real window with --dialogue 0: each step waited for by
/// its report, the characters and the typed text seen in pictures of the window, every step moved on
/// by a real click anywhere; then the rewards window (--rewards): the gift box, the rewards and the
/// closing tap.</summary>
public sealed class DialogueWindowTests
{
    /// <summary>Anywhere above the bubble: a tap anywhere goes on.</summary>
    private const int TapX = 270;
    private const int TapY = 300;

    /// <summary>The bubble's text, first line and a half, in window pixels at 540x960.</summary>
    private static readonly PixelRect BubbleText = new(45, 760, 450, 50);

    /// <summary>The middles of the left and right front figures (their coats and dresses).</summary>
    private static readonly PixelRect LeftFigure = new(90, 600, 110, 100);
    private static readonly PixelRect RightFigure = new(340, 580, 110, 110);

    [SkippableFact]
    public void TheOpeningDialogueTypesItsStepsOverTheMapAndTheRewardsWindowOpensAfterIt()
    {
        using var session = new WindowSession();
        var game = session.Launch("--dialogue", "0", "--rewards", "--exit-after", "150");
        game.WaitForWindow(WindowSession.WindowTimeout);

        game.WaitForError("dialogue-step id=0 step=1 shown", WindowSession.WindowTimeout);
        var first = Picture(game, session, "dialogue-1.png");
        Assert.True(first.Fraction(BubbleText, IsInk) > 0.03, "No typed text in the bubble.\n" + game.Describe());
        Assert.True(first.Fraction(RightFigure, IsNavy) > 0.3, $"The captain's navy coat is not on the right: {first.Average(RightFigure)}.");

        for (var step = 2; step <= 6; step++)
        {
            game.Click(TapX, TapY);
            game.WaitForError($"dialogue-step id=0 step={step} shown", WindowSession.WindowTimeout);
            if (step == 3)
            {
                var lorna = Picture(game, session, "dialogue-3.png");
                Assert.True(lorna.Fraction(LeftFigure, IsRed) > 0.3, $"Lorna's red dress is not on the left: {lorna.Average(LeftFigure)}.");
                Assert.True(lorna.Fraction(BubbleText, IsInk) > 0.03, "No typed text in the third bubble.");
            }
            if (step == 5)
            {
                var dog = Picture(game, session, "dialogue-5.png");
                Assert.True(dog.Fraction(LeftFigure, IsTan) > 0.25, $"The dog is not on the left: {dog.Average(LeftFigure)}.");
            }
        }
        game.Click(TapX, TapY);
        game.WaitForError("dialogue-ended id=0", WindowSession.WindowTimeout);

        game.WaitForError("rewards-window waiting for a tap on the gift box", WindowSession.WindowTimeout);
        var box = Picture(game, session, "rewards-box.png");
        Assert.True(box.Fraction(new PixelRect(200, 420, 140, 60), IsRed) > 0.4, $"No gift box: {box.Average(new PixelRect(200, 420, 140, 60))}.");
        game.Click(TapX, TapY);
        game.WaitForError("rewards-window waiting for a tap on the rewards items=5", WindowSession.WindowTimeout);
        var rewards = Picture(game, session, "rewards.png");
        Assert.True(rewards.Fraction(new PixelRect(60, 290, 420, 75), IsGold) > 0.08, "No coin and star in the top row.");
        Assert.True(rewards.Fraction(new PixelRect(200, 420, 140, 60), IsRed) < 0.2, "The gift box stayed over the rewards.");
        game.Click(TapX, TapY);
        game.WaitForError("rewards-window closed", WindowSession.WindowTimeout);
    }

    private static PngImage Picture(GameProcess game, WindowSession session, string name)
    {
        var path = session.PathFor(name);
        Skip.IfNot(game.Capture(path), "ImageMagick's import is needed to picture the window while the game runs.");
        return PngImage.Load(path);
    }

    private static bool IsInk(Rgba p) => p.R < 130 && p.G < 100 && p.B < 80;

    private static bool IsNavy(Rgba p) => p.B > p.R + 30 && p.B > 60 && p.R < 90;

    private static bool IsRed(Rgba p) => p.R > 140 && p.R > p.G + 70 && p.R > p.B + 50;

    private static bool IsTan(Rgba p) => p.R > 150 && p.G is > 95 and < 175 && p.B < 120 && p.R > p.B + 60;

    private static bool IsGold(Rgba p) => p.R > 200 && p.G > 140 && p.B < p.G - 40;
}
