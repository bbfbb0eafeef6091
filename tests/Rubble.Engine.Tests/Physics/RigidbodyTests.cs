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

        Assert.InRange(ball.transform.position.Y, 0.97f, 1.01f);
        Assert.True(ball.velocity.Length() < 0.05f);
        Assert.Equal(["enter:ground"], log.lines);
        var contact = log.collisions[0].GetContact(0);
        Assert.True(contact.normal.Y > 0.99f, $"normal {contact.normal}");
        Assert.True(log.collisions[0].relativeVelocity.Y > 5f, "the ball approached the ground from above");
    }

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
        Assert.NotSame(a.GetComponent<Rigidbody>()!.NativeBody, b.GetComponent<Rigidbody>()!.NativeBody);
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

        for (var frame = 0; frame < 120; frame++)
        {
            pusher.transform.position += new Vector3(2f / 60f, 0f, 0f);
            host.Step();
        }

        Assert.Equal(1f, pusher.transform.position.X, 2);
        Assert.True(pushed.transform.position.X > 1.8f, $"crate at {pushed.transform.position}");
        Assert.InRange(pushed.transform.position.Y, 0.4f, 0.6f);
    }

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

        Assert.True(ball.transform.position.X < -0.5f, $"ball at {ball.transform.position}");
    }

    [Fact]
    public void InterpolatedBodyIsDrawnBetweenSteps()
    {
        var host = new HeadlessHost(frameTime: 0.01f);
        var ball = PhysicsFixture.Ball(Vector3.Zero);
        ball.useGravity = false;
        ball.interpolation = RigidbodyInterpolation.Interpolate;
        host.Step(2);
        ball.velocity = new Vector3(10f, 0f, 0f);
        host.Step(4);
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
}
