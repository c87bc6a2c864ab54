/*
 * Checks how level XML becomes LevelData and CardData, and how those records are edited and
 * copied. Read passes the text as UTF-8 bytes straight to XmlObjectReader, so no file is involved
 * and the path serves as a name for errors. The reading tests cover full, sparse, empty and faulty
 * documents; the last test works on records built in code.
 */
using System.Numerics;
using System.Text;
using Platform.Data;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Level;

public sealed class LevelRecordTests
{
    /// <summary>
    /// The null-forgiving mark means that each caller expects a record or an exception.
    /// </summary>
    private static LevelData Read(string xml) => XmlObjectReader.Read<LevelData>(Encoding.UTF8.GetBytes(xml), "Levels/test.xml")!;

    [Fact]
    public void ADocumentReadsEveryElementByName()
    {
        // The raw string drops the indentation of its closing quotes, so the XML declaration
        // stands at the very start, where XML requires it.
        var level = Read("""
            <?xml version="1.0" encoding="utf-8"?>
            <LevelData xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
              <CardsData>
                <CardData>
                  <Position><x>-41.5</x><y>120</y><z>-2</z></Position>
                  <Rotation><x>0</x><y>0</y><z>0.258819</z><w>0.9659258</w></Rotation>
                  <SuitScale><x>80</x><y>120.5</y></SuitScale>
                  <Suit>Spades</Suit>
                  <Value>Queen</Value>
                  <Layer>2</Layer>
                  <IsStatic>true</IsStatic>
                  <IsWildCard>false</IsWildCard>
                  <IsActive>true</IsActive>
                  <IsPlayable>false</IsPlayable>
                  <IsInDeck>false</IsInDeck>
                  <Effect>KingStamp</Effect>
                  <EffectKind>Kind2</EffectKind>
                  <EffectParameter>3</EffectParameter>
                  <ExtraEffect>Coins</ExtraEffect>
                  <ExtraEffectKind>Kind10</ExtraEffectKind>
                  <ExtraEffectParameter>4</ExtraEffectParameter>
                  <CurrentEffectParameter>5</CurrentEffectParameter>
                </CardData>
                <CardData><Layer>1</Layer><Unknown>skipped</Unknown></CardData>
              </CardsData>
              <CardsInDeckCount>24</CardsInDeckCount>
              <TutorialPageInLevel>1</TutorialPageInLevel>
            </LevelData>
            """);

        Assert.Equal(24, level.CardsInDeckCount);
        Assert.Equal(1, level.TutorialPageInLevel);
        // The second card carries an element that the record doesn't have; it is passed over and
        // the card still counts.
        Assert.Equal(2, level.CardsData.Count);
        var card = level.CardsData[0];
        Assert.Equal(new Vector3(-41.5f, 120f, -2f), card.Position);
        // A z of 0.258819 is the sine of 15 degrees, half the turn, so the angle is 30 degrees.
        Assert.Equal(30f, CardFootprint.RotationZ(card.Rotation), 2);
        Assert.Equal(new Vector2(80f, 120.5f), card.SuitScale);
        Assert.Equal((CardSuits.Spades, CardValues.Queen, 2), (card.Suit, card.Value, card.Layer));
        Assert.True(card.IsStatic && card.IsActive && !card.IsWildCard && !card.IsPlayable && !card.IsInDeck);
        Assert.Equal((CardEffects.KingStamp, CardEffectKinds.Kind2, 3), (card.Effect, card.EffectKind, card.EffectParameter));
        Assert.Equal((CardEffects.Coins, CardEffectKinds.Kind10, 4, 5),
            (card.ExtraEffect, card.ExtraEffectKind, card.ExtraEffectParameter, card.CurrentEffectParameter));
    }

    /// <summary>
    /// Only the layer is given, so everything checked here is what the CardData constructor sets:
    /// no turn, the origin, the Ace of Hearts and no effect.
    /// </summary>
    [Fact]
    public void MissingElementsKeepTheValuesOfConstruction()
    {
        var level = Read("<LevelData><CardsData><CardData><Layer>1</Layer></CardData></CardsData><CardsInDeckCount>5</CardsInDeckCount></LevelData>");
        var card = level.CardsData.Single();

        Assert.Equal(new Vector2(82.25f, 122f), card.SuitScale);
        Assert.Equal(Quaternion.Identity, card.Rotation);
        Assert.Equal(Vector3.Zero, card.Position);
        Assert.Equal((CardSuits.Hearts, CardValues.Ace, CardEffects.Blank), (card.Suit, card.Value, card.Effect));
        Assert.False(card.IsStatic || card.IsActive || card.IsWildCard);
    }

    /// <summary>
    /// A self-closing CardsData gives an empty list, not null, and the dealer still fills a deck of
    /// five from it.
    /// </summary>
    [Fact]
    public void AnEmptyFieldStillHasItsDeck()
    {
        var level = Read("<LevelData><CardsData /><CardsInDeckCount>5</CardsInDeckCount></LevelData>");
        var dealt = LevelDealer.Deal(20, level, new Platform.Services.SeededRandom(1));

        Assert.Empty(level.CardsData);
        Assert.Empty(dealt.Field);
        Assert.Equal(5, dealt.Deck.Count);
    }

    [Fact]
    public void AValueThatDoesNotReadNamesTheFileAndLine()
    {
        var error = Assert.Throws<DataFileException>(() => Read("<LevelData>\n<CardsData>\n<CardData><Suit>Stars</Suit></CardData></CardsData></LevelData>"));
        Assert.Equal("Levels/test.xml", error.SourceName);
        Assert.Equal(3, error.LineNumber);
    }

    [Fact]
    public void EditingOperationsCopyAndChangeTheList()
    {
        var first = new CardData { Layer = 1 };
        var list = new List<CardData> { first };
        var level = new LevelData(10, 2, list);
        // Emptying the caller's list must not touch the level, which shows that the constructor
        // copies the list.
        list.Clear();

        Assert.Single(level.CardsData);
        level.AddCardData(new CardData { Layer = 2 });
        level.RemoveCardData(first);
        level.SetCardsInDeckCount(7);
        // After the add and the remove just the card on layer 2 is left. The deck count went from
        // 10 to 7, and the tutorial page kept its 2.
        Assert.Equal((7, 2, 2), (level.CardsInDeckCount, level.TutorialPageInLevel, level.CardsData.Single().Layer));
        level.RemoveAllCardsStates();
        Assert.Empty(level.CardsData);

        // The copied card is checked on three members that differ from their defaults, so a member
        // the copy left out would show.
        var copy = new CardData(new CardData { Value = CardValues.Nine, IsWildCard = true, Position = new Vector3(1, 2, 3) });
        Assert.Equal((CardValues.Nine, true, new Vector3(1, 2, 3)), (copy.Value, copy.IsWildCard, copy.Position));
    }
}
