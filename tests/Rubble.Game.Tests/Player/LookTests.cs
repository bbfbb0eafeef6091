/*
 * Checks how PlayerLook and MouseLook turn the values sent through InputManager.RotateCamera into
 * rotation. Look builds a camera with known settings, a test sends a look value, steps the host,
 * and reads the angles back through Pitch and Yaw. A sent value stays in force on later frames
 * until another replaces it, so tests that want a single turn send zero after one step.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Menu;
using Rubble.Game.Player;
using Rubble.Engine.Storage;

namespace Rubble.Game.Tests.Player;

public class LookTests
{
    private readonly HeadlessHost _host = new();

    private static PlayerLook Look(float smoothing, Vector2 clamp, Rigidbody? character = null)
    {
        var go = new GameObject("Camera");
        // The object stays inactive while its fields are set, so the component wakes with the
        // limits and the character already in place.
        go.SetActive(false);
        var look = go.AddComponent<PlayerLook>();
        look.sensitivity = 2f;
        look.smoothing = smoothing;
        look.clampRotateX = clamp;
        look.character = character;
        go.SetActive(true);
        return look;
    }

    /// <summary>The camera's pitch in degrees, positive looking up.</summary>
    private static float Pitch(Transform t)
    {
        // Euler angles come back as 0 to 360 with downward pitch positive. A camera 6 degrees up
        // reads 354, becomes -6 and is returned as 6.
        var x = Quat.ToEuler(t.localRotation).X;
        return -(x > 180f ? x - 360f : x);
    }

    private static float Yaw(Transform t) => Quat.ToEuler(t.rotation).Y;

    /// <summary>
    /// The full turn is 3 times the sensitivity of 2, or 6 degrees. Smoothing 2 halves the first
    /// step to 3, while 0.5 would give 12 and is held at the target of 6.
    /// </summary>
    [Theory]
    [InlineData(1f, 6f)]
    [InlineData(0.5f, 6f)]
    [InlineData(2f, 3f)]
    public void SmoothingDividesTheFirstStepAndNeverOvershoots(float smoothing, float firstFrame)
    {
        var look = Look(smoothing, new Vector2(-80f, 80f));
        InputManager.RotateCamera(new Vector2(0f, 3f));
        _host.Step();
        Assert.Equal(firstFrame, Pitch(look.transform), 3);
    }

    [Fact]
    public void PitchStopsAtTheLimitWithoutStoringTheExcess()
    {
        var look = Look(1f, new Vector2(-10f, 20f));
        InputManager.RotateCamera(new Vector2(0f, 7.5f));
        // Each frame asks for 7.5 * 2 = 15 degrees, 60 over the four, against an upper limit of
        // 20.
        _host.Step(4);
        Assert.Equal(20f, Pitch(look.transform), 3);

        InputManager.RotateCamera(new Vector2(0f, -2.5f));
        _host.Step();
        // One frame down takes 5 degrees off the limit, giving 15. Had the excess been stored, 60
        // - 5 would still be clamped to 20 and the camera would seem stuck.
        Assert.Equal(15f, Pitch(look.transform), 3);
    }

    [Fact]
    public void TheHorizontalLookYawsTheCharactersBody()
    {
        var body = new GameObject("Character").AddComponent<Rigidbody>();
        body.useGravity = false;
        Look(1f, new Vector2(-80f, 80f), body);
        InputManager.RotateCamera(new Vector2(10f, 0f));
        _host.Step();
        InputManager.RotateCamera(Vector2.Zero);
        // The yaw reaches the character through its Rigidbody, so a few more frames run before the
        // body's rotation is read. The single look frame is worth 10 * 2 = 20 degrees.
        _host.Step(3);
        Assert.Equal(20f, Yaw(body.transform), 2);
    }

    [Fact]
    public void TheLookTurnsTheBodyFromTheWayItWasPlacedFacing()
    {
        var body = new GameObject("Character").AddComponent<Rigidbody>();
        body.useGravity = false;
        body.transform.rotation = Quat.Euler(0f, 80f, 0f);
        Look(1f, new Vector2(-80f, 80f), body);
        _host.Step(3);
        // Without any look input the body must keep its 80 degrees and not snap to zero; the later
        // 5 * 2 = 10 degrees then add up to 90.
        Assert.Equal(80f, Yaw(body.transform), 2);

        InputManager.RotateCamera(new Vector2(5f, 0f));
        _host.Step();
        InputManager.RotateCamera(Vector2.Zero);
        _host.Step(3);
        Assert.Equal(90f, Yaw(body.transform), 2);
    }

    [Fact]
    public void AStoredSensitivityOfZeroFreezesTheLook()
    {
        // Stored before Look wakes the component, and it wins over the sensitivity of 2 that Look
        // assigns.
        PlayerPrefs.SetFloat("Mouse", 0f);
        var body = new GameObject("Character").AddComponent<Rigidbody>();
        body.useGravity = false;
        var look = Look(1f, new Vector2(-80f, 80f), body);
        InputManager.RotateCamera(new Vector2(10f, 5f));
        _host.Step(5);
        Assert.Equal(0f, Pitch(look.transform), 3);
        Assert.Equal(0f, Yaw(body.transform), 3);
    }

    [Fact]
    public void ASensitivityChangedInTheSettingsTakesEffectAtOnce()
    {
        var look = Look(1f, new Vector2(-80f, 80f));
        PlayerPrefs.SetFloat("Mouse", 0f);
        // The component is already awake here, so the new value reaches it through this event.
        SliderLogic.RaiseChangeSensitivity();
        InputManager.RotateCamera(new Vector2(0f, 3f));
        _host.Step(3);
        Assert.Equal(0f, Pitch(look.transform), 3);
    }

    [Fact]
    public void APausedGameDoesNotLook()
    {
        var look = Look(1f, new Vector2(-80f, 80f));
        Time.timeScale = 0f;
        InputManager.RotateCamera(new Vector2(0f, 3f));
        _host.Step(3);
        Assert.Equal(0f, Pitch(look.transform), 3);
    }

    /// <summary>
    /// Over ten frames of 0.02 seconds a look of 1 yields 1.8 degrees and a look of 2 yields 3.6.
    /// Looking up is negative X, so 3.6 reads as 356.4, and an axis left out of the mode stays at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(RotationAxes.MouseXAndY, 356.4f, 1.8f)]
    [InlineData(RotationAxes.MouseX, 0f, 1.8f)]
    [InlineData(RotationAxes.MouseY, 356.4f, 0f)]
    public void MouseLookTurnsItsOwnObjectEachPhysicsStep(RotationAxes axes, float pitch, float yaw)
    {
        var look = new GameObject("Rig").AddComponent<MouseLook>();
        look.axes = axes;
        InputManager.RotateCamera(new Vector2(1f, 2f));
        _host.FrameTime = 0.02f;
        _host.Step(10);
        var e = look.transform.localEulerAngles;
        Assert.Equal(pitch, e.X, 2);
        Assert.Equal(yaw, e.Y, 2);
    }

    [Fact]
    public void MouseLookKeepsThePitchWithinItsLimitsAndTakesTheStoredSensitivity()
    {
        PlayerPrefs.SetFloat("Mouse", 2f);
        var look = new GameObject("Rig").AddComponent<MouseLook>();
        Assert.Equal(18f, look.sensitivityHor);
        // A negative Y looks down, which is positive X, so the angle settles at 80 without
        // wrapping past 360.
        InputManager.RotateCamera(new Vector2(0f, -100f));
        _host.RunSeconds(1f);
        Assert.Equal(80f, look.transform.localEulerAngles.X, 2);
    }
}
