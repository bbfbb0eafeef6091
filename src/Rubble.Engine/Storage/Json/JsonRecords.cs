using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rubble.Engine.Storage;

internal static class JsonRecords
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A fresh record with its field initialisers run, or a zeroed one when it has no parameterless constructor.</summary>
    public static object Create(Type type) =>
        type.IsValueType || type.GetConstructor(AnyInstance, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
}
