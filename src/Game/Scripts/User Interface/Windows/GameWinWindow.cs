// The window after a won level's celebration: the title slides down, the star, the coin total and
// "tap to continue" pop in, two characters slide in from the sides, and the coins count up to what
// the level paid (the coin streak's coins plus the level's reward). A tap sends everything back
// and returns to the map.
using System.Globalization;
using System.Numerics;
using Architecture.WindowManagment;
using Modules;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;

/// <summary>
/// Plays the win screen from opening to leaving. OnWindowOpened puts the parts into their hidden
/// pose and calls Show, whose end runs OnShown; that enables the tap and starts the coin count. A
/// tap runs Hide, which plays the moves backwards, closes the window and only then loads the map.
/// The slides and pops share one tween target and the count has another; StopTweens ends both.
/// Parts that are not assigned are skipped.
/// </summary>
public class GameWinWindow : Window
{
    public const float ShowSeconds = 0.3f;
    public const float SettleSeconds = 0.1f;
    public const float CountSeconds = 1f;
    public const float PopScale = 1.1f;

    [SerializeField] private Button? tapToContinueButton;
    [SerializeField] private CanvasGroup? fader;
    [SerializeField] private RectTransform? titleRT;
    [SerializeField] private RectTransform? starRT;
    [SerializeField] private RectTransform? tapToContinueTextRT;
    [SerializeField] private RectTransform? coinsGroupRT;
    [SerializeField] private Label? coinsText;
    [SerializeField] private CanvasGroup? charactersGroup;
    [SerializeField] private RectTransform? leftCharacter;
    [SerializeField] private Vector2 leftCharacterPosX;
    [SerializeField] private RectTransform? rightCharacter;
    [SerializeField] private Vector2 rightCharacterPosX;
    private readonly object tweenTarget = new();
    /// <summary>
    /// The count starts after the show sequence has ended, so it has a key of its own.
    /// </summary>
    private readonly object coinsTweenTarget = new();

    public Button? TapToContinueButton { get => tapToContinueButton; set => tapToContinueButton = value; }

    public CanvasGroup? Fader { get => fader; set => fader = value; }

    public RectTransform? TitleRT { get => titleRT; set => titleRT = value; }

    public RectTransform? StarRT { get => starRT; set => starRT = value; }

    public RectTransform? TapToContinueTextRT { get => tapToContinueTextRT; set => tapToContinueTextRT = value; }

    public RectTransform? CoinsGroupRT { get => coinsGroupRT; set => coinsGroupRT = value; }

    public Label? CoinsText { get => coinsText; set => coinsText = value; }

    public CanvasGroup? CharactersGroup { get => charactersGroup; set => charactersGroup = value; }

    public RectTransform? LeftCharacter { get => leftCharacter; set => leftCharacter = value; }

    /// <summary>The left character's x when hidden, then when shown.</summary>
    public Vector2 LeftCharacterPosX { get => leftCharacterPosX; set => leftCharacterPosX = value; }

    public RectTransform? RightCharacter { get => rightCharacter; set => rightCharacter = value; }

    /// <summary>
    /// Two x values rather than a point, as for the left character: X is the hidden place and Y the
    /// shown one.
    /// </summary>
    public Vector2 RightCharacterPosX { get => rightCharacterPosX; set => rightCharacterPosX = value; }

    /// <summary>What the coin label counts up to: the coin streak's coins of the level plus its reward.</summary>
    public static int CoinsTotal()
    {
        var reward = Manipulation.ObjectToInt(Gameplay.Instance?.GetValueContainerValue(Gameplay.RewardValueName));
        // The sum is made in long and capped: 2,147,483,000 plus 1,000 gives int.MaxValue, where
        // an int sum would wrap to a negative number.
        return (int)Math.Min(int.MaxValue, (long)CardCoinsController.Instance.LastCollectedCoins + reward);
    }

    /// <summary>
    /// Sets the whole starting pose before Show, because Show only tweens from wherever the parts
    /// are now.
    /// </summary>
    protected override void OnWindowOpened()
    {
        StopTweens();
        if (fader != null) fader.Alpha = 0f;
        // The title starts its own height above its resting place: one 140 high starts at y 140,
        // and Show brings it to 0.
        if (titleRT != null) titleRT.AnchoredPosition = titleRT.AnchoredPosition with { Y = titleRT.Rect.Height };
        foreach (var item in PoppingItems())
        {
            item.LocalScale = Vector3.Zero;
            item.GameObject.SetActive(false);
        }
        if (charactersGroup != null) charactersGroup.Alpha = 0f;
        PlaceX(leftCharacter, leftCharacterPosX.X);
        PlaceX(rightCharacter, rightCharacterPosX.X);
        // OnShown reads this text back as the number to count from.
        if (coinsText != null) coinsText.Text = "0";
        if (tapToContinueButton != null)
        {
            // Taps stay off until OnShown. Removing the listener before adding it keeps a window
            // that is opened again from reacting twice to one tap.
            tapToContinueButton.Interactable = false;
            tapToContinueButton.OnClick.RemoveListener(OnTapToContinue);
            tapToContinueButton.OnClick.AddListener(OnTapToContinue);
        }
        Show(false, OnShown);
    }

