using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rubble.Engine;

internal sealed partial class SettingsFile
{
    private const string IntSection = "int";
    private const string FloatSection = "float";
    private const string StringSection = "string";

    public static SettingsFile Load(string path)
    {
        if (!File.Exists(path))
            return new SettingsFile(path, new());
        try
        {
            return new SettingsFile(path, Parse(File.ReadAllBytes(path)));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return Damaged(path, e.Message);
        }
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

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException("the file is not a JSON object");
        var values = new Dictionary<string, object>();
        ReadSection(root, IntSection, values, static e => e.GetInt32());
        // A float written as other text is kept as that text: its reader sees no number and uses its default.
        ReadSection(root, FloatSection, values, static e =>
            e.ValueKind != JsonValueKind.String ? e.GetSingle()
            : JsonText.TryParseNonFinite(e.GetString(), out var d) ? (float)d : e.GetString()!);
        ReadSection(root, StringSection, values, static e => e.GetString()!);
        return values;
    }

    private static void ReadSection(JsonElement root, string section, Dictionary<string, object> values, Func<JsonElement, object> read)
    {
        if (!root.TryGetProperty(section, out var entries))
            return;
        if (entries.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"\"{section}\" is not an object");
        foreach (var entry in entries.EnumerateObject())
        {
            try
            {
                values[entry.Name] = read(entry.Value);
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException)
            {
                throw new InvalidDataException($"\"{section}\" value \"{entry.Name}\" is {entry.Value.GetRawText()}", e);
            }
        }
    }

    /// <summary>Moves a damaged file aside so that it is never overwritten, and starts empty.</summary>
    private static SettingsFile Damaged(string path, string reason)
    {
        var settings = new SettingsFile(path, new());
        var aside = path + ".bad";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.bad{n}";
        try
        {
            File.Move(path, aside);
            Log.Warning($"The settings file '{path}' is damaged ({reason}); it was kept as '{aside}' and the settings start empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            settings._canSave = false;
            Log.Warning($"The settings file '{path}' is damaged ({reason}) and couldn't be moved aside ({e.Message}); " +
                "the settings start empty and won't be saved this run, so the file stays as it is.");
        }
        return settings;
    }
}
