// The purchase stand-in's confirmation sheet: the product's name, its price text, the line that
// no money is charged, and Buy and Cancel. Either button hides the sheet and answers once; taps
// after the answer do nothing.
using Platform.Engine;
using Platform.Interface;
using Platform.Objects;

namespace Purchasing;

public sealed class PurchaseConfirmView : Behaviour
{
    [SerializeField] internal Label? nameText;
    [SerializeField] internal Label? priceText;
    [SerializeField] internal Button? buyButton;
    [SerializeField] internal Button? cancelButton;

    private Action<PurchaseOutcome>? answer;

    public bool IsShowing => answer is not null;

    public Button? BuyButton => buyButton;

    public Button? CancelButton => cancelButton;

    public void Show(string displayName, string price, Action<PurchaseOutcome> answered)
    {
        answer = answered;
        if (nameText != null) nameText.Text = displayName;
        if (priceText != null) priceText.Text = price;
        GameObject.SetActive(true);
        Platform.Diagnostics.Log.Info("purchase-confirm-shown");
    }

    protected override void Awake()
    {
        buyButton?.OnClick.AddListener(Buy);
        cancelButton?.OnClick.AddListener(Cancel);
    }

    protected override void OnDestroy()
    {
        buyButton?.OnClick.RemoveListener(Buy);
        cancelButton?.OnClick.RemoveListener(Cancel);
        End(PurchaseOutcome.Cancelled);
    }

    public void Buy() => End(PurchaseOutcome.Purchased);

    public void Cancel() => End(PurchaseOutcome.Cancelled);

    private void End(PurchaseOutcome outcome)
    {
        var callback = answer;
        if (callback is null) return;
        answer = null;
        if (GameObject != null) GameObject.SetActive(false);
        callback(outcome);
    }
}
