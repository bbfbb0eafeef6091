using System.Numerics;
using Rubble.Engine.Rendering;

namespace Rubble.Content;

/// <summary>The children that rigs and props are assembled from: empty anchors and plain drawn shapes.</summary>
internal static class Pieces
{
    /// <summary>An empty child of <paramref name="parent"/> at a local position: a pivot, a hold point, a probe.</summary>
    public static Transform Anchor(Transform parent, string name, Vector3 localPosition = default)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go.transform;
    }

    /// <summary>A child of <paramref name="parent"/> that draws <paramref name="mesh"/> at a local pose.</summary>
    public static GameObject Shape(Transform parent, string name, Mesh mesh, Material material, Vector3 at, Quaternion rotation, Vector3 scale)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.SetLocalPositionAndRotation(at, rotation);
        go.transform.localScale = scale;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        return go;
    }
}
