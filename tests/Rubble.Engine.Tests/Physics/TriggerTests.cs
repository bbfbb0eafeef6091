/*
 * Checks that touching and overlapping pairs report one enter and one exit, whatever happens to
 * the pair in between. A HookLog on one or both sides collects the messages while bodies pass
 * through, fall asleep, wake, are destroyed or deactivated, or while the trigger changes size. The
 * logs are compared whole, so a repeated message fails as surely as a missing one.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;

namespace Rubble.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void BodyPassingThroughReportsOneEnterAndOneExitOnBothSides()
    {
        var host = new HeadlessHost();
        var zone = PhysicsFixture.Box(Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        zone.gameObject.name = "zone";
        var zoneLog = zone.gameObject.AddComponent<HookLog>();
        var ball = PhysicsFixture.Ball(new Vector3(-4f, 0f, 0f));
        ball.gameObject.name = "ball";
        ball.useGravity = false;
        var ballLog = ball.gameObject.AddComponent<HookLog>();
        host.Step();
        ball.velocity = new Vector3(6f, 0f, 0f);

        host.RunSeconds(2f);

        // At 6 m/s for 2 s the ball travels about 12 m, from -4 to about 8, well past the zone
        // that ends at 1.
        Assert.True(ball.transform.position.X > 5f, "a trigger does not stop the ball");
        Assert.Equal(["trigger-enter:ball", "trigger-exit:ball"], zoneLog.lines);
        Assert.Equal(["trigger-enter:zone", "trigger-exit:zone"], ballLog.lines);
    }

    [Fact]
    public void BodySleepingInsideStaysInUntilDestroyed()
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        // The zone spans heights 0 to 2, so the ball starts inside it and also comes to rest
        // inside, at 0.5.
        var zoneLog = PhysicsFixture.Box(new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 3f), trigger: true).gameObject.AddComponent<HookLog>();
        var ball = PhysicsFixture.Ball(new Vector3(0f, 1.5f, 0f));

        Assert.True(host.RunUntil(ball.IsSleeping, 5f), "the ball falls asleep on the ground");
        // A sleeping ball must not be taken for one that has left, nor waking it for a new
        // arrival.
        host.RunSeconds(4f);
        Assert.Equal(["trigger-enter:ball"], zoneLog.lines);

        ball.WakeUp();
        host.RunSeconds(0.5f);
        Assert.Equal(["trigger-enter:ball"], zoneLog.lines);

        Object.Destroy(ball.gameObject);
        // The exit must still carry the name of the ball, which is destroyed by then.
        host.Step(3);
        Assert.Equal(["trigger-enter:ball", "trigger-exit:ball"], zoneLog.lines);
    }

    [Fact]
    public void DeactivatedTouchingBodyGivesTheOtherSideAnExit()
    {
        var host = new HeadlessHost();
        var ground = PhysicsFixture.Box(Vector3.Zero, new Vector3(10f, 1f, 10f));
        var groundLog = ground.gameObject.AddComponent<HookLog>();
        var ball = PhysicsFixture.Ball(new Vector3(0f, 1.2f, 0f));
        host.RunSeconds(1f);
        Assert.Equal(["enter:ball"], groundLog.lines);

        ball.gameObject.SetActive(false);
        host.Step(2);

        Assert.Equal(["enter:ball", "exit:ball"], groundLog.lines);
    }

    [Fact]
    public void ShrinkingTriggerKeepsTheBodyInsideWithoutNewEnters()
    {
        var host = new HeadlessHost();
        PhysicsFixture.Box(new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        var zone = PhysicsFixture.Box(new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 3f), trigger: true);
        var zoneLog = zone.gameObject.AddComponent<HookLog>();
        PhysicsFixture.Ball(new Vector3(0f, 0.5f, 0f));
        host.RunSeconds(0.5f);

        for (var frame = 0; frame < 30; frame++)
        {
            // After 30 frames the scale is 0.99^30 ≈ 0.74, so the zone still spans heights of
            // about 0.26 to 1.74 and overlaps the ball, which reaches from 0 to 1. Each change
            // alters the trigger's shape, and none may restart the overlap.
            zone.transform.localScale *= 0.99f;
            host.Step();
        }

        Assert.Equal(["trigger-enter:ball"], zoneLog.lines);
    }
}
