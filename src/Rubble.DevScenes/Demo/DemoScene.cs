using System.Numerics;
using Rubble.Engine.Rendering;
using Rubble.Game.Effects;
using Rubble.Game.Player;

namespace Rubble.DevScenes.Demo;

/// <summary>
/// The renderer's showcase: grass ground under a sky, a keep of 10,000 textured blocks (stone, brick,
/// wood, glass windows), a free-look camera framing it, and a burst of block chips on each click.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";
    public const int BlockCount = 10_000;

    public static void Register() => SceneCatalog.Register(Name, () => Build(BlockCount));

    /// <summary>Builds the scene's objects with a tower of <paramref name="blocks"/> blocks; returns the tower's bounds.</summary>
    public static Bounds Build(int blocks)
    {
        RenderSettings.skyTopColor = new Color(0.27f, 0.47f, 0.82f);
        RenderSettings.skyHorizonColor = new Color(0.74f, 0.83f, 0.93f);
        RenderSettings.skyGroundColor = RenderSettings.skyHorizonColor;
        RenderSettings.fogColor = RenderSettings.skyHorizonColor;

        var layout = DemoTower.Generate(blocks);
        var bounds = DemoTower.BoundsOf(layout);
        var camera = FrameCamera(bounds);
        AddSun();
        AddGround();
        BuildTower(layout);
        var click = camera.gameObject.AddComponent<ClickBurst>();
        click.tower = bounds;
        click.burst = AddBurst();
        return bounds;
    }

    /// <summary>Places the main camera looking at the box's centre from (1, 0.8, 1) at 1.6 × its diagonal, field of view 45°.</summary>
    public static Camera FrameCamera(Bounds box)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = 45f;
        cam.farClipPlane = 2000f;
        var from = Vector3.Normalize(new Vector3(1f, 0.8f, 1f));
        go.transform.position = box.center + from * box.size.Length() * 1.6f;
        go.transform.LookAt(box.center);
        go.AddComponent<FreeLookCamera>();
        return cam;
    }

    private static void AddSun()
    {
        var sun = new GameObject("Sun");
        sun.transform.rotation = Quat.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().color = new Color(1f, 0.95f, 0.85f);
    }

    private static void AddGround()
    {
        var ground = new GameObject("Ground") { isStatic = true };
        ground.transform.rotation = Quat.Euler(90f, 0f, 0f);
        ground.transform.localScale = new Vector3(600f, 600f, 1f);
        ground.AddComponent<MeshFilter>().sharedMesh = Meshes.Quad();
        ground.AddComponent<MeshRenderer>().sharedMaterial = new Material(Color.white, DemoTextures.Grass())
        {
            name = "Grass",
            mainTextureScale = new Vector2(150f, 150f),
        };
    }

    /// <summary>The tower's blocks as static unit cubes under one root, so they draw from merged chunks.</summary>
    public static GameObject BuildTower(IReadOnlyList<DemoBlock> layout)
    {
        var materials = DemoMaterials.Create();
        var cube = Meshes.Cube();
        var root = new GameObject("Tower");
        foreach (var b in layout)
        {
            var go = new GameObject("Block") { isStatic = true };
            go.transform.SetParent(root.transform, false);
            go.transform.SetLocalPositionAndRotation(b.Position, b.Rotation);
            go.AddComponent<MeshFilter>().sharedMesh = cube;
            go.AddComponent<MeshRenderer>().sharedMaterial = materials[b.Material];
        }
        return root;
    }

    private static ParticleSystem AddBurst()
    {
        var go = new GameObject("Burst");
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.duration = 0.1f;
        ps.bursts.Add(new ParticleBurst(0f, 150));
        ps.startLifetime = new FloatRange(1.2f, 2f);
        ps.startSpeed = new FloatRange(6f, 14f);
        ps.startSize = new FloatRange(0.5f, 1.1f);
        ps.startColor = new Color(1f, 0.8f, 0.3f);
        ps.startColorMax = new Color(1f, 0.35f, 0.2f);
        ps.gravityModifier = 1f;
        ps.shape = ParticleShape.Hemisphere;
        ps.shapeRadius = 0.4f;
        go.AddComponent<ParticleSystemRenderer>().renderMode = ParticleSystemRenderMode.Cube;
        return ps;
    }
}
