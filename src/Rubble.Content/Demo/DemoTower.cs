using System.Numerics;

namespace Rubble.Content.Demo;

/// <summary>
/// The demo structure: a solid keep of unit blocks, 16 layers high on a square footprint, in bands of
/// stone, brick and wood with rows of glass windows in its walls.
/// </summary>
public static class DemoTower
{
    public const int Stone = 0;
    public const int Brick = 1;
    public const int Wood = 2;
    public const int Glass = 3;
    public const int Layers = 16;

    /// <summary>Exactly <paramref name="count"/> blocks, filled layer by layer from the ground, centred on the origin.</summary>
    public static List<DemoBlock> Generate(int count)
    {
        var side = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(count / (double)Layers)));
        var blocks = new List<DemoBlock>(count);
        var offset = (side - 1) / 2f;
        for (var y = 0; blocks.Count < count; y++)
            for (var z = 0; z < side && blocks.Count < count; z++)
                for (var x = 0; x < side && blocks.Count < count; x++)
                {
                    var wall = x == 0 || z == 0 || x == side - 1 || z == side - 1;
                    var window = wall && y % 4 == 2 && (x + z) % 3 == 1;
                    var material = window ? Glass : y < 4 ? Stone : y < 11 ? Brick : Wood;
                    blocks.Add(new DemoBlock(new Vector3(x - offset, y + 0.5f, z - offset), Quaternion.Identity, material));
                }
        return blocks;
    }

    /// <summary>The box around a set of blocks.</summary>
    public static Bounds BoundsOf(IReadOnlyList<DemoBlock> blocks)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var b in blocks)
        {
            min = Vector3.Min(min, b.Position - new Vector3(0.5f));
            max = Vector3.Max(max, b.Position + new Vector3(0.5f));
        }
        return Bounds.FromMinMax(min, max);
    }
}
