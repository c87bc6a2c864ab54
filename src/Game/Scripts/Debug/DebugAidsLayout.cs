// The developer aids' object of the loader scene, above every scene's interface and kept across
// scenes by its console: the "Console" toggle at the top left, its "Clear" button at the top right
// and the box of the last messages; the hidden cheats area in the bottom-left corner with the cheats
// button it reveals, which opens the cheats panel; and the add-coins button at the bottom right.
// Without the debug flag the whole object hides itself at start.
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;

namespace TalvenorEngine;

public static class DebugAidsLayout
{
    public const string ObjectName = "DebugAids";
    public const int CanvasSortingOrder = 2000;
    public const int AddCoinsAmount = 1000;
    public const float CheatsHoldSeconds = 1.5f;
    public static readonly Vector2 ToggleSize = new(200, 70);
    public static readonly Vector2 CheatsAreaSize = new(180, 180);
    private static readonly Color Box = Color.FromBytes(0, 0, 0, 190);

    public static DebugLogger Build()
    {
        var root = GameObject.CreateWithTransform<RectTransform>(ObjectName);
        root.SetActive(false);
        root.AddComponent<Canvas>().SortingOrder = CanvasSortingOrder;
        var screen = WindowLayoutParts.ScreenStretched("Screen", root.Transform);

        var panelRect = WindowLayoutParts.ScreenStretched("Console", screen);
        WindowLayoutParts.Inset(panelRect, 10);
        WindowLayoutParts.PlainImage(panelRect, Box, raycastTarget: false);
        var lines = new List<Label>();
        for (var i = 0; i < DebugLogger.MaxMessages; i++)
        {
            var line = WidgetParts.Anchored("Line " + (i + 1), panelRect, new Vector2(0, 1), new Vector2(1040, 60), new Vector2(10, -100 - i * 64));
            var label = WindowLayoutParts.Text(line, 30, Color.White, TextAnchor.MiddleLeft);
            label.WordWrap = false;
            label.RaycastTarget = false;
            lines.Add(label);
        }

        var console = TextButton(screen, "Console Button", new Vector2(0.01f, 1f), ToggleSize, Vector2.Zero, "Blue", "Console");
        var clear = TextButton(screen, "Clear Button", new Vector2(0.99f, 1f), ToggleSize, Vector2.Zero, "Red", "Clear");

        var panel = CheatsPanelLayout.Build(root.Transform);

        var cheatsButton = TextButton(screen, "Cheats Button", new Vector2(0f, 0f), new Vector2(220, 90), new Vector2(20, 200), "Orange", "Cheats");
        cheatsButton.OnClick.AddListener(panel.Open);
        cheatsButton.GameObject.SetActive(false);
        var areaRect = WidgetParts.Anchored("Cheats Area", screen, new Vector2(0f, 0f), CheatsAreaSize, Vector2.Zero);
        WindowLayoutParts.PlainImage(areaRect, Color.Clear, raycastTarget: true);
        var cheats = areaRect.GameObject.AddComponent<Cheats>();
        cheats.Time = CheatsHoldSeconds;
        cheats.CheatsButton = cheatsButton.GameObject;

        var coinsButton = TextButton(screen, "Add Coins Button", new Vector2(1f, 0f), new Vector2(220, 90), new Vector2(-20, 20), "Green", "+" + AddCoinsAmount);
        var coins = coinsButton.GameObject.AddComponent<DebugCoinsButton>();
        coinsButton.OnClick.AddListener(() => coins.AddCoins(AddCoinsAmount));

        var logger = root.AddComponent<DebugLogger>();
        logger.ConsoleButton = console;
        logger.ClearButton = clear;
        logger.ConsolePanel = panelRect.GameObject;
        logger.Lines = lines;
        root.SetActive(true);
        return logger;
    }

    internal static Button TextButton(Transform parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, string color, string text)
    {
        var rect = WidgetParts.Anchored(name, parent, anchor, size, offset);
        var button = WidgetParts.ColouredButton(rect, color);
        var label = WindowLayoutParts.Text(WindowLayoutParts.Stretched("Text", rect), 34, Color.White, TextAnchor.MiddleCenter, bold: true);
        label.RaycastTarget = false;
        label.Text = text;
        return button;
    }
}
