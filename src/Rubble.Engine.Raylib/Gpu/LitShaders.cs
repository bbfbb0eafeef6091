/*
 * Loads two shader programs that share one fragment shader and differ in how the vertex shader
 * gets its model transform. The constructor compiles both and looks up their uniform locations;
 * SetFrame then writes the same light, fog and eye values to each. Shader sources come from
 * resources embedded in the assembly. DrawMaterial uses the static Locations for its own uniforms,
 * while the programs themselves are freed here.
 */
using System.Numerics;
using System.Reflection;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>The lit shader pair: one for meshes drawn singly (vertex colours), one for instanced meshes (tint per instance).</summary>
internal sealed unsafe class LitShaders : IDisposable
{
    /// <summary>
    /// The order is a contract: the private SetFrame addresses these by position, so at[5] is
    /// fogColor. Adding or moving a name means changing the indices there too.
    /// </summary>
    private static readonly string[] FrameUniforms = ["lightDir", "lightColor", "ambient", "viewPos", "viewForward", "fogColor", "fogRange"];

    // Looked up once: asking the driver by name for every uniform every frame is work for nothing.
    private readonly int[] _singleFrame;
    /// <summary>
    /// Kept apart from the single shader's, because the linker numbers the uniforms of each program
    /// separately.
    /// </summary>
    private readonly int[] _instancedFrame;

    public LitShaders()
    {
        var fs = Source("lit.fs");
        Single = LoadShaderFromMemory(Source("lit.vs"), fs);
        Instanced = LoadShaderFromMemory(Source("lit_instanced.vs"), fs);
        // Raylib's instanced drawing feeds the per-instance matrices to the attribute found in
        // this slot, so it must hold an attribute location instead of the usual uniform one.
        Instanced.Locs[(int)ShaderLocationIndex.MatrixModel] = GetShaderLocationAttrib(Instanced, "instanceTransform");
        _singleFrame = Locations(Single, FrameUniforms);
        _instancedFrame = Locations(Instanced, FrameUniforms);
        if (!IsShaderValid(Single) || !IsShaderValid(Instanced))
            Log.Error("Renderer: the lit shaders did not compile; drawing with raylib's default shader.");
    }

    public Shader Single { get; }

    public Shader Instanced { get; }

    /// <summary>Per-frame light, fog and eye position, in GL space.</summary>
    public void SetFrame(Vector3 lightDir, Vector3 lightColor, Vector3 ambient, Vector3 viewPos, Vector3 viewForward, Vector3 fogColor, Vector2 fogRange)
    {
        // Uniform values belong to a program, so setting one shader leaves the other on its old
        // light and fog.
        SetFrame(Single, _singleFrame, lightDir, lightColor, ambient, viewPos, viewForward, fogColor, fogRange);
        SetFrame(Instanced, _instancedFrame, lightDir, lightColor, ambient, viewPos, viewForward, fogColor, fogRange);
    }

    /// <summary>The uniform locations of <paramref name="names"/> in <paramref name="s"/>, in order (-1 where absent).</summary>
    public static int[] Locations(Shader s, string[] names) => names.Select(name => GetShaderLocation(s, name)).ToArray();

    public void Dispose()
    {
        UnloadShader(Single);
        UnloadShader(Instanced);
    }

    /// <summary>
    /// A location of -1, for a uniform missing from the program, makes that write do nothing.
    /// </summary>
    private static void SetFrame(Shader s, int[] at, Vector3 lightDir, Vector3 lightColor, Vector3 ambient, Vector3 viewPos, Vector3 viewForward, Vector3 fogColor, Vector2 fogRange)
    {
        SetShaderValue(s, at[0], lightDir, ShaderUniformDataType.Vec3);
        SetShaderValue(s, at[1], lightColor, ShaderUniformDataType.Vec3);
        SetShaderValue(s, at[2], ambient, ShaderUniformDataType.Vec3);
        SetShaderValue(s, at[3], viewPos, ShaderUniformDataType.Vec3);
        SetShaderValue(s, at[4], viewForward, ShaderUniformDataType.Vec3);
        SetShaderValue(s, at[5], fogColor, ShaderUniformDataType.Vec3);
        SetShaderValue(s, at[6], fogRange, ShaderUniformDataType.Vec2);
    }

    private static string Source(string file)
    {
        // A wrong file name throws here, and so out of the constructor.
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Rubble.Shaders." + file)
            ?? throw new InvalidOperationException($"Shader {file} is not embedded.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
