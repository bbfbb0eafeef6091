/*
 * Turns a type and member name into a pair of delegates that read and write the member as a
 * Vector4. Find looks in a static cache and on a miss calls Create, which picks a property or
 * field by reflection and has Convert wrap it according to its value type. Get and Set run those
 * delegates against whichever target is passed, so one accessor holds no object and can serve
 * many. Members of unsupported types give null.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Rubble.Engine.Animation;

/// <summary>
/// Reads and writes one animatable member ("alpha", "color", "localPosition", a game object's
/// "active") as a Vector4, so a curve can drive one channel of it. Found once per type and member.
/// </summary>
internal sealed class MemberAccessor
{
    private static readonly ConcurrentDictionary<(Type, string), MemberAccessor?> Cache = new();

    private readonly Func<object, Vector4> _get;
    private readonly Action<object, Vector4> _set;

    private MemberAccessor(Func<object, Vector4> get, Action<object, Vector4> set, int channels, bool rotation)
    {
        _get = get;
        _set = set;
        Channels = channels;
        IsRotation = rotation;
    }

    public int Channels { get; }

    /// <summary>Euler angles don't read back as written, so unanimated channels keep the value they had when bound.</summary>
    public bool IsRotation { get; }

    public Vector4 Get(object target) => _get(target);

    public void Set(object target, Vector4 value) => _set(target, value);

    /// <summary>
    /// Null results are cached too, so a failed lookup is not repeated. Racing threads may each run
    /// Create, but GetOrAdd hands them the one stored instance, which ClipBinding's reference
    /// comparison relies on.
    /// </summary>
    public static MemberAccessor? Find(Type type, string member) => Cache.GetOrAdd((type, member), static key => Create(key.Item1, key.Item2));

    private static MemberAccessor? Create(Type type, string member)
    {
        // Handled apart from reflection because activeSelf is written through SetActive; curve
        // values from 0.5 up switch the object on.
        if (type == typeof(GameObject))
            return member == "active"
                ? new MemberAccessor(static o => new Vector4(((GameObject)o).activeSelf ? 1f : 0f), static (o, v) => ((GameObject)o).SetActive(v.X >= 0.5f), 1, false)
                : null;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Func<object, object?> read;
        Action<object, object?> write;
        Type valueType;
        // A property is chosen only if it can be both read and written; otherwise a field of the
        // same name is tried.
        if (type.GetProperty(member, flags) is { CanRead: true, CanWrite: true } p)
            (read, write, valueType) = (p.GetValue, p.SetValue, p.PropertyType);
        else if (type.GetField(member, flags) is { } f)
            (read, write, valueType) = (f.GetValue, f.SetValue, f.FieldType);
        else
            return null;
        var rotation = type.IsAssignableTo(typeof(Transform)) && member.Contains("EulerAngles", StringComparison.Ordinal);
        return Convert(valueType, read, write, rotation);
    }

    /// <summary>
    /// The type must match exactly, because the delegates unbox the value: a double or an enum gets
    /// null.
    /// </summary>
    private static MemberAccessor? Convert(Type t, Func<object, object?> read, Action<object, object?> write, bool rotation)
    {
        // One argument fills all four slots, so 0.3 reads as (0.3, 0.3, 0.3, 0.3); the write takes
        // X alone.
        if (t == typeof(float))
            return new(o => new Vector4((float)read(o)!), (o, v) => write(o, v.X), 1, false);
        // Curves yield fractions, so 2.6 is stored as 3.
        if (t == typeof(int))
            return new(o => new Vector4((int)read(o)!), (o, v) => write(o, Mathf.RoundToInt(v.X)), 1, false);
        if (t == typeof(bool))
            return new(o => new Vector4((bool)read(o)! ? 1f : 0f), (o, v) => write(o, v.X >= 0.5f), 1, false);
        if (t == typeof(Vector2))
            return new(o => new Vector4((Vector2)read(o)!, 0f, 0f), (o, v) => write(o, new Vector2(v.X, v.Y)), 2, false);
        if (t == typeof(Vector3))
            return new(o => new Vector4((Vector3)read(o)!, 0f), (o, v) => write(o, new Vector3(v.X, v.Y, v.Z)), 3, rotation);
        if (t == typeof(Vector4))
            return new(o => (Vector4)read(o)!, (o, v) => write(o, v), 4, false);
        if (t == typeof(Color))
            return new(o => ((Color)read(o)!).ToVector4(), (o, v) => write(o, new Color(v.X, v.Y, v.Z, v.W)), 4, false);
        return null;
    }

    /// <summary>The channel index of "x", "y", "z", "w" or "r", "g", "b", "a"; 0 for a plain value.</summary>
    public static int Channel(string? letter) => letter switch
    {
        null => 0,
        "x" or "r" => 0,
        "y" or "g" => 1,
        "z" or "b" => 2,
        "w" or "a" => 3,
        _ => -1,
    };
}
