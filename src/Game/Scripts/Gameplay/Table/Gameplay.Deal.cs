// The deal of a level: the playing field from the level file, the deck of random cards with the
// scripted first draws, then the routine that lays the cards out over the first second, turns
// the field, runs the boosters, draws the first open card and starts the level.
using System.Collections;
using System.Numerics;
using Platform.Analytics;
using Platform.Diagnostics;
using Platform.Routines;
using Platform.Services;
using Platform.Tasks;
using TalvenorEngine.Audio;

namespace TalvenorEngine;

public partial class Gameplay
{
    /// <summary>Deck cards from this index on are hidden until they move up.</summary>
    public const int ShownDeckCards = 33;

    public const float DealSeconds = 0.25f;
    public const float DealStepSeconds = 0.015f;

    private static readonly Vector3 FieldDealStart = new(-1000f, 0f, -50f);
    private static readonly Vector3 DeckDealStart = new(0f, -500f, -50f);

    /// <summary>Reads the level file of the current level and deals it, then starts the deal routine.</summary>
    public void LoadLevel()
    {
        levelData = LevelFile.Load(CurrentLevel);
        if (levelData is null)
        {
            Log.Error($"There is no level {CurrentLevel}; the table stays empty.");
            return;
        }
        DealtLevel dealt;
        try
        {
            dealt = LevelDealer.Deal(CurrentLevel, levelData, GameRandom.Source);
        }
        catch (InvalidOperationException e)
        {
            Log.Error(e.Message);
            GameAnalyticsService.ErrorEvent("error", e.Message);
            return;
        }

        for (var i = 0; i < levelData.CardsData.Count; i++)
        {
            var entry = levelData.CardsData[i];
            var card = GetCardFromPool();
            if (card is null) break;
            card.Transform.LocalPosition = FieldDealStart;
            if (entry.IsStatic) card.Initialize(entry);
            else card.Initialize(entry, dealt.Field[i].Suit, dealt.Field[i].Value);
            card.IsWildCard = card.Data.IsWildCard;
            Parent(card, playingFieldObject);
            cardsOnThePlayingField.Add(card);
        }

        for (var i = 0; i < dealt.Deck.Count; i++)
        {
            var card = GetCardFromPool();
            if (card is null) break;
            card.Transform.LocalPosition = DeckDealStart;
            card.GameObject.SetActive(i < ShownDeckCards);
            var face = dealt.Deck[i];
            card.Initialize(deckPosition + i * deckStep, Quaternion.Identity, _defaultCardSize, face.Suit, face.Value, false, false, false, i,
                CardEffects.Blank, CardEffectKinds.Blank, 0, CardEffects.Blank, CardEffectKinds.Blank, 0, 0);
            card.IsPlayable = true;
            card.IsInDeck = true;
            Parent(card, deckObject);
            cardsInDeck.Add(card);
        }

        StartRoutine(InitializeLevel());
        GameAnalyticsService.ProgressionEvent(ProgressionStatus.Start, "Level " + ProfileFields.Level.Value + " started");
    }

    /// <summary>The deal in steps across frames; the level starts when it ends.</summary>
    public IEnumerator InitializeLevel()
    {
        SortByLayer(cardsOnThePlayingField);
        var i = 0;
        var j = cardsInDeck.Count - 1;
        while (i < cardsOnThePlayingField.Count || j >= 0)
        {
            AudioService.Instance.PlaySound(CardSounds.DealOfCards);
            if (i < cardsOnThePlayingField.Count)
            {
                var card = cardsOnThePlayingField[i];
                card.MoveForTime(card.Data.Position, DealSeconds, CardDynamicsTypes.Type1, null);
                card.SetRotation(card.Data.Rotation);
                yield return new WaitForSeconds(DealStepSeconds);
            }
            if (j >= 0 && j < cardsInDeck.Count)
            {
                var card = cardsInDeck[j];
                card.MoveForTime(deckPosition + j * deckStep, DealSeconds, CardDynamicsTypes.Type2, null);
                if (card.GameObject.ActiveSelf) yield return new WaitForSeconds(DealStepSeconds);
            }
            i++;
            j--;
        }

        yield return new WaitForSeconds(0.5f);
        foreach (var card in cardsOnThePlayingField.ToArray()) card.IsActive = card.Data.IsActive;

        yield return new WaitForSeconds(0.25f);
        if (boostersController != null)
        {
            boostersController.TryActivateBoosters().Forget();
            yield return null;
            while (boostersController != null && boostersController.IsProccessing) yield return null;
        }

        foreach (var card in cardsOnThePlayingField.ToArray()) card.IsPlayable = true;
        if (cardsInDeck.Count > 0) AddCardToCollection(cardsInDeck[0], CardDynamicsTypes.Type2, false, -1);

        TalvenorEngine.Game.InvokeEvent(GameEventNames.CardsHandedOut);
        LevelStarted = true;
        ResetTipTimer();
        tutorials = Tutorials.TutorialSystem.StartCheckingOn(this);
    }

    /// <summary>A suit with values left in the pack, each equally likely; any of the four when none has.</summary>
    public CardSuits GetRandomSuit(CardPack pack) => pack.GetRandomSuit(GameRandom.Source);

    /// <summary>A value left in the pack for the suit; logs and reports the suit when it has none (and gives Joker).</summary>
    public CardValues GetRandomValue(CardSuits suit, CardPack pack)
    {
        if (pack.TryGetRandomValue(suit, GameRandom.Source, out var value)) return value;
        var message = LevelDealer.NoSuitMessage(suit);
        Log.Error(message);
        GameAnalyticsService.ErrorEvent("error", message);
        return CardValues.Joker;
    }

    /// <summary>Any of the four suits.</summary>
    public CardSuits GetRandomSuit() => (CardSuits)GameRandom.Range(0, (int)CardSuits.EnumCount);

    /// <summary>Any value from Ace to King.</summary>
    public CardValues GetRandomValue() => (CardValues)GameRandom.Range((int)CardValues.Ace, (int)CardValues.King + 1);

    /// <summary>The scripted first draws of a level, each with a suit drawn from the pack.</summary>
    public Queue<DealtCard> GetPredictedDeck(int level, CardPack pack) => LevelDealer.PredictedDeck(level, pack, GameRandom.Source);

    private static void SortByLayer(List<Card> cards)
    {
        var sorted = cards.OrderBy(c => c.Data.Layer).ToList();
        cards.Clear();
        cards.AddRange(sorted);
    }
}
