using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Game.Core;

namespace Rubble.Content.Mechanics;

/// <summary>The volumes the character walks into to set things off.</summary>
internal static class TriggerVolumes
{
    /// <summary>
    /// A child of <paramref name="parent"/> holding a trigger box of <paramref name="size"/> whose floor lies
    /// <paramref name="floor"/> above the parent. It sits on the edge's layer: only the character touches it
    /// and aiming looks through it.
    /// </summary>
    public static GameObject Standing(Transform parent, string name, Vector3 size, float floor = 0f)
    {
        var volume = Pieces.Anchor(parent, name).gameObject;
        volume.layer = GameLayers.Boundary;
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = size;
        box.center = new Vector3(0f, floor + size.Y * 0.5f, 0f);
        return volume;
    }
}
