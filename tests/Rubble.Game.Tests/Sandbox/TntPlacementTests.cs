/*
 * Tests placing TNT from the shooter's crosshair. Ready builds the ground, a loaded shooter aimed
 * at a chosen point and the placer, then steps the host twice before a test acts. A test triggers
 * placing by input or by a direct call, and afterwards looks at the TNT in the scene and at the
 * shooter's load, since placing spends the balls.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Game.Sandbox;
using Rubble.Game.Shooting;
using Rubble.Game.Tests.Shooting;
using Range = Rubble.Game.Tests.Shooting.Range;
using Rubble.Engine.Inputs;

namespace Rubble.Game.Tests.Sandbox;

public sealed class TntPlacementTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private (ShootLogic Shooter, TNTPlaceLogic Tnt) Ready(float aimZ)
    {
        var ground = new GameObject("Ground");
        ground.transform.localScale = new Vector3(40f, 1f, 40f);
        ground.AddComponent<BoxCollider>();
        var shooter = Range.Shooter(Range.Ball(1f));
        // Turning the parent moves the aim. With aimZ = 4 the ground point (0.3, 0.5, 4) rounds to
        // the cell at (0, 1, 4).
        shooter.transform.parent!.LookAt(new Vector3(0.3f, 0.5f, aimZ), Vector3.UnitY);
        var tnt = new GameObject("TNT placer").AddComponent<TNTPlaceLogic>();
        var template = GameObject.CreateTemplate("TNT");
        template.AddComponent<BoxCollider>();
        tnt.tntPrefabPlace = template;
        _host.Step(2);
        return (shooter, tnt);
    }

    /// <summary>
    /// Finds placed TNT by its collider and name prefix, so copies must keep a name starting with
    /// the template's.
    /// </summary>
    private static List<GameObject> Placed() =>
        Object.FindObjectsOfType<BoxCollider>().Select(static c => c.gameObject).Where(static g => g.name.StartsWith("TNT", StringComparison.Ordinal) && g.name != "TNT placer").ToList();

    [Fact]
    public void The_key_places_TNT_on_the_crosshairs_cell_and_spends_the_loaded_balls()
    {
        var (shooter, _) = Ready(4f);
        _host.Input.Tap(KeyCode.T);
        _host.Step();

        Assert.Equal(new Vector3(0, 1, 4), Assert.Single(Placed()).transform.position);
        Assert.Equal("000", Range.Loaded(shooter));
    }

    [Fact]
    public void The_right_button_never_places_TNT()
    {
        var (shooter, _) = Ready(4f);
        _host.Input.Click(1);
        _host.Step();
        Assert.Empty(Placed());
        Assert.Equal("111", Range.Loaded(shooter));
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("empty hold")]
    [InlineData("out of reach")]
    public void Nothing_is_placed_or_spent_without_a_ball_a_hit_or_while_paused(string why)
    {
        // The slab ends at z = 20, so an aim point at z = 30 lies beyond it.
        var (shooter, tnt) = Ready(why == "out of reach" ? 30f : 4f);
        if (why == "paused")
            Time.timeScale = 0f;
        if (why == "empty hold")
            shooter.DestroyAllBalls();
        // Called directly rather than by key, so the conditions are checked in the method itself.
        tnt.PlaceTNT();
        _host.Step();
        Assert.Empty(Placed());
        // An emptied shooter has no full load to compare, so only the other cases check that
        // nothing was spent.
        if (why != "empty hold")
            Assert.Equal("111", Range.Loaded(shooter));
    }
}
