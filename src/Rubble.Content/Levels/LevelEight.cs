/*
 * Describes one level as data: Register hands Layout to LevelStage, which builds the level from
 * it.
 */
using System.Numerics;
using Rubble.Content.Mechanics;
using Rubble.Content.Pickups;
using Rubble.Game.Pickups;

namespace Rubble.Content.Levels;

/// <summary>"Level 8" (The Citadel): the last fortress on the lava field: a double curtain wall with eight towers, barracks in its court and a great keep crowned with gold.</summary>
public static class LevelEight
{
    public const string SceneName = "Level 8";

    /// <summary>
    /// All four citadel structures share the position (0, 0, 68) and a yaw of 0, so they keep their
    /// places relative to each other; move or turn them together. The with expression takes the
    /// LavaCrossing layout and replaces only its Rain value. This one instance serves the whole
    /// run, and its arrays can still be written to, so a change made while playing would last into
    /// later uses.
    /// </summary>
    public static readonly LevelLayout Layout = new()
    {
        SceneName = SceneName,
        Structures =
        [
            ("Structures/CitadelFront", new Vector3(0f, 0f, 68f), 0f),
            ("Structures/CitadelSides", new Vector3(0f, 0f, 68f), 0f),
            ("Structures/CitadelTowers", new Vector3(0f, 0f, 68f), 0f),
            ("Structures/CitadelKeep", new Vector3(0f, 0f, 68f), 0f),
        ],
        BarrelGroups = [new(-10f, 0f, 30f), new(10f, 0f, 30f), new(-24f, 0f, 34f), new(24f, 0f, 34f), new(0f, 0f, 20f)],
        PlayerStart = new(0f, 0f, -8f),
        PlayerYaw = 0f,
        Rig = LevelRig.CameraRelative,
        World = WorldTheme.LavaField,
        CatCages = [new(-26f, 0f, 12f), new(26f, 0f, 12f), new(-12f, 0f, 24f), new(12f, 0f, 24f)],
        Chests = [new(-34f, 0f, 22f), new(34f, 0f, 22f), new(0f, 0f, 6f)],
        Characters = [new(new Vector3(-12f, 0f, -4f), 130f, TypeRewardDialog.Health), new(new Vector3(12f, 0f, -4f), 230f, TypeRewardDialog.Diamond)],
        Mechanics = MechanicsYards.LavaCrossing(new Vector3(-34f, 0f, -6f), -1f) with { Rain = (new Vector3(8f, 0f, -11f), new Vector3(0f, 0f, 60f)) },
        FinalCharacter = new(new Vector3(-8f, 0f, 10f)),
    };

    public static void Register() => LevelStage.Register(Layout);
}
