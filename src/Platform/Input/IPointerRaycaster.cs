// Finds the top-most thing under a screen point for the event system: the interface canvases,
// or the world's colliders. Raycasters are asked in order (lower first); the first hit wins.
using System.Numerics;

namespace Platform.Input;

public interface IPointerRaycaster
{
    /// <summary>Interface canvases are 0, world colliders 100.</summary>
    int Order { get; }

    bool Raycast(Vector2 screen, out PointerHit hit);
}
