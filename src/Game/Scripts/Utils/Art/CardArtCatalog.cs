// The game's painted sprites: every card face, wild card and back, the table felt, and the
// interface's panels, buttons, icons and booster pictures, each declared by resource path with its size and the art
// kit's recipe. A PNG file at the same resource path replaces the painted picture.
using System.Globalization;
using System.Numerics;
using Platform.Rendering;

namespace TalvenorEngine;

public static class CardArtCatalog
{
    public const int CardWidth = 200;
    public const int CardHeight = 280;
    public const float PixelsPerUnit = 100f;
    public const int SuitCount = 4;
    public const int BackCount = 3;
    public const int PanelCount = 4;
    public const int TableWidth = 540;
    public const int TableHeight = 960;

    public static readonly IReadOnlyList<string> ButtonColors = ["Green", "Blue", "Red", "Orange", "Purple", "Yellow", "Gray"];

    /// <summary>Icon sprite names with the art kit's icon name for each.</summary>
    public static readonly IReadOnlyList<(string Name, string Icon)> Icons =
    [
        ("Coin", "coin"), ("Star", "star"), ("Joker", "joker"), ("Undo", "undo"), ("Extra Cards", "extra-cards"),
        ("Settings", "settings"), ("Exit", "exit"), ("Lock", "lock"), ("Key", "key"), ("Music", "music"),
        ("Sound", "sound"), ("Close", "close"), ("Check", "check"), ("Arrow", "arrow"),
    ];

    public const int BoosterSize = 256;

    /// <summary>Booster ids with the art kit's booster picture for each.</summary>
    public static readonly IReadOnlyList<(string Id, string Picture)> Boosters =
    [
        ("DoubleWild", "double-wild"), ("ObstacleSmasher", "obstacle-smasher"), ("LuckyCardsDrop", "lucky-cards-drop"),
    ];

    public const string FeltPath = "Sprites/Table/Felt";

    /// <summary>Suit 1..4 (hearts, diamonds, clubs, spades), value 1..13 (ace .. king).</summary>
    public static string SuitCardPath(int suit, int value) =>
        string.Create(CultureInfo.InvariantCulture, $"Sprites/Cards/Cards Suits And Values/Card Suit {suit} Value {value}");

    /// <summary>Value 0 is the joker; 1..13 a wild card showing that value.</summary>
    public static string WildCardPath(int value) =>
        string.Create(CultureInfo.InvariantCulture, $"Sprites/Cards/Wild Cards Values/Card Value {value}");

    public static string BackPath(int style) => string.Create(CultureInfo.InvariantCulture, $"Sprites/Cards/Backs/Card Back {style}");

    public static string PanelPath(int style) => string.Create(CultureInfo.InvariantCulture, $"Sprites/Interface/Panel {style}");

    public static string ButtonPath(string color) => "Sprites/Interface/Button " + color;

    public static string IconPath(string name) => "Sprites/Interface/Icons/" + name;

    /// <summary>The picture of a booster by its id ("Sprites/Interface/Boosters/DoubleWild").</summary>
    public static string BoosterPath(string id) => "Sprites/Interface/Boosters/" + id;

    /// <summary>Declares every painted sprite of the game in the catalogue.</summary>
    public static void Register(SpriteCatalog catalog)
    {
        for (var suit = 1; suit <= SuitCount; suit++)
        {
            for (var value = 1; value <= 13; value++)
            {
                catalog.Register(SuitCardPath(suit, value), CardWidth, CardHeight,
                    string.Create(CultureInfo.InvariantCulture, $"card-face:suit={suit};value={value}"), PixelsPerUnit);
            }
        }
        for (var value = 0; value <= 13; value++)
        {
            catalog.Register(WildCardPath(value), CardWidth, CardHeight,
                string.Create(CultureInfo.InvariantCulture, $"card-wild:value={value}"), PixelsPerUnit);
        }
        for (var style = 1; style <= BackCount; style++)
        {
            catalog.Register(BackPath(style), CardWidth, CardHeight,
                string.Create(CultureInfo.InvariantCulture, $"card-back:style={style}"), PixelsPerUnit);
        }
        catalog.Register(FeltPath, TableWidth, TableHeight, "table:felt", PixelsPerUnit);
        for (var style = 1; style <= PanelCount; style++)
        {
            catalog.Register(new SpriteCatalogEntry(PanelPath(style), 128, 128,
                string.Create(CultureInfo.InvariantCulture, $"panel:style={style}"), PixelsPerUnit)
            {
                Border = new Vector4(40, 44, 40, 40),
            });
        }
        foreach (var color in ButtonColors)
        {
            catalog.Register(new SpriteCatalogEntry(ButtonPath(color), 192, 96, "button:color=" + color.ToLowerInvariant(), PixelsPerUnit)
            {
                Border = new Vector4(32, 38, 32, 30),
            });
        }
        foreach (var (name, icon) in Icons)
        {
            catalog.Register(IconPath(name), 128, 128, "icon:" + icon, PixelsPerUnit);
        }
        foreach (var (id, picture) in Boosters)
        {
            catalog.Register(BoosterPath(id), BoosterSize, BoosterSize, "booster:" + picture, PixelsPerUnit);
        }
    }
}
