using System.Numerics;
using Rubble.Content.Pickups;
using Rubble.Game.Pickups;

namespace Rubble.Content.Levels;

/// <summary>"Level 6" (Desert Temple): a great stepped temple with a gold shrine on top, two obelisks at its stair and a sand pyramid beside it, under a warm sky.</summary>
public static class LevelSix
{
    public const string SceneName = "Level 6";

    public static readonly LevelLayout Layout = new()
    {
        SceneName = SceneName,
        Structures =
        [
            ("Structures/StepTemple", new Vector3(0f, 0f, 66f), 0f),
            ("Structures/Obelisk", new Vector3(-12f, 0f, 36f), 0f),
            ("Structures/Obelisk", new Vector3(12f, 0f, 36f), 0f),
            ("Structures/Pyramid", new Vector3(-46f, 0f, 50f), 15f),
        ],
        BarrelGroups = [new(-6f, 0f, 32f), new(6f, 0f, 30f), new(-30f, 0f, 30f), new(30f, 0f, 32f)],
        PlayerStart = new(0f, 0f, -6f),
        PlayerYaw = 0f,
        Rig = LevelRig.CameraRelative,
        World = WorldTheme.Desert,
        CatCages = [new(-24f, 0f, 18f), new(24f, 0f, 18f), new(0f, 0f, 24f)],
        Chests = [new(-40f, 0f, 24f), new(38f, 0f, 26f), new(10f, 0f, 8f)],
        Characters = [new(new Vector3(-10f, 0f, -2f), 140f, TypeRewardDialog.Diamond), new(new Vector3(10f, 0f, -2f), Offer: TypeRewardDialog.Health)],
        FinalCharacter = new(new Vector3(4f, 0f, 14f)),
    };

    public static void Register() => LevelStage.Register(Layout);
}
