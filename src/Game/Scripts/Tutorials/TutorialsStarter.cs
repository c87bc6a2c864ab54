// Hosts a scene's tutorial checking loop from the scene's start and stops it when the scene goes.
// The map uses it until its start-up queue starts the loop as its last step.
using Platform.Objects;

namespace TalvenorEngine.Tutorials;

public sealed class TutorialsStarter : Behaviour
{
    protected override void Start()
    {
        if (TutorialSystem.Instance is { } system) StartRoutine(system.StartCheckingTutorial());
    }

    protected override void OnDestroy()
    {
        if (TutorialSystem.Exists) TutorialSystem.Instance?.StopCheckingTutorial();
    }
}
