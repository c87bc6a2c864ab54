// Card operations for scene data and tutorials: marking groups of cards as force-clickable or
// selected, the tip arrow, group animations, overwriting card values, the cards lying on a card,
// a card's corners, values that fit no open field card, random faces, and redrawing the card backs
// after the back design changes in the settings.
using System.Numerics;
using Modules;
using Platform.Diagnostics;
using Platform.Objects;
using Platform.Services;

namespace TalvenorEngine;

public partial class Gameplay
{
    /// <summary>The four corner directions of a card, from its centre: upper left, upper right, lower right, lower left.</summary>
    private static readonly Vector2[] CornerDirections = [new(-55f, 84f), new(55f, 84f), new(55f, -84f), new(-55f, -84f)];

    /// <summary>How far a corner point lies from the card's centre.</summary>
    public const float CornerDistance = 95f;

    private readonly List<CardValues> valueCandidates = new((int)CardValues.King);

    // ---- Force click and selection ----

    [SceneCallable]
    public void SetForceClickForCards(bool forceClick, List<Card> cards, bool activeOnly) =>
        ForEachCard(cards, activeOnly, _ => true, c => c.IsForceClick = forceClick);

    [SceneCallable]
    public void SetForceClickForCardsWithValue(bool forceClick, CardValues value, List<Card> cards, bool activeOnly) =>
        ForEachCard(cards, activeOnly, c => c.Data.Value == value, c => c.IsForceClick = forceClick);

    [SceneCallable]
    public void SetForceClickForCardsWithEffect(bool forceClick, CardEffects effect, List<Card> cards, bool activeOnly) =>
        ForEachCard(cards, activeOnly, c => c.Data.Effect == effect, c => c.IsForceClick = forceClick);

    /// <summary>Selected cards show the tip pointer.</summary>
    [SceneCallable]
    public void SetSelectForCards(bool select, List<Card> cards, bool activeOnly) =>
        ForEachCard(cards, activeOnly, _ => true, c => c.IsSelect = select);

    [SceneCallable]
    public void SetSelectForCardsWithValue(bool select, CardValues value, List<Card> cards, bool activeOnly) =>
        ForEachCard(cards, activeOnly, c => c.Data.Value == value, c => c.IsSelect = select);

    [SceneCallable]
    public void SetSelectForCardsWithEffect(bool select, CardEffects effect, List<Card> cards, bool activeOnly) =>
        ForEachCard(cards, activeOnly, c => c.Data.Effect == effect, c => c.IsSelect = select);

    [SceneCallable]
    public void EnableArrowForCard(Card card, bool enable)
    {
        if (card != null) card.EnableArrow(enable);
    }

    /// <summary>Acts on each card in order; with activeOnly only on face-up cards that nothing covers.</summary>
    private static void ForEachCard(List<Card>? cards, bool activeOnly, Func<Card, bool> matches, Action<Card> act)
    {
        if (cards is null) return;
        foreach (var card in cards.ToArray())
        {
            if (card == null || (activeOnly && !card.IsActive) || !matches(card)) continue;
            act(card);
        }
    }

    // ---- Animations and values ----

    [SceneCallable]
    public void PlayCardsAnimation(List<Card> cards, string animation)
    {
        if (cards is null) return;
        foreach (var card in cards.ToArray())
        {
            if (card != null) card.PlayAnimation(animation);
        }
    }

    /// <summary>Gives the card another value and redraws its face; its suit, wild flag and effect stay.</summary>
    [SceneCallable]
    public void SetValueToCard(Card card, CardValues value)
    {
        if (card == null) return;
        card.Data.Value = value;
        card.LoadAppearance();
    }

    /// <summary>Gives the next card of the deck another value; nothing while the deck is empty.</summary>
    [SceneCallable]
    public void SetValueToNextCardInDeck(CardValues value) => SetValueToNextCardInDeck(value, 0);

