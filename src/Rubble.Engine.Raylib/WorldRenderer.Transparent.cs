using System.Numerics;
using Raylib_cs;
using Rubble.Engine.Raylib.Drawing;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Raylib;

public sealed partial class WorldRenderer
{
    /// <summary>Blended things far to near with depth writes off: glass, sprites, trails, particles.</summary>
    private void DrawTransparent(FrameView frame, Frustum frustum, Vector3 eye, Quaternion cameraRotation)
    {
        CollectOthers(frame, frustum, eye);
        if (!_effectsWarm && _renders > 1)
            WarmUpEffects();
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

    /// <summary>
    /// The first burst of a run would stop its frame for about 10 ms while a software rasteriser
    /// compiles the blend states of this pass: the second frame (the first shows as soon as it can) draws each blended kind once, and a chip
    /// and a speck, unseen, in the passes' own states (inside a frame's 3D view, or the state differs).
    /// </summary>
    private void WarmUpEffects()
    {
        _effectsWarm = true;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        _particles.WarmUp(_chips);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        CullingOff();
        _chips.Draw(_single);
        CullingOn();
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

    private void CollectOthers(FrameView frame, Frustum frustum, Vector3 eye)
    {
        var particles = frame.Particles;
        for (var i = 0; i < particles.Count; i++)
        {
            var ps = particles[i];
            if (ps.particleCount == 0)
                continue;
            var r = ps.particleRenderer;
            if (r is not null && !r.enabled || ParticlePainter.Solid(ps))
                continue;
            var queue = r?.sharedMaterial?.renderQueue ?? RenderQueue.Transparent;
            _transparent.Add(new TransparentItem(Vector3.DistanceSquared(eye, ps.transform.position), Math.Max(queue, RenderQueue.Transparent), ps, default));
        }
        Collect(frame, frame.Trails, frustum, eye);
        Collect(frame, frame.Sprites, frustum, eye);
    }

    private void Collect<T>(FrameView frame, ReadOnlyItems<T> list, Frustum frustum, Vector3 eye) where T : Renderer
    {
        for (var i = 0; i < list.Count; i++)
        {
            var r = list[i];
            var b = r.bounds;
            var visible = frustum.Intersects(b);
            frame.SetVisible(r, visible);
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
