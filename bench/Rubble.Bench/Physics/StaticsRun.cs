using System.Diagnostics;
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;

namespace Rubble.Bench.Physics;

/// <summary>
/// One build of the 20×25×20 tower the way a structure builder lays it: block clones posed under the
/// tower before they wake, 180 a frame, the physics world's end-of-frame work and its fixed steps timed apart.
/// </summary>
internal sealed record StaticsRun(double[] RegisterMs, double[] StepMs, double[] IdleStepMs, long RegisterBytes, int Bodies)
{
    public const int PerFrame = 180;
    private const int IdleSteps = 100;
    private const int Width = PhysicsScene.Width;
    private const int Depth = PhysicsScene.Depth;
    private const int Blocks = Width * PhysicsScene.Height * Depth;
    private const float StepLength = PhysicsScene.StepLength;

    public static StaticsRun Measure()
    {
        using var host = new HeadlessHost();
        var template = BlockTemplate();
        var tower = new GameObject("Tower").transform;
        tower.position = new Vector3(-Width / 2, 0, -Depth / 2);
        Ground();
        Ball();
        var physics = PhysicsWorld.Get();
        physics.EndOfFrame();
        physics.FixedStep(StepLength);

        var register = new List<double>();
        var steps = new List<double>();
        var watch = new Stopwatch();
        long bytes = 0;
        var placed = 0;
        // As a level's build does: the collector holds off until the structure stands.
        Loading.Begin(96L << 20);
        // At about 175 frames a second against 50 steps a second, a step comes every third or fourth frame.
        for (var frame = 0; placed < Blocks; frame++)
        {
            for (var i = 0; i < PerFrame && placed < Blocks; i++, placed++)
            {
                var (x, y, z) = (placed % Width, placed / (Width * Depth), placed / Width % Depth);
                Object.Instantiate(template, tower.TransformPoint(new Vector3(x, y + 0.5f, z)), tower.rotation, tower);
            }
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            physics.EndOfFrame();
            register.Add(watch.Elapsed.TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame % 7 is 2 or 6)
            {
                watch.Restart();
                physics.FixedStep(StepLength);
                steps.Add(watch.Elapsed.TotalMilliseconds);
            }
        }
        Loading.End();
        var idle = new double[IdleSteps];
        for (var i = 0; i < IdleSteps; i++)
        {
            watch.Restart();
            physics.FixedStep(StepLength);
            idle[i] = watch.Elapsed.TotalMilliseconds;
        }
        var bodies = physics.Native.RigidBodies.Count;
        World.Reset();
        return new StaticsRun(register.ToArray(), steps.ToArray(), idle, bytes, bodies);
    }

    // Like a catalogue block: a root with a static part below it that carries the collider.
    private static GameObject BlockTemplate()
    {
        var root = GameObject.CreateTemplate("Block");
        var part = GameObject.CreateTemplate("Part", root.transform);
        part.isStatic = true;
        part.AddComponent<BoxCollider>();
        return root;
    }

    private static void Ground()
    {
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.transform.localScale = new Vector3(200, 1, 200);
        ground.AddComponent<BoxCollider>();
    }

    // Something awake beside the tower, as a player or a resting ball would be.
    private static void Ball()
    {
        var ball = new GameObject("Ball");
        ball.transform.position = new Vector3(30, 0.5f, 0);
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<Rigidbody>();
    }
}
