namespace Rubble.Engine.Scheduling;

/// <summary>
/// What an engine system is to the frame; <c>Hosting.FrameOrder</c> says in which phases each role works
/// and in what order. Backend systems are named in code so the engine need not know their types.
/// </summary>
public enum SystemRole
{
    /// <summary>A system of the game's or a test's own: it works in every phase, after the roles listed there.</summary>
    Other,

    /// <summary><c>InputSystem</c>: polls the input device.</summary>
    Input,

    /// <summary><c>AudioSystem</c>: voices' clocks, then their gains and pitches passed to the sound device.</summary>
    Audio,

    /// <summary><c>PhysicsWorld</c>: the steps, interpolated poses, bodies added during the frame.</summary>
    Physics,

    /// <summary><c>AnimationSystem</c>: animators' poses.</summary>
    Animation,

    /// <summary><c>EffectSimulation</c>: particles and trails.</summary>
    Effects,

    /// <summary><c>UISystem</c>: interface events, layout and the draw list.</summary>
    Interface,

    /// <summary><c>RenderRegistry</c>: the draw model, merged block faces committed.</summary>
    DrawModel,

    /// <summary>The backend's <c>FrameBegin</c>: opens the frame's drawing.</summary>
    DrawBegin,

    /// <summary>The backend's <c>WorldRenderer</c>: the 3D world of the main camera.</summary>
    WorldDraw,

    /// <summary>The backend's <c>UIRenderSystem</c>: the interface over the world.</summary>
    InterfaceDraw,

    /// <summary>The backend's <c>FramePresenter</c>: sends the drawing off, then screenshots and shows it.</summary>
    Present,

    /// <summary>The backend's sound device: feeds its streams once the voices are up to date.</summary>
    SoundDevice,
}
