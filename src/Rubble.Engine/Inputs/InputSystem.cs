namespace Rubble.Engine.Inputs;

/// <summary>
/// Polls the input device at the start of every frame and updates <see cref="Input"/>: key edges,
/// the smoothed keyboard axes (in real time, so menus work while the game is paused) and touches.
/// </summary>
public sealed class InputSystem : EngineSystem
{
    private readonly InputSnapshot _snapshot = new();

    /// <summary>A system reading a <see cref="ScriptedInput"/> until the backend sets its own device.</summary>
    public InputSystem()
        : this(new ScriptedInput())
    {
    }

    public InputSystem(IInputSource source) => Source = source;

    public override int Order => -100;

    /// <summary>The device polled each frame; replace it to feed input from elsewhere.</summary>
    public IInputSource Source { get; set; }

    public override void FrameStart()
    {
        _snapshot.Clear();
        Source.Poll(_snapshot);
        Input.State.Apply(_snapshot, Time.unscaledDeltaTime);
    }
}
