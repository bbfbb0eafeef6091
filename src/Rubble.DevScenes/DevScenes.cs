using Rubble.DevScenes.Demo;
using Rubble.DevScenes.Showcase;

namespace Rubble.DevScenes;

/// <summary>Registers the developer scenes beside the game's own; the program does so only for <c>--dev-scene</c>.</summary>
public static class DevScenes
{
    public static IReadOnlyList<string> Names { get; } = [DemoScene.Name, ShowcaseScene.Name];

    public static void RegisterAll()
    {
        DemoScene.Register();
        ShowcaseScene.Register();
    }
}
