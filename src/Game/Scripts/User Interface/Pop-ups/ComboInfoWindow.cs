// The older pop-up that explains combos; both of its buttons simply hide it.
using Modules;

public class ComboInfoWindow : BaseWindow
{
    [SceneCallable]
    public void ContinueGame() => Hide();

    [SceneCallable]
    public void QuitLevel() => Hide();
}
