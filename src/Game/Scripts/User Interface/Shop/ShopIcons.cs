// Puts a catalogue item's icon (its template, by resource path) under a root, in place of what
// was there, sized to the root; a missing template is logged and leaves the root empty.
using System.Numerics;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using Platform.Resources;

namespace TalvenorEngine;

public static class ShopIcons
{
    public static GameObject? Put(RectTransform? root, string templatePath)
    {
        if (root == null) return null;
        foreach (var child in root.Children.ToArray())
        {
            child.GameObject.SetActive(false);
            EngineObject.Destroy(child.GameObject);
        }
        if (templatePath.Length == 0) return null;
        var template = Resources.Load<GameObject>(templatePath);
        if (template is null)
        {
            Log.Warning("There is no shop icon \"" + templatePath + "\".");
            return null;
        }
        var icon = EngineObject.Instantiate(template, root);
        if (icon.Transform is RectTransform rect)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = new Vector2(root.Width, root.Height);
        }
        return icon;
    }
}
