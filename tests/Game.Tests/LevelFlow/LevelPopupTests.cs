/*
 * Checks the level scene's panels and pop-ups on a bare table, calling their methods directly
 * instead of playing up to them. The test framework creates the class anew for each test, so the
 * constructor's dealt and settled table is never shared, and Dispose tears it down. The older
 * pop-ups are assembled in code by a helper, while the combo panel comes from the scene's own
 * manager.
 */
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.LevelFlow;

/// <summary>The level interface manager's panels and the older pop-ups of the level scene.</summary>
public sealed class LevelPopupTests : IDisposable
{
    private readonly TableHost t;

    public LevelPopupTests()
    {
        t = new TableHost(5, TestLevel.Xml(4, new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Nine)));
        t.RunDeal();
        t.Settle();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// The window and its label share one object, so a test can read the text with GetComponent on
    /// the window. RewardsText is assigned here because Display writes to it.
    /// </summary>
    private static T Popup<T>() where T : BaseWindow
    {
        var go = new GameObject(typeof(T).Name);
        var label = go.AddComponent<Label>();
        var window = go.AddComponent<T>();
        if (window is GiveUpWindow giveUp) giveUp.RewardsText = label;
        if (window is RewardWindow reward) reward.RewardsText = label;
        return window;
    }

    [Fact]
    public void TheGiveUpPopupShowsTheDecksGiveUpAmountAndItsQuitLosesTheLevel()
    {
        t.Table.CardsInDeck[1].IsWildCard = true;      // the open card took one of the four: one wild, two plain left
        var window = Popup<GiveUpWindow>();

        window.Display();
        Assert.Equal("110", window.GetComponent<Label>()!.Text);
        window.QuitLevel();

        Assert.True(t.Table.LevelFinished);
        Assert.True(t.Raised(GameEventNames.CompleteLevelFail));
    }

    [Fact]
    public void TheRewardPopupAddsTheStreakCoinsToTheLevelReward()
    {
        // The level has not been won in this test, so the reward is put into the table by hand
        // before Display reads it.
        t.Table.SetValueContainerValue(TalvenorEngine.Gameplay.RewardValueName, 1650);
        var window = Popup<RewardWindow>();
        window.Display();
        Assert.Equal((1650 + CardCoinsController.Instance.LastCollectedCoins).ToString(), window.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void TheComboInformationShowsOverTheTableAndItsButtonHidesItAfterItsAnimation()
    {
        var manager = UIManager.Instance!;
        var window = manager.ComboInfoWindow!;
        Assert.False(window.GameObject.ActiveSelf);

        manager.ShowComboInfoWindow();
        Assert.True(window.GameObject.ActiveSelf);
        // Showing the panel takes the game out of play by switching its state; hiding must switch
        // it back to Interacting, or the table would stay blocked.
        Assert.Equal(TalvenorEngine.GameState.Interfacing, TalvenorEngine.Game.GetState());
        t.Host.Tap(t.Host.Find(nameof(ComboInfoWindow))!.Transform.Find("Panel")!.Find("Continue Button")!.GameObject);
        // Still active straight after the tap, because the object is switched off only when the
        // hide animation ends.
        Assert.True(window.GameObject.ActiveSelf);
        t.Host.RunSeconds(0.3f);

        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal(TalvenorEngine.GameState.Interacting, TalvenorEngine.Game.GetState());
    }

    [Fact]
    public void TheManagerHidesTheExitButtonThroughItsHideEventAndShowsTheNoCoinsNotice()
    {
        var manager = UIManager.Instance!;
        var notice = new GameObject("No Coins").AddComponent<UserInterfaceElement>();
        // Starts hidden so that the last assertion can only pass if the manager switched it on.
        notice.GameObject.SetActive(false);
        manager.NoCoinsWindow = notice;

        manager.HideExitButton();
        manager.ShowNoCoinsWindow();

        Assert.False(t.Host.Find("Exit Button")!.ActiveSelf);
        Assert.True(notice.GameObject.ActiveSelf);
    }
}
