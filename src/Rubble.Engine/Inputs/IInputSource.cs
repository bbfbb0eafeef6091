namespace Rubble.Engine.Inputs;

/// <summary>
/// A device the input system polls once per frame, at the start of the frame: the window backend's
/// keyboard, mouse and touch screen, or <see cref="ScriptedInput"/> in tests and scripted runs.
/// </summary>
public interface IInputSource
{
    /// <summary>Writes the device's current state into a cleared snapshot.</summary>
    void Poll(InputSnapshot snapshot);
}
