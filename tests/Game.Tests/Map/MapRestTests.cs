// The map's start-up waits on the player without keeping the world awake: while the opening
// dialogue waits for a tap, the daily gift's window for its claim or an offer for its answer, the
// world rests (a frame a second at most, or the countdown's), so a still map costs nothing and the
// window can say what it shows.
using Architecture.WindowManagment;
using Game.Tests.Support;
using TalvenorEngine;
using TalvenorEngine.DailyGifts;
using TalvenorEngine.Dialogues;

namespace Game.Tests.Map;

public sealed class MapRestTests
{
    [Fact]
    public void TheOpeningDialogueWaitingForATapLetsTheMapRest()
    {
        using var game = new GameHost();
        game.RunToMap();
        game.Host.RunOnDemand(12f);
        Assert.True(DialoguesSystem.Instance!.IsDialogueActive);
        AssertRests(game);
    }

    [Fact]
    public void TheDailyGiftWindowWaitingForItsClaimLetsTheMapRest()
    {
        using var game = new GameHost();
        game.RunToMapHud();
        ProfileFields.Level.Value = 5;
        game.SwitchTo(Scenes.LEVEL);
        game.SwitchTo(Scenes.MAP);
        var window = WindowManager.Instance.GetWindow<DailyGiftWindow>()!;
        game.Host.RunUntil(() => window.IsOpen, "the daily gift", 1200);
        game.Host.RunOnDemand(5f);
        Assert.True(window.IsOpen);
        AssertRests(game);
    }

    [Fact]
    public void AnOfferWaitingForItsAnswerLetsTheMapRestButForItsCountdown()
    {
        using var game = new GameHost();
        game.RunToMapHud();
        ProfileFields.Level.Value = 12;
        var window = WindowManager.Instance.GetWindow<OfferWindow>()!;
        TalvenorEngine.Map.Instance!.StartRoutine(StoreController.Instance.TryShowOffers());
        game.Host.RunUntil(() => window is { IsOpen: true, IsSubscribed: true }, "an offer", 1200);
        game.Host.RunOnDemand(2f);
        Assert.True(window.IsOpen);
        // The countdown redraws once a second; nothing else runs a frame.
        Assert.InRange(game.Host.RunOnDemand(3f), 0, 12);
    }

    private static void AssertRests(GameHost game)
    {
        Assert.True(game.World.Demand.IsAtRest, game.World.Demand.AwakeReason);
        Assert.InRange(game.Host.RunOnDemand(3f), 0, 4);
    }
}
