using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Audio;

/// <summary>
/// One clip loaded once, with aliases sharing its samples so several plays overlap (replaying a sound
/// that is still playing would restart it). Each alias belongs to one voice until that voice stops; when
/// all are taken, the one handed out longest ago moves to the new voice.
/// </summary>
internal sealed unsafe class SoundPool : IDisposable
{
    private readonly Sound _source;
    private readonly List<(Sound Sound, int Owner)> _voices = new();
    private readonly int _max;
    private int _oldest;

    public SoundPool(ClipPcm pcm, int sampleRate, int max)
    {
        Version = pcm.Version;
        _max = max;
        var data = (short*)MemAlloc((uint)(pcm.Samples.Length * sizeof(short)));
        pcm.Samples.AsSpan().CopyTo(new Span<short>(data, pcm.Samples.Length));
        var wave = new Wave { SampleCount = (uint)pcm.Frames, SampleRate = (uint)sampleRate, SampleSize = 16, Channels = (uint)pcm.Channels, Data = data };
        _source = LoadSoundFromWave(wave);
        UnloadWave(wave);
        // An alias of an invalid sound crashes the process: without a valid source the pool stays empty.
        if (IsSoundValid(_source))
            _voices.Add((_source, 0));
    }

    public int Version { get; }

    /// <summary>The slot of a sound now owned by <paramref name="owner"/>, or −1 when the clip could not be loaded.</summary>
    public int Take(int owner)
    {
        if (_voices.Count == 0)
            return -1;
        var slot = _voices.FindIndex(static v => v.Owner == 0);
        if (slot < 0 && _voices.Count < _max)
        {
            _voices.Add((LoadSoundAlias(_source), 0));
            slot = _voices.Count - 1;
        }
        if (slot < 0)
        {
            slot = _oldest;
            _oldest = (_oldest + 1) % _voices.Count;
            StopSound(_voices[slot].Sound);
        }
        _voices[slot] = (_voices[slot].Sound, owner);
        return slot;
    }

    /// <summary>The sound in the slot while <paramref name="owner"/> still owns it.</summary>
    public Sound? Owned(int slot, int owner) => slot < _voices.Count && _voices[slot].Owner == owner ? _voices[slot].Sound : null;

    public void Release(int slot, int owner)
    {
        if (Owned(slot, owner) is null)
            return;
        StopSound(_voices[slot].Sound);
        _voices[slot] = (_voices[slot].Sound, 0);
    }

    public void Dispose()
    {
        foreach (var (alias, _) in _voices.Skip(1))
            UnloadSoundAlias(alias);
        if (IsSoundValid(_source))
            UnloadSound(_source);
        _voices.Clear();
    }
}
