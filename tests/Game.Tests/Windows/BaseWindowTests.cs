/*
 * Tests how BaseWindow is shown, hidden and disabled, and what that does to the game state and the
 * button sound. Load builds a level with a Game object and a window whose "Disappearance" clip
 * raises a closing event at its end; the test runs once for each of the two event names. Events on
 * the window add their names to the fired list, which shows at the end which of them were raised.
 * Game and audio state is static, so the constructor resets it for each case.
 */
using Modules;
using Platform.Animation;
using Platform.Audio;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Audio;

namespace Game.Tests.Windows;

using TheGame = TalvenorEngine.Game;

public sealed class BaseWindowTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> fired = new();
    private BaseWindow window = null!;

    public BaseWindowTests()
    {
        TheGame.ResetForTests();
        AudioService.ResetForTests();
        AudioDataProvider.ResetForTests();
        // Has to follow the reset above, which would otherwise discard the loaded audio data.
        AudioDataProvider.Instance.Initialize();
    }

    public void Dispose()
    {
        host.Dispose();
        AudioService.ResetForTests();
        AudioDataProvider.ResetForTests();
    }

    /// <summary>
    /// A playing sound is a GameObject named after its id, so counting the audio sources with this
    /// name counts the button sounds of the moment.
    /// </summary>
    private static int ButtonSounds() => EngineObject.FindObjectsOfType<AudioSource>().Count(s => s.GameObject.Name == "~Sound-BUTTON");

    private CustomEvent Noting(string name)
    {
        var e = new CustomEvent(name);
        e.DynamicCalls += () => fired.Add(name);
        return e;
    }

    private void Load(string closingEvent)
    {
        host.World.Scenes.Register("Level", _ =>
        {
            new GameObject("Game").AddComponent<TheGame>().Events = GameEventNames.CreateDefaultEvents();
            var go = new GameObject("Give Up");
            // The event sits at the very end of the 0.5 s clip, so the window can go inactive only
            // once the clip has played through.
            var clip = new AnimationClip("Disappearance", 0.5f).AddEvent(0.5f, closingEvent);
            var controller = new AnimatorController("Pop-up");
            controller.AddState(new AnimationClip("Idle", 1f, loop: true));
            controller.AddState(clip);
            // The window rests in the looping Idle state, so the closing event is not raised until
            // Hide starts the other clip.
            controller.DefaultState = "Idle";
            var animator = go.AddComponent<Animator>();
            animator.Controller = controller;
            window = go.AddComponent<BaseWindow>();
            window._animator = animator;
            window.Events = [Noting("Awake"), Noting("On Enable"), Noting("On Disable")];
        });
        host.World.Scenes.LoadScene("Level");
        host.Frame();
    }

    [Theory]
    [InlineData(BaseWindow.DisableEvent)]
    [InlineData(BaseWindow.CloseEvent)]
    public void DisplayShowsWithTheButtonSoundAndHideEndsWithTheAnimationsEvent(string closingEvent)
    {
        Load(closingEvent);
        // Loading a level with the window active is enough to put the game into Interfacing.
        Assert.Equal(GameState.Interfacing, TheGame.GetState());

        // Disable skips the animation: the window is off and the state is back at once, with no
        // frame run.
        window.Disable();
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal(GameState.Interacting, TheGame.GetState());
        host.RunSeconds(0.2f);

        window.Display();
        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal(GameState.Interfacing, TheGame.GetState());
        Assert.Equal(1, ButtonSounds());
        // Lets the sound from Display end, so that the one counted after Hide is Hide's own.
        host.RunSeconds(0.2f);

        window.Hide();
        Assert.Equal(1, ButtonSounds());
        host.RunSeconds(0.4f);
        // 0.4 s into the 0.5 s clip the window is still active; at 0.55 s the closing event has
        // switched it off.
        Assert.True(window.GameObject.ActiveSelf);
        host.RunSeconds(0.15f);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal(GameState.Interacting, TheGame.GetState());
        // The window was switched off and on in between, yet neither "On Enable" nor "On Disable"
        // was raised: BaseWindow does not fire these two events.
        Assert.Equal(["Awake"], fired);
    }
}
