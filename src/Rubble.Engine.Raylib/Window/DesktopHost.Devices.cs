namespace Rubble.Engine.Raylib.Window;

public sealed partial class DesktopHost
{
    private static void AttachDevices(World world)
    {
        _ = world;
    }

    private static void CloseDevices()
    {
    }
}
