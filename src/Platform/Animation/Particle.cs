// One live particle of a particle effect, in world space.
using System.Numerics;

namespace Platform.Animation;

internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
}
