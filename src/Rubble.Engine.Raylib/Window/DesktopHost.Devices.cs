using Rubble.Engine.Raylib.Input;

namespace Rubble.Engine.Raylib.Window;

public sealed partial class DesktopHost
{
    private void AttachDevices(World world) => world.GetOrAddSystem<InputSystem>().Source = new RaylibInput(_options.Touch);

    private static void CloseDevices()
    {
    }
}
