// The map screen's controller: makes the current location's view, keeps the scroll limits fitted
// to its background, runs the start-up queue each time the map starts (the first visit's opening
// dialogue and move to location "1", the name entry after quest "4", the daily gift, rate-us and
// offer prompts, the display, the tutorials), hides the display while dialogues, quest completions
// and location changes run (a nesting count) and covers the map with its fader during a change.
// Progress is never stranded: at start a finished first visit still arrives at location "1", and
// a location whose quests are all done is completed and left.
using System.Collections;
using System.Numerics;
using Architecture.WindowManagment;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Routines;
using Platform.Tweens;
using TalvenorEngine.Audio;
using TalvenorEngine.DailyGifts;
using TalvenorEngine.Dialogues;
using TalvenorEngine.Quests;
using TalvenorEngine.Tutorials;

namespace TalvenorEngine;

/// <summary>
/// Drives the map screen from two directions: a start-up coroutine, and callbacks raised by the
/// location and dialogue systems. Initialize mends progress, builds the current view and only then
/// subscribes; Start launches ExecuteQueue, which walks its steps in a fixed order and waits for
/// each. The two sides meet in locationChanging, which the change callbacks set and clear and the
/// queue polls, so the subscriptions must be in place before the queue moves the player. Dialogues,
/// quest completions and location changes share smartCloseCount, so each close needs a matching
/// open. OnDestroy undoes the subscriptions, tweens and tutorial checking.
/// </summary>
public class Map : MonoSingleton<Map>
{
    public const string OpeningLocationId = "0";
    public const string FirstLocationId = "1";
    public const string NameQuestId = "4";
    public const float FadeSeconds = 1f;
    public const float LowPassSeconds = 0.5f;

    /// <summary>The steps of the start-up queue as they begin, for the log and the tests.</summary>
    public static event Action<string>? QueueStep;

    [SerializeField] internal Transform? locationRoot;
    [SerializeField] internal SpriteRenderer? fader;
    [SerializeField] internal ScrollMap? scroll;
    /// <summary>
    /// Serves only as an identity for the fader's tweens, so ShowFader and HideFader can each kill
    /// whichever fade the other left running.
    /// </summary>
    private readonly object faderTween = new();
    private Camera? mainCamera;
    /// <summary>
    /// Closes still waiting for their open; OpenMapHUD keeps it from staying below zero.
    /// </summary>
    private int smartCloseCount;
    /// <summary>
    /// True from the start of a change until the fader has fully cleared, which is a fade longer
    /// than the change itself.
    /// </summary>
    private bool locationChanging;
    private bool subscribed;
    private TutorialSystem? tutorials;

    public int SmartCloseCount => smartCloseCount;

    public bool LocationChanging => locationChanging;

    /// <summary>
    /// Turns true once the prompts are over and the display has been dealt with, just before
    /// tutorial checking starts; it is not reset afterwards.
    /// </summary>
    public bool QueueFinished { get; private set; }

    public ScrollMap? Scroll => scroll;

    public override void Initialize()
    {
        mainCamera = Camera.Main;
        fader?.GameObject.SetActive(false);
        // Must come before the view is loaded: it may switch the current location, and the view
        // below is built for whatever is current then.
        HealProgress();
        if (locationRoot != null)
        {
            // ToList takes a snapshot, so destroying the children does not disturb the
            // enumeration.
            foreach (var child in locationRoot.Children.ToList()) DestroyImmediate(child.GameObject);
            LocationSystem.Instance.LoadCurrentLocation(locationRoot);
        }
        PlayLocationMusic();
        scroll?.Initialize();
        Subscribe();
    }

    protected override void Start() => StartRoutine(ExecuteQueue());

