/*
 * These tests call the table operations that scene data can name, and check both the intended
 * cards and the ones that must stay untouched. Most deal a small level, let it settle, make one
 * call and compare flags, values or textures. Card backs involve two numberings: the ShirtCard
 * setting counts designs from 0, while the art paths and the Back helper count from 1. Shirt
 * applies a changed setting to the table, so it must be called after the setting is written
 * directly.
 */
using System.Numerics;
using Game.Tests.Support;
using Modules;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Resources;
using TalvenorEngine;

namespace Game.Tests.Gameplay.Table;

using Player = TalvenorEngine.Player;

/// <summary>The table's operations for scene data: its named events, groups of marked cards, overwritten values, corners, backs.</summary>
public sealed class SceneOpsTests
{
    // ---- Named events ----

    [Theory]
    [InlineData("Drop Cards", -1f, 1)]
    [InlineData("Drop Cards", 0.5f, 1)]
    [InlineData("Missing", -1f, 0)]
    [InlineData("Missing", 0.5f, 0)]
    public void OnlyTheFirstEventOfTheNameFires_AfterItsDelay(string name, float delay, int firstFired)
    {
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(0, 100, CardValues.Eight)));
        t.RunDeal();
        Assert.Contains(t.Table.Events, e => e.Name == UIManager.DropCardsEvent);
        var fired = new int[3];
        // The level's own events are replaced by counters. Two share a name, which shows that the
        // search stops at the first match.
        t.Table.Events = [Counting("Drop Cards", fired, 0), Counting("Drop Cards", fired, 1), Counting("Other", fired, 2)];
        var routines = t.World.Routines.Count;

        // A negative delay in the test data selects the overload without a delay.
        if (delay < 0) t.Table.InvokeEvent(name);
        else t.Table.InvokeEvent(name, delay);

        if (delay >= 0)
        {
            // A delayed call starts one routine when the name is found and none when it is
            // missing.
            Assert.Equal(routines + firstFired, t.World.Routines.Count);
            // With a delay of 0.5, nothing may have fired at 0.45 seconds; the next step reaches
            // 0.55 and passes it.
            t.Host.RunSeconds(delay - 0.05f);
            Assert.Equal([0, 0, 0], fired);
            t.Host.RunSeconds(0.1f);
        }
        Assert.Equal([firstFired, 0, 0], fired);
    }

    /// <summary>
    /// The event adds one to its own slot of the shared array each time it fires, so the array
    /// shows which event ran and how often.
    /// </summary>
    private static CustomEvent Counting(string name, int[] fired, int index)
    {
        var e = new CustomEvent(name);
        e.DynamicCalls += () => fired[index]++;
        return e;
    }

    // ---- Marking groups of cards ----

    // A: a face-up king alone; B: a face-down king; C: a face-up king under the queen D;
    // E: a face-up five with a duplicate effect; F: a face-down six with one.
    private static readonly (string Label, TestCard Card)[] MarkedField =
    [
        ("A", new TestCard(-200, 250, CardValues.King)),
        ("B", new TestCard(0, 250, CardValues.King, FaceUp: false)),
        ("C", new TestCard(200, 0, CardValues.King)),
        ("D", new TestCard(200, 30, CardValues.Queen, Layer: 1)),
        ("E", new TestCard(-200, -200, CardValues.Five, Effect: CardEffects.Dublicat)),
        ("F", new TestCard(0, -200, CardValues.Six, FaceUp: false, Effect: CardEffects.Dublicat)),
    ];

    [Theory]
    [InlineData(false, "value", true, "A")]
    [InlineData(false, "value", false, "A B C")]
    [InlineData(false, "effect", true, "E")]
    [InlineData(false, "effect", false, "E F")]
    [InlineData(false, "all", true, "A D E")]
    [InlineData(true, "value", true, "A")]
    [InlineData(true, "effect", false, "E F")]
    [InlineData(true, "all", true, "A D E")]
    public void MarkingTakesTheMatchingCards_OnlyFaceUpUncoveredOnesWhenAsked(bool select, string by, bool activeOnly, string expected)
    {
        using var t = new TableHost(5, TestLevel.Xml(3, MarkedField.Select(m => m.Card).ToArray()));
        t.RunDeal();
        t.Settle();
        // Three of the cards are kings, so each label finds its card by its position, which is
        // unique in the layout.
        var cards = MarkedField.ToDictionary(m => m.Label, m => t.Table.CardsOnThePlayingField.Single(c => c.Data.Position.X == m.Card.X && c.Data.Position.Y == m.Card.Y));
        // This confirms the layout before anything is marked: B and F are face down, and C is face
        // up but lies under D.
        Assert.Equal(["A", "D", "E"], cards.Where(p => p.Value.IsActive).Select(p => p.Key));
        var field = t.Table.CardsOnThePlayingField;

        // The test data picks one of six operations; the discard cases stand for "all". The same
        // field list is passed to each, and activeOnly narrows it to face-up, uncovered cards.
        switch (select, by)
        {
            case (false, "value"): t.Table.SetForceClickForCardsWithValue(true, CardValues.King, field, activeOnly); break;
            case (false, "effect"): t.Table.SetForceClickForCardsWithEffect(true, CardEffects.Dublicat, field, activeOnly); break;
            case (false, _): t.Table.SetForceClickForCards(true, field, activeOnly); break;
            case (true, "value"): t.Table.SetSelectForCardsWithValue(true, CardValues.King, field, activeOnly); break;
            case (true, "effect"): t.Table.SetSelectForCardsWithEffect(true, CardEffects.Dublicat, field, activeOnly); break;
            case (true, _): t.Table.SetSelectForCards(true, field, activeOnly); break;
        }

        // Labels come out in the order of the layout, so the expected text must list them in that
        // order.
        var marked = cards.Where(p => select ? p.Value.IsSelect : p.Value.IsForceClick).Select(p => p.Key);
        Assert.Equal(expected.Split(' '), marked);
        // Select and force click are separate marks: setting one must leave the other off on all
        // the cards.
        Assert.All(cards.Values, c => Assert.False(select ? c.IsForceClick : c.IsSelect));
        if (select) Assert.All(marked, label => Assert.True(cards[label].PointerObject!.ActiveSelf));
    }

    [Fact]
    public void SceneDataMarksTheFieldsKingsThroughATableEvent()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, MarkedField.Select(m => m.Card).ToArray()));
        t.RunDeal();
        t.Settle();
        var table = t.Table;
        var king = new PersistentArgument(typeof(CardValues)) { Enum = (int)CardValues.King };
        // The list of cards is not stored in the event. ReturnedValueIndex 0 takes the result of
        // the first call, so the property getter must stand first in the call list.
        var field = new PersistentArgument(typeof(List<Card>)) { ReturnedValueIndex = 0 };
        table.Events.Add(new CustomEvent("Mark Kings")
        {
            PersistentCallsList =
            [
                new PersistentCall { Target = table, MethodName = "get_" + nameof(TalvenorEngine.Gameplay.CardsOnThePlayingField) },
                new PersistentCall
                {
                    Target = table,
                    MethodName = nameof(TalvenorEngine.Gameplay.SetForceClickForCardsWithValue),
                    PersistentArguments =
                    [
                        new PersistentArgument { Type = PersistentArgumentType.Bool, Bool = true }, king, field,
                        new PersistentArgument { Type = PersistentArgumentType.Bool, Bool = true },
                    ],
                },
            ],
        });

        table.InvokeEvent("Mark Kings");

        // Single proves that only one king is marked: the last argument asks for active cards,
        // which rules out the face-down king and the covered one.
        var marked = table.CardsOnThePlayingField.Single(c => c.IsForceClick);
        Assert.Equal((CardValues.King, -200f), (marked.Data.Value, marked.Data.Position.X));
    }

    // ---- Overwriting values ----

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    [InlineData(5, -1)]
    [InlineData(-3, -1)]
    public void TheDeckCardAtTheIndexIsRedrawnWithTheNewValueOfItsOwnSuit(int id, int changed)
    {
        using var t = new TableHost(5, TestLevel.Xml(6, new TestCard(0, 100, CardValues.Eight)), seed: 2);
        t.RunDeal();
        t.Settle();
        // A copy of the deck keeps the cards in their order before the change, so index k means
        // the same card before and after.
        var deck = t.Table.CardsInDeck.ToArray();
        Assert.Equal(5, deck.Length);
        var before = deck.Select(c => (c.Data.Suit, c.Data.Value)).ToArray();
        // If the card were an Ace already, the change could not be seen. The fixed seed keeps this
        // deck the same from run to run.
        if (changed >= 0) Assert.NotEqual(CardValues.Ace, before[changed].Value);

        // The row with index -1 uses the overload without an index, which changes the next card,
        // at index 0. Index 5 is one past the end of five cards and -3 lies before the start; both
        // must change nothing.
        if (id < 0 && changed == 0) t.Table.SetValueToNextCardInDeck(CardValues.Ace);
        else t.Table.SetValueToNextCardInDeck(CardValues.Ace, id);

        for (var k = 0; k < deck.Length; k++)
        {
            var card = deck[k];
            var expected = k == changed ? (before[k].Suit, CardValues.Ace) : before[k];
            Assert.Equal(expected, (card.Data.Suit, card.Data.Value));
            // The picture is checked as well as the data: a card with a new value but its old face
            // would fail.
            Assert.Equal(Resources.Load<Sprite>(Card.FacePath(card.Data))!.Texture, card.CardSuitAndValueSpriteRenderer!.Sprite!.Texture);
        }
        // Suits count from 0 in the enum but from 1 in the art's path, hence the + 1; Value 1 is
        // the Ace.
        if (changed >= 0) Assert.EndsWith($"Card Suit {(int)before[changed].Suit + 1} Value 1", Card.FacePath(deck[changed].Data));
    }

    // ---- A value that fits nothing ----

    [Theory]
    [InlineData("Seven", "Six Eight")]
    [InlineData("Ace", "King Two")]
    [InlineData("King, five down", "Queen Ace")]
    [InlineData("Three, Ten", "Two Four Nine Jack")]
    public void TheInappropriateValueIsAnyValueThatCollectsNoFaceUpFieldCard(string field, string excluded)
    {
        // Each name becomes one card, the first at x = -150 and the second at x = 150. The ending
        // " down" turns it face down and is cut off before parsing. In "King, five down" only the
        // King excludes values, Queen and Ace.
        var cards = field.Split(", ").Select((name, i) =>
        {
            var faceDown = name.EndsWith(" down", StringComparison.Ordinal);
            var value = Enum.Parse<CardValues>(name.Replace(" down", ""), ignoreCase: true);
            return new TestCard(-150 + 300 * i, 100, value, FaceUp: !faceDown);
        }).ToArray();
        using var t = new TableHost(5, TestLevel.Xml(3, cards));
        t.RunDeal();
        t.Settle();

        // The method may give a different value on each call. At most eleven values are allowed,
        // so 400 calls leave hardly any chance of missing one if they are drawn evenly.
        var seen = Enumerable.Range(0, 400).Select(_ => t.Table.GetInappropriateValue()).ToHashSet();

        var expected = Enumerable.Range(1, 13).Select(v => (CardValues)v).Except(excluded.Split(' ').Select(Enum.Parse<CardValues>));
        // Equality checks both directions: no excluded value was returned, and no allowed value
        // was left out.
        Assert.Equal(expected.Order(), seen.Order());
    }

    [Fact]
    public void AFieldThatEveryValueCollectsStillGetsAValue()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(0, 100, CardValues.Two, Wild: true)));
        t.RunDeal();
        t.Settle();
        // The log is captured only from here on, so a warning from loading or dealing does not
        // count.
        using var log = new LogCapture();

        var value = t.Table.GetInappropriateValue();

        // A wild card accepts every value, so none is inappropriate. The method still returns a
        // normal card value and logs one warning.
        Assert.InRange(value, CardValues.Ace, CardValues.King);
        Assert.Single(log.Of(LogKind.Warning));
    }

    // ---- Corners ----

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(-30f)]
    [InlineData(180f)]
    public void TheCornersTurnWithTheCard(float rotation)
    {
        // The card lies away from the origin, so corners turned about the origin and not about the
        // card's own centre would come out wrong.
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(100, -50, CardValues.Eight, Rotation: rotation)));
        t.RunDeal();
        t.Settle();
        var card = t.Table.CardsOnThePlayingField[0];
        Assert.Equal(new Vector3(100, -50, 0), card.Transform.LocalPosition with { Z = 0 });

        var corners = t.Table.GetCardPointsPosition(card);

        // The directions run clockwise from the upper left. Each is turned with the card and
        // scaled to a length of 95 from its centre. Unturned, the first corner is about (47.96,
        // 29.48); at 90 degrees it turns to the lower left, about (20.52, -102.04).
        Vector2[] directions = [new(-55, 84), new(55, 84), new(55, -84), new(-55, -84)];
        var turn = Matrix3x2.CreateRotation(rotation * MathF.PI / 180f);
        Assert.Equal(4, corners.Count);
        for (var k = 0; k < 4; k++)
        {
            var expected = new Vector2(100, -50) + 95f * Vector2.Normalize(Vector2.Transform(directions[k], turn));
            Assert.Equal(expected.X, corners[k].X, 0.01f);
            Assert.Equal(expected.Y, corners[k].Y, 0.01f);
        }
        // Names such as "upper left" only describe an unturned card, so this check of the order is
        // limited to rotation 0.
        if (rotation == 0f) Assert.True(corners[0].X < corners[1].X && corners[1].Y > corners[2].Y, "upper left, upper right, lower right, lower left");
    }

    // ---- Card backs ----

    [Fact]
    public void ChoosingACardBackRedrawsTheTable_TheOpenCardKeepsItsFace()
    {
        using var t = new TableHost(5, TestLevel.Xml(4, new TestCard(-150, 100, CardValues.Five), new TestCard(150, 100, CardValues.Nine, FaceUp: false)));
        t.RunDeal();
        t.Settle();
        var five = t.Table.CardsOnThePlayingField.Single(c => c.Data.Value == CardValues.Five);
        // The Five is put on the pile directly, which makes it the open card whether or not it
        // fits.
        t.Table.AddCardToCollection(five, CardDynamicsTypes.Type1, true, 0);
        t.Settle();
        var defaultBack = Back(1);
        Assert.All(Table(t), c => Assert.Equal(defaultBack, c.CardShirtSpriteRenderer!.Sprite!.Texture));

        // The settings panel is opened and one frame is run before the button for the third design
        // is looked up and tapped.
        UIManager.Instance!.BottomPanel!.ToggleSettingsPanel();
        t.Host.Frame();
        t.Host.Tap(t.Host.Find("Card Back 3")!);

        // The third design is stored as 2, since the setting counts from 0.
        Assert.Equal(2, Player.GetFieldWithName("ShirtCard", "Settings")!.GetValue());
        var chosen = Back(3);
        Assert.Same(five, t.Table.GetActiveCard());
        Assert.All(Table(t).Where(c => c != five), c => Assert.Equal(chosen, c.CardShirtSpriteRenderer!.Sprite!.Texture));
        // The open card carries its face in the back's renderer too, so the redraw must leave this
        // card out, or a back would appear on the pile.
        Assert.Same(five.CardSuitAndValueSpriteRenderer!.Sprite, five.CardShirtSpriteRenderer!.Sprite);
        Assert.True(five.CardSuitAndValueSpriteRenderer.Enabled);
        Assert.Equal(0f, five.MainElementsObject!.Transform.LocalEulerAngles.Y, 0.01f);

        // Off the pile, its back is the chosen one again: it may lie face down next.
        t.Table.RemoveCardFromCollection(five, false);
        Assert.Equal(chosen, five.CardShirtSpriteRenderer.Sprite!.Texture);
    }

    [Fact]
    public void ACardTakenBackFromThePoolShowsTheBackChosenWhileItWasThere()
    {
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(0, 100, CardValues.Eight)));
        t.RunDeal();
        t.Settle();
        // The card has already been part of the deck, so it comes with a back drawn before the new
        // choice.
        var used = t.Table.CardsInDeck[^1];
        t.Table.SetCardToPool(used, true);
        t.Table.CardsInPool.Remove(used);
        t.Table.CardsInPool.Insert(0, used);       // next in line, as when an undo rebuilds more cards than the pool has fresh
        Player.SetValueFieldWithName("ShirtCard", "Settings", 1);
        t.Table.Shirt();

        // The card is checked only after it has left the pool, the moment from which its back can
        // be seen.
        var again = t.Table.GetCardFromPool();

        Assert.Same(used, again);
        Assert.Equal(Back(2), again!.CardShirtSpriteRenderer!.Sprite!.Texture);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(99)]
    [InlineData("blue")]
    public void AStoredBackOutsideTheDesignsShowsTheDefaultBack(object stored)
    {
        // The bad value is stored before the level loads, so the first drawing of the backs must
        // cope with it. Besides numbers out of range, a text that is no number is tried.
        using var t = new TableHost(5, TestLevel.Xml(3, new TestCard(0, 100, CardValues.Eight, FaceUp: false)),
            beforeLoad: _ => Player.SetValueFieldWithName("ShirtCard", "Settings", stored));
        t.RunDeal();
        t.Settle();
        Assert.All(Table(t).Where(c => !c.IsFaceUp), c => Assert.Equal(Back(1), c.CardShirtSpriteRenderer!.Sprite!.Texture));

        // A valid choice in between changes the back to the second design. The default back seen
        // afterwards therefore comes from the new call and is not left over from loading.
        Player.SetValueFieldWithName("ShirtCard", "Settings", 1);
        t.Table.Shirt();
        Assert.Equal(Back(2), t.Table.CardsOnThePlayingField[0].CardShirtSpriteRenderer!.Sprite!.Texture);

        Player.SetValueFieldWithName("ShirtCard", "Settings", stored);
        t.Table.Shirt();
        Assert.All(Table(t).Where(c => !c.IsFaceUp), c => Assert.Equal(Back(1), c.CardShirtSpriteRenderer!.Sprite!.Texture));
    }

    /// <summary>
    /// The style counts from 1, one more than the stored setting. Textures are compared by what
    /// this returns.
    /// </summary>
    private static string Back(int style) => Resources.Load<Sprite>(CardArtCatalog.BackPath(style))!.Texture;

    /// <summary>
    /// Field, deck and collection together; cards in the pool are not included.
    /// </summary>
    private static IEnumerable<Card> Table(TableHost t) =>
        t.Table.CardsOnThePlayingField.Concat(t.Table.CardsInDeck).Concat(t.Table.CardsInCollection);
}
