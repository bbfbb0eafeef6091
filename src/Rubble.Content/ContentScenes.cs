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
        RegisterScenes();
        RegisterSoundsAndTexts();
    }

    /// <summary>The scenes and the assets they load, but the sounds: what a command line is checked against, in a few milliseconds.</summary>
    public static void RegisterScenes()
    {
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
    }

    /// <summary>
    /// The sounds and music, and every text's characters for the glyph table: a few tens of milliseconds,
    /// which the program spends on a worker while its window opens, before the first scene is built.
    /// </summary>
    public static void RegisterSoundsAndTexts()
    {
        GameAudio.Register();
        TextGlyphs.Seed();
    }
}
