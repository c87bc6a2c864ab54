// The lucky card: a golden card plate with a small prize wheel of six sectors, each showing the
// card it pays, and an arrow that turns. The weight list always holds the joker.
using System.Numerics;
using Platform.Objects;
using P = TalvenorEngine.EffectTemplateParts;

namespace TalvenorEngine;

public static class LuckyCardEffectTemplate
{
    public const float WheelSize = 70f;
    public const float SectorRadius = 22f;
    public static readonly Vector2 SectorCardSize = new(11f, 16.3f);
    public static readonly Vector2 ArrowSize = new(9f, 26f);

    /// <summary>The possible sectors: value, coins at bet 1 and weight.</summary>
    public static readonly IReadOnlyList<(CardValues Value, int Coins, float Weight)> Weights =
    [
        (CardValues.Joker, 300, 0.08f), (CardValues.Ace, 100, 0.16f), (CardValues.Three, 100, 0.16f), (CardValues.Five, 150, 0.14f),
        (CardValues.Seven, 150, 0.14f), (CardValues.Nine, 200, 0.12f), (CardValues.Jack, 200, 0.1f), (CardValues.King, 250, 0.1f),
    ];

    public static void Build(GameObject root)
    {
        var (effect, visual) = P.Root<LuckyCardEffect>(root, CardEffects.LuckyCard, Effect.PlaceType.FaceAndShirt, isObstacle: false);
        P.Picture(visual.Transform, P.PlateName, CardArtCatalog.LuckyCardPath, P.CardSize);

        var wheelObject = P.Child(visual.Transform, "Wheel", new Vector3(0f, 4f, -P.Layer));
        P.Picture(wheelObject.Transform, "Disc", CardArtCatalog.WheelPath, new Vector2(WheelSize, WheelSize));
        var sectors = P.Child(wheelObject.Transform, "Sectors", new Vector3(0f, 0f, -P.Layer));
        for (var i = 0; i < CardArtCatalog.WheelSectorCount; i++)
        {
            var sector = P.Child(sectors.Transform, "Sector " + i).AddComponent<WheelSector>();
            // Each sector's middle lies along its own up direction; its card sits out on that line.
            sector.Image = P.Picture(sector.Transform, "Card", CardArtCatalog.SuitCardPath(1, 1), SectorCardSize, new Vector3(0f, SectorRadius, 0f));
        }
        var arrow = P.Child(wheelObject.Transform, "Arrow", new Vector3(0f, 0f, -2 * P.Layer));
        P.Picture(arrow.Transform, "Needle", CardArtCatalog.WheelArrowPath, ArrowSize, new Vector3(0f, ArrowSize.Y * 0.3f, 0f));

        var wheel = wheelObject.AddComponent<SpinWheel>();
        wheel.SectorsContent = sectors.Transform;
        wheel.Arrow = arrow.Transform;
        effect.SpinWheel = wheel;
        effect.SectorsCount = CardArtCatalog.WheelSectorCount;
        effect.SectorsWeightData = Weights.Select(w => new LuckyCardEffect.SectorWeightData { Value = w.Value, Coins = w.Coins, Weight = w.Weight })
            .ToList();
    }
}
