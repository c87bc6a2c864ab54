// Holds the shop catalogue loaded from "Configs/Shop/ShopLibraryData".
using Architecture;
using TalvenorEngine;

public class ShopDataProvider : SingletonInstance<ShopDataProvider>
{
    public const string LIBRARY_DATA_PATH = "Configs/Shop/ShopLibraryData";

    private ShopLibraryData? library;

    public void Initialize() => library = ConfigAssets.Load<ShopLibraryData>(LIBRARY_DATA_PATH, nameof(ShopDataProvider));

    /// <summary>The loaded catalogue; null before Initialize or when it did not load.</summary>
    public ShopLibraryData? GetLibraryData() => library;
}
