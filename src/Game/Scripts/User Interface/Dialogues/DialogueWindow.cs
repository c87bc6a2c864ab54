// The overlay on which a dialogue plays: the darkening fader, four character slots with a name
// plate each, the speech bubble, the root of the step effects, a tap-anywhere continue button
// and the skip button that slides down into sight. The dialogue system drives it.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;
using Platform.Tweens;
using TalvenorEngine.Dialogues;
using TalvenorEngine;

/// <summary>
/// Holds the parts of the dialogue overlay and turns the dialogue system's requests into calls on
/// the bubble, the slots, the plates and the tweens. Init brings the parts to an empty state and
/// hooks the two buttons, whose clicks are passed on as ContinueClicked and SkipClicked; Dispose
/// unhooks them and empties the window again. Slots and plates share one index, the numeric value
/// of DialogueCharacterPosition. A missing part is skipped, so the window also works when only some
/// are assigned.
/// </summary>
public class DialogueWindow : Behaviour
{
    /// <summary>
    /// Offset from the top of the screen, as the layout anchors the button there: its top edge
    /// rests 40 units below the screen's.
    /// </summary>
    private const float SkipShownY = -40f;
    private const float SkipSlideDuration = 0.3f;

    public readonly InterfaceEvent ContinueClicked = new();
    public readonly InterfaceEvent SkipClicked = new();

    [SerializeField] internal UIDialogueBubble? bubble;
    [SerializeField] internal UIDialogueCharacter?[] characters = [];
    [SerializeField] internal UIDialogueCharacterName?[] characterNames = [];
    [SerializeField] internal CanvasGroup? fader;
    [SerializeField] internal Button? continueButton;
    [SerializeField] internal Button? skipButton;
    [SerializeField] internal RectTransform? effectsRoot;
    [SerializeField] internal float duration = 0.3f;
    private readonly object tweenTarget = new();
    /// <summary>
    /// Kept apart from the fader's target, so that starting a fade does not stop the skip button
    /// halfway, nor the reverse.
    /// </summary>
    private readonly object skipTweenTarget = new();

    public float AnimationDuration => duration;

    public float TextAnimationDuration => bubble?.TextAnimationDuration ?? 0f;

    public UIDialogueBubble? Bubble => bubble;

    public IReadOnlyList<UIDialogueCharacter?> Characters => characters;

    public IReadOnlyList<UIDialogueCharacterName?> CharacterNames => characterNames;

    public Button? SkipButton => skipButton;

    public Button? ContinueButton => continueButton;

    public RectTransform? EffectsRoot => effectsRoot;

    public float FaderAlpha => fader?.Alpha ?? 0f;

    /// <summary>Puts the window in its closed state at creation (the layout calls it once every part is in place).</summary>
    public void HideAtCreation()
    {
        if (fader != null) fader.Alpha = 0f;
        // Forced, so the button is out of sight at once instead of being seen sliding away.
        SetActiveSkipButton(false, true);
        Init();
        // Last, after the parts are set up; the window stays off until its object is activated
        // again.
        GameObject.SetActive(false);
    }

    public void Init()
    {
        effectsRoot?.DestroyChildren();
        if (bubble != null)
        {
            bubble.ClearText();
            bubble.Hide(false);
        }
        SetupCharacters(null);
        SetActiveSkipButton(false, false);
        // Overrides the slide started by Hide above: the bubble marks itself shown, then hides by
        // force, which kills the tween and puts it straight below the edge.
        bubble?.Init();
        foreach (var slot in characters) slot?.Init();
        foreach (var plate in characterNames) plate?.Init();
        // Unhooked first, so a window set up again never raises a click twice.
        Unhook();
        continueButton?.OnClick.AddListener(OnContinueClick);
        skipButton?.OnClick.AddListener(OnSkipClick);
    }

    public void Dispose()
    {
        // Stops any typing first, so its finish callback does not arrive after the window is
        // closed.
        bubble?.Dispose();
        foreach (var slot in characters) slot?.Dispose();
        foreach (var plate in characterNames) plate?.Dispose();
        Unhook();
        // Must follow the bubble's Dispose, which kills its tweens and would stop this slide as
        // well.
        bubble?.Hide(false);
        SetupCharacters(null);
        SetActiveSkipButton(false, false);
        effectsRoot?.DestroyChildren();
    }

    public void SetActiveSkipButton(bool isActive, bool force)
    {
        if (skipButton == null) return;
        // Changes at once, before the slide ends, so a button on its way out no longer takes
        // clicks.
        skipButton.Interactable = isActive;
        var rect = skipButton.RectTransform;
        // The hidden offset is the button's own height, which puts its lower edge at the screen's
        // top; a 110-high button moves between 110 and -40.
        var y = isActive ? SkipShownY : rect.Height;
        Tweens.Kill(skipTweenTarget);
        if (force) rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
        else rect.AnchorPosYTo(y, SkipSlideDuration).SetEase(Ease.OutQuad).SetTarget(skipTweenTarget);
    }

    public Sequence ShowFader() => Fade(1f, Ease.InQuad);

    public Sequence HideFader() => Fade(0f, Ease.OutQuad);

    public void SetActiveBubble(bool isActive)
    {
        if (bubble == null) return;
        if (isActive) bubble.Show(false);
        else bubble.Hide(false);
    }

