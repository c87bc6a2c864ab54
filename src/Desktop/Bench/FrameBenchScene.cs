// The scene the frame benchmarks measure, headless (bench/Benchmarks "frame") and in this window
// (--bench-scene frame): a camera, 200 sprites in a grid, a canvas with 50 labels, and 20 tweens
// that loop for ever (10 moving sprites, 10 fading labels).
using System.Globalization;
using System.Numerics;
using Platform.Interface;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweens;
using Tweens = Platform.Tweens.Tweens;

namespace Desktop.Bench;

public static class FrameBenchScene
{
    public const string Name = "bench-frame";

    /// <summary>The card back the sprites show; the window paints it from the art kit.</summary>
    public static readonly string Texture = TalvenorEngine.CardArtCatalog.BackPath(1);
    public const int Sprites = 200;
    public const int Labels = 50;
    public const int RunningTweens = 20;

    public static void Build(Scene scene)
    {
        EmptyBenchScene.Build(scene); // the same camera as the empty floor it is read against

        var sprite = new Sprite(Texture, 40, 56);
        var movers = new List<Transform>();
        for (var i = 0; i < Sprites; i++)
        {
            var go = new GameObject("Sprite " + i.ToString(CultureInfo.InvariantCulture));
            var column = i % 10;
            var row = i / 10;
            go.Transform.Position = new Vector3(-2.4f + column * 0.53f, -4.4f + row * 0.46f, 0);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = i;
            renderer.Color = new Color(1f, 1f - row * 0.03f, 1f - column * 0.05f, 1f);
            if (movers.Count < RunningTweens / 2 && i % 20 == 0) movers.Add(go.Transform);
        }

        var canvasObject = GameObject.CreateWithTransform<RectTransform>("Canvas");
        canvasObject.AddComponent<Canvas>();
        var faders = new List<Label>();
        for (var i = 0; i < Labels; i++)
        {
            var go = GameObject.CreateWithTransform<RectTransform>("Label " + i.ToString(CultureInfo.InvariantCulture), canvasObject.Transform);
            var rt = (RectTransform)go.Transform;
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
            rt.SizeDelta = new Vector2(320, 60);
            rt.AnchoredPosition = new Vector2(-350 + (i % 5) * 175, -850 + (i / 5) * 170);
            var label = go.AddComponent<Label>();
            label.Text = "Score " + (i * 137).ToString(CultureInfo.InvariantCulture);
            label.FontSize = 36;
            label.Color = Color.White;
            if (faders.Count < RunningTweens / 2 && i % 5 == 0) faders.Add(label);
        }

        foreach (var t in movers)
        {
            t.MoveTo(t.Position + new Vector3(0.4f, 0.3f, 0), 1.3f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
        foreach (var label in faders)
        {
            var l = label;
            Tweens.To(() => l.Color, c => l.Color = c, new Color(1f, 0.8f, 0.2f, 0.4f), 0.9f).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
