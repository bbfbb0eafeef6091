using System.Reflection;

namespace Rubble.Engine.Objects;

/// <summary>The typed fix-ups a compiled plan calls, one per field kind.</summary>
internal sealed partial class ClonePlan
{
    private static MethodInfo FixMethod(Type fieldType, FixKind kind)
    {
        var name = kind switch
        {
            FixKind.Remap => nameof(RemapOne),
            FixKind.RemapList => nameof(RemapList),
            FixKind.CopyList => nameof(CopyList),
            _ when !fieldType.IsSZArray => nameof(CopyAnyArray),
            FixKind.RemapArray => nameof(RemapArray),
            _ => nameof(CopyArray),
        };
        var method = typeof(ClonePlan).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;
        if (name == nameof(CopyAnyArray))
            return method;
        var arg = kind == FixKind.Remap ? fieldType : fieldType.IsArray ? fieldType.GetElementType()! : fieldType.GetGenericArguments()[0];
        return method.MakeGenericMethod(arg);
    }

    private static T? RemapOne<T>(T? value, CloneMap map) where T : Object =>
        value is not null && map.TryGet(value, out var mapped) ? (T)mapped : value;

    private static T RemapItem<T>(T item, CloneMap map) =>
        item is Object o && map.TryGet(o, out var mapped) ? (T)(object)mapped : item;

    private static List<T>? RemapList<T>(List<T>? list, CloneMap map)
    {
        if (list is null)
            return null;
        var copy = new List<T>(list.Count);
        foreach (var item in list)
            copy.Add(RemapItem(item, map));
        return copy;
    }

    private static List<T>? CopyList<T>(List<T>? list, CloneMap map) => list is null ? null : new List<T>(list);

    private static T[]? RemapArray<T>(T[]? array, CloneMap map)
    {
        if (array is null)
            return null;
        var copy = Duplicate(array);
        for (var i = 0; i < copy.Length; i++)
            copy[i] = RemapItem(copy[i], map);
        return copy;
    }

    private static T[]? CopyArray<T>(T[]? array, CloneMap map) => array is null ? null : Duplicate(array);

    // A copy of the same runtime type; for a plain T[] without the runtime's general object copy, the slow part of a clone.
    private static T[] Duplicate<T>(T[] array)
    {
        if (array.GetType() != typeof(T[]))
            return (T[])array.Clone();
        var copy = new T[array.Length];
        array.AsSpan().CopyTo(copy);
        return copy;
    }

    // Arrays of more than one dimension are rare enough to go through Array's own copy; the plan refuses ones of objects.
    private static Array? CopyAnyArray(Array? array, CloneMap map) => (Array?)array?.Clone();
}
