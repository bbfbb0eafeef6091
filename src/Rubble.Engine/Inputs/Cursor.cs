namespace Rubble.Engine.Inputs;

/// <summary>
/// The desktop cursor as the game wants it. The window backend reads these each frame and applies
/// changes; headless, they are just recorded.
/// </summary>
public static class Cursor
{
    static Cursor() => StaticState.Register(static () =>
    {
        lockState = CursorLockMode.None;
        visible = true;
    });

    public static CursorLockMode lockState { get; set; }

    public static bool visible { get; set; } = true;
}
