namespace Rubble.Bench.Build;

/// <summary>Runs the engine's frames somewhere: headless or in a window.</summary>
internal interface IFrameSource
{
    /// <summary>Starts a fresh world.</summary>
    void Begin();

    void Frame();

    void End();
}
