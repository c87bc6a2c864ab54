// Turns a design into the level record the game reads: one random card per place (or its fixed face), at its
// position (Z follows the layer, nearer the camera for higher layers) and turn, face up exactly
// when no card lies on it, then the design's effects on its cards (EffectPlacer).
using System.Numerics;
using LevelForge.Catalogue;
using TalvenorEngine;

namespace LevelForge.Output;

public static class LevelBuilder
{
    public static LevelData Build(LevelDesign design)
    {
        var cards = new List<CardData>();
        foreach (var slot in design.Layout.Slots)
        {
            var card = new CardData
            {
                Position = new Vector3(Round(slot.X), Round(slot.Y), -slot.Layer),
                Rotation = slot.Rotation == 0f ? Quaternion.Identity : CardFootprint.RotationAboutZ(Round(slot.Rotation)),
                Layer = slot.Layer,
                IsWildCard = slot.Wild,
            };
            if (slot.Face is { } face)
            {
                card.IsStatic = true;
                card.Suit = face.Suit;
                card.Value = face.Value;
            }
            cards.Add(card);
        }
        var links = CardCovering.Build(cards);
        for (var i = 0; i < cards.Count; i++) cards[i].IsActive = links.Above(i).Count == 0;
        var level = new LevelData(design.DeckCount, cards);
        EffectPlacer.Place(design, level);
        return level;
    }

    private static float Round(float value) => MathF.Round(value, 1);
}
