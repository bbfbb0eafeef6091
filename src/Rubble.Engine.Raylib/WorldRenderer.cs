using System.Numerics;
using Raylib_cs;
using Rubble.Engine.Hosting;
using Rubble.Engine.Raylib.Drawing;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;
using ECamera = Rubble.Engine.Rendering.Camera;

namespace Rubble.Engine.Raylib;

/// <summary>
/// Draws the 3D world of the main camera (render phase): sky, merged static block chunks,
/// instanced meshes, then everything transparent far to near. Below full quality it draws into a
/// smaller target and scales it up to the window.
/// </summary>
public sealed partial class WorldRenderer : EngineSystem, IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly LitShaders _shaders = new();
    private readonly GpuMeshes _meshes = new();
    private readonly ChunkGroups _chunks = new();
    private readonly DrawMaterial _single;
    private readonly DrawMaterial _instanced;
    private readonly InstanceGroups _groups;
    private readonly ParticlePainter _particles;
    private readonly ChipBatches _chips = new(Meshes.CubeCorner());
    private readonly List<TransparentItem> _transparent = new();
    private readonly List<ChunkGroup> _chunkParts = new();
    private RenderTexture2D _target;
    private bool _effectsWarm;
    private int _renders;
    private bool _disposed;

    public WorldRenderer()
    {
        _single = new DrawMaterial(_shaders.Single);
        _instanced = new DrawMaterial(_shaders.Instanced);
        _groups = new InstanceGroups(_meshes, _instanced);
        _particles = new ParticlePainter(_meshes, _instanced);
    }

    public override SystemRole Role => SystemRole.WorldDraw;

    /// <summary>
    /// Builds, culls, uploads and draws a one-block chunk, so the first structure's first block does not pay for
    /// compiling the merged-block path and its shader. The first frame shows as soon as it can, so this runs
    /// in the second, before the clear that hides what it drew; a first frame that drew chunks compiled the
    /// path itself.
    /// </summary>
    private void WarmUpChunksOnce()
    {
        if (_renders < 2 && ++_renders == 2 && !_chunks.Groups.Any())
            WarmUpChunks();
    }

    private void WarmUpChunks()
    {
        var chunks = BlockChunkWarmUp.Run();
        RenderRegistry.Current.Frame.SetVisible(chunks[0], new Frustum(Matrix4x4.Identity).Intersects(chunks[0].Bounds));
        _chunks.Update(chunks);
        _single.SetSurface(Vector2.One, Vector2.Zero, unlit: false);
        foreach (var group in _chunks.Groups)
            DrawChunkGroup(group);
        _chunks.Update(ReadOnlyItems<BlockChunk>.Empty);
        // Joining a group that exists already, the periodic sweeps and the texture table growing compile on first use too.
        _chunks.Update(BlockChunkWarmUp.Run());
        _chunks.Update(ReadOnlyItems<BlockChunk>.Empty);
        GpuTextures.Sweep();
        _meshes.Sweep();
        CodeWarmUp.Start([typeof(Dictionary<Rendering.Texture2D, (Raylib_cs.Texture2D, int)>), typeof(ChipBatches), typeof(ParticlePainter)]);
    }

    /// <summary>What the last frame drew, for the benchmark and diagnostics.</summary>
    public RenderStats Stats { get; } = new();

    public override void Render()
    {
        var registry = RenderRegistry.Current;
        var profile = World.Current.Loop.Profile;
        Stats.Reset();
        _groups.ResetStats();
        var camera = registry.MainCamera;
        int width = GetRenderWidth(), height = GetRenderHeight();
        if (camera is null)
        {
            WarmUpChunksOnce();
            ClearBackground(GlSpace.ToRaylib(Color.black));
            return;
        }
        var scale = QualitySettings.renderScale;
        var scaled = scale < 0.999f;
        if (scaled)
            BeginTarget((int)(width * scale), (int)(height * scale));
        WarmUpChunksOnce();
        SkyPainter.Paint(camera, scaled ? _target.Texture.Width : width, scaled ? _target.Texture.Height : height);
        profile?.End("render:sky");
        Draw3D(camera, registry.Frame, profile);
        // Once every 120 frames is enough to free copies of destroyed textures; the interface shares them, so no single pass owns this.
        if (Time.frameCount % 120 == 0)
        {
            GpuTextures.Sweep();
            _meshes.Sweep();
        }
        if (scaled)
        {
            EndTextureMode();
            var t = _target.Texture;
            DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        Stats.DrawCalls += _groups.DrawCalls;
    }

    private void Draw3D(ECamera camera, FrameView frame, Hosting.FrameProfile? profile)
    {
        var far = camera.farClipPlane * QualitySettings.current.drawDistance;
        Rlgl.SetClipPlanes(camera.nearClipPlane, far);
        var t = camera.transform;
        var eye = t.position;
        BeginMode3D(new Camera3D(GlSpace.Point(eye), GlSpace.Point(eye + t.forward), GlSpace.Point(t.up), camera.fieldOfView, CameraProjection.Perspective));
        SetFrameUniforms(eye, t.forward, far);
        Rlgl.SetCullFace(CullFront);
        var frustum = new Frustum(camera.worldToCameraMatrix * FarLimited(camera, far));
        DrawChunks(frame, frustum, eye, profile);
        profile?.End("render:chunks");
        DrawMeshes(frame, frustum, eye);
        _groups.Flush();
        profile?.End("render:meshes");
        DrawSolidParticles(frame, new ChipView(eye, t.right, t.up, GetRenderHeight() * QualitySettings.renderScale / (2f * MathF.Tan(camera.fieldOfView * MathF.PI / 360f))));
        profile?.End("render:chips");
        DrawTransparent(frame, frustum, eye, t.rotation);
        Rlgl.DrawRenderBatchActive();
        profile?.End("render:transparent");
        Rlgl.SetCullFace(CullBack);
        EndMode3D();
    }

    private void SetFrameUniforms(Vector3 eye, Vector3 forward, float far)
    {
        var sun = RenderRegistry.Current.Sun;
        var dir = sun is null ? Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f)) : sun.transform.forward;
        var light = sun is null ? new Color(0.75f, 0.72f, 0.65f) : sun.color * sun.intensity;
        var fogOn = RenderSettings.fog || QualitySettings.current.drawDistance < 1f;
        var fogEnd = MathF.Min(RenderSettings.fog ? RenderSettings.fogEndDistance : far, far);
        var fogStart = MathF.Min(RenderSettings.fog ? RenderSettings.fogStartDistance : far * 0.6f, fogEnd * 0.9f);
        var range = fogOn ? new Vector2(fogStart, fogEnd) : new Vector2(1e9f, 2e9f);
        _shaders.SetFrame(GlSpace.Point(dir), GlSpace.Rgb(light), GlSpace.Rgb(RenderSettings.ambientLight), GlSpace.Point(eye), GlSpace.Point(forward),
            GlSpace.Rgb(RenderSettings.fogColor), range);
    }

    private static Matrix4x4 FarLimited(ECamera camera, float far)
    {
        var p = camera.projectionMatrix;
        float n = camera.nearClipPlane;
        p.M33 = far / (far - n);
        p.M43 = -n * far / (far - n);
        return p;
    }

    private void BeginTarget(int w, int h)
    {
        if (_target.Id == 0 || _target.Texture.Width != w || _target.Texture.Height != h)
        {
            if (_target.Id != 0)
                UnloadRenderTexture(_target);
            _target = LoadRenderTexture(Math.Max(1, w), Math.Max(1, h));
            SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        }
        BeginTextureMode(_target);
    }

    public override void Shutdown() => Dispose();

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _chunks.Dispose();
        _chips.Dispose();
        _meshes.Dispose();
        _single.Dispose();
        _instanced.Dispose();
        _shaders.Dispose();
        if (_target.Id != 0)
            UnloadRenderTexture(_target);
        _target = default;
        GpuTextures.Clear();
    }
}
