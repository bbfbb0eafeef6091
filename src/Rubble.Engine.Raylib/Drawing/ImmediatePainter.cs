/*
 * Builds camera-facing ribbons for trails and single quads for sprites, and sends them to Rlgl
 * vertex by vertex. Trail asks Edge for the two sides of the ribbon at each point and joins
 * neighbouring edges into quads, while Sprite transforms four corners by the object's matrix. Both
 * select a texture before Begin, emit through Vertex, which converts to raylib's space, and reset
 * the texture after End.
 */
using System.Numerics;
using Raylib_cs;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;

namespace Rubble.Engine.Raylib.Drawing;

/// <summary>
/// Trails and world-space sprites: a few quads each, built on the CPU every frame and sent through
/// raylib's immediate batch (unlit, both sides visible).
/// </summary>
internal static class ImmediatePainter
{
    public static void Trail(TrailRenderer trail, Vector3 eye)
    {
        var n = trail.positionCount;
        if (n < 1)
            return;
        // One extra point holds the transform's current position, so even a single stored point
        // gives a quad. Up to 512 points stay on the stack; longer trails use the heap.
        Span<Vector3> points = n + 1 <= 512 ? stackalloc Vector3[n + 1] : new Vector3[n + 1];
        for (var i = 0; i < n; i++)
            points[i] = trail.GetPosition(i);
        points[n] = trail.transform.position;
        var tex = trail.sharedMaterial?.mainTexture;
        Rlgl.SetTexture(tex is null ? Rlgl.GetTextureIdDefault() : GpuTextures.Get(tex).Id);
        Rlgl.Begin((int)DrawMode.Quads);
        var tint = trail.sharedMaterial?.color ?? Color.white;
        for (var i = 0; i < n; i++)
        {
            var (a0, a1, ca) = Edge(trail, points, i, eye, trail.AgeOf(i), tint);
            // The next quad computes this same edge again as its first, so the ribbon has no gaps.
            // The final edge, at the transform, has age 0.
            var (b0, b1, cb) = Edge(trail, points, i + 1, eye, i + 1 < n ? trail.AgeOf(i + 1) : 0f, tint);
            Vertex(a0, ca, 0f, 0f);
            Vertex(a1, ca, 0f, 1f);
            Vertex(b1, cb, 1f, 1f);
            Vertex(b0, cb, 1f, 0f);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Sprite(SpriteRenderer sr)
    {
        var sprite = sr.sprite;
        if (sprite is null)
            return;
        var tex = sprite.texture;
        var size = sprite.worldSize;
        // The pivot is a fraction of the size: pivot (0.5, 0.5) with size (2, 1) spans (−1, −0.5)
        // to (1, 0.5).
        var min = new Vector2(-sprite.pivot.X * size.X, -sprite.pivot.Y * size.Y);
        var max = min + size;
        var r = sprite.rect;
        float u0 = r.xMin / tex.width, u1 = r.xMax / tex.width;
        // V runs opposite to the rect's Y: rows 0 to 16 of a 64-high texture give v0 = 1 and v1 =
        // 0.75.
        float v0 = 1f - r.yMin / tex.height, v1 = 1f - r.yMax / tex.height;
        if (sr.flipX)
            (u0, u1) = (u1, u0);
        if (sr.flipY)
            (v0, v1) = (v1, v0);
        var world = sr.transform.localToWorldMatrix;
        var tint = sr.color * (sr.sharedMaterial?.color ?? Color.white);
        Rlgl.SetTexture(GpuTextures.Get(tex).Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Vertex(Vector3.Transform(new Vector3(min.X, min.Y, 0), world), tint, u0, v0);
        Vertex(Vector3.Transform(new Vector3(max.X, min.Y, 0), world), tint, u1, v0);
        Vertex(Vector3.Transform(new Vector3(max.X, max.Y, 0), world), tint, u1, v1);
        Vertex(Vector3.Transform(new Vector3(min.X, max.Y, 0), world), tint, u0, v1);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static (Vector3, Vector3, Color) Edge(TrailRenderer t, ReadOnlySpan<Vector3> pts, int i, Vector3 eye, float age, Color tint)
    {
        // The direction runs from the previous point to the next; clamping the indices makes it
        // one-sided at both ends.
        var along = pts[Math.Min(i + 1, pts.Length - 1)] - pts[Math.Max(i - 1, 0)];
        // Perpendicular to both the trail and the line to the eye, so the ribbon turns its flat
        // side to the viewer.
        var side = Vectors.Normalized(Vector3.Cross(along, eye - pts[i]));
        // Widths 0.4 to 0 at age 0.5 give 0.2, so each side lies 0.1 from the point.
        var half = Mathf.LerpUnclamped(t.startWidth, t.endWidth, age) / 2f;
        return (pts[i] - side * half, pts[i] + side * half, Color.Lerp(t.startColor, t.endColor, age) * tint);
    }

    private static void Vertex(Vector3 p, Color c, float u, float v)
    {
        var gl = GlSpace.Point(p);
        var rc = GlSpace.ToRaylib(c);
        // Colour and texture coordinate apply to the vertex that follows, so Vertex3f must come
        // last.
        Rlgl.Color4ub(rc.R, rc.G, rc.B, rc.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(gl.X, gl.Y, gl.Z);
    }
}
