using System.Numerics;

namespace Rubble.Engine.Physics;

/// <summary>
/// The physics settings of the game (gravity, which layers collide, whether queries see triggers) and
/// its queries against the colliders of the running world.
/// </summary>
public static partial class Physics
{
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    private static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    // Bit b of entry a is set when layer a collides with layer b; read from the solver's worker threads.
    private static readonly uint[] Matrix = new uint[32];
    private static Vector3 _gravity = DefaultGravity;

    static Physics()
    {
        ResetSettings();
        StaticState.Register(ResetSettings);
    }

    /// <summary>Acceleration of every body that uses gravity, in m/s².</summary>
    public static Vector3 gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            PhysicsWorld.Find()?.SetGravity(value);
        }
    }

    /// <summary>Whether queries with <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers.</summary>
    public static bool queriesHitTriggers { get; set; } = true;

    /// <summary>Stops (or restores) contacts and triggers between two layers from the next physics step on.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        GameObject.CheckLayer(layer1, nameof(layer1));
        GameObject.CheckLayer(layer2, nameof(layer2));
        if (ignore)
        {
            Matrix[layer1] &= ~(1u << layer2);
            Matrix[layer2] &= ~(1u << layer1);
        }
        else
        {
            Matrix[layer1] |= 1u << layer2;
            Matrix[layer2] |= 1u << layer1;
        }
        PhysicsWorld.Find()?.WakeLayers(layer1, layer2);
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        GameObject.CheckLayer(layer1, nameof(layer1));
        GameObject.CheckLayer(layer2, nameof(layer2));
        return !LayersCollide(layer1, layer2);
    }

    internal static bool LayersCollide(int layer1, int layer2) => (Matrix[layer1] & (1u << layer2)) != 0;

    private static void ResetSettings()
    {
        Array.Fill(Matrix, uint.MaxValue);
        _gravity = DefaultGravity;
        queriesHitTriggers = true;
    }
}
