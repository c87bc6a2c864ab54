// Clears a transform's children, as the windows do with their item lists. The objects go at
// the end of the frame, so they are still counted until then.
using Platform.Objects;

public static class TransformExtension
{
    public static void DestroyChildren(this Transform transform)
    {
        foreach (var child in transform.Children.ToArray()) EngineObject.Destroy(child.GameObject);
    }
}
