using Rubble.Engine.Inputs;

namespace Rubble.Engine.Hosting;

/// <summary>
/// What the game wants of the window this frame, as one value the host applies: a full-screen switch
/// and a window size only when the game asked since the last frame, the rest as it stands.
/// </summary>
/// <param name="FullScreen">A switch to make, or null.</param>
/// <param name="WindowSize">A window size to take in window mode, or null.</param>
/// <param name="CursorLock">Whether the pointer is held in the window.</param>
/// <param name="CursorVisible">Whether the free pointer shows.</param>
/// <param name="FrameRate">The frame rate to aim for; -1 leaves it to the host.</param>
/// <param name="VSync">Whether frames wait for the display's refresh.</param>
public readonly record struct DisplayState(
    bool? FullScreen,
    (int Width, int Height)? WindowSize,
    CursorLockMode CursorLock,
    bool CursorVisible,
    int FrameRate,
    bool VSync);
