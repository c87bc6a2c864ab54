// The game's own tutorials with the library turned on: a fresh profile's first level teaches
// collecting and the deck through the overlay, and the gated tutorials are all in the library.
using System.Numerics;
using Game.Tests.Support;
using Platform.Hosting;
using TalvenorEngine;
using TalvenorEngine.Tutorials;
using Xunit;

namespace Game.Tests.Tutorials;

/// <summary>
/// Plays the shipped tutorials as a player would, with tutorials not yet completed in the profile.
/// Each test builds its own GameHost, because the options and any replaced library must be set
/// before the game boots, and Dispose closes whichever one was made. The two full walkthroughs wait
/// for a named step, check the overlay's hole, pointer and lifted objects, then tap to move on,
/// while a TutorialStepWatch gathers the steps passed. The remaining tests check that the library's
/// entries can be read and that a running tutorial unlocks its power-up button.
/// </summary>
public sealed class TutorialContentTests : IDisposable
{
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void EveryGatedTutorialIsInTheLibraryWithConditionsThatRead()
    {
        game = new GameHost(new GameHostOptions { TutorialsCompleted = false });
        game.RunToMap();
        foreach (var id in new[] { "FIRST_LEVEL", "COMBO_DECK", "CARD_EFFECT_LUCKY_CARD", "JOKER_X2COMBO", "EXTRA_CARDS", "UNDO", "FREE_COINS", "LEVEL_BET" })
        {
            var data = TutorialsDataProvider.Instance.GetTutorialData(id);
            Assert.NotNull(data);
            Assert.True(data!.Enabled);
            Assert.NotEmpty(data.Conditions);
            // An entry whose kind is not in the table reads as null instead of throwing, so these
            // null checks are what catches a misspelt kind in the asset.
            Assert.All(data.Conditions, c => Assert.NotNull(c.Condition));
            Assert.All(data.Steps.SelectMany(s => s.Actions), a => Assert.NotNull(a.Action));
            Assert.True(TutorialGate.IsGating(id));
        }
    }

    [Fact]
    public void AFreshPlayersFirstLevelPointsAtItsCardAndTheDeckAboveTheFader()
    {
        game = new GameHost(new GameHostOptions { TutorialsCompleted = false });
        game.RunToMap();
        Assert.Equal(1, ProfileFields.Level.Value);
        game.SwitchTo(Scenes.LEVEL);
        var system = TutorialSystem.Instance!;
        var window = system.Window!;
        var host = game.Host;
        var watch = new TutorialStepWatch();
        // Poll runs first on every check, so the watch also sees steps that no wait names. A true
        // from Poll ends the wait without looking at the condition, and the assertions after it
        // then decide.
        bool Until(Func<bool> condition) => watch.Poll() || condition();
        // Both parts are needed: the text can be set before the overlay is ready to take the tap
        // that continues.
        host.RunUntil(() => Until(() => window.Bubble!.Text == Localizator.GetText("tut_first_level_welcome") && window.TapToContinue!.IsShown),
            "the welcome bubble", 900);
        var table = TalvenorEngine.Gameplay.Instance!;
        Assert.True(window.IsBlocking);
        // Saves are held while the tutorial runs; the end of the test checks that the lock is
        // released and that the completion reached the profile on disk.
        Assert.True(Player.LockSaves);
        var centre = new Vector2(game.World.ScreenWidth / 2f, game.World.ScreenHeight / 2f);
        host.Tap(centre);
        host.RunUntil(() => Until(() => system.CurrentStep == "collect"), "the collect step", 120);
        host.RunFrames(2);

        // The pointed card is the level's fixed Three, open on the opening Two, lifted and framed;
        // the blocker's only hole is over it, and the other open cards take no tap.
        var card = TutorialLookupCard(4);
        Assert.Same(table.CardsOnThePlayingField[4], card);
        Assert.True(table.CanCollect(card));
        Assert.Contains(window.ObjectsAbove, r => ReferenceEquals(r.Target, card.GameObject));
        Assert.Equal(TutorialWindow.TutorialLayer, card.CardSuitAndValueSpriteRenderer!.SortingLayerName);
        var hole = Assert.Single(window.Blocker!.Areas);
        // The blocker's areas are in its own local space, so the card's position goes to a screen
        // point first and from there into the blocker's space.
        var onScreen = ((Platform.Interface.RectTransform)window.Blocker.Transform).ScreenToLocalPoint(Camera(card));
        Assert.True(window.Blocker.IsInHole(onScreen), $"the hole {hole} is not over the card at {onScreen}");
        Assert.True(window.IsBlocking);
        // Another open card lies outside the single hole, so the blocker must swallow its tap; the
        // five frames give a tap that slipped through time to collect the card.
        var other = table.CardsOnThePlayingField.First(c => c != card && c.IsActive);
        host.Tap(other.CardCollider!.GameObject);
        host.RunFrames(5);
        Assert.Contains(other, table.CardsOnThePlayingField);

        // The same kind of tap through the hole collects the card, and collecting it is what moves
        // the tutorial on to the deck step.
        host.Tap(card.CardCollider!.GameObject);
        host.RunUntil(() => Until(() => system.CurrentStep == "deck" && window.TapToContinue!.IsShown), "the deck step", 300);
        Assert.DoesNotContain(card, table.CardsOnThePlayingField);
        Assert.Equal(Localizator.GetText("tut_first_level_deck"), window.Bubble!.Text);
        var deck = table.DeckObject!;
        Assert.Contains(window.ObjectsAbove, r => ReferenceEquals(r.Target, deck));
        // The deck is recorded as one lifted object, yet its cards must change sorting layer too,
        // or they would be drawn beneath the fader.
        Assert.Equal(TutorialWindow.TutorialLayer, table.CardsInDeck[0].CardShirtSpriteRenderer!.SortingLayerName);
        host.Tap(centre);
        host.RunUntil(() => Until(() => !system.IsAnyTutorialStarted), "the tutorial's end", 120);

        // No wait above names the done step; it is known only from the watch, so this list also
        // proves the order and that no step was skipped.
        Assert.Equal(["FIRST_LEVEL/welcome", "FIRST_LEVEL/collect", "FIRST_LEVEL/deck", "FIRST_LEVEL/done"], watch.Steps);
        Assert.Empty(watch.Missing);
        Assert.True(TutorialsDataProvider.Instance.IsTutorialCompleted("FIRST_LEVEL"));
        // From here on the checks are about leaving the table as it was: saves, touch and tips
        // back on, nothing lifted, the deck on layer 0 and its cards on the default sorting layer.
        // Anything left behind would block or misdraw normal play.
        Assert.False(Player.LockSaves);
        Assert.True(table.CanTouch);
        Assert.True(table.EnableTips);
        Assert.False(window.IsOpen);
        Assert.Empty(window.ObjectsAbove);
        Assert.Equal(0, deck.Layer);
        Assert.All(table.CardsInDeck.Concat(table.CardsOnThePlayingField), c => Assert.True(c.IsInteractable));
        Assert.All(table.CardsInDeck, c => Assert.Equal(Platform.Rendering.SortingLayers.DefaultName, c.CardShirtSpriteRenderer!.SortingLayerName));
        Assert.Contains("FIRST_LEVEL", File.ReadAllText(game.ProfilePath));
    }

