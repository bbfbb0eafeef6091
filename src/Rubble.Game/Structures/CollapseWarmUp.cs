using System.Reflection;
using System.Runtime.CompilerServices;
using Rubble.Engine;
using Rubble.Engine.Physics;
using Rubble.Engine.Rendering;

namespace Rubble.Game.Structures;

/// <summary>
/// Compiles the collapse's code on a worker thread when the first level opens, so the first structure
/// that falls in a run doesn't stop the frame while its search, its pieces and their shapes compile.
/// </summary>
internal static class CollapseWarmUp
{
    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static int _started;

    public static void Start()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            Task.Run(Compile);
    }

    private static void Compile()
    {
        Type[] types =
        [
            typeof(StructureCollapse), typeof(FallingIsland), typeof(IslandLook), typeof(IslandBoxes), typeof(FixedParts),
            typeof(BlockLattice), typeof(BlockCell), typeof(CollapseWork),
            typeof(Dictionary<BlockCell, Block>), typeof(HashSet<BlockCell>), typeof(Dictionary<int, List<Block>>),
            typeof(List<(BlockLattice, BlockCell)>), typeof(Queue<(BlockLattice, List<Block>, int)>), typeof(List<bool>),
            // What a new piece asks of the engine: a compound body of boxes, a mesh of its own, blocks switched off.
            typeof(Rigidbody), typeof(BoxCollider), typeof(Collider), typeof(Mesh), typeof(MeshFilter), typeof(MeshRenderer), typeof(GameObject),
        ];
        foreach (var type in types)
            Prepare(type);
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
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException)
            {
                // A method the runtime can't compile ahead (an odd generic shape) compiles at first use as usual.
            }
        }
        foreach (var nested in type.GetNestedTypes(All))
            if (!nested.ContainsGenericParameters)
                Prepare(nested);
    }
}
