using System.Numerics;

namespace Rubble.Engine.Rendering;

public sealed partial class BlockChunk
{
    /// <summary>How dark a corner gets with 0, 1, 2 or 3 of its three blocks in front: the classic voxel contact shade.</summary>
    private static readonly float[] CornerLight = [1f, 0.8f, 0.66f, 0.52f];

    /// <summary>Every static block by cell, for the corner shading of new faces; set by the chunk set.</summary>
    internal Dictionary<BlockKey, MergedBlock>? Occupancy { get; init; }

    /// <summary>
    /// The light at each corner of a plain block's face: darker where blocks stand beside and across the
    /// corner in front of the face, and along the ground (a face's bottom edge at ground height), so blocks
    /// sit on each other and on the field instead of floating. Worked out when a face is laid; a face that
    /// stays keeps its shade when a neighbour across its corner goes.
    /// </summary>
    private void CornerShades(MergedBlock b, int face, Vector3 centre, Span<float> light)
    {
        light.Fill(1f);
        if (Occupancy is null || b.Cell is not { } cell)
            return;
        var normal = CubeFaces.Normals[face];
        var corners = CubeFaces.Corners[face];
        var front = cell.Step(normal);
        for (var k = 0; k < 4; k++)
        {
            // Each corner lies half a unit off the face's centre along two of the face's own axes.
            var off = (corners[k] - normal * 0.5f) * 2f;
            var alongA = normal.X != 0f ? new Vector3(0f, off.Y, 0f) : new Vector3(off.X, 0f, 0f);
            var alongB = normal.Z != 0f ? new Vector3(0f, off.Y, 0f) : new Vector3(0f, 0f, off.Z);
            var sideA = Solid(front.Step(alongA), centre + normal + alongA);
            var sideB = Solid(front.Step(alongB), centre + normal + alongB);
            var across = Solid(front.Step(alongA + alongB), centre + normal + alongA + alongB);
            light[k] = CornerLight[sideA && sideB ? 3 : (sideA ? 1 : 0) + (sideB ? 1 : 0) + (across ? 1 : 0)];
        }
    }

    /// <summary>An opaque block, or the ground under the field (every cell whose centre is below ground height).</summary>
    private bool Solid(BlockKey cell, Vector3 at) =>
        at.Y < 0f || (Occupancy!.TryGetValue(cell, out var other) && other.Renderer.sharedMaterial is { transparent: false });
}
