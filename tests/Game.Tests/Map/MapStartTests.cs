// The map's start-up queue, in order, on a first and a later visit; the name entry after quest "4";
// and the progress a start mends: a first visit that ended before its move, a location whose
// quests are all done.
using Architecture.WindowManagment;
using TalvenorEngine;

namespace Game.Tests.Map;

/// <summary>
/// Compares the step names that MapHost collects from the map's QueueStep event with the order
/// expected of a start. The constructor has already played a first visit when a test body begins,
/// so a test either reads that visit's steps or edits the profile and starts the map again by way
/// of the level scene. The recorded steps must be cleared between two visits, which RestartMap does
/// itself and the name entry test does by hand.
/// </summary>
public sealed class MapStartTests : IDisposable
{
    /// <summary>
    /// The steps shared by a first and a later visit, in queue order; "name-entry" is missing
    /// because it is reported only when that window opens.
    /// </summary>
    private static readonly string[] Prompts = ["daily-gift", "rate-us", "offers", "hud", "tutorials"];

    private readonly MapHost map = new();

    /// <summary>
    /// MapHost listens to a static event, so without this its handler would stay subscribed after
    /// the test.
    /// </summary>
    public void Dispose() => map.Dispose();

    [Fact]
    public void TheFirstVisitPlaysTheOpeningAndMovesToTheFirstLocationBeforeThePromptsAndALaterVisitSkipsIt()
    {
        Assert.Equal(["opening-dialogue", "first-location", .. Prompts], map.QueueSteps);
        Assert.Equal("1", ProfileFields.CurrentLocation.Value);
        Assert.Equal(["0"], LocationsDataProvider.Instance.GetCompletedLocations());
        Assert.True(DialoguesDataProvider.Instance.IsDialogueCompleted("0"));
        Assert.Equal("Location 1", MapHost.View.GameObject.Name);
        Assert.False(MapHost.Map.Scroll!.Enabled is false);

        map.RestartMap();
        Assert.Equal(Prompts, map.QueueSteps);
        Assert.Equal(["0"], LocationsDataProvider.Instance.GetCompletedLocations());
    }

    [Fact]
    public void AFirstVisitThatEndedBeforeItsMoveStillArrivesAtTheFirstLocation()
    {
        // Only the location is put back; the opening dialogue stays recorded as done. The restart
        // must therefore make the move without reporting "opening-dialogue" or "first-location".
        ProfileFields.CurrentLocation.Value = "0";
        map.RestartMap();
        Assert.Equal("1", ProfileFields.CurrentLocation.Value);
        Assert.Equal("Location 1", MapHost.View.GameObject.Name);
        Assert.Equal(Prompts, map.QueueSteps);
    }

    [Fact]
    public void ALocationWhoseQuestsAreAllDoneIsCompletedAndLeftAtStart()
    {
        var coins = ProfileFields.Coins.Value;
        // Written straight to the profile, past the quest flow, so nothing has completed the
        // location yet. The start has to do it, paying the fixture's 100 coins for location 1.
        ProfileFields.CompletedQuests.Value = new List<string> { "a1", "a2", "a3" };
        map.RestartMap();
        Assert.Equal("2", ProfileFields.CurrentLocation.Value);
        Assert.Equal(["0", "1"], LocationsDataProvider.Instance.GetCompletedLocations());
        Assert.Equal(coins + 100, ProfileFields.Coins.Value);
        Assert.Equal("Location 2", MapHost.View.GameObject.Name);
    }

    [Theory]
    [InlineData("[]", true, true)]
    [InlineData("", true, true)]
    [InlineData("Ann", true, false)]
    [InlineData("[]", false, false)]
    public void TheNameEntryOpensOnceQuestFourIsDoneWhileNoNameIsStored(string name, bool questFourDone, bool opens)
    {
        ProfileFields.PlayerName.Value = name;
        // The fixture's story has no quest "4"; its id in the completed list is enough. Both "[]"
        // and the empty string count as no name.
        ProfileFields.CompletedQuests.Value = questFourDone ? new List<string> { "4" } : new List<string>();
        // RestartMap would not do here: it waits for the queue to finish, which cannot happen
        // while the name window holds it.
        map.Game.SwitchTo(Scenes.LEVEL);
        map.QueueSteps.Clear();
        map.Game.SwitchTo(Scenes.MAP);
        var window = WindowManager.Instance.GetWindow<EnterNameWindow>()!;
        if (opens)
        {
            map.Host.RunUntil(() => window.IsOpen, "the name entry", 600);
            Assert.DoesNotContain("hud", map.QueueSteps);       // the queue waits for the name
            // Hiding the window lets the queue go on, so the wait below can end.
            window.Hide();
        }
        map.Host.RunUntil(() => MapHost.Map.QueueFinished, "the map's start-up", 1200);
        Assert.Equal(opens, map.QueueSteps.Contains("name-entry"));
    }
}
