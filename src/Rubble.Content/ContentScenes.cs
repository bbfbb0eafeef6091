using Rubble.Content.Achievements;
using Rubble.Content.Audio;
using Rubble.Content.Catalogue;
using Rubble.Content.Effects;
using Rubble.Content.Levels;
using Rubble.Content.Sandbox;
using Rubble.Content.Scenes;
using Rubble.Content.Texts;

namespace Rubble.Content;

/// <summary>Registers every asset and scene the content provides; the program opens <see cref="FirstScene"/> unless told otherwise.</summary>
public static class ContentScenes
{
    public static string FirstScene => MainMenuScene.Name;

    public static void RegisterAll()
    {
        GameAudio.Register();
        GameCatalogue.Register();
        AchievementCatalogue.Register();
        BlockBursts.Register();
        BlockCatalogue.Register();
        MainMenuScene.Register();
        LevelOne.Register();
        LevelTwo.Register();
        LevelThree.Register();
        LevelFour.Register();
        LevelFive.Register();
        LevelSix.Register();
        LevelSeven.Register();
        LevelEight.Register();
        SandboxScene.Register();
        PlayerBuildingGameScene.Register();
        TextGlyphs.Seed();
    }
}
