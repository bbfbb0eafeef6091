using System.Numerics;

namespace Rubble.Game.Sandbox;

/// <summary>One change to the building, as the history keeps it: blocks are found again by their cell.</summary>
public readonly record struct BuildChange(BuildChangeKind Kind, int Id, Vector3 Cell, Quaternion Before, Quaternion After);
