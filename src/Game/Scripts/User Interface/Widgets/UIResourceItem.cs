// The icon and amount of one reward or price: the label shows the prefix and the amount, in the
// short form (1.5K) or in full with blanks between digit groups (1 500). Amounts are 64-bit, so a
// sum past the 32-bit range still shows.
using Platform.Interface;
using Platform.Objects;

public class UIResourceItem : Behaviour
{
    [SerializeField] private RectTransform? iconTransform;
    [SerializeField] private Label? amountText;
    [SerializeField] private string prefix = string.Empty;
    [SerializeField] private bool convert;

    public RectTransform? IconTransform
    {
        get => iconTransform;
        set => iconTransform = value;
    }

    public Label? AmountText
    {
        get => amountText;
        set => amountText = value;
    }

    public string Prefix
    {
        get => prefix;
        set => prefix = value ?? string.Empty;
    }

    /// <summary>Abbreviate large numbers (1.5K) instead of grouping their digits (1 500).</summary>
    public bool Convert
    {
        get => convert;
        set => convert = value;
    }

    /// <summary>The last amount set.</summary>
    public long Amount { get; private set; }

    public void SetAmount(long amount)
    {
        if (amountText != null) amountText.Text = prefix + (convert ? AmountFormat.Short(amount) : AmountFormat.Grouped(amount));
        Amount = amount;
    }
}
