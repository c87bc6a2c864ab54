// The level scene's ways out of a decided level, each after a short pause: a lost level is left
// through the table's restart (the replay window, or the map), and a won one returns to the map
// through the scene controller until the win sequence arrives.
using System.Collections;
using Modules;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public class LevelSceneExit : Behaviour
{
    [SerializeField] private float returnDelay = 2f;
    private bool leaving;

    /// <summary>Seconds between the outcome and the way out.</summary>
    public float ReturnDelay
    {
        get => returnDelay;
        set => returnDelay = value;
    }

    [SceneCallable]
    public void ReturnToMap()
    {
        if (leaving) return;
        leaving = true;
        StartRoutine(Return());
    }

    /// <summary>After the pause, the table leaves the lost level (Gameplay.Restarting).</summary>
    [SceneCallable]
    public void RestartAfterLoss()
    {
        if (leaving) return;
        leaving = true;
        StartRoutine(Restart());
    }

    private IEnumerator Restart()
    {
        yield return new WaitForSeconds(returnDelay);
        Gameplay.Instance?.Restarting();
    }

    private IEnumerator Return()
    {
        yield return new WaitForSecondsRealtime(returnDelay);
        ScenesController.Instance?.LoadScene(Scenes.MAP);
    }
}
