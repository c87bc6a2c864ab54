// What the older tutorial's two scene components share: their pages, the current one, and the
// rules for finding, enabling and resetting a page.
namespace TalvenorEngine;

internal static class TutorialPages
{
    public static TutorialPage? Find(List<TutorialPage> pages, int id) => pages.Find(p => p != null && p.Id == id);

    /// <summary>Whether the current page still has a step to play; false with no current page.</summary>
    public static bool IsActive(TutorialPage? current) => current != null && current.IsRunning;

    public static void Reset(TutorialPage? current)
    {
        if (current == null) return;
        current.CurrentStep = 0;
        current.ActivateStep();
    }

    /// <summary>A finished page shown again starts from its first step.</summary>
    public static void Show(TutorialPage page)
    {
        if (!page.IsRunning) page.CurrentStep = 0;
        page.Activate(true);
    }
}
