namespace Rubble.Bench.Render;

/// <summary>The baseline's own small lit shader: texture × vertex colour, one directional light and ambient.</summary>
internal static class BaselineShader
{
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
        out vec3 normal;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        in vec3 normal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, uv) * tint * colDiffuse;
            float d = max(dot(normalize(normal), normalize(vec3(0.45, 0.75, 0.5))), 0.0);
            finalColor = vec4(base.rgb * (vec3(0.42, 0.44, 0.5) + vec3(0.75, 0.72, 0.65) * d), base.a);
        }
        """;
}
