/*
 * Builds the delete marker template that SandboxScene gives to PlayerBuilderLogic, drawn with the
 * delete tool's painted face.
 */
using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Sandbox;

/// <summary>The delete tool's marker: a red-framed see-through box a little larger than a block.</summary>
internal static class SandboxMarkers
{
    public static GameObject DeleteMarker()
    {
        var root = GameObject.CreateTemplate("Delete Marker");
        var box = GameObject.CreateTemplate("Box", root.transform);
        // Around a unit block, 1.04 puts each face 0.02 outside the block's own, so the two do not
        // coincide and flicker. The scale is on the child, leaving the root at 1.
        box.transform.localScale = new Vector3(1.04f);
        box.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        var face = BlockPainters.DeleteTool();
        var texture = Texture2D.FromPixels(face.Size, face.Size, face.Pixels, FilterMode.Point);
        box.AddComponent<MeshRenderer>().sharedMaterial = new Material(new Color(1f, 0.35f, 0.35f, 0.9f), texture, transparent: true) { name = "Delete Marker" };
        return root;
    }
}
