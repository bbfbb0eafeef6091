using System.Numerics;
using Rubble.Engine.Physics;

namespace Rubble.Game.Structures;

/// <summary>
/// The boxes of the level's fixed colliders (the ground, platforms, rocks): everything solid that has no
/// rigid body and is not a block. A block whose box touches one of them holds up what it carries.
/// </summary>
internal sealed class FixedParts
{
    private const float Reach = 0.05f;
    private static readonly Bounds UnitCube = new(Vector3.Zero, new Vector3(0.5f));

    private readonly List<Bounds> _parts = new();

    public bool Scanned { get; private set; }

    public void Scan()
    {
        _parts.Clear();
        foreach (var c in Object.FindObjectsOfType<Collider>())
            if (IsFixed(c))
                _parts.Add(BoundsOf(c));
        Scanned = true;
    }

    public bool Holds(Block block)
    {
        var box = UnitCube.Transform(block.transform.localToWorldMatrix);
        box = box with { extents = box.extents + new Vector3(Reach) };
        foreach (var part in _parts)
            if (part.Intersects(box))
                return true;
        return false;
    }

    // Barrels stand without a body but go off; they hold nothing up.
    private static bool IsFixed(Collider c) =>
        c.enabled && !c.isTrigger && !c.CompareTag("Barrel") &&
        c.GetComponentInParent<Rigidbody>() is null && c.GetComponentInParent<Block>() is null;

    // A collider may still wait for its turn to join the world, so boxes are read from the transform.
    private static Bounds BoundsOf(Collider c) => c is BoxCollider box
        ? new Bounds(box.center, box.size * 0.5f).Transform(c.transform.localToWorldMatrix)
        : c.bounds;
}
