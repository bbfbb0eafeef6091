using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Rubble.Engine.Physics;

/// <summary>
/// Box shapes by size, one per size: a collider's shape is only ever held inside its own placed shape, never
/// attached itself, so blocks of one size can all share it instead of each making their own.
/// </summary>
internal sealed class SharedBoxes
{
    // Sizes that keep changing (an animated scale) get boxes of their own rather than a cache that only grows.
    private const int MaxSizes = 256;

    private readonly Dictionary<Vector3, BoxShape> _boxes = new();

    public BoxShape Get(Vector3 size)
    {
        if (_boxes.TryGetValue(size, out var box))
            return box;
        box = new BoxShape(size);
        if (_boxes.Count < MaxSizes)
            _boxes[size] = box;
        return box;
    }
}
