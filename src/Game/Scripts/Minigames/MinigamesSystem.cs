// Runs the map's minigames one at a time: makes the minigame's view from its template under the
// behaviour parent, darkens the map behind it with the fader, launches it and, once the view has
// reported its end and the fader has cleared, reports the minigame finished. Whoever waits for a
// minigame's end is never stranded: a launch that cannot run (an id the catalogue lacks, a
// template without a view of the minigame's kind, a view that fails to start) is reported
// finished at once, and a minigame replaced by a new launch, or whose fade-out a new launch cuts
// short, is reported finished when it goes.
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

namespace TalvenorEngine.Minigames;

public class MinigamesSystem : MonoSingleton<MinigamesSystem>
{
    public const float FadeDuration = 0.3f;

    [SerializeField] private CanvasGroup? fader;
    [SerializeField] private RectTransform? behaviourParent;

    private readonly object tweenTarget = new();
    private MinigamesDataProvider? dataProvider;
    private MinigameBehaviour? currentBehaviour;
    private string? fadingOutId;

    /// <summary>Raised with the id at the start of every launch.</summary>
    public event Action<string>? MinigameStarted;

    /// <summary>Raised with the id once the minigame's view is gone and the fader has cleared (or at once when it could not run).</summary>
    public event Action<string>? MinigameFinished;

    public CanvasGroup? Fader
    {
        get => fader;
        set => fader = value;
    }

    public RectTransform? BehaviourParent
    {
        get => behaviourParent;
        set => behaviourParent = value;
    }

    /// <summary>The id of the running minigame; empty while none runs.</summary>
    public string CurrentMinigameId { get; private set; } = string.Empty;

    public override void Initialize()
    {
        dataProvider = MinigamesDataProvider.Instance;
        if (fader == null) return;
        fader.Alpha = 0f;
        fader.GameObject.SetActive(false);
    }

    public void LaunchMinigame(string id)
    {
        MinigameStarted?.Invoke(id);
        var provider = dataProvider ?? MinigamesDataProvider.Instance;
        var data = provider.GetMinigameData(id);
        if (data is null)
        {
            provider.IsValid(id);
            ReportUnplayable(id, "it is not in the minigame catalogue");
            return;
        }
        var template = data.Behaviour;
        var view = template?.GetComponent<MinigameBehaviour>();
        if (view is null)
        {
            ReportUnplayable(id, $"its template \"{data.BehaviourPath}\" holds no minigame view");
            return;
        }
        if (!view.Accepts(data))
        {
            ReportUnplayable(id, $"its template \"{data.BehaviourPath}\" holds a {view.GetType().Name}, which does not play a {data.GetType().Name}");
            return;
        }

        EndPrevious();
        var behaviour = Instantiate(template!, behaviourParent).GetComponent<MinigameBehaviour>()!;
        currentBehaviour = behaviour;
        behaviour.MinigameFinished += OnMinigameFinished;
        try
        {
            behaviour.Initialize(data);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            ClearBehaviour();
            ReportUnplayable(id, "its view failed to start");
            return;
        }
        CurrentMinigameId = data.Id;
        FadeIn(() => LaunchView(behaviour, data.Id));
    }

    /// <summary>Destroys the running view, if any, and forgets it.</summary>
    public void ClearBehaviour()
    {
        if (currentBehaviour == null)
        {
            currentBehaviour = null;
            return;
        }
        currentBehaviour.MinigameFinished -= OnMinigameFinished;
        currentBehaviour.GameObject.SetActive(false);
        Destroy(currentBehaviour.GameObject);
        currentBehaviour = null;
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(tweenTarget);
        base.OnDestroy();
    }

    private void LaunchView(MinigameBehaviour behaviour, string id)
    {
        if (!ReferenceEquals(behaviour, currentBehaviour)) return;
        try
        {
            behaviour.Launch();
        }
        catch (Exception e)
        {
            Log.Exception(e);
            OnMinigameFinished(id);
        }
    }

    private void OnMinigameFinished(string id)
    {
        ClearBehaviour();
        CurrentMinigameId = string.Empty;
        fadingOutId = id;
        if (fader == null)
        {
            EndFadeOut();
            return;
        }
        Tweens.Kill(tweenTarget);
        fader.Alpha = 1f;
        fader.GameObject.SetActive(true);
        fader.FadeTo(0f, FadeDuration).SetTarget(tweenTarget).OnComplete(EndFadeOut);
    }

    private void EndFadeOut()
    {
        if (fader != null) fader.GameObject.SetActive(false);
        var id = fadingOutId;
        fadingOutId = null;
        if (id is not null) MinigameFinished?.Invoke(id);
    }

    // A new launch ends what runs: the running minigame, or the fade-out of one that has just ended.
    private void EndPrevious()
    {
        if (fadingOutId is { } fading)
        {
            Tweens.Kill(tweenTarget);
            fadingOutId = null;
            MinigameFinished?.Invoke(fading);
        }
        if (currentBehaviour == null) return;
        var replaced = CurrentMinigameId;
        ClearBehaviour();
        CurrentMinigameId = string.Empty;
        Log.Warning($"The minigame \"{replaced}\" was replaced by a new launch before it ended; it is reported finished.");
        MinigameFinished?.Invoke(replaced);
    }

    private void FadeIn(Action onShown)
    {
        if (fader == null)
        {
            onShown();
            return;
        }
        Tweens.Kill(tweenTarget);
        fader.Alpha = 0f;
        fader.GameObject.SetActive(true);
        fader.FadeTo(1f, FadeDuration).SetTarget(tweenTarget).OnComplete(onShown);
    }

    private void ReportUnplayable(string id, string reason)
    {
        Log.Error($"The minigame \"{id}\" cannot be launched: {reason}. It is reported finished at once.");
        MinigameFinished?.Invoke(id);
    }
}
