// Gives a scene object an identity by code, numbering objects of one id and tag when the
// index is -1, and takes it away again.
using Platform.Objects;
using TalvenorEngine.Identities;

public static class IdentityExtansion
{
    /// <summary>Adds or reuses the object's identity and moves it to the key; index -1 takes the next index of that id and tag.</summary>
    public static Identity SetIdentity(this GameObject gameObject, IdentityKey key)
    {
        var identity = gameObject.GetComponent<Identity>() ?? gameObject.AddComponent<Identity>();
        if (key.Index == IdentityKey.AnyIndex)
        {
            identity.Unregister();
            key = new IdentityKey(key.Id, key.Tag, IdentityManager.Instance.NextIndex(key.Id, key.Tag));
        }
        identity.SetKey(key);
        return identity;
    }

    public static Identity SetIdentity(this GameObject gameObject, string id, string tag, int index) =>
        SetIdentity(gameObject, new IdentityKey(id, tag, index));

    /// <summary>Unregisters and destroys the object's identity, when it has one.</summary>
    public static void DeleteIdentity(this GameObject gameObject)
    {
        var identity = gameObject.GetComponent<Identity>();
        if (identity is null) return;
        identity.Unregister();
        EngineObject.Destroy(identity);
    }
}
