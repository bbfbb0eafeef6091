namespace Rubble.Engine.Audio;

/// <summary>A silent device that keeps a record of every voice started, so tests can tell what was heard and how loud.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly List<RecordedVoice> _played = new();
    private readonly Dictionary<int, RecordedVoice> _live = new();
    private int _nextId;

    /// <summary>Every voice started, in order, stopped ones included.</summary>
    public IReadOnlyList<RecordedVoice> played => _played;

    /// <summary>The voices sounding now (started, not stopped, not paused).</summary>
    public IEnumerable<RecordedVoice> audible => _live.Values.Where(static v => !v.paused);

    /// <summary>The voices started for the clip with this name.</summary>
    public IEnumerable<RecordedVoice> PlayedClip(string clipName) => _played.Where(v => v.clip.name == clipName);

    public int Start(in VoiceStart voice)
    {
        var recorded = new RecordedVoice(++_nextId, voice);
        _played.Add(recorded);
        _live.Add(recorded.id, recorded);
        return recorded.id;
    }

    public void Stop(int voice)
    {
        if (_live.Remove(voice, out var v))
            v.stopped = true;
    }

    public void SetPaused(int voice, bool paused)
    {
        if (_live.TryGetValue(voice, out var v))
            v.paused = paused;
    }

    public void Update(int voice, float gain, float pitch)
    {
        if (!_live.TryGetValue(voice, out var v))
            return;
        v.gain = gain;
        v.pitch = pitch;
    }

    /// <summary>Forgets the history, keeping what still sounds.</summary>
    public void ClearHistory() => _played.RemoveAll(static v => v.stopped);
}
