// One quest marker on the map: it follows its place on the map, opens on a tap to show the quest's
// description and price, closes on a tap beside it (not while a tutorial runs) and raises
// CompleteClicked from its complete button, once, and never while it shrinks away. While its place
// is on the screen the marker is held out from under the display (its top and bottom bars, its side
// buttons), and the opened card slides to stay inside the map's interface and clear of them, so a
// marker near an edge can still be read, opened and completed. Its four identities under
// "UIQuestItem" let tutorials point at it.
using System.Numerics;
using Platform.Input;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tweens;
using TalvenorEngine.Tutorials;

namespace TalvenorEngine.Quests;

public class UIQuestItem : Behaviour
{
    public const string IdentityTag = "UIQuestItem";
    public const string RootId = "Root";
    public const string MainIconId = "MainIcon";
    public const string CompleteButtonId = "CompleteButton";
    public const string MainButtonId = "MainButton";
    public const float ShowSeconds = 0.15f;

    public readonly InterfaceEvent<QuestData> CompleteClicked = new();

    [SerializeField] internal RectTransform? rectTransform;
    [SerializeField] internal GameObject? mainIcon;
    [SerializeField] internal Image? commonIcon;
    [SerializeField] internal Image? minigameIcon;
    [SerializeField] internal CanvasGroup? openedState;
    [SerializeField] internal CanvasGroup? closedState;
    [SerializeField] internal Button? closedButton;
    [SerializeField] internal Button? completeQuestButton;
    [SerializeField] internal Label? descriptionText;
    [SerializeField] internal Label? openedPriceText;
    [SerializeField] internal Label? closedPriceText;
    [SerializeField] internal float changeStateDuration = 0.15f;
    /// <summary>Canvas units the opened card keeps free at the interface's left and right edges (the right one holds the display's side buttons).</summary>
    [SerializeField] internal float openedLeftClearance;
    [SerializeField] internal float openedRightClearance;
    /// <summary>The marker and its opened card keep out from under the display's bars and side buttons (see <see cref="QuestMarkerRoom"/>).</summary>
    [SerializeField] internal bool keepClearOfDisplay;
    private readonly object tweenTarget = new();
    private readonly object stateTweenTarget = new();
    private QuestData? data;
    private Transform? target;
    private bool isOpenState;
    private int index = -1;

    public bool IsDestroing { get; private set; }

    public bool IsOpenState => isOpenState;

    public QuestData? Data => data;

    public int Index => index;

    /// <summary>The closed badge's button, which opens the marker.</summary>
    public Button? MainButton => closedButton;

    /// <summary>The opened panel's complete button, which pays for the quest.</summary>
    public Button? CompleteButton => completeQuestButton;

    /// <summary>The opened panel (description, price, complete button).</summary>
    public CanvasGroup? OpenedGroup => openedState;

