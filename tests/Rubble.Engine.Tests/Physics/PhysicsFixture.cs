/*
 * Builds the boxes and balls that physics tests use and records the collision and trigger hooks an
 * object receives. The builders create objects and return the physics component; HookLog is added
 * by a test to an object and read after the simulation has run.
 */
using System.Numerics;
using Rubble.Engine.Physics;

namespace Rubble.Engine.Tests.Physics;

/// <summary>Small scenes for physics tests: boxes, balls and a recorder of the physics hooks.</summary>
internal static class PhysicsFixture
{
    /// <summary>
    /// Adds only a collider and no Rigidbody, so tests can use the box as fixed ground or as a
    /// target for queries.
    /// </summary>
    public static BoxCollider Box(Vector3 position, Vector3 size, bool trigger = false, int layer = 0)
    {
        var go = new GameObject("box") { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    public static Rigidbody Ball(Vector3 position, float radius = 0.5f, int layer = 0)
    {
        var go = new GameObject("ball") { layer = layer };
        go.transform.position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        return go.AddComponent<Rigidbody>();
    }
}

/// <summary>Records every physics hook its object receives, as "enter:name" style lines.</summary>
internal sealed class HookLog : MonoBehaviour
{
    public readonly List<string> lines = new();
    public readonly List<Collision> collisions = new();

    /// <summary>
    /// Matches from the start of the line, so "enter:" does not count "trigger-enter:" lines, while
    /// "trigger-" counts both trigger kinds.
    /// </summary>
    public int Count(string prefix) => lines.Count(l => l.StartsWith(prefix, StringComparison.Ordinal));

    protected internal override void OnCollisionEnter(Collision collision)
    {
        lines.Add("enter:" + collision.gameObject.name);
        // Keeps the whole collision beside the text line, so a test can also inspect its details.
        collisions.Add(collision);
    }

    protected internal override void OnCollisionExit(Collision collision) => lines.Add("exit:" + collision.gameObject.name);

    protected internal override void OnTriggerEnter(Collider other) => lines.Add("trigger-enter:" + other.gameObject.name);

    protected internal override void OnTriggerExit(Collider other) => lines.Add("trigger-exit:" + other.gameObject.name);
}
