using System.Numerics;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;
using BlendMode = Raylib_cs.BlendMode;
using static Raylib_cs.Raylib;
using EMesh = Rubble.Engine.Rendering.Mesh;
using ETexture = Rubble.Engine.Rendering.Texture2D;

namespace Rubble.Engine.Raylib.Drawing;

/// <summary>
/// Draws a particle system in one instanced call: camera-facing soft spots that turn slowly as they age,
/// or small tumbling cubes where quality allows. A billboard material without a picture gets the soft
/// spot in its colour, so a particle never shows as a square; additive systems add their light.
/// </summary>
internal sealed class ParticlePainter(GpuMeshes meshes, DrawMaterial material)
{
    // Chips narrower than this on screen show no faces worth their triangles.
    private const float SpeckPixels = 4f;

    private readonly EMesh _quad = Meshes.Quad();
    private readonly EMesh _cube = Meshes.Cube(1f);
    private readonly Material _fallback = new(Color.white, SoftDisc.Create(64));
    private readonly Material _cubeFallback = new(Color.white);
    private readonly Dictionary<Material, Material> _softened = new();
    private Matrix4x4[] _matrices = new Matrix4x4[64];

    /// <summary>Tumbling cubes that add no light are solid: they are drawn with the opaque meshes, one instanced call per material for all systems.</summary>
    public static bool Solid(ParticleSystem ps) =>
        ps.particleRenderer is { renderMode: ParticleSystemRenderMode.Cube, additive: false } && QualitySettings.current.cubeParticles;

    /// <summary>
    /// Adds a solid system's cubes to the frame's chips. A chip a few pixels wide is a speck, one
    /// triangle lit as its face that looks most at the eye; a larger one is the three faces that look
    /// towards the eye (the chip's corner shape mirrored, axis by axis, to face it, drawn with culling off).
    /// </summary>
    public void AddSolid(ParticleSystem ps, ChipBatches chips, ChipView view)
    {
        var mat = ps.particleRenderer?.sharedMaterial ?? _cubeFallback;
        foreach (ref readonly var p in ps.Live)
        {
            var (size, color) = ps.Look(p);
            var turn = Quaternion.CreateFromAxisAngle(p.RotationAxis, p.Age * 6f);
            var toEye = view.Eye - p.Position;
            var look = Vector3.Transform(toEye, Quaternion.Conjugate(turn));
            if (size * view.PixelsPerUnit < SpeckPixels * toEye.Length())
            {
                var a = Vector3.Abs(look);
                var face = a.X >= a.Y && a.X >= a.Z ? new Vector3(MathF.Sign(look.X), 0f, 0f) : a.Y >= a.Z ? new Vector3(0f, MathF.Sign(look.Y), 0f) : new Vector3(0f, 0f, MathF.Sign(look.Z));
                chips.AddSpeck(mat, p.Position, view.Right, view.Up, Vector3.Transform(face, turn), size, color);
                continue;
            }
            var mirror = new Vector3(look.X < 0f ? -size : size, look.Y < 0f ? -size : size, look.Z < 0f ? -size : size);
            chips.Add(mat, Matrix4x4.CreateScale(mirror) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(p.Position), size, color);
        }
    }

    public void Paint(ParticleSystem ps, Quaternion cameraRotation)
    {
        var live = ps.Live;
        if (live.Length == 0)
            return;
        var renderer = ps.particleRenderer;
        var cubes = renderer?.renderMode == ParticleSystemRenderMode.Cube && QualitySettings.current.cubeParticles;
        var mat = renderer?.sharedMaterial ?? (cubes ? _cubeFallback : _fallback);
        if (!cubes && mat.mainTexture is null)
            mat = Softened(mat);
        if (_matrices.Length < live.Length)
            _matrices = new Matrix4x4[live.Length * 2];
        for (var i = 0; i < live.Length; i++)
        {
            ref readonly var p = ref live[i];
            var (size, color) = ps.Look(p);
            var turn = cubes
                ? Quaternion.CreateFromAxisAngle(p.RotationAxis, p.Age * 6f)
                : cameraRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p.RotationAxis.X * 3f + p.Age * p.RotationAxis.Y * 2f);
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(p.Position);
            _matrices[i] = GlSpace.Instance(world, color);
        }
        var additive = renderer?.additive == true;
        if (additive)
            BeginBlendMode(BlendMode.Additive);
        InstanceGroups.Draw(meshes, material, cubes ? _cube : _quad, mat, _matrices, live.Length, unlit: !cubes);
        if (additive)
            EndBlendMode();
    }

    /// <summary>
    /// Draws one invisible particle of each blended kind (soft spots, added light, added cubes) and adds
    /// an invisible chip and speck to <paramref name="chips"/>, so the first burst of a run does not stop
    /// its frame while a software rasteriser compiles the states. The caller sets the blended pass's depth state.
    /// </summary>
    public void WarmUp(ChipBatches chips)
    {
        chips.Add(_cubeFallback, Matrix4x4.CreateScale(0.01f), 0.01f, Color.clear);
        chips.AddSpeck(_cubeFallback, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitY, 0.01f, Color.clear);
        Matrix4x4[] hidden = [GlSpace.Instance(Matrix4x4.CreateScale(0.01f), Color.clear)];
        InstanceGroups.Draw(meshes, material, _quad, _fallback, hidden, 1, unlit: true);
        BeginBlendMode(BlendMode.Additive);
        InstanceGroups.Draw(meshes, material, _quad, _fallback, hidden, 1, unlit: true);
        InstanceGroups.Draw(meshes, material, _cube, _cubeFallback, hidden, 1, unlit: false);
        EndBlendMode();
    }

    private Material Softened(Material source)
    {
        if (!_softened.TryGetValue(source, out var soft))
            _softened[source] = soft = new Material(_fallback);
        soft.color = source.color;
        return soft;
    }
}
