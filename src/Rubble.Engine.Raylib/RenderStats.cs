/*
 * Holds the renderer's counters as plain settable numbers, which keep their values until
 * overwritten or until Reset zeroes them together; ToString puts them on one line.
 */
namespace Rubble.Engine.Raylib;

/// <summary>Counts from the last drawn frame.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; set; }
    public int VisibleChunks { get; set; }
    public int ChunkVertices { get; set; }
    public int Instances { get; set; }
    public int Transparent { get; set; }

    public void Reset() => DrawCalls = VisibleChunks = ChunkVertices = Instances = Transparent = 0;

    public override string ToString() =>
        $"draws {DrawCalls}, chunks {VisibleChunks} ({ChunkVertices} vertices), instances {Instances}, transparent {Transparent}";
}
