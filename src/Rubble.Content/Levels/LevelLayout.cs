using System.Numerics;
using Rubble.Content.Mechanics;
using Rubble.Content.Pickups;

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

    /// <summary>Where a cat waits in a cage; walking up to the cage opens it.</summary>
    public Vector3[] CatCages { get; init; } = [];

    /// <summary>Where chests stand (they face the player's start).</summary>
    public Vector3[] Chests { get; init; } = [];

    /// <summary>Characters who talk to the player and offer a reward.</summary>
    public LevelCharacter[] Characters { get; init; } = [];

    /// <summary>The character whose conversation ends the level; every level needs one to be finished.</summary>
    public LevelCharacter? FinalCharacter { get; init; }

    /// <summary>Moving platforms, rotors, swings, lava, control hints and rain controls.</summary>
    public MechanicsLayout Mechanics { get; init; } = MechanicsLayout.None;

    /// <summary>Builds what only this level has, after the common parts.</summary>
    public Action? Extras { get; init; }
}
