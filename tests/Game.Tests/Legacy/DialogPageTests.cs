/*
 * Pins down the numbering of the dialog animations, the argument order of a dialog step, and how a
 * page moves its step counter. The tests are independent and need no engine host.
 */
using TalvenorEngine;

namespace Game.Tests.Legacy;

public sealed class DialogPageTests
{
    [Fact]
    public void TheAnimationsNumberFourPerPanel()
    {
        // Blank takes 0, then six panels take four values each: panel n starts at 4 * (n - 1) + 1.
        // Character3Enable, third in its group, is 8 + 3 = 11, and EnumCount is 1 + 6 * 4 = 25.
        Assert.Equal(0, (int)DialogAnimations.Blank);
        Assert.Equal(1, (int)DialogAnimations.Character1Show);
        Assert.Equal(4 * 2 + 3, (int)DialogAnimations.Character3Enable);
        Assert.Equal(24, (int)DialogAnimations.Character6Disable);
        Assert.Equal(25, (int)DialogAnimations.EnumCount);
    }

    [Fact]
    public void TheConstructorSetsWhatItIsGiven()
    {
        var step = new DialogStep(DialogAnimations.Character2Hide, "key", 0.5f, 3f, "captain", true, false, true);
        Assert.Equal(DialogAnimations.Character2Hide, step.Animation);
        Assert.Equal("key", step.TextKey);
        Assert.Equal(0.5f, step.LockClickTime);
        Assert.Equal(3f, step.AutoClickTime);
        Assert.Equal("captain", step.ActiveCharacter);
        Assert.True(step.AvailableSkipButton);
        Assert.False(step.AvailableLeftPanel);
        Assert.True(step.AvailableRightPanel);
        Assert.Null(step.StepBackgroundSprite);
    }

    [Fact]
    public void StepsGoForwardWhileThereAreStepsAndNeverBackBelowTheFirst()
    {
        var page = new DialogPage();
        page.AddDialogStep(new DialogStep());
        page.AddDialogStep(new DialogStep());
        page.Initialize();

        // With two steps the counter goes 0, 1, 2. The second call returns false yet still
        // advances, leaving the counter one past the last step, so two steps back succeed before 0
        // stops it.
        Assert.True(page.IncreaseStep());
        Assert.False(page.IncreaseStep());
        Assert.Equal(2, page.CurrentStep);

        Assert.True(page.DecreaseStep());
        Assert.True(page.DecreaseStep());
        Assert.False(page.DecreaseStep());
        Assert.Equal(0, page.CurrentStep);
        Assert.False(page.DecreaseStep());
        Assert.Equal(0, page.CurrentStep);
    }
}
