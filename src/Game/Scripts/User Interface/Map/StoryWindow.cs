// The story window: the map's locations as cards (all but the opening one), completed, current with
// its progress or locked, in travel order, and a placeholder card last for the story still to
// come. The veil, title and close button come in first, the cards fade in one after another; the
// close button takes it all away. A card's tap does nothing.
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

/// <summary>
/// Shows the story's location cards and runs their entrance and exit. Opening clears the old cards,
/// builds new ones from the locations provider and calls Show, which staggers their fades over the
/// shared popup animation. Closing starts in Hide, which fades the cards and hands Close to the
/// animation; OnWindowClosed then stops the tweens and drops the listener. The list of items, in
/// display order, ties loading to both animations, and tweenTarget marks the window's own tweens.
/// </summary>
public class StoryWindow : Window
{
    public const float CardStepSeconds = 0.1f;

    private static readonly PopupAnimation Animation = new() { FaderAlpha = 1f, FadeSeconds = 0.3f, TitleSeconds = 0.3f, CloseSeconds = 0.1f };

    [SerializeField] internal Button? closeButton;
    internal Func<Transform, UILocationItem>? itemPrefab;
    [SerializeField] internal Transform? itemsRoot;
    [SerializeField] internal UILocationItem? dummyItem;
    [SerializeField] internal Image? fader;
    [SerializeField] internal RectTransform? titleRect;
    private readonly List<UILocationItem> items = new();
    private readonly object tweenTarget = new();
    private bool isClosing;

    public IReadOnlyList<UILocationItem> Items => items;

    public bool IsClosing => isClosing;

    protected override void OnInitialized() => Animation.Prepare(Targets());

    protected override void OnWindowOpened()
    {
        AudioService.Instance.PlaySound("BUTTON");
        ClearItems();
        // ToList makes a separate list, so taking the opening location out leaves the provider's
        // collection alone.
        var locations = LocationsDataProvider.Instance.GetAllLocations().ToList();
        var opening = locations.FindIndex(l => l.Id == Map.OpeningLocationId);
        if (opening >= 0) locations.RemoveAt(opening);
        LoadItems(locations);
        Show();
        // Removing before adding keeps a single subscription however often the window opens.
        closeButton?.OnClick.RemoveListener(OnCloseClick);
        closeButton?.OnClick.AddListener(OnCloseClick);
    }

    protected override void OnWindowClosed()
    {
        Tweens.Kill(tweenTarget);
        closeButton?.OnClick.RemoveListener(OnCloseClick);
    }

    public void ClearItems()
    {
        if (itemsRoot != null)
        {
            // The loop runs over a copy because destroying a child changes the collection. Cards
            // go at once, before their replacements are created; the placeholder is kept for
            // reuse.
            foreach (var child in itemsRoot.Children.ToList())
            {
                if (dummyItem != null && child == dummyItem.Transform) continue;
                DestroyImmediate(child.GameObject);
            }
        }
        dummyItem?.GameObject.SetActive(false);
        items.Clear();
    }

    /// <summary>
    /// Appends to the list, so ClearItems must come first or cards would double. The placeholder
    /// was built before the cards and has to be moved behind them.
    /// </summary>
    public void LoadItems(IReadOnlyList<LocationData> locations)
    {
        foreach (var location in locations) items.Add(CreateItem(location));
        if (dummyItem == null) return;
        dummyItem.Transform.SetAsLastSibling();
        dummyItem.GameObject.SetActive(true);
        items.Add(dummyItem);
    }

    public UILocationItem CreateItem(LocationData data)
    {
        var item = (itemPrefab ?? StoryWindowLayout.BuildCard)(itemsRoot ?? Transform);
        item.Init(data);
        item.Clicked.AddListener(OnItemClicked);
        return item;
    }

    public void Show()
    {
        Tweens.Kill(tweenTarget);
        isClosing = false;
        // Every card drops to zero alpha at once, so none is visible before its turn.
        foreach (var item in items) item.Hide(true);
        var sequence = Animation.Show(Targets(), tweenTarget);
        for (var i = 0; i < items.Count; i++)
        {
            // The local copy gives each callback its own card; the loop variable would have moved
            // on by then. With five cards the last starts at 0.4 seconds and finishes fading at
            // 0.7.
            var item = items[i];
            sequence.InsertCallback(i * CardStepSeconds, () => item.Show(false));
        }
    }

    public void OnCloseClick() => Hide();

    public void Hide()
    {
        // A second tap while closing is ignored; only Show resets the flag.
        if (isClosing) return;
        AudioService.Instance.PlaySound("BUTTON");
        isClosing = true;
        foreach (var item in items) item.Hide(false);
        Animation.Hide(Targets(), tweenTarget, Close);
    }

    public void OnItemClicked(string id)
    {
    }

    private PopupTargets Targets() => new() { Fader = fader, Title = titleRect, Close = closeButton?.Transform };
}
