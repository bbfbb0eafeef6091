/*
 * Checks rotation conversion, facing directions and world poses under a parent that is moved,
 * turned and scaled. Several tests share a helper that builds such a parent with a child, then
 * compare world values within a small tolerance because of float rounding. A watcher counts how
 * many notices one pose change sends down the hierarchy.
 */
using System.Numerics;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// The host is built for its side effect alone: tests keep no reference to it but create
    /// GameObjects straight after.
    /// </summary>
    public TransformTests() => _ = new HeadlessHost();

    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(30f, 45f, 10f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(10f, 0f, 270f)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        var back = Quat.ToEuler(Quat.Euler(x, y, z));
        // Compares rotations, not the three angles, since different Euler triples can describe the
        // same rotation.
        Assert.True(Quat.Angle(Quat.Euler(x, y, z), Quat.Euler(back)) < 0.01f, $"{back}");
        Assert.All(new[] { back.X, back.Y, back.Z }, a => Assert.InRange(a, 0f, 360f));
    }

    [Fact]
    public void Positive_yaw_turns_forward_towards_right()
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = new Vector3(0, 90, 0);
        Assert.True(Vector3.Distance(Vector3.UnitX, t.forward) < 1e-5f);
        t.LookAt(new Vector3(0, 0, -5));
        Assert.True(Vector3.Distance(-Vector3.UnitZ, t.forward) < 1e-5f);
    }

    [Fact]
    public void World_pose_follows_the_parent_and_survives_reparenting()
    {
        var (parent, child) = ChildOfTurnedParent();
        child.localPosition = new Vector3(0, 0, 1);
        // The local point (0, 0, 1) is scaled to (0, 0, 2), turned 90° about Y to (2, 0, 0) and
        // moved by (5, 0, 0), giving x = 7.
        Assert.True(Vector3.Distance(new Vector3(7, 0, 0), child.position) < 1e-4f);

        parent.position = new Vector3(0, 10, 0);
        Assert.True(Vector3.Distance(new Vector3(2, 10, 0), child.position) < 1e-4f);

        // Passing true keeps the world pose, so the parent's scale of 2 has to move into the
        // child's own localScale.
        child.SetParent(null, true);
        Assert.True(Vector3.Distance(new Vector3(2, 10, 0), child.position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(2, 2, 2), child.localScale) < 1e-4f);
        Assert.True(Vector3.Distance(parent.InverseTransformPoint(child.position), new Vector3(0, 0, 1)) < 1e-4f);
    }

    [Fact]
    public void Setting_world_pose_under_a_turned_parent_lands_there_in_one_move()
    {
        var (parent, child) = ChildOfTurnedParent();
        var grandchild = new GameObject("g").transform;
        grandchild.SetParent(child, false);
        var moves = new MoveCounter();
        // The watcher sits one level below the moved child, so the notice must travel down, and
        // position and rotation together must send just one.
        grandchild.Watch(moves);

        var rotation = Quat.Euler(10, 30, 0);
        child.SetPositionAndRotation(new Vector3(1, 2, 3), rotation);

        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), child.position) < 1e-4f);
        Assert.True(Quat.Angle(rotation, child.rotation) < 0.01f);
        Assert.Equal(1, moves.Moves);
    }

    /// <summary>A child under a parent at (5, 0, 0), turned 90° about Y and scaled 2.</summary>
    private static (Transform Parent, Transform Child) ChildOfTurnedParent()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(5, 0, 0);
        parent.rotation = Quat.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c").transform;
        // Passing false keeps the local values, so the child starts at the parent's own position
        // and turn.
        child.SetParent(parent, false);
        return (parent, child);
    }
}
