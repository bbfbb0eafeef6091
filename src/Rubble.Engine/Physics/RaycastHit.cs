using System.Numerics;

namespace Rubble.Engine.Physics;

/// <summary>One collider found by a query.</summary>
public struct RaycastHit
{
    /// <summary>World point of the hit. For sphere sweeps, the point of the collider's bounds nearest the sweep.</summary>
    public Vector3 point;

    /// <summary>Surface normal at the hit, pointing back towards the query.</summary>
    public Vector3 normal;

    /// <summary>Distance along the query direction.</summary>
    public float distance;

    public Collider collider;

    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;

    public readonly Transform transform => collider.transform;
}