    public void Init(int itemIndex, QuestData questData, Transform followed)
    {
        SetIdentities(itemIndex);
        IsDestroing = false;
        closedButton?.OnClick.RemoveAllListeners();
        completeQuestButton?.OnClick.RemoveAllListeners();
        data = questData;
        target = followed;
        CloseState(true);
        closedButton?.OnClick.AddListener(OnClosedClicked);
        completeQuestButton?.OnClick.AddListener(OnCompleteQuestClicked);
        var key = questData.DescriptionKey;
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(Localizator.GetText(key))) key = "quest_" + questData.Id + "_description";
        if (descriptionText != null) descriptionText.Text = Localizator.GetText(key);
        SetPrice(questData.Price.Quantity);
        SetIcon(questData.MinigameData is not null);
        Place();
    }

    public void SetIdentities(int itemIndex)
    {
        index = itemIndex;
        GameObject.SetIdentity(RootId, IdentityTag, itemIndex);
        mainIcon?.SetIdentity(MainIconId, IdentityTag, itemIndex);
        completeQuestButton?.GameObject.SetIdentity(CompleteButtonId, IdentityTag, itemIndex);
        MainButtonObject?.SetIdentity(MainButtonId, IdentityTag, itemIndex);
    }

    /// <summary>
    /// What "MainButton" names: the closed state's button, so that a tutorial waiting for its click
    /// finds a button there; the closed state itself when the marker has no such button.
    /// </summary>
    private GameObject? MainButtonObject => closedButton != null ? closedButton.GameObject : closedState?.GameObject;

    public void DeleteIdentities()
    {
        GameObject.DeleteIdentity();
        mainIcon?.DeleteIdentity();
        completeQuestButton?.GameObject.DeleteIdentity();
        MainButtonObject?.DeleteIdentity();
    }

    public void SetPrice(int price)
    {
        var text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (openedPriceText != null) openedPriceText.Text = text;
        if (closedPriceText != null) closedPriceText.Text = text;
    }

    public void SetIcon(bool isMimigame)
    {
        minigameIcon?.GameObject.SetActive(isMimigame);
        commonIcon?.GameObject.SetActive(!isMimigame);
    }

    public void SetDescription(string description)
    {
        if (descriptionText != null) descriptionText.Text = description ?? string.Empty;
    }

    public void OpenState(bool force) => SwitchState(open: true, force);

    public void CloseState(bool force) => SwitchState(open: false, force);

    public Tween? Show()
    {
        if (IsDestroing) return null;
        Tweens.Kill(tweenTarget);
        Transform.LocalScale = Vector3.Zero;
        return Transform.ScaleTo(1f, ShowSeconds).SetEase(Ease.OutBack).SetTarget(tweenTarget).SetLink(GameObject);
    }

    public Tween? Hide(bool destroyAfter)
    {
        if (IsDestroing) return null;
        Tweens.Kill(tweenTarget);
        Tweens.Kill(stateTweenTarget);
        if (destroyAfter) IsDestroing = true;
        Transform.LocalScale = Vector3.One;
        return Transform.ScaleTo(0f, ShowSeconds).SetEase(Ease.InQuad).SetTarget(tweenTarget).SetLink(GameObject).OnComplete(() =>
        {
            if (!destroyAfter) return;
            DeleteIdentities();
            Destroy(GameObject);
        });
    }

    public void OnClosedClicked()
    {
        if (IsDestroing) return;
        OpenState(false);
    }

    public void OnCompleteQuestClicked()
    {
        if (IsDestroing || data is null) return;
        CompleteClicked.Invoke(data);
    }

    protected override void LateUpdate()
    {
        Place();
        if (!isOpenState || IsDestroing || !Input.GetMouseButtonDown(0)) return;
        var pointer = new Vector2(Input.MousePosition.X, Input.MousePosition.Y);
        if (Contains(rectTransform, pointer) || (openedState != null && Contains(openedState.Transform as RectTransform, pointer))) return;
        if (TutorialSystem.Exists && TutorialSystem.Instance!.IsAnyTutorialStarted) return;
        CloseState(false);
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(tweenTarget);
        Tweens.Kill(stateTweenTarget);
        DeleteIdentities();
    }

    /// <summary>Puts the marker over its place on the map, as the world camera shows it.</summary>
    private void Place()
    {
        if (target == null || target.IsDestroyed || rectTransform == null) return;
        var camera = Camera.Main;
        if (camera == null || rectTransform.Parent is not RectTransform parent) return;
        var screen = camera.WorldToScreenPoint(target.Position);
        var local = parent.ScreenToLocalPoint(new Vector2(screen.X, screen.Y));
        var natural = local - parent.Rect.Center; // the marker is anchored at its parent's centre
        var room = keepClearOfDisplay ? QuestMarkerRoom.In(parent, Platform.Services.Screen.Height) : (QuestMarkerRoom?)null;
        var anchored = room is { } r ? r.ClosedPlace(natural, rectTransform.Rect) : natural;
        if (rectTransform.AnchoredPosition != anchored) rectTransform.AnchoredPosition = anchored;
        KeepOpenedInside(parent, anchored, room);
    }

    /// <summary>
    /// Moves the opened card along the marker so that it stays between the interface's side
    /// clearances and, with the display to keep clear of, between its top and bottom bars.
    /// </summary>
    private void KeepOpenedInside(RectTransform parent, Vector2 marker, QuestMarkerRoom? room)
    {
        if (openedState?.Transform is not RectTransform card) return;
        var half = parent.Rect.Width / 2f;
        var cardHalf = card.Width / 2f;
        var left = -half + openedLeftClearance + cardHalf - marker.X;
        var right = half - openedRightClearance - cardHalf - marker.X;
        var x = left > right ? (left + right) / 2f : Math.Clamp(0f, left, right);
        var y = 0f;
        if (room is { } r)
        {
            var shift = card.LocalPosition.XY() - card.AnchoredPosition; // where the card's pivot sits unshifted
            var box = card.Rect;
            y = r.CardShiftY(marker, new Rect(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height));
        }
        var moved = new Vector2(x, y);
        if (card.AnchoredPosition != moved) card.AnchoredPosition = moved;
    }

    private static bool Contains(RectTransform? rect, Vector2 screen) => rect != null && rect.GameObject.ActiveInHierarchy && rect.ContainsScreenPoint(screen);

    private void SwitchState(bool open, bool force)
    {
        Tweens.Kill(stateTweenTarget);
        isOpenState = open;
        var shown = open ? openedState : closedState;
        var hidden = open ? closedState : openedState;
        if (force)
        {
            if (hidden != null)
            {
                hidden.Alpha = 0f;
                hidden.GameObject.SetActive(false);
            }
            if (shown != null)
            {
                shown.Alpha = 1f;
                shown.GameObject.SetActive(true);
            }
            return;
        }
        if (hidden != null)
        {
            var group = hidden;
            group.FadeTo(0f, changeStateDuration).SetTarget(stateTweenTarget).SetLink(GameObject)
                .OnComplete(() => group.GameObject.SetActive(false));
        }
        if (shown != null)
        {
            shown.GameObject.SetActive(true);
            shown.FadeTo(1f, changeStateDuration).SetTarget(stateTweenTarget).SetLink(GameObject);
        }
    }
}
