/*
 * Checks the particle bursts of breaking blocks, first by comparing the templates of quality
 * levels 0 to 3, then by following one burst from the manager's call until its object is switched
 * off again.
 */
using System.Numerics;
using Rubble.Content;
using Rubble.Content.Effects;
using Rubble.Engine.Hosting;
using Rubble.Engine.Rendering;
using Rubble.Game.Effects;

namespace Rubble.Game.Tests.Content;

public class BlockBurstsTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.02f);

    public BlockBurstsTests() => ContentScenes.RegisterAll();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Higher_quality_bursts_throw_more_and_smaller_chips()
    {
        var systems = Enumerable.Range(0, 4).Select(l => BlockBursts.Template(l).GetComponent<ParticleSystem>()!).ToArray();

        var chips = systems.Select(s => s.bursts.Sum(b => b.count)).ToArray();
        Assert.Equal(chips.Order(), chips);
        // Sorted order alone would accept equal counts such as 10, 10, 20, 30; with the distinct
        // count, each level must throw strictly more chips than the one before.
        Assert.Equal(chips.Length, chips.Distinct().Count());
        var sizes = systems.Select(s => s.startSize.max).ToArray();
        Assert.Equal(sizes.OrderDescending(), sizes);
        Assert.All(systems, s => Assert.Equal(ParticleSystemStopAction.Callback, s.stopAction));
        Assert.All(systems, s => Assert.False(s.playOnAwake));
    }

    [Fact]
    public void A_scene_manager_plays_bursts_in_the_block_material_and_takes_them_back()
    {
        QualitySettings.SetQualityLevel(3);
        SceneCatalog.Register("Yard", static () => BlockBursts.CreateManager());
        _host.LoadScene("Yard");
        var brick = new Material(new Color(0.7f, 0.3f, 0.2f)) { name = "Brick" };

        ParticleEffectManager.Instance!.SetParticle(brick, new Vector3(1f, 2f, 3f));
        var burst = Object.FindObjectsOfType<ParticleEffect>().Single();
        // The renderer must hold the caller's own material object, not a copy that looks the same.
        Assert.Same(brick, burst.GetComponent<ParticleSystemRenderer>()!.sharedMaterial);
        _host.Step();
        Assert.True(burst.GetComponent<ParticleSystem>()!.particleCount > 20);
        _host.RunSeconds(2f);

        // The finished burst is deactivated rather than destroyed, so it can still be read here.
        Assert.False(burst.gameObject.activeSelf);
        Assert.Empty(_host.Errors);
    }
}
