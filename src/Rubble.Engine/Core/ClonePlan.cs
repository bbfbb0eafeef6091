using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Rubble.Engine;

/// <summary>
/// Per component type, the fields a shallow copy must fix up: references into the copied tree
/// (remapped), lists and arrays (copied so clones don't share them), events and
/// <see cref="NonSerializedAttribute"/> fields (cleared). Everything else the shallow copy already holds.
/// </summary>
internal sealed class ClonePlan
{
    private enum FixKind
    {
        Clear,
        Remap,
        RemapList,
        CopyList,
        RemapArray,
        CopyArray,
    }

    /// <summary>A field to fix; <paramref name="Cleared"/> is the boxed default a Clear writes, made once so clearing allocates nothing.</summary>
    private readonly record struct Fix(FieldInfo Field, FixKind Kind, object? Cleared);

    private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = new();
    private readonly Fix[] _fixes;

    private ClonePlan(Type type)
    {
        var fixes = new List<Fix>();
        for (var t = type; t is not null && t.Assembly != typeof(object).Assembly && !IsEngineBase(t); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var kind = Classify(f);
                if (kind is not null)
                    fixes.Add(new Fix(f, kind.Value, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null));
            }
        }
        _fixes = fixes.ToArray();
    }

    public static ClonePlan For(Type type) => Plans.GetOrAdd(type, static t => new ClonePlan(t));

    private static bool IsEngineBase(Type t) =>
        t == typeof(Object) || t == typeof(Component) || t == typeof(Behaviour) || t == typeof(MonoBehaviour) || t == typeof(Transform);

    private static FixKind? Classify(FieldInfo f)
    {
        var ft = f.FieldType;
        if (f.IsDefined(typeof(NonSerializedAttribute), false) || typeof(Delegate).IsAssignableFrom(ft))
            return FixKind.Clear;
        if (typeof(Object).IsAssignableFrom(ft))
            return FixKind.Remap;
        if (ft.IsArray)
            return typeof(Object).IsAssignableFrom(ft.GetElementType()) ? FixKind.RemapArray : FixKind.CopyArray;
        if (ft.IsGenericType && ft.GetGenericTypeDefinition() == typeof(List<>))
            return typeof(Object).IsAssignableFrom(ft.GetGenericArguments()[0]) ? FixKind.RemapList : FixKind.CopyList;
        return null;
    }

    /// <summary>Fixes up <paramref name="copy"/>, a shallow copy, given the map from originals to copies.</summary>
    public void Apply(object copy, Dictionary<Object, Object> map)
    {
        foreach (var (field, kind, cleared) in _fixes)
        {
            if (kind == FixKind.Clear)
            {
                field.SetValue(copy, cleared);
                continue;
            }
            var value = field.GetValue(copy);
            switch (kind)
            {
                case FixKind.Remap:
                    if (value is Object o && map.TryGetValue(o, out var mapped))
                        field.SetValue(copy, mapped);
                    break;
                case FixKind.RemapList or FixKind.CopyList when value is IList list:
                    var newList = (IList)Activator.CreateInstance(field.FieldType, list.Count)!;
                    foreach (var item in list)
                        newList.Add(kind == FixKind.RemapList ? RemapItem(item, map) : item);
                    field.SetValue(copy, newList);
                    break;
                case FixKind.RemapArray or FixKind.CopyArray when value is Array array:
                    var newArray = (Array)array.Clone();
                    if (kind == FixKind.RemapArray)
                        for (var i = 0; i < newArray.Length; i++)
                            newArray.SetValue(RemapItem(newArray.GetValue(i), map), i);
                    field.SetValue(copy, newArray);
                    break;
            }
        }
    }

    private static object? RemapItem(object? item, Dictionary<Object, Object> map) =>
        item is Object o && map.TryGetValue(o, out var mapped) ? mapped : item;
}
