// The level scene's way out of a lost level: after a short pause, the table's restart (the replay
// window, or the map).
using System.Collections;
using Modules;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public class LevelSceneExit : Behaviour
{
    [SerializeField] private float returnDelay = 2f;
    private bool leaving;

    /// <summary>Seconds between the loss and the restart.</summary>
    public float ReturnDelay
    {
        get => returnDelay;
        set => returnDelay = value;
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
}
