// The progress of an asynchronous scene load: Progress rises from 0 to 1 over a few frames,
// IsDone turns true once the new scene has replaced the old one and its objects are created.
namespace Platform.Scenes;

public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Raised once the load is done.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