    /// <summary>Fills each slot from the first entry naming it; a slot without one (or with no list) is emptied.</summary>
    public void SetupCharacters(IReadOnlyList<DialogueCharacterData>? list)
    {
        // The longer array sets the count, so a slot without a plate, or a plate without a slot,
        // is still filled or emptied; the bounds checks below cover the shorter one.
        var count = Math.Max(characters.Length, characterNames.Length);
        for (var i = 0; i < count; i++)
        {
            DialogueCharacterData? entry = null;
            if (list is not null)
            {
                foreach (var candidate in list)
                {
                    if (candidate is not null && (int)candidate.Position == i)
                    {
                        entry = candidate;
                        break;
                    }
                }
            }
            if (entry is null)
            {
                // Clears the name and character as well as hiding them, so nothing of the previous
                // step stays in an unused slot.
                SetCharacter(i, DialogueCharacter.None);
                EnablingCharacter(i, false);
                continue;
            }
            if (i < characters.Length) characters[i]?.SetEmotion(entry.Character, entry.Emotion);
            SetCharacter(i, entry.Character);
            EnablingCharacter(i, entry.Enable);
        }
    }

    /// <summary>
    /// Sets the name and the figure together. A position outside an array is ignored for that
    /// array, and a negative one altogether.
    /// </summary>
    public void SetCharacter(int position, DialogueCharacter character)
    {
        if (position < 0) return;
        if (position < characterNames.Length) characterNames[position]?.SetName(Localizator.GetCharacterName(character));
        if (position < characters.Length) characters[position]?.SetCharacter(character, false);
    }

    /// <summary>
    /// Shows or hides a figure along with its plate, without changing which character they hold.
    /// </summary>
    public void EnablingCharacter(int position, bool enable)
    {
        if (position < 0) return;
        var slot = position < characters.Length ? characters[position] : null;
        var plate = position < characterNames.Length ? characterNames[position] : null;
        if (enable)
        {
            slot?.EnableCharacter(false);
            plate?.Show(false);
        }
        else
        {
            slot?.DisableCharacter(false);
            plate?.Hide(false);
        }
    }

    /// <summary>
    /// Acts on the figures only; the name plates keep their state.
    /// </summary>
    public void DisableCharacters()
    {
        foreach (var slot in characters) slot?.DisableCharacter(false);
    }

    public void SetBubbleText(string id, int step, bool force, Action? finishCallback)
    {
        bubble?.ClearText();
        // Steps count from 0 in code and from 1 in the text keys: id "intro" with step 0 gives
        // "dialog_intro_step_1". The invariant culture keeps the number's form the same in every
        // language.
        var key = string.Format(System.Globalization.CultureInfo.InvariantCulture, "dialog_{0}_step_{1}", id, step + 1);
        // The callback comes only when typing runs to its end. A forced text appears at once
        // without calling it, and a newer text drops it.
        bubble?.SetText(Localizator.GetTextWithPlayerName(key), force, finishCallback);
    }

    /// <summary>
    /// Takes the finished text instead of building a key; the callback follows the same rule as
    /// above.
    /// </summary>
    public void SetBubbleText(string text, bool force, Action? finishCallback)
    {
        bubble?.ClearText();
        bubble?.SetText(text, force, finishCallback);
    }

    public void ClearBubbleText() => bubble?.ClearText();

    /// <summary>Makes the effect's view from its template under the effects root; null when the template is missing.</summary>
    public BaseDialogueEffectView? CreateEffect(DialogueEffectData effectData)
    {
        ArgumentNullException.ThrowIfNull(effectData);
        var template = Resources.Load<GameObject>(effectData.Template);
        if (template is null)
        {
            Platform.Diagnostics.Log.Warning($"The dialogue effect template \"{effectData.Template}\" is missing.");
            return null;
        }
        // The result is also null when the template's root carries no effect view. Init places and
        // scales the view but does not start it, so the caller still has to call Show.
        var view = EngineObject.Instantiate(template, effectsRoot).GetComponent<BaseDialogueEffectView>();
        view?.Init(effectData);
        return view;
    }

    public void ClearEffects() => effectsRoot?.DestroyChildren();

    protected override void OnDestroy()
    {
        // Both targets are killed so that no tween goes on moving parts of a destroyed window.
        Tweens.Kill(tweenTarget);
        Tweens.Kill(skipTweenTarget);
    }

    private void OnContinueClick()
    {
        if (ContinueClicked.ListenerCount > 0) ContinueClicked.Invoke();
    }

    private void OnSkipClick()
    {
        if (SkipClicked.ListenerCount > 0) SkipClicked.Invoke();
    }

    private void Unhook()
    {
        continueButton?.OnClick.RemoveListener(OnContinueClick);
        skipButton?.OnClick.RemoveListener(OnSkipClick);
    }

    /// <summary>
    /// Stops the running fade first, so showing and hiding never pull on the alpha together; the
    /// new one goes on from the alpha reached. Without a fader the sequence is returned empty, so
    /// callers need no null check.
    /// </summary>
    private Sequence Fade(float alpha, Ease ease)
    {
        Tweens.Kill(tweenTarget);
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (fader != null) sequence.Join(fader.FadeTo(alpha, duration).SetEase(ease));
        return sequence;
    }
}
