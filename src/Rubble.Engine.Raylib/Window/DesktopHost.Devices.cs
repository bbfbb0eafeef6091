using Rubble.Engine.Audio;
using Rubble.Engine.Raylib.Audio;
using Rubble.Engine.Raylib.Input;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Raylib.Window;

public sealed partial class DesktopHost
{
    /// <summary>Keyboard and mouse into the input system, and the sound device under the audio system.</summary>
    private void AttachDevices(World world)
    {
        world.GetOrAddSystem<InputSystem>().Source = _input = new RaylibInput(_options.Touch);
        Clipboard.Device = new RaylibClipboard();
        var audio = new RaylibAudio();
        world.AddSystem(audio);
        world.GetOrAddSystem<AudioSystem>().Device = audio;
    }
}
