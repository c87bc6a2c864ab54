/*
 * Tests UIResourcePanel, which shows a currency field of the player's profile and can open the
 * shop when tapped. The constructor starts a profile in a temporary directory, then loads a scene
 * with a coin panel, a star panel and a shop window. SetCoins writes the profile field, and the
 * panel follows it through a listener; SetCount drives the label directly, over a duration. The
 * window manager is shared static state, so it is reset before and after each test.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Game.Tests.Windows;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Widgets;

using Player = TalvenorEngine.Player;

/// <summary>Stands in for the shop, which the panel opens by its class name.</summary>
public sealed class ShopWindow : Window
{
}

public sealed class ResourcePanelTests : IDisposable
{
    private readonly TempDirectory dir = new();
    private readonly ProfileHost profile;
    private UIResourcePanel coins = null!;
    private UIResourcePanel stars = null!;
    private ShopWindow shop = null!;

    public ResourcePanelTests()
    {
        WindowManager.ResetForTests();
        profile = new ProfileHost(dir.Path);   // the packaged profile: 6000 coins, 0 stars
        InterfaceScene.Load(profile.Host, canvas =>
        {
            coins = ResourcePanelLayout.BuildCoins(canvas);
            stars = ResourcePanelLayout.BuildStars(canvas);
            ((Platform.Interface.RectTransform)stars.Transform).AnchoredPosition = new System.Numerics.Vector2(0, -400);
            // The shop has to be in the scene for the panel to find it when tapped.
            shop = new GameObject("ShopWindow").AddComponent<ShopWindow>();
        });
    }

    private HeadlessHost Host => profile.Host;

    public void Dispose()
    {
        // Shut down before the directory is removed, since the profile keeps its files there.
        profile.Dispose();
        dir.Dispose();
        WindowManager.ResetForTests();
    }

    /// <summary>
    /// Takes an object so that a test can write an int, a long or a double to the same field.
    /// </summary>
    private static void SetCoins(object value) => Player.SetValueFieldWithName("CurrencyType1", "Currencies", value);

    [Fact]
    public void ThePanelFollowsItsFieldWhileEnabledAndShowsTheStoredValueWhenEnabledAgain()
    {
        Assert.Equal("6K", coins.CountText!.Text);
        Assert.Equal("0", stars.CountText!.Text);
        Assert.Equal(("CurrencyType1", "Currencies"), (coins.FieldName, coins.FieldTag));

        SetCoins(7250);
        Assert.Equal("7.25K", coins.CountText.Text);
        Assert.Equal("0", stars.CountText.Text);

        coins.GameObject.SetActive(false);
        // Written while the panel is off, so the label keeps 7.25K; enabling the panel reads the
        // stored value and shows 12.
        SetCoins(12);
        Assert.Equal("7.25K", coins.CountText.Text);
        coins.GameObject.SetActive(true);
        Assert.Equal("12", coins.CountText.Text);

        coins.GameObject.SetActive(false);
        coins.GameObject.SetActive(true);
        // The panel has now been switched off and on twice. A count of 1 shows that disabling
        // removes the listener that enabling adds; otherwise they would pile up and update the
        // label repeatedly.
        var listeners = Player.GetFieldWithName("CurrencyType1", "Currencies")!.Listeners.Count;
        Assert.Equal(1, listeners);
    }

    [Fact]
    public void SetCountCountsTheLabelToTheAmountOverTheDuration()
    {
        var seen = new List<long>();
        coins.SetCount(6100, 1f);
        for (var i = 0; i < 80; i++)
        {
            Host.Frame();
            // Collects an amount only when it changes, so the length of the list is the number of
            // different steps seen.
            if (seen.Count == 0 || seen[^1] != coins.CurrentResources) seen.Add(coins.CurrentResources);
        }

        Assert.Equal(6100, seen[^1]);
        Assert.Equal("6.1K", coins.CountText!.Text);
        Assert.True(seen.Count > 20, "the label should pass through many amounts");
        // Equal to its own sorted copy, so the amount never drops on the way from 6000 to 6100.
        Assert.Equal(seen.OrderBy(v => v), seen);

        // A duration of 0 sets the amount at once, with no frame run, and works downwards too.
        coins.SetCount(42, 0f);
        Assert.Equal("42", coins.CountText.Text);
        coins.SetCount(50, 0.5f);                   // counts on from the amount shown
        Host.RunSeconds(0.6f);
        Assert.Equal(50, coins.CurrentResources);
    }

    [Fact]
    public void AmountsPastThe32BitRangeShowAndCount()
    {
        SetCoins(5_000_000_000L);
        Assert.Equal("5B", coins.CountText!.Text);

        // The two amounts differ by only 123. Single-precision numbers of this size lie 512 apart,
        // so a float anywhere in the counting would lose the difference.
        coins.SetCount(5_000_000_123L, 0.5f);
        Host.RunSeconds(0.6f);
        Assert.Equal(5_000_000_123L, coins.CurrentResources);

        SetCoins(1e30);                             // beyond 64 bits: the largest amount, no failure
        Assert.Equal(long.MaxValue, coins.CurrentResources);
    }

    [Fact]
    public void ATapOpensTheShop_UnlessSomeoneListensToClicked()
    {
        var button = coins.Button!.GameObject;
        Host.Tap(button);
        Assert.True(shop.IsOpen);
        // Closed again so that the check after the next tap is about that tap alone.
        shop.Close();

        var clicks = 0;
        // With a listener attached, the tap goes to it and the shop stays shut.
        coins.Clicked += () => clicks++;
        Host.Tap(button);
        Assert.Equal(1, clicks);
        Assert.False(shop.IsOpen);
        // The star panel is built without a button, so it has nothing to tap.
        Assert.Null(stars.Button);
    }
}
