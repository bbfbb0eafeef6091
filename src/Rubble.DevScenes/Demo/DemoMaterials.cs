using Rubble.Engine.Rendering;

namespace Rubble.DevScenes.Demo;

/// <summary>The demo tower's materials, indexed by the <see cref="DemoTower"/> material numbers.</summary>
public static class DemoMaterials
{
    public static Material[] Create() =>
    [
        new(Color.white, DemoTextures.Stone()) { name = "Stone" },
        new(Color.white, DemoTextures.Brick()) { name = "Brick" },
        new(Color.white, DemoTextures.Wood()) { name = "Wood" },
        new(Color.white, DemoTextures.GlassFrame(), transparent: true) { name = "Glass" },
    ];
}
