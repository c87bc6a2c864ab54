// A text panel that shows a price in coins in the short number form.
using TalvenorEngine;

public class PriceTextPanel : TextPanel
{
    public void SetText(int price) => SetText(price.Convert());
}
