namespace Rubble.Engine.Hosting;

/// <summary>
/// One frame, the same for the window and the headless host: input → scene loading → physics steps
/// (FixedUpdate, simulate and contacts, WaitForFixedUpdate) → Update → routines and delayed calls →
/// LateUpdate → animation → interface → render → end of frame → deferred destruction.
/// </summary>
public sealed class FrameLoop
{
    private readonly World _world;

    internal FrameLoop(World world) => _world = world;

    /// <summary>Runs one frame that took <paramref name="realDelta"/> seconds of real time.</summary>
    public void RunFrame(float realDelta)
    {
        Loading.FrameStart();
        Time.BeginFrame(realDelta);
        var systems = _world.SystemsSnapshot;
        var life = _world.Lifecycle;

        Each(systems, 0f, static (s, _) => s.FrameStart());
        SceneManager.Tick();

        RunFixedSteps(systems, life);
        Each(systems, 0f, static (s, _) => s.AfterPhysics());

        life.FlushStarts();
        life.Updates.Run(static c => c.CallUpdate());

        _world.Routines.ResumeFrame();
        _world.Invokes.Run();
        _world.RunTimedDestroys();

        life.FlushStarts();
        life.LateUpdates.Run(static c => c.CallLateUpdate());

        Each(systems, 0f, static (s, _) => s.AfterLateUpdate());
        Each(systems, 0f, static (s, _) => s.Interface());
        Each(systems, 0f, static (s, _) => s.Render());

        _world.Routines.ResumeEndOfFrame();
        Each(systems, 0f, static (s, _) => s.EndOfFrame());

        _world.ProcessDestroyQueue();
        life.Compact();
    }

    private void RunFixedSteps(EngineSystem[] systems, Lifecycle life)
    {
        var dt = Time.fixedDeltaTime;
        var steps = 0;
        while (Time.PendingFixedTime + Time.Epsilon >= dt)
        {
            if (steps == Time.maximumFixedStepsPerFrame)
            {
                Time.CatchUpFixed();
                break;
            }
            steps++;
            Time.AdvanceFixed();
            Time.inFixedTimeStep = true;
            try
            {
                life.FlushStarts();
                life.FixedUpdates.Run(static c => c.CallFixedUpdate());
                Each(systems, dt, static (s, stepLength) => s.FixedStep(stepLength));
                _world.Routines.ResumeFixed();
            }
            finally
            {
                Time.inFixedTimeStep = false;
            }
        }
    }

    /// <summary>Runs one phase on every system; a failing system is logged and the others still run.</summary>
    /// <remarks>Static lambdas are cached, where a method group of each system would allocate every frame.</remarks>
    private static void Each(EngineSystem[] systems, float arg, Action<EngineSystem, float> phase)
    {
        foreach (var s in systems)
        {
            try
            {
                phase(s, arg);
            }
            catch (Exception e)
            {
                Log.Exception(e, null);
            }
        }
    }
}
