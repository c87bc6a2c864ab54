/*
 * Drives the bet panel and the multiplier information window as a player would, with taps and
 * simulated time, and checks what is shown against the bet controller and the saved profile. The
 * constructor builds both on one canvas over a profile kept in a temporary folder. Each test then
 * calls Unlock to set the level and the bet before it looks at anything, and lets time run so that
 * animations have ended before sizes and fades are read.
 */
using System.Numerics;
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Hosting;
using Platform.Input;
using Platform.Interface;
using Platform.Objects;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Bets;

public sealed class BetPanelTests : IDisposable
{
    private readonly TempDirectory folder = new();
    private readonly ProfileHost profile;
    private readonly UIBetRewardsPanel panel;
    private readonly MultiplierInfoWindow info;

    public BetPanelTests()
    {
        Support.GameState.Reset();
        profile = new ProfileHost(folder.Path);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = GameObject.CreateWithTransform<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        panel = UIBetRewardsPanelLayout.Build(canvas.Transform);
        info = MultiplierInfoWindowLayout.Build(canvas.Transform);
        profile.Host.Frame();
    }

    private HeadlessHost Host => profile.Host;

    /// <summary>
    /// The profile goes first because its files are in the folder, which is removed after it. The
    /// shared state is reset last, for the tests that follow.
    /// </summary>
    public void Dispose()
    {
        profile.Dispose();
        folder.Dispose();
        Support.GameState.Reset();
    }

    private void Unlock(bool unlocked, int index = 0)
    {
        // Bets open above level 12, so 12 and 13 are the two sides of the limit.
        ProfileFields.Level.Value = unlocked ? 13 : 12;
        ProfileFields.BetIndex.Value = index;
        // The order matters: the controller takes over the saved index first, then the panel draws
        // itself from the controller.
        LevelBetController.Instance.Initialize();
        panel.Init();
        Host.RunSeconds(0.4f);
    }

    [Fact]
    public void LockedBetsShowOnlyTheStandardTitle()
    {
        Unlock(false);
        Assert.Equal([true, false, false, false], panel.BetTitlesItems.Select(t => t.GameObject.ActiveSelf));
        Assert.False(panel.PlusButton!.GameObject.ActiveSelf);
        Assert.False(panel.MinusButton!.GameObject.ActiveSelf);
        Assert.False(panel.BetTitlesItems[0].InfoButton!.GameObject.ActiveSelf);
        Assert.Equal(1f, panel.BetViews[0].Alpha, 3);
        // The button is hidden, so the handler is called directly: the lock must hold in the
        // handler too.
        panel.OnInfoClicked();
        Assert.False(info.IsOpen);
    }

    [Fact]
    public void PlusAndMinusStepTheBetAndTheChosenTitleAndRewardsFollow()
    {
        Unlock(true);
        Assert.False(panel.MinusButton!.GameObject.ActiveSelf);

        Host.Tap(panel.PlusButton!.GameObject);
        Host.RunSeconds(0.4f);
        Assert.Equal(1, LevelBetController.Instance.CurrentBetIndex);
        Assert.Equal(1, ProfileFields.BetIndex.Value);
        // Only the view of the chosen bet is visible; rounding absorbs small leftovers of the
        // fade.
        Assert.Equal([0f, 1f, 0f, 0f], panel.BetViews.Select(v => MathF.Round(v.Alpha, 3)));
        Assert.Equal(panel.BetTitlesItems[1].ActivateSize, ((RectTransform)panel.BetTitlesItems[1].Transform).SizeDelta.X, 1);
        Assert.Equal(panel.BetTitlesItems[0].DeactivateSize, ((RectTransform)panel.BetTitlesItems[0].Transform).SizeDelta.X, 1);
        Assert.True(panel.MinusButton.GameObject.ActiveSelf);

        panel.OnPlusClicked();
        // From index 1 two more steps reach 3, the last of four bets, where the plus button
        // disappears and the title shows the multiplier 8.
        panel.OnPlusClicked();
        Assert.Equal(3, LevelBetController.Instance.CurrentBetIndex);
        Assert.False(panel.PlusButton.GameObject.ActiveSelf);
        Assert.Equal("Rewards x8", panel.BetTitlesItems[3].TitleText!.Text);
    }

    [Fact]
    public void TheInformationWindowOpensWithItsItemsAndClosesFromTheVeil()
    {
        Unlock(true);
        Host.Tap(panel.InfoButton!.GameObject);
        Assert.True(info.IsOpen);
        Host.RunSeconds(0.5f);
        Assert.All(Enumerable.Range(0, info.MainGroup!.ChildCount), i => Assert.Equal(Vector3.One, info.MainGroup.GetChild(i).LocalScale));
        Assert.Equal(0f, info.TitleRect!.AnchoredPosition.Y, 2);

        Host.Tap(info.MissclickButton!.GameObject);
        // Closing is animated: the window reports that it is closing right after the tap, and
        // counts as closed only once the time below has run.
        Assert.True(info.IsClosing);
        Host.RunSeconds(0.4f);
        Assert.False(info.IsOpen);
        // A closed window is kept by the manager and handed out again, not built anew.
        Assert.Same(info, WindowManager.Instance.GetWindow<MultiplierInfoWindow>());
    }
}
