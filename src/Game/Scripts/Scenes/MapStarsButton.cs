// The placeholder map's star counter at the top right, until the map's heads-up display arrives: it
// shows the stars held and opens the stars pop-up when tapped.
using System.Numerics;
using Architecture.WindowManagment;
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public static class MapStarsButton
{
    public const string ObjectName = "Stars Button";

    public static void Build(Transform canvas)
    {
        var stars = (RectTransform)ResourcePanelLayout.BuildStars(canvas).Transform;
        stars.GameObject.Name = ObjectName;
        stars.AnchorMin = stars.AnchorMax = stars.Pivot = new Vector2(1f, 1f);
        stars.AnchoredPosition = new Vector2(-40, -40);
        var button = stars.GameObject.AddComponent<Button>();
        button.TargetGraphic = stars.Find("Background")?.GameObject.GetComponent<Image>();
        button.OnClick.AddListener(() => WindowManager.Instance.OpenWindow<StarsInfoWindow>());
    }
}
