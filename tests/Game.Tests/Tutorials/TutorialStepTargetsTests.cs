// Every gated tutorial of the library played through in its scene by a stand-in player who does
// what each step asks (taps the button it waits for, collects a card, taps to continue): at the
// start of every step each object the step names is registered by the scene, and the run ends.
// (The map's tutorial runs on a fresh player's first map, where no prompt stands in its way.) The
// first-level tutorial, whose card only level 1 holds, never runs on another level; quitting while a
// tutorial holds saves back still writes what changed.
using System.Numerics;
using System.Reflection;
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Platform.Hosting;
using TalvenorEngine;
using TalvenorEngine.Identities;
using TalvenorEngine.Tutorials;
using TalvenorEngine.Tutorials.Actions;
using Xunit;

namespace Game.Tests.Tutorials;

public sealed class TutorialStepTargetsTests : IDisposable
{
    private GameHost? game;

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData("COMBO_DECK", 2)]
    [InlineData("JOKER_X2COMBO", 3)]
    [InlineData("UNDO", 3)]
    [InlineData("EXTRA_CARDS", 3)]
    [InlineData("CARD_EFFECT_LUCKY_CARD", 4)]
    [InlineData("FREE_COINS", 1)]
    public void EveryStepNamesOnlyObjectsItsSceneRegistered(string id, int level)
    {
        var scene = id == "FREE_COINS" ? Scenes.MAP : Scenes.LEVEL;
        var options = new GameHostOptions { TutorialsCompleted = false };
        options.ResourceChanges[TutorialLibrary.ResourcePath] = TutorialLibrary.Only(id, scene);
        game = new GameHost(options);
        var host = game.Host;
        game.RunToMap();
        if (scene == Scenes.LEVEL)
        {
            ProfileFields.Level.Value = level;
            game.SwitchTo(scene);
        }
        var system = TutorialSystem.Instance!;

        var watch = new TutorialStepWatch();
        var lastTap = -1.0;
        host.RunUntil(() =>
        {
            Skip();
            watch.Poll();
            if (!system.IsAnyTutorialStarted) return watch.Steps.Count > 0;
            if (host.World.Time.UnscaledTime - lastTap < 0.5) return false;
            if (Act(host, system)) lastTap = host.World.Time.UnscaledTime;
            return false;
        }, $"the end of {id}", 3600);

        Assert.Empty(watch.Missing);
        Assert.Equal(TutorialsDataProvider.Instance.GetTutorialData(id)!.Steps.Select(s => id + "/" + s.Name), watch.Steps);
        Assert.True(TutorialsDataProvider.Instance.IsTutorialCompleted(id));
    }

    [Fact]
    public void TheFirstLevelTutorialWhoseCardOnlyLevelOneHasIsNotRunOnALaterLevel()
    {
        game = new GameHost(new GameHostOptions { TutorialsCompleted = false });
        game.RunToMap();
        ProfileFields.Level.Value = 2;
        game.SwitchTo(Scenes.LEVEL);
        var system = TutorialSystem.Instance!;
        game.Host.RunUntil(() => system.IsAnyTutorialStarted, "a tutorial on level 2", 900);
        Assert.Equal("COMBO_DECK", system.CurrentTutorial);
        Assert.False(TutorialsDataProvider.Instance.IsTutorialCompleted("FIRST_LEVEL"));
    }

    [Fact]
    public void QuittingWhileATutorialHoldsSavesBackWritesWhatChangedAndFaultsNothing()
    {
        using var folder = new TempDirectory();
        game = new GameHost(new GameHostOptions { TutorialsCompleted = false, DataDirectory = folder.Path });
        game.RunToMap();
        game.SwitchTo(Scenes.LEVEL);
        game.Host.RunUntil(() => TutorialSystem.Instance!.IsAnyTutorialStarted && Player.LockSaves, "the first-level tutorial", 900);
        var coins = ProfileFields.Coins.Value + 123;
        ProfileFields.Coins.Value = coins;

        var profile = game.ProfilePath;
        game.Host.World.Dispose();   // the window closed: every object goes, the player last of all or not
        Assert.Empty(game.Log.Of(Platform.Diagnostics.LogKind.Exception));
        var saved = JObject.Parse(File.ReadAllText(profile))["Fields"]!.First(f => (string?)f["Name"] == "CurrencyType1" && (string?)f["Tag"] == "Currencies");
        Assert.Equal(coins, (int)saved["Value"]!);
    }

    /// <summary>Does what the running step waits for; true when it tapped.</summary>
    private static bool Act(HeadlessHost host, TutorialSystem system)
    {
        var window = system.Window!;
        var step = TutorialsDataProvider.Instance.GetTutorialData(system.CurrentTutorial)!.Steps.First(s => s.Name == system.CurrentStep);
        var waiting = step.Actions.Select(a => a.Action).OfType<BaseTutorialAction>().Where(a => a.IsActive).ToList();
        if (waiting.OfType<WaitButtonClickAction>().FirstOrDefault() is { } click && TutorialLookup.Find(KeyOf(click)) is { } target)
        {
            host.Tap(target.GameObject);
            return true;
        }
        if (waiting.Any(a => a is WaitCardCollectedAction or WaitCardClickAction) && TalvenorEngine.Gameplay.Instance is { CanTouch: true } table)
        {
            var card = table.CardsOnThePlayingField.FirstOrDefault(c => c.IsActive && c.IsPlayable && c.IsInteractable && table.CanCollect(c))
                ?? table.CardsOnThePlayingField.FirstOrDefault(c => c.IsActive && c.IsPlayable && c.IsInteractable && c.Effect != null);
            if (card is not null) host.Tap(card.CardCollider!.GameObject);
            else if (table.CardsInDeck.Count > 0) host.Tap(table.CardsInDeck[0].CardCollider!.GameObject);
            return true;
        }
        if (window.TapToContinue is { IsShown: true } && window.IsBlocking)
        {
            host.Tap(new Vector2(10, 10));
            return true;
        }
        return false;
    }

    /// <summary>Passes the map's opening dialogue, which stands in front of a first visit.</summary>
    private static void Skip()
    {
        if (TalvenorEngine.Dialogues.DialoguesSystem.Exists && TalvenorEngine.Dialogues.DialoguesSystem.Instance is { IsDialogueActive: true } dialogues)
            dialogues.OnSkipClicked();
    }

    private static IdentityKey KeyOf(WaitButtonClickAction action) =>
        (IdentityKey)typeof(WaitButtonClickAction).GetField("identityKey", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(action)!;
}
