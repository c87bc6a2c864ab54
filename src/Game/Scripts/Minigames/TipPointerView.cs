// The pointer a tip sends flying to where the player should look: it plays its trail on the way,
// bursts on arrival and removes itself a second later.
using System.Numerics;
using Platform.Animation;
using Platform.Objects;
using Platform.Tweens;

public class TipPointerView : Behaviour
{
    public const float LingerSeconds = 1f;

    [SerializeField] private float flyDuration = 1.5f;
    [SerializeField] private ParticleEffect? flyEffect;
    [SerializeField] private ParticleEffect? explodeEffect;

    public float FlyDuration
    {
        get => flyDuration;
        set => flyDuration = value;
    }

    public ParticleEffect? FlyEffect
    {
        get => flyEffect;
        set => flyEffect = value;
    }

    public ParticleEffect? ExplodeEffect
    {
        get => explodeEffect;
        set => explodeEffect = value;
    }

    /// <summary>Flies to the world position at an even pace; the sequence ends when the pointer has arrived.</summary>
    public Sequence FlyTo(Vector3 position)
    {
        if (explodeEffect != null) explodeEffect.Stop(true);
        if (flyEffect != null) flyEffect.Play(true);
        var flight = Tweens.Sequence().SetLink(GameObject);
        flight.Append(Transform.MoveTo(position, flyDuration).SetEase(Ease.Linear));
        flight.AppendCallback(Arrive);
        return flight;
    }

    private void Arrive()
    {
        if (flyEffect != null) flyEffect.Stop(true);
        if (explodeEffect != null) explodeEffect.Play(true);
        Destroy(GameObject, LingerSeconds);
    }
}
