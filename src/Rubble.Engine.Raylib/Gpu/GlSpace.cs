using System.Numerics;
using Rubble.Engine.Rendering;
using RColor = Raylib_cs.Color;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>
/// The one place where the engine's left-handed world meets OpenGL's right-handed one: Z is mirrored
/// after every model transform, and matrices are handed over in raylib's column layout.
/// </summary>
internal static class GlSpace
{
    /// <summary>Engine world → GL world (row-vector form).</summary>
    public static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>The mirror alone, in raylib layout: the model matrix of geometry already in engine world space.</summary>
    public static readonly Matrix4x4 MirrorModel = Matrix4x4.Transpose(Mirror);

    public static Vector3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>An engine local-to-world matrix as raylib's model matrix in GL space.</summary>
    public static Matrix4x4 Model(Matrix4x4 world) => Matrix4x4.Transpose(world * Mirror);

    /// <summary>A model matrix for instanced drawing with the tint packed into its unused bottom row.</summary>
    public static Matrix4x4 Instance(Matrix4x4 world, Color tint)
    {
        var m = Model(world);
        m.M41 = tint.r;
        m.M42 = tint.g;
        m.M43 = tint.b;
        m.M44 = tint.a;
        return m;
    }

    /// <summary>An engine colour as raylib's bytes; <paramref name="alpha"/> (a canvas group's) multiplies its own.</summary>
    public static RColor ToRaylib(Color c, float alpha = 1f) =>
        new(Texture2D.ToByte(c.r), Texture2D.ToByte(c.g), Texture2D.ToByte(c.b), Texture2D.ToByte(c.a * alpha));

    public static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);
}
