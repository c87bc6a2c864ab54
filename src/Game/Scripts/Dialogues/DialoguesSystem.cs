// Plays the map's dialogues, one at a time, on the dialogue window and background: opens the
// fader and background, plays each step (picture, characters, typed bubble, effect, the wait for
// a tap or the auto-advance), closes, and puts the map's music back. A dialogue that cannot be
// played (an unknown id, a fault in its run) still closes: window and background hidden, music
// restored, the active flag cleared and DialogueEnded raised once. Each step's pictures are asked
// to be painted ahead, while the step before it (or the opening) plays. A request while another
// dialogue runs waits for it and then plays.
using Platform.Diagnostics;
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tasks;

using TalvenorEngine.Audio;

namespace TalvenorEngine.Dialogues;

public partial class DialoguesSystem : MonoSingleton<DialoguesSystem>
{
    public const string OpeningDialogueId = "0";

    public readonly InterfaceEvent<string> DialogueStarted = new();
    public readonly InterfaceEvent<string> DialogueEnded = new();

    [SerializeField] internal DialogueBackground? background;
    [SerializeField] internal DialogueWindow? window;
    [SerializeField] internal float autoClickDelay;
    private bool canClicked;
    private bool continueDialogue;
    private bool forceDialogueEnd;
    private World? world;
    private TaskCompletionSource? continueSignal;
    private TaskCompletionSource? endSignal;

    public bool IsDialogueActive { get; private set; }

    /// <summary>Seconds after which a finished step goes on by itself; 0 or less waits for a tap.</summary>
    public float AutoClickDelay
    {
        get => autoClickDelay;
        set => autoClickDelay = value;
    }

    public DialogueWindow? Window => window;

    public DialogueBackground? Background => background;

    /// <summary>True while the world that made this system runs and the system is alive.</summary>
    public bool CanExecute => world is { IsDisposed: false } && ReferenceEquals(World.Current, world) && !IsDestroyed;

    public override void Initialize()
    {
        continueDialogue = false;
        forceDialogueEnd = false;
        world = World.Current;
    }

    /// <summary>Plays the dialogue; completes once it has closed. Waits first while another dialogue runs.</summary>
    public async Task StartDialogueAsync(string id)
    {
        world ??= World.Current;
        while (IsDialogueActive)
        {
            if (!CanExecute) return;
            // Woken when the running dialogue ends (or the system goes); the world rests meanwhile.
            await NextEnd();
        }
        if (!CanExecute) return;
        await Run(id ?? string.Empty);
    }

    public void Subscribe()
    {
        Unsubscribe();
        window?.SkipClicked.AddListener(OnSkipClicked);
        window?.ContinueClicked.AddListener(OnContinueClicked);
    }

    public void Unsubscribe()
    {
        window?.SkipClicked.RemoveListener(OnSkipClicked);
        window?.ContinueClicked.RemoveListener(OnContinueClicked);
    }

    public void OnContinueClicked()
    {
        if (canClicked) Continue();
    }

    public void OnSkipClicked()
    {
        if (!canClicked) return;
        forceDialogueEnd = true;
        Continue();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        continueSignal?.TrySetResult(); // a waiting run wakes, sees the system gone and stops
        endSignal?.TrySetResult(); // and so does a dialogue waiting for its turn
    }

    private async Task Run(string id)
    {
        var provider = DialoguesDataProvider.Instance;
        if (id != OpeningDialogueId) provider.SetDialogueCompleted(id);
        var data = provider.GetDialogueData(id);

        IsDialogueActive = true;
        canClicked = false;
        forceDialogueEnd = false;
        var music = new MusicMemory();
        var finished = false;
        var stopped = false;
        DialogueStarted.Invoke(id);
        Log.Info($"dialogue-started id={id}");
        try
        {
            if (data is null) return;
            DialoguePictures.PaintAhead(data, 0);
            await Open(data, music);
            await PlaySteps(id, data);
            await Close(id, music);
            finished = true;
        }
        catch (RunStopped)
        {
            stopped = true;
        }
        finally
        {
            if (stopped || !CanExecute)
            {
                IsDialogueActive = false;
                RaiseEnd();
            }
            else if (!finished) CloseAtOnce(id, music);
        }
    }

    private async Task Open(DialogueData data, MusicMemory music)
    {
        var window = Require(this.window, "window");
        var background = Require(this.background, "background");
        window.Init();
        window.GameObject.SetActive(true);
        window.ShowFader();
        background.Hide(true);
        background.SetBackground(null);
        background.Show(false);
        var ownMusic = data.BackgroundMusicId != DialogueData.NoMusic;
        if (ownMusic) music.Remember(AudioService.Instance);
        await Wait(window.AnimationDuration);
        if (ownMusic)
        {
            AudioService.Instance.ResetCurrentPlaylist();
            AudioService.Instance.SetMusic(data.BackgroundMusicId);
        }
        Subscribe();
        canClicked = true;
    }

