namespace Rubble.Engine.Physics;

/// <summary>
/// Surface properties shared by colliders. Two touching surfaces use the larger friction and the larger
/// bounciness of the pair; bounce only acts above an approach speed of about 1 m/s.
/// </summary>
public sealed class PhysicMaterial : Object
{
    public PhysicMaterial()
    {
    }

    public PhysicMaterial(string name) => this.name = name;

    /// <summary>Friction coefficient while sliding, 0 or more.</summary>
    public float dynamicFriction = 0.6f;

    /// <summary>Kept for content; the solver uses one coefficient, <see cref="dynamicFriction"/>.</summary>
    public float staticFriction = 0.6f;

    /// <summary>0 (no bounce) to 1 (elastic).</summary>
    public float bounciness;

    internal float Friction => MathF.Max(0f, dynamicFriction);

    internal float Restitution => Mathf.Clamp01(bounciness);
}
