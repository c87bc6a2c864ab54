// A quest from its marker to its record: the marker opens on a tap and pays with its complete
// button, once; the spot's steps swap the map's objects; newly available quests get markers with
// their own indices; dialogues around the steps; the last quest of a location and of the last
// location; and the failure paths that must still bring the display back.
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Hosting;
using TalvenorEngine;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Identities;
using TalvenorEngine.Quests;

namespace Game.Tests.Map;

/// <summary>
/// Takes quests of the fixture's story through LocationSystem and checks the profile, the view's
/// objects and the markers afterwards. A test starts a quest either by tapping its marker or by
/// calling TryCompleteQuest inside the world's sync context, then runs frames until the flow is
/// over. Complete does both for quests that are only preparation. Where a state in the middle of
/// the flow matters, such as an open rewards window, the test waits for that state first, because
/// RunFlowToEnd skips dialogues and taps the rewards away.
/// </summary>
public sealed class QuestFlowTests : IDisposable
{
    private readonly MapHost map = new();

    public void Dispose() => map.Dispose();

    private HeadlessHost Host => map.Host;

    private static List<string> Completed => QuestsDataProvider.Instance.GetCompletedQuests();

    [Fact]
    public void APaidQuestSwapsItsObjectsIsRecordedOnceAndOpensTheMarkersItLeadsTo()
    {
        // Quest a1 costs 1 star, so 5 must end as 4; a second charge from the repeated taps would
        // leave 3.
        ProfileFields.Stars.Value = 5;
        var marker = MapHost.Marker("a1")!;
        // Only a1 has no prerequisite, so it is the one marker at the start and takes index 0.
        Assert.Single(MapHost.Markers.Items);
        Assert.Equal(0, marker.Index);
        Assert.NotNull(IdentityManager.Instance.GetIdentity(UIQuestItem.RootId, UIQuestItem.IdentityTag, 0));
        Assert.True(MapHost.Object("a1 Before").ActiveSelf);
        Assert.False(MapHost.Object("a1 After").ActiveSelf);

        Host.Tap(marker.closedButton!.GameObject);
        Host.RunSeconds(0.3f);
        Assert.True(marker.IsOpenState);
        Assert.Equal(Localizator.GetText("quest_a1_description"), marker.descriptionText!.Text);
        Assert.Equal("1", marker.openedPriceText!.Text);

        Host.Tap(marker.completeQuestButton!.GameObject);
        Host.Tap(marker.completeQuestButton!.GameObject); // while it shrinks: nothing more is paid
        // Calls the handler directly, so the rule of a single payment is tested even if the second
        // tap did not reach the shrinking button.
        marker.OnCompleteQuestClicked();
        Assert.True(LocationSystem.Instance.IsCompletingQuest);
        // A second start is refused while a quest is completing, so this has to be checked before
        // the flow is run to its end.
        Assert.False(LocationSystem.Instance.TryCompleteQuest("a1"));
        map.RunFlowToEnd("the quest's flow");

        Assert.Equal(4, ProfileFields.Stars.Value);
        Assert.Equal(["a1"], Completed);
        Assert.False(MapHost.Object("a1 Before").ActiveSelf);
        Assert.True(MapHost.Object("a1 After").ActiveSelf);
        // The spot's last step fades this object in over 0.2 seconds; full alpha shows that the
        // fade ran out and was not cut short.
        Assert.Equal(1f, MapHost.Object("a1 After").GetComponent<Platform.Rendering.SpriteRenderer>()!.Color.A, 3);
        // The list can still hold the destroyed marker of a1, so destroyed entries are filtered
        // out before counting.
        var open = MapHost.Markers.Items.Where(i => !i.IsDestroyed).ToList();
        Assert.Equal(["a2"], open.Select(i => i.Data!.Id));   // a3 is available too but has no spot in the view
        Assert.Equal(0, open[0].Index);                       // the lowest free index again
    }

    [Fact]
    public void AQuestTheStarsDoNotCoverClosesItsMarkerAndStartsLevelOneWithoutACharge()
    {
        // With 0 stars against a price of 1, the complete button leads to the level instead of to
        // the quest.
        ProfileFields.Stars.Value = 0;
        ProfileFields.Level.Value = 1;
        var coins = ProfileFields.Coins.Value;
        var marker = MapHost.Marker("a1")!;
        marker.OpenState(true);
        Host.Tap(marker.completeQuestButton!.GameObject);

        Assert.False(marker.IsOpenState);
        Assert.Empty(Completed);
        Assert.Equal(1, ProfileFields.LevelCount.Value);
        Host.RunUntil(() => map.Game.ActiveScene == Scenes.LEVEL, "the level", 600);
        // Read only once the level scene is active, so a charge made on the way there would show
        // as well.
        Assert.Equal(coins, ProfileFields.Coins.Value);
    }

