// A page of an older scene-built tutorial: a sequence of step objects of which one is active at
// a time. Past its last step the page is recorded as finished and hides itself.
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class TutorialPage : Behaviour
{
    [SerializeField] private int id;
    [SerializeField] private int activationLevel;
    [SerializeField] private bool isAutoplay;
    [SerializeField] private bool isRepeatable;
    [SerializeField] private List<TutorialStep> pageSteps = new();
    [SerializeField] private int currentStep;

    private bool started;

    public int Id { get => id; set => id = value; }

    /// <summary>The player's level at which the page plays by itself (with autoplay).</summary>
    public int ActivationLevel { get => activationLevel; set => activationLevel = value; }

    public bool IsAutoplay { get => isAutoplay; set => isAutoplay = value; }

    /// <summary>Whether the page plays again after it was finished.</summary>
    public bool IsRepeatable { get => isRepeatable; set => isRepeatable = value; }

    public List<TutorialStep> PageSteps { get => pageSteps; set => pageSteps = value ?? new List<TutorialStep>(); }

    public int CurrentStep { get => currentStep; set => currentStep = value; }

    /// <summary>Whether a step of the page is still to be played.</summary>
    public bool IsRunning => currentStep < pageSteps.Count;

    [SceneCallable]
    public void Activate(bool value) => GameObject.SetActive(value);

    [SceneCallable]
    public void NextStep()
    {
        currentStep++;
        ActivateStep();
    }

    [SceneCallable]
    public void Reset()
    {
        currentStep = 0;
        ActivateStep();
    }

    /// <summary>Shows the current step alone; past the last one, records the page as finished and hides it.</summary>
    public void ActivateStep()
    {
        foreach (var step in pageSteps)
        {
            if (step != null) step.GameObject.SetActive(false);
        }
        if (currentStep >= 0 && currentStep < pageSteps.Count)
        {
            pageSteps[currentStep]?.GameObject.SetActive(true);
            return;
        }
        CompletedTutorialPages.Add(id);
        Activate(false);
    }

    protected override void Start()
    {
        started = true;
        ActivateStep();
    }

    // A page shown again after it first started (a repeat) picks up where it stands.
    protected override void OnEnable()
    {
        if (started) ActivateStep();
    }
}
