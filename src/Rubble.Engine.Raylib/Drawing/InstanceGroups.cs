using System.Numerics;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;
using EMesh = Rubble.Engine.Rendering.Mesh;

namespace Rubble.Engine.Raylib.Drawing;

/// <summary>Collects instances per mesh and material during a pass and draws each group with one instanced call.</summary>
internal sealed class InstanceGroups(GpuMeshes meshes, DrawMaterial material)
{
    private sealed class Group
    {
        public Matrix4x4[] Matrices = new Matrix4x4[16];
        public int Count;
    }

    private readonly Dictionary<(EMesh, Material), Group> _groups = new();
    private readonly List<((EMesh Mesh, Material Material) Key, Group Group)> _used = new();

    public int DrawCalls { get; private set; }

    public void Add(EMesh mesh, Material material, Matrix4x4 instance)
    {
        var key = (mesh, material);
        if (!_groups.TryGetValue(key, out var g))
            _groups[key] = g = new Group();
        if (g.Count == 0)
            _used.Add((key, g));
        if (g.Count == g.Matrices.Length)
            Array.Resize(ref g.Matrices, g.Count * 2);
        g.Matrices[g.Count++] = instance;
    }

    /// <summary>Draws and empties every group filled since the last flush.</summary>
    public void Flush(bool unlit = false)
    {
        foreach (var ((mesh, mat), g) in _used)
        {
            Draw(meshes, material, mesh, mat, g.Matrices, g.Count, unlit);
            DrawCalls++;
            g.Count = 0;
        }
        _used.Clear();
    }

    public void ResetStats() => DrawCalls = 0;

    /// <summary>One instanced draw of <paramref name="count"/> copies of a mesh in a material.</summary>
    public static void Draw(GpuMeshes meshes, DrawMaterial drawMaterial, EMesh mesh, Material mat, Matrix4x4[] matrices, int count, bool unlit)
    {
        var tex = GpuTextures.Get(mat.mainTexture ?? Rendering.Texture2D.whiteTexture);
        drawMaterial.SetSurface(mat.mainTextureScale, mat.mainTextureOffset, unlit);
        DrawMeshInstanced(meshes.Get(mesh, instanced: true), drawMaterial.With(tex, GlSpace.ToRaylib(mat.color)), matrices, count);
    }
}
