using Raylib_cs;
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
        // Written as the game writes its own: the screen read back, encoded and moved in place whole (raylib's
        // TakeScreenshot keeps only the file's name and writes it into the working folder).
        var temp = picture + ".tmp.png";
        var image = LoadImageFromScreen();
        ExportImage(image, temp);
        UnloadImage(image);
        EndDrawing();
        File.Move(temp, picture);
        CloseWindow();
        return 0;
    }
}
