using Raylib_cs;
using Rubble.Engine.Storage;
using static Raylib_cs.Raylib;

namespace Rubble.Bench.Start;

/// <summary>The least a raylib program does to show a frame: open the window, clear it, draw a line of text, write the picture, show it, close.</summary>
internal static class BareWindow
{
    public static int Run(string picture)
    {
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        InitWindow(1280, 720, "bare");
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.SkyBlue);
        DrawText("bare", 20, 20, 40, Raylib_cs.Color.Black);
        Rlgl.DrawRenderBatchActive();
        // Read back, encoded and written in place whole, as the game writes its own (raylib's TakeScreenshot keeps
        // only the file's name and writes it into the working folder).
        var image = LoadImageFromScreen();
        unsafe
        {
            AtomicFile.WriteAllBytes(picture, PngEncoder.Encode(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height));
        }
        UnloadImage(image);
        EndDrawing();
        CloseWindow();
        return 0;
    }
}
