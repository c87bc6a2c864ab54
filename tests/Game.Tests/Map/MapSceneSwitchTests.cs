// Leaving the map for a level while its opening dialogue still plays, and coming back: the map's
// display, which never showed in the first visit, is replaced by the new map's own, so the second
// start-up opens it.
using Architecture.WindowManagment;
using Game.Tests.Support;
using Platform.Diagnostics;
using TalvenorEngine;
using TalvenorEngine.Dialogues;

namespace Game.Tests.Map;

public sealed class MapSceneSwitchTests
{
    [Fact]
    public void ALevelOpenedDuringTheOpeningDialogueReturnsToAMapWhoseStartOpensItsDisplay()
    {
        using var game = new GameHost();
        game.RunToMap();
        game.Host.RunUntil(() => DialoguesSystem.Exists && DialoguesSystem.Instance!.IsDialogueActive, "the opening dialogue", 1200);
        var firstHud = WindowManager.Instance.GetWindow<MapHUD>();

        game.SwitchTo(Scenes.LEVEL);
        game.SwitchTo(Scenes.MAP);
        game.RunToMapHud();

        var hud = WindowManager.Instance.GetWindow<MapHUD>()!;
        Assert.NotSame(firstHud, hud);
        Assert.False(hud.IsDestroyed);
        Assert.DoesNotContain(game.Log.Of(LogKind.Error), m => m.Contains("MapHUD", StringComparison.Ordinal));
    }
}
