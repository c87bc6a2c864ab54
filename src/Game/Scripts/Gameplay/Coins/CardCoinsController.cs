// The coin streak: every card collected from the field pays coins at once, and the payment grows
// along an unbroken streak; each completed combo raises the coins a card adds, a deck draw ends
// the streak. The running total is credited to the player's coins on every card. The floating
// "+N" label over the card comes with the shared widgets' flying coin label; until then
// SpawnFlyItem does nothing.
using System.Numerics;
using Platform.Objects;
using TalvenorEngine;

public class CardCoinsController : Behaviour
{
    private static CardCoinsController? instance;

    [SerializeField] private int defaultCardCoins = 1;
    [SerializeField] private int comboMultiplier = 2;
    private CardCoinsBuffer buffer = new();
    private CardCoinsData currentCoinsData;

    /// <summary>The controller: the known one, else one found among the loaded objects, else a new one that survives scene switches.</summary>
    public static CardCoinsController Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = EngineObject.FindObjectOfType<CardCoinsController>(true);
            if (instance != null) return instance;
            var go = new GameObject("CardCoinsController");
            instance = go.AddComponent<CardCoinsController>();
            return instance;
        }
    }

    /// <summary>The sum of all credits of the streak since the level started.</summary>
    public int LastCollectedCoins { get; private set; }

    public CardCoinsData CurrentCoinsData => currentCoinsData;

    public int DefaultCardCoins
    {
        get => defaultCardCoins;
        set => defaultCardCoins = value;
    }

    public int ComboMultiplier
    {
        get => comboMultiplier;
        set => comboMultiplier = value;
    }

    protected override void Awake()
    {
        if (instance == null) instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>A level starts: nothing collected, an empty undo stack, the streak at {0, 0}.</summary>
    public void Initialize()
    {
        LastCollectedCoins = 0;
        buffer = new CardCoinsBuffer();
        currentCoinsData = new CardCoinsData(0, 0);
    }

    /// <summary>Pays one collected card; -1 asks for the streak's own rate.</summary>
    public void AddCoins(Vector3 worldPosition, int coins)
    {
        if (coins == -1) coins = defaultCardCoins * Rate;
        var amount = (long)coins * LevelBetController.Instance.CurrentBetMultiplier;
        if (amount < 1) return;
        currentCoinsData = new CardCoinsData(currentCoinsData.Multiplier, (int)Math.Min(currentCoinsData.Coins + amount, int.MaxValue));
        LevelProgressFields.Add(LevelProgressFields.Coins, LevelProgressFields.CurrenciesTag, currentCoinsData.Coins);
        SpawnFlyItem(worldPosition, currentCoinsData.Coins);
        LastCollectedCoins += currentCoinsData.Coins;
    }

    public int CalculateCoins(int coins) => coins * Rate;

    /// <summary>The floating coin label over a card.</summary>
    public void SpawnFlyItem(Vector3 worldPosition, int coins)
    {
    }

    /// <summary>A completed combo: each further card adds more.</summary>
    public void IncreasseCoinsMultiplier() =>
        currentCoinsData = new CardCoinsData(currentCoinsData.Multiplier + comboMultiplier, currentCoinsData.Coins);

    /// <summary>A deck draw ends the streak.</summary>
    public void ResetCoins() => currentCoinsData = new CardCoinsData(0, 0);

    /// <summary>Pushes a copy of the streak with the table's undo snapshot.</summary>
    public void SaveBuffer() => buffer.Push(currentCoinsData);

    public void UndoCoins() => currentCoinsData = buffer.Pop();

    private int Rate => currentCoinsData.Multiplier == 0 ? 1 : currentCoinsData.Multiplier;

    /// <summary>The undo stack of streak states; an empty stack pops {0, 0}.</summary>
    public class CardCoinsBuffer
    {
        private readonly Stack<CardCoinsData> buffer = new();

        public int Count => buffer.Count;

        public void Push(CardCoinsData data) => buffer.Push(data);

        public CardCoinsData Pop() => buffer.Count > 0 ? buffer.Pop() : new CardCoinsData(0, 0);
    }
}
