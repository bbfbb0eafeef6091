using System.Numerics;
using Rubble.Game.Player;

namespace Rubble.Content.Mechanics;

/// <summary>A platform's path: it shuttles between the two points (the platform's centre) at a speed in units a second.</summary>
public readonly record struct PlatformRoute(Vector3 First, Vector3 Second, float Speed = 2f);

/// <summary>The moving parts, lava, hints and rain controls a level places; the default has none.</summary>
public sealed record MechanicsLayout
{
    public static readonly MechanicsLayout None = new();

    /// <summary>Platforms the character can ride.</summary>
    public PlatformRoute[] Platforms { get; init; } = [];

    /// <summary>Lava pools: centre on the ground and size along X and Z.</summary>
    public (Vector3 Centre, Vector2 Size)[] Lava { get; init; } = [];

    /// <summary>Windmills whose sails turn steadily about their hub.</summary>
    public Vector3[] Windmills { get; init; } = [];

    /// <summary>Gates with a hammer that swings from side to side across them.</summary>
    public Vector3[] Swings { get; init; } = [];

    /// <summary>A ball rain over <c>Target</c>, started by stepping on the pad at <c>Pad</c>; none when null.</summary>
    public (Vector3 Pad, Vector3 Target)? Rain { get; init; }

    /// <summary>A card table with a lucky draw, standing at this spot on the ground; none when null.</summary>
    public Vector3? LuckyDraw { get; init; }

    /// <summary>Control hints: the action, the centre of the volume's floor and the volume's size.</summary>
    public (TypeInput Type, Vector3 Centre, Vector3 Size)[] Hints { get; init; } = [];
}
