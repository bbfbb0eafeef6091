using Rubble.Content.Audio;
using Rubble.Content.Catalogue;
using Rubble.Content.Effects;
using Rubble.Content.Scenes;

namespace Rubble.Content;

/// <summary>Registers the game's assets and scenes; the program calls it once before loading the first scene.</summary>
public static class GameContent
{
    public const string FirstScene = MainMenuScene.Name;

    public static void Register()
    {
        GameAudio.Register();
        GameCatalogue.Register();
        BlockBursts.Register();
        MainMenuScene.Register();
    }
}
