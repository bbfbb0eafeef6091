using System.Collections.Concurrent;

namespace Rubble.Engine.Storage;

internal enum JsonKind
{
    Bool,
    Int,
    Long,
    Float,
    Double,
    String,
    Enum,
    Floats,
    Array,
    List,
    Record,
}

/// <summary>How one field type is stored, worked out once per type; null for types the store skips.</summary>
internal sealed class JsonType
{
    private static readonly ConcurrentDictionary<Type, JsonType?> Cache = new();

    private static readonly Dictionary<Type, JsonKind> Primitives = new()
    {
        [typeof(bool)] = JsonKind.Bool,
        [typeof(int)] = JsonKind.Int,
        [typeof(long)] = JsonKind.Long,
        [typeof(float)] = JsonKind.Float,
        [typeof(double)] = JsonKind.Double,
        [typeof(string)] = JsonKind.String,
    };

    private JsonType(Type type, JsonKind kind, JsonType? element = null, FloatStruct? floats = null)
    {
        Type = type;
        Kind = kind;
        Element = element;
        Floats = floats;
    }

    public Type Type { get; }
    public JsonKind Kind { get; }

    /// <summary>The item type of an array or list.</summary>
    public JsonType? Element { get; }

    public FloatStruct? Floats { get; }

    /// <summary>The member plan of a record, fetched on use so that self-referencing records work.</summary>
    public JsonPlan Plan => JsonPlan.For(Type);

    public static JsonType? For(Type type) => Cache.GetOrAdd(type, Classify);

    private static JsonType? Classify(Type t)
    {
        if (Primitives.TryGetValue(t, out var primitive))
            return new(t, primitive);
        if (t.IsEnum)
            return new(t, JsonKind.Enum);
        if (FloatStruct.For(t) is { } floats)
            return new(t, JsonKind.Floats, floats: floats);
        if (t.IsArray && t.GetArrayRank() == 1)
            return ItemsOf(t, t.GetElementType()!, JsonKind.Array);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            return ItemsOf(t, t.GetGenericArguments()[0], JsonKind.List);
        if (IsRecord(t))
            return new(t, JsonKind.Record);
        return null;
    }

    // Nested collections are not stored (a list of lists has no place in a flat record).
    private static JsonType? ItemsOf(Type t, Type item, JsonKind kind)
    {
        var element = For(item);
        return element is null || element.Kind is JsonKind.Array or JsonKind.List ? null : new(t, kind, element);
    }

    private static bool IsRecord(Type t) =>
        t.IsDefined(typeof(SerializableAttribute), false) && !t.IsPrimitive && !t.IsAbstract && !t.IsGenericTypeDefinition
        && !typeof(Object).IsAssignableFrom(t) && !typeof(Delegate).IsAssignableFrom(t)
        && t.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;
}
