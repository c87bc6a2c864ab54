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
        var watch = new TutorialStepWatch();
        Play(id, level, null, () => watch.Poll());

        Assert.Empty(watch.Missing);
        Assert.Equal(TutorialsDataProvider.Instance.GetTutorialData(id)!.Steps.Select(s => id + "/" + s.Name), watch.Steps);
        Assert.True(TutorialsDataProvider.Instance.IsTutorialCompleted(id));
    }

    // Every bubble of the packaged tutorials, once grown, lies wholly on the screen, on a wide
    // window, a tall narrow one and the portrait default alike, and covers none of the holes the
    // step points through (a bubble pressed in from an edge keeps to its side of the object).
    [Theory]
    [MemberData(nameof(BubbleCases))]
    public void EveryBubbleStaysOnScreenAndOffWhatItPointsAt(string id, int level, int width, int height)
    {
        var faults = new List<string>();
        var seen = 0;
        var lastStep = string.Empty;
        Play(id, level, (width, height), () =>
        {
            var system = TutorialSystem.Instance!;
            if (!system.IsAnyTutorialStarted || system.Window is not { IsOpen: true, Bubble: { IsShown: true } bubble } window) return;
            if (!bubble.GameObject.ActiveInHierarchy || MathF.Abs(bubble.Transform.LocalScale.X - 1f) > 0.001f) return;
            var step = system.CurrentStep;
            if (step == lastStep) return;
            lastStep = step;
            seen++;
            var box = ((Platform.Interface.RectTransform)bubble.Transform).GetScreenRect();
            var where = $"{id}/{step} bubble {box.X:0},{box.Y:0},{box.Width:0}x{box.Height:0} on {width}x{height}";
            if (box.X < 0 || box.Y < 0 || box.XMax > width || box.YMax > height) faults.Add(where + " leaves the screen");
            if (window.Blocker is { Enabled: true } blocker)
            {
                var m = ((Platform.Interface.RectTransform)blocker.Transform).LocalToScreen;
                foreach (var hole in blocker.Areas)
                {
                    var a = Vector2.Transform(hole.Min, m);
                    var b = Vector2.Transform(hole.Max, m);
                    var screenHole = Platform.Mathematics.Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
                    if (screenHole.X < box.XMax && box.X < screenHole.XMax && screenHole.Y < box.YMax && box.Y < screenHole.YMax) faults.Add(where + $" covers the hole {screenHole.X:0},{screenHole.Y:0},{screenHole.Width:0}x{screenHole.Height:0}");
                }
            }
        });

        Assert.True(seen > 0, $"{id} showed no bubble");
        Assert.Empty(faults);
    }

    public static TheoryData<string, int, int, int> BubbleCases()
    {
        var data = new TheoryData<string, int, int, int>();
        (string Id, int Level)[] tutorials = [("FIRST_LEVEL", 1), ("COMBO_DECK", 2), ("JOKER_X2COMBO", 3), ("UNDO", 3), ("EXTRA_CARDS", 3), ("CARD_EFFECT_LUCKY_CARD", 4), ("FREE_COINS", 1), ("LEVEL_BET", 13)];
        (int W, int H)[] screens = [(800, 600), (360, 1000), (540, 960)];
        foreach (var (id, level) in tutorials)
        {
            foreach (var (w, h) in screens) data.Add(id, level, w, h);
        }
        return data;
    }

    /// <summary>Runs the one tutorial in its scene on a fresh player, doing what each step asks, calling <paramref name="watch"/> every frame.</summary>
    private void Play(string id, int level, (int Width, int Height)? screen, Action watch)
    {
        var scene = id is "FREE_COINS" or "LEVEL_BET" ? Scenes.MAP : Scenes.LEVEL;
        var options = new GameHostOptions { TutorialsCompleted = false };
        options.ResourceChanges[TutorialLibrary.ResourcePath] = TutorialLibrary.Only(id, scene);
        game = new GameHost(options);
        var host = game.Host;
        if (screen is { } s)
        {
            host.World.ScreenWidth = s.Width;
            host.World.ScreenHeight = s.Height;
        }
        game.RunToMap();
        ProfileFields.Level.Value = level;
        if (scene == Scenes.LEVEL || level > 1) game.SwitchTo(scene);
        var system = TutorialSystem.Instance!;

        var started = false;
        var lastTap = -1.0;
        try
        {
            host.RunUntil(() =>
            {
                Skip();
                watch();
                if (!system.IsAnyTutorialStarted)
                {
                    // A later map's prompts (the daily gift, an offer) stand in front of the map's tutorial.
                    foreach (var w in global::Architecture.WindowManagment.WindowManager.Instance.OpenWindows())
                    {
                        if (w is not MapHUD and not TalvenorEngine.Quests.QuestItemsWindow) w.Close();
                    }
                    return started;
                }
                started = true;
                if (host.World.Time.UnscaledTime - lastTap < 0.5 || Growing(system.Window!)) return false;
                if (Act(host, system)) lastTap = host.World.Time.UnscaledTime;
                return false;
            }, $"the end of {id}", 3600);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message}; at step \"{system.CurrentTutorial}/{system.CurrentStep}\" in {game.ActiveScene}, open {string.Join(",", global::Architecture.WindowManagment.WindowManager.Instance.OpenWindows().Select(w => w.GetType().Name))}", e);
        }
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

    /// <summary>The bubble is still growing in: a player reads it before doing what it asks.</summary>
    private static bool Growing(TutorialWindow window) =>
        window.Bubble is { IsShown: true } bubble && bubble.GameObject.ActiveInHierarchy && MathF.Abs(bubble.Transform.LocalScale.X - 1f) > 0.001f;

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
