// The text warper and the label's posed characters: a flat curve leaves every character where it
// is, an arch lifts the middle and turns the ends up and down, the window draws one turned run per
// character, and a disable and re-enable goes on warping without growing the scale.
using System.Numerics;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using TalvenorEngine;

namespace Game.Tests.Motion;

public sealed class TextWarperTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static TextWarper Warper(string text, params Keyframe[] keys)
    {
        var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        var go = GameObject.CreateWithTransform<RectTransform>("Title");
        go.Transform.SetParent(canvas.Transform, false);
        ((RectTransform)go.Transform).SizeDelta = new Vector2(800, 200);
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 60;
        label.Alignment = TextAnchor.MiddleCenter;
        label.WordWrap = false;
        go.SetActive(false);
        var warper = go.AddComponent<TextWarper>();
        warper.Text = label;
        warper.Curve = new Curve { AnimationCurve = new AnimationCurve(keys) };
        warper.Scale = 2f;
        go.SetActive(true);
        return warper;
    }

    [Fact]
    public void AFlatCurveLeavesEveryCharacterWhereItIs()
    {
        var warper = Warper("Tide water", new Keyframe(0, 0), new Keyframe(1, 0));
        host.Frame();
        var poses = warper.Text!.GlyphPoses!;
        Assert.Equal(9, poses.Count); // the space is not a visible character
        Assert.All(poses, p =>
        {
            Assert.Equal(0f, p.Rotation, 3);
            Assert.Equal(0f, p.Offset.Length(), 3);
        });
    }

    [Fact]
    public void AnArchLiftsTheMiddleAndTurnsTheEndsAndEachCharacterIsDrawnTurned()
    {
        var warper = Warper("ARCHED", new Keyframe(0, 0, 4, 4), new Keyframe(0.5f, 1), new Keyframe(1, 0, -4, -4));
        host.Frame();
        var poses = warper.Text!.GlyphPoses!;
        Assert.Equal(20f, warper.Scale); // ten units to the scale's one
        Assert.InRange(poses[0].Rotation, 1f, 89f);
        Assert.InRange(poses[^1].Rotation, 271f, 359f);
        Assert.True(poses[2].Offset.Y > poses[0].Offset.Y);

        var list = new RenderList();
        host.World.CollectDrawing(list);
        var texts = list.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).ToList();
        Assert.Equal(6, texts.Count);
        Assert.Equal("A", texts[0].Text);
        Assert.Equal(poses[0].Rotation, texts[0].Rotation, 3);
    }

    [Fact]
    public void ADisableAndReEnableGoesOnWarpingWithoutGrowingTheScale()
    {
        var warper = Warper("Hi", new Keyframe(0, 0, 4, 4), new Keyframe(0.5f, 1), new Keyframe(1, 0, -4, -4));
        host.Frame();
        warper.Enabled = false;
        host.Frame();
        warper.Enabled = true;
        warper.Text!.Text = "Harbour";
        host.Frame();
        Assert.Equal(20f, warper.Scale);
        Assert.Equal(7, warper.Text.GlyphPoses!.Count);
    }
}
