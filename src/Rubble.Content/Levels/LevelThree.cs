using System.Numerics;
using Rubble.Content.Mechanics;
using Rubble.Content.Pickups;
using Rubble.Game.Pickups;

namespace Rubble.Content.Levels;

/// <summary>"Level 3" (Old Quarry): the steps of a quarry face with a timber crane on top, a hut and a watch tower beside it, among grey cliffs.</summary>
public static class LevelThree
{
    public const string SceneName = "Level 3";

    public static readonly LevelLayout Layout = new()
    {
        SceneName = SceneName,
        Structures =
        [
            ("Structures/Quarry", new Vector3(0f, 0f, 34f), 0f),
            ("Structures/House", new Vector3(-30f, 0f, 22f), 35f),
            ("Structures/Tower", new Vector3(32f, 0f, 30f), 0f),
        ],
        BarrelGroups = [new(-8f, 0f, 28f), new(12f, 0f, 30f), new(-22f, 0f, 10f), new(24f, 0f, 14f)],
        PlayerStart = new(0f, 0f, -10f),
        PlayerYaw = 0f,
        Rig = LevelRig.FirstPerson,
        World = WorldTheme.Cliffs,
        CatCages = [new(-12f, 0f, 6f), new(20f, 0f, 18f)],
        Chests = [new(8f, 0f, 2f), new(-26f, 0f, 34f)],
        Characters = [new(new Vector3(-16f, 0f, -4f), 120f, TypeRewardDialog.Health), new(new Vector3(16f, 0f, -4f), Offer: TypeRewardDialog.Diamond)],
        Mechanics = MechanicsYards.LavaCrossing(new Vector3(34f, 0f, -8f), 1f) with
        {
            Rain = (new Vector3(26.5f, 0f, -11.4f), new Vector3(0f, 0f, 34f)),
            // Past the far end of the crossing, where the second platform sets the character down.
            LuckyDraw = new Vector3(45f, 0f, -8f),
        },
        FinalCharacter = new(new Vector3(-6f, 0f, 14f)),
    };

    public static void Register() => LevelStage.Register(Layout);
}
