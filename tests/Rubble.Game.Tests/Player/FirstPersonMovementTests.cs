/*
 * Checks the first-person character's walking and jumping by calling InputManager directly,
 * without keys. The constructor puts the character on the floor, turned by 90 degrees, and runs
 * the host until it has landed. Cases then send a move or a jump, step, and read the body's
 * velocity and the shared PlayerStates.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Player;

namespace Rubble.Game.Tests.Player;

public class FirstPersonMovementTests
{
    private readonly HeadlessHost _host = new();
    private readonly Rigidbody _body;
    private readonly PlayerStates _states;

    public FirstPersonMovementTests()
    {
        Character.Floor();
        // Facing +X instead of +Z lets the forward case tell the character's own direction from
        // the world's.
        var player = Character.FirstPerson(yaw: 90f);
        _body = player.GetComponent<Rigidbody>()!;
        _states = player.GetComponent<PlayerStates>()!;
        _host.RunSeconds(0.3f);
    }

    [Theory]
    [InlineData(1f, 1f, 3f)]
    [InlineData(0f, 1f, 3f)]
    [InlineData(0.3f, 0.4f, 1.5f)]
    [InlineData(0f, 0f, 0f)]
    public void SpeedIsWalkSpeedTimesTheDeflectionAndNeverMore(float x, float y, float speed)
    {
        // Deflection is the stick's length, capped at 1: (1, 1) has length 1.41 and still gives 3,
        // while (0.3, 0.4) has length 0.5 and gives 1.5.
        InputManager.Move(new Vector2(x, y));
        _host.Step(2);
        Assert.Equal(speed, Character.HorizontalSpeed(_body), 3);
    }

    [Fact]
    public void ForwardIsWhereTheCharacterFaces()
    {
        InputManager.Move(new Vector2(0f, 1f));
        _host.Step(2);
        Assert.Equal(3f, _body.velocity.X, 3);
        Assert.Equal(0f, _body.velocity.Z, 3);
        Assert.True(_states.IsMoving);
    }

    [Fact]
    public void WithoutSpeedTheCharacterStandsStillButStillJumps()
    {
        // The multiplier scales walking; the jump impulse must not depend on it.
        _states.MultiplySpeed = 0f;
        InputManager.Move(new Vector2(1f, 1f));
        InputManager.Jump();
        _host.Step();
        Assert.Equal(0f, Character.HorizontalSpeed(_body), 4);
        Assert.True(_body.velocity.Y > 2f);
    }

    [Fact]
    public void TwoJumpsWithinFiftyMillisecondsAddOneImpulseAndNoneInTheAir()
    {
        var jumps = 0;
        _states.ActionJump += () => jumps++;
        Assert.True(_states.IsGrounded);
        InputManager.Jump();
        _host.Step(2);
        // The body is rising but the ground ray still reaches the floor. Being grounded therefore
        // does not stop the second jump; the short interval since the first one has to.
        Assert.True(_states.IsGrounded);
        InputManager.Jump();
        Assert.Equal(1, jumps);
        // One impulse stays within 3.05, and a second would exceed it.
        Assert.InRange(_body.velocity.Y, 2f, 3.05f);

        _host.RunUntil(() => !_states.IsGrounded, 1f);
        // Well off the ground and past the interval, so now the missing ground is what refuses the
        // jump.
        _host.RunSeconds(0.1f);
        InputManager.Jump();
        Assert.Equal(1, jumps);
    }
}
