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
    public static readonly PopupAnimation Animation = new() { FaderAlpha = 0.5f, ItemStepSeconds = 0.1f };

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
    public void Hide() => Animation.Hide(Targets(), tweenTarget, ref isClosing, "BUTTON", Close);

    protected override void OnInitialized() => Animation.Prepare(Targets());

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound("STARS_BOOSTERS_MULTIPLIER");
        Fill();
        Show();
        Unwire();
        PopupButtons.Attach(Hide, closeButton, missclickButton);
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

    private void Show() => Animation.Show(Targets(), tweenTarget, ref isClosing);

    private PopupTargets Targets() => new()
    {
        Fader = fader,
        Title = titleRect,
        Close = closeButton?.Transform,
        Items = items.Select(i => i.Transform).ToList(),
    };

    private void Unwire()
    {
        PopupButtons.Detach(Hide, closeButton, missclickButton);
    }
}
