using Rubble.Content.Levels;
using Rubble.Content.Sandbox;
using Rubble.Game.Audio;

namespace Rubble.Content.Audio;

/// <summary>
/// Which scenes play music of their own: the sandbox its unhurried building tune, and the levels in
/// snow or in the heat a tune of their place. Every other level plays one of the level loops.
/// </summary>
internal static class SceneTunes
{
    public static SceneMusic[] All() =>
    [
        new(SandboxScene.Name, GameAudio.WorkshopTheme),
        .. LevelStage.Registered.Where(static l => Of(l.World) is not null).OrderBy(static l => l.SceneName, StringComparer.Ordinal)
            .Select(static l => new SceneMusic(l.SceneName, Of(l.World)!)),
    ];

    private static string? Of(WorldTheme world) => world switch
    {
        WorldTheme.Snow => GameAudio.FrostTheme,
        WorldTheme.Desert or WorldTheme.LavaField => GameAudio.EmberTheme,
        _ => null,
    };
}
