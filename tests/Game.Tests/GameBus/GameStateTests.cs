/*
 * Covers the game's state, its defaults when no Game object exists, its survival across scenes and
 * its choice of language. The constructor only clears the static state, and each test decides
 * whether to create a Game, because several cases depend on there being none. The device language
 * is overridden through a static value, which the tests put back to null when they finish.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.GameBus;

using TheGame = TalvenorEngine.Game;

public sealed class GameStateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public GameStateTests() => TheGame.ResetForTests();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Not called from the constructor, since the tests for a missing Game need a world without
    /// one.
    /// </summary>
    private static TheGame CreateGame()
    {
        var game = new GameObject("Game").AddComponent<TheGame>();
        game.Events = GameEventNames.CreateDefaultEvents();
        return game;
    }

    [Fact]
    public void SetStateRaisesGameStateChangedEvenWhenTheStateStaysTheSame()
    {
        CreateGame();
        var seen = new List<GameState>();
        // The listener reads the state during the event, so the list also proves that the new
        // state is set before the event is raised.
        TheGame.AddActionToEvent("Game State Changed", () => seen.Add(TheGame.GetState()));
        TheGame.SetState(GameState.Waiting);
        TheGame.SetState(GameState.Waiting);
        TheGame.SetState(GameState.Interacting);
        Assert.Equal([GameState.Waiting, GameState.Waiting, GameState.Interacting], seen);
    }

    [Fact]
    public void WithoutAGameObjectEveryOperationGivesItsDefault()
    {
        TheGame.SetState(GameState.Waiting);
        TheGame.Initialize();
        TheGame.InvokeEvent("Game Initialized");
        // The listener throws, so the test fails if it is ever called.
        TheGame.AddActionToEvent("Game Initialized", () => throw new InvalidOperationException("no game object, no listener"));
        Assert.Null(TheGame.Instance);
        Assert.False(TheGame.Initialized);
        // Without a Game, reads give usable values instead of failing. The five lives and twenty
        // minutes are the same as in the packaged settings.
        Assert.Equal(GameState.Interacting, TheGame.GetState());
        Assert.Equal(5, TheGame.GetMaximumLivesCount());
        Assert.Equal(TimeSpan.FromMinutes(20), TheGame.GetRecoveryLifetime());
        Assert.True(TheGame.AcceptsInterfaceInput());
    }

    [Fact]
    public void TheGameObjectSurvivesSceneSwitches()
    {
        var game = CreateGame();
        host.World.Scenes.Register("Map", _ => { });
        // Loading a scene replaces the objects of the one before, so the Game object has to be
        // exempt from that to remain the instance.
        host.World.Scenes.LoadScene("Map");
        Assert.Same(game, TheGame.Instance);
    }

    [Theory]
    [InlineData(GameState.Interacting, 1)]
    [InlineData(GameState.Interfacing, 1)]
    [InlineData(GameState.Waiting, 0)]
    [InlineData(GameState.Distracting, 0)]
    [InlineData(GameState.Abstracting, 1)]
    public void InterfaceElementsIgnoreThePointerWhileWaitingOrDistracting(GameState state, int expectedClicks)
    {
        CreateGame();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvasObject = GameObject.CreateWithTransform<RectTransform>("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        var buttonObject = GameObject.CreateWithTransform<RectTransform>("Button", canvas.Transform);
        ((RectTransform)buttonObject.Transform).SizeDelta = new Vector2(200, 200);
        buttonObject.AddComponent<Image>();
        var button = buttonObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        host.Frame();

        TheGame.SetState(state);
        host.Tap(buttonObject);
        Assert.Equal(expectedClicks, clicks);

        // Going back to Interacting shows that the state alone blocked the tap: Waiting gives 0
        // clicks and then 1, Interacting gives 1 and then 2.
        TheGame.SetState(GameState.Interacting);
        host.Tap(buttonObject);
        Assert.Equal(expectedClicks + 1, clicks);
    }

    [Theory]
    [InlineData("fi", true, "de", "en")]
    [InlineData("pl", true, "de", "en")]
    [InlineData("es", true, "de", "sp")]
    [InlineData("ja", true, "de", "jp")]
    [InlineData("ko", true, "de", "kr")]
    [InlineData("es", false, "de", "de")]
    public void InitializeChoosesTheLanguageFromTheDeviceOnlyWithAutomaticLocalization(string device, bool auto, string authored, string expected)
    {
        var game = CreateGame();
        // The authored language is "de" in each case, so a result of "en" for "fi" or "pl" shows
        // that an unsupported device language turns to English and not to the authored one. Some
        // device codes are also renamed, such as "ja" to "jp". With automatic localization off the
        // device is ignored.
        game.Settings = new GameSettings { Language = authored, AutoLocalization = auto };
        DeviceLanguage.Override = device;
        try
        {
            TheGame.Initialize();
            Assert.Equal(expected, game.Settings.Language);
            Assert.Equal(expected, TheGame.GetLanguage());
        }
        finally
        {
            // The override is static, so it is cleared even when an assertion fails; otherwise it
            // would carry over into later tests.
            DeviceLanguage.Override = null;
        }
    }

    [Theory]
    [InlineData("fr", true, "fr")]
    [InlineData("pl", true, "de")]
    [InlineData("fi", true, "de")]
    [InlineData("pl", false, "en")]
    public void BeforeInitializeTheLanguageIsTheDevicesWhenSupported(string device, bool withGame, string expected)
    {
        // Before Initialize an unsupported device language falls back to the settings, "de", and
        // to "en" only when there is no Game. Initialize differs, as it picks "en" even over an
        // authored "de".
        if (withGame) CreateGame().Settings = new GameSettings { Language = "de" };
        DeviceLanguage.Override = device;
        try
        {
            Assert.Equal(expected, TheGame.GetLanguage());
        }
        finally
        {
            DeviceLanguage.Override = null;
        }
    }
}
