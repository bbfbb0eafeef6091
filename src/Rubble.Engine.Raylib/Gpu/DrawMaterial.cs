using Raylib_cs;
using static Raylib_cs.Raylib;
using RMaterial = Raylib_cs.Material;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>A raylib material bound to one shader, re-pointed at a texture and colour before each draw.</summary>
internal sealed unsafe class DrawMaterial : IDisposable
{
    private RMaterial _material;

    public DrawMaterial(Shader shader)
    {
        _material = LoadMaterialDefault();
        _material.Shader = shader;
    }

    public Shader Shader => _material.Shader;

    public RMaterial With(Texture2D texture, Raylib_cs.Color color)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        return _material;
    }

    public void Dispose()
    {
        // The shader belongs to LitShaders and the textures to GpuTextures: free only the map array.
        MemFree(_material.Maps);
        _material.Maps = null;
    }
}
