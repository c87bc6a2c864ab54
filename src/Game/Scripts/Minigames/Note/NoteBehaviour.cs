// The note minigame: a letter with its text blocks to read. It slides down and fades in; once it
// is shown the close button ends it, and it slides up and fades away. A note without a close
// button could never be left, so such a template is refused when the minigame starts.
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Minigames;

public class NoteBehaviour : MinigameBehaviour
{
    [SerializeField] private Button? closeButton;
    [SerializeField] private NoteObject[] objects = Array.Empty<NoteObject>();
    [SerializeField] private float duration = 0.3f;
    [SerializeField] private CanvasGroup? noteCanvasGroup;
    [SerializeField] private RectTransform? topGroupRT;

    private readonly object tweenTarget = new();
    private NoteMinigameData? currentData;
    private bool closeHooked;

    public Button? CloseButton { get => closeButton; set => closeButton = value; }

    public NoteObject[] Objects { get => objects; set => objects = value ?? Array.Empty<NoteObject>(); }

    public CanvasGroup? NoteCanvasGroup { get => noteCanvasGroup; set => noteCanvasGroup = value; }

    public RectTransform? TopGroupRT { get => topGroupRT; set => topGroupRT = value; }

    public NoteMinigameData? Data => currentData;

    /// <summary>True while the close button takes a click.</summary>
    public bool IsCloseHooked => closeHooked;

    public override bool Accepts(MinigameData data) => data is NoteMinigameData;

    public override void Initialize(MinigameData data)
    {
        if (closeButton == null) throw new InvalidOperationException($"The note \"{data.Id}\" has no close button; it could never be left.");
        SetShown(false);
        currentData = (NoteMinigameData)data;
        InitObjects(data.Id);
    }

    public void InitObjects(string minigameId)
    {
        for (var i = 0; i < objects.Length; i++) objects[i]?.Init(minigameId, i);
    }

    public override void Launch()
    {
        Tweens.Kill(tweenTarget);
        SetShown(false);
        Animate(true).OnComplete(HookClose);
    }

    public void OnCloseClicked() => Finish(() => RaiseMinigameFinished(currentData?.Id ?? string.Empty));

    public override void Finish(Action finishCallback)
    {
        Tweens.Kill(tweenTarget);
        UnhookClose();
        SetShown(true);
        Animate(false).OnComplete(finishCallback);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(tweenTarget);
        UnhookClose();
    }

    private Sequence Animate(bool shown)
    {
        var sequence = Tweens.Sequence().SetTarget(tweenTarget).SetLink(GameObject);
        sequence.AppendInterval(0f);
        if (topGroupRT != null) sequence.Join(topGroupRT.AnchorPosYTo(shown ? 0f : topGroupRT.Height, duration).SetEase(Ease.InQuad));
        if (noteCanvasGroup != null) sequence.Join(noteCanvasGroup.FadeTo(shown ? 1f : 0f, duration).SetEase(Ease.InQuad));
        if (sequence.Duration < duration) sequence.AppendInterval(duration - sequence.Duration);
        return sequence;
    }

    private void SetShown(bool shown)
    {
        if (noteCanvasGroup != null) noteCanvasGroup.Alpha = shown ? 1f : 0f;
        if (topGroupRT != null) topGroupRT.AnchoredPosition = topGroupRT.AnchoredPosition with { Y = shown ? 0f : topGroupRT.Height };
    }

    private void HookClose()
    {
        if (closeHooked || closeButton == null) return;
        closeHooked = true;
        closeButton.OnClick.AddListener(OnCloseClicked);
    }

    private void UnhookClose()
    {
        if (!closeHooked || closeButton == null) return;
        closeHooked = false;
        closeButton.OnClick.RemoveListener(OnCloseClicked);
    }
}
