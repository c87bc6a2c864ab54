// The information window that lists every booster of the catalogue with its picture, name and
// description. The title drops in from above, the close button grows, and the boosters pop in one
// after another; hiding runs it all back and then closes the window.
using System.Numerics;
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;
using TalvenorEngine.Audio;

public class BoostersInfoWindow : Window
{
    public const float FaderAlpha = 0.5f;
    public const float FadeSeconds = 0.3f;
    public const float TitleSeconds = 0.3f;
    public const float CloseButtonSeconds = 0.1f;
    public const float ItemShowSeconds = 0.2f;
    public const float ItemStepSeconds = 0.1f;
    public const float ItemHideSeconds = 0.3f;

    [SerializeField] internal Button? closeButton;
    [SerializeField] internal Button? missclickButton;
    [SerializeField] internal Prefab? itemPrefab;
    [SerializeField] internal RectTransform? itemsRoot;
    [SerializeField] internal Image? fader;
    [SerializeField] internal RectTransform? titleRect;
    private readonly List<UIBoosterInfoItem> items = new();
    private bool isClosing;
    private readonly object tweenTarget = new();

    /// <summary>The boosters listed, in catalogue order.</summary>
    public IReadOnlyList<UIBoosterInfoItem> Items => items;

    public bool IsClosing => isClosing;

    /// <summary>Runs the showing back and closes the window at its end; ignored while already closing.</summary>
    public void Hide()
    {
        if (isClosing) return;
        AudioService.Instance.PlaySound("BUTTON");
        Tweens.Kill(tweenTarget);
        isClosing = true;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (fader != null) sequence.Insert(0f, fader.FadeTo(0f, FadeSeconds).SetEase(Ease.OutQuad));
        if (titleRect != null) sequence.Insert(0f, titleRect.AnchorPosYTo(titleRect.Height, TitleSeconds).SetEase(Ease.OutQuad));
        if (closeButton != null) sequence.Insert(0f, closeButton.Transform.ScaleTo(0f, CloseButtonSeconds).SetEase(Ease.OutQuad));
        foreach (var item in items) sequence.Insert(0f, item.Transform.ScaleTo(0f, ItemHideSeconds).SetEase(Ease.OutQuad));
        sequence.OnComplete(Close);
    }

    protected override void OnInitialized()
    {
        if (fader != null) fader.Alpha = 0f;
        if (titleRect != null) titleRect.AnchoredPosition = titleRect.AnchoredPosition with { Y = titleRect.AnchoredPosition.Y + titleRect.Height };
        if (closeButton != null) closeButton.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound("STARS_BOOSTERS_MULTIPLIER");
        Fill();
        Show();
        Unwire();
        if (closeButton != null) closeButton.OnClick.AddListener(Hide);
        if (missclickButton != null) missclickButton.OnClick.AddListener(Hide);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        Unwire();
    }

    private void Fill()
    {
        if (itemsRoot != null)
        {
            foreach (var child in itemsRoot.Children.ToArray())
            {
                child.GameObject.SetActive(false);
                EngineObject.Destroy(child.GameObject);
            }
        }
        items.Clear();
        var catalogue = BoostersController.Instance?.Data;
        if (catalogue is null || itemPrefab is null) return;
        for (var i = 0; i < catalogue.Count; i++)
        {
            var item = itemPrefab.Instantiate<UIBoosterInfoItem>(itemsRoot);
            if (item is null) continue;
            item.Init(catalogue[i], i);
            items.Add(item);
        }
    }

    private void Show()
    {
        Tweens.Kill(tweenTarget);
        isClosing = false;
        foreach (var item in items) item.Transform.LocalScale = Vector3.Zero;
        var sequence = Tweens.Sequence().SetTarget(tweenTarget);
        if (fader != null) sequence.Insert(0f, fader.FadeTo(FaderAlpha, FadeSeconds).SetEase(Ease.InQuad));
        if (titleRect != null) sequence.Insert(0f, titleRect.AnchorPosYTo(0f, TitleSeconds).SetEase(Ease.InQuad));
        if (closeButton != null) sequence.Insert(0f, closeButton.Transform.ScaleTo(1f, CloseButtonSeconds).SetEase(Ease.InQuad));
        for (var k = 0; k < items.Count; k++)
        {
            sequence.Insert(ItemStepSeconds * k, items[k].Transform.ScaleTo(1f, ItemShowSeconds).SetEase(Ease.InQuad));
        }
    }

    private void Unwire()
    {
        if (closeButton != null) closeButton.OnClick.RemoveListener(Hide);
        if (missclickButton != null) missclickButton.OnClick.RemoveListener(Hide);
    }
}
