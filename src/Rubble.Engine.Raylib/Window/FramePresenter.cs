using Raylib_cs;
using Rubble.Engine.Raylib.Gpu;
using static Raylib_cs.Raylib;
using Rubble.Engine.Storage;

namespace Rubble.Engine.Raylib.Window;

/// <summary>
/// Finishes the frame: at the end of the render phase it sends the drawing off to the GPU,
/// then at the end of the frame, after the other systems' end-of-frame work ran alongside the drawing,
/// it writes a requested screenshot and shows the frame.
/// </summary>
internal sealed class FramePresenter : EngineSystem
{
    private string? _screenshot;
    private Func<bool>? _when;

    public override SystemRole Role => SystemRole.Present;

    /// <summary>The last screenshot written, and whether it worked.</summary>
    public (string Path, bool Ok)? LastScreenshot { get; private set; }

    /// <summary>
    /// Writes the frame being drawn to <paramref name="path"/> as PNG, once it is complete; with
    /// <paramref name="when"/>, the first frame at whose end it holds.
    /// </summary>
    public void RequestScreenshot(string path, Func<bool>? when = null) => (_screenshot, _when) = (path, when);

    public override void Render()
    {
        Rlgl.DrawRenderBatchActive();
        GlFlush.Run();
    }

    public override void EndOfFrame()
    {
        // Read the back buffer before the swap: after it, its content is undefined.
        if (_screenshot is { } path && (_when is null || _when()))
        {
            (_screenshot, _when) = (null, null);
            LastScreenshot = (path, Capture(path));
        }
        EndDrawing();
    }

    // Encoded in memory and written by us, atomically: raylib's own export reports a file cut short by a
    // full disk as written, and would leave the half file in place.
    private static bool Capture(string path)
    {
        try
        {
            AtomicFile.WriteAllBytes(path, ScreenAsPng());
            Log.Info($"Screenshot written to {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Error($"Screenshot could not be written to {path}: {e.Message}");
            return false;
        }
    }

    private static unsafe byte[] ScreenAsPng()
    {
        var image = LoadImageFromScreen();
        try
        {
            if (image.Data is null || image.Format != PixelFormat.UncompressedR8G8B8A8)
                throw new IOException("the screen could not be read back");
            return PngEncoder.Encode(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        }
        finally
        {
            UnloadImage(image);
        }
    }
}
