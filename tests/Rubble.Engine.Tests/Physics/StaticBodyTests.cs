using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;

namespace Rubble.Engine.Tests.Physics;

public class StaticBodyTests
{
    // Awake statics are walked by every step: a tower built block by block must not pile them up.
    [Fact]
    public void NewStaticBlocksSleepAfterTheirFirstStepYetStillStopABall()
    {
        var host = new HeadlessHost();
        for (var x = 0; x < 10; x++)
            PhysicsFixture.Box(new Vector3(x, 0f, 0f), Vector3.One);
        host.RunSeconds(0.05f);

        var world = PhysicsWorld.Find()!.Native;
        Assert.Equal(0, world.RigidBodies.ActiveCount);

        var ball = PhysicsFixture.Ball(new Vector3(4f, 3f, 0f));
        host.RunSeconds(2f);
        Assert.InRange(ball.transform.position.Y, 0.97f, 1.01f);
    }

    // A structure built over many frames pays for its bodies frame by frame, not in a lump at the next step.
    [Fact]
    public void CollidersGetTheirBodiesAtTheEndOfTheFrameTheyJoined()
    {
        var host = new HeadlessHost();
        Time.timeScale = 0f;
        var block = PhysicsFixture.Box(Vector3.Zero, Vector3.One);
        host.Step();

        Assert.True(block.Registered);
    }
}
