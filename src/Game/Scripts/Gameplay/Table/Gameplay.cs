// The controller of the card table in the level scene: the pool of card objects, the playing
// field, the deck and the open pile, the deal of a level, the collecting rule and the moves that
// follow a tap, the move check, tips, the level timer and the end of the level. The parts live in
// Gameplay.*.cs: the deal (Deal), the zones and the deck layout (Zones), collecting and moves
// (Collecting), the outcome and analytics (Outcome), the undo snapshots (Buffer), the table's named
// events and values with the covering pass (SceneHelpers) and the card operations that scene data
// and tutorials call, with the redraw of the card backs (SceneOps).
using System.Numerics;
using Modules;
using Platform.Engine;
using Platform.Input;
using Platform.Objects;
using Platform.Animation;

namespace TalvenorEngine;

public partial class Gameplay : Behaviour
{
    /// <summary>Raised 0.1 s after a card reaches the open pile, with whether it came from the deck.</summary>
    public event Action<bool, Card>? CardCollectedFromPlayingField;

    private static Gameplay? instance;
    private static bool initialized;

    private bool canTouch = true;
    private Tutorials.TutorialSystem? tutorials;
    private LevelData? levelData;
    private CardSuits currentSuit;
    private CardValues currentValue;
    private int currentEffect;
    [SerializeField] private GameObject? playableCardsObject;
    [SerializeField] private GameObject? playingFieldObject;
    [SerializeField] private GameObject? deckObject;
    [SerializeField] private GameObject? collectionObject;
    [SerializeField] private GameObject? poolCardsObject;
    [SerializeField] private Vector3 deckStep = TableGeometry.DeckStep;
    [SerializeField] private Vector3 deckPosition = TableGeometry.DeckPosition;
    [SerializeField] private Vector3 collectionPosition = TableGeometry.CollectionPosition;
    private float timeToTip = 3f;
    private List<Card> cardsOnThePlayingField = new();
    private List<Card> cardsInDeck = new();
    private List<Card> cardsInCollection = new();
    [SerializeField] private List<Card> cardsInPool = new();
    [SerializeField] private List<CustomEvent> events = new();
    [SerializeField] private List<ValueContainer> valuesContainers = new();
    private CardBuffer _cardBuffer = new();
    [SerializeField] private Prefab? cardTemplate;
    [SerializeField] private BoostersLevelController? boostersController;
    [SerializeField] private ParticleEffect? coinsFX;
    private readonly List<Card> cardsWithTip = new();
    private Card? lastClickedCard;
    private Vector2 _defaultCardSize = new(82.5f, 122.75f);
    private Vector2 _jokerCardSize = new(82.5f, 122.75f);
    private float currentTimer;

    /// <summary>The table controller of the loaded level scene; null while none is loaded.</summary>
    public static Gameplay? Instance => instance == null ? null : instance;

    public static bool Initialized
    {
        get => initialized;
        set => initialized = value;
    }

    /// <summary>Whether tip pointers may show.</summary>
    public bool EnableTips { get; set; } = true;

    /// <summary>
    /// The touch gate: while closed, taps on cards only raise their click callback. It stays closed
    /// while the level's boosters are being applied, whatever opens it meanwhile (such as the
    /// table's own pause at its start).
    /// </summary>
    public bool CanTouch
    {
        get => canTouch && !(boostersController != null && boostersController.IsProccessing);
        set => canTouch = value;
    }

    public LevelData? LevelData => levelData;

    public CardSuits CurrentSuit => currentSuit;

    /// <summary>The open card's value; the collecting rule compares against it.</summary>
    public CardValues CurrentValue => currentValue;

    /// <summary>The open card's running effect counter as undo restored it; nothing reads it.</summary>
    public int CurrentEffect => currentEffect;

    public GameObject? PlayableCardsObject
    {
        get => playableCardsObject;
        set => playableCardsObject = value;
    }

    public GameObject? PlayingFieldObject
    {
        get => playingFieldObject;
        set => playingFieldObject = value;
    }

    public GameObject? DeckObject
    {
        get => deckObject;
        set => deckObject = value;
    }

    public GameObject? CollectionObject
    {
        get => collectionObject;
        set => collectionObject = value;
    }

    public GameObject? PoolCardsObject
    {
        get => poolCardsObject;
        set => poolCardsObject = value;
    }

    public Vector3 DeckStep
    {
        get => deckStep;
        set => deckStep = value;
    }

    public Vector3 DeckPosition
    {
        get => deckPosition;
        set => deckPosition = value;
    }

    public Vector3 CollectionPosition
    {
        get => collectionPosition;
        set => collectionPosition = value;
    }

    /// <summary>Seconds left before tips show.</summary>
    public float TimeToTip
    {
        get => timeToTip;
        set => timeToTip = value;
    }

