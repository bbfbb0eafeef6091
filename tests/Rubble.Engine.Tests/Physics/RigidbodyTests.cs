/*
 * Checks how simulated bodies behave over time by building a small scene, advancing it frame by
 * frame and comparing the resulting poses, velocities and contact logs with values worked out by
 * hand. Each test creates its HeadlessHost before any object, then drives it with Step, RunSeconds
 * or RunUntil, the calls that let physics and component hooks run. PhysicsFixture supplies ready
 * boxes and balls, while HookLog records contact messages as text such as "enter:ground", so a
 * lost, repeated or extra message fails the comparison. Two small behaviours, StepRight and
 * Shuttle, move transforms from inside the loop, once per frame and once per physics step.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;

namespace Rubble.Engine.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void BallDroppedOnBoxComesToRestOnIt()
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(Vector3.Zero, new Vector3(10f, 1f, 10f)).gameObject.name = "ground";
        var ball = PhysicsFixture.Ball(new Vector3(0f, 3f, 0f));
        var log = ball.gameObject.AddComponent<HookLog>();

        host.RunSeconds(3f);

        // The ground's top is at 0.5 and the ball's radius is 0.5, so the ideal resting height is
        // 1.0. The range leaves more room below than above because a resting contact may sink in
        // slightly.
        Assert.InRange(ball.transform.position.Y, 0.97f, 1.01f);
        Assert.True(ball.velocity.Length() < 0.05f);
        Assert.Equal(["enter:ground"], log.lines);
        var contact = log.collisions[0].GetContact(0);
        Assert.True(contact.normal.Y > 0.99f, $"normal {contact.normal}");
        // The value is positive although the ball moves down, so it is the ground's velocity as
        // seen from the ball. Falling 2 m at 9.81 m/s² ends near 6.3 m/s, which leaves a margin
        // above 5.
        Assert.True(log.collisions[0].relativeVelocity.Y > 5f, "the ball approached the ground from above");
    }

    /// <summary>
    /// The template carries a collider and a body component but must stay out of the simulation;
    /// only its clones get native bodies.
    /// </summary>
    [Fact]
    public void ClonesGetTheirOwnBodies()
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(Vector3.Zero, new Vector3(10f, 1f, 10f));
        var template = GameObject.CreateTemplate("ball");
        template.AddComponent<SphereCollider>();
        template.AddComponent<Rigidbody>();

        var a = Object.Instantiate(template, new Vector3(-2f, 3f, 0f), Quaternion.Identity);
        var b = Object.Instantiate(template, new Vector3(2f, 6f, 0f), Quaternion.Identity);
        host.Step();
        // Two nulls would count as the same reference, so this also fails if neither clone has
        // received a body.
        Assert.NotSame(a.GetComponent<Rigidbody>()!.NativeBody, b.GetComponent<Rigidbody>()!.NativeBody);
        // Removing one clone must not disturb the other, which still has to fall 5 m and come to
        // rest.
        Object.Destroy(a);
        host.RunSeconds(2.5f);

        Assert.InRange(b.transform.position.Y, 0.97f, 1.01f);
        Assert.Equal(2f, b.transform.position.X, 2);
        Assert.Null(template.GetComponent<Rigidbody>()!.NativeBody);
    }

    [Fact]
    public void KinematicBodyMovedByItsTransformPushesADynamicOne()
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var pushed = new GameObject("crate");
        pushed.transform.position = new Vector3(0f, 0.5f, 0f);
        pushed.AddComponent<BoxCollider>();
        pushed.AddComponent<Rigidbody>();
        var pusher = PhysicsFixture.Box(new Vector3(-3f, 0.5f, 0f), Vector3.One).gameObject;
        pusher.AddComponent<Rigidbody>().isKinematic = true;

        // The pusher covers 120 × 2/60 = 4 m, from -3 to 1. It meets the crate halfway, when its
        // centre is at -1, and ends with its front face at 1.5, so the crate's centre should be
        // near 2.
        for (var frame = 0; frame < 120; frame++)
        {
            pusher.transform.position += new Vector3(2f / 60f, 0f, 0f);
            host.Step();
        }

        Assert.Equal(1f, pusher.transform.position.X, 2);
        Assert.True(pushed.transform.position.X > 1.8f, $"crate at {pushed.transform.position}");
        // The crate must slide along the floor, neither climbing over the pusher nor being pressed
        // into the ground.
        Assert.InRange(pushed.transform.position.Y, 0.4f, 0.6f);
    }

    [Fact]
    public void KinematicBodyPutFarAwayJumpsWithoutSweepingThroughOthers()
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var crate = PhysicsFixture.Box(new Vector3(0f, 0.5f, 0f), Vector3.One).gameObject;
        crate.AddComponent<Rigidbody>();
        var mover = PhysicsFixture.Box(new Vector3(-5f, 0.5f, 0f), Vector3.One).gameObject;
        mover.AddComponent<Rigidbody>().isKinematic = true;
        host.RunSeconds(0.5f);

        // A 10 m move within one frame, with the crate exactly in the path. If the move were
        // turned into a velocity, the mover would strike the crate on its way; the crate staying
        // at 0 shows that the pose was set directly.
        mover.transform.position = new Vector3(5f, 0.5f, 0f);
        host.RunSeconds(0.5f);

        Assert.Equal(0f, crate.transform.position.X, 2);
        Assert.Equal(5f, mover.transform.position.X, 3);
    }

    /// <summary>
    /// At 0.02 s per step these speeds cover 1.6 m and 2 m, more than the block's 1 m width, so
    /// checking only the end position of each step could miss the hit. No detection mode is set
    /// here: the engine has to switch to swept tests by itself.
    /// </summary>
    [Theory]
    [InlineData(80f)]
    [InlineData(100f)]
    public void FastSmallBallDoesNotPassThroughAUnitBlock(float speed)
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(Vector3.Zero, Vector3.One);
        var ball = PhysicsFixture.Ball(new Vector3(-6f, 0f, 0f), 0.2f);
        ball.useGravity = false;
        host.Step();
        ball.velocity = new Vector3(speed, 0f, 0f);

        host.RunSeconds(0.5f);

        // The near face of the block is at -0.5, so a centre left of it means the ball was stopped
        // or thrown back on the side it came from.
        Assert.True(ball.transform.position.X < -0.5f, $"ball at {ball.transform.position}");
    }

    /// <summary>
    /// Interpolation must work both when cloned from the template's setting and when switched on
    /// for a body that is already live.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InterpolatedBodyIsDrawnBetweenSteps(bool setBeforeWaking)
    {
        var host = new HeadlessHost(frameTime: 0.01f);
        var template = GameObject.CreateTemplate("ball");
        template.AddComponent<SphereCollider>();
        var body = template.AddComponent<Rigidbody>();
        body.useGravity = false;
        if (setBeforeWaking)
            body.interpolation = RigidbodyInterpolation.Interpolate;
        var ball = Object.Instantiate(template).GetComponent<Rigidbody>()!;
        if (!setBeforeWaking)
            ball.interpolation = RigidbodyInterpolation.Interpolate;
        host.Step(2);
        ball.velocity = new Vector3(10f, 0f, 0f);
        // Four frames are two physics steps, enough for both poses being blended to lie on the
        // moving stretch before sampling starts.
        host.Step(4);
        // Without blending, the differences between these samples would alternate between 0 and
        // 0.2, since only every second frame runs a physics step.
        var drawn = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            host.Step();
            drawn.Add(ball.transform.position.X);
        }

        // One frame per 0.01 s, one step per 0.02 s: every frame moves the drawn ball by 0.1 m.
        for (var i = 1; i < drawn.Count; i++)
            Assert.Equal(0.1f, drawn[i] - drawn[i - 1], 2);
        Assert.True(ball.position.X >= drawn[^1], "the drawn pose trails the simulated one");
    }

    /// <summary>
    /// A kinematic body takes its pose from the transform, so blending towards older poses would
    /// drag the object back. Both orders of setting the two properties are tried because either
    /// setter may be the one that has to notice the combination.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KinematicBodyIsNeverDrawnBehindTheTransformItFollows(bool interpolationFirst)
    {
        var host = new HeadlessHost(frameTime: 0.01f);
        var body = PhysicsFixture.Ball(Vector3.Zero);
        body.useGravity = false;
        if (interpolationFirst)
            body.interpolation = RigidbodyInterpolation.Interpolate;
        body.isKinematic = true;
        if (!interpolationFirst)
            body.interpolation = RigidbodyInterpolation.Interpolate;
        body.gameObject.AddComponent<StepRight>();

        host.Step(10);

        // Ten frames of 0.1 give exactly 1; a drawn pose that trailed would read less.
        Assert.Equal(1f, body.transform.position.X, 3);
    }

    [Fact]
    public void SweptTestsFollowTheModeBackToDiscrete()
    {
        var host = new HeadlessHost();
        var body = PhysicsFixture.Ball(Vector3.Zero);
        host.Step(2);
        body.collisionDetectionMode = CollisionDetectionMode.Continuous;
        Assert.True(body.NativeBody!.EnableCcd);

        body.collisionDetectionMode = CollisionDetectionMode.Discrete;
        Assert.False(body.NativeBody.EnableCcd);

        // At 500 m/s the ball crosses 10 m per step, ten times its diameter. The flag is read with
        // no step in between, so assigning the velocity has to update it at once.
        body.velocity = new Vector3(500f, 0f, 0f);
        Assert.True(body.NativeBody.EnableCcd, "a body fast enough to cross its own size still gets them");
    }

    private sealed class StepRight : MonoBehaviour
    {
        protected override void Update() => transform.position += new Vector3(0.1f, 0f, 0f);
    }

    // Linear cases push 10 along X on a 2 kg ball (m/s); angular ones turn by 100 about Y (degrees per second).
    [Theory]
    [InlineData(false, ForceMode.Force, 0.1f)]
    [InlineData(false, ForceMode.Acceleration, 0.2f)]
    [InlineData(false, ForceMode.Impulse, 5f)]
    [InlineData(false, ForceMode.VelocityChange, 10f)]
    [InlineData(true, ForceMode.Acceleration, 2f)]
    [InlineData(true, ForceMode.VelocityChange, 100f)]
    public void ForcesAndTorquesChangeVelocityByTheirModeWithinTheNextStep(bool torque, ForceMode mode, float expected)
    {
        // A frame as long as the physics step makes each Step call run one step. Over 0.02 s a
        // force of 10 on 2 kg adds 10 / 2 × 0.02 = 0.1, and an acceleration adds 10 × 0.02 = 0.2.
        // An impulse is divided by mass only, giving 5, and a velocity change is applied as it is.
        // Torque follows the same rule: 100 × 0.02 = 2.
        var host = new HeadlessHost(frameTime: 0.02f);
        var ball = PhysicsFixture.Ball(Vector3.Zero);
        ball.useGravity = false;
        // Angular drag would take a little off the expected turning speeds.
        ball.angularDrag = 0f;
        ball.mass = 2f;
        host.Step();

        if (torque)
            ball.AddTorque(new Vector3(0f, 100f, 0f), mode);
        else
            ball.AddForce(new Vector3(10f, 0f, 0f), mode);
        host.Step();

        Assert.Equal(expected, torque ? ball.angularVelocity.Y : ball.velocity.X, 2);
    }

    [Fact]
    public void TurningARestingBodyEveryFrameKeepsItsContact()
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(Vector3.Zero, new Vector3(10f, 1f, 10f));
        var body = new GameObject("crate");
        body.transform.position = new Vector3(0f, 1.2f, 0f);
        body.AddComponent<BoxCollider>();
        var rb = body.AddComponent<Rigidbody>();
        // Frozen rotation keeps contacts from turning the crate, while MoveRotation must still be
        // able to.
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        var log = body.AddComponent<HookLog>();
        host.RunSeconds(1f);

        for (var frame = 0; frame < 60; frame++)
        {
            rb.MoveRotation(Quat.Euler(0f, frame * 3f, 0f));
            host.Step();
        }

        // Rebuilding the contact on each turn would add exit and enter lines here.
        Assert.Equal(["enter:box"], log.lines);
        Assert.InRange(body.transform.position.Y, 0.97f, 1.01f);
        // The last frame index is 59, and 59 × 3 = 177 degrees.
        Assert.Equal(177f, body.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void ScaledObjectScalesItsBox()
    {
        _ = new HeadlessHost();
        var parent = new GameObject("parent");
        parent.transform.localScale = new Vector3(4f, 1f, 1f);
        var box = PhysicsFixture.Box(Vector3.Zero, Vector3.One);
        box.transform.SetParent(parent.transform, false);
        box.transform.localPosition = new Vector3(2.5f, 0f, 0f);

        // The parent's scale of 4 puts the centre at 2.5 × 4 = 10 and makes the box 4 wide, so its
        // near face is at 8. With the scale back at 1 the face is at 2.5 - 0.5 = 2. No step runs
        // between the change and the second ray, so the query itself must see the new scale.
        Assert.True(Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, 20f));
        Assert.Equal(8f, hit.distance, 3);

        parent.transform.localScale = Vector3.One;
        Assert.True(Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit, 20f));
        Assert.Equal(2f, hit.distance, 3);
    }

    [Fact]
    public void CollidersUnderOneBodyFormACompoundAroundTheirCentreOfMass()
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(Vector3.Zero, new Vector3(10f, 1f, 10f)).gameObject.name = "ground";
        var root = new GameObject("dumbbell");
        root.transform.position = new Vector3(0f, 2f, 0f);
        var rb = root.AddComponent<Rigidbody>();
        var log = root.AddComponent<HookLog>();
        // The ends sit at 1 and 3, both to one side of the root, so the centre of mass is at 2 and
        // not at the root's origin. Were gravity to act at the origin, the body would tip instead
        // of landing level.
        foreach (var x in new[] { 1f, 3f })
        {
            var end = new GameObject("end");
            end.transform.SetParent(root.transform, false);
            end.transform.localPosition = new Vector3(x, 0f, 0f);
            end.AddComponent<BoxCollider>();
        }

        host.RunSeconds(3f);

        Assert.Equal(2f, rb.worldCenterOfMass.X, 2);
        Assert.InRange(root.transform.position.Y, 0.97f, 1.01f);
        Assert.True(Quat.Angle(Quaternion.Identity, root.transform.rotation) < 1f, "it lands level");
        // The ground is entered once for each child collider, and both messages reach the log on
        // the root, which holds the body.
        Assert.Equal(["enter:ground", "enter:ground"], log.lines);
    }

    private sealed class Shuttle : MonoBehaviour
    {
        public Vector3 step;

        protected override void FixedUpdate() => transform.position += step;
    }

    [Fact]
    public void BodyOnAMovingStaticPlatformKeepsOneContact()
    {
        var host = new HeadlessHost();
        var platform = PhysicsFixture.Box(Vector3.Zero, new Vector3(6f, 1f, 6f));
        platform.gameObject.name = "platform";
        var crate = PhysicsFixture.Box(new Vector3(0f, 1.1f, 0f), Vector3.One).gameObject;
        var rb = crate.AddComponent<Rigidbody>();
        var log = crate.AddComponent<HookLog>();
        // The crate must be asleep before the platform starts, or the test would not show that a
        // moving static collider wakes it.
        Assert.True(host.RunUntil(rb.IsSleeping, 5f));

        // At 0.002 m per 0.02 s step the platform rises about 0.1 m in a second, taking the crate
        // from 1.0 to about 1.1.
        platform.gameObject.AddComponent<Shuttle>().step = new Vector3(0f, 0.002f, 0f);
        host.RunSeconds(1f);

        Assert.Equal(["enter:platform"], log.lines);
        Assert.True(crate.transform.position.Y > 1.05f, "the sleeping crate wakes and rides up with the platform");
    }
}
