using System.Runtime.InteropServices;

namespace Rubble.Engine.Raylib.Gpu;

/// <summary>
/// Hands the frame's drawing to the GL driver without waiting for it, so the driver can draw while the
/// CPU finishes the frame's remaining work; the swap then waits only for what is left. Where the GL
/// library can't be found, the swap flushes as before.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Flush = Find();

    public static void Run()
    {
        if (Flush is not null)
            Flush();
    }

    private static delegate* unmanaged<void> Find()
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"] : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"] : ["libGL.so.1", "libGL.so"];
        foreach (var name in libraries)
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out var flush))
                return (delegate* unmanaged<void>)flush;
        return null;
    }
}
