using Rubble.Engine.Audio;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Hosting;

/// <summary>
/// The set-up every host shares: the world's input, sound and clipboard run on the host's
/// <see cref="HostDevices"/>, its drawing systems join, and each frame takes its time from the devices'
/// clock. The engine's own systems are the same everywhere and join the world as they are first needed.
/// </summary>
public sealed class EngineHost
{
    public EngineHost(World world, HostDevices devices)
    {
        World = world;
        Devices = devices;
        world.GetOrAddSystem<InputSystem>().Source = devices.Input;
        world.GetOrAddSystem<AudioSystem>().Device = devices.Audio;
        if (devices.Audio is EngineSystem sound)
            world.AddSystem(sound);
        Clipboard.Device = devices.Clipboard;
        foreach (var system in devices.Drawing)
            world.AddSystem(system);
    }

    public World World { get; }

    public HostDevices Devices { get; }

    /// <summary>Runs one frame of the length the clock gives.</summary>
    public void RunFrame() => World.Loop.RunFrame(Devices.Clock.NextFrame());
}
