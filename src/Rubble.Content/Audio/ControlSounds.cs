using Rubble.Game.Audio;

namespace Rubble.Content.Audio;

/// <summary>Gives an interface control the game's hover and click sounds.</summary>
public static class ControlSounds
{
    public static void Add(Component control)
    {
        var sounds = control.gameObject.AddComponent<SoundButtonLogic>();
        sounds.clipButtonEnter = GameAudio.Clip(GameAudio.Hover);
        sounds.clipButtonClick = GameAudio.Clip(GameAudio.Click);
    }
}
