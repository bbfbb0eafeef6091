using Rubble.Engine.Audio;
using Rubble.Engine.Storage;

namespace Rubble.Game.Audio;

public partial class MusicManager
{
    /// <summary>
    /// Scenes that play music of their own (the sandbox, levels in a place with a tune of its own); every
    /// other scene plays the music of its type. Each clip is loaded when its scene is first entered, so
    /// the game's start waits for none of them.
    /// </summary>
    public SceneMusic[] sceneMusic = [];

    /// <summary>Changes to the music of the scene being entered: its own when it has some, else that of <paramref name="type"/>.</summary>
    public void SetMusic(MusicType type, string scene)
    {
        foreach (var entry in sceneMusic)
        {
            if (entry.Scene != scene)
                continue;
            if (Resources.Load<AudioClip>(entry.Clip) is { } clip)
            {
                Play(clip);
                return;
            }
            Log.Warning($"No music named '{entry.Clip}' for the scene '{scene}'; it plays the music of its type");
        }
        SetMusic(type);
    }
}
