// The booster pictures of the interface, built by code and registered in the resource store as
// templates at "Prefabs/User Interface/Boosters/" + id + "View" (the choice panel's item),
// "View_gray" (the same, grey, for a booster that can't be chosen), "View_big" (the buy window)
// and "InfoView" (the information window). Each shows the booster's painted icon.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public static class BoosterViews
{
    public const string Folder = "Prefabs/User Interface/Boosters/";
    public const string View = "View";
    public const string GrayView = "View_gray";
    public const string BigView = "View_big";
    public const string InfoView = "InfoView";

    public static readonly IReadOnlyList<string> Variants = [View, GrayView, BigView, InfoView];

    /// <summary>The resource path of a booster's view variant.</summary>
    public static string Path(string id, string variant) => Folder + id + variant;

    /// <summary>Registers the four views of every booster in the store.</summary>
    public static void Register(ResourceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        foreach (var id in Enum.GetNames<BoosterTypes>())
        {
            foreach (var variant in Variants)
            {
                store.RegisterPrefab(Path(id, variant), new Prefab(id + variant, root => Build(root, id, variant == GrayView)));
            }
        }
    }

    /// <summary>
    /// Destroys the root's children and puts a copy of the view at the path under it, sized to the
    /// root's width and height; null when there is no such view.
    /// </summary>
    public static GameObject? Replace(RectTransform? root, string path)
    {
        if (root == null) return null;
        foreach (var child in root.Children.ToArray())
        {
            child.GameObject.SetActive(false);
            EngineObject.Destroy(child.GameObject);
        }
        var template = Resources.Load<GameObject>(path);
        if (template is null) return null;
        var view = EngineObject.Instantiate(template, root);
        if (view.Transform is RectTransform rect)
        {
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = new Vector2(root.Width, root.Height);
        }
        return view;
    }

    private static void Build(GameObject root, string id, bool grayscale)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(200, 200);
        var icon = GameObject.CreateWithTransform<RectTransform>("Icon", rect);
        var iconRect = (RectTransform)icon.Transform;
        iconRect.AnchorMin = Vector2.Zero;
        iconRect.AnchorMax = Vector2.One;
        iconRect.SizeDelta = Vector2.Zero;
        var image = icon.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(CardArtCatalog.BoosterPath(id));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Grayscale = grayscale;
    }
}
