using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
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
    private void DrawChunks(RenderRegistry registry, Frustum frustum, Vector3 eye)
    {
        _transparent.Clear();
        _chunkParts.Clear();
        _single.SetSurface(Vector2.One, Vector2.Zero, unlit: false);
        foreach (var chunk in registry.Blocks.Chunks)
        {
            var visible = frustum.Intersects(chunk.Bounds);
            chunk.SetVisible(visible);
            if (visible)
                Stats.VisibleChunks++;
        }
        _chunks.Update(registry.Blocks.Chunks);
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
        if (Time.frameCount % 120 == 0)
            GpuTextures.Sweep();
    }

    private void DrawChunkGroup(ChunkGroup group)
    {
        DrawMesh(group.Mesh, _single.With(GpuTextures.Get(group.Texture), Raylib_cs.Color.White), GlSpace.MirrorModel);
        Stats.DrawCalls++;
        Stats.ChunkVertices += group.Mesh.VertexCount;
    }

    /// <summary>Instances the opaque meshes in view and sets the transparent ones aside for the blended pass.</summary>
    private void DrawMeshes(RenderRegistry registry, Frustum frustum, Vector3 eye)
    {
        var meshes = registry.Meshes;
        for (var i = 0; i < meshes.Count; i++)
            AddMesh(meshes[i], meshes[i].mesh, frustum, eye);
        var skinned = registry.Skinned;
        for (var i = 0; i < skinned.Count; i++)
            AddMesh(skinned[i], skinned[i].sharedMesh, frustum, eye);
    }

    private void AddMesh(Renderer r, Rendering.Mesh? mesh, Frustum frustum, Vector3 eye)
    {
        var mat = r.sharedMaterial;
        if (mesh is null || mat is null)
            return;
        var world = r.transform.localToWorldMatrix;
        var visible = frustum.Intersects(mesh.bounds.Transform(world));
        r.SetVisible(visible);
        if (!visible)
            return;
        if (mat.transparent)
            _transparent.Add(new TransparentItem(Vector3.DistanceSquared(eye, world.Translation), mat.renderQueue, r, world));
        else
            _groups.Add(mesh, mat, GlSpace.Instance(world, Color.white));
        Stats.Instances++;
    }

    /// <summary>Blended things far to near with depth writes off: glass, sprites, trails, particles.</summary>
    private void DrawTransparent(RenderRegistry registry, Frustum frustum, Vector3 eye, Quaternion cameraRotation)
    {
        CollectOthers(registry, frustum, eye);
        if (_transparent.Count == 0)
            return;
        _transparent.Sort(static (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : b.DistanceSq.CompareTo(a.DistanceSq));
        Stats.Transparent = _transparent.Count;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Renderer? runOf = null;
        foreach (var item in _transparent)
        {
            if (MeshOf(item.Source) is { } mesh)
            {
                // Consecutive pieces of glass in one material keep their order inside one instanced draw.
                var r = (Renderer)item.Source;
                if (runOf is not null && (MeshOf(runOf) != mesh || runOf.sharedMaterial != r.sharedMaterial))
                    _groups.Flush();
                runOf = r;
                _groups.Add(mesh, r.sharedMaterial!, GlSpace.Instance(item.World, Color.white));
                continue;
            }
            _groups.Flush();
            runOf = null;
            DrawEffect(item.Source, eye, cameraRotation);
        }
        _groups.Flush();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private static Rendering.Mesh? MeshOf(object source) => source switch
    {
        MeshRenderer mr => mr.mesh,
        SkinnedMeshRenderer smr => smr.sharedMesh,
        _ => null,
    };

    private void DrawEffect(object source, Vector3 eye, Quaternion cameraRotation)
    {
        switch (source)
        {
            case ChunkGroup group:
                _single.SetSurface(Vector2.One, Vector2.Zero, unlit: false);
                DrawChunkGroup(group);
                break;
            case ParticleSystem ps:
                _particles.Paint(ps, cameraRotation);
                Stats.DrawCalls++;
                break;
            case TrailRenderer trail:
                CullingOff();
                ImmediatePainter.Trail(trail, eye);
                CullingOn();
                break;
            case SpriteRenderer sprite:
                CullingOff();
                ImmediatePainter.Sprite(sprite);
                CullingOn();
                break;
        }
    }

    private void CollectOthers(RenderRegistry registry, Frustum frustum, Vector3 eye)
    {
        var particles = registry.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var ps = particles[i];
            if (ps.particleCount == 0)
                continue;
            var r = ps.particleRenderer;
            if (r is not null && !r.enabled)
                continue;
            var queue = r?.sharedMaterial?.renderQueue ?? RenderQueue.Transparent;
            _transparent.Add(new TransparentItem(Vector3.DistanceSquared(eye, ps.transform.position), Math.Max(queue, RenderQueue.Transparent), ps, default));
        }
        Collect(registry.Trails, frustum, eye);
        Collect(registry.Sprites, frustum, eye);
    }

    private void Collect<T>(SlotList<T> list, Frustum frustum, Vector3 eye) where T : Renderer
    {
        for (var i = 0; i < list.Count; i++)
        {
            var r = list[i];
            var b = r.bounds;
            var visible = frustum.Intersects(b);
            r.SetVisible(visible);
            if (visible)
                _transparent.Add(new TransparentItem(Vector3.DistanceSquared(eye, b.center), RenderQueue.Transparent + r.sortingOrder, r, default));
        }
    }

    /// <summary>Trails and sprites show both sides; the batch is flushed so the switch covers only them.</summary>
    private static void CullingOff()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
    }

    private static void CullingOn()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
