// Holds the shop catalogue loaded from "Configs/Shop/ShopLibraryData" (checked as it loads) and
// owns the shop's saved record in the profile ("Data" under "Shop System"): which offers were
// unlocked and until when, and how often each item was taken.
using Architecture;
using Platform.Diagnostics;
using TalvenorEngine;

public partial class ShopDataProvider : SingletonInstance<ShopDataProvider>
{
    public const string SAVE_TAG = ProfileFields.ShopSystemTag;
    public const string DATA_SAVE_NAME = ProfileFields.RecordName;
    public const string DATA_PATH = "Configs/Shop";
    public const string PRODUCTS_DATA_PATH = "Configs/Shop/Products";
    public const string BUNDLES_DATA_PATH = "Configs/Shop/Bundles";
    public const string LIBRARY_DATA_PATH = "Configs/Shop/ShopLibraryData";

    private readonly List<ProductData> products = new();
    private readonly List<ProductData> bundles = new();
    private readonly List<OfferData> offers = new();
    private ShopLibraryData? library;
    private int showOfferWinStreak = 10;
    private int showOfferLoseStreak = 5;
    private int adReward = 1000;
    private ShopSaveData saveData = new();

    public void Initialize() => Initialize(ConfigAssets.Load<ShopLibraryData>(LIBRARY_DATA_PATH, nameof(ShopDataProvider)));

    /// <summary>Copies a catalogue (checked: bad payouts, items and repeated ids are logged and left out) and loads the record.</summary>
    public void Initialize(ShopLibraryData? data)
    {
        library = data;
        products.Clear();
        bundles.Clear();
        offers.Clear();
        if (data is not null)
        {
            showOfferWinStreak = data.ShowOfferWinStreak;
            showOfferLoseStreak = data.ShowOfferLoseStreak;
            adReward = data.AdReward;
            var check = new ShopCatalogueCheck();
            products.AddRange(check.Keep(data.Products, "products"));
            bundles.AddRange(check.Keep(data.Bundles, "bundles"));
            offers.AddRange(check.Keep(data.Offers, "offers"));
        }
        InitSaveData();
    }

    /// <summary>The loaded catalogue as authored; null before Initialize or when it did not load.</summary>
    public ShopLibraryData? GetLibraryData() => library;

    /// <summary>Reads the saved record; an empty, "{}", unreadable or ill-formed record is replaced by a fresh one, saved at once.</summary>
    public void InitSaveData()
    {
        if (ProfileFields.ShopRecord.Field is null && Player.Instance?.Data is not null)
            Log.Error("ShopDataProvider: the profile has no field \"Data\" under \"Shop System\"; purchases and offers are kept only until the game closes.");
        var text = Manipulation.ObjectToString(ProfileFields.ShopRecord.RawValue);
        var parsed = ShopSaveData.Parse(text, out var problem);
        if (problem is not null)
        {
            Log.Error("ShopDataProvider: the saved shop record could not be read (" + problem + "); a fresh record replaces it. It was: " + text);
        }
        if (parsed is null || text.Trim() == "{}")
        {
            saveData = new ShopSaveData();
            SaveData();
            return;
        }
        saveData = parsed;
    }

    /// <summary>Stores the record in the profile, which writes the file.</summary>
    public void SaveData() => ProfileFields.ShopRecord.Value = saveData.ToJson();

    public IReadOnlyList<ProductData> GetAllItems() => products.Concat(bundles).Concat(offers).ToList().AsReadOnly();

    public ProductData? GetItemData(string id) =>
        (ProductData?)GetProductData(id) ?? GetBundleData(id) ?? GetOfferData(id);

    public T? GetItemData<T>(string id) where T : ProductData => GetItemData(id) as T;

    public ProductData? GetItemDataByProductId(string productId) =>
        (ProductData?)GetProductDataByProductId(productId) ?? GetBundleDataByProductId(productId) ?? GetOfferDataByProductId(productId);

    public T? GetItemDataByProductId<T>(string productId) where T : ProductData => GetItemDataByProductId(productId) as T;

    public ProductData? GetProductData(string id) => products.Find(p => p.Id == id);

    public ProductData? GetBundleData(string id) => bundles.Find(p => p.Id == id);

    public OfferData? GetOfferData(string id) => offers.Find(p => p.Id == id);

    public ProductData? GetProductDataByProductId(string productId) => products.Find(p => p.ProductId == productId);

    public ProductData? GetBundleDataByProductId(string productId) => bundles.Find(p => p.ProductId == productId);

    public OfferData? GetOfferDataByProductId(string productId) => offers.Find(p => p.ProductId == productId);

    public IReadOnlyList<ProductData> GetAllProducts() => products.AsReadOnly();

    public IReadOnlyList<ProductData> GetAllBundles() => bundles.AsReadOnly();

    public IReadOnlyList<OfferData> GetAllOffers() => offers.AsReadOnly();

    public int GetShowOfferWinStreak() => showOfferWinStreak;

    public int GetShowOfferLoseStreak() => showOfferLoseStreak;

    public int GetAdReward() => adReward;

    /// <summary>The saved unlocked offers themselves, in the order they were unlocked.</summary>
    public IReadOnlyDictionary<string, OfferSaveData> GetAllUnlockedOffers() => saveData.UnlockedOffers;

    public OfferSaveData? GetUnlockedOffer(string id) => saveData.UnlockedOffers.GetValueOrDefault(id);

    public bool IsOfferUnlocked(string id) => saveData.UnlockedOffers.ContainsKey(id);

    /// <summary>Adds the offer with its end time and saves; an offer already unlocked keeps its first end time, with no save.</summary>
    public void SetOfferUnlocked(string id, OfferSaveData offerSaveData)
    {
        if (saveData.UnlockedOffers.ContainsKey(id)) return;
        saveData.UnlockedOffers.Add(id, offerSaveData);
        SaveData();
    }

    public int GetProductPurchasedCount(string id) => saveData.PurchasedProducts.GetValueOrDefault(id);

    public bool IsProductPurchased(string id, out int purchasedCount) => saveData.PurchasedProducts.TryGetValue(id, out purchasedCount);

    /// <summary>Counts one more take of the item and saves.</summary>
    public void SetProductPurchssed(string id)
    {
        saveData.PurchasedProducts[id] = GetProductPurchasedCount(id) + 1;
        SaveData();
    }

    /// <summary>A new record sharing the live dictionaries.</summary>
    public ShopSaveData GetSaveData() => saveData.Copy();
}