    private async Task PlaySteps(string id, DialogueData data)
    {
        var window = this.window!;
        var background = this.background!;
        Sprite? currentBackground = null;
        for (var index = 0; index < data.Steps.Count; index++)
        {
            EnsureRunning();
            if (forceDialogueEnd) return;
            var step = data.Steps[index] ?? new DialogueStepData();
            // The next step's pictures are painted while this one plays.
            DialoguePictures.PaintAhead(data, index + 1);
            if (!SameBackground(step.Background, currentBackground))
            {
                window.SetActiveBubble(false);
                window.SetupCharacters(null);
                currentBackground = step.Background;
                window.SetActiveSkipButton(false, false);
                await background.SwitchBackground(step.Background);
                EnsureRunning();
            }
            window.SetActiveSkipButton(true, false);
            if (step.ShowFader) window.ShowFader();
            else window.HideFader();
            window.SetupCharacters(step.Characters.ToList());

            continueDialogue = false;
            window.SetActiveBubble(step.Bubble.Show);
            if (step.Bubble.Show)
            {
                var text = step.Bubble.Text;
                if (text.Length == 0) window.SetBubbleText(id, index, false, Continue);
                else window.SetBubbleText(text, false, Continue);
                Log.Info($"dialogue-step id={id} step={index + 1} typing");
                await WaitForContinue();
                if (text.Length == 0) window.SetBubbleText(id, index, true, null);
                else window.SetBubbleText(text, true, null);
            }

            BaseDialogueEffectView? effect = null;
            if (step.Effect.HasTemplate)
            {
                effect = window.CreateEffect(step.Effect);
                effect?.Show(null);
            }
            Log.Info($"dialogue-step id={id} step={index + 1} shown");
            if (forceDialogueEnd) return;

            continueDialogue = false;
            if (autoClickDelay > 0f)
            {
                // Either the delay runs out or a tap comes first; the world rests meanwhile.
                var delay = GameTask.Delay((int)(autoClickDelay * 1000));
                while (!continueDialogue && !delay.IsCompleted)
                {
                    EnsureRunning();
                    await Task.WhenAny(NextContinue(), delay);
                }
                EnsureRunning();
            }
            else
            {
                await WaitForContinue();
            }
            continueDialogue = true;
            window.ClearBubbleText();
            effect?.Hide(null);
        }
    }

    private async Task Close(string id, MusicMemory music)
    {
        var window = this.window!;
        Unsubscribe();
        canClicked = false;
        window.HideFader();
        window.Dispose();
        background!.Hide(false);
        await Wait(window.AnimationDuration);
        music.Restore(AudioService.Instance);
        window.GameObject.SetActive(false);
        if (id == OpeningDialogueId) DialoguesDataProvider.Instance.SetDialogueCompleted(OpeningDialogueId);
        End(id);
    }

    // The closing of a dialogue that could not be played: everything put away at once.
    private void CloseAtOnce(string id, MusicMemory music)
    {
        try
        {
            Unsubscribe();
            canClicked = false;
            if (window != null)
            {
                window.Dispose();
                window.HideFader();
                window.GameObject.SetActive(false);
            }
            background?.Hide(true);
            music.Restore(AudioService.Instance);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        End(id);
    }

    private void End(string id)
    {
        IsDialogueActive = false;
        Log.Info($"dialogue-ended id={id}");
        DialogueEnded.Invoke(id);
        RaiseEnd();
    }

    // Waits for a tap, a skip or the end of the typing without running frames meanwhile.
    private async Task WaitForContinue()
    {
        while (!continueDialogue)
        {
            EnsureRunning();
            await NextContinue();
        }
        EnsureRunning();
    }

    private Task NextEnd()
    {
        endSignal ??= new TaskCompletionSource();
        return endSignal.Task;
    }

    private void RaiseEnd()
    {
        var signal = endSignal;
        endSignal = null;
        signal?.TrySetResult();
    }

    private Task NextContinue()
    {
        continueSignal ??= new TaskCompletionSource();
        return continueSignal.Task;
    }

    private void Continue()
    {
        continueDialogue = true;
        var signal = continueSignal;
        continueSignal = null;
        signal?.TrySetResult();
    }

    private async Task Wait(float seconds)
    {
        await GameTask.Delay((int)(seconds * 1000));
        EnsureRunning();
    }

    private void EnsureRunning()
    {
        if (!CanExecute) throw new RunStopped();
    }

    // Pictures loaded from one path are one sprite; comparing paths also holds for copies.
    private static bool SameBackground(Sprite? a, Sprite? b) =>
        ReferenceEquals(a, b) || (a is not null && b is not null && a.Texture == b.Texture);

    private static T Require<T>(T? part, string name) where T : class =>
        part ?? throw new InvalidOperationException($"The dialogue system has no {name}.");

    private sealed class RunStopped : Exception;
}
