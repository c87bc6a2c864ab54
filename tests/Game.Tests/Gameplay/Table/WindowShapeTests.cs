/*
 * Loads level 6 at three window sizes and checks in screen pixels that the table and its bars fit.
 * The theory deals the level, turns canvas panels and card colliders into screen rectangles
 * through Box and CardBox, and compares them with Inside. TableWidthOnScreen measures the scale
 * through the main camera. UIManager.Instance and Camera.Main are shared, so the host must have
 * loaded the level before the helpers run.
 */
using System.Numerics;
using Game.Tests.Support;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Physics;
using Platform.Rendering;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

/// <summary>The level screen on windows of other shapes than the portrait table: the table and its bars stay whole and centred.</summary>
public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(360, 1000)]
    [InlineData(540, 960)]
    public void TheDeckPileAndBarsStayWholeAndApart(int width, int height)
    {
        // The size is set before the level loads, so the layout starts from it and is not resized
        // afterwards.
        using var t = new TableHost(6, beforeLoad: h => { h.World.ScreenWidth = width; h.World.ScreenHeight = height; });
        t.RunDeal();
        t.Settle();
        var screen = new Rect(0, 0, width, height);
        var manager = UIManager.Instance!;
        var bar = Box(manager.BottomPanel!.Transform);
        var top = Box(manager.TopPanel!.Transform);
        Assert.True(Inside(bar, screen) && Inside(top, screen), $"bars {bar} and {top} on the {width}x{height} screen");

        var deck = CardBox(t.Table.CardsInDeck[0]);
        var pile = CardBox(t.Table.GetActiveCard()!);
        foreach (var (name, box) in new[] { ("deck", deck), ("pile", pile) })
        {
            Assert.True(Inside(box, screen), $"the {name} {box} leaves the {width}x{height} screen");
            // Screen Y grows upwards here: a box clears the bottom bar when its lower edge is at
            // or above the bar's upper edge.
            Assert.True(box.Y >= bar.YMax - 0.5f, $"the {name} {box} reaches under the bottom bar {bar}");
        }
        foreach (var button in new[] { manager.BottomPanel.ExitButton!, manager.BottomPanel.SettingsButton! })
            Assert.True(Inside(Box(button.Transform), screen), $"{button.Name} {Box(button.Transform)} leaves the screen");

        var coins = Box(manager.TopPanel.CoinPanel!.Transform);
        var combo = Box(manager.TopPanel.Transform.Find(TopPanelLayout.ComboSlotName)!);
        // Two rectangles overlap when their spans cross on both axes. The comparisons are strict,
        // so panels that merely touch still pass.
        Assert.False(coins.XMax > combo.X && combo.XMax > coins.X && coins.YMax > combo.Y && combo.YMax > coins.Y, $"the coin counter {coins} and the combo panel {combo} overlap");

        // The tighter side decides the scale. At 800x600 it is min(1.48, 0.625), giving a table
        // 337.5 pixels wide; at 360x1000 the width decides and the table is 360.
        var scale = MathF.Min(width / 540f, height / 960f);
        Assert.Equal(540 * scale, TableWidthOnScreen(), 1);
        Assert.Equal(width / 2f, (bar.X + bar.XMax) / 2, 1);
    }

    private static float TableWidthOnScreen()
    {
        var camera = Camera.Main!;
        return camera.WorldToScreenPoint(new Vector3(2.7f, 0, 0)).X - camera.WorldToScreenPoint(new Vector3(-2.7f, 0, 0)).X;
    }

    private static Rect Box(Platform.Objects.Transform t) => ((RectTransform)t).GetScreenRect();

    private static Rect CardBox(Card card)
    {
        // Cards live in world space, so the collider's bounds go through the camera to become
        // pixels comparable with the panels.
        var bounds = card.CardCollider!.GetComponent<Collider2D>()!.Bounds;
        var camera = Camera.Main!;
        var min = camera.WorldToScreenPoint(new Vector3(bounds.Min, 0)).XY();
        var max = camera.WorldToScreenPoint(new Vector3(bounds.Max, 0)).XY();
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// Half a pixel of slack absorbs rounding: a left edge at -0.4 still counts as inside a screen
    /// starting at 0, one at -0.6 does not.
    /// </summary>
    private static bool Inside(Rect box, Rect screen) =>
        box.X >= screen.X - 0.5f && box.Y >= screen.Y - 0.5f && box.XMax <= screen.XMax + 0.5f && box.YMax <= screen.YMax + 0.5f;
}
