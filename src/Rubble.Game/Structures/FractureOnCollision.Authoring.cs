using Rubble.Engine.Physics;

namespace Rubble.Game.Structures;

public sealed partial class FractureOnCollision
{
    /// <summary>
    /// Prepares a block template: the part gets a plain box collider and loses its rigid body, and a
    /// group of pre-cut pieces beside it (the parent's second child, when it holds more than three) goes.
    /// </summary>
    public void AutoSetting()
    {
        if (GetComponent<BoxCollider>() is null)
            gameObject.AddComponent<BoxCollider>();
        if (GetComponent<Rigidbody>() is { } body)
            DestroyImmediate(body);
        var parent = transform.parent;
        if (parent is { childCount: > 1 } && parent.GetChild(1) is { childCount: > 3 } pieces)
            DestroyImmediate(pieces.gameObject);
    }
}
