// The process-wide registry of identities: one identity per key, enumerated in registration
// order. Lookups by key (index -1 matching any index), by tag, or by id and tag; the typed
// lookups fetch a component of the found object. Misuse is logged and the game goes on. An
// identity whose object went with its scene without ever waking (a pooled card that was never
// shown gets no destroy call) is dropped at the next registration, so the registry never keeps a
// closed scene alive.
using Architecture;
using Platform.Diagnostics;

namespace TalvenorEngine.Identities;

public sealed class IdentityManager : SingletonInstance<IdentityManager>
{
    // Kept in registration order, also across removals, so numbered lookups stay predictable.
    private readonly OrderedDictionary<IdentityKey, Identity> identities = new();

    /// <summary>
    /// Adds the identity under its key; false (with an error logged) for an empty id or a key
    /// that another identity holds.
    /// </summary>
    public bool Register(Identity identity)
    {
        RemoveDestroyed();
        var key = identity.Key;
        if (key.Id.Length == 0)
        {
            Log.Error("Can't register identity with empty id! " + identity.Name);
            return false;
        }
        if (identities.ContainsKey(key))
        {
            Log.Error(string.Format("Identity with key '{0}' already registered! ", key) + identity.Name);
            return false;
        }
        identities.Add(key, identity);
        return true;
    }

    /// <summary>Removes the identity's entry; an identity that does not hold its key removes nothing.</summary>
    public void Unregister(Identity identity)
    {
        var key = identity.Key;
        if (identities.TryGetValue(key, out var holder) && ReferenceEquals(holder, identity))
        {
            identities.Remove(key);
            return;
        }
        Log.Error(string.Format("Identity with key '{0}' already unregistered! ", key) + identity.Name);
    }

    /// <summary>The identity with exactly that key; with index -1 the first registered with the key's id and tag.</summary>
    public Identity? GetIdentity(IdentityKey key)
    {
        if (key.Index != IdentityKey.AnyIndex) return identities.TryGetValue(key, out var found) ? found : null;
        foreach (var (k, identity) in identities)
        {
            if (SameGroup(k, key.Id, key.Tag)) return identity;
        }
        return null;
    }

    public Identity? GetIdentity(string id, string tag, int index) => GetIdentity(new IdentityKey(id, tag, index));

    /// <summary>Every identity with the tag, in registration order.</summary>
    public List<Identity> GetIdentities(string tag)
    {
        var found = new List<Identity>();
        foreach (var (k, identity) in identities)
        {
            if (string.Equals(k.Tag, tag ?? string.Empty, StringComparison.Ordinal)) found.Add(identity);
        }
        return found;
    }

    /// <summary>Every identity with the id and tag, in registration order.</summary>
    public List<Identity> GetIdentities(string id, string tag)
    {
        var found = new List<Identity>();
        foreach (var (k, identity) in identities)
        {
            if (SameGroup(k, id, tag)) found.Add(identity);
        }
        return found;
    }

    /// <summary>The component T of the identity's object; null with an error when either is missing.</summary>
    public T? GetIdentity<T>(IdentityKey key) where T : class
    {
        var identity = GetIdentity(key);
        if (identity is null)
        {
            Log.Error(string.Format("Can't find identity with key '{0}'!", key));
            return null;
        }
        var component = identity.GetComponent<T>();
        if (component is null)
        {
            Log.Error(string.Format("Can't find component '{0}' in identity {1}!", typeof(T).Name, key));
            return null;
        }
        return component;
    }

    public T? GetIdentity<T>(string id, string tag, int index) where T : class => GetIdentity<T>(new IdentityKey(id, tag, index));

    /// <summary>The component T of every identity with the tag; objects without one are left out.</summary>
    public List<T> GetIdentities<T>(string tag) where T : class => Components<T>(GetIdentities(tag));

    public List<T> GetIdentities<T>(string id, string tag) where T : class => Components<T>(GetIdentities(id, tag));

    /// <summary>
    /// The index a new identity of that id and tag takes: the number registered under them, moved
    /// on past any index already held, so a gap left by an unregistered one never causes a clash.
    /// </summary>
    public int NextIndex(string id, string tag)
    {
        var index = GetIdentities(id, tag).Count;
        while (identities.ContainsKey(new IdentityKey(id, tag, index))) index++;
        return index;
    }

    private readonly List<IdentityKey> destroyed = new();

    private void RemoveDestroyed()
    {
        foreach (var (key, held) in identities)
        {
            if (held.IsDestroyed) destroyed.Add(key);
        }
        foreach (var key in destroyed) identities.Remove(key);
        destroyed.Clear();
    }

    /// <summary>How many identities the registry holds.</summary>
    public int Count => identities.Count;

    private static bool SameGroup(IdentityKey k, string? id, string? tag) =>
        string.Equals(k.Id, id ?? string.Empty, StringComparison.Ordinal) && string.Equals(k.Tag, tag ?? string.Empty, StringComparison.Ordinal);

    private static List<T> Components<T>(List<Identity> found) where T : class
    {
        var components = new List<T>(found.Count);
        foreach (var identity in found)
        {
            if (identity.GetComponent<T>() is { } component) components.Add(component);
        }
        return components;
    }
}
