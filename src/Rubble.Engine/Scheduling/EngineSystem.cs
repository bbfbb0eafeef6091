namespace Rubble.Engine.Scheduling;

/// <summary>
/// A part of the engine with work in fixed places of the frame (input, physics, animation,
/// interface, drawing, audio). <c>Hosting.FrameOrder</c> lists which roles work in each phase, in order.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>What the system is to the frame; a system of the game's own is <see cref="SystemRole.Other"/>.</summary>
    public virtual SystemRole Role => SystemRole.Other;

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

    /// <summary>
    /// After the interface, before drawing, headless as in a window: the draw model (merged block faces,
    /// blocks returning from the moving path) is brought up to date, so drawing only reads it.
    /// </summary>
    public virtual void PrepareDraw()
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
