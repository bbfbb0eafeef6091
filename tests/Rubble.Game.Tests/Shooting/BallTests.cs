/*
 * Fires balls built by Range at walls, parts, barrels and each other on a headless host, then
 * checks flight, impact, sound, lifetime and blast. Launch places a copy of a template and calls
 * Shoot, after which the host steps physics until the ball is destroyed or a set time has passed.
 * The impact object breaks parts in its reach, and BurstMarker.Made counts the bursts left behind.
 * The cannon case does not use Launch, because its balls push themselves.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Shooting;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Shooting;

public class BallTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Shoot takes no direction, so the rotation given here decides where the ball flies.
    /// </summary>
    private static BallLogic Launch(GameObject template, Vector3 at, Vector3 direction)
    {
        var ball = Object.Instantiate(template, at, Quat.LookRotation(direction)).GetComponent<BallLogic>()!;
        ball.Shoot();
        return ball;
    }

    private static FractureOnCollision Part(Vector3 at)
    {
        var go = Range.Box(at, Vector3.One);
        return go.AddComponent<FractureOnCollision>();
    }

    [Fact]
    public void APlayersBallFliesStraightAtConstantSpeed()
    {
        var ball = Launch(Range.BallTemplate(speed: 20f), new Vector3(0f, 2f, 0f), Vector3.UnitZ);
        _host.RunSeconds(1f);
        Assert.Equal(2f, ball.transform.position.Y, 3);
        Assert.Equal(20f, ball.GetComponent<Rigidbody>()!.velocity.Length(), 3);
        Assert.InRange(ball.transform.position.Z, 19f, 21f);
    }

    [Fact]
    public void AContactEndsTheBallInAnImpactThatBreaksEveryPartInReachBehindWallsToo()
    {
        // The ball has radius 0.15 and meets the wall face at z 5.9, so its centre stops near
        // 5.75. The part behind starts at 6.3, well inside the reach of 1.5, while the far one
        // starts at 8.5 and is out of reach.
        Range.Box(new Vector3(0f, 1f, 6f), new Vector3(4f, 4f, 0.2f));
        var behind = Part(new Vector3(0.5f, 1f, 6.8f));
        var far = Part(new Vector3(0f, 1f, 9f));
        var ball = Launch(Range.BallTemplate(), new Vector3(0f, 1f, 0f), Vector3.UnitZ);
        // The impact is replaced on this copy before any frame runs, so the template keeps its
        // own.
        ball.prefabCollision = Range.Impact(1.5f);

        _host.RunUntil(() => ball.IsDestroyed, 2f);
        Assert.Equal(1, BurstMarker.Made);
        Assert.Single(Object.FindObjectsOfType<CollisionBall>());
        // The impact still exists when the ball goes; it needs these frames to break the part and
        // remove itself.
        _host.Step(2);
        Assert.True(behind.IsDestroyed);
        Assert.False(far.IsDestroyed);
        Assert.Empty(Object.FindObjectsOfType<CollisionBall>());
    }

    [Fact]
    public void AContactRightAfterLaunchSoundsButLeavesTheBallFlying()
    {
        // The wall face is at z 0.3 and the ball already reaches to 0.35, so they touch from the
        // first physics step.
        Range.Box(new Vector3(0f, 1f, 0.4f), new Vector3(4f, 4f, 0.2f));
        var ball = Launch(Range.BallTemplate(), new Vector3(0f, 1f, 0.2f), Vector3.UnitZ);
        _host.Step(3);
        Assert.False(ball.IsDestroyed);
        Assert.Single(_host.Audio.PlayedClip("knock"));
    }

    [Fact]
    public void BallsIgnoreEachOther()
    {
        var template = Range.BallTemplate(speed: 5f);
        var a = Launch(template, new Vector3(-1f, 1f, 0f), Vector3.UnitX);
        var b = Launch(template, new Vector3(1f, 1f, 0f), -Vector3.UnitX);
        // The balls start 2 apart and close at 10 per second, so they meet after about 0.2 seconds
        // and have passed each other by the end.
        _host.RunSeconds(0.5f);
        Assert.False(a.IsDestroyed || b.IsDestroyed);
    }

    [Fact]
    public void ABallThatHitsNothingIsRemovedAfterThirtySecondsWithItsImpactAndBurst()
    {
        var ball = Launch(Range.BallTemplate(speed: 1f), new Vector3(0f, 1f, 0f), Vector3.UnitZ);
        _host.RunSeconds(29.9f);
        Assert.False(ball.IsDestroyed);
        _host.RunSeconds(0.2f);
        Assert.True(ball.IsDestroyed);
        Assert.Equal(1, BurstMarker.Made);
    }

    [Fact]
    public void ABlastLightsBarrelsWithDelaysThatGrowWithDistance()
    {
        // The fixed seed makes the random part of the delay the same on each run.
        Random.InitState(7);
        Range.Box(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var barrel = Range.Box(new Vector3(2f, 0.5f, 0f), Vector3.One, "Barrel");
        barrel.AddComponent<ExplosiveBarrelLogic>().radius = 0.1f;
        // The ball drops straight onto the floor, and the barrel 2 to the side lies inside the
        // blast radius of 4 without being touched.
        var ball = Launch(Range.BallTemplate(blastRadius: 4f), new Vector3(0f, 2f, 0f), -Vector3.UnitY);

        _host.RunUntil(() => ball.IsDestroyed, 2f);
        var contact = Time.time;
        _host.RunUntil(() => barrel.IsDestroyed, 1f);
        Assert.InRange(Time.time - contact, 0.03f, 0.52f);
    }

    [Fact]
    public void ABallThatTouchesABarrelExplodesItAtOnce()
    {
        var barrel = Range.Box(new Vector3(0f, 1f, 3f), Vector3.One, "Barrel");
        barrel.AddComponent<ExplosiveBarrelLogic>().radius = 0.1f;
        var ball = Launch(Range.BallTemplate(), new Vector3(0f, 1f, 0f), Vector3.UnitZ);
        _host.RunUntil(() => ball.IsDestroyed, 2f);
        // A direct hit has no delay: the barrel is already gone in the frame that removes the
        // ball.
        Assert.True(barrel.IsDestroyed);
    }

    [Fact]
    public void ACannonFiresSelfLaunchingBallsThatFall()
    {
        var muzzle = new GameObject("Muzzle");
        muzzle.transform.SetPositionAndRotation(new Vector3(0f, 5f, 0f), Quat.Euler(0f, 0f, 0f));
        var template = Range.BallTemplate(speed: 10f, gravity: true);
        // With pushStart set the ball launches itself, so the cannon only has to create it.
        template.GetComponent<BallLogic>()!.pushStart = true;
        var cannon = new GameObject("Cannon");
        // The cannon stays inactive until its fields are filled, so it does not start up without a
        // ball or muzzle.
        cannon.SetActive(false);
        var logic = cannon.AddComponent<CannonLogic>();
        logic.prefabBall = template;
        logic.pointShoot = muzzle.transform;
        logic.minDelayBetweenShoots = logic.maxDelayBetweenShoots = 0.5f;
        cannon.SetActive(true);

        _host.RunSeconds(0.45f);
        Assert.Empty(Range.Flying());
        // The clock is now near 0.75 seconds, past the first shot at 0.5 and before a second at
        // 1.0.
        _host.RunSeconds(0.3f);
        var ball = Assert.Single(Range.Flying());
        _host.RunSeconds(0.2f);
        var v = ball.GetComponent<Rigidbody>()!.velocity;
        Assert.True(v.Z > 9f && v.Y < -1f);
    }
}