    [Fact]
    public void TheBetsTutorialPointsAtPlayThenAtTheStartWindowsBets()
    {
        var options = new GameHostOptions { TutorialsCompleted = false };
        // Replacing the library with this one tutorial keeps the others from starting first; it
        // must happen before the host is built.
        options.ResourceChanges[TutorialLibrary.ResourcePath] = TutorialLibrary.Only("LEVEL_BET");
        game = new GameHost(options);
        game.RunToMapHud();
        var system = TutorialSystem.Instance!;
        var window = system.Window!;
        var host = game.Host;
        var watch = new TutorialStepWatch();
        bool Until(Func<bool> condition) => watch.Poll() || condition();
        // The level changes with the map already on screen, so the tutorial has to be picked up by
        // the running check and not at scene load.
        ProfileFields.Level.Value = 13;
        host.RunUntil(() => Until(() => system.CurrentStep == "arrive"), "the bets' tutorial on the map", 300);
        var early = TalvenorEngine.Tutorials.Actions.TutorialLookup.Find(new TalvenorEngine.Identities.IdentityKey("PlayButton", "MapHUD", 0))!.GameObject;
        host.Tap(early); // before the pointer shows, the blocker takes the tap: no window opens behind the tutorial's back
        Assert.False(global::Architecture.WindowManagment.WindowManager.Instance.GetWindow<StartLevelWindow>()!.IsOpen);
        host.RunUntil(() => Until(() => system.CurrentStep == "play" && window.Bubble!.IsShown), "the play step", 300);
        Assert.Equal(Localizator.GetText("tut_level_bet_1"), window.Bubble!.Text);
        // The button is looked up afresh once the play step has its bubble, and the hole is then
        // measured against its present place on screen.
        var play = TalvenorEngine.Tutorials.Actions.TutorialLookup.Find(new TalvenorEngine.Identities.IdentityKey("PlayButton", "MapHUD", 0))!.GameObject;
        AssertHoleOver(window, ((Platform.Interface.RectTransform)play.Transform).ScreenCenter);
        // The bets are unlocked here though their tutorial is not completed yet; the check near
        // the end shows they stay so once it is.
        Assert.True(LevelBetController.Instance.IsUnlocked, "the bets open while their tutorial runs");

        host.Tap(play);
        host.RunUntil(() => Until(() => system.CurrentStep == "bet" && window.TapToContinue!.IsShown), "the bet step", 300);
        var start = global::Architecture.WindowManagment.WindowManager.Instance.GetWindow<StartLevelWindow>()!;
        Assert.True(start.IsOpen);
        var bets = TalvenorEngine.Tutorials.Actions.TutorialLookup.Find(new TalvenorEngine.Identities.IdentityKey("BetPanel", "StartLevelWindow", 0))!;
        AssertHoleOver(window, ((Platform.Interface.RectTransform)bets.Transform).ScreenCenter);
        Assert.Equal(Localizator.GetText("tut_level_bet_2"), window.Bubble!.Text);
        // The tap to continue is taken anywhere on the screen, so a point near a corner, away from
        // the bets, will do.
        host.Tap(new Vector2(20, 20));
        host.RunUntil(() => Until(() => !system.IsAnyTutorialStarted), "the tutorial's end", 120);

        // The settle step passes between the tap on Play and the bet step without a wait of its
        // own; only the watch records it.
        Assert.Equal(["LEVEL_BET/arrive", "LEVEL_BET/play", "LEVEL_BET/settle", "LEVEL_BET/bet", "LEVEL_BET/done"], watch.Steps);
        Assert.Empty(watch.Missing);
        Assert.True(TutorialsDataProvider.Instance.IsTutorialCompleted("LEVEL_BET"));
        Assert.True(LevelBetController.Instance.IsUnlocked);
        // The closing tap must reach neither the start window nor its buttons: the window stays
        // open and the scene is still the map.
        Assert.True(start.IsOpen);
        Assert.Equal(Scenes.MAP, game.ActiveScene);
    }

