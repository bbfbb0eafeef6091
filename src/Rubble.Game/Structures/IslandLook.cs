using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Structures;

/// <summary>
/// What a falling piece looks like: one mesh per material of the faces its blocks show, in the piece's
/// frame, so a piece of hundreds of blocks draws as a few meshes rather than one cube per block.
/// </summary>
internal sealed class IslandLook(Transform root)
{
    private sealed class Faces
    {
        public readonly List<Vector3> Vertices = new();
        public readonly List<Vector3> Normals = new();
        public readonly List<Vector2> Uvs = new();
        public MeshFilter? Filter;
    }

    private readonly Dictionary<Material, Faces> _byMaterial = new();
    private readonly IslandFaces _merged = new();

    public void Build(Dictionary<BlockCell, Block> cells)
    {
        foreach (var faces in _byMaterial.Values)
        {
            faces.Vertices.Clear();
            faces.Normals.Clear();
            faces.Uvs.Clear();
        }
        foreach (var (cell, block) in cells)
            AddBlock(cells, cell, block);
        _merged.Emit(m => (_byMaterial[m].Vertices, _byMaterial[m].Normals, _byMaterial[m].Uvs));
        foreach (var (material, faces) in _byMaterial)
            Commit(material, faces);
    }

    private void AddBlock(Dictionary<BlockCell, Block> cells, BlockCell cell, Block block)
    {
        var part = block.Part;
        var mesh = part?.GetComponent<MeshFilter>()?.sharedMesh;
        var material = part?.GetComponent<MeshRenderer>()?.sharedMaterial;
        if (part is null || mesh is null || material is null)
            return;
        if (!_byMaterial.TryGetValue(material, out var faces))
            _byMaterial[material] = faces = new Faces();
        if (_merged.TryAdd(cells, cell, block, part.transform, mesh, material))
            return;
        // The block's frame within its structure is its frame within the piece: the piece started where the structure stands.
        var pose = Local(part.transform) * Local(block.transform);
        var vertices = mesh.vertices;
        var normals = mesh.normals;
        var uvs = mesh.uv;
        var triangles = mesh.triangles;
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(normals[triangles[t]], pose));
            var facing = new BlockCell((int)MathF.Round(normal.X), (int)MathF.Round(normal.Y), (int)MathF.Round(normal.Z));
            if (cells.ContainsKey(cell + facing))
                continue;
            for (var k = 0; k < 3; k++)
            {
                var i = triangles[t + k];
                faces.Vertices.Add(Vector3.Transform(vertices[i], pose));
                faces.Normals.Add(normal);
                faces.Uvs.Add(i < uvs.Length ? uvs[i] : Vector2.Zero);
            }
        }
    }

    /// <summary>The piece is gone: its meshes go too, so their copies on the graphics card are freed.</summary>
    public void Release()
    {
        foreach (var faces in _byMaterial.Values)
            Object.Destroy(faces.Filter?.sharedMesh);
        _byMaterial.Clear();
    }

    private static Matrix4x4 Local(Transform t) =>
        Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition);

    private void Commit(Material material, Faces faces)
    {
        if (faces.Filter is null)
        {
            var go = new GameObject("Look " + material.name);
            go.transform.SetParent(root, false);
            faces.Filter = go.AddComponent<MeshFilter>();
            faces.Filter.sharedMesh = new Mesh { name = go.name };
            go.AddComponent<MeshRenderer>().sharedMaterial = material;
        }
        var mesh = faces.Filter.sharedMesh!;
        mesh.Clear();
        mesh.vertices = [.. faces.Vertices];
        mesh.normals = [.. faces.Normals];
        mesh.uv = [.. faces.Uvs];
        mesh.triangles = Enumerable.Range(0, faces.Vertices.Count).ToArray();
        mesh.RecalculateBounds();
    }
}
