using System.Numerics;

namespace Nursery.Engine.Particles;

/// <summary>One live particle, in world units or the effect's local units by its simulation space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float RotationSpeed;

    /// <summary>World units per local unit of the effect when it was born (world space only).</summary>
    public float Scale;
}
