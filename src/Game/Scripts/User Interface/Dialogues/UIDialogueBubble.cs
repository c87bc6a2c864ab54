// The dialogue's speech bubble: slides up into place and down out of sight, and types its text
// letter by letter with the letter sound; the small triangle marks a text that is complete.
using System.Collections;
using Platform.Interface;
using Platform.Objects;
using Platform.Routines;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;

public class UIDialogueBubble : Behaviour
{
    public const string LetterSound = "DIALOGUE_LETTER";

    [SerializeField] internal Label? bubbleText;
    [SerializeField] internal GameObject? triangle;
    [SerializeField] internal RectTransform? rectTransform;
    [SerializeField] internal float showDuration = 0.25f;
    [SerializeField] internal float textDurationPerSymbol = 0.002f;
    private bool isShowed;
    private readonly object tweenTarget = new();
    private Routine? textCoroutine;

    /// <summary>The length of the current typing in seconds; 0 after a text set at once.</summary>
    public float TextAnimationDuration { get; private set; }

    public bool IsShowed => isShowed;

    /// <summary>True while a text is being typed.</summary>
    public bool IsTyping => textCoroutine is { IsDone: false };

    public string Text => bubbleText?.Text ?? string.Empty;

    public void Init()
    {
        isShowed = true;
        ClearText();
        Hide(true);
    }

    public void Show(bool force)
    {
        if (isShowed) return;
        isShowed = true;
        Tweens.Kill(tweenTarget);
        if (rectTransform == null) return;
        if (force)
        {
            SetY(0f);
            return;
        }
        SetY(-rectTransform.Height);
        rectTransform.AnchorPosYTo(0f, showDuration).SetEase(Ease.OutQuad).SetTarget(tweenTarget);
    }

    public void Hide(bool force)
    {
        if (!isShowed) return;
        isShowed = false;
        Tweens.Kill(tweenTarget);
        if (rectTransform == null) return;
        if (force)
        {
            SetY(-rectTransform.Height);
            return;
        }
        SetY(0f);
        rectTransform.AnchorPosYTo(-rectTransform.Height, showDuration).SetEase(Ease.InQuad).SetTarget(tweenTarget);
    }

    /// <summary>Shows the text at once, or types it and then calls back; a new text stops the old typing without its callback.</summary>
    public void SetText(string text, bool force, Action? finishCallback)
    {
        text ??= string.Empty;
        StopTyping();
        if (triangle != null) triangle.SetActive(false);
        if (force)
        {
            TextAnimationDuration = 0f;
            if (bubbleText != null) bubbleText.Text = text;
            if (triangle != null) triangle.SetActive(true);
            return;
        }
        TextAnimationDuration = textDurationPerSymbol * text.Length;
        textCoroutine = StartRoutine(Type(text, () =>
        {
            if (triangle != null) triangle.SetActive(true);
            finishCallback?.Invoke();
        }), nameof(Type));
    }

    public void ClearText() => SetText(string.Empty, true, null);

    public void Dispose()
    {
        Tweens.Kill(tweenTarget);
        StopTyping();
    }

    protected override void OnDestroy() => Dispose();

    private void StopTyping()
    {
        StopRoutine(textCoroutine);
        textCoroutine = null;
    }

    private IEnumerator Type(string text, Action completion)
    {
        if (bubbleText != null) bubbleText.Text = string.Empty;
        var typed = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            // A markup tag goes in whole, so a half-typed tag never shows and makes no sound.
            var tagEnd = bubbleText is { RichText: true } && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (tagEnd > i)
            {
                typed.Append(text, i, tagEnd - i + 1);
                i = tagEnd;
                continue;
            }
            typed.Append(text[i]);
            if (bubbleText != null) bubbleText.Text = typed.ToString();
            AudioService.Instance.PlaySound(LetterSound);
            yield return new WaitForSeconds(textDurationPerSymbol);
        }
        if (bubbleText != null) bubbleText.Text = text;
        textCoroutine = null;
        completion();
    }

    private void SetY(float y)
    {
        if (rectTransform != null) rectTransform.AnchoredPosition = new System.Numerics.Vector2(rectTransform.AnchoredPosition.X, y);
    }
}