    /// <summary>
    /// Refitting every frame lets the limits follow a changed screen size, camera or view without
    /// any event.
    /// </summary>
    protected override void Update() => AdjustScrollBoundary();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        tutorials?.StopCheckingTutorial();
        Unsubscribe();
        Tweens.Kill(faderTween);
        // Comes after Unsubscribe, so nothing raised while terminating reaches this map's
        // handlers.
        LocationSystem.Instance.Terminate();
    }

    public void AdjustScrollPosition()
    {
        var view = LocationSystem.Instance.CurrentLocationView;
        if (scroll == null || view == null || view.IsDestroyed) return;
        scroll.Center(view.ScrollPivot.Position, 0f);
    }

    /// <summary>
    /// Finds how far the background may move before its edge enters the screen. With the camera
    /// seeing -8 to 8 across and a background centred on 0 with half-width 20, the minimum is 8 -
    /// 20 = -12 and the maximum 20 - 8 = 12. ScrollMap converts both from world points into the
    /// pivot's space.
    /// </summary>
    public void AdjustScrollBoundary()
    {
        var camera = mainCamera ?? Camera.Main;
        var view = LocationSystem.Instance.CurrentLocationView;
        if (camera == null || scroll == null || view == null || view.IsDestroyed) return;
        var bottomLeft = camera.ScreenToWorldPoint(Vector3.Zero);
        var topRight = camera.ScreenToWorldPoint(new Vector3(Platform.Services.Screen.Width, Platform.Services.Screen.Height, 0));
        var (c, e) = view.Bounds;
        // The minimum has to be set first, because SetMaxPosition raises the maximum to at least
        // the current minimum. A background of half-width 5 on a screen of half-width 8 gives 3
        // and -3, which become 3 and 3 for an unscaled pivot at the origin, so the map cannot
        // scroll on that axis.
        scroll.SetMinPosition(new Vector3(MathF.Abs(bottomLeft.X) - MathF.Abs(c.X - e.X), MathF.Abs(bottomLeft.Y) - MathF.Abs(c.Y - e.Y), 0));
        scroll.SetMaxPosition(new Vector3(c.X + e.X - topRight.X, c.Y + e.Y - topRight.Y, 0));
    }

    /// <summary>
    /// Without a fader the callback runs at once, so a caller waiting on it still goes on.
    /// Otherwise the fade starts from fully clear, whatever an interrupted fade had reached.
    /// </summary>
    public void ShowFader(Action? finishCallback)
    {
        if (fader == null)
        {
            finishCallback?.Invoke();
            return;
        }
        Tweens.Kill(faderTween);
        fader.Color = fader.Color with { A = 0f };
        fader.GameObject.SetActive(true);
        fader.FadeTo(1f, FadeSeconds).SetTarget(faderTween).SetLink(GameObject).OnComplete(finishCallback);
    }

    public void HideFader(Action? finishCallback)
    {
        if (fader == null)
        {
            finishCallback?.Invoke();
            return;
        }
        Tweens.Kill(faderTween);
        // The local keeps the completion callback on the same renderer that was faded, and spares
        // it a null check.
        var f = fader;
        f.Color = f.Color with { A = 1f };
        f.GameObject.SetActive(true);
        f.FadeTo(0f, FadeSeconds).SetTarget(faderTween).SetLink(GameObject).OnComplete(() =>
        {
            // The clear fader is switched off before the callback, so the callback already finds
            // the map uncovered.
            f.GameObject.SetActive(false);
            finishCallback?.Invoke();
        });
    }

    public void CloseMapHUD()
    {
        smartCloseCount++;
        if (smartCloseCount >= 1) WindowManager.Instance.GetWindow<MapHUD>()?.CloseWithAnimation();
    }

    /// <summary>
    /// Shows the display only when the last outstanding close is released. If a dialogue starts
    /// during a location change the count goes 1, 2; the dialogue's end brings it to 1 and the
    /// display stays hidden, and the change's end brings it to 0 and opens it. An open with no
    /// close before it would give -1, so the count is put back to 0.
    /// </summary>
    public void OpenMapHUD()
    {
        smartCloseCount--;
        if (smartCloseCount > 0) return;
        smartCloseCount = 0;
        WindowManager.Instance.GetWindow<MapHUD>()?.OpenWithAnimation();
    }

    public void OnChangeLocationStarted(string id)
    {
        locationChanging = true;
        AudioService.Instance.FadeMusic(FadeType.Lowpass, true, LowPassSeconds);
        // No callback is needed here: the flag and the display are released by HideFader when the
        // change ends.
        ShowFader(null);
        CloseMapHUD();
    }

    public void OnChangeLocationEnded(string id)
    {
        // The limits must be fitted to the new view before centring, since Center clamps the
        // position to them.
        AdjustScrollBoundary();
        AdjustScrollPosition();
        AudioService.Instance.FadeMusic(FadeType.Lowpass, false, LowPassSeconds);
        PlayLocationMusic();
        // The flag and the display wait for the fade to finish, so the start-up queue does not go
        // on while the map is still covered.
        HideFader(() =>
        {
            locationChanging = false;
            OpenMapHUD();
        });
    }

    public void OnQuestComplitingStarted(string id) => CloseMapHUD();

    public void OnQuestComplitingEnded(string id) => OpenMapHUD();

    public void OnDialogueStarted(string id)
    {
        // Unlike the display, scrolling is a plain on/off flag and not counted.
        if (scroll != null) scroll.Enabled = false;
        CloseMapHUD();
    }

    public void OnDialogueEnded(string id)
    {
        if (scroll != null) scroll.Enabled = true;
        OpenMapHUD();
    }

    /// <summary>Whether the map's start plays the opening dialogue: neither it nor the opening location is done yet.</summary>
    public static bool PlaysOpening =>
        !DialoguesDataProvider.Instance.IsDialogueCompleted(DialoguesSystem.OpeningDialogueId)
        && !LocationsDataProvider.Instance.IsLocationCompleted(OpeningLocationId);

    /// <summary>The map plays its own location's music whenever it starts or changes location.</summary>
    public static void PlayLocationMusic()
    {
        var location = LocationsDataProvider.Instance.GetCurrentLocation();
        // With no location or no music listed, the playlist already set is left alone.
        if (location is null || location.MapMusicIds.Count == 0) return;
        AudioService.Instance.SetPlaylist(location.MapMusicIds);
    }

    private IEnumerator ExecuteQueue()
    {
        yield return null;
        AdjustScrollBoundary();
        AdjustScrollPosition();
        yield return new WaitForSeconds(0.5f);

        var dialogues = DialoguesDataProvider.Instance;
        var locations = LocationsDataProvider.Instance;
        var system = DialoguesSystem.Instance;
        // A dialogue or a minigame already under way (asked for before the map started) ends first.
        var minigames = TalvenorEngine.Minigames.MinigamesSystem.Instance;
        // A missing or destroyed system counts as idle, so it cannot hold the queue up.
        yield return new WaitQuietlyUntil(() => !((system != null && !system.IsDestroyed && system.IsDialogueActive)
            || (minigames != null && !minigames.IsDestroyed && minigames.CurrentMinigameId.Length > 0)));
        if (PlaysOpening)
        {
            Report("opening-dialogue");
            if (system != null)
            {
                _ = system.StartDialogueAsync(DialoguesSystem.OpeningDialogueId);
                // Leaves a frame for the dialogue to become active; the wait below would pass at
                // once if it were still inactive.
                yield return null;
                yield return new WaitQuietlyUntil(() => system == null || system.IsDestroyed || !system.IsDialogueActive);
            }
            Report("first-location");
            MoveToFirstLocation();
            // Passes straight away when no change was begun, for example when location "1" has no
            // data.
            yield return new WaitQuietlyUntil(() => !locationChanging);
        }
        else if (locations.GetCurrentLocation()?.Id == OpeningLocationId)
        {
            // The opening was seen (or the opening location completed) without the move to the first location.
            Report("first-location");
            MoveToFirstLocation();
            yield return new WaitQuietlyUntil(() => !locationChanging);
        }

        if (NeedsName())
        {
            Report("name-entry");
            // Dialogues "4-1" and "4-2" are marked completed before the window opens, so they
            // count as done however the window is left.
            dialogues.SetDialogueCompleted(NameQuestId + "-1");
            dialogues.SetDialogueCompleted(NameQuestId + "-2");
            var window = WindowManager.Instance.OpenWindow<EnterNameWindow>();
            yield return new WaitQuietlyUntil(() => window == null || window.IsDestroyed || !window.IsOpen);
        }

        Report("daily-gift");
        yield return Prompt(DailyGiftSystem.Instance.TryShowRewards());
        Report("rate-us");
        yield return Prompt(RateUsController.Instance.TryShowRateUs());
        Report("offers");
        yield return Prompt(StoreController.Instance.TryShowOffers());

        Report("hud");
        var hud = WindowManager.Instance.GetWindow<MapHUD>();
        // Opens the display directly, without touching the nesting count.
        if (hud != null && !hud.IsOpen) hud.OpenWithAnimation();
        QueueFinished = true;
        Report("tutorials");
        // Kept so that OnDestroy can stop the checking; it stays null if the map goes before the
        // queue gets here.
        tutorials = TutorialSystem.StartCheckingOn(this);
    }

    /// <summary>Completes the opening location and moves to location "1", saved before the change starts.</summary>
    private void MoveToFirstLocation()
    {
        var system = LocationSystem.Instance;
        var locations = LocationsDataProvider.Instance;
        // The check keeps a call made from any other location from completing that one by mistake.
        if (locations.GetCurrentLocation()?.Id == OpeningLocationId) system.CompleteCurrentLocation();
        if (locations.GetLocationData(FirstLocationId) is null) return;
        system.SetLocation(FirstLocationId);
        _ = system.StartChangeLocationAsync(FirstLocationId);
    }

    /// <summary>
    /// A stored name of "[]" counts as no name, just like null or empty text; even then the entry
    /// waits until quest "4" is completed.
    /// </summary>
    private static bool NeedsName()
    {
        var name = ProfileFields.PlayerName.Value ?? string.Empty;
        return (name.Length == 0 || name == "[]") && QuestsDataProvider.Instance.GetCompletedQuests().Contains(NameQuestId);
    }

    /// <summary>A prompt step runs to its end; a fault in it is logged and the queue goes on.</summary>
    private static IEnumerator Prompt(IEnumerator? step)
    {
        if (step is null) yield break;
        while (true)
        {
            object? current;
            try
            {
                if (!step.MoveNext()) yield break;
                // The value is carried out of the try because C# forbids yield return inside a try
                // that has a catch. Passing it on lets the routine runner honour the step's own
                // waits.
                current = step.Current;
            }
            catch (Exception e)
            {
                Log.Exception(e);
                yield break;
            }
            yield return current;
        }
    }

    /// <summary>Mends progress left between two states by an earlier run: a finished first visit still on the opening location, a location whose quests are all done.</summary>
    private static void HealProgress()
    {
        var system = LocationSystem.Instance;
        var locations = LocationsDataProvider.Instance;
        var current = locations.GetCurrentLocation();
        if (current is null) return;
        if (current.Id == OpeningLocationId
            && (DialoguesDataProvider.Instance.IsDialogueCompleted(DialoguesSystem.OpeningDialogueId) || locations.IsLocationCompleted(OpeningLocationId)))
        {
            if (!locations.IsLocationCompleted(OpeningLocationId)) system.CompleteCurrentLocation();
            if (locations.GetLocationData(FirstLocationId) is not null) system.SetLocation(FirstLocationId);
            return;
        }
        // A location without quests is never taken as finished, so it is not skipped. With 5
        // quests and 4 completed the player stays; at 5 the location is completed and left.
        if (current.Quests.Count == 0 || system.CompletedCount(current) < current.Quests.Count) return;
        if (!locations.IsLocationCompleted(current.Id)) system.CompleteCurrentLocation();
        // With no next location the player stays on the completed one. One call moves on by a
        // single location at most.
        if (system.NextLocation(current.Id) is { } next) system.SetLocation(next.Id);
    }

    private static void Report(string step)
    {
        // Logged before the event, so the step is on record even if a handler throws. The event is
        // static, so its handlers outlive this map until they are removed.
        Log.Info("map-queue " + step);
        QueueStep?.Invoke(step);
    }

    private void Subscribe()
    {
        // Subscribing twice would run each handler twice and upset the display count.
        if (subscribed) return;
        subscribed = true;
        var system = LocationSystem.Instance;
        system.ChangeLocationStarted.AddListener(OnChangeLocationStarted);
        system.ChangeLocationEnded.AddListener(OnChangeLocationEnded);
        system.QuestComplitingStarted.AddListener(OnQuestComplitingStarted);
        system.QuestComplitingEnded.AddListener(OnQuestComplitingEnded);
        if (DialoguesSystem.Instance is { } dialogues)
        {
            dialogues.DialogueStarted.AddListener(OnDialogueStarted);
            dialogues.DialogueEnded.AddListener(OnDialogueEnded);
        }
    }

    private void Unsubscribe()
    {
        if (!subscribed) return;
        subscribed = false;
        var system = LocationSystem.Instance;
        system.ChangeLocationStarted.RemoveListener(OnChangeLocationStarted);
        system.ChangeLocationEnded.RemoveListener(OnChangeLocationEnded);
        system.QuestComplitingStarted.RemoveListener(OnQuestComplitingStarted);
        system.QuestComplitingEnded.RemoveListener(OnQuestComplitingEnded);
        // Exists is asked first, so Instance is not read during teardown when there is no dialogue
        // system.
        if (DialoguesSystem.Exists && DialoguesSystem.Instance is { } dialogues)
        {
            dialogues.DialogueStarted.RemoveListener(OnDialogueStarted);
            dialogues.DialogueEnded.RemoveListener(OnDialogueEnded);
        }
    }
}
