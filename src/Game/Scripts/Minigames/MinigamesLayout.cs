// Puts the minigame system on the map: a canvas above the map's own interface holding the dark
// fader and, over it, the parent under which minigame views are made.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using TalvenorEngine.Minigames;

namespace TalvenorEngine;

public static class MinigamesLayout
{
    public const int CanvasSortingOrder = 50;
    public static readonly Color FaderColor = Color.FromBytes(6, 14, 24, 200);

    public static MinigamesSystem Build()
    {
        var root = GameObject.CreateWithTransform<RectTransform>("Minigames");
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = CanvasSortingOrder;

        var faderRect = WindowLayoutParts.Stretched("Fader", root.Transform);
        WindowLayoutParts.PlainImage(faderRect, FaderColor, raycastTarget: true);
        var fader = faderRect.GameObject.AddComponent<CanvasGroup>();

        var parent = WindowLayoutParts.Stretched("Minigame", root.Transform);

        var system = root.AddComponent<MinigamesSystem>();
        system.Fader = fader;
        system.BehaviourParent = parent;
        root.AddComponent<MinigameLaunchStarter>();
        return system;
    }
}
