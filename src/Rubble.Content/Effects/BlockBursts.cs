using Rubble.Engine.Rendering;
using Rubble.Game.Effects;
using Rubble.Engine.Storage;

namespace Rubble.Content.Effects;

/// <summary>
/// The four block-break bursts, one per quality level: more and smaller chips as the level rises, cubes
/// instead of flat quads from Medium up, and a puff of dust at High. The chips take the broken block's
/// material, so they carry its colour and texture; their own colour only shades them a little.
/// </summary>
public static class BlockBursts
{
    private sealed record Recipe(string Name, int Chips, float MinSize, float MaxSize, float Lifetime, float Speed, bool Cubes, bool Dust);

    private static readonly Recipe[] Recipes =
    [
        new("Block Burst Very Low", 6, 0.2f, 0.26f, 0.45f, 3.5f, false, false),
        new("Block Burst Low", 12, 0.15f, 0.22f, 0.6f, 4f, false, false),
        new("Block Burst Medium", 22, 0.1f, 0.2f, 0.85f, 4.5f, true, false),
        new("Block Burst High", 40, 0.07f, 0.18f, 1.1f, 5f, true, true),
    ];

    public static void Register()
    {
        for (var level = 0; level < Recipes.Length; level++)
        {
            var recipe = Recipes[level];
            Resources.Register(Name(level), () => Build(recipe).gameObject);
        }
    }

    /// <summary>The burst template for a quality level (0..3).</summary>
    public static ParticleEffect Template(int level) =>
        Resources.Load<GameObject>(Name(level))?.GetComponent<ParticleEffect>()
        ?? throw new InvalidOperationException($"No burst template for quality level {level}.");

    /// <summary>The scene's burst manager, with all four templates; build it inside a scene factory.</summary>
    public static ParticleEffectManager CreateManager()
    {
        var go = new GameObject("ParticleEffectManager");
        var manager = go.AddComponent<ParticleEffectManager>();
        manager.prefabBlockVeryLowQuality = Template(0);
        manager.prefabBlockLowQuality = Template(1);
        manager.prefabBlockMediumQuality = Template(2);
        manager.prefabBlockHighQuality = Template(3);
        return manager;
    }

    private static string Name(int level) => "Effects/" + Recipes[level].Name;

    private static ParticleEffect Build(Recipe recipe)
    {
        var go = GameObject.CreateTemplate(recipe.Name);
        var chips = go.AddComponent<ParticleSystem>();
        chips.playOnAwake = false;
        chips.duration = 0.05f;
        chips.bursts.Add(new ParticleBurst(0f, recipe.Chips));
        chips.maxParticles = recipe.Chips;
        chips.startLifetime = new FloatRange(recipe.Lifetime * 0.7f, recipe.Lifetime);
        chips.startSpeed = new FloatRange(recipe.Speed * 0.5f, recipe.Speed);
        chips.startSize = new FloatRange(recipe.MinSize, recipe.MaxSize);
        chips.startColor = Color.white;
        chips.startColorMax = new Color(0.72f, 0.72f, 0.72f);
        chips.gravityModifier = 1.4f;
        chips.drag = 0.6f;
        chips.shape = ParticleShape.Sphere;
        chips.shapeRadius = 0.45f;
        chips.endSizeMultiplier = 0.4f;
        chips.stopAction = ParticleSystemStopAction.Callback;
        go.AddComponent<ParticleSystemRenderer>().renderMode = recipe.Cubes ? ParticleSystemRenderMode.Cube : ParticleSystemRenderMode.Billboard;
        if (recipe.Dust)
            AddDust(go.transform, recipe.Lifetime);
        return go.AddComponent<ParticleEffect>();
    }

    // Soft grey puffs that swell and fade a little sooner than the chips, so they never outlive the burst.
    private static void AddDust(Transform parent, float lifetime)
    {
        var go = GameObject.CreateTemplate("Dust", parent);
        var dust = go.AddComponent<ParticleSystem>();
        dust.playOnAwake = false;
        dust.duration = 0.05f;
        dust.bursts.Add(new ParticleBurst(0f, 8));
        dust.maxParticles = 8;
        dust.startLifetime = new FloatRange(lifetime * 0.5f, lifetime * 0.8f);
        dust.startSpeed = new FloatRange(0.4f, 1.2f);
        dust.startSize = new FloatRange(0.35f, 0.6f);
        dust.startColor = new Color(0.85f, 0.82f, 0.78f, 0.55f);
        dust.gravityModifier = -0.05f;
        dust.drag = 1.5f;
        dust.shapeRadius = 0.35f;
        dust.endSizeMultiplier = 2.2f;
        var renderer = go.AddComponent<ParticleSystemRenderer>();
        renderer.sharedMaterial = new Material(Color.white, transparent: true) { name = "Dust" };
    }
}
