// The level scene: a camera over the felt, the card table (the Gameplay object, scaled so that one
// table unit is one pixel of the 540 x 960 table, with the playing field, the deck, the open pile
// and a pool of cards made from the card template), the boosters' controller, the top panel with
// the coins and the combo panel, the bottom bar of power-up buttons, the level's own controls and
// windows (the give-up button, the exit confirmation, the replay window, the win's celebration and
// window), and the scene's wiring. The initializer's "Start" event deals the level; the game events
// of the table are wired through custom events: the field's last card completes the level, a lost
// level is restarted (the replay window or the map), a won one is celebrated (the celebration listens
// by itself), and running out of cards offers giving up. The
// table's "Drop Cards" event lets the field's cards fall away when the player leaves, its "Reward"
// value holds the reward the win, reward and give-up windows show, and choosing a card back in the
// settings panel redraws the table's backs. A developer launch (--level) sets the profile's level
// before the table reads it. The tutorial system and its overlay sit above everything; the table
// starts their checking loop once the cards are dealt.
using System.Numerics;
using Modules;
using Platform.Input;
using Platform.Mathematics;
using Platform.Objects;
using Platform.Rendering;
using Platform.Resources;
using Platform.Scenes;
using TalvenorEngine.Identities;

namespace TalvenorEngine;

public static class LevelScene
{
    public const float CameraSize = 4.8f;

    /// <summary>The table's width in world units: it stays whole across a window narrower than the table.</summary>
    public const float CameraWidth = CardArtCatalog.TableWidth * TableScale;

    /// <summary>World units per table unit: the camera shows 9.6 units over the table's 960.</summary>
    public const float TableScale = 0.01f;

    /// <summary>Cards made for the pool when the scene loads; it grows when a level needs more.</summary>
    public const int PoolSize = 64;

    /// <summary>The deck zone's identity (with the cards' tag), index 0.</summary>
    public const string DeckIdentityId = "Deck";

    /// <summary>How the field's cards fall off the table when the player leaves the level.</summary>
    public static readonly Vector3 DropOffset = new(0f, -1200f, 0f);
    public const float DropSeconds = 0.5f;
    public const float DropStepSeconds = 0.02f;

    private static Prefab? cardTemplate;

    /// <summary>The card template the scene fills its pool from, built once.</summary>
    public static Prefab CardTemplatePrefab => cardTemplate ??= TalvenorEngine.CardTemplate.Create();

    public static void Build(Scene scene)
    {
        LevelLaunch.Apply();
        EffectTemplates.Register(ResourceStore.Current);
        BoosterBehaviourTemplates.Register(ResourceStore.Current);
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = CameraSize;
        view.MinVisibleWidth = CameraWidth;
        view.BackgroundColor = Color.FromBytes(12, 40, 24);

        var felt = new GameObject("Table Felt");
        var feltRenderer = felt.AddComponent<SpriteRenderer>();
        feltRenderer.Sprite = Resources.Load<Sprite>(CardArtCatalog.FeltPath);
        feltRenderer.SortingOrder = -100;
        felt.AddComponent<CameraCover>();

        new GameObject("EventSystem").AddComponent<EventSystem>();

        var gameplay = BuildTable();
        var exit = new GameObject("Level Exit").AddComponent<LevelSceneExit>();
        Subscribe(GameEventNames.OutOfCardsOnPlayingField, gameplay, nameof(Gameplay.CompleteLevel));
        Subscribe(GameEventNames.CompleteLevelFail, exit, nameof(LevelSceneExit.RestartAfterLoss));

        var top = LevelTopPanel.Build();
        var manager = EngineObject.FindObjectOfType<UIManager>(true)!;
        var canvas = top.Transform.Parent!;
        var bottom = BottomPanelLayout.Build(canvas, manager);
        if (bottom.SettingsPanel is { } settings) OptionsPanelLayout.OnCardBackChosen(settings, gameplay.Shirt);
        LevelWinLayout.Build(canvas);
        LevelInterface.Build(canvas, manager);
        Tutorials.TutorialsLayout.Build();

        var initializer = new GameObject("Initializer").AddComponent<LevelInitializer>();
        initializer.Events.Add(new CustomEvent("Start")
        {
            PersistentCallsList = [new PersistentCall { Target = gameplay, MethodName = nameof(Gameplay.Initialize) }],
        });
    }

    private static Gameplay BuildTable()
    {
        var root = new GameObject("Gameplay");
        root.Transform.LocalScale = new Vector3(TableScale, TableScale, 1f);
        var playable = Child(root, "Playable Cards");
        var field = Child(playable, "Playing Field");
        var deck = Child(playable, "Deck");
        // What the first-level tutorial points at and lifts when it shows the deck.
        var deckIdentity = deck.AddComponent<Identity>();
        deckIdentity.Key = new IdentityKey(DeckIdentityId, Card.IdentityTag, 0);
        deckIdentity.AutoRegister = true;
        var collection = Child(playable, "Collection");
        var pool = Child(root, "Pool");
        pool.SetActive(false);

        var template = CardTemplatePrefab;
        var cards = new List<Card>(PoolSize);
        for (var i = 0; i < PoolSize; i++)
        {
            var card = template.Instantiate(pool.Transform).GetComponent<Card>();
            if (card is not null) cards.Add(card);
        }

        var boosters = new GameObject("Boosters Level Controller").AddComponent<BoostersLevelController>();
        var reward = Child(root, "Reward").AddComponent<ValueContainer>();
        reward.Name = Gameplay.RewardValueName;

        var gameplay = root.AddComponent<Gameplay>();
        gameplay.PlayableCardsObject = playable;
        gameplay.PlayingFieldObject = field;
        gameplay.DeckObject = deck;
        gameplay.CollectionObject = collection;
        gameplay.PoolCardsObject = pool;
        gameplay.CardsInPool.AddRange(cards);
        gameplay.CardTemplate = template;
        gameplay.BoostersController = boosters;
        gameplay.ValuesContainers.Add(reward);
        var drop = new CustomEvent(UIManager.DropCardsEvent);
        drop.DynamicCalls += () => gameplay.ShiftCardsToPoolForTime(gameplay.CardsOnThePlayingField, DropOffset, DropSeconds, DropStepSeconds,
            CardDynamicsTypes.Type1, (Action?)null, false);
        gameplay.Events.Add(drop);
        return gameplay;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    /// <summary>A game-event subscriber whose custom event calls the target's operation by name.</summary>
    private static void Subscribe(string eventName, EngineObject target, string methodName)
    {
        var subscriber = new GameObject("On " + eventName).AddComponent<GameEventSubscriber>();
        subscriber.EventName = eventName;
        subscriber.SubscriptionEvent = new CustomEvent(eventName)
        {
            PersistentCallsList = [new PersistentCall { Target = target, MethodName = methodName }],
        };
    }
}
