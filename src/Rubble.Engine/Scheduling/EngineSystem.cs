namespace Rubble.Engine.Scheduling;

/// <summary>
/// A part of the engine with work in fixed places of the frame (input, physics, animation,
/// interface, drawing, audio). Systems run in ascending <see cref="Order"/> within each phase.
/// </summary>
public abstract class EngineSystem
{
    public virtual int Order => 0;

    /// <summary>Start of the frame, before scene loading and physics: read devices.</summary>
    public virtual void FrameStart()
    {
    }

    /// <summary>Once per physics step, after the scripts' FixedUpdate.</summary>
    public virtual void FixedStep(float deltaTime)
    {
    }

    /// <summary>Once per frame after the physics steps (also when none ran), before Update.</summary>
    public virtual void AfterPhysics()
    {
    }

    /// <summary>After every script's LateUpdate: animation.</summary>
    public virtual void AfterLateUpdate()
    {
    }

    /// <summary>Interface events and layout.</summary>
    public virtual void Interface()
    {
    }

    /// <summary>Drawing the frame.</summary>
    public virtual void Render()
    {
    }

    /// <summary>After the end-of-frame routines, before deferred destruction.</summary>
    public virtual void EndOfFrame()
    {
    }

    /// <summary>The world is being thrown away: release native resources.</summary>
    public virtual void Shutdown()
    {
    }
}
