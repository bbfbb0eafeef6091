namespace Rubble.Engine.Audio;

/// <summary>What a device needs to start one voice: the clip, where it is routed, its gain and pitch, and where in the clip to begin.</summary>
public readonly record struct VoiceStart(AudioClip clip, AudioMixerGroup? group, float gain, float pitch, bool loop, float offset);
