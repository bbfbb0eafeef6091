/*
 * Checks the table that decides which engine systems run in which frame phase, and in what order.
 * Reflection covers the concrete systems in the engine assembly, while two small private systems
 * stand for a game's own system and for one that overrides a phase outside its role.
 * World.Schedule is indexed by the phase's integer value.
 */
using Rubble.Engine.Animation;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class Own : EngineSystem
    {
        public override void AfterLateUpdate()
        {
        }
    }

    private sealed class MisplacedInput : EngineSystem
    {
        /// <summary>
        /// The empty Render override below is enough to count as working in that phase.
        /// </summary>
        public override SystemRole Role => SystemRole.Input;

        public override void Render()
        {
        }
    }

    [Fact]
    public void EveryEngineSystemHasARoleAndWorksOnlyInThePhasesTheTableGivesIt()
    {
        Assert.Equal(Enum.GetValues<FramePhase>(), FrameOrder.Phases.Select(static p => p.Phase));
        var types = typeof(EngineSystem).Assembly.GetTypes().Where(static t => t.IsSubclassOf(typeof(EngineSystem)) && !t.IsAbstract).ToList();
        // Guards the loop below, which would pass without checking anything if reflection found no
        // types.
        Assert.Contains(typeof(RenderRegistry), types);
        _ = new HeadlessHost();
        foreach (var type in types)
        {
            // nonPublic allows hidden constructors, but a system still needs one without
            // parameters.
            var system = (EngineSystem)Activator.CreateInstance(type, nonPublic: true)!;
            Assert.NotEqual(SystemRole.Other, system.Role);
            Assert.Empty(FrameOrder.Unscheduled(system));
        }
    }

    [Fact]
    public void EachPhaseRunsItsSystemsInTheTablesOrderWhateverOrderTheyWereAdded()
    {
        var world = new HeadlessHost().World;
        var own = new Own();
        world.AddSystem(new EffectSimulation());
        // Added between the two engine systems, yet expected after both.
        world.AddSystem(own);
        world.AddSystem(new AnimationSystem());

        var late = world.Schedule[(int)FramePhase.AfterLateUpdate];
        var render = world.Schedule[(int)FramePhase.Render];

        Assert.Equal([typeof(AnimationSystem), typeof(EffectSimulation), typeof(Own)], late.Select(static s => s.GetType()));
        // Own is scheduled for Render though it overrides only AfterLateUpdate; the two engine
        // systems are not.
        Assert.Equal([own], render);
    }

    [Fact]
    public void ASystemWorkingInAPhaseItsRoleLacksIsReported()
    {
        var host = new HeadlessHost();

        host.World.AddSystem(new MisplacedInput());

        Assert.Contains(host.Errors, static e => e.Contains("MisplacedInput works in Render", StringComparison.Ordinal));
    }
}
