/*
 * Checks how gamepad state reaches the ordinary input calls: sticks as axes, triggers as mouse
 * buttons, buttons as keys, and the D-pad as movement between menu controls. Each test sets values
 * on the host's pad, steps a frame and reads the static Input class. The lock state of the cursor
 * picks the mapping: locked means play, free means menus. The constructor connects the pad, and
 * disposal ends the host after each test.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.UI;
using Rubble.Engine.Inputs;

namespace Rubble.Engine.Tests.Inputs;

public sealed class GamepadTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);

    public GamepadTests() => _host.Input.gamepad.connected = true;

    public void Dispose() => _host.Dispose();

    private GamepadState Pad => _host.Input.gamepad;

    /// <summary>
    /// Locking the cursor is all it takes to switch to the play mapping; a test that skips this
    /// call runs with the menu mapping.
    /// </summary>
    private static void Play() => Cursor.lockState = CursorLockMode.Locked;

    [Fact]
    public void In_play_the_sticks_walk_and_look_and_the_triggers_shoot_and_zoom()
    {
        Play();
        Pad.leftStick = new Vector2(0f, 1f);
        Pad.rightStick = new Vector2(1f, 0f);
        Pad.rightTrigger = 0.8f;
        _host.Step();

        // The stick gives its full value in the first frame, unlike a key, which ramps up over
        // several.
        Assert.Equal(1f, Input.GetAxis("Vertical"));
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
        // A full stick moves the view by LookSpeed times the 0.1 s frame, and mouse axes report a
        // tenth of the movement, hence the two factors of 0.1.
        Assert.Equal(GamepadMapping.LookSpeed * 0.1f * 0.1f, Input.GetAxis("Mouse X"), 3);
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.False(Input.GetMouseButton(1));

        // A trigger acts as a button with a threshold: 0.8 counted as pressed, 0.2 counts as
        // released, so this frame reports the button going up.
        Pad.rightTrigger = 0.2f;
        Pad.leftTrigger = 1f;
        _host.Step();
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.True(Input.GetMouseButton(1));
    }

    /// <summary>
    /// A push of 0.6 reads as 0.5, so the range outside the dead zone is stretched to start from
    /// zero. Lengths beyond the rim are cut to 1, and NaN must read as rest and not spread into
    /// movement.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2> Sticks() => new()
    {
        { "inside the dead zone", new Vector2(0.15f, -0.1f), Vector2.Zero },
        { "half way out", new Vector2(0.6f, 0f), new Vector2(0.5f, 0f) },
        { "a worn stick past the rim", new Vector2(0f, -1.3f), new Vector2(0f, -1f) },
        { "a broken reading", new Vector2(float.NaN, 0f), Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Sticks))]
    public void The_left_stick_has_a_dead_zone_and_reaches_full_at_its_rim(string why, Vector2 stick, Vector2 expected)
    {
        Play();
        Pad.leftStick = stick;
        _host.Step();

        var got = new Vector2(Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical"));
        Assert.True(Vector2.Distance(expected, got) < 1e-4f, $"{why}: {got}");
    }

    [Fact]
    public void The_keyboard_wins_when_it_is_pushed_further_than_the_stick()
    {
        Pad.leftStick = new Vector2(-0.5f, 0f);
        _host.Input.Press(KeyCode.D);
        // Four frames of 0.1 s let the D key ramp through 0.3, 0.6 and 0.9 to 1, which then beats
        // the opposite stick at half strength.
        _host.Step(4);

        Assert.Equal(1f, Input.GetAxis("Horizontal"));
    }

    /// <summary>
    /// The flag is true for play. A is Space in play but the left mouse button in menus, while
    /// Start is Escape in both.
    /// </summary>
    public static TheoryData<bool, GamepadButton, KeyCode> Buttons() => new()
    {
        { true, GamepadButton.A, KeyCode.Space },
        { true, GamepadButton.X, KeyCode.E },
        { true, GamepadButton.Start, KeyCode.Escape },
        { false, GamepadButton.Start, KeyCode.Escape },
        { false, GamepadButton.B, KeyCode.Escape },
        { false, GamepadButton.A, KeyCode.Mouse0 },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Buttons_press_the_keys_of_play_or_of_menus(bool inPlay, GamepadButton button, KeyCode key)
    {
        if (inPlay)
            Play();
        Pad.SetButton(button, true);
        _host.Step();

        Assert.True(Input.GetKeyDown(key));
        Assert.True(Input.GetGamepadButtonDown(button));
        // The button is still held in this second frame, so the key must no longer count as newly
        // pressed.
        _host.Step();
        Assert.False(Input.GetKeyDown(key));
    }

    [Fact]
    public void In_menus_the_triggers_and_the_right_stick_do_nothing_and_a_is_no_jump()
    {
        // The cursor was left free, so the menu mapping applies and these full readings must have
        // no effect.
        Pad.rightTrigger = Pad.leftTrigger = 1f;
        Pad.rightStick = Vector2.One;
        Pad.SetButton(GamepadButton.A, true);
        _host.Step();

        Assert.False(Input.GetKey(KeyCode.Space));
        Assert.False(Input.GetMouseButton(1));
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void A_pad_that_is_not_connected_presses_nothing()
    {
        Play();
        Pad.connected = false;
        Pad.SetButton(GamepadButton.A, true);
        Pad.rightTrigger = 1f;
        Pad.leftStick = Vector2.UnitY;
        _host.Step();

        Assert.False(Input.anyKey);
        Assert.Equal(0f, Input.GetAxis("Vertical"));
        Assert.False(Input.gamepadConnected);
    }

    /// <summary>
    /// The name serves as object name, caption and the entry added to clicks, so the list shows
    /// which buttons fired and in what order.
    /// </summary>
    private static Button MenuButton(Transform parent, string name, Vector2 offset, List<string> clicks)
    {
        var button = UIFactory.CreateButton(name, parent, name);
        button.rectTransform.Place(new Vector2(0.5f), new Vector2(300f, 60f), offset);
        button.onClick.AddListener(() => clicks.Add(name));
        return button;
    }

    /// <summary>
    /// Holds the direction for one frame and lets go for one, so that repeated calls count as
    /// separate presses.
    /// </summary>
    private void Dpad(GamepadButton direction)
    {
        Pad.SetButton(direction, true);
        _host.Step();
        Pad.SetButton(direction, false);
        _host.Step();
    }

    [Fact]
    public void The_dpad_walks_the_visible_controls_of_a_menu_and_a_presses_the_one_it_is_on()
    {
        UIFactory.CreateEventSystem();
        var canvas = UIFactory.CreateCanvas("Menu");
        var clicks = new List<string>();
        MenuButton(canvas.transform, "Top", new Vector2(0f, 200f), clicks);
        MenuButton(canvas.transform, "Middle", new Vector2(0f, 0f), clicks);
        MenuButton(canvas.transform, "Hidden", new Vector2(0f, -120f), clicks);
        MenuButton(canvas.transform, "Bottom", new Vector2(0f, -240f), clicks).interactable = true;
        // The cover has the same offset as "Hidden" and is larger, 400x80 over 300x60. Created
        // last, it lies on top, so the walk must pass that button by.
        var cover = UIFactory.CreateImage("Cover", canvas.transform, Color.black);
        cover.rectTransform.Place(new Vector2(0.5f), new Vector2(400f, 80f), new Vector2(0f, -120f));
        _host.Input.SetPointer(new Vector2(10f, 10f));
        _host.Step();

        // Three ups are enough to stand on "Top" from any of the three reachable buttons. Two
        // downs then lead to "Middle" and "Bottom", skipping the covered one.
        Dpad(GamepadButton.DpadUp);
        Dpad(GamepadButton.DpadUp);
        Dpad(GamepadButton.DpadUp);
        Dpad(GamepadButton.DpadDown);
        Dpad(GamepadButton.DpadDown);
        Pad.SetButton(GamepadButton.A, true);
        _host.Step();
        Pad.SetButton(GamepadButton.A, false);
        _host.Step();

        Assert.Equal(["Bottom"], clicks);
        Dpad(GamepadButton.DpadUp);
        Pad.SetButton(GamepadButton.A, true);
        _host.Step();
        Pad.SetButton(GamepadButton.A, false);
        _host.Step();
        Assert.Equal(["Bottom", "Middle"], clicks);

        // Real mouse movement takes the pointer back from the D-pad: the reported position must
        // equal the host's own pointer again.
        _host.Input.MovePointer(new Vector2(3f, 0f));
        _host.Step();
        Assert.Equal(_host.Input.pointerPosition, new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
    }
}
