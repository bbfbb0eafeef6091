/*
 * Holds the GLSL sources that BaselineProgram compiles. The attribute and uniform names are
 * raylib's default ones, which it looks up by itself when loading a shader, so renaming one here
 * would leave it unset.
 */
namespace Rubble.Bench.Render;

/// <summary>The baseline's own small lit shader: one directional light and ambient per vertex (as ours), texture × colour per pixel.</summary>
internal static class BaselineShader
{
    /// <summary>
    /// A face turned away from the light keeps the ambient share alone, 0.42 in red; one square to
    /// it reaches 0.42 + 0.75 = 1.17 before the texture is multiplied in.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            float d = max(dot(normal, normalize(vec3(0.45, 0.75, 0.5))), 0.0);
            uv = vertexTexCoord;
            tint = vec4(vertexColor.rgb * (vec3(0.42, 0.44, 0.5) + vec3(0.75, 0.72, 0.65) * d), vertexColor.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, uv) * tint * colDiffuse;
        }
        """;
}
