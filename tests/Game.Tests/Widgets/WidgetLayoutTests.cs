/*
 * Builds the default widget layouts together under one canvas and checks that they are active,
 * have their sprites, show translated texts and log no warning or error. The built list collects
 * the component each layout returns, and the checks then search the children of those components.
 * The audio host is used because one of the layouts is a button with a click sound.
 */
using Game.Tests.Audio;
using Game.Tests.Support;
using Game.Tests.Windows;
using Platform.Diagnostics;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Widgets;

/// <summary>Every default widget layout builds with the art kit's sprites and localised texts.</summary>
public sealed class WidgetLayoutTests : IDisposable
{
    private readonly AudioHost audio = new();

    public void Dispose() => audio.Dispose();

    [Fact]
    public void EveryLayoutBuildsWithItsSpritesAndTexts()
    {
        // Starts before the first layout is built, so that warnings and errors from the building
        // itself are caught as well.
        using var log = new LogCapture();
        var built = new List<Component>();
        InterfaceScene.Load(audio.Host, canvas =>
        {
            built.Add(CounterLayout.Build(canvas, "x"));
            built.Add(ResourceItemLayout.Build(canvas, "Star"));
            built.Add(ResourcePanelLayout.BuildCoins(canvas));
            built.Add(ResourcePanelLayout.BuildStars(canvas));
            built.Add(FlyCoinsItemLayout.Build(canvas));
            built.Add(RotatorLayout.Build(canvas));
            built.Add(ClickSoundButtonLayout.Build(canvas, "Play Button", "play"));
            built.Add(TopPanelLayout.Build(canvas));
            built.Add(SettingsButtonLayout.Build(canvas));
            built.Add(OptionsPanelLayout.Build(canvas));
        });
        // Lets the components start and fill in their texts before anything is read.
        audio.Host.RunFrames(2);

        Assert.All(built, c => Assert.True(c.GameObject.ActiveInHierarchy, c.GameObject.Name));
        // Inactive children are included, because a hidden part with a missing sprite would
        // otherwise go unnoticed until it is shown.
        var images = built.SelectMany(c => c.GetComponentsInChildren<Image>(includeInactive: true)).ToList();
        // Every picture but the plain gold frames of the card backs comes from the art kit.
        Assert.All(images.Where(i => !i.GameObject.Name.StartsWith("Border", StringComparison.Ordinal)),
            i => Assert.True(i.Sprite is not null, i.GameObject.Name + " has no sprite"));
        var labels = built.SelectMany(c => c.GetComponentsInChildren<LocalizationModule>(includeInactive: true)).ToList();
        // The check of all labels below would pass on an empty list, so there must be at least
        // one.
        Assert.NotEmpty(labels);
        // A label that still shows its own key has had no translation put in its place.
        Assert.All(labels, l => Assert.NotEqual(l.Key, l.LocalizableText!.Text));
        // Single also fails if two labels share this key, so adding a second "card_backs" label to
        // a layout breaks this line.
        Assert.Equal("Card backs", labels.Single(l => l.Key == "card_backs").LocalizableText!.Text);

        // The index depends on the order of the Add calls above: TopPanel is the eighth. A layout
        // inserted before it shifts the index and makes this cast fail.
        var top = (TopPanel)built[7];
        Assert.Equal("6K", top.CoinPanel!.GetComponent<UIResourcePanel>()!.CountText!.Text);
        Assert.Empty(log.Of(LogKind.Warning));
        Assert.Empty(log.Of(LogKind.Error));
    }
}
