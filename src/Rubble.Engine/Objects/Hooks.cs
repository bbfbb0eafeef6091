using System.Collections.Concurrent;
using System.Reflection;

namespace Rubble.Engine.Objects;

/// <summary>Which per-frame hooks a component type overrides, found once per type, and guarded hook calls.</summary>
internal static class Hooks
{
    /// <summary>
    /// The hooks a type overrides; the others are empty and never called (most parts of a block have one or
    /// none, and a blast takes apart hundreds of blocks in one frame). Two bytes, carried by every component.
    /// </summary>
    internal readonly struct Plan
    {
        private const ushort Known = 1, AwakeBit = 2, OnEnableBit = 4, StartBit = 8, UpdateBit = 16, FixedUpdateBit = 32, LateUpdateBit = 64,
            OnDisableBit = 128, OnDestroyBit = 256;

        private readonly ushort _bits;

        private Plan(ushort bits) => _bits = bits;

        public bool IsKnown => _bits != 0;

        public bool Awake => (_bits & AwakeBit) != 0;

        public bool OnEnable => (_bits & OnEnableBit) != 0;

        public bool Start => (_bits & StartBit) != 0;

        public bool Update => (_bits & UpdateBit) != 0;

        public bool FixedUpdate => (_bits & FixedUpdateBit) != 0;

        public bool LateUpdate => (_bits & LateUpdateBit) != 0;

        public bool OnDisable => (_bits & OnDisableBit) != 0;

        public bool OnDestroy => (_bits & OnDestroyBit) != 0;

        public static Plan Of(Type type)
        {
            var bits = Known;
            foreach (var (hook, bit) in Bits)
                if (Overrides(type, hook, typeof(Component)))
                    bits |= bit;
            return new Plan(bits);
        }

        private static readonly (string Hook, ushort Bit)[] Bits =
        [
            ("Awake", AwakeBit), ("OnEnable", OnEnableBit), ("Start", StartBit), ("Update", UpdateBit), ("FixedUpdate", FixedUpdateBit),
            ("LateUpdate", LateUpdateBit), ("OnDisable", OnDisableBit), ("OnDestroy", OnDestroyBit),
        ];
    }

    private static readonly ConcurrentDictionary<Type, Plan> Plans = new();

    public static Plan For(Component c)
    {
        if (!c._hooks.IsKnown)
            c._hooks = For(c.GetType());
        return c._hooks;
    }

    public static Plan For(Type type) => Plans.GetOrAdd(type, static t => Plan.Of(t));

    /// <summary>Whether <paramref name="type"/> overrides the hook that <paramref name="declaredOn"/> declares empty.</summary>
    public static bool Overrides(Type type, string method, Type declaredOn, params Type[] parameters)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
        return m is not null && m.DeclaringType != declaredOn;
    }

    /// <summary>Runs a hook; an exception is logged with the component's name and does not stop the frame.</summary>
    public static void Guard(Object owner, Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception e)
        {
            Log.Exception(e, owner);
        }
    }

    /// <summary>Runs a hook given its owner, so a cached delegate can serve every component.</summary>
    public static void Guard<T>(T owner, Action<T> hook) where T : Object
    {
        try
        {
            hook(owner);
        }
        catch (Exception e)
        {
            Log.Exception(e, owner);
        }
    }
}
