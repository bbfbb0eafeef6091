using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Levels;

/// <summary>The open field a level stands on, with its sky and sun.</summary>
internal static class LevelGround
{
    public const float Size = 240f;

    public static void Create()
    {
        RenderSettings.ambientLight = new Color(0.42f, 0.45f, 0.52f);
        RenderSettings.skyTopColor = new Color(0.28f, 0.5f, 0.86f);
        RenderSettings.skyHorizonColor = new Color(0.78f, 0.86f, 0.95f);
        RenderSettings.skyGroundColor = new Color(0.36f, 0.42f, 0.3f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = RenderSettings.skyHorizonColor;
        RenderSettings.fogStartDistance = 90f;
        RenderSettings.fogEndDistance = 220f;

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.rotation = Quat.Euler(50f, -35f, 0f);
        RenderSettings.sun = sun;

        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        ground.transform.localScale = new Vector3(Size, 1f, Size);
        ground.AddComponent<MeshFilter>().sharedMesh = Meshes.Cube();
        var grass = BlockPainters.Grass();
        var texture = Texture2D.FromPixels(grass.Size, grass.Size, grass.Pixels);
        ground.AddComponent<MeshRenderer>().sharedMaterial = new Material(Color.white, texture)
        {
            name = "Meadow",
            mainTextureScale = new Vector2(Size / 2f, Size / 2f),
        };
        ground.AddComponent<BoxCollider>();
    }
}
