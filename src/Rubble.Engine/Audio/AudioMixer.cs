namespace Rubble.Engine.Audio;

/// <summary>
/// A mixer asset: a master group, groups under it, and volume parameters exposed by name in
/// decibels. A linear gain is 10^(dB/20); −80 dB and below is silence.
/// </summary>
public sealed class AudioMixer : Object
{
    /// <summary>The quietest volume; at or below it a group is silent.</summary>
    public const float MinimumDecibels = -80f;

    /// <summary>The loudest volume a group may be set to.</summary>
    public const float MaximumDecibels = 20f;

    private readonly List<AudioMixerGroup> _groups = new();
    private readonly Dictionary<string, AudioMixerGroup> _exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name)
    {
        this.name = name;
        master = new AudioMixerGroup(this, "Master", null);
        _groups.Add(master);
    }

    /// <summary>A mixer with the named groups under the master group, each volume exposed under its group's name ("Master" too).</summary>
    public static AudioMixer CreateWithGroups(string name, params string[] groups)
    {
        var mixer = new AudioMixer(name);
        mixer.ExposeVolume("Master", mixer.master);
        foreach (var groupName in groups)
            mixer.ExposeVolume(groupName, mixer.AddGroup(groupName));
        return mixer;
    }

    public AudioMixerGroup master { get; }

    public IReadOnlyList<AudioMixerGroup> groups => _groups;

    public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup? parent = null)
    {
        var group = new AudioMixerGroup(this, groupName, parent ?? master);
        _groups.Add(group);
        return group;
    }

    /// <summary>Makes a group's volume settable through <see cref="SetFloat"/> under <paramref name="parameter"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group) => _exposed[parameter] = group;

    /// <summary>The groups whose path contains <paramref name="subPath"/>, in the order they were added.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath) =>
        _groups.Where(g => g.path.Contains(subPath, StringComparison.Ordinal)).ToArray();

    /// <summary>Sets an exposed volume in decibels, clamped to −80..20; false for an unknown name or a non-number.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!_exposed.TryGetValue(parameter, out var group))
        {
            Log.Warning($"Audio mixer '{name}' has no exposed parameter '{parameter}'.");
            return false;
        }
        if (float.IsNaN(decibels))
        {
            Log.Warning($"Audio mixer '{name}': '{parameter}' can't be set to NaN.");
            return false;
        }
        group.volumeDecibels = Math.Clamp(decibels, MinimumDecibels, MaximumDecibels);
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        var found = _exposed.TryGetValue(parameter, out var group);
        decibels = group?.volumeDecibels ?? 0f;
        return found;
    }

    /// <summary>Puts an exposed volume back to 0 dB.</summary>
    public bool ClearFloat(string parameter) => SetFloat(parameter, 0f);

    public static float DecibelsToGain(float decibels) =>
        decibels <= MinimumDecibels ? 0f : MathF.Pow(10f, decibels / 20f);
}
