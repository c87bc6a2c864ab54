/*
 * Drives the privacy policy window inside a running game. The constructor brings the map up,
 * replaces the link service with one that records addresses, and builds the window by hand under
 * the scene's canvas. The test then opens it through the window manager, taps its three buttons,
 * and follows acceptance through to the stored key and the reloaded map.
 */
using System.Numerics;
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Data;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using Platform.Services;
using TalvenorEngine;

namespace Game.Tests.Windows;

public sealed class PrivacyPolicyWindowTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly List<Uri> opened = new();
    private readonly PrivacyPolicyWindow window;

    public PrivacyPolicyWindowTests()
    {
        game.RunToMap();
        // Passing opened.Add as the opener turns a tapped link into an entry in the list, which
        // the test can count and inspect.
        game.World.SetService(new ExternalLinks(opened.Add));
        var canvas = EngineObject.FindObjectOfType<Canvas>()!;
        var root = GameObject.CreateWithTransform<RectTransform>("PrivacyPolicyWindow", canvas.Transform);
        // The root stays inactive until line-up is complete, because a window initializes once its
        // object is active and must find its fader, panel and buttons already assigned.
        root.SetActive(false);
        window = root.AddComponent<PrivacyPolicyWindow>();
        window.fader = root.AddComponent<Image>();
        window.window = (RectTransform)GameObject.CreateWithTransform<RectTransform>("Window", root.Transform).Transform;
        window.termsButton = ButtonAt(root.Transform, "Terms", new Vector2(-300, 0));
        window.policyButton = ButtonAt(root.Transform, "Policy", new Vector2(0, 0));
        window.acceptButton = ButtonAt(root.Transform, "Accept", new Vector2(300, 0));
        window.windowOpenedPosY = 0;
        window.windowClosedPosY = -1500;
        root.SetActive(true);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Buttons are 200 wide and placed 300 apart, which leaves a gap of 100 between neighbours, so
    /// a tap lands on one button.
    /// </summary>
    private static Button ButtonAt(Transform parent, string name, Vector2 position)
    {
        var rect = (RectTransform)GameObject.CreateWithTransform<RectTransform>(name, parent).Transform;
        rect.SizeDelta = new Vector2(200, 120);
        rect.AnchoredPosition = position;
        var button = rect.GameObject.AddComponent<Button>();
        button.TargetGraphic = rect.GameObject.AddComponent<Image>();
        return button;
    }

    [Fact]
    public void TheLinksOpenThePolicyAndAcceptingStoresTheKeyAndLoadsTheMapAgain()
    {
        WindowManager.Instance.GetWindow<PrivacyPolicyWindow>()!.Open();
        game.Host.RunSeconds(0.4f);
        Assert.Equal(0f, window.window!.AnchoredPosition.Y, 2);
        Assert.Equal(0.5f, window.fader!.Alpha, 2);

        game.Host.Tap(window.termsButton!.GameObject);
        game.Host.Tap(window.policyButton!.GameObject);
        Assert.Equal(2, opened.Count);
        Assert.All(opened, u => Assert.Equal(Uri.UriSchemeHttps, u.Scheme));

        game.Host.Tap(window.acceptButton!.GameObject);
        Assert.Equal(1, Preferences.GetInt(PrivacyPolicyWindow.PRIVACY_POLICY_ACCEPTED_KEY));
        // Seeing the entry loader first proves that accepting started a new load; RunToMap alone
        // could be satisfied by the map already standing.
        game.Host.RunUntil(() => GameHost.IsShown(GameHost.ScenesController!.EntryLoader), "the entry loader", 30);
        game.RunToMap();
    }
}
