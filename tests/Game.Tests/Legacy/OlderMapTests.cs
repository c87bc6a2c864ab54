/*
 * Drives the older map components (progress bar, quest window, quest elements, quest button,
 * clouds and start button) inside a hosted game that has already been run to the map. The
 * constructor swaps in a small quest catalogue and starts the location system; each test then sets
 * ProfileFields, adds the component it needs to a bare GameObject and reads the state the
 * component exposes. Components that start themselves need a host frame after their fields are
 * wired, while others are called directly. Events under test are wrapped so that their names land
 * in one shared list, which therefore holds the firing order. The test framework builds a new
 * instance for each case, so the host and the list start fresh.
 */
using Game.Tests.Support;
using Modules;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Quests;

namespace Game.Tests.Legacy;

/// <summary>The older map's components over the map scene, with a small quest catalogue of numbered quests.</summary>
public sealed class OlderMapTests : IDisposable
{
    private readonly GameHost game;
    private readonly List<string> fired = new();

    /// <summary>
    /// The resource changes have to be complete before the host is constructed, because the options
    /// go in through its constructor. The catalogue gives each test a distinct case: 0 and 9 are
    /// free, 5 costs four stars, and 33 is free but depends on 9.
    /// </summary>
    public OlderMapTests()
    {
        var options = new GameHostOptions();
        options.ResourceChanges["Configs/Quests/Quest 1.json"] = null;
        options.ResourceChanges["Configs/Quests/Quest 0.json"] = Quest("0", 0);
        options.ResourceChanges["Configs/Quests/Quest 5.json"] = Quest("5", 4);
        options.ResourceChanges["Configs/Quests/Quest 9.json"] = Quest("9", 0);
        options.ResourceChanges["Configs/Quests/Quest 33.json"] = Quest("33", 0, "9");
        options.ResourceChanges["Configs/Locations/Location 1.json"] = """{ "id": "1", "quests": ["0", "5", "9", "33"] }""";
        game = new GameHost(options);
        game.RunToMap();
        // The location has to be chosen before LocationSystem is initialized, so that it starts on
        // location 1, whose file lists the four quests.
        ProfileFields.CurrentLocation.Value = "1";
        LocationSystem.Instance.Initialize();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the doubled dollar sign, single braces are literal JSON and double braces insert
    /// values. Quest("33", 0, "9") gives connections ["9"] and quantity 0; with no needs the
    /// connections array is empty.
    /// </summary>
    private static string Quest(string id, int stars, params string[] needs) =>
        $$"""{ "id": "{{id}}", "connections": [{{string.Join(", ", needs.Select(n => '"' + n + '"'))}}], "price": { "type": "CurrencyType3", "quantity": {{stars}} } }""";

    /// <summary>
    /// The handler appends the name when the event is invoked, not when it is attached, so
    /// comparing the list also checks order and repeats.
    /// </summary>
    private CustomEvent Recorded(string name)
    {
        var e = new CustomEvent(name);
        e.DynamicCalls += () => fired.Add(name);
        return e;
    }

    /// <summary>
    /// Events are attached before Initialize, so nothing the element raises from then on is missed.
    /// The id must belong to the constructor's catalogue, since the lookup result is used as not
    /// null.
    /// </summary>
    private QuestElement Element(string id)
    {
        var element = new GameObject("Quest " + id).AddComponent<QuestElement>();
        element.Events.AddRange([Recorded(QuestElement.SuccessEvent), Recorded(QuestElement.FailEvent), Recorded(QuestElement.ChangeDayEvent)]);
        element.Initialize(QuestsDataProvider.Instance.GetQuestData(id)!);
        return element;
    }

    /// <summary>
    /// The days hold 9, 10, 12 and 14 quests, so they begin at totals of 0, 9, 19 and 31. Progress
    /// is the total less the quests of earlier days: 30 completed gives 30 - 19 = 11 of 12, and 31
    /// starts the next day at 0 of 14.
    /// </summary>
    [Theory]
    [InlineData(0, 9f, 0f)]
    [InlineData(8, 9f, 8f)]
    [InlineData(9, 10f, 0f)]
    [InlineData(19, 12f, 0f)]
    [InlineData(30, 12f, 11f)]
    [InlineData(31, 14f, 0f)]
    [InlineData(44, 14f, 13f)]
    public void TheBarShowsTheCompletedQuestsWithinTheirDay(int completed, float threshold, float progress)
    {
        // Ids count up from 100, outside the catalogue, so the bar's result here rests on how many
        // quests are completed and not on which ones.
        ProfileFields.CompletedQuests.Value = Enumerable.Range(100, completed).Select(i => i.ToString()).ToList();
        var bar = new GameObject("Bar").AddComponent<ProgressBar>();
        bar.ProgressText = new GameObject("Text").AddComponent<Platform.Interface.Label>();

        bar.UpdateBar();

        Assert.Equal(threshold, bar.ProgressThreshold);
        Assert.Equal(progress, bar.ProgressValue);
        Assert.Equal($"{progress}|{threshold}", bar.ProgressText.Text);
    }

    [Fact]
    public void PastTheLastDayTheBarIsLeftAsItIs()
    {
        // 45 is 9 + 10 + 12 + 14, one more than the last total the bar has a day for. The odd
        // values 3 and 2 are set first so that any write by UpdateBar would show.
        ProfileFields.CompletedQuests.Value = Enumerable.Range(100, 45).Select(i => i.ToString()).ToList();
        var bar = new GameObject("Bar").AddComponent<ProgressBar>();
        bar.ProgressThreshold = 3f;
        bar.ProgressValue = 2f;
        bar.UpdateBar();
        Assert.Equal((3f, 2f), (bar.ProgressThreshold, bar.ProgressValue));
    }

    [Fact]
    public void AFullBarFiresItsRewardASecondLater()
    {
        var reward = new GameObject("Reward").AddComponent<UserInterfaceElement>();
        reward.Events.Add(Recorded(ProgressBar.GetRewardEvent));
        var bar = new GameObject("Bar").AddComponent<ProgressBar>();
        bar.Reward = reward;
        bar.ProgressThreshold = 4f;
        // Reaching the threshold exactly counts as full. The checks at 0.9 and 1.1 seconds bracket
        // the one-second delay, and the exact list comparison also rules out a second firing.
        bar.SetProgress(4f);
        game.Host.RunSeconds(0.9f);
        Assert.Empty(fired);
        game.Host.RunSeconds(0.2f);
        Assert.Equal([ProgressBar.GetRewardEvent], fired);
    }

    [Fact]
    public void TheDayTextFollowsTheLastAvailableQuestAndIsTheFirstDayWithNone()
    {
        var window = new GameObject("Quest Window").AddComponent<QuestWindow>();
        Assert.Equal("1", window.GetCurrentDayString());   // 0, 5 and 9 are available: 9 is in day 1

        // Completing 9 satisfies the connection of 33, which becomes the only quest left and so
        // decides the day.
        ProfileFields.CompletedQuests.Value = new List<string> { "0", "5", "9" };
        Assert.Equal("4", window.GetCurrentDayString());   // 33 alone

        // With the whole catalogue completed there is no last available quest to follow, so the
        // text goes back to "1" rather than staying on "4".
        ProfileFields.CompletedQuests.Value = new List<string> { "0", "5", "9", "33" };
        Assert.Empty(QuestSystem.Instance.GetAvailableQuests());
        Assert.Equal("1", window.GetCurrentDayString());
    }

    /// <summary>
    /// The rows pin points on the id ranges: 9 and 10 lie on either side of the first day's end,
    /// and 69 still belongs to day 7. From 70 the result is "1" again, the same answer the window
    /// gives when no quest is available.
    /// </summary>
    [Theory]
    [InlineData(9, "1")]
    [InlineData(10, "2")]
    [InlineData(31, "3")]
    [InlineData(45, "4")]
    [InlineData(47, "5")]
    [InlineData(60, "6")]
    [InlineData(69, "7")]
    [InlineData(70, "1")]
    public void QuestIdsFallInTheirDays(int id, string day) => Assert.Equal(day, QuestWindow.DayOf(id));

    [Fact]
    public void APricedQuestFailsWithoutTheOlderCurrencyCount()
    {
        // Ten stars would cover the price of four, yet the request still fails: this component
        // does not judge the price by the Stars field. The last check shows that a failed request
        // leaves the stars untouched.
        ProfileFields.Stars.Value = 10;
        var element = Element("5");
        element.RequestComplete();

        Assert.Equal([QuestElement.FailEvent], fired);
        Assert.DoesNotContain("5", QuestsDataProvider.Instance.GetCompletedQuests());
        Assert.Equal(10, ProfileFields.Stars.Value);
    }

    [Fact]
    public void AFreeDayEndQuestIsRecordedAndMovesTheDailyRewardOn()
    {
        var daily = new GameObject("Daily").AddComponent<DailyRewardsController>();
        var window = new GameObject("Quest Window").AddComponent<QuestWindow>();
        // The window needs its daily rewards controller before the quest is completed, because the
        // day change reaches that controller through it.
        window.DailyRewardsController = daily;
        var questCompleted = 0;
        TalvenorEngine.Game.AddActionToEvent(GameEventNames.QuestCompleted, () => questCompleted++);

        Element("9").RequestComplete();

        // Quest 9 is the last id of day 1, so the day change follows the success event. The dialog
        // id moves to 10, and both the game event and the analytics record are expected from the
        // same single request.
        Assert.Equal([QuestElement.SuccessEvent, QuestElement.ChangeDayEvent], fired);
        Assert.Contains("9", QuestsDataProvider.Instance.GetCompletedQuests());
        Assert.Equal(10, daily.DialogIdToEnable);
        Assert.Equal(1, questCompleted);
        Assert.Contains(game.Events("progression"), r => (string?)r.Parameters["progression"] == "Quest 9 complete");
    }

    [Fact]
    public void QuestZeroIsRecordedWithoutPayingAndMarksTheNameEntered()
    {
        Element("0").RequestComplete();
        // The exact list shows that quest 0 succeeds without a day change, unlike quest 9, which
        // closes its day.
        Assert.Equal([QuestElement.SuccessEvent], fired);
        Assert.Contains("0", QuestsDataProvider.Instance.GetCompletedQuests());
        Assert.Equal(1, Platform.Data.Preferences.GetInt(QuestElement.NameEnteredKey));
    }

    [Fact]
    public void TheQuestButtonMarksAQuestTheStarsCover()
    {
        var mark = new GameObject("Mark");
        var button = new GameObject("Quest Button").AddComponent<QuestButton>();
        button.ExclamationMark = mark;
        ProfileFields.CompletedQuests.Value = new List<string> { "0", "9" };   // 5 (4 stars) and 33 (free) are available
        // With no stars the mark can only come from 33, which is free; one affordable quest among
        // those available is enough.
        ProfileFields.Stars.Value = 0;
        button.CheckAvailableQuests();
        Assert.True(mark.ActiveSelf);

        // Now 5 is the only quest available. Zero stars do not reach its price of four and hide
        // the mark, while exactly four show it, so the comparison includes equality.
        ProfileFields.CompletedQuests.Value = new List<string> { "0", "9", "33" };
        button.CheckAvailableQuests();
        Assert.False(mark.ActiveSelf);
        ProfileFields.Stars.Value = 4;
        button.CheckAvailableQuests();
        Assert.True(mark.ActiveSelf);
    }

    [Fact]
    public void CloudsFollowTheirFieldsAndTheirQuestsClearThem()
    {
        ProfileFields.Cloud(1)!.Value = true;
        ProfileFields.Cloud(4)!.Value = false;
        var groups = Enumerable.Range(0, 9).Select(i => new GameObject("Clouds " + i)).ToArray();
        var cloud = new GameObject("Cloud");
        cloud.Transform.SetParent(groups[0].Transform);
        var animator = cloud.AddComponent<Platform.Animation.Animator>();
        // The animator starts disabled, so finding it enabled later proves that the controller
        // switched it on.
        animator.Enabled = false;
        cloud.AddComponent<CloudsDestroy>();
        var termite = new GameObject("Termite");
        var controller = new GameObject("Clouds").AddComponent<CloudsController>();
        controller.CloudsControl = groups;
        controller.TermitAnimation = termite;
        // The groups and the termite object must be assigned before this frame, in which the
        // controller reads the cloud fields and sets what is visible.
        game.Host.Frame();

        Assert.True(groups[0].ActiveSelf);
        Assert.False(groups[1].ActiveSelf);
        Assert.False(termite.ActiveSelf);

        // Quest 22 only brings out the termite here and leaves cloud field 1 set. Quest 1 then
        // starts the animation of the cloud under the first group and clears that field.
        controller.CloudControll(22);
        Assert.True(termite.ActiveSelf);
        Assert.True(ProfileFields.Cloud(1)!.Value);

        controller.CloudControll(1);
        Assert.True(animator.Enabled);
        Assert.False(ProfileFields.Cloud(1)!.Value);
    }

    /// <summary>
    /// The tests identify a picture by its name, so size and texture are arbitrary.
    /// </summary>
    private static Platform.Rendering.Sprite Picture(string name) => new("t", 4, 4) { Name = name };

    /// <summary>
    /// Level 76 is past the last level: kind -1, no difficulty or type, the end picture and a
    /// disabled button. Level 5 is in both lists, and bonus wins for the kind and type while the
    /// difficulty stays "hard".
    /// </summary>
    [Theory]
    [InlineData(76, -1, "", "")]
    [InlineData(3, 0, "easy", "normal")]
    [InlineData(4, 1, "hard", "normal")]
    [InlineData(5, 2, "hard", "bonus")]   // listed as both hard and bonus
    public void TheStartButtonFollowsTheKindOfTheLevel(int level, int kind, string difficulty, string type)
    {
        ProfileFields.Level.Value = level;
        // Index 0 of each set is the resting picture and index 1 the one PointButton shows, which
        // is why the checks look at the number ending the name.
        Platform.Rendering.Sprite?[] Set(string name) => [Picture(name + " 0"), Picture(name + " 1"), Picture(name + " 2")];
        var pictures = new GameObject("Buttons");
        var image = pictures.AddComponent<Platform.Interface.Image>();
        var play = new GameObject("Play");
        var playButton = play.AddComponent<Platform.Interface.Button>();
        var start = new GameObject("Start").AddComponent<ButtonStart>();
        start.FirstSpriteButtons = Set("normal");
        start.SecondSpriteButtons = Set("hard");
        start.ThrithSpriteButtons = Set("bonus");
        start.EndLevelsButton = Picture("end");
        start.Buttons = pictures;
        start.PlayButton = play;
        start.HardLevel = [4, 5];
        start.BonusLevel = [5];
        game.Host.Frame();

        Assert.Equal(kind, start.ButtonKind);
        Assert.Equal(difficulty, start.Difficl);
        Assert.Equal(type, start.TypeLevel);
        Assert.Equal(kind >= 0, playButton.Interactable);
        Assert.Equal(kind switch { -1 => "end", 0 => "normal 0", 1 => "hard 0", _ => "bonus 0" }, image.Sprite?.Name);

        start.PointButton();
        if (kind >= 0) Assert.EndsWith(" 1", image.Sprite?.Name);
    }
}
