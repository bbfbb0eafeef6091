using Raylib_cs;
using Rubble.Engine.Raylib.Gpu;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Window;

/// <summary>
/// Finishes the frame: at the end of the render phase (Order 1000) it sends the drawing off to the GPU,
/// then at the end of the frame, after the other systems' end-of-frame work ran alongside the drawing,
/// it writes a requested screenshot and shows the frame.
/// </summary>
internal sealed class FramePresenter : EngineSystem
{
    private string? _screenshot;

    public override int Order => 1000;

    /// <summary>The last screenshot written, and whether it worked.</summary>
    public (string Path, bool Ok)? LastScreenshot { get; private set; }

    /// <summary>Writes the frame being drawn to <paramref name="path"/> as PNG, once it is complete.</summary>
    public void RequestScreenshot(string path) => _screenshot = path;

    public override void Render()
    {
        Rlgl.DrawRenderBatchActive();
        GlFlush.Run();
    }

    public override void EndOfFrame()
    {
        // Read the back buffer before the swap: after it, its content is undefined.
        if (_screenshot is { } path)
        {
            _screenshot = null;
            LastScreenshot = (path, Capture(path));
        }
        EndDrawing();
    }

    private static bool Capture(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir is not null)
                Directory.CreateDirectory(dir);
            var image = LoadImageFromScreen();
            var ok = ExportImage(image, path);
            UnloadImage(image);
            if (ok)
                Log.Info($"Screenshot written to {path}");
            else
                Log.Error($"Screenshot could not be written to {path}");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot could not be written to {path}: {e.Message}");
            return false;
        }
    }
}
