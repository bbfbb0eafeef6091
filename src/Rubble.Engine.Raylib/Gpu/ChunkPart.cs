using RMesh = Raylib_cs.Mesh;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>One uploaded texture group of a merged chunk; transparent parts draw in the blended pass.</summary>
internal readonly record struct ChunkPart(RMesh Mesh, Rendering.Texture2D Texture, bool Transparent);
