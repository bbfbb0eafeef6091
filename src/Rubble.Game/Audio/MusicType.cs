/*
 * Tells MusicManager.SetMusic whether to play the menu clip or a random level clip.
 */
namespace Rubble.Game.Audio;

public enum MusicType
{
    MainMenu = 0,
    Game = 1,
}
