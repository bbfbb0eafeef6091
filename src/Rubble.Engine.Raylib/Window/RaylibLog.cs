/*
 * Attach installs OnLog as raylib's trace callback; DesktopHost calls it before InitWindow, so
 * messages from opening the window are caught too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Window;

/// <summary>Routes raylib's own warnings and errors into the engine log.</summary>
internal static unsafe class RaylibLog
{
    public static void Attach()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&OnLog);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* text, sbyte* args)
    {
        // The text is a printf format with a native argument list, so it must be expanded before
        // logging.
        var message = "raylib: " + Logging.GetLogMessage((nint)text, (nint)args);
        if (level >= (int)TraceLogLevel.Error)
            Log.Error(message);
        else if (level >= (int)TraceLogLevel.Warning)
            Log.Warning(message);
    }
}
