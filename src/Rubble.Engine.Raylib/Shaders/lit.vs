#version 330
// Meshes drawn one at a time (merged block chunks, single meshes): per-vertex colour tints.
// Light is worked out per vertex: exact for the flat faces of blocks under one directional light,
// and it keeps the fragment work (what a software rasteriser pays for) to one texture read.
in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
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
    vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
    vec3 normal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
    vec3 light = mix(ambient + lightColor * max(dot(normal, -lightDir), 0.0), vec3(1.0), unlit);
    fragColor = vec4(vertexColor.rgb * light, vertexColor.a);
    // Depth along the view axis is linear in the position, so it interpolates exactly for fog.
    fragDepth = dot(world - viewPos, viewForward);
    vec2 uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
    // Engine textures count rows from the bottom; the GPU copy is stored top row first.
    fragTexCoord = vec2(uv.x, 1.0 - uv.y);
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
