#version 330
// Instanced meshes: each instance's matrix carries its RGBA tint in the row an affine matrix leaves unused.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in mat4 instanceTransform;

uniform mat4 mvp;
uniform vec4 uvTransform;
uniform vec3 lightDir;
uniform vec3 lightColor;
uniform vec3 ambient;
uniform vec3 viewPos;
uniform vec3 viewForward;
uniform float unlit;

out vec2 fragTexCoord;
out vec4 fragColor;
out float fragDepth;

void main()
{
    mat4 m = instanceTransform;
    vec4 tint = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
    m[0][3] = 0.0;
    m[1][3] = 0.0;
    m[2][3] = 0.0;
    m[3][3] = 1.0;
    vec4 world = m * vec4(vertexPosition, 1.0);
    vec3 normal = normalize(mat3(m) * vertexNormal);
    vec3 light = mix(ambient + lightColor * max(dot(normal, -lightDir), 0.0), vec3(1.0), unlit);
    fragColor = vec4(tint.rgb * light, tint.a);
    fragDepth = dot(world.xyz - viewPos, viewForward);
    vec2 uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
    fragTexCoord = vec2(uv.x, 1.0 - uv.y);
    gl_Position = mvp * world;
}