    /// <summary>The field's cards; scene data hands this and the two lists below to the card operations.</summary>
    [SceneCallable]
    public List<Card> CardsOnThePlayingField => cardsOnThePlayingField;

    /// <summary>The deck; element 0 is drawn next.</summary>
    [SceneCallable]
    public List<Card> CardsInDeck => cardsInDeck;

    /// <summary>The open pile; the last element is the open card.</summary>
    [SceneCallable]
    public List<Card> CardsInCollection => cardsInCollection;

    public List<Card> CardsInPool => cardsInPool;

    public List<CustomEvent> Events
    {
        get => events;
        set => events = value ?? new List<CustomEvent>();
    }

    public List<ValueContainer> ValuesContainers
    {
        get => valuesContainers;
        set => valuesContainers = value ?? new List<ValueContainer>();
    }

    public CardBuffer CardBuffer => _cardBuffer;

    public Prefab? CardTemplate
    {
        get => cardTemplate;
        set => cardTemplate = value;
    }

    public BoostersLevelController? BoostersController
    {
        get => boostersController;
        set => boostersController = value;
    }

    public ParticleEffect? CoinsFX
    {
        get => coinsFX;
        set => coinsFX = value;
    }

    public IReadOnlyList<Card> CardsWithTip => cardsWithTip;

    /// <summary>The card whose tap drew from the deck last.</summary>
    public Card? LastClickedCard
    {
        get => lastClickedCard;
        set => lastClickedCard = value;
    }

    /// <summary>Seconds of play since the deal ended.</summary>
    public float CurrentTimer => currentTimer;

    /// <summary>The level being played.</summary>
    public int CurrentLevel { get; set; }

    /// <summary>True once the deal is over.</summary>
    public bool LevelStarted { get; set; }

    /// <summary>True once the outcome is decided.</summary>
    public bool LevelFinished { get; set; }

    public int JokerUsedCount { get; set; }

    public int ExtraCardsUsedCount { get; set; }

    public int UndoUsedCount { get; set; }

    protected override void Awake()
    {
        instance = this;
        LevelStarted = false;
        LevelFinished = false;
        currentTimer = 0f;
        JokerUsedCount = ExtraCardsUsedCount = UndoUsedCount = 0;
        _cardBuffer = new CardBuffer();
        poolCardsObject?.SetActive(false);
        StartRoutine(DisableTouch(2f));
    }

    /// <summary>Starts the level: reads the profile's level, sends the start analytics and deals.</summary>
    [SceneCallable]
    public void Initialize()
    {
        LevelStarted = false;
        timeToTip = 3f;
        // Each scene plays its own music: the level takes over from the map's playlist here, and
        // the map takes its location's music back when it starts again.
        var levelMusic = LevelMusicIds();
        if (levelMusic.Count > 0) Audio.AudioService.Instance.SetPlaylist(levelMusic);
        ProfileFields.LastLevelLost.Value = false;
        initialized = true;
        CurrentLevel = ProfileFields.Level.Value;
        SendLevelStartEvent();
        LoadLevel();
        CardCoinsController.Instance.Initialize();
        var bottom = UIManager.Instance?.BottomPanel;
        if (bottom is not null)
        {
            if (bottom.IsUndoUnlocked && !_cardBuffer.IsEmpty()) bottom.ShowUndoButton();
            else bottom.HideUndoButton();
            bottom.HideExtraCardsButton();
        }
        RateUsController.Instance.SetPlayed();
    }

    /// <summary>The current location's level music.</summary>
    private static List<string> LevelMusicIds() =>
        LocationsDataProvider.Instance.GetCurrentLocation()?.LevelMusicIds.ToList() ?? new List<string>();

    /// <summary>The older start with a callback event; the callback is not used.</summary>
    [SceneCallable]
    public void Initialize(CustomEvent? callback) => Initialize();

    protected override void Update()
    {
        UpdateCovering();
        if (!LevelStarted) return;
        currentTimer += Time.DeltaTime;
        if (canTouch) UpdateTips();
        if (TalvenorEngine.Game.Instance?.Settings?.IsDebug == true) UpdateDebugKeys();
    }

    protected override void LateUpdate() => UpdateSortingOrders();

    protected override void OnDestroy()
    {
        EarnedCoinsReport();
        tutorials?.StopCheckingTutorial();
        if (ReferenceEquals(instance, this)) instance = null;
    }

    private void UpdateDebugKeys()
    {
        if (Input.GetKeyDown(KeyCode.F10)) RemoveCardsDataFromBuffer();
        if (!Input.GetKeyDown(KeyCode.F11)) return;
        while (cardsOnThePlayingField.Count > 0)
            AddCardToCollection(cardsOnThePlayingField[0], CardDynamicsTypes.Blank, true, -1);
    }

    /// <summary>Forgets the static state between test worlds.</summary>
    internal static void ResetForTests()
    {
        instance = null;
        initialized = false;
    }
}
