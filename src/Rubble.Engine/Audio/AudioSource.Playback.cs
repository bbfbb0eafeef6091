namespace Rubble.Engine.Audio;

public sealed partial class AudioSource
{
    [NonSerialized] private Voice? _main;
    [NonSerialized] private List<Voice>? _oneShots;
    [NonSerialized] private bool _paused;

    /// <summary>Something of this source is sounding and it is not paused; false once a non-looping clip has run out.</summary>
    public bool isPlaying => !_paused && (_main is not null || _oneShots is { Count: > 0 });

    internal bool IsPaused => _paused;

    /// <summary>Seconds into the main clip; setting it while playing jumps there.</summary>
    public float time
    {
        get => (float)(_main?.Position ?? 0d);
        set
        {
            if (_main is null || clip is null)
                return;
            var offset = Mathf.Clamp(value, 0f, clip.length);
            Output.Stop(_main);
            _main = Output.Start(this, clip, 1f, false, offset);
        }
    }

    private static AudioSystem Output => World.Current.GetOrAddSystem<AudioSystem>();

    /// <summary>Plays <see cref="clip"/> from the start, replacing the main clip if one is playing.</summary>
    public void Play()
    {
        if (clip is null || !CanPlay())
            return;
        if (_main is not null)
            Output.Stop(_main);
        _paused = false;
        _main = Output.Start(this, clip, 1f, false, 0f);
        RefreshAll();
    }

    /// <summary>Plays a clip once on top of whatever this source is already playing.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null)
        {
            Log.Warning($"PlayOneShot on '{name}' was given no clip.");
            return;
        }
        if (!CanPlay())
            return;
        (_oneShots ??= new List<Voice>()).Add(Output.Start(this, oneShot, Math.Max(0f, volumeScale), true, 0f));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        _paused = false;
        if (_main is not null)
            Output.Stop(_main);
        _main = null;
        if (_oneShots is null)
            return;
        foreach (var v in _oneShots)
            Output.Stop(v);
        _oneShots.Clear();
    }

    public void Pause()
    {
        _paused = true;
        RefreshAll();
    }

    public void UnPause()
    {
        _paused = false;
        RefreshAll();
    }

    internal void VoiceEnded(Voice v)
    {
        if (v == _main)
            _main = null;
        else
            _oneShots?.Remove(v);
    }

    private bool CanPlay()
    {
        if (isActiveAndEnabled)
            return true;
        Log.Warning($"Can't play a disabled audio source ('{name}').");
        return false;
    }

    private void RefreshAll()
    {
        var system = World.Current.GetSystem<AudioSystem>();
        if (system is null)
            return;
        if (_main is not null)
            system.Refresh(_main);
        if (_oneShots is null)
            return;
        foreach (var v in _oneShots)
            system.Refresh(v);
    }
}
