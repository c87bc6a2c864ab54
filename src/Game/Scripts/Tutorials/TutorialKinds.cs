// The one closed table of the condition and action kinds a tutorial asset may name in its "kind"
// field. A kind not listed here does not read; nothing else turns data into a type.
using TalvenorEngine.Tutorials.Actions;
using TalvenorEngine.Tutorials.Conditions;

namespace TalvenorEngine.Tutorials;

/// <summary>
/// Turns a kind name and a base type into a new condition or action object. IsBase tells whether a
/// type is one of the two bases served, Describe gives the word for it, and Create picks the table
/// by base and runs the factory stored under the name. The tables are filled once, when the class
/// is initialised, and no method here changes them. A new kind can be created only after it has an
/// entry in the table of its own base.
/// </summary>
public static class TutorialKinds
{
    /// <summary>
    /// Keys come from nameof, so renaming a condition class also changes the name that data must
    /// use. The comparison is ordinal: "undoCondition" does not find UndoCondition. Each entry is a
    /// factory and not a shared instance, so two uses of one kind do not share state.
    /// </summary>
    private static readonly Dictionary<string, Func<BaseTutorialCondition>> Conditions = new(StringComparer.Ordinal)
    {
        [nameof(ContextCondition)] = () => new ContextCondition(),
        [nameof(CurrentLevelCondition)] = () => new CurrentLevelCondition(),
        [nameof(ExtraCardsCondition)] = () => new ExtraCardsCondition(),
        [nameof(LevelAtLeastCondition)] = () => new LevelAtLeastCondition(),
        [nameof(MinigameStartedCondition)] = () => new MinigameStartedCondition(),
        [nameof(QuestAvailableCondition)] = () => new QuestAvailableCondition(),
        [nameof(QuestCompletedCondition)] = () => new QuestCompletedCondition(),
        [nameof(TutorialCompletedCondition)] = () => new TutorialCompletedCondition(),
        [nameof(UndoCondition)] = () => new UndoCondition(),
    };

    /// <summary>
    /// Follows the same rules as the condition table. Entries are set through the indexer, so a
    /// repeated key would silently replace the earlier factory instead of throwing.
    /// </summary>
    private static readonly Dictionary<string, Func<BaseTutorialAction>> Actions = new(StringComparer.Ordinal)
    {
        [nameof(AddPointerAction)] = () => new AddPointerAction(),
        [nameof(CloseWindowAction)] = () => new CloseWindowAction(),
        [nameof(OpenWindowAction)] = () => new OpenWindowAction(),
        [nameof(DelayAction)] = () => new DelayAction(),
        [nameof(EnableBlockerAction)] = () => new EnableBlockerAction(),
        [nameof(DisableBlockerAction)] = () => new DisableBlockerAction(),
        [nameof(EnableGameplayBlockerAction)] = () => new EnableGameplayBlockerAction(),
        [nameof(DisableGameplayBlockerAction)] = () => new DisableGameplayBlockerAction(),
        [nameof(EnableGameplayTipsAction)] = () => new EnableGameplayTipsAction(),
        [nameof(DisableGameplayTipsAction)] = () => new DisableGameplayTipsAction(),
        [nameof(GetResourcesAction)] = () => new GetResourcesAction(),
        [nameof(HideArrowAction)] = () => new HideArrowAction(),
        [nameof(HideBubbleAction)] = () => new HideBubbleAction(),
        [nameof(HideFaderAction)] = () => new HideFaderAction(),
        [nameof(HideFingerAction)] = () => new HideFingerAction(),
        [nameof(HideTapToContinueAction)] = () => new HideTapToContinueAction(),
        [nameof(ShowFaderAction)] = () => new ShowFaderAction(),
        [nameof(ShowTapToContinueAction)] = () => new ShowTapToContinueAction(),
        [nameof(ShowArrowAction)] = () => new ShowArrowAction(),
        [nameof(ShowFingerAction)] = () => new ShowFingerAction(),
        [nameof(ShowBubbleAction)] = () => new ShowBubbleAction(),
        [nameof(ShowIdentityAction)] = () => new ShowIdentityAction(),
        [nameof(HideIdentityAction)] = () => new HideIdentityAction(),
        [nameof(ShowObjectsAboveAction)] = () => new ShowObjectsAboveAction(),
        [nameof(HideObjectsAboveAction)] = () => new HideObjectsAboveAction(),
        [nameof(SetFreeBoosterAction)] = () => new SetFreeBoosterAction(),
        [nameof(SetFreeGameplayPowerUpAction)] = () => new SetFreeGameplayPowerUpAction(),
        [nameof(SetInteractableCardsAction)] = () => new SetInteractableCardsAction(),
        [nameof(SetInteractableDeckAction)] = () => new SetInteractableDeckAction(),
        [nameof(SetInteractablePlayingFieldAction)] = () => new SetInteractablePlayingFieldAction(),
        [nameof(WaitButtonClickAction)] = () => new WaitButtonClickAction(),
        [nameof(WaitCardClickAction)] = () => new WaitCardClickAction(),
        [nameof(WaitCardCollectedAction)] = () => new WaitCardCollectedAction(),
        [nameof(WaitComboCompletedAction)] = () => new WaitComboCompletedAction(),
        [nameof(WaitHiddenObjectClickAction)] = () => new WaitHiddenObjectClickAction(),
        [nameof(WaitLevelCompleteAction)] = () => new WaitLevelCompleteAction(),
        [nameof(WaitQuestCompletedAction)] = () => new WaitQuestCompletedAction(),
        [nameof(WaitWindowOpenedAction)] = () => new WaitWindowOpenedAction(),
    };

    /// <summary>
    /// A live view of the table's keys, not a copy; do not rely on its order.
    /// </summary>
    public static IReadOnlyCollection<string> ConditionKinds => Conditions.Keys;

    public static IReadOnlyCollection<string> ActionKinds => Actions.Keys;

    /// <summary>
    /// Matches the two base types exactly; a derived type such as DelayAction answers false.
    /// </summary>
    internal static bool IsBase(Type type) => type == typeof(BaseTutorialCondition) || type == typeof(BaseTutorialAction);

    /// <summary>
    /// Anything but the condition base is called "action", so the word is meaningful only for a
    /// type that IsBase accepts.
    /// </summary>
    internal static string Describe(Type type) => type == typeof(BaseTutorialCondition) ? "condition" : "action";

    /// <summary>A new object of the named kind for that base, or null when the table has no such kind.</summary>
    internal static object? Create(Type baseType, string kind)
    {
        // The base decides which table is searched: "DelayAction" asked for as a condition gives
        // null, although it is a known action. A null kind throws in the lookup instead of giving
        // null.
        if (baseType == typeof(BaseTutorialCondition)) return Conditions.TryGetValue(kind, out var condition) ? condition() : null;
        if (baseType == typeof(BaseTutorialAction)) return Actions.TryGetValue(kind, out var action) ? action() : null;
        // An unsupported base gives the same null as an unknown kind; IsBase tells the two cases
        // apart.
        return null;
    }
}
