using JWorld = Jitter2.World;

namespace Rubble.Engine.Physics;

/// <summary>
/// Gets the first physics world ready on a worker thread: the solver's threads started and its
/// multithreaded step compiled (<see cref="SolverWarmUp"/>), and a native world with its box tree grown to
/// size. The first world of the process takes it, so the menu's first frame does not pay the 50-100 ms; a
/// host starts this as the program starts. Later worlds, and runs that never start it, make their own.
/// </summary>
public static class PhysicsWarmUp
{
    private static Task<JWorld>? _ready;

    /// <summary>Starts the preparation, once per process.</summary>
    public static void Begin() => _ready ??= Task.Run(static () =>
    {
        SolverWarmUp.Run();
        return NewWorld();
    });

    /// <summary>The prepared world (waiting for it if need be) the first time, a new one after.</summary>
    internal static JWorld Take()
    {
        if (Interlocked.Exchange(ref _ready, null) is { } ready)
            return ready.Result;
        SolverWarmUp.Run();
        return NewWorld();
    }

    private static JWorld NewWorld()
    {
        var world = new JWorld();
        TreeCapacity.Reserve(world.DynamicTree, PhysicsWorld.ReservedBoxes);
        return world;
    }
}
