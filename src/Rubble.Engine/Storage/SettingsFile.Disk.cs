using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rubble.Engine.Storage;

internal sealed partial class SettingsFile
{
    private const string IntSection = "int";
    private const string FloatSection = "float";
    private const string StringSection = "string";

    /// <summary>
    /// The settings of <paramref name="path"/>. A file that can't be read whole is copied aside (".bad")
    /// with one warning, and the entries that could be read are kept; an unreadable file is left alone
    /// and not saved over this run.
    /// </summary>
    public static SettingsFile Load(string path)
    {
        AtomicFile.RemoveStale(path);
        if (!File.Exists(path))
            return new SettingsFile(path, new());
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The settings file '{path}' can't be read ({e.Message}); the settings start empty and won't be saved this run, so the file stays as it is.");
            return new SettingsFile(path, new()) { _canSave = false };
        }
        var problems = new List<string>();
        var values = Parse(bytes, problems);
        return problems.Count == 0 ? new SettingsFile(path, values) : Damaged(path, values, problems);
    }

    /// <summary>Replaces the settings file atomically, so a crash at any point leaves either the old settings or the new ones.</summary>
    public void Save()
    {
        if (!_dirty || !_canSave)
            return;
        try
        {
            AtomicFile.WriteAllBytes(_path, Serialize());
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"Couldn't save the settings to '{_path}': {e.Message}");
        }
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, IntSection, static (w, v) => w.WriteNumberValue(v));
            WriteSection<float>(json, FloatSection, static (w, v) =>
            {
                var text = JsonText.Format(v);
                if (JsonText.IsFiniteText(text))
                    w.WriteRawValue(text);
                else
                    w.WriteStringValue(text);
            });
            WriteSection<string>(json, StringSection, static (w, v) => w.WriteStringValue(v));
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void WriteSection<T>(Utf8JsonWriter json, string section, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartObject(section);
        foreach (var (key, value) in _values)
        {
            if (value is not T typed)
                continue;
            json.WritePropertyName(key);
            write(json, typed);
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// Keeps a copy of a damaged file (never overwritten) and goes on with what could be read; the next
    /// save writes those entries back clean. If no copy can be made, nothing is saved over the file.
    /// </summary>
    private static SettingsFile Damaged(string path, Dictionary<string, object> values, List<string> problems)
    {
        var settings = new SettingsFile(path, values) { _dirty = true };
        var reason = problems.Count == 1 ? problems[0] : $"{problems[0]}, and {problems.Count - 1} more";
        var aside = path + ".bad";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.bad{n}";
        try
        {
            File.Copy(path, aside);
            Log.Warning($"The settings file '{path}' is damaged ({reason}); it was kept as '{aside}' and the {values.Count} settings that could be read are kept.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            settings._canSave = false;
            Log.Warning($"The settings file '{path}' is damaged ({reason}) and couldn't be copied aside ({e.Message}); " +
                $"the {values.Count} settings that could be read are used but won't be saved this run, so the file stays as it is.");
        }
        return settings;
    }
}
