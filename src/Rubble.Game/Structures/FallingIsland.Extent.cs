using System.Numerics;

namespace Rubble.Game.Structures;

public sealed partial class FallingIsland
{
    private Bounds _extent;

    static FallingIsland() => StaticState.Register(static () => Fell = null);

    /// <summary>Raised once for every new falling piece, as soon as it has its shape: the scene's effects give it a shadow.</summary>
    public static event Action<FallingIsland>? Fell;

    /// <summary>The box round the piece's blocks, in the world, as the piece now turns.</summary>
    public Bounds WorldBounds => _extent.Transform(transform.localToWorldMatrix);

    // The blocks' cubes in the piece's frame, measured again whenever the piece is shaped.
    private void Measure(Dictionary<BlockCell, Block> cells)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var block in cells.Values)
        {
            var at = block.transform.localPosition;
            min = Vector3.Min(min, at);
            max = Vector3.Max(max, at);
        }
        _extent = Bounds.FromMinMax(min - new Vector3(0.5f), max + new Vector3(0.5f));
    }
}
