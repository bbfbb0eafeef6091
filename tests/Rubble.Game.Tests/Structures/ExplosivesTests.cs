/*
 * Exercises barrels that burn down a fuse, explode and light their neighbours, and the thrower
 * that spawns fragments in a ring. The barrel tests use small marker templates for fire, flash and
 * impact, then count the root objects cloned from them to learn how often each stage ran. Time
 * moves only through the host, so a fuse is bracketed by checking just before and just after it
 * should end.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;

namespace Rubble.Game.Tests.Structures;

public sealed class ExplosivesTests
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _fire = GameObject.CreateTemplate("Fire");
    private readonly GameObject _flash = GameObject.CreateTemplate("Flash");
    private readonly GameObject _impact = GameObject.CreateTemplate("Impact");

    public ExplosivesTests()
    {
        // The fire has a looping system on its root and another on a child, so the fuse test can
        // see that both get the fuse as their duration.
        _fire.AddComponent<ParticleSystem>().loop = true;
        GameObject.CreateTemplate("Flames", _fire.transform).AddComponent<ParticleSystem>();
    }

    private ExplosiveBarrelLogic AddBarrel(Vector3 position)
    {
        var go = new GameObject("Barrel") { tag = ExplosiveBarrelLogic.BarrelTag };
        go.transform.position = position;
        go.AddComponent<BoxCollider>();
        var barrel = go.AddComponent<ExplosiveBarrelLogic>();
        barrel.radius = 3f;
        barrel.layerMask = Physics.AllLayers;
        barrel.firePrefab = _fire;
        barrel.explosionPrefab = _flash;
        barrel.explosionCollisionPrefab = _impact;
        return barrel;
    }

    /// <summary>
    /// Counts root objects by the start of their name, which leaves out children of a spawned
    /// effect. Ordinal comparison keeps the match independent of culture.
    /// </summary>
    private static int Count(string prefix) => Object.FindObjectsOfType<Transform>().Count(t => t.parent is null && t.name.StartsWith(prefix, StringComparison.Ordinal));

    [Fact]
    public void A_lit_barrel_burns_for_its_fuse_once_whatever_it_is_told_later()
    {
        var barrel = AddBarrel(Vector3.Zero);
        _host.Step();

        barrel.Explosion(0.5f);
        barrel.Explosion(0.1f);

        Assert.Equal(1, Count("Fire"));
        var fires = Object.FindObjectsOfType<ParticleSystem>();
        Assert.All(fires, static ps => Assert.Equal(0.5f, ps.duration));
        Assert.All(fires, static ps => Assert.True(ps.isPlaying));
        // At 0.3 s the second call's 0.1 s fuse would have run out, so a barrel still whole proves
        // that the first fuse of 0.5 s stands. By 0.6 s it has passed.
        _host.RunSeconds(0.3f);
        Assert.False(barrel.IsDestroyed);
        _host.RunSeconds(0.3f);
        Assert.True(barrel.IsDestroyed);
        Assert.Equal(1, Count("Flash"));
        Assert.Equal(1, Count("Impact"));
    }

    [Fact]
    public void Three_barrels_in_reach_each_explode_once_after_short_fuses()
    {
        // The outer barrels lie 1.5 from the first and about 2.1 from each other, all within the
        // radius of 3, so each blast reaches barrels already lit or gone.
        var barrels = new[] { AddBarrel(Vector3.Zero), AddBarrel(new Vector3(1.5f, 0, 0)), AddBarrel(new Vector3(0, 0, 1.5f)) };
        _host.Step();

        barrels[0].Explosion();
        _host.Step();
        Assert.True(barrels[0].IsDestroyed);
        Assert.False(barrels[1].IsDestroyed);
        // The sweep finds the exploding barrel too: it lights itself, fire and all, and dies before its fuse.
        Assert.Equal(3, Count("Fire"));

        // The neighbours must outlast another 0.05 s, so they burn a fuse of their own instead of
        // exploding with the first, yet both must be gone 0.6 s later.
        _host.RunSeconds(0.05f);
        Assert.False(barrels[1].IsDestroyed || barrels[2].IsDestroyed);
        _host.RunSeconds(0.6f);

        Assert.All(barrels, static b => Assert.True(b.IsDestroyed));
        Assert.Equal(3, Count("Flash"));
        Assert.Equal(3, Count("Impact"));
    }

    [Fact]
    public void Fragments_fly_out_in_a_ring_rising_at_half_their_speed()
    {
        var piece = GameObject.CreateTemplate("Piece");
        piece.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        piece.AddComponent<Rigidbody>();
        var thrower = new GameObject("Thrower").AddComponent<FragmentationLogic>();
        thrower.transform.position = new Vector3(0, 10, 0);
        thrower.prefab = piece;
        thrower.quantity = 4;
        thrower.speed = 2f;
        thrower.offsetY = 1f;

        thrower.FragmentSpawn();

        var bodies = Object.FindObjectsOfType<Rigidbody>();
        Assert.Equal(4, bodies.Count);
        // Four pieces stand 90 degrees apart, starting at +Z and turning towards +X. Each has
        // speed 2 along the ground and 1 upwards, and starts at height 10 + 1 = 11. Bodies are
        // compared by index, so the order of spawning matters too.
        Vector3[] expected = [new(0, 1, 2), new(2, 1, 0), new(0, 1, -2), new(-2, 1, 0)];
        for (var k = 0; k < 4; k++)
        {
            Assert.True(Vector3.Distance(expected[k], bodies[k].velocity) < 1e-4f, $"piece {k}: {bodies[k].velocity}");
            Assert.Equal(new Vector3(0, 11, 0), bodies[k].position);
        }
    }
}
