// Gives its scene object a key in the identity registry, so tutorials, minigames and the
// table's helpers can find it without a reference. Registers on enable when asked to,
// unregisters on disable (unless told not to) and always on destruction.
using Modules;
using Platform.Objects;

namespace TalvenorEngine.Identities;

public class Identity : Behaviour
{
    [SerializeField] private bool autoRegister;
    [SerializeField] private bool unregisterOnDisable = true;
    [SerializeField] private IdentityKey key;

    public bool AutoRegister
    {
        get => autoRegister;
        set => autoRegister = value;
    }

    public bool UnregisterOnDisable
    {
        get => unregisterOnDisable;
        set => unregisterOnDisable = value;
    }

    /// <summary>The identity's key; setting it on a registered identity moves it as SetKey does.</summary>
    public IdentityKey Key
    {
        get => key;
        set
        {
            if (IsRegistered) SetKey(value);
            else key = value;
        }
    }

    /// <summary>True while the registry holds this identity under its key.</summary>
    public bool IsRegistered { get; private set; }

    [SceneCallable]
    public void Register()
    {
        if (IsRegistered) return;
        IsRegistered = IdentityManager.Instance.Register(this);
    }

    [SceneCallable]
    public void Unregister()
    {
        if (!IsRegistered) return;
        IdentityManager.Instance.Unregister(this);
        IsRegistered = false;
    }

    /// <summary>Moves the identity to another key: unregister, store the key, register.</summary>
    public void SetKey(IdentityKey newKey)
    {
        Unregister();
        key = newKey;
        Register();
    }

    protected override void OnEnable()
    {
        if (autoRegister) Register();
    }

    protected override void OnDisable()
    {
        if (unregisterOnDisable) Unregister();
    }

    protected override void OnDestroy() => Unregister();
}
