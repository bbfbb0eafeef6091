/*
 * Runs the scene directly on Jitter2 and times each phase: adding the blocks, stepping with the
 * balls, rays, sweeps and removal. EngineRun goes through the same phases in the same order, so
 * times and hit counts can be compared. The queries come after the steps, when the balls have
 * moved, and before the removal, so they meet the whole tower. Median also serves the other
 * physics benchmarks.
 */
using System.Diagnostics;
using Jitter2;
using World = Jitter2.World;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rubble.Bench.Physics;

/// <summary>The scene straight on Jitter2, set up the way its notes recommend: the reference the layer is held against.</summary>
internal static class BareJitterRun
{
    /// <summary>
    /// Query takes the sink by reference. The struct holds only a reference to the list, so hits
    /// land in the caller's list even through a copy.
    /// </summary>
    private struct ListSink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
    {
        public readonly void Add(in IDynamicTreeProxy item) => list.Add(item);
    }

    public static PhysicsTimings Run(PhysicsScene scene, int steps)
    {
        using var world = new World();
        // Keeps the default rule and also drops pairs of two static bodies. Neighbouring blocks
        // touch, so without this the tower would fill the tree with pairs that can never move.
        world.DynamicTree.Filter = static (a, b) => World.DefaultDynamicTreeFilter(a, b) &&
            !(a is RigidBodyShape sa && b is RigidBodyShape sb && sa.RigidBody.MotionType == MotionType.Static && sb.RigidBody.MotionType == MotionType.Static);

        var watch = Stopwatch.StartNew();
        var blocks = new RigidBody[scene.Blocks.Count];
        for (var i = 0; i < blocks.Length; i++)
        {
            var b = world.CreateRigidBody();
            b.MotionType = MotionType.Static;
            b.Position = scene.Blocks[i];
            b.Friction = 0.6f;
            b.AddShape(new BoxShape(1f), MassInertiaUpdateMode.Preserve);
            // Kept at the scene's index, because RemovedBlocks names blocks by that number.
            blocks[i] = b;
        }
        var add = watch.Elapsed.TotalMilliseconds;

        foreach (var start in scene.BallStarts)
        {
            var ball = world.CreateRigidBody();
            ball.Position = start;
            ball.AddShape(new SphereShape(0.5f));
            // Has to follow AddShape: the inertia is worked out from the body's shape and scaled
            // to a mass of 1.
            ball.SetMassInertia(1f);
            ball.Friction = 0.6f;
            // Linear motion is not damped. The angular part turns a rate of 0.05 per second into a
            // loss per step: 1 - 1 / (1 + 0.05 × 0.02), about 0.001.
            ball.Damping = (0f, 1f - 1f / (1f + 0.05f * PhysicsScene.StepLength));
        }
        var times = new double[steps];
        for (var i = 0; i < steps; i++)
        {
            watch.Restart();
            world.Step(PhysicsScene.StepLength);
            times[i] = watch.Elapsed.TotalMilliseconds;
        }

        var rayHits = 0;
        // Limits the rays to shapes of rigid bodies, passing over other entries in the tree.
        DynamicTree.RayCastFilterPre pre = static p => p is RigidBodyShape;
        watch.Restart();
        foreach (var (origin, direction) in scene.RayStarts)
            if (world.DynamicTree.RayCast(origin, direction, 100f, pre, null, out _, out _, out _))
                rayHits++;
        var rays = watch.Elapsed.TotalMilliseconds;

        var sweepHits = 0;
        var candidates = new List<IDynamicTreeProxy>();
        watch.Restart();
        foreach (var (origin, direction) in scene.SweepStarts)
        {
            JVector a = origin;
            JVector b = origin + direction * PhysicsScene.SweepLength;
            // A sphere swept along a straight line covers a capsule, so each sweep becomes one
            // overlap test. The capsule stands along Y and is turned towards the direction,
            // centred halfway. From x = 5 along +X the ends are 5 and 6.5, the centre is 5.75, and
            // the box grown by the radius spans 3.5 to 8.
            var centre = (a + b) * 0.5f;
            var q = JQuaternion.CreateFromToRotation(JVector.UnitY, direction);
            var capsule = SupportPrimitives.CreateCapsule(PhysicsScene.SweepRadius, 0.5f * PhysicsScene.SweepLength);
            var box = new JBoundingBox(JVector.Min(a, b) - new JVector(PhysicsScene.SweepRadius), JVector.Max(a, b) + new JVector(PhysicsScene.SweepRadius));
            candidates.Clear();
            var sink = new ListSink(candidates);
            world.DynamicTree.Query(ref sink, in box);
            var found = new List<RigidBodyShape>();
            foreach (var p in candidates)
            {
                if (p is not RigidBodyShape s)
                    continue;
                ref var data = ref s.RigidBody.Data;
                // The tree query compares only bounding boxes; this exact test drops shapes that
                // the box reaches but the capsule doesn't.
                if (NarrowPhase.Overlap(in capsule, in s, in q, in data.Orientation, in centre, in data.Position))
                    found.Add(s);
            }
            sweepHits += found.Count;
        }
        var sweeps = watch.Elapsed.TotalMilliseconds;

        watch.Restart();
        foreach (var i in scene.RemovedBlocks)
            world.Remove(blocks[i]);
        var remove = watch.Elapsed.TotalMilliseconds;

        return new PhysicsTimings(add, Median(times), remove, rays, sweeps, rayHits, sweepHits);
    }

    /// <summary>
    /// Averages the two middle values of an even count, so 1, 2, 4, 10 gives 3, a time that need
    /// not have been measured. Needs at least one value; an empty array throws.
    /// </summary>
    public static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : 0.5 * (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]);
    }
}
