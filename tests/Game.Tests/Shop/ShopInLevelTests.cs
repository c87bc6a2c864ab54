/*
 * Starts a two-card level, opens the shop through its request and closes it with a tap, checking
 * after each step that the level's top and bottom panels have swapped visibility with the shop.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Shop;

/// <summary>The shop in a level: it takes the place of the level's panels while it is open.</summary>
public sealed class ShopInLevelTests
{
    [Fact]
    public void OpeningTheShopInALevelHidesTheTopAndBottomPanelsAndClosingItShowsThemAgain()
    {
        using var t = new LevelFlowHost(5, TestLevel.Xml(6, new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Nine)));
        var manager = EngineObject.FindObjectOfType<UIManager>()!;
        ShopWindowRequest.Open();
        var shop = WindowManager.Instance.GetWindow<ShopWindow>()!;
        // Gives the opening time to finish before the state is read; the close below gets the same
        // second.
        t.Host.RunSeconds(1f);
        Assert.True(shop.IsOpen);
        Assert.False(manager.TopPanel!.GameObject.ActiveSelf);
        Assert.False(manager.BottomPanel!.GameObject.ActiveSelf);

        t.Host.Tap(shop.CloseButton!.GameObject);
        t.Host.RunSeconds(1f);
        Assert.False(shop.IsOpen);
        // The manager and its panels are the same objects as before the shop opened, so this shows
        // they were deactivated and not replaced.
        Assert.True(manager.TopPanel.GameObject.ActiveSelf);
        Assert.True(manager.BottomPanel.GameObject.ActiveSelf);
    }
}
