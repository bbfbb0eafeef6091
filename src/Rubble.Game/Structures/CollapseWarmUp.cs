using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Structures;

/// <summary>
/// Compiles the collapse's code on a worker thread when the first level opens, so the first structure
/// that falls in a run doesn't stop the frame while its search, its pieces and their shapes compile.
/// </summary>
internal static class CollapseWarmUp
{
    public static void Start() => CodeWarmUp.Start(
    [
        .. CodeWarmUp.BlockEdits,
        typeof(StructureCollapse), typeof(FallingIsland), typeof(IslandLook), typeof(IslandBoxes), typeof(FixedParts),
        typeof(BlockLattice), typeof(BlockGrid), typeof(BlockCell), typeof(CollapseWork),
        typeof(Dictionary<BlockCell, Block>), typeof(HashSet<BlockCell>), typeof(Dictionary<int, List<Block>>),
        typeof(List<(BlockLattice, BlockCell)>), typeof(Queue<(BlockLattice, List<Block>, int)>), typeof(List<bool>),
        // What a new piece asks of the engine: a compound body of boxes, a mesh of its own, blocks switched off.
        typeof(Rigidbody), typeof(BoxCollider), typeof(Collider), typeof(Mesh), typeof(MeshFilter), typeof(MeshRenderer), typeof(GameObject),
    ]);
}
