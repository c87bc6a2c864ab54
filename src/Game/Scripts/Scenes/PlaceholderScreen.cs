// Temporary content of the map and level scenes until their own screens arrive: a camera over
// the felt table, a title and one button that switches scene. Kept deliberately small; the map
// and table builders replace it.
using System.Numerics;
using Platform.Input;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

internal static class PlaceholderScreen
{
    public const float CameraSize = 4.8f;

    /// <summary>Builds the screen and returns its button; with a target scene the button switches to it.</summary>
    public static GameObject Build(string title, string buttonText, string buttonColor, string? targetScene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = CameraSize;
        view.MinVisibleWidth = LevelScene.CameraWidth;
        view.BackgroundColor = Color.FromBytes(12, 40, 24);

        var felt = new GameObject("Table Felt");
        var renderer = felt.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.Load<Sprite>(CardArtCatalog.FeltPath);
        renderer.SortingOrder = -100;
        felt.AddComponent<CameraCover>();

        new GameObject("EventSystem").AddComponent<EventSystem>();

        var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        var titleRect = WindowLayoutParts.Rect("Title", canvas.Transform, new Vector2(1000, 160), Vector2.Zero);
        titleRect.AnchorMin = titleRect.AnchorMax = new Vector2(0.5f, 1f);
        titleRect.AnchoredPosition = new Vector2(0, -200);
        WindowLayoutParts.Text(titleRect, 96, Color.White, TextAnchor.MiddleCenter, bold: true).Text = title;

        var buttonRect = WindowLayoutParts.Rect(buttonText + " Button", canvas.Transform, new Vector2(480, 200), new Vector2(0, -300));
        var image = WindowLayoutParts.SlicedImage(buttonRect, CardArtCatalog.ButtonPath(buttonColor));
        WindowLayoutParts.Button(buttonRect, image);
        if (targetScene is not null) buttonRect.GameObject.AddComponent<SceneSwitchButton>().SceneName = targetScene;
        var labelRect = WindowLayoutParts.Stretched("Label", buttonRect);
        WindowLayoutParts.Text(labelRect, 64, Color.White, TextAnchor.MiddleCenter, bold: true).Text = buttonText;
        return buttonRect.GameObject;
    }
}
