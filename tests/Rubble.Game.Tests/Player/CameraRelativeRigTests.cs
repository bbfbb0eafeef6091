/*
 * Checks the character that moves relative to a camera rig: walking direction, turning, jumping,
 * and the states that block input. Spawn must run first in a case, since it builds floor, rig and
 * character and fills the fields. Input then goes through the host's keys or a TouchScreen, the
 * host runs for a while, and velocity and animator flags show the outcome. The blocking states are
 * raised through static members of the scene, match and inventory code.
 */
using System.Numerics;
using Rubble.Engine.Animation;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Match;
using Rubble.Game.Player;
using Rubble.Game.Sandbox;
using Rubble.Game.Scenes;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Player;

public class CameraRelativeRigTests
{
    private readonly HeadlessHost _host = new(0.02f);
    private Transform _cameraRig = null!;
    private Rigidbody _body = null!;
    private Animator _animator = null!;

    /// <summary>The character on a floor, settled, facing +Z like the camera rig.</summary>
    private void Spawn()
    {
        Character.Floor();
        _cameraRig = new GameObject("Camera rig").transform;
        // The rig is made before the character, so a camera is there for the mover when it wakes.
        _cameraRig.gameObject.AddComponent<CamMain>();

        var go = new GameObject("Character") { tag = "Player" };
        go.SetActive(false);
        go.transform.position = new Vector3(0f, 0.02f, 0f);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 0.9f, 0f);
        // Without friction the measured speed is what the mover sets, so it can be compared with 3
        // to three decimals.
        capsule.sharedMaterial = new PhysicMaterial { dynamicFriction = 0f };
        _body = go.AddComponent<Rigidbody>();
        _body.constraints = RigidbodyConstraints.FreezeRotation;
        _animator = go.AddComponent<Animator>();
        var controller = new AnimatorController();
        controller.AddParameter("Run", AnimatorControllerParameterType.Bool);
        controller.AddParameter("Jump", AnimatorControllerParameterType.Bool);
        controller.AddState("Idle");
        _animator.controller = controller;
        var mover = go.AddComponent<MovementPlayerLogic>();
        mover.raycastIsGroundPoint = Character.Point(go.transform, new Vector3(0f, 0.1f, 0f));
        // Degrees per second, which the turning case relies on for its numbers.
        mover.speedRotate = 90f;
        go.SetActive(true);
        // The character starts 0.02 above the floor; this time lets it land, so jumps are possible
        // from the first input.
        _host.RunSeconds(0.3f);
    }

    /// <summary>
    /// Direction of travel on the ground plane. It has meaning only while the body moves, as a zero
    /// vector cannot be normalized.
    /// </summary>
    private Vector3 Heading => Vector3.Normalize(new Vector3(_body.velocity.X, 0f, _body.velocity.Z));

    [Fact]
    public void DiagonalKeysWalkAtWalkSpeedRelativeToTheCamera()
    {
        Spawn();
        // Turned by 90 degrees, the camera looks along +X and its right is -Z. W and D together
        // give (1, -1) scaled to length 1, or 0.707 and -0.707, and the speed stays 3 instead of 3
        // · 1.414.
        _cameraRig.rotation = Quat.Euler(0f, 90f, 0f);
        _host.Input.Press(KeyCode.W);
        _host.Input.Press(KeyCode.D);
        _host.RunSeconds(0.5f);

        Assert.Equal(3f, Character.HorizontalSpeed(_body), 3);
        Assert.Equal(MathF.Sqrt(0.5f), Heading.X, 3);
        Assert.Equal(-MathF.Sqrt(0.5f), Heading.Z, 3);
        Assert.True(_animator.GetBool("Run"));
    }

    [Fact]
    public void TheBodyTurnsTowardsTheCamerasViewAtItsTurningSpeed()
    {
        Spawn();
        _cameraRig.rotation = Quat.Euler(0f, 90f, 0f);
        // 90 degrees per second for half a second gives 45. The remaining 45 take another half
        // second, so the longer run below also shows that the turn stops at 90.
        _host.RunSeconds(0.5f);
        Assert.Equal(45f, _body.transform.eulerAngles.Y, 0);
        _host.RunSeconds(1f);
        Assert.Equal(90f, _body.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void DuringASceneSwitchInputIsIgnoredAndJumpsFailButTheAnimationGoesOn()
    {
        Spawn();
        _host.Input.Press(KeyCode.W);
        _host.RunSeconds(0.5f);
        var moving = _body.velocity;
        // Set before W is released and Space is tapped, so neither may be noticed: the body keeps
        // its earlier velocity, does not rise, and the Run flag stays on.
        SceneTransition.SceneIsSwitching = true;
        _host.Input.Release(KeyCode.W);
        _host.Input.Tap(KeyCode.Space);
        _host.RunSeconds(0.5f);

        Assert.Equal(moving.X, _body.velocity.X, 2);
        Assert.Equal(moving.Z, _body.velocity.Z, 2);
        Assert.True(_body.velocity.Y < 0.5f);
        Assert.True(_animator.GetBool("Run"));
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("level over", false)]
    [InlineData("inventory open", false)]
    [InlineData("inventory closed again", true)]
    public void SpaceJumpsUnlessTheLevelIsOverOrTheInventoryIsOpen(string pause, bool jumps)
    {
        Spawn();
        if (pause == "level over")
            EndGameMenu.RaiseActionEndGame();
        // Both inventory cases pass through here, and the last one then withdraws the pause. The
        // events are raised after Spawn, when the mover is there to receive them.
        if (pause.StartsWith("inventory", StringComparison.Ordinal))
            InventoryLogic.RaisePauseGame(true);
        if (pause == "inventory closed again")
            InventoryLogic.RaisePauseGame(false);
        _host.Input.Tap(KeyCode.Space);
        _host.Step(2);
        Assert.Equal(jumps, _body.velocity.Y > 2f);
    }

    [Fact]
    public void UnderTouchTheJoystickAndJumpButtonDriveTheRig()
    {
        // Touch is set up before Spawn, so the character starts under that scheme. The W key held
        // below must then have no effect.
        var screen = new TouchScreen(_host);
        Spawn();
        _host.Input.Press(KeyCode.W);
        _host.RunSeconds(0.3f);
        Assert.Equal(0f, Character.HorizontalSpeed(_body), 3);

        var joystick = screen.Joystick(300f);
        var jump = screen.JumpButton();
        screen.Press(TouchScreen.Centre(joystick));
        // The drag of 400 straight up brings the stick to full deflection, hence walking speed 3
        // along +Z with an unturned camera.
        screen.MoveTo(TouchScreen.Centre(joystick) + new Vector2(0f, 400f));
        _host.RunSeconds(0.3f);
        Assert.Equal(3f, Character.HorizontalSpeed(_body), 3);
        Assert.Equal(1f, Heading.Z, 3);

        // The finger leaves the joystick before it presses the jump button.
        screen.Lift();
        screen.Press(jump);
        _host.Step();
        Assert.True(_body.velocity.Y > 2f);
    }
}
