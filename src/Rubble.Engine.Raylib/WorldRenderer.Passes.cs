using System.Numerics;
using System.Runtime.CompilerServices;
using Rubble.Engine.Raylib.Drawing;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>
    /// The merged blocks in view, opaque groups texture by texture so each texture is bound once (on a
    /// software rasteriser every switch costs); glass waits for the blended pass.
    /// </summary>
    private void DrawChunks(FrameView frame, Frustum frustum, Vector3 eye, Hosting.FrameProfile? profile)
    {
        _transparent.Clear();
        _chunkParts.Clear();
        _single.SetSurface(Vector2.One, Vector2.Zero, unlit: false);
        var chunks = frame.Chunks;
        foreach (var chunk in chunks)
        {
            var visible = frustum.Intersects(chunk.Bounds);
            frame.SetVisible(chunk, visible);
            if (visible)
                Stats.VisibleChunks++;
        }
        profile?.End("render:cull");
        _chunks.Update(chunks);
        profile?.End("render:upload");
        foreach (var group in _chunks.Groups)
        {
            if (!group.HasMesh || !frustum.Intersects(group.Bounds))
                continue;
            if (group.Transparent)
                _transparent.Add(new TransparentItem(Vector3.DistanceSquared(eye, group.Bounds.center), RenderQueue.Transparent, group, default));
            else
                _chunkParts.Add(group);
        }
        _chunkParts.Sort(static (a, b) => RuntimeHelpers.GetHashCode(a.Texture).CompareTo(RuntimeHelpers.GetHashCode(b.Texture)));
        foreach (var group in _chunkParts)
            DrawChunkGroup(group);
    }

    private void DrawChunkGroup(ChunkGroup group)
    {
        DrawMesh(group.Mesh, _single.With(GpuTextures.Get(group.Texture), Raylib_cs.Color.White), GlSpace.MirrorModel);
        Stats.DrawCalls++;
        Stats.ChunkVertices += group.Mesh.VertexCount;
    }

    /// <summary>Instances the opaque meshes in view and sets the transparent ones aside for the blended pass.</summary>
    private void DrawMeshes(FrameView frame, Frustum frustum, Vector3 eye)
    {
        var meshes = frame.Meshes;
        for (var i = 0; i < meshes.Count; i++)
            AddMesh(frame, meshes[i], meshes[i].mesh, frustum, eye);
        var skinned = frame.Skinned;
        for (var i = 0; i < skinned.Count; i++)
            AddMesh(frame, skinned[i], skinned[i].sharedMesh, frustum, eye);
    }

    // Burst chips of many systems share a few materials: batched here they cost a few draws, not one each.
    // A chip is only the faces towards the eye, some mirrored, or a speck: culling would drop the wrong ones.
    private void DrawSolidParticles(FrameView frame, ChipView view)
    {
        var particles = frame.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var ps = particles[i];
            if (ps.particleCount > 0 && ps.particleRenderer is not { enabled: false } && ParticlePainter.Solid(ps))
                _particles.AddSolid(ps, _chips, view);
        }
        if (_chips.IsEmpty)
            return;
        CullingOff();
        Stats.DrawCalls += _chips.Draw(_single);
        CullingOn();
    }

    private void AddMesh(FrameView frame, Renderer r, Rendering.Mesh? mesh, Frustum frustum, Vector3 eye)
    {
        var mat = r.sharedMaterial;
        if (mesh is null || mat is null)
            return;
        var world = r.transform.localToWorldMatrix;
        var visible = frustum.Intersects(mesh.bounds.Transform(world));
        frame.SetVisible(r, visible);
        if (!visible)
            return;
        if (mat.transparent)
            _transparent.Add(new TransparentItem(Vector3.DistanceSquared(eye, world.Translation), mat.renderQueue, r, world));
        else if (mesh.colors.Length > 0)
            DrawPainted(mesh, mat, world);
        else
            _groups.Add(mesh, mat, GlSpace.Instance(world, Color.white));
        Stats.Instances++;
    }

    /// <summary>
    /// A mesh with its own vertex colours (merged scenery) is drawn alone: instancing has no room for
    /// per-vertex colours, and such meshes are few and large.
    /// </summary>
    private void DrawPainted(Rendering.Mesh mesh, Material mat, Matrix4x4 world)
    {
        _single.SetSurface(mat.mainTextureScale, mat.mainTextureOffset, unlit: false);
        var texture = GpuTextures.Get(mat.mainTexture ?? Rendering.Texture2D.whiteTexture);
        DrawMesh(_meshes.Get(mesh, instanced: false), _single.With(texture, GlSpace.ToRaylib(mat.color)), GlSpace.Model(world));
        Stats.DrawCalls++;
    }
}
