/*
 * Runs one frame of an EngineHost built on substitute devices and checks that each was really
 * used. Input and the clipboard are reached through their static fronts, sound through the world's
 * AudioSystem, the clock through the frame time, and drawing through a system that records the
 * face count when asked to render.
 */
using System.Numerics;
using Rubble.Engine.Audio;
using Rubble.Engine.Hosting;
using Rubble.Engine.Inputs;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Core;

public class EngineHostTests
{
    /// <summary>A drawing device that only notes what the draw model held when it was asked to draw.</summary>
    private sealed class FaceReader : EngineSystem
    {
        public readonly List<int> Drawn = new();

        public override SystemRole Role => SystemRole.WorldDraw;

        public override void Render() => Drawn.Add(RenderRegistry.Current.MergedFaceCount);
    }

    private sealed class TenthClock : IFrameClock
    {
        /// <summary>
        /// A fixed step makes the frame time an exact value to assert on.
        /// </summary>
        public float NextFrame() => 0.1f;
    }

    // The window's set-up path with other devices: everything the engine reads or feeds goes to them.
    [Fact]
    public void TheSharedSetUpRunsTheWorldOnTheDevicesItIsGiven()
    {
        var world = World.Reset();
        var input = new ScriptedInput();
        var sound = new RecordingAudioDevice();
        var clipboard = new LocalClipboard();
        var drawing = new FaceReader();
        var host = new EngineHost(world, new HostDevices { Input = input, Audio = sound, Clipboard = clipboard, Clock = new TenthClock(), Drawing = [drawing] });
        for (var x = 0; x < 3; x++)
        {
            // Static, touching cubes with a plain gray material give the draw model neighbours
            // whose shared faces can be dropped.
            var block = new GameObject("Block") { isStatic = true };
            block.transform.position = new Vector3(x, 0f, 0f);
            block.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
            block.AddComponent<MeshRenderer>().sharedMaterial = new Material(Color.gray);
        }
        input.Press(KeyCode.Space);
        Clipboard.text = "copied";

        host.RunFrame();

        // Three cubes have 18 faces; each of the two joints hides a pair, so 18 - 4 = 14. The
        // single entry also shows that Render ran once.
        Assert.Equal([3 * 6 - 4], drawing.Drawn);
        Assert.Equal(0.1f, Time.unscaledDeltaTime, 1e-6f);
        Assert.True(Input.GetKey(KeyCode.Space));
        Assert.Equal("copied", clipboard.GetText());
        Assert.Same(sound, world.GetSystem<AudioSystem>()!.Device);
    }
}
