/*
 * Gives each started voice an id and plays it either in a slot of its clip's SoundPool or on a
 * StreamVoice of its own. Later calls look the id up among the pooled sounds first, then among the
 * streams, and do nothing when neither holds it. Both paths read the same cached ClipPcm, which is
 * rebuilt when the clip's version changes. EndOfFrame must keep running while streams play, since
 * it refills their buffers, and Shutdown unloads streams and pools before it closes the device.
 */
using Raylib_cs;
using Rubble.Engine.Audio;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Audio;

/// <summary>
/// The engine's sound output on raylib's mixer. Short one-shots play from a pool of voices per clip so
/// they overlap; loops, long clips and late starts stream. Gains and pitch arrive live from the engine,
/// which also works out the global pause. Without a sound device every call is a silent no-op.
/// </summary>
internal sealed unsafe class RaylibAudio : EngineSystem, IAudioDevice
{
    private const float StreamLongerThan = 8f;
    private const int VoicesPerClip = 8;

    private readonly Dictionary<AudioClip, ClipPcm> _pcm = new();
    private readonly Dictionary<AudioClip, SoundPool> _pools = new();
    /// <summary>
    /// An entry stays until Stop, even after a newer voice has taken its slot, so reads go through
    /// Sound, which checks the owner.
    /// </summary>
    private readonly Dictionary<int, (SoundPool Pool, int Slot)> _sounds = new();
    private readonly Dictionary<int, StreamVoice> _streams = new();
    private int _nextId;

    public RaylibAudio()
    {
        InitAudioDevice();
        Ready = IsAudioDeviceReady();
        if (!Ready)
            Log.Warning("No sound device: the game plays silently");
    }

    public bool Ready { get; }

    public int Start(in VoiceStart voice)
    {
        // Ids start at 1 because SoundPool marks a free slot with owner 0.
        var id = ++_nextId;
        var clip = voice.clip;
        if (!Ready || clip.samples == 0)
            return id;
        // A clip of length exactly 8 still goes to the pool, unless it loops or starts at an
        // offset.
        if (voice.loop || voice.offset > 0f || clip.length > StreamLongerThan)
        {
            var stream = new StreamVoice(Pcm(clip), clip.frequency, voice.loop, voice.offset);
            stream.Set(voice.gain, voice.pitch);
            if (stream.Valid)
                _streams[id] = stream;
            return id;
        }
        var pool = Pool(clip);
        var slot = pool.Take(id);
        if (slot >= 0)
        {
            // The entry must exist before Update, which finds the sound through it; gain and pitch
            // are set before playing because a reused slot still carries the previous voice's.
            _sounds[id] = (pool, slot);
            Update(id, voice.gain, voice.pitch);
            PlaySound(pool.Owned(slot, id)!.Value);
        }
        return id;
    }

    public void Stop(int voice)
    {
        // Release leaves the slot alone if another voice owns it by now, so stopping an old id
        // cannot cut off a newer sound.
        if (_sounds.Remove(voice, out var held))
            held.Pool.Release(held.Slot, voice);
        else if (_streams.Remove(voice, out var stream))
            stream.Dispose();
    }

    public void SetPaused(int voice, bool paused)
    {
        if (Sound(voice) is { } sound)
        {
            if (paused)
                PauseSound(sound);
            else
                ResumeSound(sound);
        }
        else if (_streams.TryGetValue(voice, out var stream))
        {
            stream.SetPaused(paused);
        }
    }

    public void Update(int voice, float gain, float pitch)
    {
        if (Sound(voice) is { } sound)
        {
            SetSoundVolume(sound, gain);
            SetSoundPitch(sound, pitch);
        }
        else if (_streams.TryGetValue(voice, out var stream))
        {
            stream.Set(gain, pitch);
        }
    }

    public override SystemRole Role => SystemRole.SoundDevice;

    public override void EndOfFrame()
    {
        foreach (var stream in _streams.Values)
            stream.Feed();
    }

    public override void Shutdown()
    {
        foreach (var stream in _streams.Values)
            stream.Dispose();
        _streams.Clear();
        _sounds.Clear();
        foreach (var pool in _pools.Values)
            pool.Dispose();
        _pools.Clear();
        if (Ready)
            CloseAudioDevice();
    }

    /// <summary>The sound a voice plays on, unless a newer voice has taken it over.</summary>
    private Sound? Sound(int voice) => _sounds.TryGetValue(voice, out var held) ? held.Pool.Owned(held.Slot, voice) : null;

    private ClipPcm Pcm(AudioClip clip)
    {
        if (!_pcm.TryGetValue(clip, out var pcm) || pcm.Version != clip.version)
            _pcm[clip] = pcm = new ClipPcm(clip);
        return pcm;
    }

    private SoundPool Pool(AudioClip clip)
    {
        // When the version has changed, the old pool is disposed and its voices go silent. Their
        // entries in _sounds still point to it, but its emptied list makes Owned return null, so
        // later calls on them do nothing.
        if (_pools.TryGetValue(clip, out var pool) && pool.Version == clip.version)
            return pool;
        pool?.Dispose();
        _pools[clip] = pool = new SoundPool(Pcm(clip), clip.frequency, VoicesPerClip);
        return pool;
    }
}
