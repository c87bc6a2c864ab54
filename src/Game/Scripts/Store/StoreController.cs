// The shop's logic over the catalogue. For now it binds the catalogue at start-up; granting
// items and the offers' life cycle come with the shop.
using Architecture;

namespace TalvenorEngine;

public class StoreController : SingletonInstance<StoreController>
{
    private ShopDataProvider? dataProvider;

    /// <summary>True once Initialize has finished.</summary>
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        dataProvider = ShopDataProvider.Instance;
        IsInitialized = true;
    }
}
