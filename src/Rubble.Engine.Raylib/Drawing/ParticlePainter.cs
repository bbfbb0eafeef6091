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
    private readonly EMesh _quad = Meshes.Quad();
    private readonly EMesh _cube = Meshes.Cube(1f);
    private readonly Material _fallback = new(Color.white, SoftDisc.Create(64));
    private readonly Material _cubeFallback = new(Color.white);
    private readonly Dictionary<Material, Material> _softened = new();
    private Matrix4x4[] _matrices = new Matrix4x4[64];

    /// <summary>Tumbling cubes that add no light are solid: they are drawn with the opaque meshes, one instanced call per material for all systems.</summary>
    public static bool Solid(ParticleSystem ps) =>
        ps.particleRenderer is { renderMode: ParticleSystemRenderMode.Cube, additive: false } && QualitySettings.current.cubeParticles;

    /// <summary>Adds a solid system's cubes to the frame's instance groups.</summary>
    public void AddSolid(ParticleSystem ps, InstanceGroups groups)
    {
        var mat = ps.particleRenderer?.sharedMaterial ?? _cubeFallback;
        foreach (ref readonly var p in ps.Live)
        {
            var (size, color) = ps.Look(p);
            var turn = Quaternion.CreateFromAxisAngle(p.RotationAxis, p.Age * 6f);
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(p.Position);
            groups.Add(_cube, mat, GlSpace.Instance(world, color));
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

    private Material Softened(Material source)
    {
        if (!_softened.TryGetValue(source, out var soft))
            _softened[source] = soft = new Material(_fallback);
        soft.color = source.color;
        return soft;
    }
}
