// A shop view of an item with more than one payout: the base view's icon, coins, badge and price,
// its name, and its other payouts in two rows of reward icons (variant 0).
using Platform.Interface;
using Platform.Objects;

namespace TalvenorEngine;

public class UIShopBundleItem : UIShopProductItem
{
    public const string RESOURCE_ITEM_PATH = RewardRows.RESOURCE_ITEM_PATH;
    public const int ResourceViewIndex = 0;

    [SerializeField] internal Label? bundleNameText;
    [SerializeField] internal RectTransform? topContentRoot;
    [SerializeField] internal RectTransform? bottomContentRoot;

    public RectTransform? TopContentRoot => topContentRoot;

    public RectTransform? BottomContentRoot => bottomContentRoot;

    public override void Init(ProductData data)
    {
        base.Init(data);
        var name = data.ProductName;
        SetName(name.Length > 0 ? name : Localizator.GetText("store_bundle" + data.Id + "_name"));
        ClearPayouts();
        LoadPayouts(RewardRows.WithoutCoins(data.Payouts, out _));
    }

    public void SetName(string text)
    {
        if (bundleNameText != null) bundleNameText.Text = text;
    }

    public void ClearPayouts() => RewardRows.Clear(topContentRoot, bottomContentRoot);

    public void LoadPayouts(IReadOnlyList<RewardData> payouts) => RewardRows.Load(topContentRoot, bottomContentRoot, payouts, ResourceViewIndex);
}
