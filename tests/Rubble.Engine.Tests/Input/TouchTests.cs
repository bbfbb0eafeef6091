/*
 * Checks the life of touches from begin to end or cancel. Tests send finger events to the host,
 * step a frame and read the touches reported for it. A finished touch is still listed for one
 * frame, so game code can see its last phase.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Tests.Inputs;

public class TouchTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Steps a frame before reading, so each call moves time on and shows the next phase of the
    /// single finger.
    /// </summary>
    private Touch Only()
    {
        _host.Step();
        Assert.Equal(1, Input.touchCount);
        return Input.GetTouch(0);
    }

    [Fact]
    public void A_finger_goes_through_its_phases()
    {
        _host.Input.BeginTouch(7, new Vector2(10, 20));
        Assert.Equal(new Touch(7, new Vector2(10, 20), Vector2.Zero, TouchPhase.Began), Only());
        Assert.Equal(TouchPhase.Stationary, Only().phase);
        _host.Input.MoveTouch(7, new Vector2(15, 18));
        Assert.Equal(new Touch(7, new Vector2(15, 18), new Vector2(5, -2), TouchPhase.Moved), Only());
        _host.Input.EndTouch(7);
        Assert.Equal(new Touch(7, new Vector2(15, 18), Vector2.Zero, TouchPhase.Ended), Only());
        _host.Step();
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void A_cancelled_finger_is_reported_once_and_never_ends()
    {
        _host.Input.BeginTouch(1, new Vector2(5, 5));
        _host.Input.BeginTouch(2, new Vector2(50, 5));
        _host.Step();
        Assert.Equal(2, Input.touches.Count);
        _host.Input.CancelTouch(1);
        _host.Step();
        Assert.Contains(Input.touches, t => t is { fingerId: 1, phase: TouchPhase.Canceled });
        _host.Step();
        // Index 0 now holds finger 2: an index is a place in the current list, not a finger id.
        Assert.Equal(2, Input.GetTouch(0).fingerId);
        Assert.Equal(1, Input.touchCount);
    }
}
