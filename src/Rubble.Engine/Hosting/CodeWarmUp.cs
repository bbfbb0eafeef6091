using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;
using JRigidBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Rubble.Engine.Hosting;

/// <summary>
/// Compiles code on a worker thread before play first needs it. The hosts compile every method once,
/// optimised, at its first call, so the first block placed or removed in a scene paid 3–7 ms of compiling
/// inside its frame; a scene that lets the player do that starts this while it opens.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, bool> Prepared = new();

    /// <summary>
    /// What one static block coming and going asks of the engine: its components starting and ending, its
    /// collider joining and leaving a shared static host, its faces in a chunk, the rays and overlaps aimed at it.
    /// </summary>
    public static IReadOnlyList<Type> BlockEdits { get; } =
    [
        typeof(Lifecycle), typeof(Component), typeof(Behaviour), typeof(MonoBehaviour), typeof(GameObject), typeof(Hooks),
        typeof(RoutineScheduler), typeof(InvokeScheduler),
        typeof(Collider), typeof(BoxCollider), typeof(PhysicsWorld), typeof(StaticHosts), typeof(PhysicsQueries), typeof(ColliderOffsetShape),
        typeof(JRigidBody), typeof(DynamicTree), typeof(TreeBox), typeof(JWorld), typeof(RigidBodyShape), typeof(BoxShape), typeof(Camera),
        typeof(Renderer), typeof(MeshRenderer), typeof(RenderRegistry), typeof(BlockChunkSet), typeof(BlockChunk), typeof(ChunkBatch),
        typeof(Dictionary<BlockKey, MeshRenderer>),
    ];

    /// <summary>Compiles every method of these types and their nested types, each type once per process.</summary>
    public static Task Start(IEnumerable<Type> types)
    {
        var fresh = types.Where(static t => Prepared.TryAdd(t, true)).ToArray();
        return fresh.Length == 0 ? Task.CompletedTask : Task.Run(() =>
        {
            foreach (var type in fresh)
                Prepare(type);
        });
    }

    private static void Prepare(Type type)
    {
        var instantiation = type.IsGenericType ? type.GetGenericArguments().Select(static t => t.TypeHandle).ToArray() : null;
        foreach (var method in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters && !type.IsGenericType || method.IsGenericMethodDefinition)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or PlatformNotSupportedException)
            {
                // A method the runtime can't compile ahead (an odd generic shape, a path for other processors) compiles at first use as usual.
            }
        }
        foreach (var nested in type.GetNestedTypes(All))
            if (!nested.ContainsGenericParameters)
                Prepare(nested);
    }
}
