// A tutorial that points at a quest marker on the map: the marker's button under the blocker's
// hole opens it, a tap beside it does not close it while the tutorial runs, and its complete
// button pays the quest and ends the step that waits for it.
using Game.Tests.Map;
using Platform.Hosting;
using TalvenorEngine;
using TalvenorEngine.Quests;
using TalvenorEngine.Tutorials;
using Xunit;

namespace Game.Tests.Tutorials;

/// <summary>
/// Plays one four-step tutorial against a real map, driving it with screen and button taps and
/// reading the result from the marker, the step watch and the quest data. The host's library is
/// replaced so that MARKER is the one tutorial there is. Each wait polls the watch and then tests
/// the runner's current step, so the watch sees every frame the waits run. The taps must follow the
/// steps: the marker opens in "open", is completed in "pay", and the run then ends by itself.
/// </summary>
public sealed class TutorialQuestMarkerTests : IDisposable
{
    /// <summary>
    /// The blocker raised in "open" stays up until "done" lowers it, so both taps beside the marker
    /// meet it. Pointer and wait in a step name the same key, so the button pointed at is also the
    /// one whose click ends the step.
    /// </summary>
    private const string Library = """
        { "enabled": true, "tutorials": [ { "id": "MARKER", "conditions": [ { "condition": { "kind": "ContextCondition", "sceneName": "Map" } } ],
          "steps": [
            { "name": "settle", "actions": [ { "action": { "kind": "DelayAction", "delay": 0.5 } } ] },
            { "name": "open", "actions": [
              { "action": { "kind": "EnableBlockerAction" } },
              { "action": { "kind": "AddPointerAction", "identites": [ { "id": "MainButton", "tag": "UIQuestItem", "index": 0 } ] } },
              { "action": { "kind": "WaitButtonClickAction", "identityKey": { "id": "MainButton", "tag": "UIQuestItem", "index": 0 } } } ] },
            { "name": "pay", "actions": [
              { "action": { "kind": "DelayAction", "delay": 0.3 } },
              { "action": { "kind": "AddPointerAction", "identites": [ { "id": "CompleteButton", "tag": "UIQuestItem", "index": 0 } ] } },
              { "action": { "kind": "WaitButtonClickAction", "identityKey": { "id": "CompleteButton", "tag": "UIQuestItem", "index": 0 } } } ] },
            { "name": "done", "actions": [ { "action": { "kind": "DisableBlockerAction" } } ] } ] } ] }
        """;

    private readonly MapHost map = new(o => o.ResourceChanges["Configs/Tutorials/TutorialsLibraryData.json"] = Library);

    public void Dispose() => map.Dispose();

    [Fact]
    public void TheMarkerTheTutorialPointsAtTakesItsTapsAndStaysOpenWhileItRuns()
    {
        ProfileFields.Stars.Value = 5;
        var host = map.Host;
        var system = TutorialSystem.Instance!;
        var watch = new TutorialStepWatch();
        // Poll answers false every time, so the right-hand side alone ends the wait while the
        // watch still runs each frame.
        host.RunUntil(() => watch.Poll() || system.CurrentStep == "open", "the marker tutorial", 300);
        host.RunFrames(2);
        var marker = MapHost.Marker("a1")!;

        host.Tap(new System.Numerics.Vector2(20, 20));
        Assert.False(marker.IsOpenState);
        host.Tap(marker.closedButton!.GameObject);
        host.RunUntil(() => watch.Poll() || system.CurrentStep == "pay", "the pay step", 60);
        Assert.True(marker.IsOpenState);
        // "pay" begins with a 0.3 second delay; half a second passes it, so the tap beside the
        // marker lands while the step waits for its button.
        host.RunSeconds(0.5f);
        host.Tap(new System.Numerics.Vector2(20, 20));
        Assert.True(marker.IsOpenState);

        host.Tap(marker.completeQuestButton!.GameObject);
        host.RunUntil(() => watch.Poll() || !system.IsAnyTutorialStarted, "the tutorial's end", 120);
        map.RunFlowToEnd("the quest's flow");
        Assert.Equal(["MARKER/settle", "MARKER/open", "MARKER/pay", "MARKER/done"], watch.Steps);
        Assert.Empty(watch.Missing);
        Assert.Equal(["a1"], QuestsDataProvider.Instance.GetCompletedQuests());
    }
}
