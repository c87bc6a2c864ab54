// Marks an interface element that reaches past its canvas's reference area to the screen's
// edges (a backdrop, a dimming fader, a catcher of taps around a window): on a window of another
// shape than the reference, its rectangle grows by the margin the screen has on each side.
using Platform.Objects;

namespace Platform.Interface;

public sealed class ScreenFill : Behaviour
{
    protected internal override void OnEnable() => Mark(true);

    protected internal override void OnDisable() => Mark(false);

    private void Mark(bool on)
    {
        if (IsDestroyed || GameObjectOrNull is null) return;
        if (GameObject.Transform is RectTransform rt) rt.FillsScreen = on;
    }
}
