/*
 * Tests when the Obstacle Smasher may be used by writing small level files and registering effect
 * templates on a level 30 host. Each case asks the condition directly and again through the
 * controller's booster data, so the two must agree.
 */
using TalvenorEngine;
using static TalvenorEngine.CardEffects;

namespace Game.Tests.Boosters;

public sealed class ObstacleConditionTests : IDisposable
{
    private readonly BoosterHost boosters = new(level: 30);

    public ObstacleConditionTests()
    {
        // LuckyCard is an obstacle and Coins is not, so the Coins case comes out true only if the
        // condition looks up the lucky card instead. Burn is left unregistered for the case
        // without a template.
        BoosterHost.RegisterEffect(Block, CardEffectKinds.Kind1, obstacle: true);
        BoosterHost.RegisterEffect(Unblock, CardEffectKinds.Kind1, obstacle: false);
        BoosterHost.RegisterEffect(LuckyCard, CardEffectKinds.Kind1, obstacle: true);
        BoosterHost.RegisterEffect(Coins, CardEffectKinds.Kind1, obstacle: false);
    }

    public void Dispose() => boosters.Dispose();

    public static readonly TheoryData<CardEffects[], bool> Levels = new()
    {
        { [Blank, Blank, Block], true },
        { [Blank, Unblock], false },
        { [Blank, Blank], false },
        { [Coins], true },   // a coin card is judged as the lucky card it becomes
        { [Burn], false },   // an effect without a template is no obstacle
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheSmasherCanBeUsedOnlyWhenTheCurrentLevelPlacesAnObstacle(CardEffects[] effects, bool usable)
    {
        BoosterHost.WriteLevel(30, effects.Select(e => (e, e == Blank ? CardEffectKinds.Blank : CardEffectKinds.Kind1)).ToArray());
        // Level 31 always holds an obstacle, so a condition that read the next level instead of
        // the current one would fail the false cases.
        BoosterHost.WriteLevel(31, (Block, CardEffectKinds.Kind1));

        Assert.Equal(usable, new HasObstaclesBoosterCondition().CanUsed());
        Assert.Equal(usable, boosters.Controller.GetBoosterData("ObstacleSmasher")!.CanUsed);
    }

    [Fact]
    public void WithoutALevelFileThereIsNothingToSmashAndTheReasonIsLocalised()
    {
        ProfileFields.Level.Value = 9999;

        Assert.False(new HasObstaclesBoosterCondition().CanUsed());
        Assert.Equal("This level has no obstacles to smash.", boosters.Controller.GetBoosterData("ObstacleSmasher")!.ConditionDescription);
    }
}
