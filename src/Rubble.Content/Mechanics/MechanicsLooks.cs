/*
 * Supplies the shared meshes and materials from which the level's parts are assembled. Each is
 * made on first use and then handed out again: meshes through a nullable field, materials through
 * Get and its dictionary. Callers receive the cached instance itself, so changing one alters it
 * for whoever else uses it. A reset registered with StaticState empties both caches.
 */
using Rubble.Engine.Rendering;

namespace Rubble.Content.Mechanics;

/// <summary>The materials the moving parts are drawn with, made once per run.</summary>
internal static class MechanicsLooks
{
    private static readonly Dictionary<string, Material> Made = new();
    private static Mesh? _box;
    private static Mesh? _drum;
    private static Mesh? _ball;

    /// <summary>
    /// Runs before the first access to any member, so the reset is registered before anything can
    /// be cached. It drops the references only; the next access builds afresh.
    /// </summary>
    static MechanicsLooks() => StaticState.Register(static () =>
    {
        Made.Clear();
        _box = _drum = _ball = null;
    });

    /// <summary>One unit cube shared by every part, so equal parts draw together.</summary>
    public static Mesh Box => _box ??= Meshes.Cube();

    public static Mesh Drum => _drum ??= Meshes.Cylinder();

    public static Mesh Ball => _ball ??= Meshes.Sphere();

    public static Material RainGlow => Get("RainGlow", () => new Material(new Color(0.35f, 0.8f, 1f)));

    public static Material Void => Get("Void", () => new Material(new Color(0.02f, 0.01f, 0.04f)));

    public static Material HoleGlow => Get("HoleGlow", () => new Material(new Color(0.55f, 0.2f, 0.95f, 0.35f), null, transparent: true));

    public static Material HoleDisc => Get("HoleDisc", () => new Material(new Color(1f, 0.55f, 0.25f, 0.55f), null, transparent: true));

    public static Material Deck => Get("Deck", () => new Material(new Color(0.55f, 0.38f, 0.22f)));

    public static Material Trim => Get("Trim", () => new Material(new Color(0.95f, 0.68f, 0.2f)));

    public static Material Iron => Get("Iron", () => new Material(new Color(0.3f, 0.32f, 0.36f)));

    public static Material Post => Get("Post", () => new Material(new Color(0.45f, 0.3f, 0.18f)));

    public static Material Sail => Get("Sail", () => new Material(new Color(0.92f, 0.9f, 0.84f)));

    public static Material CardBack => Get("CardBack", () => new Material(new Color(0.16f, 0.22f, 0.34f)));

    public static Material CardGlow => Get("CardGlow", () => new Material(new Color(1f, 0.72f, 0.25f)));

    public static Material Lava => Get("Lava", () => new Material(Color.white, LavaTexture()) { mainTextureScale = new(2f, 2f) });

    public static Material Glow => Get("Glow", () => new Material(Color.white) { name = "Lava glow" });

    /// <summary>
    /// The name is both cache key and material name, and make runs only on a miss. Two recipes
    /// under one name would both yield whichever was asked for first.
    /// </summary>
    private static Material Get(string name, Func<Material> make)
    {
        if (!Made.TryGetValue(name, out var material))
        {
            Made[name] = material = make();
            material.name = name;
        }
        return material;
    }

    // Molten rock: bright orange veins through darker crust.
    private static Texture2D LavaTexture()
    {
        const int size = 64;
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Both angles cover one full turn across the texture and enter the sines only in
                // whole multiples, so opposite edges match. The lava material repeats the texture
                // twice each way, and a fractional multiple would show seams.
                var u = x * MathF.PI * 2f / size;
                var v = y * MathF.PI * 2f / size;
                var vein = MathF.Sin(u * 2f + MathF.Sin(v * 3f) * 1.3f) * MathF.Cos(v * 2f + MathF.Sin(u * 1f) * 1.1f);
                // Brightest where the wave crosses zero, which draws thin lines: vein 0 gives heat
                // 1, 0.2 gives 0.56, and from about 0.45 either way it is all crust.
                var heat = Mathf.Clamp01(1f - MathF.Abs(vein) * 2.2f);
                pixels[y * size + x] = Color.Lerp(new Color(0.55f, 0.1f, 0.02f), new Color(1f, 0.78f, 0.22f), heat);
            }
        var tex = Texture2D.FromPixels(size, size, pixels);
        tex.name = "Lava";
        return tex;
    }
}
