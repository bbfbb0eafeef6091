/*
 * Builds the template for one piece of barrel debris, which ExplosiveBarrel gives to the
 * FragmentationLogic on its explosion flash with a quantity of 6.
 */
using System.Numerics;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Effects;

namespace Rubble.Content.Explosives;

/// <summary>A small charred piece of barrel that an explosion throws about.</summary>
internal static class Debris
{
    public static GameObject CreateTemplate()
    {
        var piece = GameObject.CreateTemplate("Debris");
        // Unequal scales flatten the cube into a chip, 0.35 wide and 0.3 deep but only 0.12 thick.
        piece.transform.localScale = new Vector3(0.35f, 0.12f, 0.3f);
        piece.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        piece.AddComponent<MeshRenderer>().sharedMaterial = new Material(new Color(0.22f, 0.2f, 0.2f)) { name = "Debris" };
        piece.AddComponent<BoxCollider>();
        piece.AddComponent<Rigidbody>().mass = 0.3f;
        piece.AddComponent<BlobShadow>().size = 0.5f;
        return piece;
    }
}
