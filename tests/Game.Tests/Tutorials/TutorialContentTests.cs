// The game's own tutorials with the library turned on: a fresh profile's first level teaches
// collecting and the deck through the overlay, and the gated tutorials are all in the library.
using System.Numerics;
using Game.Tests.Support;
using Platform.Hosting;
using TalvenorEngine;
using TalvenorEngine.Tutorials;
using Xunit;

namespace Game.Tests.Tutorials;

public sealed class TutorialContentTests : IDisposable
{
    private const string LibraryPath = "Configs/Tutorials/TutorialsLibraryData.json";
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    private static string LibraryOn()
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Resources", LibraryPath));
        var at = text.IndexOf("\"enabled\": false", StringComparison.Ordinal);
        return at < 0 ? text : text[..at] + "\"enabled\": true" + text[(at + "\"enabled\": false".Length)..];
    }

    [Fact]
    public void EveryGatedTutorialIsInTheLibraryWithConditionsThatRead()
    {
        var options = new GameHostOptions();
        options.ResourceChanges[LibraryPath] = LibraryOn();
        game = new GameHost(options);
        game.RunToMap();
        foreach (var id in new[] { "FIRST_LEVEL", "COMBO_DECK", "CARD_EFFECT_LUCKY_CARD", "JOKER_X2COMBO", "EXTRA_CARDS", "UNDO", "FREE_COINS", "LEVEL_BET" })
        {
            var data = TutorialsDataProvider.Instance.GetTutorialData(id);
            Assert.NotNull(data);
            Assert.True(data!.Enabled);
            Assert.NotEmpty(data.Conditions);
            Assert.All(data.Conditions, c => Assert.NotNull(c.Condition));
            Assert.All(data.Steps.SelectMany(s => s.Actions), a => Assert.NotNull(a.Action));
            Assert.True(TutorialGate.IsGating(id));
        }
    }

    [Fact]
    public void AFreshPlayersFirstLevelTeachesCollectingAndTheDeck()
    {
        var options = new GameHostOptions();
        options.ResourceChanges[LibraryPath] = LibraryOn();
        game = new GameHost(options);
        game.RunToMap();
        Assert.Equal(1, ProfileFields.Level.Value);
        game.SwitchTo(Scenes.LEVEL);
        var system = TutorialSystem.Instance!;
        var window = system.Window!;
        var host = game.Host;
        host.RunUntil(() => system.CurrentTutorial == "FIRST_LEVEL" && window.Bubble!.Text == Localizator.GetText("tut_first_level_welcome") && window.IsBlocking,
            "the welcome bubble", 900);
        var table = TalvenorEngine.Gameplay.Instance!;
        Assert.False(table.CanTouch);
        Assert.True(Player.LockSaves);
        var centre = new Vector2(game.World.ScreenWidth / 2f, game.World.ScreenHeight / 2f);
        host.RunSeconds(0.6f);
        host.Tap(centre);
        host.RunUntil(() => window.Bubble!.Text == Localizator.GetText("tut_first_level_collect"), "the collect bubble", 120);
        host.RunFrames(2);
        Assert.True(table.CanTouch);
        Assert.False(window.IsBlocking);

        for (var i = 0; i < 30 && window.Bubble!.Text != Localizator.GetText("tut_first_level_deck"); i++)
        {
            var card = table.CardsOnThePlayingField.FirstOrDefault(c => c.IsActive && c.IsPlayable && c.IsInteractable && table.CanCollect(c));
            if (card is not null) host.Tap(card.CardCollider!.GameObject);
            else if (table.CardsInDeck.Count > 0) host.Tap(table.CardsInDeck[^1].CardCollider!.GameObject);
            host.RunSeconds(1f);
        }
        Assert.Equal(Localizator.GetText("tut_first_level_deck"), window.Bubble!.Text);
        Assert.True(window.IsBlocking);
        host.RunSeconds(0.6f);
        host.Tap(centre);
        host.RunUntil(() => !system.IsAnyTutorialStarted, "the tutorial's end", 120);

        Assert.True(TutorialsDataProvider.Instance.IsTutorialCompleted("FIRST_LEVEL"));
        Assert.False(Player.LockSaves);
        Assert.True(table.CanTouch);
        Assert.True(table.EnableTips);
        Assert.False(window.IsOpen);
        Assert.Contains("FIRST_LEVEL", File.ReadAllText(game.ProfilePath));
    }

    [Theory]
    [InlineData("UNDO")]
    [InlineData("JOKER_X2COMBO")]
    [InlineData("EXTRA_CARDS")]
    public void APowerUpButtonLockedByItsTutorialShowsAndOpensWhileThatTutorialRuns(string id)
    {
        var options = new GameHostOptions();
        options.ResourceChanges[LibraryPath] = LibraryOn();
        game = new GameHost(options);
        game.RunToMap();
        game.SwitchTo(Scenes.LEVEL);
        game.Host.RunUntil(() => TalvenorEngine.Gameplay.Instance is { LevelStarted: true }, "the deal", 600);
        var system = TutorialSystem.Instance!;
        system.StopCheckingTutorial();
        var panel = UIManager.Instance!.BottomPanel!;
        BaseMenuButton button = id switch { "UNDO" => panel.UndoButton!, "JOKER_X2COMBO" => panel.JokerButton!, _ => panel.ExtraCardsButton! };
        Assert.False(button.IsUnlocked);

        system.SetCurrentTutorialForTests(id);
        TutorialGate.RaiseStarted(id);
        Assert.True(button.IsUnlocked);
        Assert.True(button.GameObject.ActiveInHierarchy);
    }
}
