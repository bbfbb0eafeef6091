using System.Numerics;

namespace Rubble.Engine.Physics;

/// <summary>What one side of a contact learns about the other.</summary>
public sealed class Collision
{
    private static readonly ContactPoint[] NoContacts = [];

    internal Collision(Collider other, ContactPoint[]? contacts, Vector3 relativeVelocity)
    {
        collider = other;
        this.contacts = contacts ?? NoContacts;
        this.relativeVelocity = relativeVelocity;
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; }

    public GameObject gameObject => collider.gameObject;

    public Transform transform => collider.transform;

    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>Contact points with normals pointing from the other collider towards this one; empty on exit.</summary>
    public ContactPoint[] contacts { get; }

    public int contactCount => contacts.Length;

    /// <summary>Velocity of the other body relative to this one when the contact began.</summary>
    public Vector3 relativeVelocity { get; }

    public ContactPoint GetContact(int index) => contacts[index];
}
