/*
 * Generates the tower, the ball starts, the removal list and the query samples once, in the
 * constructor, for both sides to read. All draws come from one seeded generator in a fixed order,
 * so a seed gives the same scene each time, and an added or moved draw changes every sample after
 * it.
 */
using System.Numerics;

namespace Rubble.Bench.Physics;

/// <summary>The benchmark scene, the same for both sides: a 20×25×20 tower of unit blocks, 100 balls above it, and the query samples.</summary>
internal sealed class PhysicsScene
{
    public const int Width = 20;
    public const int Height = 25;
    public const int Depth = 20;
    public const int Balls = 100;
    public const int Removals = 1_000;
    public const int Rays = 10_000;
    public const int Sweeps = 1_000;
    public const float SweepRadius = 1.5f;
    public const float SweepLength = 1.5f;
    /// <summary>
    /// 0.02 s, so 300 steps cover six simulated seconds.
    /// </summary>
    public const float StepLength = 1f / 50f;

    public PhysicsScene(int seed)
    {
        var random = new System.Random(seed);
        // z runs fastest, so block (x, y, z) has index (x × 25 + y) × 20 + z; the one at (1, 0, 0)
        // is number 500.
        for (var x = 0; x < Width; x++)
            for (var y = 0; y < Height; y++)
                for (var z = 0; z < Depth; z++)
                    Blocks.Add(new Vector3(x, y + 0.5f, z));
        // Balls start between 27 and 37 high, clear of the tower's top at 25.
        for (var i = 0; i < Balls; i++)
            BallStarts.Add(new Vector3(random.NextSingle() * (Width - 1), Height + 2f + random.NextSingle() * 10f, random.NextSingle() * (Depth - 1)));
        // Shuffles all indices and takes the first 1,000, so no block is named twice.
        RemovedBlocks = Enumerable.Range(0, Blocks.Count).OrderBy(_ => random.Next()).Take(Removals).ToArray();
        var centre = new Vector3(Width - 1, Height, Depth - 1) * 0.5f;
        for (var i = 0; i < Rays; i++)
        {
            // The height part is never negative, so origins lie on the upper half of a sphere of
            // radius 40. The tower's corners are about 19 from the centre, so every ray starts
            // outside it.
            var onSphere = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() * 0.5f, random.NextSingle() - 0.5f));
            var origin = centre + onSphere * 40f;
            var target = Inside(random);
            RayStarts.Add((origin, Vector3.Normalize(target - origin)));
        }
        for (var i = 0; i < Sweeps; i++)
        {
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            SweepStarts.Add((Inside(random), direction));
        }
    }

    public List<Vector3> Blocks { get; } = new();
    public List<Vector3> BallStarts { get; } = new();
    public int[] RemovedBlocks { get; }
    public List<(Vector3 Origin, Vector3 Direction)> RayStarts { get; } = new();
    public List<(Vector3 Origin, Vector3 Direction)> SweepStarts { get; } = new();

    private static Vector3 Inside(System.Random random) =>
        new(random.NextSingle() * (Width - 1), random.NextSingle() * Height, random.NextSingle() * (Depth - 1));
}
