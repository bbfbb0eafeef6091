/*
 * Checks colliders without a Rigidbody, which the engine gathers into shared static bodies: when
 * they join the world, when they sleep, and what happens to their neighbours when one leaves or
 * changes. The tests build rows or floors of boxes, let balls or a crate settle on them, alter the
 * statics and watch the outcome. Some also look into the native world, through PhysicsWorld.Find,
 * to count active bodies or tree entries that positions alone would not reveal.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;

namespace Rubble.Engine.Tests.Physics;

using Physics = Rubble.Engine.Physics.Physics;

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

        // The ball lands on the block at x = 4, which shows that a sleeping static still collides.
        var ball = PhysicsFixture.Ball(new Vector3(4f, 3f, 0f));
        host.RunSeconds(2f);
        Assert.InRange(ball.transform.position.Y, 0.97f, 1.01f);
    }

    // A structure built over many frames pays for its bodies frame by frame, not in a lump at the next step.
    [Fact]
    public void CollidersGetTheirBodiesAtTheEndOfTheFrameTheyJoined()
    {
        var host = new HeadlessHost();
        // With time stopped no physics step runs, so the registration must come from the end of
        // the frame itself.
        Time.timeScale = 0f;
        var block = PhysicsFixture.Box(Vector3.Zero, Vector3.One);
        host.Step();

        Assert.True(block.Registered);
    }

    public enum Removal { Destroyed, Disabled, MovedAway }

    // Statics share bodies: the block taken away must let its ball go, and only its ball.
    [Theory]
    [InlineData(Removal.Destroyed)]
    [InlineData(Removal.Disabled)]
    [InlineData(Removal.MovedAway)]
    public void SleepingBallFallsWhenTheBlockUnderItGoesAndOnlyThen(Removal removal)
    {
        var host = new HeadlessHost();
        var row = new List<BoxCollider>();
        // Blocks are 1 m wide and 2 m apart, so each ball rests on just one of them. A hundred of
        // them give the sharing of bodies something to work on.
        for (var x = 0; x < 100; x++)
            row.Add(PhysicsFixture.Box(new Vector3(2f * x, 0f, 0f), Vector3.One));
        var ball = PhysicsFixture.Ball(new Vector3(140f, 1f, 0f));
        var neighbour = PhysicsFixture.Ball(new Vector3(142f, 1f, 0f));
        var log = ball.gameObject.AddComponent<HookLog>();
        Assert.True(host.RunUntil(() => ball.IsSleeping() && neighbour.IsSleeping(), 5f));

        // Index 70 is the block at x = 140, under the ball; the neighbour stands on index 71 and
        // must not fall.
        var block = row[70];
        switch (removal)
        {
            case Removal.Destroyed:
                Object.Destroy(block.gameObject);
                break;
            case Removal.Disabled:
                block.enabled = false;
                break;
            default:
                block.transform.position = new Vector3(1000f, 0f, 0f);
                break;
        }
        host.RunSeconds(1f);

        Assert.True(ball.transform.position.Y < -1f, $"the ball stays at {ball.transform.position}");
        Assert.InRange(neighbour.transform.position.Y, 0.97f, 1.01f);
        // The single exit must arrive however the block went, even though the ball was asleep at
        // that moment.
        Assert.Equal(["enter:box", "exit:box"], log.lines);
    }

    // A blast's blocks leave the tree a few per step, but nothing may touch or find them meanwhile.
    [Fact]
    public void StaticsDestroyedTogetherAreGoneAtOnceAndLeaveTheTreeOverTheNextSteps()
    {
        var host = new HeadlessHost();
        var floor = new List<BoxCollider>();
        for (var x = 0; x < 20; x++)
            for (var z = 0; z < 20; z++)
                floor.Add(PhysicsFixture.Box(new Vector3(x, 0f, z), Vector3.One));
        // The keeper stands outside the floor and survives, so the second ray below proves that
        // queries still find what remains.
        var keeper = PhysicsFixture.Box(new Vector3(40f, 0f, 0f), Vector3.One);
        var resting = PhysicsFixture.Ball(new Vector3(5f, 1f, 5f));
        Assert.True(host.RunUntil(resting.IsSleeping, 5f));
        var tree = PhysicsWorld.Find()!.Native.DynamicTree;
        var before = tree.Proxies.Count;

        foreach (var block in floor)
            Object.Destroy(block.gameObject);
        // One step is too few for all 400 blocks to leave the tree, yet the queries that follow
        // must already ignore them.
        host.Step();

        Assert.False(Physics.Raycast(new Vector3(10f, 5f, 10f), -Vector3.UnitY, 10f));
        Assert.True(Physics.Raycast(new Vector3(40f, 5f, 0f), -Vector3.UnitY, 10f));
        Assert.Empty(Physics.OverlapSphere(new Vector3(10f, 0f, 10f), 2f));
        var dropped = PhysicsFixture.Ball(new Vector3(15f, 2f, 15f));
        host.RunSeconds(1f);

        Assert.True(resting.transform.position.Y < -1f, $"the resting ball stays at {resting.transform.position}");
        Assert.True(dropped.transform.position.Y < -1f, $"the dropped ball stays at {dropped.transform.position}");
        // What left is the 400 floor blocks and what came is the dropped ball, hence the + 1.
        Assert.Equal(before - floor.Count + 1, tree.Proxies.Count);
    }

    // The solver takes friction from the body, so a static collider changing material moves to other company.
    [Theory]
    [InlineData(0f, 14f, 17f)]
    [InlineData(1f, 2.5f, 4f)]
    public void FrictionGivenToAStaticFloorAfterItJoinedTakesEffect(float friction, float minDistance, float maxDistance)
    {
        var host = new HeadlessHost();
        var floor = PhysicsFixture.Box(new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var crate = PhysicsFixture.Box(new Vector3(-15f, 0.5f, 0f), Vector3.One);
        crate.sharedMaterial = new PhysicMaterial { dynamicFriction = 0f };
        var rb = crate.gameObject.AddComponent<Rigidbody>();
        // The floor has to join with its first material before the change, or the test would only
        // cover the starting value.
        host.RunSeconds(0.5f);

        floor.sharedMaterial = new PhysicMaterial { dynamicFriction = friction };
        rb.velocity = new Vector3(8f, 0f, 0f);
        host.RunSeconds(2f);

        // Without friction the crate covers 8 × 2 = 16 m. With friction 1 it stops after 8² / (2 ×
        // 9.81) ≈ 3.3 m. The crate's own friction is 0, so the second range holds only if the
        // floor's higher value wins; an average of 0.5 would give about 6.5 m.
        Assert.InRange(crate.transform.position.X + 15f, minDistance, maxDistance);
    }
}
