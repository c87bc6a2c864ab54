/*
 * Plays dialogues from start to end in a booted game and checks what the player sees, what the log
 * and events report, and what is left behind. Most tests build a DialogueFixture with a small
 * catalogue, start a dialogue, and alternate between stepping the host and tapping; the returned
 * task tells when the run has closed. Order matters throughout: taps have effect according to
 * whether the window is opening, the bubble is typing or the finished step is waiting.
 * FaultyEffect supplies a failure in the middle of a run.
 */
using Platform.Hosting;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Resources;
using TalvenorEngine;
using TalvenorEngine.Audio;
using TalvenorEngine.Dialogues;

namespace Game.Tests.Dialogues;

public sealed class DialoguesSystemTests : IDisposable
{
    /// <summary>
    /// Set by the test itself, since each needs its own catalogue; it stays null in the test that
    /// boots a game directly, hence the null check in Dispose.
    /// </summary>
    private DialogueFixture? fixture;

    public void Dispose() => fixture?.Dispose();

    [Fact]
    public void TheOpeningDialogueTypesEachStepWaitsForATapAndIsMarkedOnlyOnceClosed()
    {
        fixture = new DialogueFixture();
        var f = fixture;
        var task = f.Start("0");
        f.Host.RunFrames(2);
        Assert.True(f.System.IsDialogueActive);
        Assert.True(f.Window.GameObject.ActiveSelf);
        Assert.Equal(["started 0"], f.Calls);

        var steps = DialoguesDataProvider.Instance.GetDialogueData("0")!.Steps.Count;
        var texts = new List<string>();
        // Counted from 1 because the text keys are: the first step's text is dialog_0_step_1.
        for (var step = 1; step <= steps; step++)
        {
            f.RunUntilTyped();
            texts.Add(f.Bubble.Text);
            Assert.Equal(Localizator.GetTextWithPlayerName($"dialog_0_step_{step}"), f.Bubble.Text);
            f.Host.RunSeconds(1f);
            Assert.Equal(texts[^1], f.Bubble.Text); // a finished step waits for the tap
            f.TapContinue();
            // RunUntilTyped's condition also holds for the finished text of the step just tapped,
            // so two frames are given for the tap to take effect.
            f.Host.RunFrames(2);
        }
        f.RunUntilEnded(task);

        // As many different texts as steps shows that each tap moved on by one step and repeated
        // none.
        Assert.Equal(steps, texts.Distinct().Count());
        // Index 2 is the third step, whose text carries the player's name; no text may still hold
        // the %s mark that the name replaces.
        Assert.Contains(Localizator.GetText(Localizator.DefaultPlayerNameKey), texts[2]);
        Assert.DoesNotContain(texts, t => t.Contains("%s", StringComparison.Ordinal));
        Assert.False(f.System.IsDialogueActive);
        Assert.False(f.Window.GameObject.ActiveSelf);
        Assert.False(f.Background.GameObject.ActiveSelf);
        Assert.Equal(["started 0", "ended 0"], f.Calls);
        Assert.True(DialoguesDataProvider.Instance.IsDialogueCompleted("0"));
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void TheTextIsTypedLetterByLetterAndATapCompletesItBeforeTheNextTapAdvances()
    {
        fixture = new DialogueFixture(DialogueFixture.Catalogue("7", "None", "dialog_0_step_6|", "dialog_0_step_2|"));
        var f = fixture;
        var task = f.Start("7");
        f.RunUntilTyping();
        var full = Localizator.GetText("dialog_0_step_6");
        var partial = f.Bubble.Text;
        // The bubble must hold a true beginning of the text: shorter than the whole, and equal to
        // it as far as it goes.
        Assert.True(partial.Length < full.Length && full.StartsWith(partial, StringComparison.Ordinal));
        // The triangle is hidden while letters are still coming and appears once the text is
        // complete, so it tells the two meanings of a tap apart.
        Assert.False(f.Bubble.triangle!.ActiveSelf);
        Assert.NotNull(f.Host.Find("~Sound-" + UIDialogueBubble.LetterSound)); // the letters sound as they come

        f.TapContinue();
        f.Host.RunFrames(2);
        Assert.Equal(full, f.Bubble.Text);
        Assert.True(f.Bubble.triangle.ActiveSelf);
        f.Host.RunSeconds(0.5f);
        Assert.Equal(full, f.Bubble.Text); // still the first step

        f.TapContinue();
        f.RunUntilTyping();
        // The arguments look reversed but aren't: the letters typed so far are the expected
        // beginning of the second step's full text.
        Assert.StartsWith(f.Bubble.Text, Localizator.GetText("dialog_0_step_2"), StringComparison.Ordinal);
        Assert.True(DialoguesDataProvider.Instance.IsDialogueCompleted("7")); // any id but "0" counts from its start
        f.TapSkip();
        f.RunUntilEnded(task);
    }

    [Fact]
    public void SkippingEndsTheDialogueWithoutShowingTheRemainingSteps()
    {
        // The first step's empty middle part means no background, which leaves the third part to
        // name the effect.
        fixture = new DialogueFixture(DialogueFixture.Catalogue("7", "None", "dialog_0_step_1||" + BangDialogueEffect.TemplatePath, "dialog_0_step_2|", "dialog_0_step_3|"));
        var f = fixture;
        var task = f.Start("7");
        f.RunUntilTyping();
        // This skip arrives during typing. The current step is still finished, with its whole text
        // and its effect, before the dialogue closes.
        f.TapSkip();
        f.Host.RunFrames(2);
        Assert.Equal(Localizator.GetText("dialog_0_step_1"), f.Bubble.Text); // the text completes
        f.RunUntilEnded(task);

        Assert.Contains("dialogue-step id=7 step=1 shown", f.Game.Log.Of(LogKind.Log)); // the step's effect shows

        // Steps are logged as they are shown, so a missing "step=2" proves that the second was
        // passed over.
        Assert.DoesNotContain(f.Game.Log.Of(LogKind.Log), m => m.Contains("step=2", StringComparison.Ordinal));
        Assert.Equal(["started 7", "ended 7"], f.Calls);
        Assert.False(f.Window.GameObject.ActiveSelf);
    }

    [Fact]
    public void TapsBeforeTheFirstStepAreIgnoredAndASkipDuringTheWaitClosesWithoutTheNextSteps()
    {
        fixture = new DialogueFixture(DialogueFixture.Catalogue("7", "None", "dialog_0_step_1|", "dialog_0_step_2|"));
        var f = fixture;
        var task = f.Start("7");
        f.Host.RunFrames(3);
        f.TapContinue();
        // Called on the system directly, without going through the window's button. Had either
        // request been remembered, the first step would not type out and wait as it does below.
        f.System.OnSkipClicked(); // the window is still opening: neither is taken
        f.RunUntilTyped();
        Assert.True(f.System.IsDialogueActive);
        Assert.Equal(Localizator.GetText("dialog_0_step_1"), f.Bubble.Text);

        // Here the text is already complete, so the skip ends the wait. Unlike a skip during
        // typing, it leaves the bubble empty within two frames.
        f.TapSkip();
        f.Host.RunFrames(2);
        Assert.Equal(string.Empty, f.Bubble.Text); // the text is cleared as the step ends
        f.RunUntilEnded(task);
        Assert.DoesNotContain(f.Game.Log.Of(LogKind.Log), m => m.Contains("step=2", StringComparison.Ordinal));
        Assert.Equal(["started 7", "ended 7"], f.Calls);
    }

    [Fact]
    public void CharacterSlotsTakeTheFirstEntryForTheirPlaceAndEmptyTheRest()
    {
        fixture = new DialogueFixture();
        var w = fixture.Window;
        // Lorna and Capitan both ask for LeftPrimary, and the earlier entry wins. Bertil's place,
        // 7, matches no slot, so he is left out without an error.
        w.SetupCharacters([
            new DialogueCharacterData(DialogueCharacter.Lorna, DialogueCharacterPosition.LeftPrimary, true, DialogueCharacterEmotion.Happy),
            new DialogueCharacterData(DialogueCharacter.Capitan, DialogueCharacterPosition.LeftPrimary, false),
            new DialogueCharacterData(DialogueCharacter.Dog, DialogueCharacterPosition.RightPrimary, false),
            new DialogueCharacterData(DialogueCharacter.Bertil, (DialogueCharacterPosition)7, true),
        ]);
        // Gives the figures time to fade; the alphas compared below are the end values.
        fixture.Host.RunSeconds(0.5f);

        Assert.Equal(DialogueCharacter.Lorna, w.Characters[0]!.CurrentCharacter);
        Assert.Equal(Localizator.GetText("character1_name"), w.CharacterNames[0]!.NameText);
        Assert.True(w.CharacterNames[0]!.IsShown);
        Assert.Equal(DialogueCharacter.Dog, w.Characters[1]!.CurrentCharacter);
        Assert.Equal(Localizator.GetText(Localizator.DefaultPlayerNameKey), w.CharacterNames[1]!.NameText); // the dog is the player
        Assert.False(w.CharacterNames[1]!.IsShown); // listening: no plate
        Assert.False(w.CharacterNames[2]!.IsShown);
        // A slot holds one link for each figure it can show, and picks one by its group's alpha: 1
        // for the current character and 0 for the others.
        var lorna = w.Characters[0]!.Links.First(l => l.Character == DialogueCharacter.Lorna);
        Assert.Equal(CharacterArt.DialoguePath(DialogueCharacter.Lorna, DialogueCharacterEmotion.Happy), lorna.Icon!.Sprite?.Texture);
        Assert.Equal(1f, lorna.Group!.Alpha, 3);
        Assert.All(w.Characters[0]!.Links.Where(l => l.Character != DialogueCharacter.Lorna), l => Assert.Equal(0f, l.Group!.Alpha, 3));

        // Null is accepted and means no characters: every figure in every slot fades out.
        w.SetupCharacters(null);
        fixture.Host.RunSeconds(0.5f);
        Assert.All(w.Characters, slot => Assert.All(slot!.Links, l => Assert.Equal(0f, l.Group!.Alpha, 3)));
        Assert.Equal(DialogueCharacter.Lorna, w.Characters[0]!.CurrentCharacter); // the last figure is kept, dimmed
    }

    [Fact]
    public void WithAnAutoClickDelayAFinishedStepGoesOnByItselfAndABubbleLessStepGoesStraightToTheWait()
    {
        // The middle step's "-" turns its bubble off, so it has no text to type and nothing for
        // RunUntilTyped to find.
        fixture = new DialogueFixture(DialogueFixture.Catalogue("7", "None", "dialog_0_step_5|", "-|", "dialog_0_step_4|"));
        var f = fixture;
        // Set before the start so that it applies from the first step. No tap follows in this
        // test; the delay alone carries the dialogue to its end.
        f.System.AutoClickDelay = 1f;
        var task = f.Start("7");
        f.RunUntilTyped();
        // 0.8 seconds is still short of the 1 second delay, so the first text must be in place.
        f.Host.RunSeconds(0.8f);
        Assert.Equal(Localizator.GetText("dialog_0_step_5"), f.Bubble.Text);
        // Waiting for the bubble to go keeps the next RunUntilTyped from accepting the first
        // step's finished text.
        f.Host.RunUntil(() => !f.Bubble.IsShowed, "the second step hides the bubble", 120);
        f.RunUntilTyped();
        Assert.Equal(Localizator.GetText("dialog_0_step_4"), f.Bubble.Text);
        f.RunUntilEnded(task);
        Assert.Equal(["started 7", "ended 7"], f.Calls);
    }

    [Fact]
    public void TheBackgroundChangesOnlyWhenTheStepsPictureDoesAndAnEmptyKeyUsesTheStepsDefaultKey()
    {
        var harbour = DialogueArt.HarbourPath;
        var lighthouse = DialogueArt.LighthousePath;
        // All three keys are empty, so the texts come from the dialogue's id and the step's
        // number: id 0 and step 3 give dialog_0_step_3. The first two steps share a picture and
        // the third changes it.
        fixture = new DialogueFixture(DialogueFixture.Catalogue("0", "None", "|" + harbour, "|" + harbour, "|" + lighthouse));
        var f = fixture;
        var task = f.Start("0");
        f.RunUntilTyped();
        Assert.Equal(harbour, f.Background.Current?.Texture);
        Assert.Equal(Localizator.GetText("dialog_0_step_1"), f.Bubble.Text);
        f.TapContinue();
        f.Host.RunFrames(3);
        Assert.True(f.Bubble.IsShowed); // same picture: no switch, the bubble stays
        f.RunUntilTyped();
        f.TapContinue();
        f.Host.RunFrames(3);
        Assert.False(f.Bubble.IsShowed); // a new picture: the bubble goes while it changes
        // The old picture is still the current one while the bubble is away; the new one is in
        // place by the time the third text is typed.
        Assert.Equal(harbour, f.Background.Current?.Texture);
        f.RunUntilTyped();
        Assert.Equal(lighthouse, f.Background.Current?.Texture);
        Assert.Equal(Localizator.GetTextWithPlayerName("dialog_0_step_3"), f.Bubble.Text);
        f.TapContinue();
        f.RunUntilEnded(task);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADialogueWithItsOwnMusicPutsTheMapsMusicBack(bool playlist)
    {
        fixture = new DialogueFixture(DialogueFixture.Catalogue("7", "MUSIC_LEVEL_2", "dialog_0_step_1|"));
        var f = fixture;
        var audio = AudioService.Instance;
        // Both forms of map music are covered: two tracks must come back as a playlist, a single
        // one as the current music.
        if (playlist) audio.SetPlaylist(["MUSIC_MAP_1", "MUSIC_MAP_2"]);
        else audio.SetPlaylist(["MUSIC_MAP_2"]);
        var task = f.Start("7");
        f.RunUntilTyped();
        Assert.Equal("MUSIC_LEVEL_2", audio.CurrentMusic);
        // The dialogue's music empties the playlist, so the map's tracks can come back only if
        // they were remembered before the switch.
        Assert.Empty(audio.CurrentPlaylist);
        f.TapContinue();
        f.RunUntilEnded(task);

        if (playlist) Assert.Equal(["MUSIC_MAP_1", "MUSIC_MAP_2"], audio.CurrentPlaylist);
        else Assert.Equal("MUSIC_MAP_2", audio.CurrentMusic);
        Assert.NotEqual("MUSIC_LEVEL_2", audio.CurrentMusic);
    }

    [Fact]
    public void AnUnknownIdClosesAtOnceAndTheNextDialogueStillPlays()
    {
        fixture = new DialogueFixture(DialogueFixture.Catalogue("7", "None", "dialog_0_step_1|"));
        var f = fixture;
        // An unknown id is no failure for the caller: the task succeeds, the start and end events
        // still come as a pair, and a warning names the id. The dialogue is not marked as
        // completed.
        var unknown = f.Start("nope");
        f.Host.RunFrames(2);
        Assert.True(unknown.IsCompletedSuccessfully);
        Assert.False(f.System.IsDialogueActive);
        Assert.False(f.Window.GameObject.ActiveSelf);
        Assert.False(f.Background.GameObject.ActiveSelf);
        Assert.Equal(["started nope", "ended nope"], f.Calls);
        Assert.Contains(f.Game.Log.Of(LogKind.Warning), m => m == "Dialogue ID is not valid! ID: nope");
        Assert.False(DialoguesDataProvider.Instance.IsDialogueCompleted("nope"));

        // A normal dialogue afterwards proves that the failed lookup didn't leave the system busy.
        var next = f.Start("7");
        f.RunUntilTyped();
        f.TapContinue();
        f.RunUntilEnded(next);
        Assert.Equal(["started nope", "ended nope", "started 7", "ended 7"], f.Calls);
    }

    [Fact]
    public void AFaultInsideTheRunClosesEverythingRestoresTheMusicAndReachesTheCaller()
    {
        fixture = new DialogueFixture(DialogueFixture.Catalogue("7", "MUSIC_LEVEL_2", "dialog_0_step_1||" + FaultyEffect.Path, "dialog_0_step_2|"));
        var f = fixture;
        // Registered before the start, under the path that the first step names as its effect.
        // Show works, so the step types and waits as usual; the exception comes from Hide once the
        // tap ends the step.
        ResourceStore.Current.RegisterPrefab(FaultyEffect.Path, new Prefab("Faulty", root =>
        {
            root.AddComponent<Platform.Interface.RectTransform>();
            root.AddComponent<FaultyEffect>();
        }));
        AudioService.Instance.SetPlaylist(["MUSIC_MAP_1", "MUSIC_MAP_2"]);
        var task = f.Start("7");
        f.RunUntilTyped();
        f.TapContinue();
        // A faulted task counts as completed too, so this returns normally and the fault is
        // examined below.
        f.RunUntilEnded(task);

        Assert.True(task.IsFaulted);
        // Task.Exception wraps the fault in an AggregateException, so the type is checked on the
        // inner one.
        Assert.IsType<InvalidOperationException>(task.Exception!.InnerException);
        Assert.False(f.System.IsDialogueActive);
        Assert.False(f.Window.GameObject.ActiveSelf);
        Assert.False(f.Background.GameObject.ActiveSelf);
        // The restore has to happen on the failing path as well, or the map would be left with the
        // dialogue's music.
        Assert.Equal(["MUSIC_MAP_1", "MUSIC_MAP_2"], AudioService.Instance.CurrentPlaylist);
        Assert.Equal(["started 7", "ended 7"], f.Calls);

        Assert.Equal(0, f.Window.ContinueClicked.ListenerCount); // nothing is left listening
        Assert.Equal(0, f.Window.SkipClicked.ListenerCount);
    }

    [Fact]
    public void ARequestWhileAnotherRunsWaitsForItAndThenPlays()
    {
        fixture = new DialogueFixture(DialogueFixture.Catalogue(
            ("7", "None", ["dialog_0_step_1|"]), ("8", "None", ["dialog_0_step_2|"])));
        var f = fixture;
        var first = f.Start("7");
        f.Host.RunFrames(2);
        // Asked for while the first is active. Its task stays open and it raises no start event
        // until the first has ended, which the order in Calls shows.
        var second = f.Start("8");
        f.RunUntilTyped();
        Assert.False(second.IsCompleted);
        Assert.Equal(["started 7"], f.Calls);
        f.TapContinue();
        f.RunUntilTyped();
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(Localizator.GetText("dialog_0_step_2"), f.Bubble.Text);
        Assert.Equal(["started 7", "ended 7", "started 8"], f.Calls);
        Assert.Equal(1, f.Window.ContinueButton!.OnClick.ListenerCount); // set up twice, hooked once
        Assert.Equal(1, f.Window.ContinueClicked.ListenerCount);
        f.TapContinue();
        f.RunUntilEnded(second);
        Assert.Equal(["started 7", "ended 7", "started 8", "ended 8"], f.Calls);
    }

    [Fact]
    public void AFinishedStepWaitingForATapLetsTheWorldRest()
    {
        fixture = new DialogueFixture(DialogueFixture.Catalogue("7", "None", "dialog_0_step_5|"));
        var f = fixture;
        var task = f.Start("7");
        f.RunUntilTyped();
        // One second to settle first, so that frames still owed to the typing aren't counted in
        // the measured three.
        f.Host.RunOnDemand(1f);
        var frames = f.Host.RunOnDemand(3f);
        // At most 30 frames in 3 seconds is ten a second, far below continuous drawing; the lower
        // limit of 1 shows that the world wasn't simply stopped.
        Assert.InRange(frames, 1, 30);
        f.TapContinue();
        // Run on demand again instead of frame by frame: the tap itself has to wake the world for
        // the dialogue to close.
        f.Host.RunOnDemand(2f);
        Assert.True(task.IsCompletedSuccessfully);
    }

    // A dialogue asked for while another waits for its tap waits for its turn without keeping the
    // world awake, and plays as soon as the first has closed.
    [Fact]
    public void ADialogueWaitingForItsTurnLetsTheWorldRestAndPlaysOnceTheFirstEnds()
    {
        fixture = new DialogueFixture(DialogueFixture.Catalogue(("7", "None", ["dialog_0_step_5|"]), ("8", "None", ["dialog_0_step_2|"])));
        var f = fixture;
        var first = f.Start("7");
        f.RunUntilTyped();
        var second = f.Start("8");
        // Both dialogues are now waiting, one for a tap and the other for its turn. A queued
        // request that checked on every frame would break the limit of 30 below.
        f.Host.RunOnDemand(1f);
        Assert.InRange(f.Host.RunOnDemand(3f), 1, 30);
        // The second argument is the failure message, so a failing run names what kept the world
        // awake.
        Assert.True(f.Game.World.Demand.IsAtRest, f.Game.World.Demand.AwakeReason);
        Assert.Equal(["started 7"], f.Calls);

        f.TapContinue();
        f.RunUntilTyped();
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(["started 7", "ended 7", "started 8"], f.Calls);
        f.TapContinue();
        f.RunUntilEnded(second);
    }

    [Fact]
    public void ADialogueWithNoStepsOpensAndCloses()
    {
        // With no step strings the steps list is written empty. The dialogue then needs no tap,
        // and still counts as completed.
        fixture = new DialogueFixture(DialogueFixture.Catalogue("0", "None"));
        var f = fixture;
        var task = f.Start("0");
        f.RunUntilEnded(task);
        Assert.Equal(["started 0", "ended 0"], f.Calls);
        Assert.True(DialoguesDataProvider.Instance.IsDialogueCompleted("0"));
    }

    [Fact]
    public void TheDeveloperAidOpensTheAskedDialogueOverTheMap()
    {
        // The game is created without starting, so that the request is in place before
        // GameBootstrap runs.
        using var game = new Support.GameHost(new Support.GameHostOptions { Start = false });
        DialogueLaunch.Request("0");
        TalvenorEngine.GameBootstrap.Start(game.World);
        game.RunToMap();
        game.Host.RunUntil(() => DialoguesSystem.Instance!.IsDialogueActive, "the dialogue opens", 120);
        // Opening the dialogue uses the request up, so it can't open a second time from the same
        // one.
        Assert.Null(DialogueLaunch.Pending);
        Assert.Equal(Scenes.MAP, game.ActiveScene);
    }

    /// <summary>
    /// An effect whose Show returns an empty sequence and whose Hide throws, which puts the failure
    /// after the step has been shown and tapped.
    /// </summary>
    private sealed class FaultyEffect : BaseDialogueEffectView
    {
        public const string Path = "Prefabs/Dialogues/Effects/Faulty";

        public override Platform.Tweens.Sequence Show(Action? callback) => Platform.Tweens.Tweens.Sequence();

        public override Platform.Tweens.Sequence Hide(Action? callback) => throw new InvalidOperationException("broken effect");
    }
}
