// Scales a background sprite so that it always covers the main camera's view, whatever the
// window's shape, keeping the picture's proportions and centring it on the camera.
using System.Numerics;
using Platform.Objects;

namespace Platform.Rendering;

public sealed class CameraCover : Behaviour
{
    protected internal override void LateUpdate()
    {
        var camera = Camera.Main;
        var sprite = GetComponent<SpriteRenderer>()?.Sprite;
        if (camera is null || sprite is null) return;
        var view = camera.VisibleWorldRect;
        var size = sprite.WorldSize;
        if (size.X <= 0 || size.Y <= 0) return;
        var scale = MathF.Max(view.Width / size.X, view.Height / size.Y);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        var centre = view.Center;
        Transform.Position = new Vector3(centre.X, centre.Y, Transform.Position.Z);
    }
}
