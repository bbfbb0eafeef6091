using System.Numerics;
using Rubble.Game.Player;

namespace Rubble.Content.Mechanics;

/// <summary>Ready-made sets of moving parts that levels place beside their structures.</summary>
public static class MechanicsYards
{
    /// <summary>
    /// A lava pool crossed by two riding platforms: the first lifts the character from the ground over
    /// the lava, where it meets the second, which carries on to the far side. A windmill turns behind
    /// the pool and a hammer swings in a gate beside the way in. <paramref name="side"/> is +1 when the yard lies
    /// to the right of <paramref name="centre"/> (the way in from the left), −1 for the mirror image.
    /// </summary>
    public static MechanicsLayout LavaCrossing(Vector3 centre, float side)
    {
        Vector3 At(float x, float y, float z) => centre + new Vector3(x * side, y, z);
        return new MechanicsLayout
        {
            Lava = [(centre, new Vector2(10f, 10f))],
            Platforms =
            [
                new(At(-7.5f, -0.1f, 0f), At(-2.5f, 2.4f, 0f)),
                new(At(6.2f, 2.4f, 0f), At(0.7f, 2.4f, 0f)),
            ],
            Windmills = [At(0f, 0f, 9f)],
            Swings = [At(-12f, 0f, 0f)],
        };
    }

    /// <summary>
    /// The first lessons, one after another along a path that leads from <paramref name="start"/> along
    /// <paramref name="forward"/>: walk where the character stands, then throw, then jump, each in both schemes.
    /// </summary>
    public static (TypeInput, Vector3, Vector3)[] FirstSteps(Vector3 start, Vector3 forward)
    {
        var zone = new Vector3(9f, 3f, 9f);
        Vector3 At(float along) => start + forward * along;
        return
        [
            (TypeInput.MovementPC, At(0f), zone),
            (TypeInput.MovementMobile, At(0f), zone),
            (TypeInput.ShootPC, At(9f), zone),
            (TypeInput.ShootMobile, At(9f), zone),
            (TypeInput.JumpPC, At(18f), zone),
            (TypeInput.JumpMobile, At(18f), zone),
        ];
    }
}
