using System.Numerics;
using Rubble.Content.Levels;
using Rubble.Engine;
using Rubble.Game.Pickups;

namespace Rubble.Content.Pickups;

/// <summary>What a level holds to collect: its cat and chest tallies (also when it has none), caged cats and chests.</summary>
internal static class LevelPickups
{
    public static void Place(LevelLayout layout)
    {
        var root = new GameObject("Pickups").transform;
        root.gameObject.AddComponent<CatManager>().clipsMeow = PickupSounds.Meows;
        root.gameObject.AddComponent<ChestManager>();
        foreach (var cage in layout.CatCages)
            CatCage.Create(root, cage);
        foreach (var chest in layout.Chests)
            ChestFigure.Create(root, chest, Facing(chest, layout.PlayerStart));
    }

    /// <summary>The yaw (degrees) that turns something at <paramref name="from"/> to face <paramref name="to"/>.</summary>
    public static float Facing(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * 180f / MathF.PI;
}
