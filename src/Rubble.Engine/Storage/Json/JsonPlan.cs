using System.Collections.Concurrent;
using System.Reflection;

namespace Rubble.Engine.Storage;

/// <summary>One stored field of a record: its name, its field and how its type is stored.</summary>
internal readonly record struct JsonMember(string Name, FieldInfo Field, JsonType Type);

/// <summary>
/// The stored members of a record type, made once per type: public instance fields and non-public ones
/// marked <see cref="SerializeFieldAttribute"/>, minus <see cref="NonSerializedAttribute"/> and read-only
/// fields and fields of types the store skips (engine object references among them), base class first,
/// each class in declaration order.
/// </summary>
internal sealed class JsonPlan
{
    private static readonly ConcurrentDictionary<Type, JsonPlan> Plans = new();
    private readonly Dictionary<string, JsonMember> _byName = new(StringComparer.Ordinal);

    private JsonPlan(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Add(t);
        chain.Reverse();
        var members = new List<JsonMember>();
        foreach (var t in chain)
        {
            var fields = t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in fields)
                if (Stored(field) && JsonType.For(field.FieldType) is { } jsonType)
                    members.Add(new JsonMember(field.Name, field, jsonType));
        }
        Members = members.ToArray();
        foreach (var m in Members)
            _byName[m.Name] = m;
    }

    public JsonMember[] Members { get; }

    public static JsonPlan For(Type type) => Plans.GetOrAdd(type, static t => new JsonPlan(t));

    public bool TryGet(string name, out JsonMember member) => _byName.TryGetValue(name, out member);

    private static bool Stored(FieldInfo f) =>
        (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute), true))
        && !f.IsInitOnly && !f.IsDefined(typeof(NonSerializedAttribute), false);
}
