/*
 * Checks key states, mouse buttons, pointer movement and the cursor lock as game code reads them.
 * Tests feed events to the host; a step turns them into the state of one frame, which the static
 * Input class then reports. Down, up and movement values last a single frame, while held keys and
 * the pointer position persist.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Tests.Inputs;

public class KeysAndPointerTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Bundles the three states so that one assertion covers them together, in the order held,
    /// down, up.
    /// </summary>
    private static (bool Held, bool Down, bool Up) Key(KeyCode key) =>
        (Input.GetKey(key), Input.GetKeyDown(key), Input.GetKeyUp(key));

    [Fact]
    public void A_held_key_goes_down_once_and_up_once()
    {
        _host.Input.Press(KeyCode.Space);
        _host.Step();
        Assert.Equal((true, true, false), Key(KeyCode.Space));
        Assert.True(Input.anyKeyDown);
        _host.Step();
        Assert.Equal((true, false, false), Key(KeyCode.Space));
        Assert.True(Input.anyKey);
        Assert.False(Input.anyKeyDown);
        _host.Input.Release(KeyCode.Space);
        _host.Step();
        Assert.Equal((false, false, true), Key(KeyCode.Space));
        _host.Step();
        Assert.Equal((false, false, false), Key(KeyCode.Space));
        Assert.False(Input.anyKey);
    }

    [Fact]
    public void A_tap_lasts_exactly_one_frame()
    {
        // A tap needs no Release: the key is held for one full frame and goes up by itself in the
        // next.
        _host.Input.Tap(KeyCode.Escape);
        _host.Step();
        Assert.Equal((true, true, false), Key(KeyCode.Escape));
        _host.Step();
        Assert.Equal((false, false, true), Key(KeyCode.Escape));
    }

    [Fact]
    public void Mouse_buttons_and_their_key_codes_agree()
    {
        _host.Input.PressButton(1);
        _host.Step();
        Assert.True(Input.GetMouseButtonDown(1));
        Assert.True(Input.GetKey(KeyCode.Mouse1));
        Assert.False(Input.GetMouseButton(0));
        _host.Input.ReleaseButton(1);
        _host.Step();
        Assert.True(Input.GetMouseButtonUp(1));
        // Button 3 lies outside the accepted range and throws; it does not read as unpressed.
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetMouseButton(3));
    }

    [Fact]
    public void Mouse_axes_are_this_frames_movement_only()
    {
        // Placing the pointer is not movement, so the axis stays at 0 after the jump to (100, 50).
        _host.Input.SetPointer(new Vector2(100, 50));
        _host.Step();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        // Moves within one frame add up to (12, -4). Axes report a tenth of that, 1.2 and -0.4;
        // the wheel axis likewise turns 2 into 0.2, while mouseScrollDelta keeps the plain 2.
        _host.Input.MovePointer(new Vector2(10, -4));
        _host.Input.MovePointer(new Vector2(2, 0));
        _host.Input.Scroll(2);
        _host.Step();
        Assert.Equal(1.2f, Input.GetAxis("Mouse X"), 5);
        Assert.Equal(-0.4f, Input.GetAxisRaw("Mouse Y"), 5);
        Assert.Equal(0.2f, Input.GetAxis("Mouse ScrollWheel"), 5);
        Assert.Equal(new Vector2(0, 2), Input.mouseScrollDelta);
        Assert.Equal(new Vector3(112, 46, 0), Input.mousePosition);
        _host.Step();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        Assert.Equal(Vector2.Zero, Input.mouseScrollDelta);
        Assert.Equal(new Vector3(112, 46, 0), Input.mousePosition);
    }

    [Fact]
    public void A_locked_cursor_points_at_the_window_centre_and_still_reports_movement()
    {
        _host.Input.SetPointer(new Vector2(100, 50));
        Cursor.lockState = CursorLockMode.Locked;
        // While locked, the move still counts as 3 on the axis, though the reported position is
        // the window centre.
        _host.Input.MovePointer(new Vector2(30, 0));
        _host.Step();
        Assert.Equal(new Vector3(Engine.Rendering.Screen.width / 2f, Engine.Rendering.Screen.height / 2f, 0), Input.mousePosition);
        Assert.Equal(3f, Input.GetAxis("Mouse X"), 5);

        Cursor.lockState = CursorLockMode.None;
        // The host pointer kept moving during the lock, 100 + 30 = 130, and shows again at once
        // without a step.
        Assert.Equal(new Vector3(130, 50, 0), Input.mousePosition);
    }

    [Fact]
    public void A_new_host_starts_with_nothing_held_and_a_free_cursor()
    {
        _host.Input.Press(KeyCode.W);
        _host.Step();
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;

        // Input and Cursor are static, so building a host must reset them; otherwise the held W
        // and the locked cursor would leak from the old host.
        var fresh = new HeadlessHost();
        Assert.False(Input.GetKey(KeyCode.W));
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        Assert.True(Cursor.visible);
        fresh.Step();
        Assert.False(Input.anyKey);
    }
}
