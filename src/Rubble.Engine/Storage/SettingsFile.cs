namespace Rubble.Engine.Storage;

/// <summary>
/// The settings in memory and their file; each value is an int, a float or a string. A damaged file is moved aside (never overwritten) and the run starts from empty settings.
/// </summary>
internal sealed partial class SettingsFile
{
    private readonly Dictionary<string, object> _values;
    private readonly string _path;
    private bool _dirty;

    /// <summary>False when a damaged file could not be moved aside: saving would destroy it.</summary>
    private bool _canSave = true;

    private SettingsFile(string path, Dictionary<string, object> values)
    {
        _path = path;
        _values = values;
    }

    public T Get<T>(string key, T defaultValue) =>
        _values.TryGetValue(Checked(key), out var value) && value is T typed ? typed : defaultValue;

    public void Set(string key, object value)
    {
        if (_values.TryGetValue(Checked(key), out var old) && old.Equals(value))
            return;
        _values[key] = value;
        _dirty = true;
    }

    public bool Has(string key) => _values.ContainsKey(Checked(key));

    public void Delete(string key) => _dirty |= _values.Remove(Checked(key));

    public void DeleteAll()
    {
        _dirty |= _values.Count > 0;
        _values.Clear();
    }

    private static string Checked(string key) => key ?? throw new ArgumentNullException(nameof(key));
}
