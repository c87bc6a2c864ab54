// The name plate of one character slot: slides and fades between its shown and hidden places.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

/// <summary>
/// Show and Hide both go through MoveTo, which either sets the end state at once or plays position
/// and alpha together under one shared tween target. Init leaves the plate hidden with empty text,
/// while SetName changes only the text and never the visibility. Each serialized reference may be
/// missing, and its part is then skipped.
/// </summary>
public class UIDialogueCharacterName : Behaviour
{
    [SerializeField] internal Label? nameText;
    [SerializeField] internal RectTransform? rectTransform;
    [SerializeField] internal CanvasGroup? canvasGroup;
    [SerializeField] internal float showDuration = 0.25f;
    [SerializeField] internal Vector2 showPosition;
    [SerializeField] internal Vector2 hidePosition;
    private readonly object tweenTarget = new();

    public string NameText => nameText?.Text ?? string.Empty;

    /// <summary>
    /// Judged by alpha alone, so it stays true during a fade-out until alpha reaches 0.
    /// </summary>
    public bool IsShown => canvasGroup != null && canvasGroup.Alpha > 0f;

    public void Init()
    {
        if (rectTransform != null) rectTransform.AnchoredPosition = hidePosition;
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
        ClearName();
        Hide(true);
    }

    public void Show(bool force) => MoveTo(showPosition, 1f, force);

    public void Hide(bool force) => MoveTo(hidePosition, 0f, force);

    public void SetName(string name)
    {
        if (nameText != null) nameText.Text = name ?? string.Empty;
    }

    public void ClearName() => SetName(string.Empty);

    public void Dispose() => Tweens.Kill(tweenTarget);

    protected override void OnDestroy() => Dispose();

    private void MoveTo(Vector2 position, float alpha, bool force)
    {
        // Stops the slide in progress before either branch; otherwise it would go on overwriting a
        // forced position.
        Tweens.Kill(tweenTarget);
        if (force)
        {
            if (rectTransform != null) rectTransform.AnchoredPosition = position;
            if (canvasGroup != null) canvasGroup.Alpha = alpha;
            return;
        }
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (rectTransform != null) sequence.Join(rectTransform.AnchorPosTo(position, showDuration).SetEase(Ease.OutQuad));
        if (canvasGroup != null) sequence.Join(canvasGroup.FadeTo(alpha, showDuration));
    }
}
