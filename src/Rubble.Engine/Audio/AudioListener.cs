namespace Rubble.Engine.Audio;

/// <summary>
/// The ears of the scene (on the camera), and the global controls of everything heard: a pause
/// that holds every source not marked <see cref="AudioSource.ignoreListenerPause"/>, and a volume.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private static float _volume = 1f;

    static AudioListener() => StaticState.Register(static () =>
    {
        pause = false;
        _volume = 1f;
    });

    /// <summary>While true, paused sources hold their place and make no sound.</summary>
    public static bool pause { get; set; }

    /// <summary>The overall volume, 0..1.</summary>
    public static float volume
    {
        get => _volume;
        set => _volume = Mathf.Clamp01(value);
    }
}
