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
        ("Heart", "heart"), ("Ticket", "ticket"), ("Undo Badge", "undo-badge"),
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

    // ---- Card effects ----

    /// <summary>Effect kinds 0 (Blank) to 10; a lock and its keys share a kind, and so a colour.</summary>
    public const int EffectKindCount = 11;

    /// <summary>The highest number a counter badge shows.</summary>
    public const int EffectCounterMax = 20;

    public const int WheelSectorCount = 6;

    public const string DuplicatePath = "Sprites/Effects/Duplicate";
    public const string RopePath = "Sprites/Effects/Rope";
    public const string FlamePath = "Sprites/Effects/Flame";
    public const string ParrotPath = "Sprites/Effects/Parrot";
    public const string ParrotFlightPath = "Sprites/Effects/Parrot Flight";
    public const string ParrotCarryPath = "Sprites/Effects/Parrot Carrying";
    public const string KingStampPath = "Sprites/Effects/King Stamp";
    public const string AddingCardPath = "Sprites/Effects/Adding Card";
    public const string AddingCardFanPath = "Sprites/Effects/Adding Card Fan";
    public const string LuckyCardPath = "Sprites/Effects/Lucky Card";
    public const string WheelPath = "Sprites/Effects/Wheel";
    public const string WheelArrowPath = "Sprites/Effects/Wheel Arrow";

    /// <summary>The card plate of a lock of kind 0..10, and its shackle drawn on its own so it can open.</summary>
    public static string LockPath(int kind) => string.Create(CultureInfo.InvariantCulture, $"Sprites/Effects/Lock Kind {kind}");

    public static string LockShacklePath(int kind) => string.Create(CultureInfo.InvariantCulture, $"Sprites/Effects/Lock Shackle Kind {kind}");

    public static string KeyPath(int kind) => string.Create(CultureInfo.InvariantCulture, $"Sprites/Effects/Key Kind {kind}");

    /// <summary>The king stamp's tile for "J", "Q" or "K", grey until collected, gold once collected.</summary>
    public static string StampLetterPath(string letter, bool collected) =>
        "Sprites/Effects/Stamp " + letter + (collected ? " Collected" : string.Empty);

    /// <summary>A round counter badge showing 0..20 (larger numbers show 20).</summary>
    public static string EffectCounterPath(int value) =>
        string.Create(CultureInfo.InvariantCulture, $"Sprites/Effects/Counter {Math.Clamp(value, 0, EffectCounterMax)}");

    /// <summary>Declares every painted sprite of the game in the catalogue.</summary>
    public static void Register(SpriteCatalog catalog)
    {
        CharacterArt.Register(catalog);
        BoosterShowArt.Register(catalog);
        ShopArt.Register(catalog);
        DialogueArt.Register(catalog);
        RewardArt.Register(catalog);
        MapArt.Register(catalog);
        MinigameArt.Register(catalog);
        RetentionArt.Register(catalog);
        TutorialArt.Register(catalog);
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
        for (var suit = 1; suit <= SuitCount; suit++)
        {
            // Locks and keys carry the value Joker without being wild cards: their face is blank card stock under the effect.
            catalog.Register(SuitCardPath(suit, 0), CardWidth, CardHeight, "card-plain", PixelsPerUnit);
        }
        RegisterEffects(catalog);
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

    private static void RegisterEffects(SpriteCatalog catalog)
    {
        for (var kind = 0; kind < EffectKindCount; kind++)
        {
            catalog.Register(LockPath(kind), CardWidth, CardHeight, Recipe($"effect-lock:kind={kind}"), PixelsPerUnit);
            catalog.Register(LockShacklePath(kind), CardWidth, CardHeight, Recipe($"effect-shackle:kind={kind}"), PixelsPerUnit);
            catalog.Register(KeyPath(kind), CardWidth, CardHeight, Recipe($"effect-key:kind={kind}"), PixelsPerUnit);
        }
        catalog.Register(DuplicatePath, 96, 96, "effect:duplicate", PixelsPerUnit);
        catalog.Register(RopePath, CardWidth, CardHeight, "effect:rope", PixelsPerUnit);
        catalog.Register(FlamePath, 64, 96, "effect:flame", PixelsPerUnit);
        catalog.Register(ParrotPath, 128, 128, "effect:parrot", PixelsPerUnit);
        catalog.Register(ParrotFlightPath, 128, 128, "effect:parrot-flight", PixelsPerUnit);
        catalog.Register(ParrotCarryPath, 128, 160, "effect:parrot-carry", PixelsPerUnit);
        catalog.Register(KingStampPath, CardWidth, CardHeight, "effect:king-stamp", PixelsPerUnit);
        foreach (var letter in new[] { "J", "Q", "K" })
        {
            catalog.Register(StampLetterPath(letter, false), 64, 64, "effect-stamp-letter:letter=" + letter, PixelsPerUnit);
            catalog.Register(StampLetterPath(letter, true), 64, 64, "effect-stamp-letter:letter=" + letter + ";collected=1", PixelsPerUnit);
        }
        catalog.Register(AddingCardPath, CardWidth, CardHeight, "effect:adding-card", PixelsPerUnit);
        catalog.Register(AddingCardFanPath, 128, 128, "effect:adding-fan", PixelsPerUnit);
        catalog.Register(LuckyCardPath, CardWidth, CardHeight, "effect:lucky-card", PixelsPerUnit);
        catalog.Register(WheelPath, 256, 256, Recipe($"effect-wheel:sectors={WheelSectorCount}"), PixelsPerUnit);
        catalog.Register(WheelArrowPath, 48, 128, "effect:wheel-arrow", PixelsPerUnit);
        for (var value = 0; value <= EffectCounterMax; value++)
        {
            catalog.Register(EffectCounterPath(value), 64, 64, Recipe($"effect-counter:value={value}"), PixelsPerUnit);
        }
    }

    private static string Recipe(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
