// Clears the children of an interface rectangle; the same as for any transform.
using Platform.Interface;

public static class RectTransformExtension
{
    public static void DestroyChildren(this RectTransform transform) => TransformExtension.DestroyChildren(transform);
}
