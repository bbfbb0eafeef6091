namespace Rubble.Engine.Audio;

/// <summary>
/// Keeps the clock of every sounding voice (real time × pitch, held while paused), ends clips that
/// ran out, and passes volume, mixer and pause changes to the <see cref="Device"/> in the same frame.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly List<Voice> _voices = new();

    /// <summary>Where sound goes; headless it is a <see cref="RecordingAudioDevice"/>. Set it before anything plays.</summary>
    public IAudioDevice Device { get; set; } = new RecordingAudioDevice();

    public override SystemRole Role => SystemRole.Audio;

    public override void FrameStart()
    {
        var dt = Time.unscaledDeltaTime;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (v.ShouldHold)
                continue;
            v.Position += dt * v.Source.pitch;
            var length = v.Clip.length;
            if (v.Position + Time.Epsilon < length)
                continue;
            if (v.Loops && length > 0f)
            {
                v.Position = Math.Max(0d, v.Position - length) % length;
                continue;
            }
            Device.Stop(v.Id);
            _voices.RemoveAt(i);
            v.Source.VoiceEnded(v);
        }
    }

    public override void EndOfFrame()
    {
        foreach (var v in _voices)
            Refresh(v);
    }

    public override void Shutdown()
    {
        foreach (var v in _voices)
            Device.Stop(v.Id);
        _voices.Clear();
    }

    internal Voice Start(AudioSource source, AudioClip clip, float scale, bool oneShot, float offset)
    {
        var v = new Voice(source, clip, scale, oneShot)
        {
            Position = offset,
            Gain = 0f,
            Pitch = source.pitch,
        };
        v.Gain = v.EffectiveGain;
        v.Id = Device.Start(new VoiceStart(clip, source.outputAudioMixerGroup, v.Gain, v.Pitch, v.Loops, offset));
        _voices.Add(v);
        Refresh(v);
        return v;
    }

    internal void Stop(Voice v)
    {
        if (_voices.Remove(v))
            Device.Stop(v.Id);
    }

    /// <summary>Sends the voice's current gain, pitch and pause to the device when they changed.</summary>
    internal void Refresh(Voice v)
    {
        var gain = v.EffectiveGain;
        var pitch = v.Source.pitch;
        if (gain != v.Gain || pitch != v.Pitch)
        {
            v.Gain = gain;
            v.Pitch = pitch;
            Device.Update(v.Id, gain, pitch);
        }
        var hold = v.ShouldHold;
        if (hold != v.Held)
        {
            v.Held = hold;
            Device.SetPaused(v.Id, hold);
        }
    }
}
