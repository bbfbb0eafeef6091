using System.Numerics;

namespace Rubble.Content.Levels;

/// <summary>Which character rig a level plays with.</summary>
public enum LevelRig
{
    FirstPerson,
    CameraRelative,
}

/// <summary>
/// What a designer sets for one level: its scene name, structures, barrels, where the player starts and
/// with which rig, and anything the level has of its own. <see cref="LevelStage"/> builds every level from one.
/// </summary>
public sealed class LevelLayout
{
    public required string SceneName { get; init; }

    /// <summary>Stored structures by resource name, placed at a position and turned about Y (degrees).</summary>
    public (string Structure, Vector3 Position, float Yaw)[] Structures { get; init; } = [];

    /// <summary>Where barrels stand in threes.</summary>
    public Vector3[] BarrelGroups { get; init; } = [];

    public Vector3 PlayerStart { get; init; }

    public float PlayerYaw { get; init; }

    public LevelRig Rig { get; init; } = LevelRig.FirstPerson;

    /// <summary>The place the level stands in: sky, ground, scenery, hills and the edge of the field.</summary>
    public WorldTheme World { get; init; } = WorldTheme.Meadow;

    /// <summary>Builds what only this level has, after the common parts.</summary>
    public Action? Extras { get; init; }
}
