using RColor = Raylib_cs.Color;

namespace Rubble.Engine.Raylib.UI;

/// <summary>Engine colours (0..1 floats) to raylib's bytes, with the canvas groups' alpha applied.</summary>
internal static class UIColors
{
    public static RColor ToRaylib(Color c, float alpha) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a * alpha));

    private static byte Byte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);
}
