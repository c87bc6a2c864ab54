// One booster on the choice panel: its picture (grey while it can't be chosen), the owned count,
// the level it unlocks at, and the background and knob of its state. A tap plays "POP" and hands
// the booster's id to the panel.
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Audio;
using static TalvenorEngine.BoostersController;

public partial class UIBoosterItem : Behaviour
{
    public const string UnlockTextKey = "startlevel_window_boosters_lock_txt";
    public const string ClickSound = "POP";

    [SerializeField] internal RectTransform? viewRoot;
    [SerializeField] internal Label? countText;
    [SerializeField] internal Button? button;
    [SerializeField] internal Label? unlockText;
    [SerializeField] internal GameObject? lockedGroup;
    [SerializeField] internal GameObject? availableBG;
    [SerializeField] internal GameObject? unavailableBG;
    [SerializeField] internal GameObject? selectedBG;
    [SerializeField] internal GameObject? lockedBG;
    [SerializeField] internal GameObject? notEnoughKnob;
    [SerializeField] internal GameObject? enoughKnob;
    [SerializeField] internal GameObject? selectedKnob;
    [SerializeField] internal GameObject? freeKnob;
    private Action<string>? onClickCallback;

    /// <summary>The catalogue record shown.</summary>
    public BoosterData? Data { get; private set; }

    public int Count { get; private set; }

    /// <summary>The state before the latest change.</summary>
    public BoosterItemState PrevState { get; private set; }

    public BoosterItemState State { get; private set; }

    public string Id => Data?.Id ?? string.Empty;

    /// <summary>Shows the booster in the state and sends taps to the callback.</summary>
    public void Init(BoosterData data, int count, BoosterItemState state, Action<string>? onClickCallback)
    {
        Data = data;
        this.onClickCallback = onClickCallback;
        SetState(state);
        SetCount(count);
        SetUnlockLevel(data.LevelToUnlock);
        SetView(data.Id, state);
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(OnClick);
    }

    /// <summary>Moves to the state (the old one becomes PrevState) and shows its background and knob.</summary>
    public void SetState(BoosterItemState state)
    {
        if (state != State)
        {
            PrevState = State;
            State = state;
        }
        Show(lockedGroup, state == BoosterItemState.Locked);
        Show(notEnoughKnob, state == BoosterItemState.Unavailable);
        Show(enoughKnob, state == BoosterItemState.Available);
        Show(selectedKnob, state == BoosterItemState.Selected);
        Show(freeKnob, state == BoosterItemState.Free);
        Show(availableBG, state is BoosterItemState.Available or BoosterItemState.Free);
        Show(unavailableBG, state == BoosterItemState.Unavailable);
        Show(selectedBG, state == BoosterItemState.Selected);
        Show(lockedBG, state is BoosterItemState.Locked or BoosterItemState.ConditionFailure);
    }

    /// <summary>Shows the owned count; the label is hidden while none is owned.</summary>
    public void SetCount(int count)
    {
        Count = count;
        if (countText == null) return;
        countText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        countText.GameObject.SetActive(count > 0);
    }

    public void SetUnlockLevel(int level)
    {
        if (unlockText != null)
            unlockText.Text = Localizator.GetRegexText(UnlockTextKey, "%s", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Puts the booster's picture under the view root: the grey one while locked or unusable.</summary>
    public void SetView(string id, BoosterItemState state)
    {
        var gray = state is BoosterItemState.Locked or BoosterItemState.ConditionFailure;
        BoosterViews.Replace(viewRoot, BoosterViews.Path(id, gray ? BoosterViews.GrayView : BoosterViews.View));
    }

    private void OnClick()
    {
        AudioService.Instance.PlaySound(ClickSound);
        onClickCallback?.Invoke(Id);
    }

    private static void Show(GameObject? part, bool shown)
    {
        if (part != null) part.SetActive(shown);
    }
}
