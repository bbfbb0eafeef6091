/*
 * Reads the settings text into one dictionary, token by token, and lists in problems whatever had
 * to be left out. Parse walks the top-level sections, ReadSection the entries of one section, and
 * TryValue checks each value against its section's type. Load takes an empty problems list to mean
 * the file is whole. The reader is a struct and goes by ref, so that progress made in a helper is
 * seen by its caller.
 */
using System.Text.Json;

namespace Rubble.Engine.Storage;

// Reading entry by entry, so damage costs only the entries it touches: a bad byte in one value, a key
// that isn't text, or a file cut off mid-way still leaves every other setting as it was.
internal sealed partial class SettingsFile
{
    private static Dictionary<string, object> Parse(ReadOnlySpan<byte> bytes, List<string> problems)
    {
        var values = new Dictionary<string, object>();
        // Utf8JsonReader rejects a byte order mark, so it is cut off first.
        if (bytes.StartsWith("\xEF\xBB\xBF"u8))
            bytes = bytes[3..];
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                problems.Add("the file is not a JSON object");
                return values;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var section = TryText(ref reader);
                reader.Read();
                // The "or"s belong to the pattern, so the StartObject test applies to all three
                // section names.
                if (section is IntSection or FloatSection or StringSection && reader.TokenType == JsonTokenType.StartObject)
                    ReadSection(ref reader, section, values, problems);
                else
                {
                    // A section with an unknown name is passed over without a problem; a known one
                    // that isn't an object, such as "int": 5, is reported.
                    if (section is null or IntSection or FloatSection or StringSection)
                        problems.Add($"section \"{section ?? "?"}\" is not an object of settings");
                    reader.Skip();
                }
            }
        }
        catch (JsonException e)
        {
            // A cut-off file ends here too; entries stored before the break stay in values.
            problems.Add($"the file breaks off at byte {e.BytePositionInLine ?? reader.BytesConsumed}: {e.Message}");
        }
        return values;
    }

    /// <summary>
    /// Starts with the reader on the section's opening brace and ends on its closing one, from
    /// where Parse reads on to the next section.
    /// </summary>
    private static void ReadSection(ref Utf8JsonReader reader, string section, Dictionary<string, object> values, List<string> problems)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = TryText(ref reader);
            reader.Read();
            var value = key is null ? null : TryValue(ref reader, section);
            // The sections share one dictionary, so if a key appears twice, even in different
            // sections, the last readable value wins.
            if (value is not null)
                values[key!] = value;
            else
                problems.Add(key is null ? $"a key in \"{section}\" is not valid text" : $"\"{section}\" value \"{key}\" can't be read");
            // Steps over a nested object or array; otherwise its contents would be taken for
            // entries and its closing brace for the end of the section.
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                reader.Skip();
        }
    }

    /// <summary>
    /// The boxed type of the result is the setting's type. In "int", both 3.5 and 3000000000 give
    /// null, as neither fits an Int32.
    /// </summary>
    private static object? TryValue(ref Utf8JsonReader reader, string section)
    {
        switch (section)
        {
            case IntSection:
                return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i) ? i : null;
            case FloatSection:
                if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var f))
                    return f;
                // Serialize writes non-finite floats as strings, so they are read back from
                // strings here.
                return reader.TokenType == JsonTokenType.String && JsonText.TryParseNonFinite(TryText(ref reader), out var d) ? (float)d : null;
            default:
                return reader.TokenType == JsonTokenType.String ? TryText(ref reader) : null;
        }
    }

    // Strings are transcoded only when read: invalid UTF-8 inside one shows up here, not while parsing.
    private static string? TryText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
