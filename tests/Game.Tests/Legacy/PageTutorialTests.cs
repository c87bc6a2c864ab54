/*
 * Exercises the scene-built tutorial and its controller without a scene: the constructor sets up a
 * profile in a temporary folder, a Game singleton whose settings switch the tutorial on, and an
 * empty Tutorial. Tests add pages through AddPage, start them through Tutorial or
 * TutorialController, run a frame so that the page can show its first step, and then advance it.
 * Finishing a page writes its id to the profile's list of completed tutorials, and
 * CompletedTutorialPages.Read is how the tests look at that list. The Game instance is static, so
 * it has to be cleared after each test.
 */
using Game.Tests.Support;
using Modules;
using Platform.Input;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Legacy;

/// <summary>The older scene-built tutorial over a player profile and a game object with its settings.</summary>
public sealed class PageTutorialTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly ProfileHost profile;
    private readonly GameSettings settings = new();
    private readonly Tutorial tutorial;
    private readonly List<string> fired = new();

    /// <summary>
    /// The profile host comes first, ahead of the GameObjects. The settings object is kept in a
    /// field so that a test can still turn the tutorial off after the Game has been given it.
    /// </summary>
    public PageTutorialTests()
    {
        profile = new ProfileHost(folder.Path);
        var game = new GameObject("Game").AddComponent<TalvenorEngine.Game>();
        game.Settings = settings;
        TalvenorEngine.Game.Instance = game;
        settings.IsTutorialEnabled = true;
        tutorial = new GameObject("Tutorial").AddComponent<Tutorial>();
    }

    /// <summary>
    /// The static instance is cleared so that the next test cannot see this Game, and the profile
    /// is closed before the folder it was given is disposed.
    /// </summary>
    public void Dispose()
    {
        TalvenorEngine.Game.Instance = null;
        profile.Dispose();
        folder.Dispose();
    }

    private TutorialPage AddPage(int id, int steps, int level = 1, bool autoplay = false, bool repeatable = false)
    {
        var go = new GameObject("Page " + id);
        // The object is switched off before the page component is added, so a page found active
        // later was shown by the code under test.
        go.SetActive(false);
        var page = go.AddComponent<TutorialPage>();
        page.Id = id;
        page.ActivationLevel = level;
        page.IsAutoplay = autoplay;
        page.IsRepeatable = repeatable;
        for (var i = 0; i < steps; i++)
        {
            var stepObject = new GameObject($"Step {id}.{i}");
            stepObject.Transform.SetParent(go.Transform);
            // The order in this list is the order in which NextStep walks the steps, and
            // ActiveStep reports positions in it.
            page.PageSteps.Add(stepObject.AddComponent<TutorialStep>());
        }
        tutorial.Pages.Add(page);
        return page;
    }

    private void Frame() => profile.Host.Frame();

    /// <summary>
    /// Gives the index of the first active step, or null when FindIndex returns -1. Because the
    /// first one wins, a result of 1 also proves that step 0 has been switched off.
    /// </summary>
    private static int? ActiveStep(TutorialPage page) =>
        page.PageSteps.FindIndex(s => s.GameObject.ActiveSelf) is var i and >= 0 ? i : null;

    [Fact]
    public void InitializePlaysTheAutoplayPagesOfThePlayersLevel()
    {
        // Each page differs in one condition: page 1 plays by itself but at level 2, page 2 has
        // the right level but does not autoplay, and only page 3 meets both.
        ProfileFields.Level.Value = 3;
        var other = AddPage(1, 2, level: 2, autoplay: true);
        var manual = AddPage(2, 2, level: 3);
        var page = AddPage(3, 2, level: 3, autoplay: true);

        tutorial.Initialize();
        Frame();

        Assert.Same(page, tutorial.CurrentPage);
        Assert.True(page.GameObject.ActiveSelf);
        Assert.Equal(0, ActiveStep(page));
        Assert.False(other.GameObject.ActiveSelf);
        Assert.False(manual.GameObject.ActiveSelf);
        Assert.True(Tutorial.IsActive());
    }

    [Fact]
    public void APageRunsStepByStepAndIsRecordedOnceFinished()
    {
        var page = AddPage(7, 2);
        Tutorial.EnablePage(7);
        Frame();

        page.NextStep();
        Assert.Equal(1, ActiveStep(page));
        // The page has two steps, so this second call runs past the last one; that is what hides
        // the page and records its id.
        page.NextStep();

        Assert.False(page.GameObject.ActiveSelf);
        Assert.False(Tutorial.IsActive());
        Assert.Equal([7], CompletedTutorialPages.Read());

        // A finished page that is not repeatable is not shown again.
        Tutorial.EnablePage(7);
        Assert.False(page.GameObject.ActiveSelf);
    }

    [Fact]
    public void ARepeatablePageRunsAgainButItsIdIsListedOnce()
    {
        var page = AddPage(4, 1, repeatable: true);
        // Three full rounds show that each run starts at step 0 again and that finishing adds the
        // id only if it is not listed yet.
        for (var round = 0; round < 3; round++)
        {
            Tutorial.EnablePage(4);
            Frame();
            Assert.True(page.GameObject.ActiveSelf);
            Assert.Equal(0, ActiveStep(page));
            page.NextStep();
            Frame();
        }

        Assert.Equal([4], CompletedTutorialPages.Read());
    }

    [Fact]
    public void APageListedAsReadBackFromTheFileIsNotShownAgain()
    {
        var page = AddPage(5, 1);
        // A JSON array stands in the field instead of a typed list, the form a value can have
        // after being read from the save file. The completed check has to understand it.
        ProfileFields.CompletedTutorials.Value = Newtonsoft.Json.Linq.JArray.Parse("[2, 5]");

        Tutorial.EnablePage(5);
        Assert.False(page.GameObject.ActiveSelf);

        // A page without steps has nothing to wait for, so enabling it finishes it. Its id is
        // appended to the entries already there, giving 2, 5, 6.
        AddPage(6, 0);
        Tutorial.EnablePage(6);
        Frame();
        Assert.Equal([2, 5, 6], CompletedTutorialPages.Read());
    }

    [Fact]
    public void WithTheOlderTutorialOffNoPageIsEnabled()
    {
        // The switch has to hold for both ways in, autoplay through Initialize and an explicit
        // EnablePage.
        settings.IsTutorialEnabled = false;
        var page = AddPage(1, 1, autoplay: true);
        tutorial.Initialize();
        Tutorial.EnablePage(1);
        Frame();

        Assert.False(page.GameObject.ActiveSelf);
        Assert.Null(tutorial.CurrentPage);
    }

    [Fact]
    public void WithNoCurrentPageNothingIsActiveAndResetDoesNothing()
    {
        // Several of these calls have no assertion of their own: they pass by not throwing while
        // there is no current page, or no page 99.
        Assert.False(Tutorial.IsActive());
        Tutorial.Reset();
        var controller = new GameObject("Controller").AddComponent<TutorialController>();
        Assert.False(controller.TutorialIsActive());
        controller.Reset();
        controller.Skip();
        Tutorial.EnablePage(99);
        Assert.Null(Tutorial.GetPage(99));
    }

    [Fact]
    public void TheControllerShowsOnePageAndSkipFinishesIt()
    {
        var first = AddPage(1, 2);
        var second = AddPage(2, 2);
        var controller = new GameObject("Controller").AddComponent<TutorialController>();
        controller.Pages.AddRange([first, second]);
        // The first page is activated directly, so the controller has to hide a page that it did
        // not show itself.
        first.Activate(true);

        controller.EnablePage(2);
        Frame();
        Assert.False(first.GameObject.ActiveSelf);
        Assert.True(second.GameObject.ActiveSelf);
        Assert.True(controller.TutorialIsActive());

        // Skip is called on the first of two steps and still finishes the whole page. Only 2 is
        // recorded: page 1 was replaced, not completed.
        controller.Skip();
        Assert.False(second.GameObject.ActiveSelf);
        Assert.False(controller.TutorialIsActive());
        Assert.Equal([2], CompletedTutorialPages.Read());
    }

    [Fact]
    public void AStepFiresNoActionEveryIdleSpanAndInputRestartsTheSpan()
    {
        var page = AddPage(1, 1);
        var step = page.PageSteps[0];
        step.MaximumNoActionTime = 5f;
        var noAction = new CustomEvent(TutorialStep.NoActionEvent);
        noAction.DynamicCalls += () => fired.Add("No Action");
        var down = new CustomEvent(TutorialStep.OnMouseDownEvent);
        down.DynamicCalls += () => fired.Add("Down");
        step.Events.AddRange([noAction, down]);
        Tutorial.EnablePage(1);
        Frame();

        // Two spans of five seconds end at 10; the extra 0.05 leaves room for the length of a
        // frame.
        profile.Host.RunSeconds(10.05f);
        Assert.Equal(["No Action", "No Action"], fired);

        // The press comes four seconds into a span. Four more seconds make eight without a new
        // firing, which proves the restart, and a further 1.1 brings the time since the press to
        // 5.1, past the limit.
        profile.Host.RunSeconds(4f);
        step.OnPointerDown(new PointerEventData());
        profile.Host.RunSeconds(4f);
        Assert.Equal(["No Action", "No Action", "Down"], fired);
        profile.Host.RunSeconds(1.1f);
        Assert.Equal("No Action", fired[^1]);
    }
}
