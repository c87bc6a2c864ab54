// An entry of the older shop: its rewards and price, and a timed effect whose countdown it
// shows while the effect is on ("Affect Started" fires as it begins showing). Its named events
// are wired in scene data.
using Modules;
using Platform.Objects;

namespace TalvenorEngine;

public class StoreItem : Behaviour
{
    public const string AffectStartedEvent = "Affect Started";

    [SerializeField] private int id;
    [SerializeField] private string bundleId = string.Empty;
    [SerializeField] private string name = string.Empty;
    [SerializeField] private Currency? reward;
    [SerializeField] private Currency? extraReward;
    [SerializeField] private Currency? price;
    [SerializeField] private Affect? affect;
    [SerializeField] private List<CustomEvent> events = new();
    [SerializeField] private Timers.Timer? timer;

    public int Id { get => id; set => id = value; }

    public string BundleId { get => bundleId; set => bundleId = value ?? string.Empty; }

    public new string Name { get => name; set => name = value ?? string.Empty; }

    public Currency? Reward { get => reward; set => reward = value; }

    public Currency? ExtraReward { get => extraReward; set => extraReward = value; }

    public Currency? Price { get => price; set => price = value; }

    public Affect? Affect { get => affect; set => affect = value; }

    public List<CustomEvent> Events { get => events; set => events = value ?? new List<CustomEvent>(); }

    public Timers.Timer? Timer { get => timer; set => timer = value; }

    protected override void Awake() => Initialize();

    /// <summary>While the effect is on, counts down to its end and fires "Affect Started".</summary>
    [SceneCallable]
    public void Initialize()
    {
        if (affect is not { IsActive: true }) return;
        if (timer != null)
        {
            timer.Initialize(affect.GetLifeTime(), null);
            timer.GameObject.SetActive(true);
        }
        InvokeEvent(AffectStartedEvent);
    }

    public void Initialize(Currency? reward, Currency? extraReward, Currency? price, Affect? affect)
    {
        this.reward = reward;
        this.extraReward = extraReward;
        this.price = price;
        this.affect = affect;
        Initialize();
    }

    /// <summary>Fires the first event of that name; none does nothing.</summary>
    [SceneCallable]
    public void InvokeEvent(string eventName)
    {
        foreach (var e in events)
        {
            if (e is null || e.Name != eventName) continue;
            e.Invoke();
            return;
        }
    }
}
