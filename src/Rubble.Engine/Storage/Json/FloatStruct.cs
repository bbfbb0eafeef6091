/*
 * Maps each supported type to its member names and a pair of functions that take a value apart
 * into floats and build it again. For finds the entry, and JsonRecordReader then splits the
 * current value, overwrites the components the text names and joins them.
 */
using System.Numerics;

namespace Rubble.Engine.Storage;

/// <summary>
/// Vectors, quaternions and colours are written as small objects of floats with lower-case member
/// names, whatever their own field names are.
/// </summary>
internal sealed class FloatStruct
{
    /// <summary>
    /// Names, split and join must list the components in the same order, because callers match them
    /// by index alone.
    /// </summary>
    private static readonly Dictionary<Type, FloatStruct> Known = new()
    {
        [typeof(Vector2)] = new(["x", "y"], static v => [((Vector2)v).X, ((Vector2)v).Y], static f => new Vector2(f[0], f[1])),
        [typeof(Vector3)] = new(["x", "y", "z"], static v => [((Vector3)v).X, ((Vector3)v).Y, ((Vector3)v).Z],
            static f => new Vector3(f[0], f[1], f[2])),
        [typeof(Vector4)] = new(["x", "y", "z", "w"], static v => [((Vector4)v).X, ((Vector4)v).Y, ((Vector4)v).Z, ((Vector4)v).W],
            static f => new Vector4(f[0], f[1], f[2], f[3])),
        [typeof(Quaternion)] = new(["x", "y", "z", "w"],
            static v => [((Quaternion)v).X, ((Quaternion)v).Y, ((Quaternion)v).Z, ((Quaternion)v).W],
            static f => new Quaternion(f[0], f[1], f[2], f[3])),
        [typeof(Color)] = new(["r", "g", "b", "a"], static v => [((Color)v).r, ((Color)v).g, ((Color)v).b, ((Color)v).a],
            static f => new Color(f[0], f[1], f[2], f[3])),
    };

    private readonly Func<object, float[]> _split;
    private readonly Func<float[], object> _join;

    private FloatStruct(string[] names, Func<object, float[]> split, Func<float[], object> join)
    {
        Names = names;
        _split = split;
        _join = join;
    }

    public string[] Names { get; }

    /// <summary>
    /// Null for a type not in the table.
    /// </summary>
    public static FloatStruct? For(Type type) => Known.GetValueOrDefault(type);

    /// <summary>
    /// Returns a new array on each call, so the caller may change it without touching the value.
    /// </summary>
    public float[] Split(object value) => _split(value);

    /// <summary>
    /// Needs one float for each of Names.
    /// </summary>
    public object Join(float[] components) => _join(components);
}
