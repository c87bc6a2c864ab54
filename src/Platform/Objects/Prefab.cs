// An object template built by code, playing the part of an authored template: the builder
// runs once, on first use, in the template scene (its objects never run), and each
// Instantiate makes a live copy named "<name>(Clone)".
using Platform.Engine;

namespace Platform.Objects;

public sealed class Prefab
{
    private readonly Action<GameObject> build;
    private GameObject? template;

    public Prefab(string name, Action<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>The template object, built on first access.</summary>
    public GameObject Template
    {
        get
        {
            if (template is not null && !template.IsDestroyed) return template;
            var world = World.Require();
            using (world.BeginTemplate())
            {
                template = new GameObject(Name);
                build(template);
            }
            return template;
        }
    }

    public GameObject Instantiate(Transform? parent = null) => EngineObject.Instantiate(Template, parent);

    public T? Instantiate<T>(Transform? parent = null) where T : Component => Instantiate(parent).GetComponent<T>();
}
