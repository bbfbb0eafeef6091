/*
 * Checks the touch controls, namely the joystick, the look-and-tap area and the jump button, by
 * playing one finger on a TouchScreen. The constructor subscribes to the events of both
 * InputManager and the controls, since one gesture may be reported through several of them. Press,
 * MoveTo and Lift each run a frame of their own, so gesture lengths must count those frames too.
 */
using System.Numerics;
using Rubble.Game.Player;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Player;

public class TouchControlTests
{
    private readonly TouchScreen _screen = new();
    private readonly List<Vector2> _moves = new();
    private readonly List<Vector3> _movements = new();
    private readonly List<Vector2> _looks = new();
    private readonly List<Vector3> _taps = new();
    private int _shots;

    public TouchControlTests()
    {
        InputManager.ActionMove += _moves.Add;
        InputMobile.ActionMovement += _movements.Add;
        InputManager.ActionRotateCamera += _looks.Add;
        InputMobileLogic.ActionShootPos += _taps.Add;
        InputMobileLogic.ActionShoot += () => _shots++;
    }

    [Fact]
    public void KnobStopsAtTheRimAndReleaseSendsZeroOnce()
    {
        // A base 300 units wide has a radius of 150, the distance at which the output reaches
        // length 1.
        var joystick = _screen.Joystick(300f);
        var centre = TouchScreen.Centre(joystick);

        _screen.Press(centre);
        _screen.MoveTo(centre + new Vector2(400f, 400f));
        var rim = _moves[^1];
        // The finger is far outside the base, so the value is cut to length 1 while its diagonal
        // direction is kept.
        Assert.Equal(1f, rim.Length(), 4);
        Assert.Equal(rim.X, rim.Y, 4);
        Assert.Equal(new Vector3(rim.X, 0f, rim.Y), _movements[^1]);

        _screen.MoveTo(centre + new Vector2(0f, -75f));
        Assert.Equal(0f, _moves[^1].X, 4);
        // 75 units down out of a radius of 150 gives -0.5.
        Assert.Equal(-0.5f, _moves[^1].Y, 4);

        var before = _moves.Count;
        _screen.Lift();
        _screen.Host.Step(3);
        // One event for the release and none in the three idle frames after it.
        Assert.Equal(before + 1, _moves.Count);
        Assert.Equal(Vector2.Zero, _moves[^1]);
        Assert.Equal(Vector3.Zero, _movements[^1]);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(12, false)]
    public void OnlyAShortPressIsATap(int framesHeld, bool isTap)
    {
        _screen.LookArea();
        _screen.Host.Step(20);
        _screen.Press(new Vector2(500f, 300f));
        // Press has already run one frame, so framesHeld - 1 more make up the intended hold.
        _screen.Host.Step(framesHeld - 1);
        _screen.Lift();

        Assert.Equal(isTap ? 1 : 0, _taps.Count);
        Assert.Equal(isTap ? 1 : 0, _shots);
        if (isTap)
            Assert.Equal(new Vector3(500f, 300f, 0f), _taps[0]);
        // Short or long, the touch must leave the look at zero once the finger is gone, or the
        // camera would keep turning.
        Assert.Equal(Vector2.Zero, _looks[^1]);
    }

    [Fact]
    public void ATapThatMovesStillCountsAndTwoTapsWithinTheCooldownCountOnce()
    {
        _screen.LookArea();
        _screen.Host.Step(20);
        _screen.Press(new Vector2(500f, 300f));
        _screen.MoveTo(new Vector2(560f, 300f));
        _screen.Lift();
        _screen.Press(new Vector2(700f, 300f));
        _screen.Lift();

        // One tap is reported, at the point where the finger lifted (560) and not where it went
        // down (500). The second tap, at 700, falls within the cooldown and is dropped.
        Assert.Equal(new Vector3(560f, 300f, 0f), Assert.Single(_taps));

        // Long enough for the cooldown to run out, so the same tap at 700 now counts.
        _screen.Host.RunSeconds(0.2f);
        _screen.Press(new Vector2(700f, 300f));
        _screen.Lift();
        Assert.Equal(2, _taps.Count);
    }

    [Fact]
    public void DraggingTurnsByAThirtiethOfThePixelsAndStopsShortlyAfterTheFingerRests()
    {
        _screen.LookArea();
        _screen.Press(new Vector2(500f, 300f));
        _screen.MoveTo(new Vector2(530f, 300f));
        _screen.MoveTo(new Vector2(590f, 330f));
        // Only the latest movement counts: (60, 30) pixels divided by 30 is (2, 1).
        Assert.Equal(new Vector2(2f, 1f), _looks[^1]);

        _screen.Host.Step();
        // A single frame without movement keeps the turn going; it drops to zero only after the
        // finger has rested a little longer.
        Assert.Equal(new Vector2(2f, 1f), _looks[^1]);
        _screen.Host.RunSeconds(0.05f);
        Assert.Equal(Vector2.Zero, _looks[^1]);
    }

    [Fact]
    public void TheJumpButtonJumpsOnThePressThroughBothEvents()
    {
        var hub = 0;
        var button = 0;
        InputManager.ActionJump += () => hub++;
        JumpMobile.ActionJump += () => button++;
        var at = _screen.JumpButton();

        _screen.Press(at);
        Assert.Equal((1, 1), (hub, button));
        _screen.Host.Step(5);
        _screen.Lift();
        // Neither holding nor lifting raises the events again; the press alone does.
        Assert.Equal((1, 1), (hub, button));
    }

    [Fact]
    public void UnderTouchTheHubPollsNothingAndDesktopMarkersGo()
    {
        new GameObject("Input").AddComponent<InputManager>();
        var desktopOnly = new GameObject("Desktop hint").AddComponent<DestroyMobile>().gameObject;
        // Real desktop input is supplied on purpose, so that the empty lists show the hub ignoring
        // it under the touch scheme and not merely a lack of input.
        _screen.Host.Input.Press(KeyCode.W);
        _screen.Host.Input.MovePointer(new Vector2(50f, 0f));
        _screen.Host.Step(3);

        Assert.Empty(_moves);
        Assert.Empty(_looks);
        Assert.True(desktopOnly.IsDestroyed);
    }
}
