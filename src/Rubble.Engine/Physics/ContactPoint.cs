using System.Numerics;

namespace Rubble.Engine.Physics;

/// <summary>A point where two colliders touch, seen from <see cref="thisCollider"/>.</summary>
public readonly record struct ContactPoint(Vector3 point, Vector3 normal, Collider thisCollider, Collider otherCollider, float separation);
