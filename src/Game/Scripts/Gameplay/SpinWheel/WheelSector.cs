// One sector of the lucky card's wheel: the card it names (a suit and value, or a joker) shown by
// its picture, with the coins it pays and its weight.
using System.Globalization;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;

namespace TalvenorEngine;

public class WheelSector : Behaviour
{
    [SerializeField] private SpriteRenderer? image;
    private SectorData? data;

    public SpriteRenderer? Image
    {
        get => image;
        set => image = value;
    }

    public SectorData? GetSectorData => data;

    /// <summary>Takes the sector's data and shows its card.</summary>
    public void Init(SectorData sector)
    {
        data = sector;
        if (image == null) return;
        var sprite = Resources.Load<Sprite>(PicturePath(sector));
        if (sprite != null) image.Sprite = sprite;
    }

    /// <summary>The card picture a sector shows: the joker's wild face, else the suit and value face.</summary>
    public static string PicturePath(SectorData sector) => sector.Value == CardValues.Joker
        ? "Sprites/Cards/Wild Cards Values/Card Value " + "0"
        : string.Create(CultureInfo.InvariantCulture,
            $"Sprites/Cards/Cards Suits And Values/Card Suit {(int)sector.Suit + 1} Value {(int)sector.Value}");

    /// <summary>What a sector names: the index of its weight entry, the card and the coins it pays.</summary>
    [Serializable]
    public sealed class SectorData
    {
        public SectorData(int id, CardSuits suit, CardValues value, int coins, float weight)
        {
            Id = id;
            Suit = suit;
            Value = value;
            Coins = coins;
            Weight = weight;
        }

        public int Id { get; set; }

        public CardSuits Suit { get; set; }

        public CardValues Value { get; set; }

        public int Coins { get; set; }

        public float Weight { get; set; }

        public SectorData Copy() => new(Id, Suit, Value, Coins, Weight);

        public LuckyWheel.Sector ToSector() => new(Id, Suit, Value, Coins, Weight);

        public static SectorData From(LuckyWheel.Sector sector) => new(sector.Id, sector.Suit, sector.Value, sector.Coins, sector.Weight);
    }
}
