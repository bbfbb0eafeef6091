namespace Rubble.Engine.Hosting;

/// <summary>
/// One frame, the same for the window and the headless host: input → scene loading → physics steps
/// (FixedUpdate, simulate and contacts, WaitForFixedUpdate) → Update → routines and delayed calls →
/// LateUpdate → animation → interface → draw model → render → end of frame → deferred destruction.
/// Which systems work in each phase, and in what order, <see cref="FrameOrder"/> says.
/// </summary>
public sealed class FrameLoop
{
    private readonly World _world;

    internal FrameLoop(World world) => _world = world;

    /// <summary>Set to time the frames' phases; null (the default) costs nothing.</summary>
    public FrameProfile? Profile { get; set; }

    /// <summary>Runs one frame that took <paramref name="realDelta"/> seconds of real time.</summary>
    public void RunFrame(float realDelta)
    {
        var profile = Profile;
        profile?.Begin();
        Loading.FrameStart();
        Time.BeginFrame(realDelta);
        var life = _world.Lifecycle;

        // Each phase reads the schedule afresh: a system that joins mid-frame (the interface, when the first
        // scene wakes its canvases) works in the rest of that frame, and the frame draws what it laid out.
        Each(Phase(FramePhase.FrameStart), 0f, static (s, _) => s.FrameStart());
        SceneManager.Tick();
        profile?.End("start");

        RunFixedSteps(Phase(FramePhase.FixedStep), life);
        Each(Phase(FramePhase.AfterPhysics), 0f, static (s, _) => s.AfterPhysics());
        profile?.End("physics");

        life.FlushStarts();
        life.Updates.Run(static c => c.CallUpdate());
        profile?.End("update");

        _world.Routines.ResumeFrame();
        _world.Invokes.Run();
        _world.RunTimedDestroys();
        profile?.End("routines");

        life.FlushStarts();
        life.LateUpdates.Run(static c => c.CallLateUpdate());

        Each(Phase(FramePhase.AfterLateUpdate), 0f, static (s, _) => s.AfterLateUpdate());
        Each(Phase(FramePhase.Interface), 0f, static (s, _) => s.Interface());
        profile?.End("late");
        Each(Phase(FramePhase.PrepareDraw), 0f, static (s, _) => s.PrepareDraw());
        profile?.End("draw-model");
        Each(Phase(FramePhase.Render), 0f, static (s, _) => s.Render(), profile, "render");

        _world.Routines.ResumeEndOfFrame();
        profile?.End("end-routines");
        Each(Phase(FramePhase.EndOfFrame), 0f, static (s, _) => s.EndOfFrame(), profile, "end");

        _world.ProcessDestroyQueue();
        life.Compact();
        profile?.End("destroy");
    }

    private EngineSystem[] Phase(FramePhase phase) => _world.Schedule[(int)phase];

    private void RunFixedSteps(EngineSystem[] stepping, Lifecycle life)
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
                Each(stepping, dt, static (s, stepLength) => s.FixedStep(stepLength));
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
    private static void Each(EngineSystem[] systems, float arg, Action<EngineSystem, float> phase, FrameProfile? profile = null, string name = "")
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
            profile?.End(name, s);
        }
    }
}
