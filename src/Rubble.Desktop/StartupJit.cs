using System.Runtime;
using Rubble.Engine.Storage;

namespace Rubble.Desktop;

/// <summary>
/// Code without a precompiled form (generic code over the runtime's own types, and everything in a Debug
/// build) is compiled optimised at first use, which made the start wait on the compiler. The runtime
/// records which methods a start compiles, in the cache folder, and from the next start on compiles them
/// ahead on spare cores while the window opens and the menu is built.
/// </summary>
internal static class StartupJit
{
    private const string ProfileName = "startup.jitprofile";

    public static void Begin()
    {
        var folder = Application.temporaryCachePath;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No cache folder at {folder} ({e.Message}): the start compiles as it goes");
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(ProfileName);
    }
}
