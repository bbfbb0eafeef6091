using System.Numerics;
using Rubble.Content.Balls;
using Rubble.Content.Shooting;
using Rubble.Content.Mechanics;
using Rubble.Content.Pickups;
using Rubble.Game.Pickups;

namespace Rubble.Content.Levels;

/// <summary>
/// "Level 2": a wall, a bridge and a pyramid, seen over the shoulder of a figure that walks where the
/// camera looks, with a cannon lobbing iron balls at the wall.
/// </summary>
public static class LevelTwo
{
    public const string SceneName = "Level 2";

    public static readonly LevelLayout Layout = new()
    {
        SceneName = SceneName,
        Structures =
        [
            ("Structures/Wall", new Vector3(0f, 0f, 30f), 0f),
            ("Structures/Bridge", new Vector3(-30f, 0f, 26f), 25f),
            ("Structures/Pyramid", new Vector3(28f, 0f, 34f), -15f),
        ],
        BarrelGroups = [new(-4f, 0f, 24f), new(20f, 0f, 26f), new(-22f, 0f, 18f)],
        CatCages = [new(8f, 0f, 6f), new(-20f, 0f, 34f)],
        Chests = [new(-6f, 0f, 8f), new(34f, 0f, 22f)],
        Characters = [new(new(10f, 0f, -2f), Offer: TypeRewardDialog.Health), new(new(-10f, 0f, 14f), Offer: TypeRewardDialog.Diamond)],
        FinalCharacter = new(new(14f, 0f, 18f)),
        PlayerStart = new(0f, 0f, -6f),
        Rig = LevelRig.CameraRelative,
        OffersTnt = true,
        World = WorldTheme.Hills,
        Mechanics = new() { Rain = (new Vector3(-8f, 0f, -9f), new Vector3(0f, 0f, 30f)) },
        Extras = static () => Cannon(new Vector3(-16f, 0f, 6f), new Vector3(0f, 3f, 30f)),
    };

    public static void Register() => LevelStage.Register(Layout);

    /// <summary>A barrel on a stand at <paramref name="at"/>, lobbing iron balls towards <paramref name="target"/>.</summary>
    private static void Cannon(Vector3 at, Vector3 target)
    {
        var cannon = CannonTemplate.Create(BallTemplates.SelfLaunching(BallKinds.Iron));
        cannon.transform.position = at;
        var flat = target - at;
        flat.Y = 0f;
        cannon.transform.rotation = Quat.LookRotation(flat);
    }
}
