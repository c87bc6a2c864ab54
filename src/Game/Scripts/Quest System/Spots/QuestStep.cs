// One step of a quest spot: a group of quest actions started together (objects shown or hidden,
// fades, skeletal animations, sounds, then at most one dialogue, window and minigame). With wait
// set the step ends when all of them have; without it the step ends at once and they go on.
using Platform.Objects;

namespace TalvenorEngine.Quests;

/// <summary>
/// QuestEntity awaits the task from Execute before it goes to the next step, so that task alone
/// decides when the next step starts. Execute turns each group of actions into one task and joins
/// them.
/// </summary>
[Serializable]
public class QuestStep
{
    [SerializeField] internal string stepName = string.Empty;
    [SerializeField] internal bool wait = true;
    /// <summary>
    /// The four arrays must not be null, since Execute reads their Length; their property setters
    /// turn null into an empty array.
    /// </summary>
    [SerializeField] internal ObjectActivityAction[] objectActivityActions = [];
    [SerializeField] internal FadeAnimationAction[] fadeAnimationActions = [];
    [SerializeField] internal SpineAnimationAction[] spineAnimationActions = [];
    [SerializeField] internal PlaySoundAction[] playSoundActions = [];
    /// <summary>
    /// Null here, or in the two fields below, means the step has no such action.
    /// </summary>
    [SerializeField] internal DialogueAction? dialogueAction;
    [SerializeField] internal WindowAction? windowAction;
    [SerializeField] internal MinigameAction? minigameAction;

    public string StepName { get => stepName; set => stepName = value ?? string.Empty; }

    public bool Wait { get => wait; set => wait = value; }

    public ObjectActivityAction[] ObjectActivityActions { get => objectActivityActions; set => objectActivityActions = value ?? []; }

    public FadeAnimationAction[] FadeAnimationActions { get => fadeAnimationActions; set => fadeAnimationActions = value ?? []; }

    public SpineAnimationAction[] SpineAnimationActions { get => spineAnimationActions; set => spineAnimationActions = value ?? []; }

    public PlaySoundAction[] PlaySoundActions { get => playSoundActions; set => playSoundActions = value ?? []; }

    public DialogueAction? DialogueAction { get => dialogueAction; set => dialogueAction = value; }

    public WindowAction? WindowAction { get => windowAction; set => windowAction = value; }

    public MinigameAction? MinigameAction { get => minigameAction; set => minigameAction = value; }

    public Task Execute(QuestData? questData)
    {
        // An empty step returns a finished task whatever wait says, so the next step follows at
        // once.
        if (objectActivityActions.Length == 0 && fadeAnimationActions.Length == 0 && spineAnimationActions.Length == 0
            && playSoundActions.Length == 0 && dialogueAction is null && windowAction is null && minigameAction is null)
            return Task.CompletedTask;
        // The entries are evaluated from top to bottom, so objects are switched before the fades
        // start. With two fades and a dialogue, five of the seven tasks are already complete and
        // only the fades and the dialogue can hold the step.
        var all = new[]
        {
            ActivateActions(objectActivityActions, questData),
            ActivateActions(fadeAnimationActions, questData),
            ActivateActions(spineAnimationActions, questData),
            ActivateActions(playSoundActions, questData),
            ActivateAction(dialogueAction, questData),
            ActivateAction(windowAction, questData),
            ActivateAction(minigameAction, questData),
        };
        return wait ? Task.WhenAll(all) : Task.CompletedTask;
    }

    /// <summary>
    /// Accepts the typed arrays through array covariance, so it may only read from them.
    /// </summary>
    public static Task ActivateActions(QuestAction[] actions, QuestData? questData)
    {
        if (actions.Length == 0) return Task.CompletedTask;
        var tasks = new Task[actions.Length];
        // A null entry still yields a completed task; Task.WhenAll throws on a null one.
        for (var i = 0; i < actions.Length; i++) tasks[i] = ActivateAction(actions[i], questData);
        return Task.WhenAll(tasks);
    }

    public static Task ActivateAction(QuestAction? action, QuestData? questData) =>
        action is null ? Task.CompletedTask : action.Execute(questData);
}
