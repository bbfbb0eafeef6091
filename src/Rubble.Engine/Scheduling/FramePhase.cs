namespace Rubble.Engine.Scheduling;

/// <summary>The places in the frame where engine systems work, named as the <see cref="EngineSystem"/> methods they call.</summary>
public enum FramePhase
{
    FrameStart,
    FixedStep,
    AfterPhysics,
    AfterLateUpdate,
    Interface,
    PrepareDraw,
    Render,
    EndOfFrame,
}
