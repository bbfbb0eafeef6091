using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Rubble.Engine.Raylib.Audio;

/// <summary>
/// A voice fed to the device piece by piece from the main thread: music, loops, and clips that start
/// part-way through. Raylib asks for the next piece whenever it has used one up.
/// </summary>
internal sealed unsafe class StreamVoice : IDisposable
{
    public const int PieceFrames = 4096;

    private readonly ClipPcm _pcm;
    private readonly bool _loop;
    private readonly short[] _piece;
    private AudioStream _stream;
    private int _frame;

    public StreamVoice(ClipPcm pcm, int sampleRate, bool loop, float offsetSeconds)
    {
        _pcm = pcm;
        _loop = loop;
        _piece = new short[PieceFrames * pcm.Channels];
        _frame = Math.Clamp((int)(offsetSeconds * sampleRate), 0, Math.Max(0, pcm.Frames - 1));
        // Raylib sizes a stream's two buffers from the device unless told; a piece larger than a buffer
        // is refused and the buffer stays "processed", so the size must match the pieces we write.
        SetAudioStreamBufferSizeDefault(PieceFrames);
        _stream = LoadAudioStream((uint)sampleRate, 16, (uint)pcm.Channels);
        Valid = IsAudioStreamValid(_stream);
        if (Valid)
        {
            Feed();
            PlayAudioStream(_stream);
        }
    }

    public bool Valid { get; }

    public void Set(float gain, float pitch)
    {
        if (!Valid)
            return;
        SetAudioStreamVolume(_stream, gain);
        SetAudioStreamPitch(_stream, pitch);
    }

    public void SetPaused(bool paused)
    {
        if (!Valid)
            return;
        if (paused)
            PauseAudioStream(_stream);
        else
            ResumeAudioStream(_stream);
    }

    /// <summary>Tops up the device's buffers; call once per frame.</summary>
    public void Feed()
    {
        if (!Valid)
            return;
        // At most one piece per buffer: a write raylib refuses must not spin the frame forever.
        for (var pieces = 0; pieces < 2 && IsAudioStreamProcessed(_stream); pieces++)
        {
            var channels = _pcm.Channels;
            var filled = 0;
            while (filled < PieceFrames)
            {
                var left = _pcm.Frames - _frame;
                if (left <= 0)
                {
                    if (!_loop || _pcm.Frames == 0)
                        break;
                    _frame = 0;
                    continue;
                }
                var take = Math.Min(left, PieceFrames - filled);
                Array.Copy(_pcm.Samples, _frame * channels, _piece, filled * channels, take * channels);
                filled += take;
                _frame += take;
            }
            Array.Clear(_piece, filled * channels, (PieceFrames - filled) * channels);
            fixed (short* p = _piece)
                UpdateAudioStream(_stream, p, PieceFrames);
        }
    }

    public void Dispose()
    {
        if (!Valid)
            return;
        StopAudioStream(_stream);
        UnloadAudioStream(_stream);
        _stream = default;
    }
}
