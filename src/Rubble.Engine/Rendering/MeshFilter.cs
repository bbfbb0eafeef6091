namespace Rubble.Engine.Rendering;

/// <summary>Holds the mesh that the object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? _mesh;

    public Mesh? sharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            GetComponent<MeshRenderer>()?.MaterialsChanged();
        }
    }

    /// <summary>The same mesh as <see cref="sharedMesh"/>; meshes are shared assets here.</summary>
    public Mesh? mesh
    {
        get => _mesh;
        set => sharedMesh = value;
    }
}
