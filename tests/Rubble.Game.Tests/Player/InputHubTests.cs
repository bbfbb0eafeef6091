/*
 * Drives the desktop side of InputManager through a headless host and records what its static
 * move, look and jump events deliver. The constructor attaches the listeners before a test calls
 * Hub, so events from the first frame are caught. Queued input takes effect only when the host
 * steps, and each step is one frame.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Game.Player;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Player;

public class InputHubTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<Vector2> _moves = new();
    private readonly List<Vector2> _looks = new();
    private int _jumps;

    public InputHubTests()
    {
        InputManager.ActionMove += _moves.Add;
        InputManager.ActionRotateCamera += _looks.Add;
        InputManager.ActionJump += () => _jumps++;
    }

    private InputManager Hub() => new GameObject("Input").AddComponent<InputManager>();

    [Fact]
    public void DesktopDevicesFeedTheThreeEventsEveryFrame()
    {
        Hub();
        _host.Input.Press(KeyCode.D);
        _host.Input.MovePointer(new Vector2(10f, -5f));
        _host.Input.Tap(KeyCode.Space);
        _host.Step();
        _host.Step();

        Assert.Equal(2, _moves.Count);
        // A held key ramps up instead of jumping to full strength, so the second frame's X must
        // exceed the first.
        Assert.True(_moves[1].X > _moves[0].X && _moves[0].X > 0f);
        Assert.Equal(0f, _moves[1].Y);
        // The look is a tenth of the pointer's movement: (10, -5) gives (1, -0.5).
        Assert.Equal(new Vector2(1f, -0.5f), _looks[0]);
        // A frame without pointer movement still raises the event, with zero; listeners that keep
        // their last value would otherwise go on turning.
        Assert.Equal(Vector2.Zero, _looks[1]);
        Assert.Equal(1, _jumps);
    }

    [Fact]
    public void PausedGameRaisesNothing()
    {
        Hub();
        Time.timeScale = 0f;
        _host.Input.Press(KeyCode.W);
        _host.Input.Tap(KeyCode.Space);
        _host.Step(3);

        Assert.Empty(_moves);
        Assert.Empty(_looks);
        Assert.Equal(0, _jumps);
    }

    [Fact]
    public void AfterDeathTheHubFallsSilentAndListenersKeepTheirLastValue()
    {
        var hub = Hub();
        _host.Input.Press(KeyCode.W);
        _host.Step(10);
        // Compared again after the death: still ten events and the same last value means that no
        // closing zero is sent when the hub stops.
        var last = _moves[^1];
        hub.Death();
        _host.Input.Release(KeyCode.W);
        _host.Input.Tap(KeyCode.Space);
        _host.Step(5);

        Assert.Equal(10, _moves.Count);
        Assert.Equal(last, _moves[^1]);
        Assert.Equal(0, _jumps);
    }

    [Fact]
    public void WithoutGameDataTheTouchControlsRemoveThemselvesAndDesktopMarkersStay()
    {
        Hub();
        var joystick = new GameObject("Joystick").AddComponent<InputMobile>().gameObject;
        var lookArea = new GameObject("Look").AddComponent<InputMobileLogic>().gameObject;
        var jump = new GameObject("Jump").AddComponent<JumpMobile>().gameObject;
        var touchOnly = new GameObject("Touch hint").AddComponent<DestroyPC>().gameObject;
        var desktopOnly = new GameObject("Desktop hint").AddComponent<DestroyMobile>().gameObject;
        _host.Input.Press(KeyCode.A);
        _host.Step();

        Assert.All(new[] { joystick, lookArea, jump, touchOnly }, go => Assert.True(go.IsDestroyed));
        Assert.False(desktopOnly.IsDestroyed);
        // With no game data the hub still polls the keyboard, so A gives a negative X.
        Assert.True(_moves[0].X < 0f);
    }
}
