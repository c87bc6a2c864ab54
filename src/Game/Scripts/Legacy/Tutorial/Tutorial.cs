// The older scene-built tutorial: its pages, of which one plays at a time. Initialize plays the
// autoplay pages of the player's level; a page plays only while the game settings turn the older
// tutorial on, and a finished page only again when it is repeatable.
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class Tutorial : Behaviour
{
    private static Tutorial? instance;

    [SerializeField] private List<TutorialPage> pages = new();
    [SerializeField] private TutorialPage? currentPage;

    public static Tutorial? Instance { get => instance; set => instance = value; }

    public List<TutorialPage> Pages { get => pages; set => pages = value ?? new List<TutorialPage>(); }

    public TutorialPage? CurrentPage { get => currentPage; set => currentPage = value; }

    [SceneCallable]
    public Tutorial This => this;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Enables, in order, every autoplay page of the player's level.</summary>
    [SceneCallable]
    public void Initialize()
    {
        var level = ProfileFields.Level.Value;
        foreach (var page in pages.ToList())
        {
            if (page != null && page.ActivationLevel == level && page.IsAutoplay) EnablePage(page.Id);
        }
    }

    [SceneCallable]
    public static void EnablePage(int id)
    {
        if (Game.Instance?.Settings?.IsTutorialEnabled != true) return;
        var page = GetPage(id);
        if (page == null) return;
        if (CompletedTutorialPages.Contains(id) && !page.IsRepeatable) return;
        instance!.currentPage = page;
        TutorialPages.Show(page);
    }

    [SceneCallable]
    public static bool IsActive() => TutorialPages.IsActive(instance?.currentPage);

    [SceneCallable]
    public static void Reset() => TutorialPages.Reset(instance?.currentPage);

    public static TutorialPage? GetPage(int id) => instance == null ? null : TutorialPages.Find(instance.pages, id);
}
