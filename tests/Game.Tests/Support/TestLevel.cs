/*
 * Turns short card records into a level document, so a test names only the card properties it
 * cares about and takes defaults for the rest. Xml writes one CardData element per record in the
 * order given, then the deck count. The text can go to TableHost, which writes it to the installed
 * level path before it loads the scene.
 */
using System.Globalization;
using System.Text;
using TalvenorEngine;

namespace Game.Tests.Support;

/// <summary>One field card of a test level, in table units; fixed suit and value unless Random.</summary>
public sealed record TestCard(float X, float Y, CardValues Value, int Layer = 0, bool FaceUp = true, CardSuits Suit = CardSuits.Spades,
    bool Wild = false, bool Random = false, float Rotation = 0f, CardEffects Effect = CardEffects.Blank,
    CardEffectKinds Kind = CardEffectKinds.Kind1, int Parameter = 1);

/// <summary>Writes level documents for tests, the way the level files are laid out.</summary>
public static class TestLevel
{
    public static string Xml(int deckCount, params TestCard[] cards)
    {
        var s = new StringBuilder();
        s.Append("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<LevelData>\n  <CardsData>\n");
        foreach (var c in cards)
        {
            var q = CardFootprint.RotationAboutZ(c.Rotation);
            // The invariant culture keeps a coordinate such as 1.5 from becoming "1,5" on a
            // machine with a decimal comma. IsStatic is the inverse of Random, and Parameter fills
            // both the effect's parameter and its current value, so they start equal.
            s.Append(CultureInfo.InvariantCulture, $"""
                    <CardData>
                      <Position><x>{c.X}</x><y>{c.Y}</y><z>0</z></Position>
                      <Rotation><x>{q.X}</x><y>{q.Y}</y><z>{q.Z}</z><w>{q.W}</w></Rotation>
                      <Suit>{c.Suit}</Suit><Value>{c.Value}</Value><Layer>{c.Layer}</Layer>
                      <IsStatic>{(c.Random ? "false" : "true")}</IsStatic><IsWildCard>{(c.Wild ? "true" : "false")}</IsWildCard>
                      <IsActive>{(c.FaceUp ? "true" : "false")}</IsActive>
                      <Effect>{c.Effect}</Effect><EffectKind>{c.Kind}</EffectKind><EffectParameter>{c.Parameter}</EffectParameter>
                      <CurrentEffectParameter>{c.Parameter}</CurrentEffectParameter>
                    </CardData>

                """);
        }
        s.Append(CultureInfo.InvariantCulture, $"  </CardsData>\n  <CardsInDeckCount>{deckCount}</CardsInDeckCount>\n</LevelData>\n");
        return s.ToString();
    }
}
