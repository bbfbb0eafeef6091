using System.Numerics;

namespace Rubble.Engine.UI;

/// <summary>A graphic under the pointer; <see cref="depth"/> 0 is the frontmost.</summary>
public readonly record struct RaycastResult(GameObject gameObject, Graphic graphic, int depth, int sortingOrder, Vector2 screenPosition)
{
    public bool isValid => gameObject is not null;
}
