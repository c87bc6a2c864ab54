// Wires a pop-up's buttons to one handler when it opens and unwires them when it hides or closes;
// a button not in the layout is passed over.
using Platform.Interface;

namespace TalvenorEngine;

public static class PopupButtons
{
    public static void Attach(Action handler, params Button?[] buttons)
    {
        foreach (var button in buttons) button?.OnClick.AddListener(handler);
    }

    public static void Detach(Action handler, params Button?[] buttons)
    {
        foreach (var button in buttons) button?.OnClick.RemoveListener(handler);
    }
}
