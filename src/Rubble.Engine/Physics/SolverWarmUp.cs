using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace Rubble.Engine.Physics;

/// <summary>
/// Starts the physics library's worker threads and compiles its multithreaded step once per process, when
/// the first physics world is made (a scene loading), so the first busy step of a game (a tower going up,
/// the first volley's debris) does not pay 10–15 ms for them in the middle of play.
/// </summary>
internal static class SolverWarmUp
{
    private const int Pairs = 24;

    private static bool _done;

    public static void Run()
    {
        if (_done)
            return;
        _done = true;
        var world = new JWorld();
        // Touching pairs, more of them awake than the single-threaded limit, so contacts are made and solved on the workers.
        for (var i = 0; i < Pairs; i++)
        {
            for (var k = 0; k < 2; k++)
            {
                var body = world.CreateRigidBody();
                body.Position = new JVector(i * 3f, k * 0.9f, 0f);
                body.AddShape(new BoxShape(1f));
            }
        }
        world.Step(1f / 50f, multiThread: true);
        world.Step(1f / 50f, multiThread: true);
        world.Dispose();
    }
}
