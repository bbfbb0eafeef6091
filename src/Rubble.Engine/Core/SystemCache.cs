namespace Rubble.Engine;

/// <summary>
/// Per system type, the system <see cref="World.GetSystem{T}"/> found last, with the world and the version of
/// its system list it was found in: every block that wakes asks for the renderer's registry and the physics.
/// </summary>
/// <remarks>One immutable entry, swapped whole, so a reader on another thread never mixes two lookups.</remarks>
internal static class SystemCache<T> where T : EngineSystem
{
    private sealed record Entry(World World, int Version, T? System);

    private static Entry? _last;

    static SystemCache() => StaticState.Register(static () => _last = null);

    public static bool TryGet(World world, int version, out T? system)
    {
        var last = _last;
        if (last is not null && ReferenceEquals(last.World, world) && last.Version == version)
        {
            system = last.System;
            return true;
        }
        system = null;
        return false;
    }

    public static void Remember(World world, int version, T? system) => _last = new Entry(world, version, system);
}
