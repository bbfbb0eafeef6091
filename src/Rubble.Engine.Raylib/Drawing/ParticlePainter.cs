using System.Numerics;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;
using EMesh = Rubble.Engine.Rendering.Mesh;
using ETexture = Rubble.Engine.Rendering.Texture2D;

namespace Rubble.Engine.Raylib.Drawing;

/// <summary>Draws a particle system in one instanced call: camera-facing quads, or small tumbling cubes where quality allows.</summary>
internal sealed class ParticlePainter(GpuMeshes meshes, DrawMaterial material)
{
    private readonly EMesh _quad = Meshes.Quad();
    private readonly EMesh _cube = Meshes.Cube(1f);
    private readonly Material _fallback = new(Color.white, SoftDot());
    private readonly Material _cubeFallback = new(Color.white);
    private Matrix4x4[] _matrices = new Matrix4x4[64];

    public void Paint(ParticleSystem ps, Quaternion cameraRotation)
    {
        var live = ps.Live;
        if (live.Length == 0)
            return;
        var renderer = ps.particleRenderer;
        var cubes = renderer?.renderMode == ParticleSystemRenderMode.Cube && QualitySettings.current.cubeParticles;
        var mat = renderer?.sharedMaterial ?? (cubes ? _cubeFallback : _fallback);
        if (_matrices.Length < live.Length)
            _matrices = new Matrix4x4[live.Length * 2];
        for (var i = 0; i < live.Length; i++)
        {
            ref readonly var p = ref live[i];
            var (size, color) = ps.Look(p);
            var turn = cubes ? Quaternion.CreateFromAxisAngle(p.RotationAxis, p.Age * 6f) : cameraRotation;
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(p.Position);
            _matrices[i] = GlSpace.Instance(world, color);
        }
        InstanceGroups.Draw(meshes, material, cubes ? _cube : _quad, mat, _matrices, live.Length, unlit: !cubes);
    }

    /// <summary>A round spot fading to transparent at its rim, for particles without a texture.</summary>
    private static ETexture SoftDot()
    {
        const int size = 32;
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                pixels[y * size + x] = Color.white.WithAlpha(Mathf.Clamp01(1f - d * d));
            }
        return ETexture.FromPixels(size, size, pixels);
    }
}
