/*
 * Runs the same scene through game objects, colliders and the engine's static query calls, phase
 * by phase like BareJitterRun, and returns the same kind of record. The world is shared global
 * state: the host sets it up, everything in between works on it, and the reset at the end clears
 * it for the next run.
 */
using System.Diagnostics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;

namespace Rubble.Bench.Physics;

/// <summary>The scene through the engine's physics layer: game objects with colliders and rigid bodies.</summary>
internal static class EngineRun
{
    public static PhysicsTimings Run(PhysicsScene scene, int steps)
    {
        // Created for its effect on the current world; the host itself is not used again.
        _ = new HeadlessHost();
        var objects = new GameObject[scene.Blocks.Count];
        // Objects are created and placed before the watch starts, so the add time holds the
        // colliders and not the game objects.
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i] = new GameObject("block");
            objects[i].transform.position = scene.Blocks[i];
        }
        var physics = PhysicsWorld.Get();

        // Adding = the colliders joining the world, up to the point where a step or query could use them.
        var watch = Stopwatch.StartNew();
        var colliders = new BoxCollider[objects.Length];
        for (var i = 0; i < objects.Length; i++)
            colliders[i] = objects[i].AddComponent<BoxCollider>();
        physics.Flush();
        var add = watch.Elapsed.TotalMilliseconds;

        foreach (var start in scene.BallStarts)
        {
            var ball = new GameObject("ball");
            ball.transform.position = start;
            ball.AddComponent<SphereCollider>();
            ball.AddComponent<Rigidbody>();
        }
        // Brings the balls into the world before the first timed step, which would otherwise carry
        // that cost.
        physics.Flush();
        var times = new double[steps];
        for (var i = 0; i < steps; i++)
        {
            watch.Restart();
            physics.FixedStep(PhysicsScene.StepLength);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }

        var rayHits = 0;
        watch.Restart();
        foreach (var (origin, direction) in scene.RayStarts)
            if (Engine.Physics.Physics.Raycast(origin, direction, 100f))
                rayHits++;
        var rays = watch.Elapsed.TotalMilliseconds;

        var sweepHits = 0;
        watch.Restart();
        // Counts every collider a sweep hits, so one sweep can add several, while a ray above adds
        // at most one.
        foreach (var (origin, direction) in scene.SweepStarts)
            sweepHits += Engine.Physics.Physics.SphereCastAll(origin, PhysicsScene.SweepRadius, direction, PhysicsScene.SweepLength).Length;
        var sweeps = watch.Elapsed.TotalMilliseconds;

        watch.Restart();
        // Removes just the collider and leaves its game object. The immediate form does the work
        // inside the timed span, where a deferred one would wait for a frame that never runs here.
        foreach (var i in scene.RemovedBlocks)
            Object.DestroyImmediate(colliders[i]);
        var remove = watch.Elapsed.TotalMilliseconds;

        World.Reset();
        return new PhysicsTimings(add, BareJitterRun.Median(times), remove, rays, sweeps, rayHits, sweepHits);
    }
}
