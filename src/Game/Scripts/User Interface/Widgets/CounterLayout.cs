// The default look of a counter: a navy pill with the number in bold cream.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

/// <summary>
/// Builds the pill and its label under an inactive root, then adds and fills in the Counter, so the
/// caller gets an active counter already showing its prefix and 0.
/// </summary>
public static class CounterLayout
{
    public const string ObjectName = "Counter";

    public static Counter Build(Transform parent, string initialString = "")
    {
        var root = WindowLayoutParts.Rect(ObjectName, parent, new Vector2(360, 110), Vector2.Zero);
        // Kept inactive until the end, so the counter wakes with its label and prefix already set.
        root.GameObject.SetActive(false);
        WindowLayoutParts.SlicedImage(WindowLayoutParts.Stretched("Background", root), CardArtCatalog.PanelPath(2));
        var textRect = WindowLayoutParts.Stretched("Text", root);
        WindowLayoutParts.Inset(textRect, 24);
        var label = WidgetParts.OneLine(WindowLayoutParts.Text(textRect, 58, WidgetParts.Cream, TextAnchor.MiddleCenter, bold: true), 24);

        var counter = root.GameObject.AddComponent<Counter>();
        counter.Text = label;
        counter.InitialString = initialString;
        // Must follow both assignments: SetCount writes prefix plus number into the label, and
        // setting either property alone redraws nothing. A prefix of "x" gives "x0".
        counter.SetCount(0);
        root.GameObject.SetActive(true);
        return counter;
    }
}
