using Rubble.Engine.Audio;

namespace Rubble.Content.Sounds;

/// <summary>The sources the templates play their sounds through: silent until a script asks them to play.</summary>
internal static class SoundSources
{
    public static AudioSource Add(GameObject go, float volume = 1f)
    {
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.volume = volume;
        return source;
    }
}
