// The base of the older level pop-ups: shown with the button sound, hidden through its
// "Disappearance" animation, whose closing clip event switches the object off. While one is
// enabled the game is in the Interfacing state, and back to Interacting when it is disabled.
using Platform.Animation;
using Platform.Objects;
using TalvenorEngine;
using TalvenorEngine.Audio;

public class BaseWindow : UserInterfaceElement, IAnimationEventReceiver
{
    // Either clip event, at the end of the hiding animation, switches the object off.
    public const string DisableEvent = "Disable";
    public const string CloseEvent = "Close";

    [SerializeField] internal Animator? _animator;

    // The animator enters its states by name, so the state is kept by its name.
    private readonly string _disappearanceAnimationHash = "Disappearance";

    /// <summary>Shows the object with the button sound.</summary>
    public void Enable()
    {
        GameObject.SetActive(true);
        AudioService.Instance.PlaySound("BUTTON");
    }

    public virtual void Disable() => GameObject.SetActive(false);

    public virtual void Display() => Enable();

    /// <summary>Plays the hiding animation with the button sound; the animation's end switches the object off.</summary>
    public void Hide()
    {
        if (_animator != null) _animator.Play(_disappearanceAnimationHash);
        AudioService.Instance.PlaySound("BUTTON");
    }

    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.FunctionName is DisableEvent or CloseEvent) Disable();
    }

    protected override void OnEnable() => Game.SetState(GameState.Interfacing);

    protected override void OnDisable() => Game.SetState(GameState.Interacting);
}
