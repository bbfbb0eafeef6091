using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Content.Catalogue;

/// <summary>
/// The catalogue "BlocksPrefabs": the delete tool, then one template per block kind. A template is a
/// root with the <see cref="Block"/> and one child, the breakable part: a static unit cube with a box
/// collider, the block's material and <see cref="FractureOnCollision"/>.
/// </summary>
public static class BlockCatalogue
{
    public static void Register() => Resources.Register(Blocks.CatalogueName, Create);

    private static BlocksPrefabs Create()
    {
        var catalogue = ScriptableObject.CreateInstance<BlocksPrefabs>();
        catalogue.name = Blocks.CatalogueName;
        var cube = Meshes.Cube();
        catalogue.blocksPrefabs = [DeleteTool(cube), .. BlockKinds.All.Select(kind => Template(kind, cube))];
        return catalogue;
    }

    private static GameObject Template(BlockKind kind, Mesh cube)
    {
        var face = kind.Paint();
        var root = Root(kind, face);
        var part = GameObject.CreateTemplate("Part", root.transform);
        part.isStatic = true;
        part.AddComponent<MeshFilter>().sharedMesh = cube;
        part.AddComponent<MeshRenderer>().sharedMaterial = BlockSurface.Create(kind, face);
        part.AddComponent<BoxCollider>();
        part.AddComponent<FractureOnCollision>();
        return root;
    }

    // The sandbox's eraser: it sits in the inventory like a block but is never built.
    private static GameObject DeleteTool(Mesh cube)
    {
        var kind = new BlockKind(BlockIds.Delete, "Delete", 0, BlockPainters.DeleteTool, Transparent: true);
        var face = kind.Paint();
        var root = Root(kind, face);
        var preview = GameObject.CreateTemplate("Preview", root.transform);
        preview.AddComponent<MeshFilter>().sharedMesh = cube;
        preview.AddComponent<MeshRenderer>().sharedMaterial = BlockSurface.Create(kind, face);
        return root;
    }

    private static GameObject Root(BlockKind kind, PixelCanvas face)
    {
        var root = GameObject.CreateTemplate(kind.Name);
        var block = root.AddComponent<Block>();
        block.id = kind.Id;
        block.cost = kind.Cost;
        block.textureItem = BlockSurface.Icon(kind, face);
        return root;
    }
}
