/*
 * Checks three engine contracts: the place of AfterPhysics in a frame, system lookup by type, and
 * move notices from transforms. The first test lets a system and a component write to one shared
 * list, so the list shows their relative order. The others act directly on a world or on
 * transforms without stepping a frame.
 */
using System.Numerics;
using Rubble.Engine.Hosting;

namespace Rubble.Engine.Tests.Core;

public class SystemPhaseTests
{
    private sealed class PhaseLog : EngineSystem
    {
        public readonly List<string> Lines = new();

        public override void FixedStep(float deltaTime) => Lines.Add("step");

        public override void AfterPhysics() => Lines.Add("after-physics");
    }

    private sealed class UpdateMark : MonoBehaviour
    {
        public PhaseLog? log;

        /// <summary>
        /// The log is assigned after AddComponent, which is early enough because Update first runs
        /// inside host.Step.
        /// </summary>
        protected override void Update() => log!.Lines.Add("update");
    }

    [Fact]
    public void AfterPhysicsRunsOncePerFrameBetweenTheStepsAndUpdate()
    {
        var host = new HeadlessHost(0.01f);
        var log = new PhaseLog();
        host.World.AddSystem(log);
        new GameObject("u").AddComponent<UpdateMark>().log = log;

        host.Step(2);

        // A 0.01 s frame is half a fixed step, so the first frame has no "step" line, yet
        // AfterPhysics still runs in it.
        Assert.Equal(["after-physics", "update", "step", "after-physics", "update"], log.Lines);
    }

    // Lookups are remembered per type; adding, removing or a new world must not hand out a stale answer.
    [Fact]
    public void SystemLookupsFollowAddsRemovesAndNewWorlds()
    {
        var world = new HeadlessHost().World;
        Assert.Null(world.GetSystem<PhaseLog>());
        var log = new PhaseLog();
        world.AddSystem(log);
        Assert.Same(log, world.GetSystem<PhaseLog>());
        Assert.Same(log, world.GetOrAddSystem<PhaseLog>());
        world.RemoveSystem(log);
        Assert.Null(world.GetSystem<PhaseLog>());
        var added = world.GetOrAddSystem<PhaseLog>();
        Assert.NotSame(log, added);

        // A second world must start without the system, while the first world keeps finding its
        // own.
        var next = new HeadlessHost().World;
        Assert.Null(next.GetSystem<PhaseLog>());
        Assert.Same(added, world.GetSystem<PhaseLog>());
    }

    [Fact]
    public void TransformTellsItsWatcherWhenItOrAnAncestorMoves()
    {
        _ = new HeadlessHost();
        var parent = new GameObject("p").transform;
        var child = new GameObject("c").transform;
        child.SetParent(parent);
        var told = new MoveCounter();
        child.Watch(told);
        // Watching twice must count as once: the parent's move and the child's turn give 2
        // notices, not 4, and one Unwatch ends them.
        child.Watch(told);

        parent.position = Vector3.UnitX;
        child.localRotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
        child.Unwatch(told);
        child.position = Vector3.UnitY;

        Assert.Equal(2, told.Moves);
    }
}
