/*
 * Holds one level as plain data, with no code of its own beyond registering it. LevelStage keeps
 * the layout on Register and builds from it when the scene is opened. Mechanics, Extras and
 * OffersTnt are left at their defaults here.
 */
using System.Numerics;
using Rubble.Content.Pickups;
using Rubble.Game.Pickups;

namespace Rubble.Content.Levels;

/// <summary>"Level 7" (Sky Towers): three glass towers of many floors on the hills, with a stone bridge off to one side.</summary>
public static class LevelSeven
{
    public const string SceneName = "Level 7";

    /// <summary>
    /// Each structure is a resource path, a ground position and a yaw. LevelWorld.Field measures
    /// the structures, pickups and start, so moving one outwards can also widen the fenced field.
    /// </summary>
    public static readonly LevelLayout Layout = new()
    {
        SceneName = SceneName,
        Structures =
        [
            ("Structures/SkyscraperWide", new Vector3(-24f, 0f, 52f), 0f),
            ("Structures/SkyscraperTall", new Vector3(4f, 0f, 66f), 0f),
            ("Structures/SkyscraperSlim", new Vector3(28f, 0f, 46f), 0f),
            ("Structures/Bridge", new Vector3(-42f, 0f, 22f), 70f),
        ],
        BarrelGroups = [new(-12f, 0f, 36f), new(16f, 0f, 34f), new(-36f, 0f, 30f), new(38f, 0f, 30f)],
        PlayerStart = new(0f, 0f, -10f),
        PlayerYaw = 0f,
        Rig = LevelRig.FirstPerson,
        World = WorldTheme.Hills,
        CatCages = [new(-20f, 0f, 10f), new(22f, 0f, 16f), new(0f, 0f, 40f)],
        Chests = [new(-8f, 0f, 4f), new(32f, 0f, 6f)],
        Characters = [new(new Vector3(-14f, 0f, -6f), 120f, TypeRewardDialog.Health), new(new Vector3(16f, 0f, -2f), 240f, TypeRewardDialog.Diamond)],
        FinalCharacter = new(new Vector3(-6f, 0f, 16f)),
    };

    public static void Register() => LevelStage.Register(Layout);
}
