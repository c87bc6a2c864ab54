// The level scene's way out until the win sequence and the replay window arrive: a decided level
// returns to the map through the scene controller after a short pause.
using System.Collections;
using Modules;
using Platform.Objects;
using Platform.Routines;

namespace TalvenorEngine;

public class LevelSceneExit : Behaviour
{
    [SerializeField] private float returnDelay = 2f;
    private bool leaving;

    /// <summary>Seconds between the outcome and the switch to the map.</summary>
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

    private IEnumerator Return()
    {
        yield return new WaitForSecondsRealtime(returnDelay);
        ScenesController.Instance?.LoadScene(Scenes.MAP);
    }
}
