using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Game.Structures;
using Rubble.Engine.Storage;

namespace Rubble.Content.Levels;

/// <summary>
/// The place around a level's field: the theme's sky, light and ground, a fence or wall the character
/// cannot pass at the edge of the field, scenery beyond it, two rings of hills fading into the haze and
/// slow clouds. Everything is merged into a few vertex-coloured meshes, so the whole world costs a
/// handful of draws.
/// </summary>
internal static class LevelWorld
{
    /// <summary>Space left between the outermost block or the start and the edge of the field.</summary>
    private const float Margin = 16f;

    private const float MinHalfSize = 34f;

    public static void Create(LevelLayout layout, GameObject ground)
    {
        var look = LevelWorldLook.For(layout.World);
        Light(look);
        var field = Field(layout);
        var root = new GameObject("World").transform;
        var random = new System.Random(1000 + (int)layout.World);
        LevelWorldEdge.Create(root, field, look, random);
        var reach = MathF.Max(field.extents.X, field.extents.Z);
        var hills = reach * 1.25f + 42f;
        Ground(ground, look, field.center, hills);
        LevelWorldScenery.Create(root, field, hills, look, random);
        LevelWorldHills.Create(root, field.center, hills, look, random);
        LevelWorldClouds.Create(root, field.center, hills, look, random);
    }

    private static void Light(LevelWorldLook look)
    {
        RenderSettings.ambientLight = look.Ambient;
        RenderSettings.skyTopColor = look.SkyTop;
        RenderSettings.skyHorizonColor = look.SkyHorizon;
        RenderSettings.skyGroundColor = look.SkyBelow;
        RenderSettings.fogColor = look.SkyHorizon;
        // The haze starts beyond the structures and swallows the far hills, so distance reads at a glance.
        RenderSettings.fogStartDistance = 60f;
        RenderSettings.fogEndDistance = 300f;
        if (RenderSettings.sun is { } sun)
            sun.color = look.Sun;
    }

    /// <summary>Paints the ground in the theme and stretches it under the near hills, wherever the field lies.</summary>
    private static void Ground(GameObject ground, LevelWorldLook look, Vector3 centre, float hills)
    {
        var size = 2f * (MathF.Max(MathF.Abs(centre.X), MathF.Abs(centre.Z)) + hills * 1.2f);
        ground.transform.localScale = new Vector3(size, 1f, size);
        var canvas = look.Ground();
        if (ground.GetComponent<MeshRenderer>()?.sharedMaterial is { } material)
        {
            material.mainTexture = Texture2D.FromPixels(canvas.Size, canvas.Size, canvas.Pixels);
            material.color = look.GroundTint;
            material.mainTextureScale = new Vector2(size / 2f, size / 2f);
        }
    }

    /// <summary>The playable field on the ground: every structure's blocks, the start and every pickup, with room to walk round them.</summary>
    public static Bounds Field(LevelLayout layout)
    {
        var min = new Vector3(layout.PlayerStart.X, 0f, layout.PlayerStart.Z);
        var max = min;
        var spots = layout.CatCages.Concat(layout.Chests).Concat(layout.BarrelGroups).Concat(layout.Characters.Select(c => c.Position));
        if (layout.FinalCharacter is { } final)
            spots = spots.Append(final.Position);
        foreach (var spot in spots)
        {
            min = Vector3.Min(min, spot with { Y = 0f });
            max = Vector3.Max(max, spot with { Y = 0f });
        }
        foreach (var (structure, position, yaw) in layout.Structures)
        {
            var turn = Quat.Euler(0f, yaw, 0f);
            var blocks = Resources.Load<BuildingSO>(structure)?.blockDatas ?? [];
            foreach (var block in blocks)
            {
                var p = position + Vector3.Transform(block.position, turn);
                min = Vector3.Min(min, p with { Y = 0f });
                max = Vector3.Max(max, p with { Y = 0f });
            }
            min = Vector3.Min(min, position with { Y = 0f });
            max = Vector3.Max(max, position with { Y = 0f });
        }
        var centre = (min + max) / 2f;
        var half = Vector3.Max((max - min) / 2f + new Vector3(Margin, 0f, Margin), new Vector3(MinHalfSize, 0f, MinHalfSize));
        return new Bounds(centre, half with { Y = 0f });
    }
}
