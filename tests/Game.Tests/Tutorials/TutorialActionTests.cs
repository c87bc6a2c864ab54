// Tutorial actions on their own: timed ones against engine time, the hide actions with and without
// waiting, and the blocker's wait for a tap.
using Game.Tests.Support;
using Platform.Data;
using TalvenorEngine.Tutorials;
using TalvenorEngine.Tutorials.Actions;
using Xunit;

namespace Game.Tests.Tutorials;

/// <summary>
/// Drives single tutorial actions by hand: each is read from JSON, entered, and its IsActive flag
/// checked as frames pass or input arrives. The constructor boots a game to the map and opens the
/// tutorial window, since the overlay actions work on that shared window. The tests call Update
/// themselves, so EnterInternal has to come first and frames alone do not update an action.
/// </summary>
public sealed class TutorialActionTests : IDisposable
{
    private readonly GameHost game;

    public TutorialActionTests()
    {
        game = new GameHost();
        game.RunToMap();
        TutorialSystem.Instance!.Window!.Open();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The JSON is wrapped as an action entry because the kind is turned into a class while
    /// TutorialActionInfo is read. In the $$ string {{json}} is the hole and single braces are
    /// plain text.
    /// </summary>
    private static BaseTutorialAction Read(string json) => GameJson.Deserialize<TutorialActionInfo>($$"""{ "action": {{json}} }""", "test")!.Action!;

    /// <summary>Enters the action and updates it once a frame until it finishes; the seconds it stayed active.</summary>
    private float ActiveFor(BaseTutorialAction action, float limit = 5)
    {
        // Time is the engine's, not the wall clock's. An action that finishes inside EnterInternal
        // skips the loop and gives exactly 0, as the 0 to 0 ranges demand; one that never finishes
        // leaves at the limit of 5 and fails its range instead of hanging the run.
        action.EnterInternal();
        var start = game.World.Time.Time;
        while (action.IsActive && game.World.Time.Time - start < limit)
        {
            game.Host.RunFrames(1);
            action.Update();
        }
        return (float)(game.World.Time.Time - start);
    }

    [Theory]
    [InlineData("""{ "kind": "DelayAction", "delay": 0 }""", 0, 0)]
    [InlineData("""{ "kind": "DelayAction", "delay": 1.0 }""", 0.95, 1.1)]
    [InlineData("""{ "kind": "HideBubbleAction" }""", 0, 0)]
    [InlineData("""{ "kind": "HideFaderAction", "waitAnimation": true, "disappearDuration": 0.3 }""", 0.25, 0.4)]
    [InlineData("""{ "kind": "ShowTapToContinueAction", "showAfterTime": 0.5 }""", 0.45, 0.6)]
    public void TimedActionsStayActiveForTheirTime(string json, double least, double most)
    {
        var seconds = ActiveFor(Read(json));
        Assert.InRange(seconds, least, most);
    }

    [Fact]
    public void TheBlockersWaitIgnoresTapsForItsFirstHalfSecond()
    {
        var window = TutorialSystem.Instance!.Window!;
        var action = Read("""{ "kind": "EnableBlockerAction", "waitClick": true }""");
        action.EnterInternal();
        Assert.True(window.IsBlocking);
        var centre = new System.Numerics.Vector2(game.World.ScreenWidth / 2f, game.World.ScreenHeight / 2f);
        Platform.Hosting.HeadlessInput.Tap(game.Host, centre);
        game.Host.RunFrames(2);
        action.Update();
        Assert.True(action.IsActive);
        // These 40 frames carry engine time past the half second, so the next tap counts.
        for (var i = 0; i < 40; i++)
        {
            game.Host.RunFrames(1);
            action.Update();
        }
        Platform.Hosting.HeadlessInput.Tap(game.Host, centre);
        game.Host.RunFrames(2);
        // No Update follows the second tap: handling it during the two frames has to end the wait.
        Assert.False(action.IsActive);
        action.ExitInternal();
    }

    [Fact]
    public void AWaitForAPowerUpButtonsClickFindsItWithoutAnErrorAndEndsOnTheClick()
    {
        game.SwitchTo(TalvenorEngine.Scenes.LEVEL);
        var joker = global::UIManager.Instance!.BottomPanel!.JokerButton!;
        var action = Read("""{ "kind": "WaitButtonClickAction", "identityKey": { "id": "JokerPanel", "tag": "GameHUD", "index": 0 } }""");
        action.EnterInternal();
        Assert.True(action.IsActive);
        Assert.DoesNotContain(game.Log.Of(Platform.Diagnostics.LogKind.Error), m => m.Contains("JokerPanel", StringComparison.Ordinal));
        // The click is raised directly, with no pointer input and no Update, so what the action
        // attached on entry must end it.
        joker.Clicked?.Invoke();
        Assert.False(action.IsActive);
    }

    [Fact]
    public void WaitsForWhatIsAlreadyThereOrGoneEndTheStepInsteadOfHangingIt()
    {
        // The player opened the start window before the tutorial pointed at the display's Play.
        var manager = global::Architecture.WindowManagment.WindowManager.Instance;
        var start = manager.OpenWindow<global::StartLevelWindow>()!;
        var opened = Read($$"""{ "kind": "WaitWindowOpenedAction", "windowId": "{{start.GameObject.Name}}" }""");
        opened.EnterInternal();
        // The window was open before the wait began, so entering alone has to finish it.
        Assert.False(opened.IsActive);

        var hud = manager.GetWindow<TalvenorEngine.MapHUD>()!;
        hud.Open();
        var click = Read("""{ "kind": "WaitButtonClickAction", "identityKey": { "id": "PlayButton", "tag": "MapHUD", "index": 0 } }""");
        click.EnterInternal();
        click.UpdateInternal();
        Assert.True(click.IsActive);
        // The button is never clicked here; closing its HUD takes the target away, and the next
        // update must give up the wait.
        hud.Close();
        click.UpdateInternal();
        Assert.False(click.IsActive);
    }
}
