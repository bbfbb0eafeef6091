namespace Rubble.Engine.Rendering;

/// <summary>
/// A renderer that holds its own mesh (characters and animals in the content). There are no bones: the
/// mesh is drawn rigidly with the object's transform, instanced like other meshes.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private Mesh? _mesh;

    public Mesh? sharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            MaterialsChanged();
        }
    }

    public override Bounds bounds =>
        _mesh is null ? new Bounds(transform.position, default) : _mesh.bounds.Transform(transform.localToWorldMatrix);
}
