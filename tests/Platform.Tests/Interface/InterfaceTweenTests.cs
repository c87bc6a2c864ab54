/*
 * Runs the tween extension methods for rectangles, graphics, canvas groups and sliders against a
 * headless host and checks the values they end on. A tween moves only while the host advances
 * time, so each test starts its tweens, runs a little longer than their duration and then compares
 * end values. The last test covers ownership: a tween is tagged with the component it was started
 * from, which is what Kill and IsTweening look up.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Tweens;

namespace Platform.Tests.Interface;

using Tweens = Platform.Tweens.Tweens;

public sealed class InterfaceTweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas;

    public InterfaceTweenTests() => canvas = Ui.Canvas();

    public void Dispose() => host.Dispose();

    [Fact]
    public void RectangleTweensMovePositionAndSize()
    {
        // Anchored along the bottom edge, so the width is the canvas width plus SizeDelta.X while
        // the height is SizeDelta.Y alone. The size checks below depend on this difference.
        var rt = Ui.Rect("panel", canvas, new Vector2(0, 0), new Vector2(100, 100), anchorMin: Vector2.Zero, anchorMax: new Vector2(1, 0));
        rt.AnchorPosYTo(200, 0.5f).SetEase(Ease.Linear);
        rt.AnchorPosXTo(-50, 0.5f);
        host.RunSeconds(0.25f);
        // Halfway through 0.5 seconds a linear tween stands at 100. X is left out here because it
        // runs with the default ease.
        Assert.Equal(100f, rt.AnchoredPosition.Y, 0);
        host.RunSeconds(0.3f);
        Assert.Equal(new Vector2(-50, 200), rt.AnchoredPosition);

        // WidthTo and HeightTo aim at the resulting size, so SizeDelta.X must end at 300 - 1080 =
        // -780.
        rt.WidthTo(300, 0.2f);
        rt.HeightTo(40, 0.2f);
        host.RunSeconds(0.3f);
        Assert.Equal(new Vector2(300, 40), rt.Rect.Size);

        // SizeTo aims at SizeDelta instead: 0 across the stretched axis gives the full 1080.
        rt.SizeTo(new Vector2(0, 10), 0.2f);
        rt.AnchorPosTo(Vector2.Zero, 0.2f);
        host.RunSeconds(0.3f);
        Assert.Equal(new Vector2(1080, 10), rt.Rect.Size);
        Assert.Equal(Vector2.Zero, rt.AnchoredPosition);
    }

    [Fact]
    public void GraphicGroupSliderAndFillTweensReachTheirEnds()
    {
        var image = Ui.Image("image", canvas);
        image.Color = new Color(1, 0, 0, 1);
        var group = image.GameObject.AddComponent<CanvasGroup>();
        var slider = Ui.Rect("slider", canvas).GameObject.AddComponent<Slider>();
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        image.FadeTo(0.25f, 0.2f);
        group.FadeTo(0.5f, 0.2f);
        slider.ValueTo(1, 0.2f);
        image.FillTo(0.3f, 0.2f);
        host.RunSeconds(0.3f);
        Assert.Equal(new Color(1, 0, 0, 0.25f), image.Color);
        Assert.Equal(0.5f, group.Alpha);
        Assert.Equal(1f, slider.Value);
        // More than two events show that the slider reports values along the way, not just the
        // last one.
        Assert.True(values.Count > 2);
        Assert.Equal(0.3f, image.FillAmount, 4);

        image.ColorTo(Color.Blue, 0.2f);
        host.RunSeconds(0.3f);
        Assert.Equal(Color.Blue, image.Color);
    }

    [Fact]
    public void TweensAreTaggedWithAndLinkedToTheirComponent()
    {
        var image = Ui.Image("image", canvas);
        var rt = image.RectTransform;
        image.FadeTo(0, 1);
        rt.AnchorPosTo(new Vector2(100, 0), 1);
        host.Frame();
        // The count is 1 because the tag is the component: the rectangle's tween lives on the same
        // object and keeps running. Tweens means the class here through the alias inside the
        // namespace, as the bare name would otherwise bind to the namespace Platform.Tweens.
        Assert.Equal(1, Tweens.Kill(image));
        Assert.True(Tweens.IsTweening(rt));

        EngineObject.Destroy(image.GameObject);
        host.RunSeconds(1.2f);
        Assert.False(Tweens.IsTweening(rt));
    }
}
