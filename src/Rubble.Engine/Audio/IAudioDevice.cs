namespace Rubble.Engine.Audio;

/// <summary>
/// The sound output the audio system drives: the window backend's mixer, or
/// <see cref="RecordingAudioDevice"/> headless. The engine keeps the clock of each voice and has
/// already folded volumes, mixer groups and the listener into the gain it passes.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts a voice and returns its id.</summary>
    int Start(in VoiceStart voice);

    void Stop(int voice);

    void SetPaused(int voice, bool paused);

    /// <summary>Applies a changed gain or pitch to a sounding voice.</summary>
    void Update(int voice, float gain, float pitch);
}
