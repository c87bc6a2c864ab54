// What a hit test found under a screen point: the object, whether it is an interface element
// (and whether it takes input there) or a world collider, and the point in world units for
// world hits.
using System.Numerics;
using Platform.Objects;

namespace Platform.Input;

public readonly record struct PointerHit(GameObject Target, bool IsInterface, bool Interactable, Vector2 ScreenPosition, Vector2 WorldPosition = default);
