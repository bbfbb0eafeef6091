namespace Rubble.Engine.Audio;

/// <summary>
/// A bus of an <see cref="AudioMixer"/>: sources routed to it are scaled by its volume and by the
/// volumes of the groups above it, up to the mixer's master group.
/// </summary>
public sealed class AudioMixerGroup : Object
{
    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        audioMixer = mixer;
        this.name = name;
        this.parent = parent;
    }

    public AudioMixer audioMixer { get; }

    /// <summary>The group this one feeds into; null for the master group.</summary>
    public AudioMixerGroup? parent { get; }

    /// <summary>This group's own volume in decibels.</summary>
    public float volumeDecibels { get; internal set; }

    /// <summary>"Master/Music" style path from the master group.</summary>
    public string path => parent is null ? name : parent.path + "/" + name;

    /// <summary>The linear factor of this group and every group above it.</summary>
    public float gain
    {
        get
        {
            var g = 1f;
            for (var group = this; group is not null && g > 0f; group = group.parent)
                g *= AudioMixer.DecibelsToGain(group.volumeDecibels);
            return g;
        }
    }
}