    /// <summary>
    /// Takes a screen point, converts it to the blocker's local space and asks whether a hole lies
    /// there. The pointer check only asks for one that is active, not where it stands.
    /// </summary>
    private static void AssertHoleOver(TutorialWindow window, Vector2 screen)
    {
        var blocker = window.Blocker!;
        var local = ((Platform.Interface.RectTransform)blocker.Transform).ScreenToLocalPoint(screen);
        Assert.True(window.IsBlocking);
        Assert.True(blocker.IsInHole(local), $"no hole of {string.Join(", ", blocker.Areas)} is over {local}");
        Assert.Contains(window.Pointers, p => p.GameObject.ActiveSelf);
    }

    private static TalvenorEngine.Card TutorialLookupCard(int index) =>
        TalvenorEngine.Tutorials.Actions.TutorialLookup.Find(new TalvenorEngine.Identities.IdentityKey("Card", "Gameplay", index))!.GetComponent<TalvenorEngine.Card>()!;

    /// <summary>
    /// Gives the card's screen point, the common ground between the table's world and the
    /// interface.
    /// </summary>
    private static Vector2 Camera(TalvenorEngine.Card card) => TalvenorEngine.Tutorials.Actions.TutorialPlacement.ScreenPoint(card.Transform);

    [Theory]
    [InlineData("UNDO")]
    [InlineData("JOKER_X2COMBO")]
    [InlineData("EXTRA_CARDS")]
    public void APowerUpButtonLockedByItsTutorialShowsAndOpensWhileThatTutorialRuns(string id)
    {
        game = new GameHost(new GameHostOptions { TutorialsCompleted = false });
        game.RunToMap();
        game.SwitchTo(Scenes.LEVEL);
        // The pattern is false while there is no Gameplay instance, so the wait covers both the
        // scene change and the deal.
        game.Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true }, "the deal", 600);
        var system = TutorialSystem.Instance!;
        // Stopping comes before setting the current tutorial, because stopping also ends the one
        // that is running and would lock the button again.
        system.StopCheckingTutorial();
        var panel = UIManager.Instance!.BottomPanel!;
        // The last arm takes any other id, so a new case in the theory needs its own arm or it
        // will test the extra cards button.
        BaseMenuButton button = id switch { "UNDO" => panel.UndoButton!, "JOKER_X2COMBO" => panel.JokerButton!, _ => panel.ExtraCardsButton! };
        Assert.False(button.IsUnlocked);

        system.SetCurrentTutorialForTests(id);
        // Setting the id does not start the tutorial's steps; the started event is raised by hand
        // so that listeners hear of it before the button is checked.
        TutorialGate.RaiseStarted(id);
        Assert.True(button.IsUnlocked);
        Assert.True(button.GameObject.ActiveInHierarchy);
    }
}
