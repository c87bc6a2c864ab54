// A developer's scene ("--scene Gallery") that shows every painted sprite of the catalogue on the
// felt, in a grid that fits the window: the cards, then the interface's panels, buttons and icons.
using System.Numerics;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using Platform.Scenes;
using TalvenorEngine;

namespace Desktop.Demo;

public static class GalleryScene
{
    public const string Name = "Gallery";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 4.8f;
        view.MinVisibleWidth = 5.4f;
        view.BackgroundColor = Color.FromBytes(12, 40, 24);

        var felt = new GameObject("Table Felt");
        var feltRenderer = felt.AddComponent<SpriteRenderer>();
        feltRenderer.Sprite = Resources.Load<Sprite>(CardArtCatalog.FeltPath);
        feltRenderer.SortingOrder = -100;
        felt.AddComponent<CameraCover>();

        var grid = new GameObject("Gallery").AddComponent<GalleryGrid>();
        foreach (var entry in ResourceStore.Current.Catalog.Entries.OrderBy(e => e.Path, StringComparer.Ordinal))
        {
            if (entry.Path == CardArtCatalog.FeltPath) continue;
            var item = new GameObject(entry.Path, typeof(SpriteRenderer));
            item.Transform.SetParent(grid.Transform);
            item.GetComponent<SpriteRenderer>()!.Sprite = Resources.Load<Sprite>(entry.Path);
        }
    }
}
