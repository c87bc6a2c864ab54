// What a scene holds: an ordinary loaded scene, objects kept across switches, or templates.
namespace Platform.Scenes;

public enum SceneKind
{
    Normal,
    Persistent,
    Template,
}
