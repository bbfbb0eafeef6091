using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Player;

/// <summary>
/// The visible part of the launcher: a tray under the hold points and the sleeve of the arm that carries
/// it, both in the character's shared material, so the skin in use shows in the first-person view too.
/// </summary>
internal static class LauncherBody
{
    public static void Add(Transform shooter, Vector3 shift)
    {
        var material = CharacterSkins.Material;
        var body = Pieces.Anchor(shooter, "Launcher", shift);
        Pieces.Shape(body, "Tray", Meshes.Cube(), material, new Vector3(0f, -0.8f, 1.95f), Quaternion.Identity, new Vector3(1.5f, 0.07f, 0.42f));
        Pieces.Shape(body, "Sleeve", Meshes.Cylinder(0.5f, 1f), material, new Vector3(0.62f, -0.98f, 1.35f), Quat.Euler(78f, -8f, 0f), new Vector3(0.34f, 0.9f, 0.34f));
        Pieces.Shape(body, "Cuff", Meshes.Cylinder(0.5f, 1f), material, new Vector3(0.56f, -0.9f, 1.78f), Quat.Euler(78f, -8f, 0f), new Vector3(0.4f, 0.12f, 0.4f));
    }
}
