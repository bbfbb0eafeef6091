using System.Numerics;
using System.Reflection;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>The lit shader pair: one for meshes drawn singly (vertex colours), one for instanced meshes (tint per instance).</summary>
internal sealed unsafe class LitShaders : IDisposable
{
    public LitShaders()
    {
        var fs = Source("lit.fs");
        Single = LoadShaderFromMemory(Source("lit.vs"), fs);
        Instanced = LoadShaderFromMemory(Source("lit_instanced.vs"), fs);
        Instanced.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(Instanced, "instanceTransform");
        Ok = IsShaderValid(Single) && IsShaderValid(Instanced);
        if (!Ok)
            Log.Error("Renderer: the lit shaders did not compile; drawing with raylib's default shader.");
    }

    public Shader Single { get; }

    public Shader Instanced { get; }

    public bool Ok { get; }

    /// <summary>Per-frame light, fog and eye position, in GL space.</summary>
    public void SetFrame(Vector3 lightDir, Vector3 lightColor, Vector3 ambient, Vector3 viewPos, Vector3 viewForward, Vector3 fogColor, Vector2 fogRange)
    {
        foreach (var s in new[] { Single, Instanced })
        {
            Set(s, "lightDir", lightDir);
            Set(s, "lightColor", lightColor);
            Set(s, "ambient", ambient);
            Set(s, "viewPos", viewPos);
            Set(s, "viewForward", viewForward);
            Set(s, "fogColor", fogColor);
            SetShaderValue(s, GetShaderLocation(s, "fogRange"), fogRange, ShaderUniformDataType.Vec2);
        }
    }

    public static void SetSurface(Shader s, Vector2 uvScale, Vector2 uvOffset, bool unlit)
    {
        SetShaderValue(s, GetShaderLocation(s, "uvTransform"), new Vector4(uvScale, uvOffset.X, uvOffset.Y), ShaderUniformDataType.Vec4);
        SetShaderValue(s, GetShaderLocation(s, "unlit"), unlit ? 1f : 0f, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        UnloadShader(Single);
        UnloadShader(Instanced);
    }

    private static void Set(Shader s, string name, Vector3 v) =>
        SetShaderValue(s, GetShaderLocation(s, name), v, ShaderUniformDataType.Vec3);

    private static string Source(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Rubble.Shaders." + file)
            ?? throw new InvalidOperationException($"Shader {file} is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
