// The "+N" that rises from a collected card: placed at the card (in front of the table), it pops
// up from nothing, drifts by its flight offset and shrinks away, then destroys its object (about
// 0.9 s in all).
using System.Globalization;
using System.Numerics;
using Platform.Interface;
using Platform.Objects;
using Platform.Tweens;

public class FlyCoinsItem : Behaviour
{
    public const float FrontZ = -2f;
    public const float PopSeconds = 0.1f;
    public const float FlightSeconds = 0.8f;

    [SerializeField] private Label? amountText;
    [SerializeField] private Vector3 flyPosition = new(0f, 10f, 0f);

    public Label? AmountText
    {
        get => amountText;
        set => amountText = value;
    }

    /// <summary>The offset of the flight from the start position.</summary>
    public Vector3 FlyPosition
    {
        get => flyPosition;
        set => flyPosition = value;
    }

    /// <summary>Places the item at the position (z in front), shows "+coins" and starts the flight.</summary>
    public void Init(Vector3 worldPosition, long coins)
    {
        Transform.Position = new Vector3(worldPosition.X, worldPosition.Y, FrontZ);
        SetCoins(coins);
        Fly();
    }

    public void SetCoins(long amount)
    {
        if (amountText != null) amountText.Text = string.Create(CultureInfo.InvariantCulture, $"+{amount}");
    }

    /// <summary>Ends the flight at once (its place is wanted by a newer label).</summary>
    public void Finish()
    {
        if (IsDestroyed) return;
        Destroy(GameObject);
    }

    private void Fly()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        var target = Transform.Position + flyPosition;
        Tweens.Sequence()
            .Append(Transform.ScaleTo(scale, PopSeconds))
            .Join(Transform.MoveTo(target, FlightSeconds))
            .Append(Transform.ScaleTo(0f, PopSeconds))
            .SetLink(GameObject)
            .OnComplete(() => Destroy(GameObject));
    }
}
