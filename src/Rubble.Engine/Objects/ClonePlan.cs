using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Rubble.Engine.Objects;

/// <summary>
/// Per component type, how a copy is filled from its original: every field copied as it stands, except
/// references into the copied tree (remapped), lists and arrays (copied so clones don't share them), and
/// events and <see cref="NonSerializedAttribute"/> fields (left empty).
/// </summary>
/// <remarks>
/// The copy is compiled once per type into a method that reads and writes the fields directly: through
/// reflection it was most of a clone's cost, and a shallow copy followed by a fix-up pass paid the
/// runtime's general object copy and touched every fixed field twice.
/// </remarks>
internal sealed partial class ClonePlan
{
    private enum FixKind
    {
        Copy,
        Clear,
        Remap,
        RemapList,
        CopyList,
        RemapArray,
        CopyArray,
    }

    private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = new();

    // The owner is set when the copy is attached, before its fields are filled.
    private static readonly FieldInfo GameObjectField = Field(typeof(Component), "_gameObject");

    // A copy starts without the routines and delayed calls of its original.
    private static readonly FieldInfo[] RuntimeCounts = [Field(typeof(MonoBehaviour), nameof(MonoBehaviour._routineCount)), Field(typeof(MonoBehaviour), nameof(MonoBehaviour._invokeCount))];

    // The plans used last, by the type's identity hash: a block asks for five of them per copy.
    private static readonly ClonePlan?[] Recent = new ClonePlan?[32];

    private readonly Type _type;
    private readonly Action<object, object, CloneMap> _fill;

    private ClonePlan(Type type)
    {
        _type = type;
        var fields = new List<(FieldInfo Field, FixKind Kind)>();
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f == GameObjectField)
                    continue;
                var kind = RuntimeCounts.Contains(f) ? FixKind.Clear : IsEngineBase(t) ? FixKind.Copy : Classify(f);
                fields.Add((f, kind));
            }
        }
        _fill = Compile(type, fields);
    }

    public static ClonePlan For(Type type)
    {
        // One reference per slot, so a reader never pairs a type with another type's plan.
        var slot = RuntimeHelpers.GetHashCode(type) & (Recent.Length - 1);
        var plan = Recent[slot];
        if (plan is null || plan._type != type)
            Recent[slot] = plan = Plans.GetOrAdd(type, static t => new ClonePlan(t));
        return plan;
    }

    private static FieldInfo Field(Type type, string name) => type.GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static bool IsEngineBase(Type t) =>
        t == typeof(Object) || t == typeof(Component) || t == typeof(Behaviour) || t == typeof(MonoBehaviour) || t == typeof(Transform);

    private static FixKind Classify(FieldInfo f)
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
        return FixKind.Copy;
    }

    /// <summary>A new instance of the type with every field empty; <see cref="Fill"/> completes it once the whole tree has its copies.</summary>
    public Component Allocate() => (Component)RuntimeHelpers.GetUninitializedObject(_type);

    /// <summary>Fills <paramref name="copy"/> from <paramref name="original"/>, given the map from originals to copies.</summary>
    public void Fill(Component original, Component copy, CloneMap map) => _fill(original, copy, map);

    // copy.field = original.field, or Fix(original.field, map); cleared fields keep the empty value they were allocated with.
    private static Action<object, object, CloneMap> Compile(Type type, List<(FieldInfo Field, FixKind Kind)> fields)
    {
        var method = new DynamicMethod("CloneFill_" + type.Name, null, [typeof(object), typeof(object), typeof(CloneMap)], typeof(ClonePlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var source = il.DeclareLocal(type);
        var target = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, source);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, target);
        foreach (var (field, kind) in fields)
        {
            if (kind == FixKind.Clear)
                continue;
            var ft = field.FieldType;
            il.Emit(OpCodes.Ldloc, target);
            il.Emit(OpCodes.Ldloc, source);
            il.Emit(OpCodes.Ldfld, field);
            if (kind != FixKind.Copy)
            {
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Call, FixMethod(ft, kind));
                if (!ft.IsSZArray && ft.IsArray)
                    il.Emit(OpCodes.Castclass, ft);
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, CloneMap>>();
    }
}
