// One scene: a name and its root objects in order. The persistent scene holds objects kept
// across scene switches; the template scene holds object templates, which never run.
using Platform.Objects;

namespace Platform.Scenes;

public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name, SceneKind kind)
    {
        Name = name;
        Kind = kind;
    }

    public string Name { get; }

    public SceneKind Kind { get; }

    public bool IsLoaded { get; internal set; }

    /// <summary>Objects of a live scene get their lifecycle hooks; template objects never do.</summary>
    public bool IsLive => Kind != SceneKind.Template && IsLoaded;

    public IReadOnlyList<GameObject> Roots => roots;

    public GameObject[] GetRootGameObjects() => roots.ToArray();

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int RootIndexOf(GameObject go) => roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        roots.Remove(go);
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    public override string ToString() => Name;
}
