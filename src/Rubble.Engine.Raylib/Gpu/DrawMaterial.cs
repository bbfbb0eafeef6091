using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RMaterial = Raylib_cs.Material;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>A raylib material bound to one shader, re-pointed at a texture, colour and surface uniforms before each draw.</summary>
internal sealed unsafe class DrawMaterial : IDisposable
{
    private readonly int _uvTransform;
    private readonly int _unlit;
    private RMaterial _material;

    public DrawMaterial(Shader shader)
    {
        _material = LoadMaterialDefault();
        _material.Shader = shader;
        var at = LitShaders.Locations(shader, ["uvTransform", "unlit"]);
        _uvTransform = at[0];
        _unlit = at[1];
    }

    /// <summary>Texture tiling and offset, and whether the scene's light applies, for the next draws.</summary>
    public void SetSurface(Vector2 uvScale, Vector2 uvOffset, bool unlit)
    {
        SetShaderValue(_material.Shader, _uvTransform, new Vector4(uvScale, uvOffset.X, uvOffset.Y), ShaderUniformDataType.Vec4);
        SetShaderValue(_material.Shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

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
