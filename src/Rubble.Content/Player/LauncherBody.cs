using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Player;

/// <summary>
/// The first-person character's forearm, reaching up from the bottom-right corner of the view to the
/// held balls, in the character's shared material: the skin in use shows in the first-person view too.
/// </summary>
internal static class LauncherBody
{
    public static void Add(Transform shooter)
    {
        var material = CharacterSkins.Material;
        var arm = Pieces.Anchor(shooter, "Forearm");
        var pose = Quat.Euler(58f, -28f, 0f);
        Pieces.Shape(arm, "Sleeve", Meshes.Cylinder(0.5f, 1f), material, new Vector3(0.86f, -0.78f, 0.95f), pose, new Vector3(0.2f, 0.62f, 0.2f));
        Pieces.Shape(arm, "Cuff", Meshes.Cylinder(0.5f, 1f), material, new Vector3(0.74f, -0.62f, 1.2f), pose, new Vector3(0.24f, 0.08f, 0.24f));
    }
}
