using System.Text.Json;

namespace Rubble.Engine.Storage;

/// <summary>
/// Turns records into JSON and back. A record's members are its public instance fields and non-public
/// fields marked <see cref="SerializeFieldAttribute"/> (not <see cref="NonSerializedAttribute"/>), base
/// class first, in declaration order. Stored types: bool, int, long, float, double, string, enums (as
/// integers), vectors, quaternions, colours, arrays and lists of these, and nested [Serializable]
/// classes and structs. Engine object references are not stored.
/// </summary>
public static class JsonUtility
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 256 };

    /// <summary>The record as JSON; <paramref name="prettyPrint"/> puts each member on its own line.
    /// Null strings are written as "" and absent nested records as default ones. Null gives "".</summary>
    public static string ToJson(object? record, bool prettyPrint = false)
    {
        if (record is null)
            return "";
        var writer = new JsonTextWriter(prettyPrint);
        writer.WriteRecord(record, RecordType(record.GetType()));
        return writer.ToString();
    }

    /// <summary>A new record filled from <paramref name="json"/>; members the text lacks keep their
    /// defaults. Empty text gives the type's default.</summary>
    /// <exception cref="ArgumentException">The text is not JSON, or a member has the wrong kind of value.</exception>
    public static T? FromJson<T>(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return default;
        var type = RecordType(typeof(T));
        if (typeof(Component).IsAssignableFrom(type))
            throw new ArgumentException($"JsonUtility: '{type.Name}' is a component; fill an existing one with FromJsonOverwrite.");
        return (T)Read(json, JsonRecords.Create(type));
    }

    /// <summary>Fills an existing record (a data asset, a component) from <paramref name="json"/>; members
    /// the text lacks keep their current values.</summary>
    /// <exception cref="ArgumentException">The text is not JSON, or a member has the wrong kind of value.</exception>
    public static void FromJsonOverwrite(string? json, object objectToOverwrite)
    {
        ArgumentNullException.ThrowIfNull(objectToOverwrite);
        RecordType(objectToOverwrite.GetType());
        if (string.IsNullOrWhiteSpace(json))
            return;
        if (objectToOverwrite.GetType().IsValueType)
            throw new ArgumentException("JsonUtility: a boxed struct can't be overwritten in place; use FromJson.");
        Read(json, objectToOverwrite);
    }

    private static object Read(string json, object target)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Options);
            return JsonRecordReader.ReadRecord(document.RootElement, target, "");
        }
        catch (JsonException e)
        {
            throw new ArgumentException($"JsonUtility: the text is not valid JSON: {e.Message}", e);
        }
        catch (InvalidOperationException e)
        {
            throw new ArgumentException($"JsonUtility: the text holds an invalid string: {e.Message}", e);
        }
    }

    private static Type RecordType(Type type)
    {
        if (type.IsPrimitive || type == typeof(string) || type.IsEnum || type.IsArray || typeof(System.Collections.IEnumerable).IsAssignableFrom(type))
            throw new ArgumentException($"JsonUtility stores records, not a bare '{type.Name}'; wrap it in a record with one field.");
        return type;
    }
}
