// The level scene's way out until the win sequence and the level windows arrive: a decided level
// returns to the map through the scene controller after a short pause, and a table left with no
// move and no deck (from level 3 on, where extra cards would be offered) is given up.
using System.Collections;
using Modules;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public class LevelSceneExit : Behaviour
{
    [SerializeField] private float returnDelay = 2f;
    [SerializeField] private float giveUpDelay = 1f;
    private bool leaving;

    /// <summary>Seconds between the outcome and the switch to the map.</summary>
    public float ReturnDelay
    {
        get => returnDelay;
        set => returnDelay = value;
    }

    /// <summary>Seconds the table waits, with no move and no deck, before it gives up.</summary>
    public float GiveUpDelay
    {
        get => giveUpDelay;
        set => giveUpDelay = value;
    }

    [SceneCallable]
    public void ReturnToMap()
    {
        if (leaving) return;
        leaving = true;
        StartRoutine(Return());
    }

    /// <summary>After the pause, completes the level as lost when the table still has no move and no deck.</summary>
    [SceneCallable]
    public void GiveUpWhenStuck() => StartRoutine(GiveUp());

    private IEnumerator Return()
    {
        yield return new WaitForSecondsRealtime(returnDelay);
        ScenesController.Instance?.LoadScene(Scenes.MAP);
    }

    private IEnumerator GiveUp()
    {
        yield return new WaitForSeconds(giveUpDelay);
        var table = Gameplay.Instance;
        if (table is null || table.LevelFinished || table.CardsInDeck.Count > 0 || table.CheckForAvailableTurns()) yield break;
        table.CompleteLevel();
    }
}
