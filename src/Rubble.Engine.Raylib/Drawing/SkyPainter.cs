using Raylib_cs;
using Rubble.Engine.Raylib.Gpu;
using Rubble.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Drawing;

/// <summary>
/// Clears behind the world: the camera's colour, or the sky gradient down to the horizon where the
/// camera's pitch puts it, and a flat ground colour below (where the ground usually covers it). Only the
/// part above the horizon is painted, unblended: filling the whole window costs milliseconds on a
/// software rasteriser, a clear almost nothing.
/// </summary>
internal static class SkyPainter
{
    public static void Paint(Camera camera, int width, int height)
    {
        if (camera.clearFlags == CameraClearFlags.SolidColor)
        {
            ClearBackground(GlSpace.ToRaylib(camera.backgroundColor));
            return;
        }
        var horizon = GlSpace.ToRaylib(RenderSettings.skyHorizonColor);
        ClearBackground(GlSpace.ToRaylib(RenderSettings.skyGroundColor));
        var pitch = MathF.Asin(Math.Clamp(camera.transform.forward.Y, -1f, 1f));
        var halfFov = camera.TanHalfFov();
        var y = (int)Math.Clamp(height / 2f + MathF.Tan(pitch) / halfFov * height / 2f, 0f, height);
        if (y <= 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawRectangleGradientV(0, 0, width, y, GlSpace.ToRaylib(RenderSettings.skyTopColor), horizon);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
