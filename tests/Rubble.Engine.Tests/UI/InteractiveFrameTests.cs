/*
 * Checks that UISystem.InteractiveFrame stays at -1 until a step has both something drawn and an
 * event system to take the pointer, and then gives that step's frame number.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Engine.UI;

namespace Rubble.Engine.Tests.UI;

public class InteractiveFrameTests
{
    [Fact]
    public void A_frame_is_interactive_once_something_is_drawn_and_an_event_system_takes_the_pointer()
    {
        var ui = new UiFixture();
        ui.Step();
        Assert.Equal(-1, ui.System.InteractiveFrame);

        ui.Box("Button", Vector2.Zero, new Vector2(200, 100));
        ui.Step();
        Assert.Equal(Time.frameCount, ui.System.InteractiveFrame);
    }

    [Fact]
    public void An_interface_without_an_event_system_never_answers()
    {
        // The host is used without UiFixture because the fixture brings an event system of its
        // own.
        var host = new HeadlessHost();
        Screen.Update(1280, 720, false);
        var canvas = UIFactory.CreateCanvas("Canvas");
        UIFactory.CreateImage("Picture", canvas.transform, Color.white).rectTransform.Place(new Vector2(0.5f), new Vector2(100, 100));
        host.Step(3);
        Assert.Equal(-1, World.Current.GetSystem<UISystem>()!.InteractiveFrame);
    }
}
