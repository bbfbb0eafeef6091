using System.Numerics;
using Rubble.Content.Catalogue;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;

namespace Rubble.Content.Levels;

/// <summary>The open field a level stands on, and its sun.</summary>
internal static class LevelGround
{
    public const float Size = 240f;

    /// <summary>Lays the field and returns its ground, for the level's world to dress.</summary>
    public static GameObject Create()
    {
        // The sky's colours and the haze come from the level's world.
        RenderSettings.fog = true;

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
        return ground;
    }
}
