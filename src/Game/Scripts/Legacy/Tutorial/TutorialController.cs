// The older tutorial's page switcher: shows one page of its list and hides the others, and can
// skip the current page to its end (which records it as finished).
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class TutorialController : Behaviour
{
    private static TutorialController? instance;

    [SerializeField] private List<TutorialPage> pages = new();
    [SerializeField] private TutorialPage? currentPage;

    public static TutorialController? Instance { get => instance; set => instance = value; }

    public List<TutorialPage> Pages { get => pages; set => pages = value ?? new List<TutorialPage>(); }

    public TutorialPage? CurrentPage { get => currentPage; set => currentPage = value; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the page with that id, making it current, and hides every other page.</summary>
    [SceneCallable]
    public void EnablePage(int id)
    {
        var page = TutorialPages.Find(pages, id);
        foreach (var other in pages)
        {
            if (other != null && other != page) other.Activate(false);
        }
        if (page == null) return;
        currentPage = page;
        TutorialPages.Show(page);
    }

    [SceneCallable]
    public bool TutorialIsActive() => TutorialPages.IsActive(currentPage);

    [SceneCallable]
    public void Reset() => TutorialPages.Reset(currentPage);

    /// <summary>Runs the current page past its last step, which finishes it.</summary>
    [SceneCallable]
    public void Skip()
    {
        if (currentPage == null) return;
        currentPage.CurrentStep = currentPage.PageSteps.Count + 1;
        currentPage.ActivateStep();
    }
}
