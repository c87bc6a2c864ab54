// How tutorial actions find scene objects: one identity by its exact key, or a list of keys where
// index -1 (or an empty id) takes every identity of the tag (and id).
using TalvenorEngine.Identities;

namespace TalvenorEngine.Tutorials.Actions;

public static class TutorialLookup
{
    public static Identity? Find(IdentityKey key) => IdentityManager.Instance.GetIdentity(key);

    public static List<Identity> FindAll(IEnumerable<IdentityKey>? keys)
    {
        var found = new List<Identity>();
        if (keys is null) return found;
        foreach (var key in keys)
        {
            if (key.Index == IdentityKey.AnyIndex || key.Id.Length == 0)
                found.AddRange(key.Id.Length == 0 ? IdentityManager.Instance.GetIdentities(key.Tag) : IdentityManager.Instance.GetIdentities(key.Id, key.Tag));
            else if (Find(key) is { } one) found.Add(one);
        }
        return found;
    }

    public static T? Find<T>(IdentityKey key) where T : class => IdentityManager.Instance.GetIdentity<T>(key);
}
