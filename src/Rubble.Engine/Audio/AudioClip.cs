namespace Rubble.Engine.Audio;

/// <summary>
/// Sound as PCM float samples, interleaved by channel. Shared by reference like every asset; a device
/// uploads it on first play and again after <see cref="SetData"/>.
/// </summary>
public sealed class AudioClip : Object
{
    private float[] _data = [];
    private Task<float[]>? _coming;
    private int _version;

    private AudioClip()
    {
    }

    public int channels { get; private set; }

    /// <summary>Sample frames per second.</summary>
    public int frequency { get; private set; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int samples { get; private set; }

    /// <summary>Duration in seconds.</summary>
    public float length => frequency > 0 ? (float)samples / frequency : 0f;

    /// <summary>Grows with every <see cref="SetData"/>, so a device knows to upload again.</summary>
    public int version
    {
        get
        {
            Arrive();
            return _version;
        }
    }

    /// <summary>A silent clip of <paramref name="lengthSamples"/> frames.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lengthSamples);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        return new AudioClip
        {
            name = name,
            channels = channels,
            frequency = frequency,
            samples = lengthSamples,
            _data = new float[lengthSamples * channels],
        };
    }

    /// <summary>
    /// A clip whose samples are still being made, on a worker: it has its length at once, and its samples from
    /// the first time anything reads them, which waits for them if they are not made yet.
    /// </summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency, Task<float[]> samples)
    {
        var clip = Create(name, lengthSamples, channels, frequency);
        clip._coming = samples;
        return clip;
    }

    /// <summary>Copies samples starting at frame <paramref name="offsetSamples"/> into <paramref name="data"/>, as many as fit.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        Arrive();
        var start = offsetSamples * channels;
        if (offsetSamples < 0 || start > _data.Length)
            return false;
        Array.Copy(_data, start, data, 0, Math.Min(data.Length, _data.Length - start));
        return true;
    }

    /// <summary>Writes samples starting at frame <paramref name="offsetSamples"/>; what runs past the end is dropped.</summary>
    public bool SetData(float[] data, int offsetSamples)
    {
        Arrive();
        var start = offsetSamples * channels;
        if (offsetSamples < 0 || start > _data.Length)
            return false;
        Array.Copy(data, 0, _data, start, Math.Min(data.Length, _data.Length - start));
        _version++;
        return true;
    }

    private void Arrive()
    {
        if (_coming is not { } coming)
            return;
        _coming = null;
        SetData(coming.Result, 0);
    }
}
