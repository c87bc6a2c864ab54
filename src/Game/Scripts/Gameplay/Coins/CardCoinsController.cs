// The coin streak. Every card collected from the playing field adds its coins to the streak's
// running total and credits the whole running total to the player's coins, with a floating
// "+N" over the card; each completed combo raises the coins a card adds, a deck draw ends the
// streak. The controller keeps an undo stack of streak states and the total credited in the
// level. It survives scene switches; a level scene's own controller hands its authored values
// to the one already kept and removes itself.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Rendering;
using TalvenorEngine;
using TalvenorEngine.Identities;

public class CardCoinsController : Behaviour
{
    public const string ObjectName = "CardCoinsController";
    public const string CanvasesId = "UI";
    public const string CanvasesTag = "Canvases";

    private static CardCoinsController? instance;

    [SerializeField] private int defaultCardCoins = 1;
    [SerializeField] private int comboMultiplier = 2;
    [SerializeField] private Prefab? flyCoinsPrefab;
    private CardCoinsBuffer buffer = new();
    private CardCoinsData currentCoinsData;

    /// <summary>The kept controller; else the first in the loaded scenes; else a new one.</summary>
    public static CardCoinsController Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = FindObjectOfType<CardCoinsController>(true);
            if (instance != null) return instance;
            instance = new GameObject(ObjectName).AddComponent<CardCoinsController>();
            return instance;
        }
    }

    /// <summary>Coins that one card adds at the plain rate.</summary>
    public int DefaultCardCoins
    {
        get => defaultCardCoins;
        set => defaultCardCoins = value;
    }

    /// <summary>Added to the streak's multiplier at each completed combo.</summary>
    public int ComboMultiplier
    {
        get => comboMultiplier;
        set => comboMultiplier = value;
    }

    /// <summary>The template of the floating coin label.</summary>
    public Prefab? FlyCoinsPrefab
    {
        get => flyCoinsPrefab;
        set => flyCoinsPrefab = value;
    }

    /// <summary>Everything the streak credited since the level started.</summary>
    public int LastCollectedCoins { get; private set; }

    public CardCoinsData CurrentCoinsData => currentCoinsData;

    protected override void Awake()
    {
        if (instance != null && !ReferenceEquals(instance, this))
        {
            instance.Adopt(this);
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>A new level: nothing credited, an empty undo stack, the streak {0, 0}.</summary>
    public void Initialize()
    {
        LastCollectedCoins = 0;
        buffer = new CardCoinsBuffer();
        currentCoinsData = default;
    }

    /// <summary>Pays one collected card at the world position; -1 asks for the streak's own rate.</summary>
    public void AddCoins(Vector3 worldPosition, int coins)
    {
        if (coins == -1) coins = CalculateCoins(defaultCardCoins);
        var amount = (long)coins * LevelBetController.Instance.CurrentBetMultiplier;
        if (amount < 1) return;
        currentCoinsData = currentCoinsData with { Coins = (int)Math.Min(currentCoinsData.Coins + amount, int.MaxValue) };
        ProfileFields.Coins.Add(currentCoinsData.Coins);
        SpawnFlyItem(worldPosition, currentCoinsData.Coins);
        LastCollectedCoins += currentCoinsData.Coins;
    }

    public int CalculateCoins(int coins) => coins * (currentCoinsData.Multiplier == 0 ? 1 : currentCoinsData.Multiplier);

    /// <summary>The floating "+N" at the world position, under the interface canvases or else the table's cards.</summary>
    public FlyCoinsItem? SpawnFlyItem(Vector3 worldPosition, int coins)
    {
        if (flyCoinsPrefab is null) return null;
        var parent = IdentityManager.Instance.GetIdentity(CanvasesId, CanvasesTag, IdentityKey.AnyIndex)?.Transform
            ?? Gameplay.Instance?.PlayableCardsObject?.Transform;
        var item = flyCoinsPrefab.Instantiate<FlyCoinsItem>(parent);
        item?.Init(InParentSpace(parent, worldPosition) - Vector3.UnitZ, coins);
        return item;
    }

    /// <summary>
    /// Where the world position lies in the parent's space: under an interface canvas, which does
    /// not share the world's units, the point over the same spot of the screen.
    /// </summary>
    public static Vector3 InParentSpace(Transform? parent, Vector3 worldPosition)
    {
        if (parent is not RectTransform rect || Camera.Main is not { } camera) return worldPosition;
        var screen = camera.WorldToScreenPoint(worldPosition);
        var local = rect.ScreenToLocalPoint(new Vector2(screen.X, screen.Y));
        return new Vector3(Vector2.Transform(local, rect.LocalToWorld), worldPosition.Z);
    }

    public void IncreasseCoinsMultiplier() =>
        currentCoinsData = currentCoinsData with { Multiplier = currentCoinsData.Multiplier + comboMultiplier };

    public void ResetCoins() => currentCoinsData = default;

    /// <summary>Remembers the streak with the table's undo snapshot.</summary>
    public void SaveBuffer() => buffer.Push(currentCoinsData);

    /// <summary>The streak as it was at the last snapshot; credited coins stay credited.</summary>
    public void UndoCoins() => currentCoinsData = buffer.Pop();

    private void Adopt(CardCoinsController other)
    {
        defaultCardCoins = other.defaultCardCoins;
        comboMultiplier = other.comboMultiplier;
        flyCoinsPrefab = other.flyCoinsPrefab ?? flyCoinsPrefab;
    }

    /// <summary>The streak's undo stack: last in, first out; popping an empty stack gives {0, 0}.</summary>
    public class CardCoinsBuffer
    {
        private readonly Stack<CardCoinsData> buffer = new();

        public int Count => buffer.Count;

        public void Push(CardCoinsData data) => buffer.Push(data);

        public CardCoinsData Pop() => buffer.Count > 0 ? buffer.Pop() : default;
    }
}
