// Starts the minigame asked for on the command line once the map is running, reports what it shows
// (MinigameReport) and logs its end.
using Platform.Diagnostics;
using Platform.Objects;

namespace TalvenorEngine.Minigames;

public class MinigameLaunchStarter : Behaviour
{
    private MinigamesSystem? system;

    protected override void Start()
    {
        if (MinigameLaunch.Take() is not { } id) return;
        system = MinigamesSystem.Instance;
        if (system is null) return;
        system.MinigameFinished += Finished;
        if (GetComponent<MinigameReport>() is null) GameObject.AddComponent<MinigameReport>();
        Log.Info($"Launching the minigame \"{id}\" asked for on the command line.");
        system.LaunchMinigame(id);
    }

    protected override void OnDestroy()
    {
        if (system != null) system.MinigameFinished -= Finished;
    }

    private void Finished(string id)
    {
        if (system != null) system.MinigameFinished -= Finished;
        Log.Info($"The minigame \"{id}\" has finished.");
        Log.Info($"minigame-finished id={id}");
    }
}
