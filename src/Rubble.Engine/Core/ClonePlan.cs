using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Rubble.Engine;

/// <summary>
/// Per component type, the fields a shallow copy must fix up: references into the copied tree
/// (remapped), lists and arrays (copied so clones don't share them), events and
/// <see cref="NonSerializedAttribute"/> fields (cleared). Everything else the shallow copy already holds.
/// </summary>
/// <remarks>
/// The fix-up is compiled once per type into a method that reads and writes the fields directly:
/// through reflection it was most of a clone's cost, and boxed every value-type field it cleared.
/// </remarks>
internal sealed partial class ClonePlan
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

    private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = new();
    private readonly Action<object, CloneMap>? _apply;

    private ClonePlan(Type type)
    {
        var fixes = new List<(FieldInfo Field, FixKind Kind)>();
        for (var t = type; t is not null && t.Assembly != typeof(object).Assembly && !IsEngineBase(t); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var kind = Classify(f);
                if (kind is not null)
                    fixes.Add((f, kind.Value));
            }
        }
        if (fixes.Count > 0)
            _apply = Compile(type, fixes);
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
        if (ft.IsArray && typeof(Object).IsAssignableFrom(ft.GetElementType()))
            return ft.IsSZArray ? FixKind.RemapArray : throw new NotSupportedException($"{f.DeclaringType?.Name}.{f.Name}: an array of objects with more than one dimension can't be remapped in a copy.");
        if (ft.IsArray)
            return FixKind.CopyArray;
        if (ft.IsGenericType && ft.GetGenericTypeDefinition() == typeof(List<>))
            return typeof(Object).IsAssignableFrom(ft.GetGenericArguments()[0]) ? FixKind.RemapList : FixKind.CopyList;
        return null;
    }

    /// <summary>Fixes up <paramref name="copy"/>, a shallow copy, given the map from originals to copies.</summary>
    public void Apply(object copy, CloneMap map) => _apply?.Invoke(copy, map);

    // copy.field = Fix(copy.field, map) for each field, or copy.field = default for the cleared ones.
    private static Action<object, CloneMap> Compile(Type type, List<(FieldInfo Field, FixKind Kind)> fixes)
    {
        var method = new DynamicMethod("CloneFix_" + type.Name, null, [typeof(object), typeof(CloneMap)], typeof(ClonePlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var target = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, target);
        foreach (var (field, kind) in fixes)
        {
            var ft = field.FieldType;
            il.Emit(OpCodes.Ldloc, target);
            if (kind == FixKind.Clear)
            {
                if (ft.IsValueType)
                {
                    il.Emit(OpCodes.Ldflda, field);
                    il.Emit(OpCodes.Initobj, ft);
                    continue;
                }
                il.Emit(OpCodes.Ldnull);
                il.Emit(OpCodes.Stfld, field);
                continue;
            }
            il.Emit(OpCodes.Dup);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Call, FixMethod(ft, kind));
            if (!ft.IsSZArray && ft.IsArray)
                il.Emit(OpCodes.Castclass, ft);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, CloneMap>>();
    }
}
