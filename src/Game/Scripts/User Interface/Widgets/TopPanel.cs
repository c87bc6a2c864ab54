// The level screen's top panel: it only holds the combo panel and the coin panel for the level
// interface manager.
using Platform.Objects;
using TalvenorEngine;

public class TopPanel : Behaviour
{
    [SerializeField] private UserInterfaceElement? _comboPanel;
    [SerializeField] private GameObject? _coinPanel;

    public UserInterfaceElement? ComboPanel
    {
        get => _comboPanel;
        set => _comboPanel = value;
    }

    public GameObject? CoinPanel
    {
        get => _coinPanel;
        set => _coinPanel = value;
    }
}
