// The combo panel of the level's heads-up display: it counts the field cards collected one after
// another toward a combo and pays its prize. Filled in by the combo panel's own work; until then
// the table's calls into it do nothing.
namespace TalvenorEngine;

public class ComboPanel : UserInterfaceElement
{
    private static ComboPanel? instance;

    /// <summary>The panel of the loaded level scene; null while none is loaded.</summary>
    public static ComboPanel? Instance => instance == null ? null : instance;

    protected override void Awake()
    {
        instance = this;
        base.Awake();
    }

    /// <summary>Starts the panel for a level (the level scene's initializer calls it with true).</summary>
    public void Initialize(bool isLevelStart)
    {
    }

    /// <summary>Counts one collected field card of the suit.</summary>
    public void IncreaseCombo(CardSuits cardColor)
    {
    }

    /// <summary>Resets the count; a deck draw calls it with false.</summary>
    public void ResetCombo(bool isLevelComplete)
    {
    }
}
