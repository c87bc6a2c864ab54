// The view of the items-build minigame "2": the boat on its trestles with the outlined places of
// its five lost parts, and the parts lying loose on the slipway below it.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

internal static class ItemsBuildTemplate
{
    public const string Path = "Prefabs/Minigames/Items Build 2";

    /// <summary>How near (canvas units) a part must come to its place to fit.</summary>
    public const float ApplyDistance = 90f;

    public static readonly Vector2 BoatCentre = new(0, 200);

    /// <summary>Each part: its id, picture, place on the boat (design pixels of the 500 x 440 boat, Y down), shown size and where it lies loose (canvas units) at what turn.</summary>
    public static readonly IReadOnlyList<(int Id, string Part, Vector2 Place, Vector2 Size, Vector2 Loose, float Turn)> Parts =
    [
        (1, "mast", new(180, 102), new(66, 360), new(-170, -470), 78),
        (2, "rudder", new(40, 268), new(140, 220), new(-400, -720), 18),
        (3, "plank", new(245, 254), new(260, 88), new(-70, -740), 8),
        (4, "lifebuoy", new(396, 238), new(152, 152), new(150, -520), 0),
        (5, "lamp", new(454, 128), new(88, 128), new(150, -780), -12),
    ];

    public static void Build(GameObject root)
    {
        var rect = MinigameViewParts.Root(root);
        var view = root.AddComponent<ItemsBuildBehaviour>();
        var board = MinigameViewParts.Outline(view, rect);

        var boat = WindowLayoutParts.Rect("Boat", board.Transform, new Vector2(1000, 880), BoatCentre);
        MinigameViewParts.Picture(boat, MinigameArt.BoatPath);

        var tray = WindowLayoutParts.Rect("Slipway", board.Transform, new Vector2(760, 520), new Vector2(-130, -650));
        WindowLayoutParts.SlicedImage(tray, CardArtCatalog.PanelPath(4));

        foreach (var (id, part, place, size, _, _) in Parts)
        {
            var spot = WindowLayoutParts.Rect("Place " + part, boat, size, new Vector2((place.X - 250) * 2, (220 - place.Y) * 2));
            var holder = spot.GameObject.AddComponent<IBPlaceholder>();
            holder.Id = id;
            holder.ApplyDistance = ApplyDistance;
            var outline = WindowLayoutParts.Stretched("Outline", spot);
            holder.View = MinigameViewParts.Picture(outline, MinigameArt.BoatPlacePath(part), raycastTarget: true);
            var container = WindowLayoutParts.Rect("Container", spot, Vector2.Zero, Vector2.Zero);
            holder.Container = container;
            view.Placeholders.Add(holder);
        }

        var loose = WindowLayoutParts.Stretched("Parts", board.Transform);
        foreach (var (id, part, _, size, at, turn) in Parts)
        {
            var piece = WindowLayoutParts.Rect("Part " + part, loose, size, at);
            piece.LocalRotation = turn;
            var ib = piece.GameObject.AddComponent<IBObject>();
            ib.Id = id;
            ib.Image = WindowLayoutParts.PlainImage(piece, Color.FromBytes(0, 0, 0, 0), raycastTarget: true);
            var idle = WindowLayoutParts.Stretched("Loose", piece);
            var shadow = WindowLayoutParts.Rect("Shadow", idle, Vector2.Zero, new Vector2(6, -10));
            shadow.AnchorMin = Vector2.Zero;
            shadow.AnchorMax = Vector2.One;
            var shade = MinigameViewParts.Picture(shadow, MinigameArt.BoatPartPath(part));
            shade.Color = Color.FromBytes(0, 0, 0, 90);
            var picture = WindowLayoutParts.Stretched("Picture", idle);
            MinigameViewParts.Picture(picture, MinigameArt.BoatPartPath(part));
            var applied = WindowLayoutParts.Stretched("Fitted", piece);
            MinigameViewParts.Picture(applied, MinigameArt.BoatPartPath(part));
            applied.GameObject.SetActive(false);
            ib.IdleView = idle.GameObject;
            ib.AppliedView = applied.GameObject;
            view.Objects.Add(ib);
        }
    }
}
