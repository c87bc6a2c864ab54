using Platform.Hosting;
using Platform.Objects;

namespace Game.Tests.Support;

/// <summary>Finds an object by a path of names: the first object of the first name, then a descendant of each next name.</summary>
public static class FlowPaths
{
    public static GameObject Find(HeadlessHost host, string path)
    {
        var names = path.Split('/');
        var found = host.Find(names[0]);
        foreach (var name in names.Skip(1)) found = found is null ? null : Descendant(found.Transform, name);
        return found ?? throw new InvalidOperationException($"There is no object at {path}.");
    }

    private static GameObject? Descendant(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.GameObject.Name == name) return child.GameObject;
            if (Descendant(child, name) is { } deeper) return deeper;
        }
        return null;
    }
}
