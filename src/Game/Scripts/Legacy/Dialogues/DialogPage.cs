// A page of the older dialogue: its steps in order and the step being shown.
using Platform.Objects;

namespace TalvenorEngine;

[Serializable]
public class DialogPage
{
    [SerializeField] private List<DialogStep> dialogSteps = new();
    [SerializeField] private int currentStep;

    public List<DialogStep> DialogSteps { get => dialogSteps; set => dialogSteps = value ?? new List<DialogStep>(); }

    public int CurrentStep { get => currentStep; set => currentStep = value; }

    public void Initialize() => currentStep = 0;

    /// <summary>Moves to the next step; whether that step exists.</summary>
    public bool IncreaseStep()
    {
        currentStep++;
        return currentStep < dialogSteps.Count;
    }

    /// <summary>Moves back one step, never below the first; whether it moved.</summary>
    public bool DecreaseStep()
    {
        if (currentStep <= 0)
        {
            currentStep = 0;
            return false;
        }
        currentStep--;
        return true;
    }

    public void AddDialogStep(DialogStep step) => dialogSteps.Add(step);
}