    [Fact]
    public void AQuestWithDialoguesPlaysThemAroundItsSteps()
    {
        var calls = new List<string>();
        var dialogues = DialoguesSystem.Instance!;
        dialogues.DialogueStarted.AddListener(id => calls.Add("dialogue " + id));
        LocationSystem.Instance.QuestComplitingEnded.AddListener(id => calls.Add("ended " + id));
        var quest = QuestsDataProvider.Instance.GetQuestData("a1")!;
        // The fixture's quests carry no dialogues, so the private fields are set by reflection,
        // before the quest starts. They are found by name: renaming them in QuestData makes
        // GetField return null and this line throw.
        typeof(QuestData).GetField("startDialogue", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(quest, "0");
        typeof(QuestData).GetField("endDialogue", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(quest, "0");
        ProfileFields.Stars.Value = 1;

        using (Host.World.SyncContext.Enter()) Assert.True(LocationSystem.Instance.TryCompleteQuest("a1"));
        Host.RunUntil(() => dialogues.IsDialogueActive, "the start dialogue", 120);
        Assert.True(MapHost.Object("a1 Before").ActiveSelf);  // the steps wait for the dialogue
        map.RunFlowToEnd("the quest's flow");

        // Both dialogues use id "0", so the list shows their number and that the end event comes
        // last; that the steps wait for the first one is checked above on the "Before" object.
        Assert.Equal(["dialogue 0", "dialogue 0", "ended a1"], calls);
        Assert.True(MapHost.Object("a1 After").ActiveSelf);
        Assert.Equal(["a1"], Completed);
    }

    [Fact]
    public void TheLastQuestOfALocationGrantsItsRewardsSavesTheNextLocationAndMovesThereAfterTheRewardsWindow()
    {
        ProfileFields.Stars.Value = 10;
        var coins = ProfileFields.Coins.Value;
        var events = new List<string>();
        LocationSystem.Instance.ChangeLocationStarted.AddListener(id => events.Add("change started " + id));
        LocationSystem.Instance.ChangeLocationEnded.AddListener(id => events.Add("change ended " + id));
        // The order matters: a2 and a3 both need a1. Quest a3 has no spot but still counts towards
        // the location, so a2 is the one that finishes it. Together they cost 1 + 0 + 2 of the 10
        // stars.
        Complete("a1");
        Complete("a3");
        // Complete is not used for this quest because it would tap the rewards window away before
        // the checks below could see it open.
        using (Host.World.SyncContext.Enter()) Assert.True(LocationSystem.Instance.TryCompleteQuest("a2"));
        var rewards = WindowManager.Instance.GetWindow<RewardsWindow>()!;
        Host.RunUntil(() => rewards.IsOpen, "the rewards window", 600);

        Assert.Equal(coins + 100, ProfileFields.Coins.Value);
        Assert.Equal(["0", "1"], LocationsDataProvider.Instance.GetCompletedLocations());
        Assert.Equal("2", ProfileFields.CurrentLocation.Value);     // saved while the window is still open
        Assert.Empty(events);                                        // the move waits for the window
        map.RunFlowToEnd("the move to the next location");

        Assert.Equal(["change started 2", "change ended 2"], events);
        Assert.Equal("Location 2", MapHost.View.GameObject.Name);
        Assert.NotNull(MapHost.Marker("b1"));
        Assert.Equal(coins + 100, ProfileFields.Coins.Value);
        Assert.Equal("MUSIC_MAP_2", TalvenorEngine.Audio.AudioService.Instance.CurrentMusic);
    }

    [Fact]
    public void TheLastQuestOfTheLastLocationStaysThereAndBringsTheDisplayBackAfterTheRewards()
    {
        ProfileFields.Stars.Value = 10;
        // Finishing a2 also completes location 1, and Complete returns only after the move to
        // location 2. The coins read below therefore already include the first 100, leaving 50 to
        // come.
        foreach (var quest in new[] { "a1", "a3", "a2" }) Complete(quest);
        Assert.Equal("2", ProfileFields.CurrentLocation.Value);
        var coins = ProfileFields.Coins.Value;

        using (Host.World.SyncContext.Enter()) Assert.True(LocationSystem.Instance.TryCompleteQuest("b1"));
        var rewards = WindowManager.Instance.GetWindow<RewardsWindow>()!;
        Host.RunUntil(() => rewards.IsOpen, "the rewards window", 600);
        // Leaves time for a display that wrongly came back behind the open rewards window to show
        // itself.
        Host.RunSeconds(0.5f);
        Assert.False(MapHost.Hud.IsOpen);
        map.RunFlowToEnd("the display back");

        Assert.Equal(coins + 50, ProfileFields.Coins.Value);
        Assert.Equal("2", ProfileFields.CurrentLocation.Value);
        Assert.Equal(["0", "1", "2"], LocationsDataProvider.Instance.GetCompletedLocations());
    }

    [Fact]
    public void AQuestWithoutASpotAndAFaultySubscriberStillEndWithTheDisplayBack()
    {
        ProfileFields.Stars.Value = 5;
        Complete("a1");
        // Added after a1 is done, so it throws only when a3 ends; the flow must still reopen the
        // display and bring the count of close requests back to 0.
        LocationSystem.Instance.QuestComplitingEnded.AddListener(_ => throw new InvalidOperationException("a faulty listener"));
        using (Host.World.SyncContext.Enter()) Assert.True(LocationSystem.Instance.TryCompleteQuest("a3"));
        map.RunFlowToEnd("the flow of a quest without a spot");

        Assert.Equal(["a1", "a3"], Completed);
        // A missing spot is reported as an error in the log, yet the quest is recorded all the
        // same.
        Assert.Contains(map.Game.Log.Of(LogKind.Error), m => m.Contains("\"a3\" has no quest spot", StringComparison.Ordinal));
        Assert.Equal(0, MapHost.Map.SmartCloseCount);
        Assert.NotNull(MapHost.Marker("a2"));
    }

    /// <summary>
    /// Needs enough stars, met prerequisites and no other quest in progress, or the start is
    /// refused and the assertion names the quest. Returns once the display is back, so calls can
    /// follow one another.
    /// </summary>
    private void Complete(string quest)
    {
        using (Host.World.SyncContext.Enter()) Assert.True(LocationSystem.Instance.TryCompleteQuest(quest), "could not start " + quest);
        map.RunFlowToEnd("the flow of " + quest);
    }
}
