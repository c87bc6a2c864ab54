/*
 * Checks colour tweens on a sprite renderer by advancing the host's time and reading the colour
 * back. The Tweens alias makes the short name mean the class rather than the namespace it lives
 * in.
 */
using Platform.Hosting;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Tweens;

namespace Platform.Tests.Rendering;

using Tweens = Platform.Tweens.Tweens;

public sealed class SpriteRendererTweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SpriteRenderer renderer;

    public SpriteRendererTweenTests()
    {
        // The host field is initialised before this body runs, so a world exists for the new
        // object.
        renderer = new GameObject("card").AddComponent<SpriteRenderer>();
        renderer.Color = new Color(1, 0.5f, 0, 1);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void FadeChangesOnlyTheAlpha_ColorToChangesEverything()
    {
        renderer.FadeTo(0.2f, 0.5f).SetEase(Ease.Linear);
        host.RunSeconds(0.25f);
        // Halfway from 1 to 0.2 is 0.6; one decimal is enough, as time moves in whole frames.
        Assert.Equal(0.6f, renderer.Color.A, 1);
        host.RunSeconds(0.3f);
        Assert.Equal(0.2f, renderer.Color.A, 4);
        // The actual alpha is reused in the expected colour, so this compares red, green and blue
        // alone.
        Assert.Equal(new Color(1, 0.5f, 0, renderer.Color.A), renderer.Color);

        renderer.ColorTo(new Color(0, 0, 1, 1), 0.5f);
        host.RunSeconds(0.6f);
        Assert.Equal(new Color(0, 0, 1, 1), renderer.Color);
    }

    [Fact]
    public void TweensAreTaggedWithAndLinkedToTheRenderer()
    {
        // Shared by both tweens: neither killing one nor destroying its renderer may count as
        // completion.
        var completed = false;
        renderer.FadeTo(0, 1f).OnComplete(() => completed = true);
        host.Frame();
        Assert.True(Tweens.IsTweening(renderer));
        Assert.Equal(1, Tweens.Kill(renderer));

        renderer.ColorTo(Color.Red, 1f).OnComplete(() => completed = true);
        host.RunSeconds(0.2f);
        EngineObject.Destroy(renderer.GameObject);
        host.RunSeconds(1f);
        Assert.False(completed);
        Assert.False(Tweens.IsTweening(renderer));
    }
}
