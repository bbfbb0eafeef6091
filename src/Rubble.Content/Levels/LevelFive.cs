using System.Numerics;
using Rubble.Content.Pickups;
using Rubble.Game.Pickups;

namespace Rubble.Content.Levels;

/// <summary>"Level 5" (Frozen Fort): a snow fort with ice towers round an ice keep, two igloos before it and a stone tower and a wall behind, in the snowfields.</summary>
public static class LevelFive
{
    public const string SceneName = "Level 5";

    public static readonly LevelLayout Layout = new()
    {
        SceneName = SceneName,
        Structures =
        [
            ("Structures/IceFort", new Vector3(0f, 0f, 50f), 0f),
            ("Structures/Igloo", new Vector3(-30f, 0f, 20f), 20f),
            ("Structures/Igloo", new Vector3(30f, 0f, 22f), -20f),
            ("Structures/Tower", new Vector3(-42f, 0f, 60f), 0f),
            ("Structures/Wall", new Vector3(36f, 0f, 56f), -30f),
        ],
        BarrelGroups = [new(-10f, 0f, 30f), new(10f, 0f, 30f), new(-22f, 0f, 36f), new(22f, 0f, 8f)],
        PlayerStart = new(0f, 0f, -10f),
        PlayerYaw = 0f,
        Rig = LevelRig.FirstPerson,
        World = WorldTheme.Snow,
        CatCages = [new(-16f, 0f, 12f), new(18f, 0f, 36f), new(-36f, 0f, 40f)],
        Chests = [new(4f, 0f, 6f), new(-38f, 0f, 8f)],
        Characters = [new(new Vector3(14f, 0f, -4f), 230f, TypeRewardDialog.Health), new(new Vector3(-14f, 0f, -4f), Offer: TypeRewardDialog.Diamond)],
        FinalCharacter = new(new Vector3(-6f, 0f, 14f)),
    };

    public static void Register() => LevelStage.Register(Layout);
}
