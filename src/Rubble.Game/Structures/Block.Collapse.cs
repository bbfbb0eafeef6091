namespace Rubble.Game.Structures;

public sealed partial class Block
{
    // Bookkeeping of the scene's StructureCollapse: where the block sits and whether a fixed part holds it.
    internal BlockLattice? _lattice;
    internal BlockCell _cell;

    // 0 not yet known, 1 touches a fixed part, 2 does not; a standing block never moves, so it is kept.
    internal byte _anchor;

    protected override void OnDestroy() => StructureCollapse.Left(this);
}