    /// <summary>
    /// Stops the count as well, so nothing writes to the label after closing.
    /// </summary>
    protected override void OnWindowClosed()
    {
        StopTweens();
        tapToContinueButton?.OnClick.RemoveListener(OnTapToContinue);
    }

    /// <summary>Slides and pops everything in; forced, it sets the end state at once and runs the callback.</summary>
    public void Show(bool force, Action? onShown)
    {
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (titleRT != null) sequence.Join(titleRT.AnchorPosYTo(0f, ShowSeconds));
        foreach (var item in PoppingItems())
        {
            item.GameObject.SetActive(true);
            // Each item grows from 0 to 1.1 in 0.3 s and settles to 1 in 0.1 s. The items run side
            // by side, so with any of them present the sequence lasts 0.4 s, longer than the 0.3 s
            // slides, and the callback waits for that.
            sequence.Join(Tweens.Sequence().Append(item.ScaleTo(PopScale, ShowSeconds)).Append(item.ScaleTo(1f, SettleSeconds)));
        }
        if (charactersGroup != null) sequence.Join(charactersGroup.FadeTo(1f, ShowSeconds));
        if (leftCharacter != null) sequence.Join(leftCharacter.AnchorPosXTo(leftCharacterPosX.Y, ShowSeconds));
        if (rightCharacter != null) sequence.Join(rightCharacter.AnchorPosXTo(rightCharacterPosX.Y, ShowSeconds));
        sequence.OnComplete(onShown);
        // Completing has to come after OnComplete is set, or the callback would miss the forced
        // end.
        if (force) sequence.Complete();
    }

    /// <summary>Sends everything back and closes; forced, at once.</summary>
    public void Hide(bool force, Action? onHidden)
    {
        // A tap can come while the coins are still counting; the count stops here and the label
        // keeps the number it has reached.
        StopTweens();
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (titleRT != null) sequence.Join(titleRT.AnchorPosYTo(titleRT.Rect.Height, ShowSeconds));
        foreach (var item in PoppingItems())
        {
            // The entrance in reverse: up to 1.1 in 0.1 s, then down to 0 in 0.3 s.
            var pop = Tweens.Sequence().Append(item.ScaleTo(PopScale, SettleSeconds)).Append(item.ScaleTo(0f, ShowSeconds));
            // Each pass of the loop has its own item variable, so every callback switches off its
            // own part.
            pop.OnComplete(() => item.GameObject.SetActive(false));
            sequence.Join(pop);
        }
        if (charactersGroup != null) sequence.Join(charactersGroup.FadeTo(0f, ShowSeconds));
        if (leftCharacter != null) sequence.Join(leftCharacter.AnchorPosXTo(leftCharacterPosX.X, ShowSeconds));
        if (rightCharacter != null) sequence.Join(rightCharacter.AnchorPosXTo(rightCharacterPosX.X, ShowSeconds));
        sequence.OnComplete(() =>
        {
            // The window closes before the callback runs, so OnTapToContinue loads the map with
            // this window already closed.
            Close();
            onHidden?.Invoke();
        });
        if (force) sequence.Complete();
    }

    /// <summary>
    /// Enables the tap first, so the player can leave without waiting for the count, and also when
    /// there is no coin label.
    /// </summary>
    private void OnShown()
    {
        if (tapToContinueButton != null) tapToContinueButton.Interactable = true;
        if (coinsText is null) return;
        // A label that does not hold a whole number makes the count start from 0.
        var from = int.TryParse(coinsText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        // The tween runs on fractions and the cast cuts them off, so 124.7 shows as 124.
        Tweens.Virtual(from, CoinsTotal(), CountSeconds, v => coinsText.Text = ((int)v).ToString(CultureInfo.InvariantCulture))
            .SetTarget(coinsTweenTarget);
    }

    public void OnTapToContinue()
    {
        // Switched off at once, so a second tap during the exit cannot start Hide again.
        if (tapToContinueButton != null) tapToContinueButton.Interactable = false;
        Hide(false, () => ScenesController.Instance?.LoadScene(Scenes.MAP));
    }

    /// <summary>
    /// The one list of popping parts, in use for the starting pose, Show and Hide, so a part added
    /// here takes part in all three.
    /// </summary>
    private IEnumerable<RectTransform> PoppingItems()
    {
        if (starRT != null) yield return starRT;
        if (coinsGroupRT != null) yield return coinsGroupRT;
        if (tapToContinueTextRT != null) yield return tapToContinueTextRT;
    }

    /// <summary>
    /// Stops without asking for completion: parts stay where they are, and the next pose or tween
    /// starts from there.
    /// </summary>
    private void StopTweens()
    {
        Tweens.Kill(tweenTarget);
        Tweens.Kill(coinsTweenTarget);
    }

    /// <summary>
    /// Changes x only, so the character keeps the height set in the layout.
    /// </summary>
    private static void PlaceX(RectTransform? rect, float x)
    {
        if (rect != null) rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }
}
