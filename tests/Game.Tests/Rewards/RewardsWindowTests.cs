/*
 * Drives the rewards window through real taps in a headless game: how rewards are split into rows,
 * the two-tap sequence, reopening, and rewards without an icon. The constructor runs the game to
 * the map HUD, fetches the window and counts its Clicked events. A test opens the window, waits
 * until it is subscribed to taps, taps to open the gift box, waits again for the reveal, then taps
 * to close. Taps made between those waits are expected to do nothing.
 */
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Diagnostics;
using Platform.Hosting;
using TalvenorEngine;

namespace Game.Tests.Rewards;

public sealed class RewardsWindowTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly RewardsWindow window;
    private int clicked;

    public RewardsWindowTests()
    {
        game.RunToMapHud();
        window = WindowManager.Instance.GetWindow<RewardsWindow>()!;
        window.Clicked += () => clicked++;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cycles through the known icon kinds when count exceeds them, and gives the quantities 10,
    /// 20, 30 and so on, so that a changed order shows up in the amounts.
    /// </summary>
    private static RewardData[] Rewards(int count)
    {
        var kinds = RewardIconTemplates.Kinds;
        return Enumerable.Range(0, count).Select(i => new RewardData(kinds[i % kinds.Count].Type, kinds[i % kinds.Count].SubType, 10 * (i + 1))).ToArray();
    }

    private void Tap() => game.Host.Tap(window.tapToContinueButton!.GameObject);

    /// <summary>
    /// Taps count only while the window is subscribed, so tests wait here before each tap that
    /// should have an effect. The wait has a limit of 200.
    /// </summary>
    private void RunUntilListening() => game.Host.RunUntil(() => window.IsSubscribed, "the window takes taps", 200);

    /// <summary>
    /// The top row takes half rounded up: 5 rewards give 3 on top and 2 below, and a single one
    /// goes on top.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(5, 3, 2)]
    public void TheRewardsGoIntoUpToTwoRowsTheFirstHalfOnTop(int count, int top, int bottom)
    {
        window.OpenWithRewards(Rewards(count), true);
        game.Host.Frame();
        Assert.Equal(top, window.topContentRoot!.Children.Count);
        Assert.Equal(bottom, window.bottomContentRoot!.Children.Count);
        // Rewards gives equal data for the same count, so it can be built again as the expected
        // list.
        Assert.Equal(Rewards(count).Select(r => (long)r.Quantity), window.RewardsItems.Select(i => i.Amount));
    }

    [Fact]
    public void TheFirstTapOpensTheBoxOntoTheRewardsAndTheSecondClosesTheWindow()
    {
        window.OpenWithRewards(Rewards(3), true);
        game.Host.RunFrames(3);
        Tap(); // during the opening: nothing
        Assert.False(window.PresentShowed);
        RunUntilListening();
        // Before the first effective tap the box is fully visible and the reward items already
        // exist, scaled to zero.
        Assert.Equal(1f, window.bigPresent!.Alpha, 3);
        Assert.All(window.RewardsItems, i => Assert.Equal(0f, i.Transform.LocalScale.X, 3));

        Tap();
        Assert.True(window.PresentShowed);
        // The tap that opens the box also ends the subscription, which is why the next tap cannot
        // close the window during the reveal.
        Assert.False(window.IsSubscribed);
        Tap(); // during the reveal: nothing
        RunUntilListening();
        Assert.True(window.IsOpen);
        Assert.Equal(0, clicked);
        Assert.All(window.RewardsItems, i => Assert.Equal(1f, i.Transform.LocalScale.X, 3));
        // The box may vanish by fading or by shrinking; either is accepted.
        Assert.True(window.bigPresent.Alpha == 0f || window.bigPresent.Transform.LocalScale.X == 0f, "the gift box stays over the rewards");
        Assert.Equal(0.5f, window.blackout!.Alpha, 3);

        Tap();
        Assert.Equal(1, clicked);
        Assert.True(window.IsOpen); // until the closing animation has ended
        game.Host.RunUntil(() => !window.IsOpen, "the window closes", 120);
        Assert.False(window.GameObject.ActiveSelf);
        // Clicked came with the tap itself, and the end of the closing animation must not raise it
        // a second time.
        Assert.Equal(1, clicked);
    }

    [Fact]
    public void OpeningAgainWhileItListensLeavesOneTapListener()
    {
        window.OpenWithRewards(Rewards(2), true);
        RunUntilListening();
        // Reopened without closing, while the first subscription is still active. If that listener
        // stayed, one tap would be handled twice.
        window.OpenWithRewards(Rewards(4), true);
        RunUntilListening();
        Assert.Equal(1, window.tapToContinueButton!.OnClick.ListenerCount);
        Assert.Equal(4, window.RewardsItems.Count);

        Tap();
        game.Host.RunFrames(2);
        Assert.True(window.IsOpen);
        Assert.Equal(0, clicked); // one tap opened the box and did not close the window too
    }

    [Fact]
    public void ARewardWithoutAnIconIsSkippedAndLogged()
    {
        // Only the second reward lacks an icon template. The first must still be shown, and the
        // two-tap sequence must still run to its end.
        var rewards = new[] { new RewardData(RewardType.Currency, "CurrencyType1", 500), new RewardData(RewardType.Other, "Nothing", 1) };
        window.OpenWithRewards(rewards, true);
        game.Host.Frame();
        Assert.Single(window.RewardsItems);
        Assert.Contains(game.Log.Of(LogKind.Warning), m => m.Contains("Prefabs/User Interface/Resources/Other_Nothing_2", StringComparison.Ordinal));
        RunUntilListening();
        Tap();
        RunUntilListening();
        Tap();
        game.Host.RunUntil(() => !window.IsOpen, "the window closes", 120);
    }

    /// <summary>
    /// The window skips a reward without a template and merely logs a warning, so a missing one is
    /// easy to overlook in play. This walks each kind through each variant and asks for the item
    /// component and an icon sprite.
    /// </summary>
    [Fact]
    public void EveryRewardKindHasAnIconInEveryVariant()
    {
        foreach (var (type, subType, _, _) in RewardIconTemplates.Kinds)
        {
            for (var variant = 0; variant < RewardIconTemplates.VariantCount; variant++)
            {
                var path = RewardsWindow.ItemPath(new RewardData(type, subType, 0), variant);
                var template = Platform.Resources.Resources.Load<Platform.Objects.GameObject>(path);
                Assert.NotNull(template?.GetComponent<UIResourceItem>());
                Assert.NotNull(template!.Transform.Find("Icon")?.GameObject.GetComponent<Platform.Interface.Image>()?.Sprite);
            }
        }
    }
}
