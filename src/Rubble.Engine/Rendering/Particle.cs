/*
 * Position, Velocity and Age change as each frame steps the particle; the rest is fixed at birth.
 */
using System.Numerics;

namespace Rubble.Engine.Rendering;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 RotationAxis;
    public float StartSize;
    public Color Color;
    public float Lifetime;
    public float Age;
}
