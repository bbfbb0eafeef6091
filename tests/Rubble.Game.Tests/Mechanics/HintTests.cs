/*
 * Checks the control hints that disappear once the player has done what they ask. A hint is armed
 * when the character enters its trigger volume, satisfied when the matching input arrives while
 * armed, and removed two game seconds later. Hint and Character build the two sides and Act plays
 * the input for a hint type. The last two tests check which hints survive under the desktop and
 * the touch scheme.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Player;
using Rubble.Game.Tests.Player;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Mechanics;

public sealed class HintTests : IDisposable
{
    private readonly HeadlessHost _host = new(1f / 50f);

    public void Dispose() => _host.Dispose();

    private static GameObject Character(Vector3 at)
    {
        var go = new GameObject("Player") { tag = "Player" };
        go.transform.position = at;
        go.AddComponent<CapsuleCollider>();
        // Without gravity the character stays where a test puts it, since there is no floor.
        go.AddComponent<Rigidbody>().useGravity = false;
        return go;
    }

    private DestroyInput Hint(TypeInput type, Vector3 at, bool desktopOnly = false, bool touchOnly = false)
    {
        var go = new GameObject("Hint " + type);
        // Inactive while it is assembled, so that the components start with the type and volume
        // already set.
        go.SetActive(false);
        go.transform.position = at;
        // The component names the scheme under which the hint goes: a desktop hint carries
        // DestroyMobile, a touch hint DestroyPC.
        if (desktopOnly)
            go.AddComponent<DestroyMobile>();
        if (touchOnly)
            go.AddComponent<DestroyPC>();
        var volume = go.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        // Reaches 2 units each way from the hint, so a character at the origin is well outside a
        // hint at X = 10.
        volume.size = new Vector3(4f, 4f, 4f);
        var hint = go.AddComponent<DestroyInput>();
        hint.typeInput = type;
        go.SetActive(true);
        return hint;
    }

    private void Act(TypeInput type)
    {
        switch (type)
        {
            case TypeInput.MovementPC:
                _host.Input.Press(KeyCode.W);
                // The key is held over three frames so that movement is read as held input and not
                // as a single tap.
                _host.Step(3);
                _host.Input.Release(KeyCode.W);
                break;
            case TypeInput.ShootPC:
                _host.Input.Click(0);
                break;
            default:
                _host.Input.Tap(KeyCode.Space);
                break;
        }
        _host.Step();
    }

    [Theory]
    [InlineData(TypeInput.MovementPC)]
    [InlineData(TypeInput.ShootPC)]
    [InlineData(TypeInput.JumpPC)]
    public void A_desktop_hint_waits_for_the_character_then_goes_two_game_seconds_after_its_action(TypeInput type)
    {
        var hint = Hint(type, new Vector3(10f, 0f, 0f));
        var player = Character(Vector3.Zero);
        _host.Step(2);
        // The same action done outside the volume must count for nothing, even after three
        // seconds.
        Act(type);
        _host.RunSeconds(3f);
        Assert.False(hint.Satisfied);
        Assert.False(hint.Armed);

        // Moves the body, not the transform, so that physics sees the character enter the volume.
        player.GetComponent<Rigidbody>()!.position = new Vector3(10f, 0f, 0f);
        _host.Step(2);
        Assert.True(hint.Armed);
        // At half speed two game seconds last four real ones: the hint is still there after 3.6
        // and gone after 4.2.
        Time.timeScale = 0.5f;
        Act(type);
        Assert.True(hint.Satisfied);
        _host.RunSeconds(3.6f);
        Assert.True(hint.gameObject.Alive());
        _host.RunSeconds(0.6f);
        Assert.False(hint.gameObject.Alive());
    }

    [Fact]
    public void Stepping_in_with_a_key_held_removes_the_hint_once_in_the_first_frame_inside()
    {
        var hint = Hint(TypeInput.MovementPC, new Vector3(10f, 0f, 0f));
        var player = Character(Vector3.Zero);
        _host.Input.Press(KeyCode.D);
        _host.Step(5);
        Assert.False(hint.Satisfied);
        player.GetComponent<Rigidbody>()!.position = new Vector3(10f, 0f, 0f);
        _host.RunUntil(() => hint.Armed, 1f);
        // The run stops at the first frame in which the hint is armed, so the held key must have
        // counted in that same frame, without a new press.
        Assert.True(hint.Satisfied);
        _host.Step(10);
        _host.Input.Release(KeyCode.D);
        _host.RunSeconds(2.1f);
        Assert.False(hint.gameObject.Alive());
    }

    [Fact]
    public void Under_the_desktop_scheme_touch_hints_go_at_once_and_desktop_ones_stay()
    {
        var touch = Hint(TypeInput.JumpMobile, Vector3.Zero, touchOnly: true);
        var desktop = Hint(TypeInput.JumpPC, Vector3.Zero, desktopOnly: true);
        _host.Step();
        // No character is near: the scheme alone removes the touch hint.
        Assert.False(touch.gameObject.Alive());
        Assert.True(desktop.gameObject.Alive());
    }

    [Fact]
    public void Under_touch_the_touch_hints_hear_the_controls_and_a_still_stick_is_no_move()
    {
        // The touch controls exist before the hints do, so the hints start under the touch scheme.
        var screen = new TouchScreen(_host);
        var joystick = screen.Joystick(300f);
        var jumpAt = screen.JumpButton();
        var move = Hint(TypeInput.MovementMobile, Vector3.Zero, touchOnly: true);
        var jump = Hint(TypeInput.JumpMobile, Vector3.Zero, touchOnly: true);
        var desktop = Hint(TypeInput.MovementPC, Vector3.Zero, desktopOnly: true);
        Character(Vector3.Zero);
        _host.Step(2);
        Assert.False(desktop.gameObject.Alive());
        Assert.True(move.Armed);

        // Ending a drag with the stick at rest must not pass for movement.
        joystick.OnEndDrag(null!);
        _host.Step();
        Assert.False(move.Satisfied);
        joystick.rectStick!.position = joystick.transform.position + new Vector3(60f, 0f, 0f);
        // The hint hears the joystick directly: it is satisfied within this call, with no frame in
        // between.
        joystick.SendDirection();
        Assert.True(move.Satisfied);

        Assert.False(jump.Satisfied);
        screen.Press(jumpAt);
        screen.Lift();
        Assert.True(jump.Satisfied);
        _host.RunSeconds(2.1f);
        Assert.False(jump.gameObject.Alive());
        Assert.False(move.gameObject.Alive());
    }
}
