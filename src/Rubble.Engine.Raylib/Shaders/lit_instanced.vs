#version 330
// Instanced meshes: each instance's matrix carries its RGBA tint in the row an affine matrix leaves unused.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in mat4 instanceTransform;

uniform mat4 mvp;
uniform vec4 uvTransform;

out vec3 fragPosition;
out vec2 fragTexCoord;
out vec4 fragColor;
out vec3 fragNormal;

void main()
{
    mat4 m = instanceTransform;
    fragColor = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
    m[0][3] = 0.0;
    m[1][3] = 0.0;
    m[2][3] = 0.0;
    m[3][3] = 1.0;
    vec4 world = m * vec4(vertexPosition, 1.0);
    fragPosition = world.xyz;
    vec2 uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
    fragTexCoord = vec2(uv.x, 1.0 - uv.y);
    fragNormal = normalize(mat3(m) * vertexNormal);
    gl_Position = mvp * world;
}
