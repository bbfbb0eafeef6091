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
        Time.BeginFrame(realDelta);
        var systems = _world.SystemsSnapshot;
        var life = _world.Lifecycle;

        foreach (var s in systems)
            Guard(s.FrameStart);
        SceneManager.Tick();

        RunFixedSteps(systems, life);
        foreach (var s in systems)
            Guard(s.AfterPhysics);

        life.FlushStarts();
        life.Updates.Run(static c => c.CallUpdate());

        _world.Routines.ResumeFrame();
        _world.Invokes.Run();
        _world.RunTimedDestroys();

        life.FlushStarts();
        life.LateUpdates.Run(static c => c.CallLateUpdate());

        foreach (var s in systems)
            Guard(s.AfterLateUpdate);
        foreach (var s in systems)
            Guard(s.Interface);
        foreach (var s in systems)
            Guard(s.Render);

        _world.Routines.ResumeEndOfFrame();
        foreach (var s in systems)
            Guard(s.EndOfFrame);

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
                foreach (var s in systems)
                {
                    try
                    {
                        s.FixedStep(dt);
                    }
                    catch (Exception e)
                    {
                        Log.Exception(e, null);
                    }
                }
                _world.Routines.ResumeFixed();
            }
            finally
            {
                Time.inFixedTimeStep = false;
            }
        }
    }

    private static void Guard(Action phase)
    {
        try
        {
            phase();
        }
        catch (Exception e)
        {
            Log.Exception(e, null);
        }
    }
}
