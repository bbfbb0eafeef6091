/*
 * Checks that layers decide which bodies collide and that layer names and masks agree. The physics
 * tests drop a ball on a flat box, change the ignore table or the ball's layer, run the simulation
 * and judge by the ball's height. Table and names are reached through static calls, and each test
 * builds its own host first.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;

namespace Rubble.Engine.Tests.Physics;

using Physics = Rubble.Engine.Physics.Physics;

public class LayerTests
{
    private const int BallLayer = 8;
    private const int GroundLayer = 9;

    [Fact]
    public void IgnoredLayersDoNotCollideFromTheNextStepOn()
    {
        var host = new HeadlessHost(frameTime: 0.02f);
        PhysicsFixture.Box(Vector3.Zero, new Vector3(10f, 1f, 10f), layer: GroundLayer);
        var ball = PhysicsFixture.Ball(new Vector3(0f, 1.2f, 0f), layer: BallLayer);
        host.RunSeconds(1f);
        var resting = ball.transform.position.Y;
        // The ground's top is at 0.5 and the ball's radius is 0.5, so it rests with its centre
        // near 1; the range leaves room for slight sinking.
        Assert.InRange(resting, 0.97f, 1.01f);

        Physics.IgnoreLayerCollision(BallLayer, GroundLayer);
        // The layers are asked for in swapped order, since the rule holds for the pair both ways.
        Assert.True(Physics.GetIgnoreLayerCollision(GroundLayer, BallLayer));
        host.Step(3);

        // The ball was at rest when the rule changed, so its existing contact must be dropped for
        // it to start falling.
        Assert.True(ball.transform.position.Y < resting - 0.01f, "the ball sinks through the ground");
        host.RunSeconds(1f);
        Assert.True(ball.transform.position.Y < -2f);
    }

    [Fact]
    public void RestoredLayersCollideAgain()
    {
        var host = new HeadlessHost();
        Physics.IgnoreLayerCollision(BallLayer, GroundLayer);
        Physics.IgnoreLayerCollision(BallLayer, GroundLayer, false);
        PhysicsFixture.Box(Vector3.Zero, new Vector3(10f, 1f, 10f), layer: GroundLayer);
        var ball = PhysicsFixture.Ball(new Vector3(0f, 2f, 0f), layer: BallLayer);

        host.RunSeconds(2f);

        Assert.False(Physics.GetIgnoreLayerCollision(BallLayer, GroundLayer));
        Assert.InRange(ball.transform.position.Y, 0.97f, 1.01f);
    }

    [Fact]
    public void LayerNamesAndMasks()
    {
        _ = new HeadlessHost();
        LayerMask.SetLayerName(BallLayer, "Ball");

        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(2, LayerMask.NameToLayer("Ignore Raycast"));
        Assert.Equal(BallLayer, LayerMask.NameToLayer("Ball"));
        Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
        // The mask is 256 + 1 = 257; the unknown name "Nope" adds no bit and does not turn into
        // -1.
        Assert.Equal((1 << BallLayer) | 1, LayerMask.GetMask("Ball", "Default", "Nope"));
        Assert.Equal("Water", LayerMask.LayerToName(4));
        int value = (LayerMask)(1 << 5);
        Assert.Equal(32, value);

        // A new host drops custom layer names, so "Ball" is unknown again.
        _ = new HeadlessHost();
        Assert.Equal(-1, LayerMask.NameToLayer("Ball"));
    }

    [Fact]
    public void MovingAnObjectToAnIgnoredLayerTakesEffectAtTheNextStep()
    {
        var host = new HeadlessHost(frameTime: 0.02f);
        Physics.IgnoreLayerCollision(BallLayer, GroundLayer);
        PhysicsFixture.Box(Vector3.Zero, new Vector3(10f, 1f, 10f), layer: GroundLayer);
        // The ball starts on layer 0, which the ignored pair does not cover, so it lands first and
        // falls only after its layer changes.
        var ball = PhysicsFixture.Ball(new Vector3(0f, 1.5f, 0f));
        host.RunSeconds(0.5f);
        Assert.InRange(ball.transform.position.Y, 0.97f, 1.01f);

        ball.gameObject.layer = BallLayer;
        host.RunSeconds(1f);

        Assert.True(ball.transform.position.Y < 0f, "the ball falls through once on the ignored layer");
    }
}
