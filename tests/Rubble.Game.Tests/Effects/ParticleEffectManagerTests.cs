/*
 * Checks the pool of break effects: which quality template fills it, where and in what material a
 * burst plays, in what order waiting bursts are taken, and how the pool grows and gets its bursts
 * back. Each test builds a manager with Manager(), triggers bursts through SetParticle and reads
 * the outcome from the scene with Bursts(). The host made for each test supplies the clock and the
 * error log, so it has to exist before the first game object.
 */
using System.Numerics;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Effects;

namespace Rubble.Game.Tests.Effects;

public class ParticleEffectManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.02f);

    public void Dispose() => _host.Dispose();

    private static ParticleEffect Template(string name)
    {
        var go = GameObject.CreateTemplate(name);
        var system = go.AddComponent<ParticleSystem>();
        system.playOnAwake = false;
        // A single burst of 8 particles that live 0.3 s in a 0.1 s system is over well within the
        // second that the reuse test runs.
        system.duration = 0.1f;
        system.startLifetime = 0.3f;
        system.bursts.Add(new ParticleBurst(0f, 8));
        system.stopAction = ParticleSystemStopAction.Callback;
        go.AddComponent<ParticleSystemRenderer>();
        return go.AddComponent<ParticleEffect>();
    }

    private static ParticleEffectManager Manager()
    {
        var go = new GameObject("Effects");
        // Kept inactive until the four templates are assigned, so that start-up code set off by
        // activation finds them in place.
        go.SetActive(false);
        var manager = go.AddComponent<ParticleEffectManager>();
        manager.prefabBlockVeryLowQuality = Template("VeryLow");
        manager.prefabBlockLowQuality = Template("Low");
        manager.prefabBlockMediumQuality = Template("Medium");
        manager.prefabBlockHighQuality = Template("High");
        go.SetActive(true);
        return manager;
    }

    /// <summary>
    /// Inactive objects must be included, because bursts waiting in the pool are switched off.
    /// </summary>
    private static List<ParticleEffect> Bursts() => Object.FindObjectsOfType<ParticleEffect>(includeInactive: true);

    [Theory]
    [InlineData(0, "VeryLow")]
    [InlineData(1, "Low")]
    [InlineData(2, "Medium")]
    [InlineData(3, "High")]
    public void The_quality_level_at_creation_picks_the_template(int level, string template)
    {
        QualitySettings.SetQualityLevel(level);

        var manager = Manager();

        Assert.Equal(template, manager.GetCurrentPrefab()!.name);
        Assert.Equal(25, Bursts().Count);
        Assert.All(Bursts(), b => Assert.False(b.gameObject.activeSelf));
        Assert.All(Bursts(), b => Assert.StartsWith(template, b.name));
    }

    [Fact]
    public void A_quality_change_later_keeps_the_template_of_creation()
    {
        QualitySettings.SetQualityLevel(3);
        var manager = Manager();

        QualitySettings.SetQualityLevel(0);
        manager.SetParticle(null, Vector3.Zero);

        Assert.All(Bursts(), b => Assert.StartsWith("High", b.name));
    }

    [Fact]
    public void A_burst_plays_in_the_given_material_where_the_block_stood()
    {
        var manager = Manager();
        var stone = new Material(new Color(0.5f, 0.4f, 0.3f)) { name = "Stone" };

        manager.SetParticle(stone, new Vector3(3f, 4f, 5f));

        var playing = Bursts().Single(b => b.gameObject.activeSelf);
        Assert.Equal(new Vector3(3f, 4f, 5f), playing.transform.position);
        Assert.Same(stone, playing.GetComponent<ParticleSystemRenderer>()!.sharedMaterial);
        Assert.True(playing.GetComponent<ParticleSystem>()!.isPlaying);
    }

    [Fact]
    public void Breaks_in_a_row_take_the_longest_waiting_bursts_first()
    {
        var manager = Manager();
        // Taken before any break, this list fixes the expected order: entries 0 and 1 have waited
        // longest.
        var waiting = Bursts();

        manager.SetParticle(null, Vector3.Zero);
        manager.SetParticle(null, Vector3.One);

        Assert.True(waiting[0].gameObject.activeSelf);
        Assert.True(waiting[1].gameObject.activeSelf);
        Assert.Equal(2, Bursts().Count(b => b.gameObject.activeSelf));
    }

    [Fact]
    public void Extra_bursts_are_made_on_demand_and_go_back_to_the_pool_when_they_stop()
    {
        var manager = Manager();

        // Five more than the 25 bursts made at creation, so the pool has to make the rest itself.
        for (var i = 0; i < 30; i++)
            manager.SetParticle(null, new Vector3(i, 0f, 0f));
        Assert.Equal(30, Bursts().Count);
        _host.RunSeconds(1f);

        Assert.All(Bursts(), b => Assert.False(b.gameObject.activeSelf));
        for (var i = 0; i < 30; i++)
            manager.SetParticle(null, Vector3.Zero);
        // Still 30 after a second round of 30, which proves that the stopped bursts were reused,
        // the five extra ones included.
        Assert.Equal(30, Bursts().Count);
    }

    [Fact]
    public void A_burst_object_destroyed_behind_the_pools_back_is_reported()
    {
        var manager = Manager();
        // All the waiting bursts are destroyed, so whichever one the pool hands out next is dead.
        foreach (var burst in Bursts())
            Object.DestroyImmediate(burst.gameObject);

        manager.SetParticle(null, Vector3.Zero);

        // The message ends in "Effects", the name that Manager() gives its object.
        Assert.Equal(["Particle is Null!!! Effects"], _host.Errors);
    }
}
