// The coins that fly from the coin safe to the coin counter when the safe pays: a handful of coin
// pictures leave the safe one after another, arc up and land on the counter, each gone as it lands.
// It follows the safe's payouts while it is enabled.
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;
using TalvenorEngine;

public class UIFlyingCoins : Behaviour
{
    public const int MaxCoins = 8;
    public const float FlightSeconds = 0.6f;
    public const float StepSeconds = 0.07f;
    public static readonly Vector2 CoinSize = new(90, 90);

    [SerializeField] private RectTransform? from;
    [SerializeField] private RectTransform? to;
    [SerializeField] private RectTransform? layer;
    private readonly object tweenTarget = new();
    private readonly List<GameObject> flying = new();

    public RectTransform? From { get => from; set => from = value; }

    public RectTransform? To { get => to; set => to = value; }

    /// <summary>Where the coins fly (above the display's other parts).</summary>
    public RectTransform? Layer { get => layer; set => layer = value; }

    /// <summary>The coins in flight now.</summary>
    public int InFlight => flying.Count;

    protected override void OnEnable() => SafeSystem.Instance.RewardsTaken += Fly;

    protected override void OnDisable()
    {
        SafeSystem.Instance.RewardsTaken -= Fly;
        Tweens.Kill(tweenTarget, complete: true);
    }

    /// <summary>Sends coins for a payout: one per 250 coins paid, at least one and at most eight.</summary>
    public void Fly(int paid)
    {
        if (paid <= 0 || from is null || to is null || layer is null) return;
        var count = Math.Clamp(paid / 250, 1, MaxCoins);
        var start = from.Position;
        var end = to.Position;
        for (var i = 0; i < count; i++)
        {
            var coin = WindowLayoutParts.Rect("Flying Coin", layer, CoinSize, Vector2.Zero);
            WidgetParts.Icon(coin, "Coin");
            coin.Position = start;
            coin.LocalScale = Vector3.Zero;
            var go = coin.GameObject;
            flying.Add(go);
            var flight = Tweens.Sequence().SetTarget(tweenTarget).SetDelay(i * StepSeconds);
            flight.Append(coin.ScaleTo(1f, 0.12f));
            flight.Join(coin.JumpTo(end, (end - start).Length() * 0.25f, 1, FlightSeconds).SetEase(Ease.InQuad));
            flight.Insert(FlightSeconds - 0.1f, coin.ScaleTo(0.6f, 0.1f));
            flight.OnComplete(() => Land(go));
            flight.OnKill(() => Land(go));
        }
    }

    private void Land(GameObject coin)
    {
        if (!flying.Remove(coin)) return;
        Destroy(coin);
    }
}
