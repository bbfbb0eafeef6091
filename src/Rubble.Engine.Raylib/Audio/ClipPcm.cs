/*
 * Copies a clip's float samples into a 16-bit array on construction and keeps the clip's version
 * beside it, which RaylibAudio compares to decide when to convert again.
 */
using Rubble.Engine.Audio;

namespace Rubble.Engine.Raylib.Audio;

/// <summary>A clip's samples as 16-bit PCM, converted once per clip version.</summary>
internal sealed class ClipPcm
{
    public ClipPcm(AudioClip clip)
    {
        Version = clip.version;
        Channels = clip.channels;
        var floats = new float[clip.samples * clip.channels];
        clip.GetData(floats, 0);
        Samples = new short[floats.Length];
        // Clamping comes first because a louder sample would not fit a short; 0.5 becomes 16383
        // and −1 becomes −32767.
        for (var i = 0; i < floats.Length; i++)
            Samples[i] = (short)(Math.Clamp(floats[i], -1f, 1f) * short.MaxValue);
    }

    public int Version { get; }

    public int Channels { get; }

    /// <summary>Interleaved by channel.</summary>
    public short[] Samples { get; }

    public int Frames => Samples.Length / Channels;
}
