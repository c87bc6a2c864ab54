// The level screen's panels and the few operations its buttons use. Filled in by the level
// interface's own work; until then it holds the top panel and the bottom panel for the table's
// calls.
using Platform.Objects;

public class UIManager : Behaviour
{
    private static UIManager? instance;

    [SerializeField] private TopPanel? _topPanel;
    [SerializeField] private BottomPanel? _bottomPanel;

    /// <summary>The manager of the loaded level scene; null while none is loaded.</summary>
    public static UIManager? Instance => instance == null ? null : instance;

    public TopPanel? TopPanel
    {
        get => _topPanel;
        set => _topPanel = value;
    }

    public BottomPanel? BottomPanel
    {
        get => _bottomPanel;
        set => _bottomPanel = value;
    }

    protected override void Awake() => instance = this;
}
