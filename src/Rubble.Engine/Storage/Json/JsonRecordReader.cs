/*
 * Walks a JSON element and the JsonPlan of the target's type side by side, setting fields by
 * reflection. ReadRecord passes each known property to ReadValue, which picks a reader by the
 * member's JsonKind and comes back to ReadRecord for nested records and array items. The path
 * grows on the way down, as in "a.b[2]", and is used only in error messages.
 */
using System.Collections;
using System.Text.Json;

namespace Rubble.Engine.Storage;

/// <summary>
/// Fills records from a parsed JSON document by their member plans. Unknown members are ignored and
/// missing ones keep what the record holds; a value of the wrong kind is an error naming its path.
/// </summary>
internal static class JsonRecordReader
{
    /// <summary>
    /// A struct target is changed inside its box, so the caller must use the returned object.
    /// Members are set as they are read: when a later one throws, the earlier ones stay changed.
    /// </summary>
    public static object ReadRecord(JsonElement e, object target, string path)
    {
        if (e.ValueKind != JsonValueKind.Object)
            throw Mismatch(path, "an object", e);
        var plan = JsonPlan.For(target.GetType());
        // A name that occurs twice is read twice. The later plain value replaces the earlier one,
        // while a nested record is filled again on top of it.
        foreach (var property in e.EnumerateObject())
        {
            if (!plan.TryGet(property.Name, out var member))
                continue;
            var memberPath = path.Length == 0 ? member.Name : path + "." + member.Name;
            // Only records and float structs are filled in place, so members missing from the
            // nested object keep their values. Other kinds are replaced whole and need no current
            // value.
            var current = member.Type.Kind == JsonKind.Record || member.Type.Kind == JsonKind.Floats ? member.Field.GetValue(target) : null;
            member.Field.SetValue(target, ReadValue(property.Value, member.Type, current, memberPath));
        }
        return target;
    }

    private static object? ReadValue(JsonElement e, JsonType type, object? current, string path)
    {
        // A null for these kinds gives an empty value, not a null field, and resets a record even
        // if it held data. For numbers, booleans, enums and float structs it falls through and
        // ends as a mismatch.
        if (e.ValueKind == JsonValueKind.Null && type.Kind is JsonKind.String or JsonKind.Array or JsonKind.List or JsonKind.Record)
            return EmptyOf(type);
        return type.Kind switch
        {
            JsonKind.Bool => e.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw Mismatch(path, "true or false", e),
            },
            JsonKind.Int => (int)ReadInteger(e, int.MinValue, int.MaxValue, path),
            JsonKind.Long => ReadInteger(e, long.MinValue, long.MaxValue, path),
            JsonKind.Enum => ReadEnum(e, type.Type, path),
            JsonKind.Float => (float)ReadDouble(e, path),
            JsonKind.Double => ReadDouble(e, path),
            JsonKind.String => e.ValueKind == JsonValueKind.String ? e.GetString()! : throw Mismatch(path, "a string", e),
            JsonKind.Floats => ReadFloats(e, type.Floats!, current!, path),
            JsonKind.Array or JsonKind.List => ReadItems(e, type, path),
            _ => ReadRecord(e, current ?? JsonRecords.Create(type.Type), path),
        };
    }

    private static object EmptyOf(JsonType type) => type.Kind switch
    {
        JsonKind.String => "",
        JsonKind.Array => Array.CreateInstance(type.Element!.Type, 0),
        JsonKind.List => Activator.CreateInstance(type.Type)!,
        _ => JsonRecords.Create(type.Type),
    };

    /// <summary>
    /// For an int member, 3000000000 is whole but above the maximum, so both attempts fail and the
    /// range error is thrown; 2.5 fails the Floor test and ends there too.
    /// </summary>
    private static long ReadInteger(JsonElement e, long min, long max, string path)
    {
        if (e.ValueKind != JsonValueKind.Number)
            throw Mismatch(path, "an integer", e);
        if (e.TryGetInt64(out var whole) && whole >= min && whole <= max)
            return whole;
        // Written by hand as 3.0 or 1e3: still a whole number.
        if (e.TryGetDouble(out var d) && d == Math.Floor(d) && d >= min && d <= max)
            return (long)d;
        throw new ArgumentException($"JsonUtility: member '{path}' expects an integer from {min} to {max} but the text has {e.GetRawText()}.");
    }

    private static double ReadDouble(JsonElement e, string path)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var d))
            return d;
        // Only the exact strings "NaN", "Infinity" and "-Infinity" pass as numbers; "1.5" in
        // quotes is a mismatch.
        if (e.ValueKind == JsonValueKind.String && JsonText.TryParseNonFinite(e.GetString(), out d))
            return d;
        throw Mismatch(path, "a number", e);
    }

    private static object ReadEnum(JsonElement e, Type enumType, string path)
    {
        // Names match in any case. An unknown name goes on to ReadInteger, which reports it as not
        // an integer; a number is accepted even if the enum defines no member for it.
        if (e.ValueKind == JsonValueKind.String && Enum.TryParse(enumType, e.GetString(), ignoreCase: true, out var named))
            return named!;
        return Enum.ToObject(enumType, ReadInteger(e, long.MinValue, long.MaxValue, path));
    }

    private static object ReadFloats(JsonElement e, FloatStruct floats, object current, string path)
    {
        if (e.ValueKind != JsonValueKind.Object)
            throw Mismatch(path, "an object", e);
        // Starting from the current value lets the text give only some components: {"y": 2} read
        // over (1, 5, 3) gives (1, 2, 3).
        var components = floats.Split(current);
        for (var i = 0; i < components.Length; i++)
            if (e.TryGetProperty(floats.Names[i], out var c))
                components[i] = (float)ReadDouble(c, path + "." + floats.Names[i]);
        return floats.Join(components);
    }

    private static object ReadItems(JsonElement e, JsonType type, string path)
    {
        if (e.ValueKind != JsonValueKind.Array)
            throw Mismatch(path, "an array", e);
        var element = type.Element!;
        var count = e.GetArrayLength();
        // For an array, count is the length and the slots exist already; for a list it is only the
        // capacity, which is why items are set by index in one case and added in the other.
        IList items = type.Kind == JsonKind.Array
            ? Array.CreateInstance(element.Type, count)
            : (IList)Activator.CreateInstance(type.Type, count)!;
        var i = 0;
        foreach (var item in e.EnumerateArray())
        {
            // Items never take over values from the collection being replaced: {"x": 1} in a list
            // of Vector3 gives (1, 0, 0).
            var fresh = element.Kind is JsonKind.Record or JsonKind.Floats ? JsonRecords.Create(element.Type) : null;
            var value = ReadValue(item, element, fresh, $"{path}[{i}]");
            if (type.Kind == JsonKind.Array)
                items[i] = value;
            else
                items.Add(value);
            i++;
        }
        return items;
    }

    /// <summary>
    /// An empty path stands for the whole document.
    /// </summary>
    private static ArgumentException Mismatch(string path, string expected, JsonElement e) =>
        new($"JsonUtility: {(path.Length == 0 ? "the text" : $"member '{path}'")} expects {expected} but has {Describe(e)}.");

    private static string Describe(JsonElement e)
    {
        var raw = e.GetRawText();
        // Caps the quoted text at 40 characters, so a mismatch on a large object doesn't put all
        // of it in the message.
        return raw.Length <= 40 ? raw : raw[..40] + "...";
    }
}
