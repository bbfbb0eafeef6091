/*
 * Holds the data for one level and registers it with LevelStage, which does the building.
 */
using System.Numerics;
using Rubble.Content.Pickups;
using Rubble.Game.Pickups;

namespace Rubble.Content.Levels;

/// <summary>"Level 4" (Harbour Town): a lighthouse, two long warehouses, a pier out over the shore and a house, seen over the figure's shoulder.</summary>
public static class LevelFour
{
    public const string SceneName = "Level 4";

    /// <summary>
    /// The two warehouses are the same stored structure placed twice, the second turned by 10
    /// degrees, so editing that resource changes both. The second character names its Offer
    /// argument and leaves out the yaw, and so gets LevelCharacter's default. Mechanics isn't set
    /// here and stays at MechanicsLayout.None.
    /// </summary>
    public static readonly LevelLayout Layout = new()
    {
        SceneName = SceneName,
        Structures =
        [
            ("Structures/Lighthouse", new Vector3(30f, 0f, 52f), 0f),
            ("Structures/Warehouse", new Vector3(-8f, 0f, 36f), 0f),
            ("Structures/Warehouse", new Vector3(-14f, 0f, 66f), 10f),
            ("Structures/Pier", new Vector3(-44f, 0f, 8f), 0f),
            ("Structures/House", new Vector3(22f, 0f, 16f), -30f),
        ],
        BarrelGroups = [new(2f, 0f, 24f), new(16f, 0f, 40f), new(-30f, 0f, 26f), new(36f, 0f, 36f)],
        PlayerStart = new(0f, 0f, -8f),
        PlayerYaw = 0f,
        Rig = LevelRig.CameraRelative,
        World = WorldTheme.Hills,
        CatCages = [new(-18f, 0f, 18f), new(12f, 0f, 6f), new(30f, 0f, 30f)],
        Chests = [new(-6f, 0f, 2f), new(40f, 0f, 20f)],
        Characters = [new(new Vector3(-12f, 0f, -6f), 130f, TypeRewardDialog.Diamond), new(new Vector3(12f, 0f, -6f), Offer: TypeRewardDialog.Health)],
        FinalCharacter = new(new Vector3(6f, 0f, 12f)),
    };

    public static void Register() => LevelStage.Register(Layout);
}