    /// <summary>Gives the deck card at that index another value; nothing when there is no such card.</summary>
    [SceneCallable]
    public void SetValueToNextCardInDeck(CardValues value, int id)
    {
        if (id < 0 || id >= cardsInDeck.Count) return;
        SetValueToCard(cardsInDeck[id], value);
    }

    // ---- Reading the table ----

    /// <summary>The cards that lie on the card.</summary>
    [SceneCallable]
    public List<Card> GetTopLyingCards(Card card) => card == null ? new List<Card>() : card.TopLyingCards;

    /// <summary>The card's corners in table units: upper left, upper right, lower right, lower left.</summary>
    [SceneCallable]
    public List<Vector3> GetCardPointsPosition(Card card)
    {
        var corners = new List<Vector3>(CornerDirections.Length);
        if (card == null) return corners;
        var t = card.Transform;
        var rotation = t.LocalEulerAngles.Z;
        foreach (var direction in CornerDirections)
        {
            var angle = Maths.Angle(direction, Vector2.Zero);
            corners.Add(Maths.CirclePoint(angle + rotation, CornerDistance) + t.LocalPosition);
        }
        return corners;
    }

    /// <summary>
    /// A value, Ace to King, that collects none of the face-up field cards. A field that leaves no
    /// such value (a face-up wild card fits everything) gets any value, with a warning.
    /// </summary>
    [SceneCallable]
    public CardValues GetInappropriateValue()
    {
        valueCandidates.Clear();
        for (var v = CardValues.Ace; v <= CardValues.King; v++) valueCandidates.Add(v);
        foreach (var card in cardsOnThePlayingField)
        {
            if (card == null || !(card.IsActive || card.Data.IsActive)) continue;
            valueCandidates.RemoveAll(v => CanCollect(v, card));
        }
        if (valueCandidates.Count == 0)
        {
            Log.Warning("Every value collects a face-up field card; giving any value instead.");
            return GetRandomValue();
        }
        return valueCandidates[GameRandom.Range(0, valueCandidates.Count)];
    }

    /// <summary>A suit with values left in the pack, then one of its values; any of Ace..King when the pack is empty.</summary>
    public CardValues GetRandomValue(CardPack pack)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (pack.Count == 0) return GetRandomValue();
        var suit = pack.GetRandomSuit(GameRandom.Source);
        return pack.TryGetRandomValue(suit, GameRandom.Source, out var value) ? value : GetRandomValue();
    }

    /// <summary>
    /// A bare card object outside the pool and the template, face down in the deck with a random
    /// face: playable, layer 1, at the origin.
    /// </summary>
    public Card GetRandomCard()
    {
        var card = new GameObject(TalvenorEngine.CardTemplate.Name).AddComponent<Card>();
        var record = new CardData
        {
            Position = Vector3.Zero,
            Rotation = Quaternion.Identity,
            SuitScale = _defaultCardSize,
            Suit = GetRandomSuit(),
            Value = GetRandomValue(),
            IsStatic = false,
            IsWildCard = false,
            IsActive = false,
            Layer = 1,
            IsPlayable = true,
            IsInDeck = true,
        };
        card.Initialize(record);
        return card;
    }

    // ---- Card backs ----

    /// <summary>
    /// Every card on the table redraws its back in the design stored in the settings; the open card
    /// keeps showing its face.
    /// </summary>
    [SceneCallable]
    public void Shirt()
    {
        foreach (var card in cardsOnThePlayingField) RedrawBack(card);
        foreach (var card in cardsInDeck) RedrawBack(card);
        foreach (var card in cardsInCollection) RedrawBack(card);
        if (cardsInCollection.Count > 0 && cardsInCollection[^1] is { } open && open != null)
            open.GetComponent<CardShirt>()?.RotateActiveCard();
    }

    /// <summary>The card's back in the stored design (the open card's back may hold its face picture).</summary>
    private static void RedrawBack(Card card)
    {
        if (card != null) card.GetComponent<CardShirt>()?.Shirt();
    }
}
